namespace Quibblix.Levels.L010;

/// <summary>Zooms the savannah, and brings the piggy out when he is found.</summary>
sealed class Level10Ctrl : PinchZoom
{
    public required Node pig, alarm;

    /// <summary>Where the tick shows.</summary>
    public required Node obj_wrong;

    public void Found()
    {
        IsCompleted = alarm.Active = true;
        pig.Perform(HiddenPiggyMoves.Found, holds: true);
        After(0.4, () => pig.SiblingIndex = Panel_zoom.Children.Count);
        Finish(0, 1.5, at: obj_wrong);
    }
}
