/*
 * Resizes the lunch box under two fingers and solves the level when the sandwich is dropped on it
 * at scale 1 or more. Pressed and Released count the fingers on the box, Step turns their distance
 * into a scale, and Dropped checks the result.
 */
namespace Quibblix.Levels.L008;

/// <summary>The lunch box: two fingers stretch it, and at full size it takes the sandwich.</summary>
sealed class BlueBox : LevelScript, IPressHandler, IDropHandler
{
    public const float Smallest = 0.7f;

    const float Largest = 1.1f, ScaleInterval = 0.1f;

    public required Level8Ctrl lvlCtrl;
    public required Node sandwich;

    int touchCount;
    float initialFingersDistance, initialScale, scaleTimer;
    bool stretched;

    public void Pressed(Finger finger)
    {
        if (++touchCount == 1)
            stretched = false;
    }

    // A tap that stretched nothing makes it wobble.
    public void Tapped(Finger finger)
    {
        if (!IsCompleted && !stretched && touchCount == 0)
            Node.Perform(Reactions.Wobble);
    }

    public void Released(Finger finger) => touchCount--;

    public void Dropped(Node item, Finger finger)
    {
        if (IsCompleted || item != sandwich || Node.Scale.X < 1)
            return;
        item.Active = false;
        lvlCtrl.ShowLevelFinishAnim();
    }

    protected override void Step()
    {
        if (IsCompleted || touchCount < 2 || Stage.Touches.Count != 2)
            return;
        var second = Stage.Touches[1];
        var distance = Vector2.Distance(Stage.Touches[0].Position, second.Position);
        // The landing of the second finger fixes the base for the whole pinch, so a new pinch goes
        // on from the present size.
        if (second.Phase == FingerPhase.Landed)
            (initialFingersDistance, initialScale) = (distance, Node.Scale.X);
        if (second.Phase != FingerPhase.Moved || (scaleTimer += 1f / Clock.StepsPerSecond) <= ScaleInterval)
            return;
        // From scale 0.7, fingers going from 200 to 300 apart give 1.05, which is taken. At 400
        // they would give 1.4, which is ignored and not cut to 1.1; the timer then keeps its
        // value, so the next moving step tries again.
        if (initialScale * distance / initialFingersDistance is >= Smallest and <= Largest and var scale)
            (Node.Scale, scaleTimer, stretched) = (new(scale), 0, true);
    }
}
