/*
 * Lets the hen be dragged within her borders, except while she lays. A long press starts the
 * laying through Level37Ctrl, and the next press clears the flag it set.
 */
namespace Quibblix.Levels.L037;

/// <summary>The hen: she can be lifted off her nest, and a long press makes her lay.</summary>
sealed class Chicken : QuietItem
{
    Level37Ctrl LevelCtrl => Controller<Level37Ctrl>();
    bool isEggDroppingMode;

    public Chicken() => (isWrongRequired, Borders) = (false, new(new(-230, -250), new(230, 200)));

    public override void Pressed(Finger finger) => isEggDroppingMode = false;

    public void LongPressOnHen()
    {
        isEggDroppingMode = true;
        LevelCtrl.PlayChickenEggDropAnim();
    }

    protected override void PickedUp() => LevelCtrl.Hen.Perform(AnimalMoves.Startle);

    protected override void Follow(Finger finger)
    {
        if (!LevelCtrl.IsChickenDroppingEgg)
            base.Follow(finger);
    }

    protected override void LetGo()
    {
        // The flag lasts until the next press, so a finger lifted after the laying has ended still
        // settles her.
        if (isEggDroppingMode || LevelCtrl.IsChickenDroppingEgg)
            Settle();
        else
            base.LetGo();
    }
}
