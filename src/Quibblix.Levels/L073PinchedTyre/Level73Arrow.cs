namespace Quibblix.Levels.L073;

/// <summary>
/// The "!" of the question. Carried, it turns upside down and grows into a pin; let go anywhere but on a tyre, it flies back into
/// the question with a cross and becomes an exclamation mark again.
/// </summary>
sealed class Level73Arrow : QuietItem
{
    public const string Name = "PinToPunch";

    /// <summary>As a pin it is this much bigger, and upside down.</summary>
    const float PinSize = 2;

    /// <summary>It has gone into a tyre: it stays where it was let go.</summary>
    public bool IsAnchored { get; set; }

    Level73Sounds L73Sound => Controller<Level73Sounds>();

    SKColor colour;

    protected override void BecameReady() => colour = Node.Get<Label>().Colour;

    protected override void PickedUp() => Node.Lettered(Palette.Red, 3);

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        (Node.Scale, Node.Angle) = (new(PinSize), 180);
    }

    protected override void LetGo()
    {
        if (IsAnchored)
        {
            Settle();
            return;
        }
        FlyHome();
        if (!L73Sound.pinIn)
            CrossAt(Node);
    }

    protected override void Returned()
    {
        IsAnchored = false;
        (Node.Scale, Node.Angle) = (Vector2.One, 0);
        var label = Node.Get<Label>();
        (label.Colour, label.Outline) = (colour, default);
    }
}
