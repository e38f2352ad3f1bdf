namespace Quibblix.Levels.L185;

/// <summary>
/// The rope past the man's hands. Pulled, it comes away from him a moment later and follows the finger, while he hugs himself in
/// fright and the ladder stays put; let go, it goes back in half a second with a cross, and he takes hold of it again.
/// </summary>
sealed class RopeDrag185 : QuietItem
{
    const double Lag = 0.2;

    /// <summary>The loose rope's picture, unseen while he holds it.</summary>
    public required Node picture;

    public required GameItemReload185 ladder;

    public bool Dragging { get; private set; }

    Level185Ctrl Level => Controller<Level185Ctrl>();

    public RopeDrag185()
    {
        HomeAtEachDrag = true;
        ReadyAfter = 0;
        Lifts = false;
        ReturnSeconds = 0.5;
    }

    protected override void Begin()
    {
        base.Begin();
        RopeDisable();
    }

    protected override void PickedUp()
    {
        ladder.Movable = false;
        if (!Level.guywithoutRope.Shown)
        {
            Level.guywithoutRope.videoPlayer.Restart();
            After(Lag, LagForVid1);
        }
        After(Lag, RopeEnable);
    }

    // He lets go of the rope.
    void LagForVid1()
    {
        if (IsCompleted)
            return;
        Dragging = true;
        (Level.guywithoutRope.Shown, Level.CharacterQus.Shown, Level.RopeDisableAns1.Visible) = (true, false, false);
    }

    protected override void LetGo()
    {
        base.LetGo();
        Level.CharacterQus.Play();
        After(Lag, LagForVid2);
    }

    // He holds the rope again.
    void LagForVid2()
    {
        RopeDisable();
        (Level.CharacterQus.Shown, Level.guywithoutRope.Shown, Level.RopeDisableAns1.Visible) = (true, false, true);
    }

    protected override void Returned()
    {
        Dragging = false;
        ladder.Movable = true;
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsMoving)
        {
            Level.RopeDisableAns1.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Creak, 0.5f);
        }
    }

    public void RopeDisable() => picture.Alpha = 0;

    public void RopeEnable()
    {
        if (Dragging || IsHeld)
            picture.Alpha = 1;
    }
}
