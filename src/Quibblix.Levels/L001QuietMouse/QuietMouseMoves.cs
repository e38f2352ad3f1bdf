/*
 * Builds two timelines for the mouse and the cheese: a whispering loop, and the single confession
 * that Confession performs in its place. Both address parts by name, so the performing node needs
 * matching names, such as "mouse/tail" and "cheese/face".
 */
namespace Quibblix.Levels.L001;

static class QuietMouseMoves
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these stances must stay above the motions
    /// that use them; below, they would still be unset when the motions are built.
    /// </summary>
    static readonly Stance Confiding = Stance.Rest.Lean(5).Turn("legFrontFar", 62);
    /// <summary>
    /// Reached at 0.5 after a stretched, lifted version at 0.3, then held until 1.
    /// </summary>
    static readonly Stance Declaring = Stance.Rest.Show("mouth").Head(-9).Turn("legFrontFar", 40);
    /// <summary>
    /// The last pose, reached at 1.9 of 3.5, so he stays bashful while the cheese is smitten.
    /// </summary>
    static readonly Stance Bashful = Stance.Rest.Choose("eyes", "eyesSmiling").Lean(9).Head(6).Turn("legFrontFar", 20);

    /// <summary>He mutters behind his paw.</summary>
    public static Motion Whispering { get; } = Motion.Loop(3.2)
        .Play("mouse", AnimalMoves.Idle)
        .Play("mouse", Act.Loop(0.4f, Confiding.Show("mouth"), Confiding.Head(2)))
        .Bob("dot1", 4, 0.8).Bob("dot2", 4, 0.8, phase: 0.25).Bob("dot3", 4, 0.8, phase: 0.5);

    /// <summary>It comes out far louder than he meant. The cheese wakes, and is delighted.</summary>
    public static Motion Confessing { get; } = Motion.Lasting(3.5)
        .PopOut("whisper", 0, 0.1)
        .Play("mouse", Act.Once(
            (0, Stance.Rest), (0.12f, Stance.Rest.Stretch(0.88f)), (0.3f, Declaring.Stretch(1.08f).Lift(24)), (0.5f, Declaring),
            (1, Declaring), (1.15f, Stance.Rest.Choose("eyes", "eyesWide").Turn("legFrontFar", 70).Turn("earNear", 18)),
            (1.6f, Stance.Rest.Turn("legFrontFar", 70)), (1.9f, Bashful)))
        .Swing("mouse/tail", 12, 0.5, from: 1.8)
        .Switch("cheese/face", (0, "dozing"), (0.3, "amazed"), (1.3, "smitten"))
        .Leap("cheese", 0.3, 0.65, height: 60).Squash("cheese", at: 0.63)
        .Leap("cheese", 1.4, 1.75, height: 36, x: -34).Squash("cheese", at: 1.73, share: 0.1)
        .Effect("love", Effects.Hearts, 1.5)
        .CueSound(1.4, Sounds.Love, 0.8f);
}
