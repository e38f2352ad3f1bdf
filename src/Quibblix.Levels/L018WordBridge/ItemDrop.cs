namespace Quibblix.Levels.L018;

/// <summary>The gap: it takes the word for a bridge.</summary>
sealed class ItemDrop : LevelScript, IDropHandler
{
    const float Span = 250, Height = 2.1f, MostStretch = 4.5f;

    static readonly Motion Unrolling = Motion.Lasting(0.5).ScaleY("", (0, 0), (0.5, 1, Ease.OutBack));

    /// <summary>What is left of the old bridge.</summary>
    public required Node Block;

    /// <summary>The planks and ropes that the word carries.</summary>
    public required Node BridgeText;

    /// <summary>The question's word that makes the bridge.</summary>
    public required Node word;

    public required Sound SlotAud;

    CharacterCtrl Level => Controller<CharacterCtrl>();

    /// <summary>Makes a word wooden and as wide as the gap, however long it is in its language.</summary>
    public static Node AsBridge(Node word)
    {
        var width = word.Get<Label>().TextArea.Size.X;
        word.Scale = new(Math.Min(Span / width, MostStretch), Height);
        return word.Lettered(Palette.Orange, 2.2f);
    }

    public void Dropped(Node item, Finger finger)
    {
        if (item != word || Level.IsFelled)
            return;
        Level.SlotFixed = true;
        Node.Add(AsBridge(item).At(0, 0)).Perform(Reactions.Bounce);
        (Block.Active, BridgeText.Active) = (false, true);
        BridgeText.Perform(Unrolling);
        Audio.PlaySoundLevel1(SlotAud, 1);
    }
}
