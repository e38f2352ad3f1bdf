namespace Quibblix.Levels.L070;

static class ScrolledBridgeClips
{
    /// <summary>The top of both cliffs, where she walks.</summary>
    public const float Ground = -150;

    /// <summary>The panel's place when it shows the gorge, and the farthest it scrolls the other way, to the meadow's end.</summary>
    public const float AtTheGorge = -1280, AtTheMeadow = 667;

    /// <summary>In the panel's own units: the middle of the gap, and where she starts.</summary>
    public const float Gap = 1280, Start = 1060;

    public const float WomanSize = 0.72f;

    public static Person Walker { get; } = Cast.Woman with { Hair = Hair.Bun, HairColor = Tones.BrownHair, Top = Tones.Violet, Hat = Hat.Straw, HatColor = Tones.Yellow };

    static readonly Stance Falling = Stance.Rest.Arms(150, 30).LeftLeg(-20, 30).RightLeg(30, 40).Fade("shadow", 0).Wear(Face.Afraid);

    /// <summary>Her moods: standing, walking, falling, and glad to be across.</summary>
    public static StateMachine Moods(CarAudio audio) => new StateMachine()
        .State("idle", Moves.Idle).State("walk", Moves.Walk)
        .State("fall", Moves.Breathing(Falling).Cue(0, audio.FallingSnd))
        .State("cheer", Moves.Cheer)
        .While("isRunning", "walk", "idle")
        .Link(null, "fall", her => her.Flag("isFallingcar"))
        .Link(null, "cheer", her => her.Flag("isCheering"));

    static readonly Motion Snapping = Motion.Lasting(0.5).Turn("jaw", (0, 0), (0.12, 30, Ease.Out), (0.22, 0), (0.34, 22, Ease.Out), (0.5, 0));

    /// <summary>Two crocodiles wait in the river under the gap, and snap when something falls in.</summary>
    public static StateMachine River(WaterSound70 sound) => new StateMachine()
        .State("lurking", Motion.Loop(3)
            .Bob("one", 5, 3).Bob("two", 5, 3, phase: 0.4).Swing("one/tail", 5, 1.5).Swing("two/tail", 5, 3)
            .Turn("one/jaw", (0, 0), (0.7, 24), (0.85, 0)).Turn("two/jaw", (1.5, 0), (2.2, 24), (2.35, 0)))
        .State("WaterVFX", Motion.Lasting(3)
            .Effect("splash", Effects.Splash, 0).Effect("spray", Effects.Splash, 0.15)
            .MoveX("one", (0, 0), (0.5, 40, Ease.Out)).MoveX("two", (0, 0), (0.5, -40, Ease.Out))
            .Play("one", Snapping, 0.5).Play("two", Snapping, 0.7).Play("one", Snapping, 1.2).Play("two", Snapping, 1.4)
            .Cue(0.5, sound.WaterAud))
        .Link("lurking", "WaterVFX", river => river.Fired("splash"));

    /// <summary>The crocodiles' positions in the river, and the splash between them.</summary>
    public static Node Water() => Group(
        Prop("L018WordBridge/Art/crocodile").Named("one").At(-58, -36).Scaled(0.5f),
        Prop("L018WordBridge/Art/crocodile").Named("two").At(58, -22).Scaled(0.46f).Mirrored(),
        Effects.Splash.Named("splash").At(0, -10).Scaled(2).Hidden(),
        Effects.Splash.Named("spray").At(20, -20).Scaled(1.3f).Hidden());

    /// <summary>Across at last, she cheers.</summary>
    public static Node Arrived() => Moves.Cheer.Freeze(Walker.At(0, 0), 0).Scaled(WomanSize);
}
