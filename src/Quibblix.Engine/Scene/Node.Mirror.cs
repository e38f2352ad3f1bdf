namespace Quibblix.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Lays the children out from the right, for readers of right-to-left scripts: rows, grids, pivots and turns mirror, while the
    /// letters and pictures among them keep their look. Inside a node that already does, it changes nothing.
    /// </summary>
    public bool FromRight { get; set; }

    /// <summary>Whether, in a layout from the right, the picture mirrors with it: an arrow that points the way on.</summary>
    public bool FlipsWithLayout { get; set; }

    /// <summary>Whether the node and its children are one picture, which keeps its look in a layout from the right: a figure.</summary>
    public bool IsPicture { get; set; }

    /// <summary>Whether the node's content stands mirrored on the stage because a layout from the right holds it.</summary>
    public bool IsLaidOutFromRight
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
                if (node.FromRight)
                    return true;
                else if (node.KeepsLook)
                    return false;
            return false;
        }
    }

    // Whatever draws letters or a picture turns back within its own rectangle, so that only its place mirrors.
    bool KeepsLook
    {
        get
        {
            if (FromRight || FlipsWithLayout)
                return false;
            if (IsPicture)
                return true;
            foreach (var component in components)
                if (component is Graphic and not Plate and not HitArea)
                    return true;
            return false;
        }
    }

    /// <summary>The mirror that a layout from the right adds in front of the node's own placement, if any.</summary>
    Matrix3x2? ReadingMirror
    {
        get
        {
            if (Parent is null || !(FromRight || Parent.IsLaidOutFromRight))
                return null;
            if (FromRight)
                return Parent.IsLaidOutFromRight ? null : Matrix3x2.CreateScale(-1, 1);
            if (!KeepsLook)
                return null;
            var middle = (Bounds.Min + Bounds.Max) / 2;
            return Matrix3x2.CreateScale(-1, 1, middle);
        }
    }
}
