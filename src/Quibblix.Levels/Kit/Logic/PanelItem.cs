namespace Quibblix.Levels.Kit;

/// <summary>A drag item in a zoomable panel: a pinch does not carry it off, and it finds its place again at any zoom.</summary>
public class PanelItem : QuietItem
{
    Vector2 place, size;

    public PanelItem() => HomeAtEachDrag = true;

    protected PinchZoom Zoom { get; private set; } = null!;

    protected override bool CanDrag => base.CanDrag && Stage.Touches.Count == 1 && !Zoom.Used(Stage.Touches[0]);

    protected override void Wake() => (Zoom, place, size) = (Controller<PinchZoom>(), Node.Position, Node.Scale);

    protected override void Returned() => (Node.Position, Node.Scale) = (place, size);
}
