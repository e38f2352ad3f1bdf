namespace Quibblix.Levels.L193;

/// <summary>
/// The letterbox that was under the snow. It can be taken only once the heap is dug away; let go anywhere but at the boy, it flies
/// back with a cross.
/// </summary>
sealed class GiftGameItem : QuietItem
{
    Level193Ctrl Level => Controller<Level193Ctrl>();

    protected override bool CanDrag => base.CanDrag && Level.IsIceBroken;

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsMoving && !IsHeld && Level.IsIceBroken)
        {
            Node.Perform(Reactions.Shudder(4));
            Audio.PlaySoundLevel3(Sounds.Rattle, 0.4f);
        }
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);
}
