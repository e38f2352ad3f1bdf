namespace Quibblix.Game.Core;

/// <summary>The words for putting text into a scene. All of it is centred, in ink, and shrinks to fit its box.</summary>
public static class Words
{
    const float LeastShare = 0.5f;

    /// <summary>The text of a key in the player's language, with <paramref name="values"/> in place of its {0}, {1} and so on.</summary>
    public static Node Localised(string key, float width, float height, float size, params object[] values)
    {
        var node = Box(key, "", width, height, Fitting(size)).With(new LocalizedText(), out var text);
        text.Show(key, values);
        return node;
    }

    /// <summary>One line that is the same in every language, such as a number or a name. Tags in it are not read.</summary>
    public static Node Plain(string text, float width, float height, float size) =>
        Box("text", text, width, height, Fitting(size) with { NoWrap = true, Verbatim = true });

    /// <summary>A line for the player to type in, with no background of its own.</summary>
    public static Node Field(float width, float height, float size, int limit, string? placeholderKey = null) =>
        Box("field", "", width, height, Fitting(size) with { Language = LocalisationManager.instance.Shown.Code }).With(new TextField
        {
            Limit = limit,
            Placeholder = placeholderKey is null ? null : Localised(placeholderKey, width, height, size).Coloured(Palette.SoftInk),
        });

    /// <summary>Gives a label another colour.</summary>
    public static Node Coloured(this Node label, SKColor colour) => label.Also(node => node.Get<Label>().Colour = colour);

    /// <summary>Makes a label white, or the colour given, inside an ink outline: for text on buttons and pictures.</summary>
    public static Node Lettered(this Node label, SKColor? colour = null, float? outline = null)
    {
        var text = label.Get<Label>();
        (text.Colour, text.Outline) = (colour ?? SKColors.White, new(Palette.Ink, outline ?? Math.Min(text.Style.Size / 10, 7)));
        return label;
    }

    /// <summary>Moves a label's lines to a side of its box.</summary>
    public static Node Aligned(this Node label, TextAlign align, TextVAlign vertically = TextVAlign.Middle)
    {
        var text = label.Get<Label>();
        text.Style = text.Style with { Align = align, VAlign = vertically };
        return label;
    }

    /// <summary>Keeps a label on one line, which grows smaller to fit: for a title or the name of a key.</summary>
    public static Node OnOneLine(this Node label)
    {
        var text = label.Get<Label>();
        text.Style = text.Style with { NoWrap = true };
        return label;
    }

    static TextStyle Fitting(float size) => new(size) { LeastSize = size * LeastShare };

    static Node Box(string name, string text, float width, float height, TextStyle style) =>
        new Node(name).Sized(width, height).With(new Label(text, style) { Colour = Palette.Ink });
}
