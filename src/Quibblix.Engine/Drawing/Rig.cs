using System.Xml.Linq;
using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>
/// A jointed picture, read from an SVG document in which each <c>&lt;g id="tail" data-joint="x y"&gt;</c> becomes a node that turns
/// about that point. A document with no joints is a plain picture.
/// </summary>
public sealed class Rig
{
    readonly SvgSource source;
    readonly Lazy<Drawing> whole;
    readonly Lazy<Joint> root;

    Rig(SvgSource source)
    {
        this.source = source;
        whole = new(() => source.Render(source.Root.Elements(), SKPoint.Empty, trimmed: false));
        root = new(() => Read(source.Root, SKPoint.Empty, SKPoint.Empty));
    }

    /// <summary>The rest pose as one still picture.</summary>
    public Drawing Whole => whole.Value;

    /// <param name="Pieces">Drawings and child joints, back to front.</param>
    sealed record Joint(string Name, Vector2 Position, bool Visible, List<object> Pieces);

    public static Rig FromSvg(string svg) => new(new SvgSource(svg));

    /// <summary>A new tree of nodes in the rest pose. The root's rectangle is the document's view box.</summary>
    public Node ToNode(string name = "") =>
        source.HasJoints ? Fill(Drawing.Shape(new Node(name) { IsPicture = true }, source.ViewBox).With(new HitArea()), root.Value) : Whole.ToNode(name);

    static Node Fill(Node node, Joint joint)
    {
        foreach (var piece in joint.Pieces)
        {
            if (piece is Joint child)
                node.Add(Fill(new Node(child.Name) { Position = child.Position, Visible = child.Visible }, child));
            else if (node.Components.Count == 0 && node.Children.Count == 0)
                ((Drawing)piece).Shape(node).Attach(new Image((Drawing)piece));
            else
                node.Add(((Drawing)piece).ToNode());
        }
        return node;
    }

    Joint Read(XElement group, SKPoint origin, SKPoint parentOrigin)
    {
        var pieces = new List<object>();
        var run = new List<XElement>();
        Collect(group);
        EndRun();
        return new((string?)group.Attribute("id") ?? "", new(origin.X - parentOrigin.X, parentOrigin.Y - origin.Y), !SvgSource.IsHidden(group), pieces);

        void Collect(XElement parent)
        {
            foreach (var element in parent.Elements().Where(SvgSource.IsDrawn))
            {
                if (SvgSource.JointOf(element) is { } pivot)
                {
                    EndRun();
                    pieces.Add(Read(element, pivot, origin));
                }
                else if (element.Descendants().Any(inner => SvgSource.JointOf(inner) is not null))
                {
                    Collect(element);
                }
                else
                {
                    run.Add(element);
                }
            }
        }

        // The shapes between two joints are one drawing.
        void EndRun()
        {
            if (run.Count > 0)
                pieces.Add(source.Render(run, origin, trimmed: true));
            run.Clear();
        }
    }
}
