namespace Quibblix.Levels.L070;

/// <summary>
/// The whole scene, on a panel that scrolls sideways under a drag, once a hold on it has been made and the player has either bought
/// the level's first hint or walked the woman. It stays between the gorge and the meadow's far end.
/// </summary>
sealed class DragBridge2 : LevelScript, IDragHandler
{
    public required BridgeDropscr bridgeDrop;

    /// <summary>A hold has been made, so the panel may scroll.</summary>
    bool isDragTime;

    /// <summary>The hold on the panel. The first one that frees the scroll says so with a sound, since nothing moves until the drag.</summary>
    public void HoldTime()
    {
        if (!isDragTime && MayScroll)
            Audio.PlaySoundLevel2(Sounds.PickUp, 0.8f);
        isDragTime = true;
    }

    /// <summary>The scene scrolls once the player has bought the first hint or walked the woman.</summary>
    static bool MayScroll => Level70Ctrl.IsDriving || IsHintBought(0);

    public void Dragged(Finger finger)
    {
        if (bridgeDrop.SlotFixed || !isDragTime)
            return;
        if (!MayScroll)
            return;
        Node.Position = new(Math.Clamp(Node.X + finger.Delta.X, ScrolledBridgeClips.AtTheGorge, ScrolledBridgeClips.AtTheMeadow), 0);
    }
}
