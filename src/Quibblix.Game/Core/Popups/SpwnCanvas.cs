namespace Quibblix.Game.Core;

/// <summary>Opens a popup by copying its template into "Game".</summary>
public sealed class SpwnCanvas : Component
{
    public required Template canvas;

    public void SpawnCanvas()
    {
        canvas.CopyUnder(DataManager.gm.Node.Scene!.Root).At(0, 0).Filling();
        DataManager.gm.HoldCountdown();
    }
}
