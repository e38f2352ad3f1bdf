namespace Quibblix.Levels.L075;

/// <summary>The acacia: a touch, or a finger drawn over it, shakes its crown and the phone.</summary>
sealed class TreeShakinglion : TreeShake
{
    public TreeShakinglion() => state = "treeAnim";

    protected override void Begin() => IsCompleted = false;
}
