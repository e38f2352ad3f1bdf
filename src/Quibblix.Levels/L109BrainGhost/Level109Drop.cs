namespace Quibblix.Levels.L109;

/// <summary>
/// The graveyard, while the brain is out of the hint button: let go here, under the finger that carries it, the brain comes alive.
/// </summary>
sealed class Level109Drop : LevelScript, IDropHandler
{
    /// <summary>
    /// How far the finger may be from where it holds the brain: one held back below the question while the finger went on up is not
    /// let go here.
    /// </summary>
    const float Reach = 0.5f * Screen.WorldUnit;

    Level109Ctrl Level => Controller<Level109Ctrl>();

    public void Dropped(Node item, Finger finger)
    {
        if (item.Find<Level109Hint>() is not { } brain)
            return;
        if (Vector2.Distance(finger.StagePosition, item.StagePosition + brain.Grip) < Reach)
            Level.PlayBrainAnimation();
    }
}
