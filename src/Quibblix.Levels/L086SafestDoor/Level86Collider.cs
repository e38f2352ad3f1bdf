namespace Quibblix.Levels.L086;

/// <summary>One of the eight points round the dial. The long hand passing onto it steps the short hand the way it is going.</summary>
sealed class Level86Collider : Component, IContactHandler
{
    const int Last = 7;

    public required int index;
    public required Level86Rotate lvlRotateCtrl;

    /// <summary>The hand starts on point 0, which is not a step.</summary>
    public bool isFirstCollision = true;

    public void ContactBegan(Collider other)
    {
        if (index == 0 && isFirstCollision)
        {
            isFirstCollision = false;
            return;
        }
        var current = DataManager.currentIndex;
        lvlRotateCtrl.RotateSmallNeedle((current, index) switch
        {
            (Last, 0) => "Right",
            (0, Last) => "Left",
            _ => current < index ? "Right" : "Left",
        });
        DataManager.currentIndex = index;
    }
}
