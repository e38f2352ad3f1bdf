namespace Quibblix.Levels.L138;

/// <summary>A toy that might tempt her: it can be carried to her, but she only shakes her head, and it flies back with a cross.</summary>
sealed class Level138Drags : QuietItem
{
    public required Level138Mouth L138M;

    Level138Ctrl Level => Controller<Level138Ctrl>();

    public Level138Drags() => HomeAtEachDrag = true;

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        L138M.OtherObjs = true;
    }

    public override void Released(Finger finger) => DolateProcess();

    /// <summary>No toy is held any more.</summary>
    public void DolateProcess() => L138M.OtherObjs = false;

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsMoving || IsHeld)
            return;
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Squeak, 0.4f);
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);

    protected override void LetGo()
    {
        base.LetGo();
        Level.Shown.Figure("girl").Perform(Moves.ShakeHead);
        Audio.PlaySoundLevel2(Sounds.Child.No, 0.6f);
    }

    protected override void Returned() => DolateProcess();
}
