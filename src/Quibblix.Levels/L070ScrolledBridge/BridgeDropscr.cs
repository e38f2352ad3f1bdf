namespace Quibblix.Levels.L070;

/// <summary>The place in the gap that takes the spare piece, and the end of the level once she is across.</summary>
sealed class BridgeDropscr : LevelScript, IDropHandler
{
    public const string PieceName = "Bridgeimg";

    /// <summary>The spare piece, which becomes the bridge.</summary>
    public required Node BridgeText;

    /// <summary>What is left of the old bridge, with the gap she falls through.</summary>
    public required Node Block;

    public required Node mainPanel;
    public required Sound SlotfixedSound;

    /// <summary>The far side of the gap, where she is across.</summary>
    public required ContactWatch farSide;

    /// <summary>The bridge is in place.</summary>
    public bool SlotFixed { get; private set; }

    bool walkingComplete;

    protected override void Wake() => farSide.Began += _ =>
    {
        if (walkingComplete)
            return;
        walkingComplete = true;
        WalkingComplete();
    };

    protected override void Begin() => Block.Active = true;

    /// <summary>The win: the tick a second after she is across, and the level a second after that.</summary>
    public void WalkingComplete() => Finish(tickAfter: 1, completeAfter: 1);

    public void Dropped(Node item, Finger finger)
    {
        if (item != BridgeText || SlotFixed)
            return;
        Anchor(item);
    }

    /// <summary>The piece has touched the zone around the gap.</summary>
    public void AnchorBridge()
    {
        if (SlotFixed)
            return;
        Audio.PlaySoundLevel1(SlotfixedSound, 1);
        Anchor(BridgeText);
    }

    void Anchor(Node piece)
    {
        piece.MoveUnder(Node.Parent!);
        Block.Active = false;
        foreach (var collider in piece.FindBelow<Collider>())
            (collider.Enabled, collider.IsTrigger) = (true, false);
        mainPanel.Position = new(ScrolledBridgeClips.AtTheGorge, 0);
        piece.StagePosition = Node.StagePosition;
        piece.Angle = 0;
        piece.Perform(Reactions.Bounce);
        SlotFixed = true;
    }
}
