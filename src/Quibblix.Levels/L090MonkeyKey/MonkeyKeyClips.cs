namespace Quibblix.Levels.L090;

static class MonkeyKeyClips
{
    /// <summary>Where the cage stands, and the crate the monkey sits on beside its padlock.</summary>
    public static readonly Vector2 Cage = new(-118, -410), Crate = new(240, -420), Monkey = new(240, -302);

    public const float CageSize = 0.95f;

    /// <summary>The keeper inside the cage, and where he comes out through its door, from the cage's foot.</summary>
    static readonly Vector2 Inside = new(-40, 40), Doorway = new(150, 40), Outside = new(170, -34);

    // The moments of the answer, shared by the keeper's video and the monkey's, which start together.
    const double Pushed = 0.45, Turned = 0.95, Unlocked = 1.0, Landed = 1.3, Opened = 1.2, OutAt = 1.9, Free = 2.25;

    static readonly Person Keeper = Cast.Grandpa with
    {
        Outfit = Outfit.Uniform,
        Top = "#8FA457",
        Bottom = "#6B5B45",
        Accent = Tones.Yellow,
        Hat = Hat.Cap,
        HatColor = "#4E7A3A",
    };

    // Both hands on the bars, looking out.
    static readonly Stance Gripping = Stance.Rest.Arms(52, 78).Wear(Face.Sad);
    static readonly Stance Sighing = Gripping.Head(-6, 4).Sink(2).Lean(-2);

    // The monkey's hand is out at rest: it asks for something.
    static readonly Stance Asking = Stance.Rest.Turn("head", -4);
    static readonly Stance Beaming = Stance.Rest.Choose("eyes", "eyesSmiling").Show("mouth");

    /// <summary>Locked in the monkey's cage, he grips the bars and sighs.</summary>
    public static Clip Locked { get; } = new(() => KeeperCage(), Motion.Loop(3)
        .Play("keeper", Moves.Breathing(Gripping), to: 1.2)
        .Play("keeper", Act.Once((0, Gripping), (0.4f, Sighing), (1.3f, Sighing), (1.8f, Gripping)), 1.2)
        .Sway("door", 1.2, 0.18, from: 0.2, to: 0.9));

    /// <summary>
    /// The padlock springs open and drops, the door swings wide, and out he comes, amazed, to cheer.
    /// </summary>
    public static Clip Freed { get; } = new(() => KeeperCage(), Motion.Lasting(3.6)
        .Play("keeper", Moves.Breathing(Gripping), to: Unlocked)
        .Face("keeper", Face.Surprised, Unlocked)
        .Play("keeper", Act.Once((0, Gripping), (0.25f, Stance.Rest.Arms(20, 10).Lean(-4))), Unlocked, Opened + 0.2)
        .Play("keeper", Moves.Walk, Opened + 0.2, OutAt)
        .MoveX("keeper", (Opened + 0.2, Inside.X), (OutAt, Doorway.X, Ease.Linear))
        .Hide("keeper", OutAt).Show("freed", OutAt)
        .Play("freed", Moves.Walk, OutAt, Free).Face("freed", Face.Happy, OutAt)
        .Move("freed", (OutAt, Doorway.X - Outside.X, Doorway.Y - Outside.Y), (Free, 0, 0, Ease.Out))
        .Scale("freed", (OutAt, 0.96), (Free, 1, Ease.Out))
        .Play("freed", Moves.Cheer, Free).Face("freed", Face.Laughing, Free)
        .Move("padlock/shackle", (Turned, 0, 0), (Unlocked, 0, 14, Ease.OutBack))
        .Move("padlock", (Unlocked + 0.05, 0, 0), (Landed, 14, -246, Ease.In))
        .Turn("padlock", (Unlocked + 0.05, 0), (Landed, -160, Ease.In))
        .ScaleX("door", (Opened, 1), (Opened + 0.45, -0.4, Ease.OutBack))
        .CueSound(Turned - 0.15, Sounds.Lock, 0.9f, channel: 3)
        .CueSound(Opened, Sounds.Creak, 0.7f, channel: 3)
        .CueSound(Landed, Sounds.Clang, 0.7f, channel: 2)
        .CueSound(Free, Sounds.Elder.Cheer, 0.9f, channel: 1));

