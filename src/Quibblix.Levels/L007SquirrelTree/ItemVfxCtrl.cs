namespace Quibblix.Levels.L007;

/// <summary>The squirrel. It shrinks in the hand, and the tree can feel it only then.</summary>
sealed class ItemVfxCtrl : QuietItem
{
    public required Node QusMotionAnim;
    public required Collider box;

    public ItemVfxCtrl() => Lifts = false;

    public override void Pressed(Finger finger) => QusMotionAnim.Active = false;

    public override void Released(Finger finger) => After(0.8, () => QusMotionAnim.Active = !IsCompleted && !IsHeld);

    protected override void Wake() => (box.Enabled, box.Centre) = (false, new(0, 120));

    protected override void BecameReady() => RepeatSound(Sounds.Squirrel, first: 0, period: 6.4);

    // A poke gets a hop and a chatter: it wants the apples, not a tickle.
    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsHeld || IsMoving || finger.IsDragging)
            return;
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel2(Sounds.Squirrel, 0.6f);
    }

    protected override void PickedUp() => Carry(true);

    protected override void LetGo()
    {
        Carry(false);
        isWrongRequired = Contacts <= 0;
        base.LetGo();
    }

    protected override void Returned() => Node.Perform(Reactions.Bounce);

    void Carry(bool carried) => (box.Enabled, Node.Scale) = (carried, new(carried ? 0.6f : 1));
}
