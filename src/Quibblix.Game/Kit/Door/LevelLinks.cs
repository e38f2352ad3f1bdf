namespace Quibblix.Game.Kit;

/// <summary>
/// The few values that one level writes for another, kept here so that neither names the other. Each level that owns one resets it at
/// its own start, so the other's write never changes its play.
/// </summary>
public static class LevelLinks
{
    /// <summary>The shark level's count of the places round the shark that the stirring finger came into. The kitchen level clears it too.</summary>
    public static int CyclonetouchCount;
}
