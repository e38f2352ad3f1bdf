namespace Quibblix.Levels.L066;

/// <summary>The fig tree, which shakes its crown and the phone at a touch.</summary>
sealed class TreeShaking : TreeShake
{
    public TreeShaking() => state = "TreeShaking2";
}
