namespace Quibblix.Levels.L167;

static class BirthdaySweetsClips
{
    /// <summary>Where the boy and the dog stand.</summary>
    public static readonly Vector2 Boy = new(205, -428), Dog = new(-175, -440);

    /// <summary>The calendar on the wall, and the place its middle slides to as it is spread to full size, clear of the boy.</summary>
    public static readonly Vector2 CalendarHome = new(-18, 196), CalendarNear = new(-112, 96);

    /// <summary>Today's date, where the card is tucked in, in the calendar's own units.</summary>
    public static readonly Vector2 Today = new(-2, -22.5f);

    /// <summary>The calendar's size at which its card can be read and taken, and the most it grows.</summary>
    public const float Readable = 5.8f, Largest = 6;

    const float BoySize = 1.08f;

    static readonly Stance Clutching = Stance.Rest.Arms(30, -132).Head(-6).Look(-4, -3).Wear(Face.Sad);
    static readonly Stance Turning = Clutching.Lean(-10).Head(8).Look(6, 2).Wear(Face.Angry);
    static readonly Stance Amazed = Stance.Rest.Arms(52, 34).Head(8).Wear(Face.Surprised);
    static readonly Stance Offering = Stance.Rest.RightArm(74, 22).LeftArm(40, 60).Lean(-6).Head(4).Wear(Face.Laughing);

    /// <summary>He hugs his jar and sulks: nobody has remembered his birthday.</summary>
    public static Clip Sulking { get; } = new(() => Group(Lad(hugged: true)), Motion.Loop(3)
        .Play("boy", Act.Loop(3f, (0, Clutching), (1.5f, Clutching.Head(-10, 3).Look(-6, -4)), (2.4f, Clutching))));

    /// <summary>He turns the jar away from the finger and shakes his head.</summary>
    public static Clip Refusing { get; } = new(() => Group(Lad(hugged: true)), Motion.Lasting(1.4)
        .Play("boy", Act.Once((0, Clutching), (0.25f, Turning), (1.1f, Turning), (1.4f, Clutching)))
        .Play("boy", Moves.ShakeHead, 0.3, 1.1));

    /// <summary>
    /// The card has reached him: he gasps, jumps for joy, and holds the jar out to share, while a sweet flies out towards the player.
    /// It begins in the sulking pose, so that the swap is not seen.
    /// </summary>
    public static Clip Sharing { get; } = new(
        () => Group(Lad(hugged: true), Prop("sweet").Named("sweet").At(-70, 250).Scaled(1.3f), Effects.Hearts.Named("love").At(-30, 420)),
        Motion.Lasting(3.2)
            .Play("boy", Act.Once((0, Clutching), (0.3f, Amazed)), to: 0.6)
            .Play("boy", Moves.Cheer, 0.6, 1.5).Leap("boy", 0.7, 1.1, height: 50).Squash("boy", at: 1.1)
            .Hide("boy/hugged", 1.5).Show("boy/offered", 1.5)
            .Play("boy", Moves.Breathing(Offering), 1.5)
            .Hide("sweet", 0, 1.8).Leap("sweet", 1.8, 2.5, height: 120, x: -160, y: -40).Spin("sweet", 540, 1.8, 2.5)
            .Scale("sweet", (1.8, 0.6), (2.5, 1.6, Ease.OutBack))
            .Effect("love", Effects.Hearts, 1.6)
            .CueSound(0.7, Sounds.Child.Cheer, channel: 3).CueSound(1.8, Sounds.Swish, 0.7f, channel: 2));

    /// <summary>The garland drops in and swings.</summary>
    public static Motion Dropping { get; } = Motion.Lasting(3)
        .Move("", (0, 0, 160), (0.5, 0, 0, Ease.OutBack)).Swing("", 3, 1.2);

    /// <summary>The calendar flaps on its nail at a tap.</summary>
    public static Motion Flapping { get; } = Motion.Lasting(0.5).Turn("", (0, 0), (0.1, 6), (0.25, -4), (0.4, 2), (0.5, 0));

    static Node Lad(bool hugged) => (Cast.Boy with { Hat = Hat.Party, HatColor = Tones.Violet, Top = Tones.Teal, Hair = Hair.Curly })
        .Named("boy").Scaled(BoySize).Mirrored()
        .HoldingIn("body", hugged ? [Prop("sweet-jar").Named("hugged").At(24, 72).Scaled(0.78f)] : [])
        .HoldingIn("holdRight", Prop("sweet-jar").Named("offered").At(0, 40).Scaled(0.78f).Invisible());
}
