using static Quibblix.Levels.L131.FoxHenGrainClips;

namespace Quibblix.Levels.L131;

/// <summary>Loads and rows the boat, and sees who is left alone with whom. Covers keep taps off whatever cannot be used.</summary>
sealed class Level131Button : LevelScript
{
    /// <summary>How far from the middle of the river the boat lies at a bank.</summary>
    public const float Mooring = 64;

    public required Node boat, BlockRayCast, BlockLeftRayCast, BlockRightRayCast;
    public required Passenger FoxFirst, HenFirst, GrainFirst;
    public required AlphaVideoPlayer HenEatGrainsFirst, FoxEatHenFirst;

    Direction boatBank;
    bool BlockerAllTimeEnable;

    Passenger[] Passengers => [FoxFirst, HenFirst, GrainFirst];

    public void LeftDirectionButton() => RowTo(Direction.Left);

    public void RightDirectionButton() => RowTo(Direction.Right);

    protected override void Begin()
    {
        foreach (var passenger in Passengers)
            passenger.Node.OnClick(() => Run(Walk(passenger)));
        BlockLeftRayCast.OnPress(NotFromHere);
        BlockRightRayCast.OnPress(NotFromHere);
        After(1, LeftDirectionButton);
    }

    /// <summary>A touch on the bank the boat is not at: whoever is touched looks up, and the farmer shakes his head from afar.</summary>
    void NotFromHere(Finger finger)
    {
        if (BlockerAllTimeEnable)
            return;
        boat["farmer"].Perform(Moves.ShakeHead);
        if (Passengers.FirstOrDefault(passenger => passenger.Bank is not null && passenger.Node["touch"].StageBounds.Contains(finger.StagePosition))
            is { } waiting)
            waiting.Node["look"].Perform(Reactions.Bounce);
        Audio.PlaySoundLevel2(Sounds.Man.No, 0.6f);
    }

    /// <summary>A touch on the boat rocks it, and the farmer nods: it goes only by the arrows.</summary>
    public void Rock()
    {
        if (BlockRayCast.Active)
            return;
        boat.Perform(Rocking);
        boat["farmer"].Perform(Moves.Nod);
        Audio.PlaySoundLevel2(Sounds.Drip, 0.5f);
    }

    bool AllOn(Direction bank) => Passengers.All(passenger => passenger.Bank == bank);

    IEnumerable<Wait> Walk(Passenger walker)
    {
        if (Passengers.Any(other => other != walker && other.Bank is null))
        {
            boat["farmer"].Perform(Moves.ShakeHead);
            yield break;
        }

        BlockRayCast.Active = true;
        yield return Wait.For(Run(walker.Bank is null ? walker.Land(boatBank) : walker.Board(boat)));
        if (AllOn(Direction.Right))
            Win();
        else
            BlockRayCast.Active = false;
    }

    void RowTo(Direction bank)
    {
        var toRight = bank == Direction.Right;
        boatBank = bank;
        (BlockRayCast.Active, BlockLeftRayCast.Active, BlockRightRayCast.Active) = (true, toRight, !toRight);
        boat.MoveTo(boat.Position with { X = toRight ? Mooring : -Mooring }, 1).Then(() => BlockRayCast.Active = BlockerAllTimeEnable);
        boat.Perform(Rowing);
        Audio.PlaySoundLevel1(Sounds.Paddle, 1);

        var behind = toRight ? Direction.Left : Direction.Right;
        if (HenFirst.Bank != behind || AllOn(Direction.Left))
            return;
        if (FoxFirst.Bank == behind)
            Eat(FoxEatHenFirst, Sounds.Growl, behind, [FoxFirst, HenFirst]);
        else if (GrainFirst.Bank == behind)
        {
            Eat(HenEatGrainsFirst, Sounds.Cluck, behind, [HenFirst]);
            GrainFirst.Node["heap"].ScaleTo(Vector2.Zero, 2).Delayed(0.6);
        }
    }

    void Eat(AlphaVideoPlayer meal, Sound sound, Direction bank, Passenger[] replaced)
    {
        BlockerAllTimeEnable = true;
        if (bank == Direction.Right)
            meal.Node.At(EatingSpot, 0).Mirrored();
        SwapTo(meal, [], () =>
        {
            Audio.PlaySoundLevel1(sound, 1);
            foreach (var passenger in replaced)
                passenger.Node.Active = false;
        });
        Run(WaitForRestart(meal, bank));
    }

    /// <summary>Across the river, the farmer turns round to see what he left behind; the cross lands on it, and it sinks in before the restart.</summary>
    IEnumerable<Wait> WaitForRestart(AlphaVideoPlayer meal, Direction bank)
    {
        yield return Wait.Seconds(1);
        var farmer = boat["farmer"];
        farmer.Scale = farmer.Scale with { X = bank == Direction.Left ? -Math.Abs(farmer.Scale.X) : Math.Abs(farmer.Scale.X) };
        farmer.Wearing(Face.Afraid).Perform(Moves.Startle);
        farmer.HoldingIn("head", Effects.Exclamation.Playing().At(10, 200));
        Audio.PlaySoundLevel3(Sounds.Man.Gasp, 1);
        yield return Wait.Seconds(0.5);
        farmer.Perform(PointingBack);
        yield return Wait.Seconds(0.8);
        farmer.Perform(Moves.ShakeHead);
        Audio.PlaySoundLevel3(Sounds.Man.UhOh, 1);
        yield return Wait.Seconds(0.7);
        if (IsCompleted)
            yield break;
        Vibrate();
        CrossAt(meal.Node);
        RestartAfter(1.2);
    }

    void Win()
    {
        IsCompleted = true;
        boat.Perform(Celebrating);
        FoxFirst.Node["look"].Looping(AnimalMoves.Happy);
        HenFirst.Node["look"].Looping(AnimalMoves.Hop);
        Audio.PlaySoundLevel1(Sounds.Man.Cheer, 1);
        Finish(tickAfter: 2, completeAfter: 1);
    }
}
