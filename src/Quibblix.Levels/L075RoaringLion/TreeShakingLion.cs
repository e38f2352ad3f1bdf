namespace Quibblix.Levels.L075;

/// <summary>The acacia: a touch, or a finger drawn over it, shakes its crown and the phone.</summary>
sealed class TreeShakingLion : TreeShake
{
    public TreeShakingLion() => state = "treeAnim";
}
