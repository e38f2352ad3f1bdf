namespace Quibblix.Levels.L175;

/// <summary>
/// The sun, which can be dragged about the sky and jumps back where the drag began, with a cross. Brought to the middle of the sky
/// it stays there and shines, both plants grow, and it goes back only seven seconds after it is let go.
/// </summary>
sealed class Sun175 : QuietItem
{
    Level175Ctrl LvlCtrl => Controller<Level175Ctrl>();

    Level175SoundCtrl SoundCtrl => LvlCtrl.SoundCtrl;

    /// <summary>Its glow, shown once it is in the middle.</summary>
    public required Node sunRay;

    /// <summary>The middle of the sky.</summary>
    public required Node middle;

    /// <summary>It may be dragged; not while it shines in the middle.</summary>
    public bool Movable { get; private set; } = true;

    public Sun175() => (Lifts, HomeAtEachDrag, ReturnSeconds) = (false, true, 0.01);

    protected override bool CanDrag => base.CanDrag && Movable;

    protected override void Wake() => Node.OnContact(Met);

    void Met(Node other)
    {
        if (other != middle || IsCompleted || !Movable)
            return;
        Movable = false;
        sunRay.Active = true;
        sunRay.Looping(PinchedPlantClips.Shining);
        SoundCtrl.SunRay();
        LvlCtrl.After(3, LvlCtrl.OnCenterHit);
        Node.StagePosition = other.StagePosition;
    }

    protected override void LetGo()
    {
        IsMoving = true;
        After(Movable ? 0 : 7, WaitAndReturn);
        if (isWrongRequired)
            CrossAt(Node);
    }

    void WaitAndReturn() => FlyHome();

    protected override void Returned() => Movable = true;
}
