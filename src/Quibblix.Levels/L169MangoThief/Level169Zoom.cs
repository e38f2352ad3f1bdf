namespace Quibblix.Levels.L169;

/// <summary>
/// Pinching shrinks the orchard and brings the ground beneath it into view. Once it is half its size the view settles, a little
/// larger again and with the soil raised into the frame, and stays so.
/// </summary>
sealed class Level169Zoom : PinchZoom
{
    /// <summary>Where the panel settles: its scale, and the height that shows the den above the game's buttons.</summary>
    public const float LockedScale = 0.729349f, LockedY = 150;

    public bool LockZoom { get; private set; }

    public Level169Zoom() => (Smallest, Largest, SnapsTo, SlidesBy) = (0.5f, 1, LockedScale, new(0, 280));

    protected override bool CanZoom => base.CanZoom && !LockZoom;

    protected override void Snapped()
    {
        Panel_zoom.Position = new(Panel_zoom.Position.X, LockedY);
        LockZoom = true;
    }
}
