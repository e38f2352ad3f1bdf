namespace Quibblix.Levels.L043;

/// <summary>
/// The bucket full of paint-water. Let go anywhere it flies back with a cross; but the moment it touches the egg on either side, the
/// drag stops there and the pouring begins.
/// </summary>
sealed class Level43SecDrag : GameItem, IContactHandler
{
    public const string LeftOfEgg = "ColliderLast", RightOfEgg = "ColliderLast2";

    public Level43SecDrag()
    {
        (ReadyAfter, Lifts, ToFront, HomeAtEachDrag) = (0, false, true, true);
        isVibrate = false;
    }

    /// <summary>Whether it has touched the egg's left side.</summary>
    public bool FinelCondtion { get; private set; }

    /// <summary>Whether it has touched the egg's right side.</summary>
    public bool FinelCondtion2 { get; private set; }

    public void ContactBegan(Collider other)
    {
        if (!IsHeld || IsCompleted)
            return;
        if (other.Node.Name == LeftOfEgg)
            FinelCondtion = true;
        else if (other.Node.Name == RightOfEgg)
            FinelCondtion2 = true;
        else
            return;

        // Ends the drag where it is: nothing flies back.
        Settle();
        Enabled = false;
    }
}
