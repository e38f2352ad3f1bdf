namespace Quibblix.Levels.L017;

/// <summary>The drop target: only her husband will do.</summary>
sealed class Wife : LevelScript, IDropHandler
{
    /// <summary>The name of the one thing she accepts.</summary>
    public const string Welcome = "husbandNormalWithFlowerVideo";

    public required Sound smileSound;

    public void Dropped(Node item, Finger finger)
    {
        if (item.Name != Welcome || IsCompleted)
            return;
        IsCompleted = true;
        var level = Controller<Level17Ctrl>();
        SwapTo(level.husbandAndWifeAnim, [level.wifeNormalAnim, level.husbandNormalAnim, level.husbandNormalWithFlowerAnim], () =>
        {
            level.FlowerAnim.Active = false;
            Audio.PlaySoundLevel1(smileSound, 1);
            Finish(tickAfter: 0, completeAfter: 2);
        });
    }
}
