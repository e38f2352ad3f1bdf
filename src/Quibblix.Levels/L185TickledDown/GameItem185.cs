namespace Quibblix.Levels.L185;

/// <summary>The feather. Each stroke with it is carried from where it begins; let go, it comes back with a cross and forgets a stroke of fewer than five tickles.</summary>
sealed class GameItem185 : QuietItem
{
    /// <summary>The tip that tickles.</summary>
    public required Node TouchObject;

    public required Collision185 body;

    Level185Ctrl Level => Controller<Level185Ctrl>();

    public GameItem185()
    {
        HomeAtEachDrag = true;
        ReadyAfter = 0;
    }

    protected override void Follow(Finger finger)
    {
        var from = TouchObject.StagePosition;
        base.Follow(finger);
        body.Swept(from, TouchObject.StagePosition);
    }

    protected override void LetGo()
    {
        if (Level.BodyTouchCount < Level185Ctrl.TicklesToLaugh)
            Level.BodyTouchCount = 0;
        base.LetGo();
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsMoving)
        {
            Node["picture"].Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Swish, 0.4f);
        }
    }
}
