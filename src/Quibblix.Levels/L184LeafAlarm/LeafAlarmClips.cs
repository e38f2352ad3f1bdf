namespace Quibblix.Levels.L184;

static class LeafAlarmClips
{
    public const float DogSize = 1.05f, ThiefSize = 0.9f;

    /// <summary>How far, and for how long, the burglar creeps from the left edge to the door.</summary>
    public const float WalkLength = 340, WalkSeconds = 10;

    public static Person Burglar => Cast.Thief with { Face = Face.Sly };

    /// <summary>He tiptoes along the pavement towards the door, looking about him.</summary>
    public static Motion Creeping { get; } = Motion.Lasting(WalkSeconds).Play("", Moves.Sneak)
        .MoveX("", (0, 0), (WalkSeconds, WalkLength, Ease.Linear));

    /// <summary>Poppy sleeps on the doormat.</summary>
    public static Clip Sleeping { get; } = new(() => Group(Cast.Dog.ToNode("dog").Scaled(DogSize), Effects.Zzz.Named("zzz").At(60, 200)),
        Motion.Loop(2.8).Play("dog", AnimalMoves.Sleep).Effect("zzz", Effects.Zzz));

    /// <summary>The rustle wakes her: she leaps up and barks at the burglar.</summary>
    public static Clip Barking { get; } = new(() => Group(Cast.Dog.ToNode("dog").Scaled(DogSize)),
        Motion.Lasting(3).Play("dog", AnimalMoves.Startle, 0, 0.7).Play("dog", AnimalMoves.Call, 0.7));

    /// <summary>Caught in the rustling leaves, he jumps, and runs off the way he came.</summary>
    public static Clip Fleeing { get; } = new(() => Group(Burglar.Named("burglar").Scaled(ThiefSize)
            .HoldingIn("head", Effects.Sweat.Playing().At(60, 120))),
        Motion.Lasting(4)
            .Play("burglar", Moves.Startle, 0, 0.8).Face("burglar", Face.Afraid, 0)
            .Play("burglar", Moves.Run, 0.8).MoveX("burglar", (0.9, 0), (2.6, -620, Ease.In)));
}
