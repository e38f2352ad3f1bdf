/*
 * Counts presses that come within DoubleTapGap of each other and raises DoubleTapped on the
 * second, once only, since isCopyButtonDisplayed is never cleared.
 */
namespace Quibblix.Levels.L056;

/// <summary>The van. Dragging it gets nowhere; a double tap offers to copy it.</summary>
sealed class Car : QuietItem
{
    const float DoubleTapGap = 0.4f;

    int clickCount;
    float timer;
    bool isCopyButtonDisplayed;

    public event Action? DoubleTapped;

    public override void Pressed(Finger finger)
    {
        timer = 0;
        Node.Perform(CopiedVanClips.Nudged);
        if (++clickCount < 2 || isCopyButtonDisplayed)
            return;
        isCopyButtonDisplayed = true;
        DoubleTapped?.Invoke();
    }

    /// <summary>
    /// Takes back the press that began a drag; Max covers a count Step has already zeroed.
    /// </summary>
    protected override void PickedUp() => clickCount = Math.Max(0, clickCount - 1);

    protected override void Step()
    {
        if (clickCount > 0 && (timer += Clock.Delta) > DoubleTapGap)
            (clickCount, timer) = (0, 0);
    }
}
