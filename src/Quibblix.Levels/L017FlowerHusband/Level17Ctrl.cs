namespace Quibblix.Levels.L017;

/// <summary>Holds the level's pictures, and shows the husband with or without his flower.</summary>
sealed class Level17Ctrl : LevelScript
{
    public required AlphaVideoPlayer husbandNormalWithFlowerAnim, husbandNormalAnim, wifeNormalAnim, husbandAndWifeAnim;
    public required Node FlowerAnim;

    /// <summary>The loose flower lies unseen over the one in his hand, and takes its place while it is dragged.</summary>
    public void ShowFlowerTaken(bool taken)
    {
        (husbandNormalAnim.Shown, husbandNormalWithFlowerAnim.Shown) = (taken, !taken);
        FlowerAnim.Alpha = taken ? 1 : 0;
    }

    public void ShowRefusal() => wifeNormalAnim.Figure("wife").Perform(Moves.ShakeHead);
}
