/*
 * Wins the level when an item is dropped here while the bottle's script says it is shaken open.
 */
namespace Quibblix.Levels.L020;

/// <summary>The girl, who takes only the opened bottle.</summary>
sealed class Level20SyrupSlot : LevelScript, IDropHandler
{
    public required AlphaVideoPlayer SickKid, HappyLadyVid;
    public required Level20SyrupDrop L20SD;

    public void Dropped(Node item, Finger finger)
    {
        if (!L20SD.Shaken || IsCompleted)
            return;
        // Set before anything else, so that a second drop cannot call Finish again.
        IsCompleted = true;
        item.Visible = false;
        SwapTo(HappyLadyVid, [SickKid], () => Audio.PlaySoundLevel1(Sounds.Gulp, 1));
        Finish(tickAfter: 2.5, completeAfter: 1);
    }
}
