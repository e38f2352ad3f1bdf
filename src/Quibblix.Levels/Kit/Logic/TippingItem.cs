namespace Quibblix.Levels.Kit;

/// <summary>
/// A thing that is carried and tips over once it is lifted high enough, such as a bucket that pours: once in each lift, upright
/// again when it is back. A level says how high is high enough.
/// </summary>
public abstract class TippingItem : GameItem
{
    /// <summary>The part that tips over, and what shows while it is tipped: the water that pours from it.</summary>
    public required Node RotateObj, Vfx;

    public float TipAngle { get; init; } = -60;

    public Sound PourSound { get; init; } = Sounds.Pour;

    /// <summary>Whether it has tipped in this lift.</summary>
    public bool IsTipped { get; private set; }

    /// <summary>Whether, where it is now, it tips.</summary>
    protected abstract bool IsHighEnough { get; }

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        if (IsTipped || !IsHighEnough)
            return;
        IsTipped = true;
        RotateObj.TurnTo(TipAngle, 0.2);
        Vfx.Active = true;
        Audio.PlaySoundLevel3(PourSound, 0.5f);
    }

    protected override void Returned()
    {
        IsTipped = false;
        RotateObj.Angle = 0;
        Vfx.Active = false;
    }
}
