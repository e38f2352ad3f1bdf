namespace Quibblix.Levels.L194;

/// <summary>
/// The fly mask, out of the saddlebag. Dragged anywhere but onto the horse's face it flies back to where the drag began with a
/// cross; the face takes it as soon as it gets there.
/// </summary>
sealed class Level194Mask : QuietItem
{
    public required Level194Slot L194S;

    public Level194Mask()
    {
        Enabled = false;
        ReadyAfter = 0;
        HomeAtEachDrag = true;
    }

    /// <summary>Out of the bag: it can be dragged from now on.</summary>
    public void Out()
    {
        Enabled = true;
        Node.Perform(Reactions.Bounce);
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);

    protected override void LetGo()
    {
        if (!L194S.IsmaskSloted)
            base.LetGo();
    }
}
