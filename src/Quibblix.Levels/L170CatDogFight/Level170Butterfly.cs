namespace Quibblix.Levels.L170;

/// <summary>
/// The butterfly. A double tap, two taps in one of the back-to-back windows of a second, sends it off; the cat and the dog turn to
/// watch it go, and forget their fight.
/// </summary>
sealed class Level170Butterfly : LevelScript
{
    /// <summary>The length of each window in which the two taps must come.</summary>
    public const float DoubleTapWindow = 1;

    public required AlphaVideoPlayer QueCat, QueDog, IntermediateCat, IntermediateDog, FinalCat, FinalDog;
    public required Node ScuffleAnim;
    public required StateMachine animator;

    // The glitter round it comes on where it flies into the scene.
    protected override void Wake() => Node.OnContact(_ => Node.Children[0].Active = true);

    /// <summary>
    /// The scene's double tap on the butterfly (fixed windows of <see cref="DoubleTapWindow"/>). It is taken once: the gate it closes keeps
    /// a second one from playing the ending over the first.
    /// </summary>
    public void DoubleTapped()
    {
        Run(MakeIntermediateObjActive());
        Node.Children[0].Active = false;
        animator.Set("ISTapped", true);
        IsCompleted = true;
    }

    protected override void Step()
    {
        if (IntermediateCat.Shown || IntermediateDog.Shown)
            ScuffleAnim.Active = false;
    }

    IEnumerable<Wait> MakeIntermediateObjActive()
    {
        yield return Wait.Seconds(1.9);
        IntermediateCat.Shown = IntermediateDog.Shown = true;
        QueCat.Shown = QueDog.Shown = false;
        yield return Wait.Seconds(QueCat.GetDurationSec);
        FinalDog.Play();
        FinalDog.Shown = true;
        IntermediateDog.Shown = false;
        FinalCat.Play();
        yield return FinalCat.FirstFrames();
        FinalCat.Shown = true;
        IntermediateCat.Shown = false;
        Controller<Level170Ctrl>().SoundForAns();
        Finish(tickAfter: 1.5, completeAfter: 2);
    }
}
