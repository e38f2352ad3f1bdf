namespace Quibblix.Levels.L033;

/// <summary>The ending: the station prints the ticket for the driver, his car flashes, and the numbers turn the right way up.</summary>
sealed class Level33Ctrl : LevelScript
{
    public required Node car, driver, ticket;
    public required Node[] numbers;

    /// <summary>Headlamps flashed twice, as a car does when it is unlocked.</summary>
    public static Motion Flashing { get; } = Motion.Lasting(0.7)
        .Show("lamps", 0).Hide("lamps", 0.18).Show("lamps", 0.32).Hide("lamps", 0.5).Squash("", at: 0, share: 0.06, seconds: 0.3);

    /// <summary>The hand the driver takes his ticket in, and where the ticket lies in it.</summary>
    public const string Hand = "holdRight";

    public static readonly Vector2 InHand = new(0, 24);

    const double PrintSeconds = 0.35, PassSeconds = 0.4;

    public void LevelCompleted()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        Run(Printing());
        car.Perform(Flashing);
        Audio.PlaySoundLevel2(Sounds.Horn, 0.7f);
        driver.Looping(Moves.Cheer);
        Audio.PlaySoundLevel3(Sounds.Man.Cheer, 0.8f);
        var delay = 0.15;
        foreach (var number in numbers)
        {
            number.TurnTo(0, 0.5).Eased(Ease.OutBack).Delayed(delay);
            delay += 0.06;
        }
        Finish(0, 1);
    }

    // The ticket comes out of the slot under the display, and flies into the driver's raised hand.
    IEnumerable<Wait> Printing()
    {
        ticket.Active = true;
        ticket.Perform(Motion.Lasting(PrintSeconds).PopIn("", 0, 0.2));
        Audio.PlaySoundLevel1(Sounds.Ratchet, 0.7f);
        yield return Wait.Seconds(PrintSeconds);
        ticket.MoveUnder(driver[Hand]);
        ticket.SlideTo(InHand, PassSeconds).Eased(Ease.Out);
        ticket.TurnTo(0, PassSeconds);
        ticket.ScaleTo(new Vector2(MathF.Sign(ticket.Scale.X) * 0.8f, 0.8f), PassSeconds);
        Audio.PlaySoundLevel1(Sounds.Swish, 0.6f);
    }
}
