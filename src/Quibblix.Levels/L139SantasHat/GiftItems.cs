namespace Quibblix.Levels.L139;

/// <summary>The cow's gift. Lifted high, its lid tips open and it sparkles; let go, it flies back shut with a cross: it is hers.</summary>
sealed class GiftItems : QuietItem
{
    /// <summary>How high it must be lifted before its lid opens.</summary>
    public const float OpensAbove = 150;

    public required Node RotateObj, Vfx;

    public GiftItems() => isWrongRequired = false;

    protected override void Wake() => Vfx.Active = false;

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        if (Node.StagePosition.Y < OpensAbove || Vfx.Active)
            return;
        RotateObj.TurnTo(-60, 0.2);
        Vfx.Active = true;
    }

    protected override void Returned()
    {
        RotateObj.Angle = 0;
        Vfx.Active = false;
        CrossAt(Node);
    }
}
