namespace Quibblix.Levels.L186;

/// <summary>A flat sliver of the bottle: it slides along the sand, never above the island's edge, and goes back with a cross.</summary>
sealed class Level186Drag : GameItem
{
    /// <summary>The highest its foot may go: the top of the sand.</summary>
    public const float Ceiling = -200;

    public Level186Drag() => (ReadyAfter, HomeAtEachDrag, Lifts, ToFront, isVibrate) = (0, true, false, true, false);

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        if (Node.StagePosition.Y >= Ceiling)
            Node.StagePosition = new(Node.StagePosition.X, Ceiling - 1);
    }
}
