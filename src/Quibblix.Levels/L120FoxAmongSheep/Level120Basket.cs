namespace Quibblix.Levels.L120;

/// <summary>The basket of wool, which goes anywhere and after a second comes back with a cross: nobody hides in it.</summary>
sealed class Level120Basket : QuietItem
{
    const double Linger = 1;

    public Level120Basket() => (ReadyAfter, HomeAtEachDrag, Borders) = (0, true, new(new(-300, -420), new(300, 250)));

    protected override void LetGo()
    {
        IsMoving = true;
        if (isWrongRequired)
            CrossAt(Node);
        After(Linger, FlyHome);
    }
}
