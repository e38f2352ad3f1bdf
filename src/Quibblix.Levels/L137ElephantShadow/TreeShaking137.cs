namespace Quibblix.Levels.L137;

/// <summary>The tree only rustles and shakes at a touch, and the phone with it.</summary>
sealed class TreeShaking137 : TreeShake
{
    public TreeShaking137() => state = "TreeShaking137";
}