    /// <summary>On its crate by the padlock, the monkey holds out its hand and nods at the lock.</summary>
    public static Clip Waiting { get; } = new(() => Group(Ape()), Motion.Loop(2.4)
        .Play("monkey", Act.Loop(2.4f,
            Asking, Asking.Turn("head", 6).Move("body", 0, -3), Asking, Asking.Turn("head", 2).Move("body", 0, 2)))
        .Turn("monkey/forearmNear", (0, 0), (0.3, 12), (0.6, 0), (0.9, 12), (1.2, 0))
        .Turn("monkey/tail", (0, 0), (1.2, 10), (2.4, 0))
        .Switch("monkey/eyes", (0, "eyesOpen"), (1.9, "eyesShut"), (2.02, "eyesOpen")));

    /// <summary>The key is in its hand: in the lock it goes, a twist, and the monkey holds it up high, delighted.</summary>
    public static Clip Unlocking { get; } = new(
        () => Group(Ape(), Effects.Sparkles.Named("shine").At(-120, 190), Effects.Hearts.Named("joy").At(-40, 230)),
        Motion.Lasting(3.6)
            .Show("monkey/key").PopIn("monkey/key", 0, 0.25).Effect("shine", Effects.Sparkles, 0, 1)
            .Switch("monkey/eyes", (0, "eyesWide"), (Turned, "eyesOpen"), (Unlocked + 0.1, "eyesSmiling"))
            .Turn("monkey/body",
                (0.1, 0), (0.3, 6, Ease.Out), (Pushed, -10, Ease.In), (Unlocked + 0.1, -10), (Unlocked + 0.4, 0, Ease.Smooth))
            .Turn("monkey/armNear", (0.1, 0), (0.3, -6), (Pushed, 4, Ease.In), (Unlocked + 0.1, 4), (Unlocked + 0.45, 66, Ease.OutBack))
            .Turn("monkey/handNear", (Pushed + 0.1, 0), (Pushed + 0.25, -28), (Turned - 0.1, -28), (Turned, 0))
            .Turn("monkey/forearmNear", (Unlocked + 0.1, 0), (Unlocked + 0.45, 24, Ease.OutBack))
            .Play("monkey", Act.Loop(0.5f, Beaming, Beaming.Move("figure", 0, 16)), Unlocked + 0.5)
            .Turn("monkey/tail", (Unlocked, 0), (Unlocked + 0.6, 24), (3.6, 6))
            .Effect("joy", Effects.Hearts, Free));

    /// <summary>A tap, or a word lifted out of the question: the monkey bounces, all eyes, and makes a grab with its hand.</summary>
    public static Motion Eager { get; } = Motion.Lasting(0.8)
        .Leap("", 0, 0.32, height: 22).Switch("eyes", (0, "eyesWide"), (0.7, "eyesOpen"))
        .Turn("forearmNear", (0, 0), (0.15, 18), (0.3, -6), (0.45, 18), (0.6, 0));

    /// <summary>The keeper rattles his door.</summary>
    public static Motion Rattling { get; } = Motion.Lasting(0.5).Sway("door", 3, 0.1, to: 0.5).Sway("keeper", 2, 0.1, to: 0.5);

    // He stands in the cage, between its back wall and its bars; once out of the door he is drawn in front of them.
    static Node KeeperCage() => Group(
        Prop("cage-inside"),
        Keeper.Named("keeper").At(Inside),
        Prop("cage-front").Named("cage"),
        Keeper.Named("freed").At(Outside).Invisible());

    static Node Ape() => Prop("zoo-monkey").Named("monkey").Mirrored()
        .HoldingIn("hold", Prop("zoo-key").Named("key").At(12, -4).Turned(-8).Invisible());
}
