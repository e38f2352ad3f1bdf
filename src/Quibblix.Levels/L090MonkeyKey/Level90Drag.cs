namespace Quibblix.Levels.L090;

/// <summary>
/// A word of the question that can be lifted out of it, golden and large while it is carried. Let go anywhere but where it wins, it
/// flies back with a cross where it was let go; once the key has been given, it stays there and cannot be taken again.
/// </summary>
sealed class Level90Drag : QuietItem
{
    const float Carried = 1.5f;

    SKColor colour;
    TextOutline outline;

    public Level90Drag() => (ReadyAfter, HomeAtEachDrag) = (0, true);

    Level90SlotCtrl L90SC => Controller<Level90SlotCtrl>();

    Label Letters => Node.Get<Label>();

    protected override bool CanDrag => base.CanDrag && !L90SC.IsKeyGiven;

    protected override void PickedUp()
    {
        (colour, outline) = (Letters.Colour, Letters.Outline);
        Node.Lettered(Palette.Sun, 5);
        Node.ScaleTo(Carried, 0.15).Eased(Ease.OutBack);
    }

    // The cross goes where the word was let go, not on the word, which is on its way back into the question.
    protected override void LetGo()
    {
        if (L90SC.IsKeyGiven)
            return;
        FlyHome();
        Node.ScaleTo(1, ReturnSeconds);
        if (isWrongRequired)
            CrossAtFinger();
    }

    protected override void Returned() => (Letters.Colour, Letters.Outline) = (colour, outline);
}
