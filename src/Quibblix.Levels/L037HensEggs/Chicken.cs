namespace Quibblix.Levels.L037;

/// <summary>The hen: she can be lifted off her nest, and a long press makes her lay.</summary>
sealed class Chicken : QuietItem
{
    Level37Ctrl LevelCtrl => Controller<Level37Ctrl>();
    bool isEggDroippingMode;

    public Chicken() => (isWrongRequired, Borders) = (false, new(new(-230, -250), new(230, 200)));

    public override void Pressed(Finger finger) => isEggDroippingMode = false;

    public void longpressonhen()
    {
        isEggDroippingMode = true;
        LevelCtrl.PlayChickenEggDropAnim();
    }

    protected override void PickedUp() => LevelCtrl.Hen.Perform(AnimalMoves.Startle);

    protected override void Follow(Finger finger)
    {
        if (!LevelCtrl.isChcickenDropingEgg)
            base.Follow(finger);
    }

    protected override void LetGo()
    {
        if (isEggDroippingMode || LevelCtrl.isChcickenDropingEgg)
            Settle();
        else
            base.LetGo();
    }
}
