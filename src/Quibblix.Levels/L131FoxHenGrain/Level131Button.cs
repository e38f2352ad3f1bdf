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
        After(1, LeftDirectionButton);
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
        boat["farmer"].Wearing(Face.Afraid);
        Run(WaitForRestart());
    }

    IEnumerable<Wait> WaitForRestart()
    {
        yield return Wait.Seconds(3);
        if (IsCompleted)
            yield break;
        Vibrate();
        Cross();
        RestartAfter(0.3);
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
