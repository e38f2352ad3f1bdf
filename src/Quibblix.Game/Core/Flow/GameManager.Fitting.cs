namespace Quibblix.Game.Core;

// Levels are laid out for one phone. On the screens named here they are shrunk or moved down.
public sealed partial class GameManager
{
    /// <summary>Shrinks a node by a percentage of its present size.</summary>
    public static void ScaleDown(Node obj, float scalePercent) => obj.Scale -= obj.Scale * scalePercent / 100;

    /// <summary>Enlarges a node by a percentage of its present size.</summary>
    public static void ScaleUp(Node obj, float scalePercent) => ScaleDown(obj, -scalePercent);

    /// <summary>Moves a node down within its parent.</summary>
    public static void PositionDown(Node obj, float value) => obj.Y -= value;

    void FitToScreen(Node root)
    {
        var ownFitting = root.Find<IFitsOwnScreen>();
        ownFitting?.ScaleGameWithMultipleResolutions();
        if (ownFitting?.OwnCanvasOrder is { } order)
            (root.Find<Layer>() ?? root.Attach(new Layer())).Order = order;
        else
            canvas.Add(root).Scale = Vector2.One;
        root.Filling().At(0, 0);
        DataManager.IsSpecialLevel = true;
        if (ownFitting is null)
            ScaleLevel(root);
    }

    void ScaleLevel(Node root)
    {
        var (shrink, drop) = (Device.Info.ScreenWidth, Device.Info.ScreenHeight) switch
        {
            (480, 800) or (1600, 2560) => (10, 0),
            (320, 480) or (486, 720) or (640, 960) or (480, 640) or (600, 800) or (768, 1024) or (1200, 1920) => (15, 0),
            (1668, 2388) => (27, 0),
            (1536, 2048) or (1620, 2160) or (1668, 2224) => (30, 0),
            (2048, 2732) => (35, 0),
            (1125, 2436) or (1440, 2960) or (1440, 3040) => (0, 40),
            (1080, 2280) or (1080, 2340) => (0, 80),
            _ => (0, 0),
        };
        ScaleDown(root, shrink);
        PositionDown(root, drop);
    }
}
