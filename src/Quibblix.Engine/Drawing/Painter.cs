/*
 * Draws one frame of a stage: Paint(SKCanvas) goes through the layers back to front, and the inner
 * Paint walks each tree, a node's own graphics before its children. Matrices are handed down as
 * node to stage, and Use joins them with stageToDevice. PaintAsOne swaps the fields canvas and
 * stageToDevice while it draws into a surface of its own, so what it calls must read them afresh.
 * EndFrame and EndSprings close the frame by letting go of pixels out of use.
 */
using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>Draws a stage's layers and trees, back to front.</summary>
sealed partial class Painter(Stage stage) : IDisposable
{
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    /// <summary>
    /// The stage's origin goes to the middle of the screen and y turns downwards: a point half the
    /// screen's height above it lands at canvas y 0.
    /// </summary>
    static readonly Matrix3x2 StageToCanvas = FlipY * Matrix3x2.CreateTranslation(Screen.Size / 2);
    static readonly Area WholeScreen = new(-Screen.Size / 2, Screen.Size / 2);

    SKCanvas canvas = null!;
    Matrix3x2 stageToDevice;

    public PixelCache Pixels { get; } = new();

    public void Paint(SKCanvas target)
    {
        canvas = target;
        var host = canvas.TotalMatrix;
        // Matrix3x2 takes points as rows, so SkewY goes in before SkewX, and products read left to
        // right.
        stageToDevice = StageToCanvas * new Matrix3x2(host.ScaleX, host.SkewY, host.SkewX, host.ScaleY, host.TransX, host.TransY);
        var whole = WholeScreen.Through(stageToDevice);
        Pixels.ScreenOnCanvas = SKRectI.Round(new(whole.Min.X, whole.Min.Y, whole.Max.X, whole.Max.Y));
        var saved = canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, Screen.Width, Screen.Height));
        canvas.DrawColor(stage.Backdrop);

        var coveredLayer = BeginCovered();
        foreach (var root in stage.Layers.BackToFront())
        {
            if (IsHidden && root != coveredLayer)
                continue;
            var beforeLayer = canvas.Save();
            if (Inherit(root.Parent) is > 0 and var opacity)
                Paint(root, root.Parent?.StageMatrix ?? Matrix3x2.Identity, opacity);
            canvas.RestoreToCount(beforeLayer);
            EndCovered(root, coveredLayer);
        }

        canvas.RestoreToCount(saved);
        Pixels.EndFrame();
        EndSprings();
    }

    public void Dispose()
    {
        Pixels.Dispose();
        foreach (var kept in springing.Values)
            kept.Surface.Dispose();
    }

    /// <summary>Applies what a layer's ancestors cut off, and gives the opacity they leave it.</summary>
    float Inherit(Node? node)
    {
        if (node is null)
            return 1;
        if (!node.IsShown)
            return 0;
        if (node.ClipsChildren)
            CutTo(node, node.StageMatrix);
        return node.Opacity * Inherit(node.Parent);
    }

    void Paint(Node node, Matrix3x2 outer, float inherited)
    {
        var opacity = node.Opacity * inherited;
        // 0.004 × 255 is 1.02, so what is dropped here would have an alpha of 1 at most.
        if (!node.IsShown || opacity < 0.004f)
            return;
        var matrix = node.LocalMatrix * outer;
        if (matrix.GetDeterminant() == 0)
            return;
        // The cover may lie below a hidden node, so children are still walked. The node's clip and
        // opacity can be left out on the way, since Stands refuses a cover with a clipping or
        // faded ancestor.
        if (IsHidden && !Uncovers(node))
        {
            PaintChildren(node, matrix);
            return;
        }
        if (node.SpringsAsOne && node.IsAwayFromRest && PaintAsOne(node, matrix, node.RestMatrix * outer, opacity))
            return;
        PaintHere(node, matrix, opacity);
    }

    void PaintHere(Node node, Matrix3x2 matrix, float opacity)
    {
        // BeginFaded saves once more for its layer; restoring to this count ends both and blends
        // the layer into the canvas. -1 means that nothing was saved.
        var saved = opacity < 1 || node.ClipsChildren ? canvas.Save() : -1;
        if (node.ClipsChildren)
            CutTo(node, matrix);
        if (opacity < 1)
            BeginFaded(node, matrix, opacity);

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic || !graphic.PaintedArea.Through(matrix).Overlaps(WholeScreen))
                continue;
            Use(matrix);
            // PixelCache sets this only when it copies settled pixels, so without the reset a
            // graphic drawn from vectors could pass for an earlier one's cover.
            Pixels.Covered = false;
            graphic.Paint(canvas);
            if (Pixels.Covered && opacity == 1)
                NoteCover(graphic);
        }

        PaintChildren(node, matrix);
        if (saved >= 0)
            canvas.RestoreToCount(saved);
    }

    void PaintChildren(Node node, Matrix3x2 matrix)
    {
        // Children start from 1, as the node's own opacity is already in the layer around them:
        // 0.5 within 0.5 still ends near 0.25.
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { OwnLayer: null } child)
                Paint(child, matrix, 1);
    }

    // A faded figure fades as one picture; part by part, its arms would show through its body.
    void BeginFaded(Node node, Matrix3x2 matrix, float opacity)
    {
        var covered = new Area(new(float.MaxValue), new(float.MinValue));
        Cover(node, matrix, ref covered);
        Use(Matrix3x2.Identity);
        var bounds = covered.Overlaps(WholeScreen) ? covered.ToCanvas() : SKRect.Empty;
        canvas.SaveLayer(bounds, Paints.Fill(SKColors.White.WithAlpha((byte)(opacity * 255))));
    }

    static void Cover(Node node, Matrix3x2 matrix, ref Area covered)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { Enabled: true } graphic and not HitArea && graphic.PaintedArea.Through(matrix) is var area)
                covered = new(Vector2.Min(covered.Min, area.Min), Vector2.Max(covered.Max, area.Max));
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { IsShown: true } child)
                Cover(child, child.LocalMatrix * matrix, ref covered);
    }

    void CutTo(Node node, Matrix3x2 matrix)
    {
        Use(matrix);
        canvas.ClipRect(node.Bounds.ToCanvas());
    }

    void Use(Matrix3x2 nodeToStage)
    {
        // Graphics draw with y down, so the first flip brings them into the node's y-up space.
        var m = FlipY * nodeToStage * stageToDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
