namespace Quibblix.Game.Meta;

/// <summary>Turns the carousel on its node every three seconds, and from its last page back to the first.</summary>
public sealed class SwipeCtrlFree2500 : Component
{
    protected override void Begin()
    {
        var simplescroll = Node.Get<SnapList>();
        Every(3, 3, () => simplescroll.Page = (simplescroll.Page + 1) % simplescroll.Content.Children.Count);
    }
}
