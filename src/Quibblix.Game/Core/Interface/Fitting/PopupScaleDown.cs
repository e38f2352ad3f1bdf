namespace Quibblix.Game.Core;

/// <summary>Rescales its node when a popup's background is taller than it.</summary>
public sealed class PopupScaleDown : Component
{
    public required Node popupbg;

    /// <summary>The scale to which a hundredth is added for every hundred units of difference.</summary>
    public float buffer;

    protected override void Begin()
    {
        if (popupbg.Size.Y > Node.Size.Y)
            Node.Scale = new((popupbg.Size.Y - Node.Size.Y) / 100 * 0.01f + buffer);
    }
}
