using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>A still vector picture with an origin of its own.</summary>
public sealed class Drawing
{
    Drawing(SKPicture picture, SKRect box) => (Picture, Box) = (picture, box);

    /// <summary>The picture, with its origin at (0, 0) and y running down.</summary>
    public SKPicture Picture { get; }

    /// <summary>The rectangle it fills, in the picture's coordinates.</summary>
    public SKRect Box { get; }

    /// <summary>Reads an SVG document whole. Its view box becomes <see cref="Box"/>.</summary>
    public static Drawing FromSvg(string svg) => Rig.FromSvg(svg).Whole;

    /// <summary>Records a drawing made in code.</summary>
    public static Drawing Record(SKRect box, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(box));
        return new(recorder.EndRecording(), box);
    }

    /// <summary>A new node that shows the drawing at its own size.</summary>
    public Node ToNode(string name = "") => Shape(new Node(name)).With(new Image(this));

    internal Node Shape(Node node) => Shape(node, Box);

    internal static Node Shape(Node node, SKRect box) =>
        box.IsEmpty ? node : node.Sized(box.Width, box.Height).Pivoted(-box.Left / box.Width, box.Bottom / box.Height);

    /// <summary>Records a document about an origin; if <paramref name="trimmed"/>, its box shrinks to what is drawn.</summary>
    internal static Drawing Render(Action<SKCanvas> draw, SKRect viewBox, SKPoint origin, bool trimmed)
    {
        viewBox.Offset(-origin.X, -origin.Y);
        using var recorder = new SKPictureRecorder();

        // Recording with a bounds tree is what makes Skia measure the content. A figure's part, such as a hat, may reach past the
        // view box, which is only where the figure is hit; measured short, it would be cut off once it is kept as pixels.
        var reach = trimmed && viewBox.Width < Screen.Width ? SKRect.Inflate(viewBox, Screen.Width, Screen.Height) : viewBox;
        var canvas = recorder.BeginRecording(reach, useRTree: trimmed);
        canvas.Translate(-origin.X, -origin.Y);
        draw(canvas);

        var picture = recorder.EndRecording();
        return new(picture, trimmed ? picture.CullRect : viewBox);
    }
}
