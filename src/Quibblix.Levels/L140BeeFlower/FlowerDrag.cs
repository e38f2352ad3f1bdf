namespace Quibblix.Levels.L140;

/// <summary>
/// The flower in the bushes. It stays rooted until it has been held for a moment, and from then on it can be carried; let go
/// anywhere but at the hive, it flies back among the bushes and gets a cross when it is there.
/// </summary>
sealed class FlowerDrag : QuietItem
{
    /// <summary>The long press has freed it, for the rest of the level.</summary>
    public bool Press { get; private set; }

    protected override bool CanDrag => base.CanDrag && Press;

    public void LongPress()
    {
        Press = true;
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Pop, 0.5f);
    }

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!IsCompleted && !Press)
            Node.Perform(Reactions.Wobble);
    }

    protected override void LetGo() => FlyHome();

    protected override void Returned()
    {
        if (isWrongRequired && !IsCompleted)
            CrossAt(Node);
    }
}
