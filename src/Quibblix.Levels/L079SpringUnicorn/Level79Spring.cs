namespace Quibblix.Levels.L079;

/// <summary>The spring: let go anywhere but on the toy, it flies back with a cross.</summary>
sealed class Level79Spring : GameItem
{
    public Level79Spring() => (HomeAtEachDrag, ReadyAfter) = (true, 0);

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.Boing, 0.3f);

    /// <summary>Back under its own parent, where it was before the drag.</summary>
    public void ChangeCanvas() => Settle();
}
