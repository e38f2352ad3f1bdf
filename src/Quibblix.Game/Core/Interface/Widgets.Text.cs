namespace Quibblix.Game.Core;

public static partial class Widgets
{
    /// <summary>The translated text of a key, in ink unless told otherwise. It wraps, and shrinks to fit its box.</summary>
    public static Node Text(string key, float width, float height, float size = 36, SKColor? colour = null) =>
        Caption("", width, height, size, colour).With(new LocalizedText { key = key });

    /// <summary>A text that is not translated: a number or a name.</summary>
    public static Node Caption(string text, float width, float height, float size = 36, SKColor? colour = null) =>
        new Node().Sized(width, height).With(new Label(text, new TextStyle(size) { LeastSize = size * 0.55f })
        {
            Colour = colour ?? Palette.Ink,
            // White letters need an edge to be read on the palette's light colours.
            Outline = colour == SKColors.White ? new(Palette.Ink, Math.Clamp(size / 11, 2.5f, 6)) : default,
            TakesHits = false,
        });

    /// <summary>Sets a text against a side of its box.</summary>
    public static Node Aligned(this Node text, TextAlign align)
    {
        var label = text.Get<Label>();
        label.Style = label.Style with { Align = align };
        return text;
    }
}
