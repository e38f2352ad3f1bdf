/*
 * Takes the key once DragLock has made this zone take hits, then tells Level34Ctrl and activates
 * the grips, through which the player turns the handle.
 */
namespace Quibblix.Levels.L034;

/// <summary>The keyhole, which keeps the key and frees the handle.</summary>
sealed class KeyDrop : LevelScript, IDropHandler
{
    public const float KeyAngle = 40;

    public required Level34Ctrl L34;
    public required Node key;
    public required Node[] grips;
    public required Sound KeySound;

    public void Dropped(Node item, Finger finger)
    {
        if (item != key)
            return;
        Audio.PlaySoundLevel2(KeySound, 1);
        item.Get<DragKey>().Settle();
        // The key becomes the keyhole's child, so (0, 0) centres it there.
        Node.Add(item.Untouchable().At(0, 0));
        item["bit"].Visible = false;
        item.TurnTo(KeyAngle, 0.3).Eased(Ease.OutBack);
        L34.KeyIn();
        foreach (var grip in grips)
            grip.Active = true;
    }
}
