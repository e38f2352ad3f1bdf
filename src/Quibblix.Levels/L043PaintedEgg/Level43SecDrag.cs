namespace Quibblix.Levels.L043;

/// <summary>
/// The bucket full of paint-water. Let go anywhere it flies back with a cross; but the moment it touches the egg on either side, the
/// drag stops there and the pouring begins.
/// </summary>
sealed class Level43SecDrag : GameItem
{
    /// <summary>The egg's left side and its right.</summary>
    public required ContactWatch leftOfEgg, rightOfEgg;

    bool reached;

    public Level43SecDrag()
    {
        (ReadyAfter, Lifts, ToFront, HomeAtEachDrag) = (0, false, true, true);
        isVibrate = false;
    }

    /// <summary>When it has touched a side of the egg while carried: 1 for the left, 2 for the right.</summary>
    public event Action<int>? Reached;

    protected override void Wake()
    {
        leftOfEgg.Began += _ => Reach(side: 1);
        rightOfEgg.Began += _ => Reach(side: 2);
    }

    void Reach(int side)
    {
        if (!IsHeld || IsCompleted || reached)
            return;
        reached = true;

        // Ends the drag where it is: nothing flies back.
        Settle();
        Enabled = false;
        Reached?.Invoke(side);
    }
}
