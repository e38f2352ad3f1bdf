namespace Quibblix.Levels.L001;

/// <summary>The mouse: he can be dragged, to no avail, but stays put under a pinch.</summary>
sealed class GameItemSpare01 : QuietItem
{
    public GameItemSpare01() => Lifts = false;

    bool IsPinching => Stage.Touches.Count == 2;

    // The room may have been zoomed since the last drag.
    protected override void PickedUp() => OriginalPosition = Node.StagePosition;

    protected override void Follow(Finger finger)
    {
        if (!IsPinching)
            base.Follow(finger);
    }

    // A poke makes him hop, but he says nothing aloud.
    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsPinching)
            Node.Perform(Reactions.Bounce);
    }

    protected override void LetGo()
    {
        isWrongRequired = !IsPinching;
        base.LetGo();
    }
}
