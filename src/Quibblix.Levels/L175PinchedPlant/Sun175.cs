namespace Quibblix.Levels.L175;

/// <summary>
/// The sun, which can be dragged about the sky and jumps back where the drag began, with a cross. Brought to the middle of the sky
/// it stays there and shines, both plants grow, and it goes back only seven seconds after it is let go.
/// </summary>
sealed class Sun175 : QuietItem, IContactHandler
{
    public const string Middle = "centerCollider";

    Level175Ctrl lvlCtrl => Controller<Level175Ctrl>();

    Level175SoundCtrl soundCtrl => lvlCtrl.SoundCtrl;

    /// <summary>Its glow, shown once it is in the middle.</summary>
    public required Node sunRay;

    /// <summary>It may be dragged; not while it shines in the middle.</summary>
    public bool movable { get; private set; } = true;

    public Sun175() => (Lifts, HomeAtEachDrag, ReturnSeconds) = (false, true, 0.01);

    protected override bool CanDrag => base.CanDrag && movable;

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name != Middle || IsCompleted || !movable)
            return;
        movable = false;
        sunRay.Active = true;
        sunRay.Looping(PinchedPlantClips.Shining);
        soundCtrl.SunRay();
        lvlCtrl.After(3, lvlCtrl.OnCenterHit);
        Node.StagePosition = other.Node.StagePosition;
    }

    protected override void LetGo()
    {
        isMoving = true;
        After(movable ? 0 : 7, WaitAndReturn);
        if (isWrongRequired)
            CrossAt(Node);
    }

    void WaitAndReturn() => FlyHome();

    protected override void Returned() => movable = true;
}
