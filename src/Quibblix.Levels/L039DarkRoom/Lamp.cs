namespace Quibblix.Levels.L039;

/// <summary>Swings while the finger passes over it, and lets its string down at the fourth pass.</summary>
sealed class Lamp : LevelScript, IPressHandler, IContactHandler
{
    const int PassesNeeded = 4;

    static readonly Motion Swinging = Motion.Loop(0.5).Swing("", 9, 0.5);

    public required Node rope, pendant;

    Level39Ctrl Level => Controller<Level39Ctrl>();
    int count;
    ProgressRing passes = null!;

    protected override void Wake() => passes = Node.Attach(new ProgressRing());

    public void Pressed(Finger finger)
    {
        count = 0;
        Level.ShowFollower(true);
    }

    public void Released(Finger finger)
    {
        count = 0;
        passes.Hide();
        Level.ShowFollower(false);
        pendant.StopPerforming();
    }

    public void ContactBegan(Collider other)
    {
        if (IsCompleted)
            return;
        if (++count >= 2)
            Level.PlayLightSound();
        if (Level.isRopeDown)
            return;
        // Each pass swings the lamp and fills the ring over it, so that the string is seen to be coming.
        passes.Show(pendant.StagePosition, (float)count / PassesNeeded);
        if (count < PassesNeeded)
            pendant.Perform(Swinging, holds: true);
        else
            DropRope();
    }

    public void ContactEnded(Collider other) => pendant.StopPerforming();

    void DropRope()
    {
        count = 0;
        passes.Hide();
        rope.Active = Level.isRopeDown = true;
        rope.ScaleTo(1, 0.5).Eased(Ease.OutBounce);
        Level.ShowFollower(false);
    }
}
