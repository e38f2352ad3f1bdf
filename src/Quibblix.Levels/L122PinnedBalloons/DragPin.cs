namespace Quibblix.Levels.L122;

/// <summary>
/// The question's "!". Pulled out of the sentence it is a pin, which bursts the balloons it touches, and which flies back into its
/// place, with a cross, if it touches none.
/// </summary>
sealed class DragPin : QuietItem
{
    /// <summary>The mark as the sentence shows it, and the pin it becomes.</summary>
    public required Label Pin1;

    public required Node Pin2;

    /// <summary>Whether it has touched a balloon.</summary>
    public bool Collided { get; private set; }

    Collider point = null!;

    Level122Ctrl L122 => Controller<Level122Ctrl>();

    public DragPin() => (Lifts, HomeAtEachDrag, ReadyAfter) = (false, true, 0);

    protected override void Begin()
    {
        base.Begin();
        Node.Add(Pin2);
        point = Collider.Box(40, 200);
        (point.IsTrigger, point.Enabled) = (true, false);
        Node.Attach(point);
        Node.OnContact(Met);
        Shows(pin: false);
    }

    void Met(Node other)
    {
        if (Collided || IsCompleted || !L122.IsBalloon(other))
            return;
        Collided = true;
        L122.Complete();
    }

    protected override void PickedUp() => Shows(pin: true);

    protected override void LetGo()
    {
        Shows(pin: false);
        base.LetGo();
    }

    void Shows(bool pin)
    {
        Pin1.Enabled = !pin;
        Pin2.Visible = point.Enabled = pin;
    }
}
