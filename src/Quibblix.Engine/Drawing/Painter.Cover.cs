using SkiaSharp;

namespace Quibblix.Engine;

// A full-screen picture of solid pixels, such as a menu's backdrop or the success panel's, hides all that is drawn before it: the level
// behind a panel and its buttons, which would still cost their drawing. What covered the screen in one frame is checked at the start of
// the next, and while it stands as it did, what lies behind it is passed over.
sealed partial class Painter
{
    readonly record struct Covering(Image Image, Drawing? Drawing, Matrix3x2 Matrix, Vector2 Size, Matrix3x2 StageToDevice);

    SKCanvas screen = null!;
    Covering? noted;

    /// <summary>The node at which drawing starts again; until it is reached, what is met is hidden.</summary>
    Node? uncovering;

    bool IsHidden => uncovering is not null;

    /// <summary>Starts a frame behind last frame's cover, if it still stands, and gives the root of the layer that it lies in.</summary>
    Node? BeginCovered()
    {
        screen = canvas;
        var last = noted;
        noted = null;
        uncovering = last is { } cover && Stands(cover) ? cover.Image.Node : null;
        var root = uncovering;
        while (root is { OwnLayer: null, Parent: not null })
            root = root.Parent;
        return root;
    }

    // Reached without fail while the cover stands; should it be missed all the same, what follows is drawn.
    void EndCovered(Node root, Node? coveredLayer)
    {
        if (root == coveredLayer)
            uncovering = null;
    }

    bool Uncovers(Node node)
    {
        if (node != uncovering)
            return false;
        uncovering = null;
        return true;
    }

    void NoteCover(Graphic graphic)
    {
        if (graphic is Image image && canvas == screen)
            noted = new(image, image.Drawing, image.Node.StageMatrix, image.Node.Size, stageToDevice);
    }

    bool Stands(Covering cover)
    {
        var (image, node) = (cover.Image, cover.Image.Node);
        if (!image.Enabled || !node.IsOnShow || image.Drawing != cover.Drawing || image.Filled < 1 || image.Tint != SKColors.White
            || node.Size != cover.Size || node.StageMatrix != cover.Matrix || stageToDevice != cover.StageToDevice)
            return false;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Opacity < 1 || (above.ClipsChildren && above != node) || (above.SpringsAsOne && above.IsAwayFromRest))
                return false;
        }

        return true;
    }
}
