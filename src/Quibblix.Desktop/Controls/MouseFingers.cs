namespace Quibblix.Desktop;

/// <summary>The fingers that the mouse buttons work: the pointer's, a partner that moves with it, and the pinned ones.</summary>
sealed class MouseFingers(Hand hand)
{
    /// <summary>How near a pinned finger a right click must be to lift it.</summary>
    public const float PinReach = 44;

    const int MostPins = 4;

    readonly List<Finger> pins = [];
    Finger? pointer;
    Finger? partner;

    // The partner is at partnerOrigin + partnerSense * the pointer's position.
    Vector2 partnerOrigin;
    float partnerSense;

    public bool IsPressed => pointer is not null;

    public bool HasPins => pins.Count > 0;

    public void Press(Vector2 position, int clicks = 1) => pointer ??= hand.Land(FingerKind.Pointer, position, clicks);

    /// <summary>Gives the pressed finger a partner: the last pinned finger or, for opposite movement, a mirrored one.</summary>
    public void Couple(bool opposite)
    {
        if (pointer is null || partner is not null)
            return;

        if (pins.Count > 0)
            partner = pins[^1];
        else if (opposite)
            partner = hand.Land(FingerKind.Mirrored, Hand.ScreenSize - pointer.Position);
        else
            return;

        partnerSense = opposite ? -1 : 1;
        partnerOrigin = partner.Position - partnerSense * pointer.Position;
    }

    public void Move(Vector2 position)
    {
        if (pointer is null)
            return;
        hand.Move(pointer, position);
        if (partner is not null)
            hand.Move(partner, partnerOrigin + partnerSense * pointer.Position);
    }

    public void Release()
    {
        hand.Lift(pointer);
        Lift(partner);
        pointer = null;
    }

    /// <summary>Leaves the pressed finger where it is; with none pressed, lifts the pin at this place or sets a new one.</summary>
    public void TogglePin(Vector2 position)
    {
        if (pointer is not null)
        {
            Pin(pointer);
            if (partner is { Kind: FingerKind.Mirrored })
                Pin(partner);
            pointer = partner = null;
        }
        else if (pins.FindLast(pin => Vector2.Distance(pin.Position, position) <= PinReach) is { } pinned)
            Lift(pinned);
        else
            Pin(hand.Land(FingerKind.Pinned, position));
    }

    public void LiftPins()
    {
        while (pins.Count > 0)
            Lift(pins[0]);
    }

    void Pin(Finger finger)
    {
        finger.Kind = FingerKind.Pinned;
        pins.Add(finger);
        if (pins.Count > MostPins)
            Lift(pins[0]);
    }

    void Lift(Finger? finger)
    {
        if (finger is null)
            return;
        pins.Remove(finger);
        hand.Lift(finger);
        if (finger == partner)
            partner = null;
    }
}
