namespace Quibblix.Desktop;

/// <summary>Turns notches of the wheel into two fingers, side by side, that spread or close.</summary>
sealed class WheelPinch(Hand hand)
{
    /// <summary>How much one notch changes the gap between the fingers.</summary>
    public const float NotchTravel = 60;

    // A spread starts narrow enough for both fingers to land on one small thing; a pinch needs room to close.
    const float SpreadGrip = 70, PinchGrip = 240;
    const float Narrowest = 20, Widest = 680;

    // A spread sets off gently: what scales by the ratio of the gaps would otherwise leap past the size that is wanted.
    const float GentleSpeed = 1.4f, GentleUntil = 112;
    const float LeastSpeed = 4, MostSpeed = 22;

    // A free-spinning wheel must not leave the fingers working long after it has stopped.
    const float MostOwed = 900;

    // Longer than the one-second press that arms some zooms.
    const int RestSteps = 80;

    const float SamePlace = 80;

    Finger? left, right;
    Vector2 centre;
    float gap, owed;
    int rested, regripStage;
    bool gentle;

    public bool IsDown => left is not null || right is not null;

    /// <summary>Whether some of the travel asked for is still to come.</summary>
    public bool IsMoving => owed != 0 || regripStage > 0;

    public void Turn(Vector2 position, float notches)
    {
        if (IsDown && Vector2.Distance(position, centre) > SamePlace)
            Lift();
        if (!IsDown)
            centre = position;
        if (owed * notches < 0)
            owed = 0;
        owed = Math.Clamp(owed + notches * NotchTravel, -MostOwed, MostOwed);
    }

    public void Lift()
    {
        hand.Lift(left);
        hand.Lift(right);
        left = right = null;
        owed = regripStage = 0;
    }

    public void Step()
    {
        if (regripStage > 0)
            Regrip();
        else if (owed == 0)
            Rest();
        else if (!IsDown)
            Land();
        else if (owed > 0 ? gap < Widest : gap > Narrowest)
            Slide();
        else
            Regrip();
    }

    void Rest()
    {
        if (IsDown && ++rested >= RestSteps)
            Lift();
    }

    void Land()
    {
        if (hand.Changed)
            return;
        gentle = owed > 0;
        gap = owed > 0 ? SpreadGrip : PinchGrip;
        left = hand.Land(FingerKind.Pinching, Place(-1));
        right = hand.Land(FingerKind.Pinching, Place(1));
    }

    void Slide()
    {
        var speed = gentle && gap < GentleUntil ? GentleSpeed : Math.Clamp(Math.Abs(owed) / 6, LeastSpeed, MostSpeed);
        var travel = Math.Clamp(owed, -Math.Min(speed, gap - Narrowest), Math.Min(speed, Widest - gap));
        gap += travel;
        owed -= travel;
        rested = 0;
        hand.Move(left!, Place(-1));
        hand.Move(right!, Place(1));
    }

    // One finger at a time, so that the screen is never let go of and a long press goes on counting.
    void Regrip()
    {
        switch (regripStage++)
        {
            case 0:
                gentle = false;
                gap = owed > 0 ? SpreadGrip : PinchGrip;
                hand.Lift(left);
                break;
            case 1:
                left = hand.Land(FingerKind.Pinching, Place(-1));
                break;
            case 2:
                hand.Lift(right);
                break;
            default:
                right = hand.Land(FingerKind.Pinching, Place(1));
                regripStage = 0;
                break;
        }
    }

    // Near an edge the pair shifts inwards, so that no travel is lost.
    Vector2 Place(int side) => new(Math.Clamp(centre.X, gap / 2, Hand.ScreenSize.X - gap / 2) + side * gap / 2, centre.Y);
}
