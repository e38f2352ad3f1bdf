namespace Quibblix.Playtest;

public static partial class TextAudit
{
    // Letters that come nearer than this to an edge look as if they touch it: about a third of their size to the sides, and less above
    // and below, where the room between lines already shows.
    const float SideRoom = 0.35f;
    const float EndRoom = 0.15f;

    /// <summary>
    /// A line for each thing that the letters of a label touch or nearly touch: the edges of the shape they are printed on, or a picture
    /// beside them. A text can fit its box and still do this when the box leaves no room around it.
    /// </summary>
    public static IEnumerable<string> RoomFaults(Label label)
    {
        var letters = LettersOf(label);
        var size = label.Layout.FontSize;

        if (ShapeUnder(label.Node) is var (shape, plate) && AreaIn(label.Node, shape, Shrunk(shape.Bounds, plate.OutlineWidth / 2)) is { } inside)
        {
            var sides = Math.Min(letters.Min.X - inside.Min.X, inside.Max.X - letters.Max.X) / size;
            var ends = Math.Min(letters.Min.Y - inside.Min.Y, inside.Max.Y - letters.Max.Y) / size;
            if (sides < SideRoom)
                yield return $"is {sides:0.00} of its size from the sides of \"{shape}\"";
            if (ends < EndRoom)
                yield return $"is {ends:0.00} of its size from the top or bottom of \"{shape}\"";
        }

        // Only a picture beside the text counts, one whose middle is level with the letters or the other way round: above or below, a
        // picture's box has room of its own. A picture that the text lies on is its background.
        foreach (var picture in label.Node.Parent?.Children ?? [])
            if (picture != label.Node && picture.IsOnShow && picture.Find<Image>() is { Enabled: true }
                && AreaIn(label.Node, picture, picture.Bounds) is { } area && !area.Contains(letters.Centre)
                && (Level(area.Centre.Y, letters) || Level(letters.Centre.Y, area))
                && Math.Max(area.Min.X - letters.Max.X, letters.Min.X - area.Max.X) / size is var gap && gap < SideRoom)
                yield return $"is {gap:0.00} of its size from the picture \"{picture.Name}\"";
    }

    /// <summary>
    /// Where the letters lie in the label's units: as wide as the lines, as tall as they are less the room under the last, and as far
    /// beyond both as their outline reaches.
    /// </summary>
    static Area LettersOf(Label label)
    {
        var (lines, outline) = (label.TextArea, label.Outline.Width);
        var half = new Vector2(lines.Size.X, lines.Size.Y - 0.22f * label.Layout.FontSize) / 2 + new Vector2(outline);
        return new(lines.Centre - half, lines.Centre + half);
    }

    // The nearest shape with an ink edge that the label lies on: the face of a button, a badge, a key, a ribbon.
    static (Node, Plate)? ShapeUnder(Node label)
    {
        for (var node = label.Parent; node is not null; node = node.Parent)
            if (node.Find<Plate>() is { Enabled: true, OutlineWidth: > 0 } plate)
                return (node, plate);
        return null;
    }

    // A node squeezed to nothing while it springs open has no units to speak of.
    static Area? AreaIn(Node label, Node other, Area area) =>
        Matrix3x2.Invert(label.StageMatrix, out var toLabel) ? area.Through(other.StageMatrix * toLabel) : null;

    static bool Level(float y, Area area) => y >= area.Min.Y && y <= area.Max.Y;

    static Area Shrunk(Area area, float by) => new(area.Min + new Vector2(by), area.Max - new Vector2(by));
}
