namespace Quibblix.Levels.L127;

/// <summary>The sign's stand: it can be carried off, and comes back with a cross. While it is on its way the symbol stays put.</summary>
sealed class Level127Stand : GameItem
{
    /// <summary>Whether it is springing back.</summary>
    public bool Returning { get; private set; }

    // It takes touches at once, for the symbol it carries; its place is noted a second later, as other items do.
    public Level127Stand() => ReadyAfter = 0;

    protected override void Begin()
    {
        base.Begin();
        After(1, () => OriginalPosition = Node.StagePosition);
    }

    public override void Tapped(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Knock, 0.5f);
    }

    protected override void LetGo()
    {
        Returning = true;
        base.LetGo();
    }

    protected override void Returned() => Returning = false;
}
