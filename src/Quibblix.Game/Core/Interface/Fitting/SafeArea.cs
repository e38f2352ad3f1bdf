namespace Quibblix.Game.Core;

/// <summary>Makes a panel that lies under a screen-sized parent cover only what the phone's notches and corners leave free.</summary>
public sealed class SafeArea : Component
{
    Area LastSafeArea;

    Vector2 Pixels => new(Device.Info.ScreenWidth, Device.Info.ScreenHeight);

    /// <summary>In the device's pixels, from the bottom left.</summary>
    public Area GetSafeArea() => Device.Info.SafeArea ?? new(Vector2.Zero, Pixels);

    /// <summary>Follows the safe area if it has changed.</summary>
    public void Refresh()
    {
        if (GetSafeArea() != LastSafeArea)
            ApplySafeArea(GetSafeArea());
    }

    protected override void Wake() => Refresh();

    void ApplySafeArea(Area area)
    {
        LastSafeArea = area;
        Node.Size = area.Size / Pixels * Screen.Size;
        Node.Anchor = area.Centre / Pixels;
    }
}
