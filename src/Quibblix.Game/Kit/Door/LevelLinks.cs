namespace Quibblix.Game.Kit;

/// <summary>
/// The few values that outlive a level's load: what one level writes for another, kept here so that neither names the other, and what
/// a level leaves for its own success picture. Each level that owns one resets it at its own start, so another's write never changes
/// its play.
/// </summary>
public static class LevelLinks
{
    /// <summary>The shark level's count of the places round the shark that the stirring finger came into. The kitchen level clears it too.</summary>
    public static int CyclonetouchCount;

    /// <summary>
    /// The tower of boxes last built in the stacking level, for its success picture, which is drawn apart from the level: where it
    /// stood, then its boxes from the bottom up. Empty until one is built in this run.
    /// </summary>
    public static string TallestTower { get; set; } = "";
}
