namespace Quibblix.Levels.L170;

/// <summary>
/// The butterfly. A double tap, two taps in one of the back-to-back windows of a second, sends it off; the cat and the dog turn to
/// watch it go, and forget their fight.
/// </summary>
sealed class Level170ButterFly : LevelScript, IContactHandler
{
    public const float duration = 1;

    public required AlphaVideoPlayer QueCat, QueDog, InterMediateCat, InterMediateDog, FinelCat, FinelDog;
    public required Node CeakAnim;
    public required StateMachine animator;

    protected override void Wake() => IsCompleted = false;

    // The glitter round it comes on where it flies into the scene.
    public void ContactBegan(Collider other) => Node.Children[0].Active = true;

    /// <summary>
    /// The scene's double tap on the butterfly (fixed windows of <see cref="duration"/>). It is taken once: the gate it closes keeps
    /// a second one from playing the ending over the first.
    /// </summary>
    public void DoubleTapped()
    {
        Run(MakeInterMediateObjActive());
        Node.Children[0].Active = false;
        animator.Set("ISTapped", true);
        IsCompleted = true;
    }

    protected override void Step()
    {
        if (InterMediateCat.Shown || InterMediateDog.Shown)
            CeakAnim.Active = false;
    }

    IEnumerable<Wait> MakeInterMediateObjActive()
    {
        yield return Wait.Seconds(1.9);
        InterMediateCat.Shown = InterMediateDog.Shown = true;
        QueCat.Shown = QueDog.Shown = false;
        yield return Wait.Seconds(QueCat.GetDurationSec);
        FinelDog.Play();
        FinelDog.Shown = true;
        InterMediateDog.Shown = false;
        FinelCat.Play();
        yield return FinelCat.FirstFrames();
        FinelCat.Shown = true;
        InterMediateCat.Shown = false;
        Controller<Level170Ctrl>().SoundForAns();
        Finish(tickAfter: 1.5, completeAfter: 2);
    }
}
