using static Quibblix.Levels.L088.HillSignalClips;

namespace Quibblix.Levels.L088;

/// <summary>
/// The man with the phone. Carried past the foot of the hill while the hill is in view, he shrinks into the distance; let go
/// anywhere but on the hilltop, he comes back to where the drag began, at his own size, with a cross.
/// </summary>
sealed class Level88Men : QuietItem
{
    public const string Name = "ManQuestion";

    const double Shrinking = 0.2;

    public required Level88Bg L88Bg;

    /// <summary>Tells the man's picture to shake its head, or to shake the phone at a tap.</summary>
    public Action? Refused, Poked;

    /// <summary>He has come past the foot of the hill and may be shrunk.</summary>
    public bool IsOnMiddlePosition { get; private set; }

    public Level88Men() => (ReadyAfter, Lifts, HomeAtEachDrag) = (0, false, true);

    // Past the foot of the hill, his collider meets the one at its foot.
    protected override void Wake() => Node.OnContact(_ => PastTheFoot());

    void PastTheFoot()
    {
        IsOnMiddlePosition = true;
        if (L88Bg.ReachedMinimalArea)
            Node.ScaleTo(Far, Shrinking);
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld && !IsMoving && !finger.IsDragging)
            Poked?.Invoke();
    }

    protected override void LetGo()
    {
        FlyHome();
        if (IsOnMiddlePosition)
            Node.ScaleTo(1, ReturnSeconds).Then(() => IsOnMiddlePosition = false);
        if (isWrongRequired)
            CrossAt(Node);
        Refused?.Invoke();
    }
}
