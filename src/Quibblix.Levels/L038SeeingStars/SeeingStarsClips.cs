namespace Quibblix.Levels.L038;

static class SeeingStarsClips
{
    /// <summary>The scale of the stones' parent, in whose units they lie and fall.</summary>
    public const float StoneScale = 2.8f;

    public static readonly Vector2 Feet = new(20, -390);

    static readonly Stance Searching = Stance.Rest.RightArm(112, 52).LeftArm(38, -84).Head(-12).Wear(Face.Thinking);
    static readonly Stance Struck = Stance.Rest.Crouch(26).Arms(70, 30).Head(0, 10).Wear(Face.Straining);
    static readonly Stance Reeling = Stance.Rest.Arms(26, 10).Wear(Face.Dizzy);

    /// <summary>He scans the daytime sky.</summary>
    public static Clip Gazing { get; } = new(Man, Moves.Breathing(Searching));

    public static Clip Bonked { get; } = new(Man, Motion.Lasting(3.4)
        .Play("", Act.Once((0, Searching), (0.2f, Stance.Rest.Arms(30, 20).Head(-14).Wear(Face.Surprised)),
            (0.53f, Stance.Rest.Arms(40, 40).Head(-8)), (0.6f, Struck), (0.82f, Stance.Rest.Arms(50, 30).Wear(Face.Afraid)),
            (0.9f, Struck.Crouch(38)), (1.25f, Reeling)))
        .Swing("figure", 5, 1.2, from: 1.25).Swing("head", 9, 1.2, from: 1.25, phase: 0.25)
        .CueSound(1.25, Sounds.Dizzy, channel: 1));

    /// <summary>One after the other, the stones hit his head and bounce off to either side.</summary>
    public static Motion Falling { get; } = Motion.Lasting(1.5).Drop("Stone 2", 0, side: 1).Drop("Stone 3", 0.3, side: -1);

    /// <summary>The mud gives under a finger and comes back.</summary>
    public static Motion Squelched { get; } = Motion.Lasting(0.5).Squash("", at: 0, share: 0.25, seconds: 0.45);

    static Motion Drop(this Motion motion, string stone, double at, int side) => motion
        .Move(stone, (at, 0, 0), (at + 0.3, -side * 8, -165 / StoneScale, Ease.In))
        .Leap(stone, at + 0.3, at + 0.95, height: 220 / StoneScale, x: side * 125 / StoneScale, y: -480 / StoneScale)
        .Turn(stone, (at + 0.3, 0), (at + 0.95, -side * 360, Ease.Linear))
        .CueSound(at + 0.3, Sounds.Bonk)
        .CueSound(at + 0.95, Sounds.Thump, 0.6f, channel: 3);

    static Node Man() => (Cast.Man with { Top = Tones.Red, Eyewear = Eyewear.Glasses }).ToNode();
}
