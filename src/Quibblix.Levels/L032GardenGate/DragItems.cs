namespace Quibblix.Levels.L032;

/// <summary>A loose thing in the garden: wrong whether it is tapped or dragged.</summary>
sealed class DragItems : PanelItem
{
    public override void Released(Finger finger)
    {
        if (!IsHeld && !Zoom.Used(finger))
            CrossAt(Node);
    }
}
