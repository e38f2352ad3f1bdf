namespace Quibblix.Game.Core;

/// <summary>A script on a level's root that fits the level to the screen by a table of its own, in place of the general one.</summary>
public interface IFitsOwnScreen
{
    /// <summary>The order of the root's own layer, or null for a root that goes under "Canvas" like any other.</summary>
    int? OwnCanvasOrder => LayerOrder.Level;

    void ScaleGameWithMultipleResolutions();
}
