/*
 * Holds the figures and motions of the gorge: the hiker with her states, the crocodiles lying in
 * wait, and their attack. Lurking and Snapping place the crocodiles alike, so the swap between
 * them shows no jump in position. In Snapping she is inside a clipped group whose lower edge, 160
 * - 550 = -390, acts as the water line and hides what is below it until she springs out.
 */
namespace Quibblix.Levels.L018;

static class WordBridgeClips
{
    /// <summary>The height of both banks.</summary>
    public const float Ground = -30;

    /// <summary>
    /// Snapping changes the hat and face on a copy made by "with", so this figure stays as it is
    /// for the scene.
    /// </summary>
    public static Person Hiker { get; } = Cast.Woman with { Hat = Hat.Straw, Outfit = Outfit.Shorts, Top = Tones.Red };

    /// <summary>Two crocodiles wait for lunch to drop in.</summary>
    public static Clip Lurking { get; } = new(() => Group(Crocodiles()), Motion.Loop(3)
        .Bob("one", 5, 3).Bob("two", 5, 3, phase: 0.4).Swing("one/tail", 5, 1.5).Swing("two/tail", 5, 3)
        .Turn("one/jaw", (0, 0), (0.7, 26), (0.85, 0)).Turn("two/jaw", (1.5, 0), (2.2, 26), (2.35, 0)));

    /// <summary>She bobs up between snapping jaws and springs out of the river, which leaves the crocodiles only her hat.</summary>
    public static Clip Snapping { get; } = new(
        () => Group([
            Group((Hiker with { Hat = Hat.None, Face = Face.Afraid }).Named("her").At(0, -690).Scaled(CharacterCtrl.Size))
                .Sized(720, 1100).At(0, 160).Clipping(),
            .. Crocodiles(), Prop("floating-hat").Named("hat").At(0, -400), Effects.Splash.Named("out").At(0, -385).Scaled(1.6f)]),
        Motion.Lasting(4)
            .MoveY("her", (0, 0), (0.25, -180), (0.7, 20, Ease.OutBack)).Play("her", Moves.Tremble, to: 1.9).Hide("her/shadow", to: 2.7)
            .Move("one", (0, 0, 0), (0.4, -50, 0), (1.8, -30, 0), (2.2, 20, 0))
            .Move("two", (0, 0, 0), (0.4, 50, 0), (1.8, 30, 0), (2.2, -10, 0))
            .Curve("one/jaw", Trait.Turn, time => Snap(time, 0)).Curve("two/jaw", Trait.Turn, time => Snap(time, 1.5f))
            .Leap("her", 1.9, 2.7, height: 260, x: -250, y: 480).Effect("out", Effects.Splash, 1.9).Squash("her", at: 2.68)
            .Play("her", Moves.Tremble, from: 2.7).Bob("hat", 5, 0.8).Swing("hat", 8, 1.3)
            .CueSound(1.9, Sounds.Boing));

    /// <summary>
    /// The isWalking flag chooses between walk and idle, and isFalling leads to fall. No rule leads
    /// to cheer, which the controller starts by name with States.Play.
    /// </summary>
    public static StateMachine HikerStates() => new StateMachine()
        .State("idle", Moves.Idle).State("walk", Moves.Walk).State("cheer", Moves.Cheer)
        .State("fall", Moves.Breathing(Stance.Rest.Arms(140, 20).LeftLeg(-20, 30).RightLeg(30, 40).Fade("shadow", 0).Wear(Face.Afraid)))
        .While("isWalking", "walk", "idle").Link(null, "fall", states => states.Flag("isFalling"));

    /// <summary>
    /// The absolute sine opens a jaw to at most 34, about 7 / 3.14 = 2.2 times a second. At time 0
    /// a phase of 0 gives a shut jaw and 1.5 gives nearly 34, so the two snap in turn.
    /// </summary>
    static float Snap(float time, float phase) => 34 * MathF.Abs(MathF.Sin(time * 7 + phase));

    /// <summary>Where the crocodiles lie in wait.</summary>
    public static readonly Vector2 One = new(-180, -410), Two = new(190, -345);

    /// <summary>
    /// Makes new nodes at each call, so that each clip owns its pair; the motions and the scene's
    /// touch zones find them by the names "one" and "two".
    /// </summary>
    static Node[] Crocodiles() =>
        [Prop("crocodile").Named("two").At(Two).Scaled(0.9f).Mirrored(), Prop("crocodile").Named("one").At(One)];
}
