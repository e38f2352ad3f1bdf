namespace Quibblix.Levels.L197;

/// <summary>The bear, which can be pushed along the ground but never any nearer to her; it always comes back, with a cross.</summary>
sealed class BearDrag197 : GameItem
{
    /// <summary>It is never dragged to this x or beyond, towards her.</summary>
    const float Nearest = 100;

    public BearDrag197() => (ReadyAfter, HomeAtEachDrag, isVibrate) = (0, true, false);

    protected override void Follow(Finger finger)
    {
        var x = Node.StagePosition.X + finger.Delta.X;
        if (x > Nearest)
            Node.StagePosition = Node.StagePosition with { X = x };
    }
}
