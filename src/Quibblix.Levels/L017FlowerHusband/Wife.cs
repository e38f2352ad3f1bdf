/*
 * Ends the level when the husband's flower-holding video is dropped on her; any other item, the
 * loose rose included, is ignored.
 */
namespace Quibblix.Levels.L017;

/// <summary>The drop target: only her husband will do.</summary>
sealed class Wife : LevelScript, IDropHandler
{
    public required Sound smileSound;

    public void Dropped(Node item, Finger finger)
    {
        var level = Controller<Level17Ctrl>();
        if (item != level.husbandNormalWithFlowerAnim.Node || IsCompleted)
            return;
        // Set before the swap, so that a further drop returns early.
        IsCompleted = true;
        SwapTo(level.husbandAndWifeAnim, [level.wifeNormalAnim, level.husbandNormalAnim, level.husbandNormalWithFlowerAnim], () =>
        {
            level.FlowerAnim.Active = false;
            Audio.PlaySoundLevel1(smileSound, 1);
            Finish(tickAfter: 0, completeAfter: 2);
        });
    }
}
