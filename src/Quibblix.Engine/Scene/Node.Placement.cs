namespace Quibblix.Engine;

public sealed partial class Node
{
    /// <summary>What animation adds to the placement. Scripts and motions therefore never fight over a value.</summary>
    internal Pose Pose = Pose.Rest;

    /// <summary>Where the origin lies, measured from the anchor in the parent's units, y up.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The turn in degrees, anticlockwise; reads back as 0 to 360.</summary>
    public float Angle { get; set => field = Wrap(value); }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The size of the node's rectangle, which its graphic fills and takes hits in.</summary>
    public Vector2 Size { get => FillsParent && Parent is not null ? Parent.Size : field; set; }

    /// <summary>Where the origin lies in the rectangle: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The point of the parent's rectangle that <see cref="Position"/> counts from; the parent's origin when null.</summary>
    public Vector2? Anchor { get; set; }

    /// <summary>Whether the rectangle takes the size of the parent's.</summary>
    public bool FillsParent { get; set; }

    /// <summary>The rectangle in the node's own units.</summary>
    public Area Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The rectangle as it lies on the stage.</summary>
    public Area StageBounds => Bounds.Through(StageMatrix);

    /// <summary>The origin in stage units: from the centre of the screen, y up.</summary>
    public Vector2 StagePosition { get => StageMatrix.Translation; set => PlaceAt(value, Parent); }

    /// <summary>The origin in world units.</summary>
    public Vector2 WorldPosition { get => StagePosition / Screen.WorldUnit; set => StagePosition = value * Screen.WorldUnit; }

    /// <summary>The turn as seen on the stage, 0 to 360.</summary>
    public float StageAngle
    {
        get => Wrap(Parent is null ? Angle + Pose.Turn : Parent.StageAngle + (Angle + Pose.Turn) * Handedness(Parent.StageScale));
        set => Angle = (Parent is null ? value : (value - Parent.StageAngle) * Handedness(Parent.StageScale)) - Pose.Turn;
    }

    /// <summary>The scale as seen on the stage.</summary>
    public Vector2 StageScale => Scale * Pose.Scale * (ReadingMirror is null ? Vector2.One : new(-1, 1)) * (Parent?.StageScale ?? Vector2.One);

    /// <summary>From the node's own units to the stage.</summary>
    public Matrix3x2 StageMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.StageMatrix;

    internal Matrix3x2 LocalMatrix => Placed(Angle + Pose.Turn, Scale * Pose.Scale);

    /// <summary>The <see cref="LocalMatrix"/> without the pose a motion gives it: where a node that pops in will stand.</summary>
    internal Matrix3x2 UnposedMatrix => Placed(Angle, Scale);

    /// <summary>
    /// Draws the node and all below it as one picture while it is scaled or turned away from its rest: its own angle, and the scale it
    /// has when this is set. What holds still inside is then copied from kept pixels, where a node that springs open, pops, squashes or
    /// spins would have all of it drawn afresh in every frame.
    /// </summary>
    public bool SpringsAsOne { get => restingScale is not null; set => restingScale = value ? Scale : null; }

    Vector2? restingScale;

    /// <summary>The <see cref="LocalMatrix"/> at rest, as <see cref="SpringsAsOne"/> means it.</summary>
    internal Matrix3x2 RestMatrix => Placed(Angle, restingScale ?? Vector2.One);

    // A motion that has come to its end can leave a trace of a turn or a squash, too little to see and too much for kept pixels.
    internal bool IsAwayFromRest => restingScale is { } rest
        && (Vector2.Distance(Scale * Pose.Scale, rest) > 1e-3f * rest.Length() || MathF.Abs(Pose.Turn) > 0.01f);

    Matrix3x2 Placed(float turn, Vector2 scale)
    {
        var (sin, cos) = turn == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(turn));
        var place = AnchorIn(Parent) + Position + Pose.Offset;
        var local = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, place.X, place.Y);
        return ReadingMirror is { } mirror ? mirror * local : local;
    }

    /// <summary>A point in the node's own units, on the stage.</summary>
    public Vector2 ToStage(Vector2 localPoint) => Vector2.Transform(localPoint, StageMatrix);

    /// <summary>A point of the stage in the node's own units; the origin if the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 stagePoint) =>
        Matrix3x2.Invert(StageMatrix, out var inverse) ? Vector2.Transform(stagePoint, inverse) : Vector2.Zero;

    /// <summary>Moves by so many stage units, however the parents are scaled or turned: what a drag needs.</summary>
    public void Shift(Vector2 stageDelta) => StagePosition += stageDelta;

    void PlaceAt(Vector2 stagePoint, Node? parent)
    {
        if (Matrix3x2.Invert(parent?.StageMatrix ?? Matrix3x2.Identity, out var inverse))
            Position = Vector2.Transform(stagePoint, inverse) - AnchorIn(parent) - Pose.Offset;
    }

    Vector2 AnchorIn(Node? parent) => Anchor is { } anchor && parent is not null ? (anchor - parent.Pivot) * parent.Size : Vector2.Zero;

    // Inside a mirrored parent, turns run the other way.
    static float Handedness(Vector2 scale) => scale.X * scale.Y < 0 ? -1 : 1;

    static float Wrap(float degrees) => (degrees % 360 + 360) % 360;
}
