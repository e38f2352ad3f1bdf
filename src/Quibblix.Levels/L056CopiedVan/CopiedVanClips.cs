/*
 * Holds the van's motions and the clips of the two people who wait for a letter. Both happy clips
 * come from Receiving, which runs one timeline for either person and mirrors the letter's flight
 * by side.
 */
namespace Quibblix.Levels.L056;

static class CopiedVanClips
{
    /// <summary>
    /// Seconds into the happy clips. At Caught the flying letter hides, the held one shows and the
    /// stance changes, so the three must share this moment.
    /// </summary>
    const double Thrown = 0.3, Caught = 0.85;

    /// <summary>
    /// Static initialisers run from top to bottom, so the two stances must stay above GirlHappy and
    /// GrandmaHappy, which read them through Receiving.
    /// </summary>
    static readonly Stance Reaching = Stance.Rest.RightArm(98, 24).Look(3, 3).Wear(Face.Surprised);
    static readonly Stance Delighted = Reaching.LeftArm(110, 20).Wear(Face.Laughing);

    public static Motion Idling { get; } = Motion.Loop(0.4).Bob("body", 1.5, 0.4);

    /// <summary>
    /// A whole turn of the wheels in each loop lets it restart without a jump.
    /// </summary>
    public static Motion Driving { get; } = Motion.Loop(0.5).Bob("body", 3, 0.25).Spin("wheelBack", -360).Spin("wheelFront", -360);

    public static Motion Nudged { get; } = Motion.Lasting(0.35).Squash("body", at: 0, share: 0.05);

    public static Motion Revving { get; } = Motion.Lasting(1).Turn("body", (0, 0), (0.35, -3), (0.6, 6, Ease.OutBack), (1, 0));

    /// <summary>
    /// Has faded out by 0.35, which hides the jump in size back to 0.4.
    /// </summary>
    public static Motion Puffing { get; } = Motion.Loop(0.35).Scale("", (0, 0.4), (0.35, 1.2, Ease.Out)).Fade("", (0.15, 1), (0.35, 0));

    public static Motion Appearing { get; } = Motion.Lasting(0.3).PopIn("", 0);

    public static Clip GirlWaiting { get; } = new(Girl, Moves.Idle);

    public static Clip GrandmaWaiting { get; } = new(Grandma, Moves.Think);

    /// <summary>
    /// Side -1 starts the letter at x -60 and reverses its spin; 1 starts it at 60.
    /// </summary>
    public static Clip GirlHappy { get; } = Receiving(Girl, side: -1);

    public static Clip GrandmaHappy { get; } = Receiving(Grandma, side: 1);

    /// <summary>
    /// Must be named "person", the name Receiving's timeline plays on.
    /// </summary>
    static Node Girl() => Cast.Girl.Named("person").Mirrored();

    static Node Grandma() => Cast.Grandma.Named("person");

    /// <summary>A letter sails out of the passing van, from the side given, into her raised hand.</summary>
    static Clip Receiving(Func<Node> person, int side) => new(
        () => Group(person().HoldingIn("holdRight", Prop("letter").Named("held").At(0, -30).Turned(-120)),
            Prop("letter").Named("flying").At(side * 60, 0), Effects.Hearts.Named("love").At(0, 430)),
        Motion.Lasting(3)
            .Play("person", Moves.Breathing(Reaching), to: Caught).Play("person", Moves.Breathing(Delighted), from: Caught)
            .Leap("flying", Thrown, Caught, height: 230, x: side * 70, y: 270).Spin("flying", side * 360, Thrown, Caught)
            .Hide("flying", from: Caught).Hide("held", to: Caught).Squash("person", at: Caught, share: 0.08)
            .Leap("person", 1.5, 1.9, height: 40).Leap("person", 2.1, 2.5, height: 40).Effect("love", Effects.Hearts, Caught));
}
