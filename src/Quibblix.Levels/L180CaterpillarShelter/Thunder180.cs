namespace Quibblix.Levels.L180;

/// <summary>
/// One bolt of lightning. Each time it is switched on it waits a moment, up to a second, then strikes down from its cloud in a
/// quarter of a second and is gone again.
/// </summary>
sealed class Thunder180 : LevelScript
{
    const float Sweep = 4;

    /// <summary>The bolt's picture, which grows down from the cloud.</summary>
    public required Node thuder;

    bool play;
    float fill;

    protected override void SwitchedOn()
    {
        (fill, play) = (0, false);
        thuder.Scale = new(1, 0);
        Run(Play());
    }

    IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(Device.Dice.Between(0, 1));
        play = true;
    }

    protected override void Step()
    {
        if (!play)
            return;
        fill = Math.Min(1, fill + Sweep * Clock.Delta);
        thuder.Scale = new(1, fill);
        if (fill < 1)
            return;
        (fill, play) = (0, false);
        After(0.08, () => Node.Active = false);
    }
}
