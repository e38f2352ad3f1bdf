namespace Quibblix.Levels.L198;

/// <summary>
/// A beast that can be pulled along its own side of the man, never nearer to him: the crocodile only towards the left, the lion only
/// towards the right. Let go, it comes back with a cross.
/// </summary>
class GameItemCroc : GameItem
{
    /// <summary>The crocodile keeps to the left of this, on the stage.</summary>
    public const float Bound = -200;

    public required Sound snap;

    public GameItemCroc()
    {
        (ReadyAfter, HomeAtEachDrag) = (0, true);
        isVibrate = false;
    }

    /// <summary>Whether an x keeps it on its own side.</summary>
    protected virtual bool Keeps(float x) => x <= Bound;

    protected virtual float Held(float x) => Math.Min(x, Bound);

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsHeld || IsMoving)
            return;
        Node.Perform(Menace);
        Audio.PlaySoundLevel3(snap, 0.6f);
    }

    protected override void PickedUp() => Node.Perform(Menace);

    // Only sideways, and only while it is on its own side: one that starts beyond its bound does not move at all.
    protected override void Follow(Finger finger)
    {
        var x = Node.StagePosition.X;
        if (!Keeps(x))
            return;
        Node.StagePosition = new(Held(x + finger.Delta.X), Node.StagePosition.Y);
    }

    protected virtual Motion Menace => HelicopterRescueScene.Snapping;
}

/// <summary>The lion: it keeps to the right of its bound.</summary>
sealed class GameItemLion : GameItemCroc
{
    public new const float Bound = 225;

    protected override bool Keeps(float x) => x >= Bound;

    protected override float Held(float x) => Math.Max(x, Bound);

    protected override Motion Menace => HelicopterRescueScene.Roaring;
}
