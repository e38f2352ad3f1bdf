namespace Quibblix.Levels.L058;

/// <summary>Where a bullet lands on the boy, a star of the hit shows for a moment.</summary>
sealed class BulletCtrl : Component
{
    /// <summary>The boy's body, for what a bullet meets.</summary>
    public required Node target;

    public required Node Blood;

    public void Landed(Bullet bullet)
    {
        if (bullet.hit.Collider.Node != target)
            return;
        (Blood.StagePosition, Blood.Active) = (bullet.Destination, true);
        Blood.Perform(Popping);
        After(0.75, BulletFn);
    }

    void BulletFn() => Blood.Active = false;

    static readonly Motion Popping = Motion.Lasting(0.75).PopIn("", 0, 0.15).Fade("", (0.5, 1), (0.75, 0));
}
