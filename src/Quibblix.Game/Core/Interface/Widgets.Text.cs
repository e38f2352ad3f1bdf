namespace Quibblix.Game.Core;

public static partial class Widgets
{
    /// <summary>The translated text of a key, in ink unless told otherwise. It wraps, and shrinks to fit its box.</summary>
    public static Node Text(string key, float width, float height, float size = 36, SKColor? colour = null) =>
        Inked(Words.Localised(key, width, height, size), colour);

    /// <summary>One line that is not translated: a number or a name.</summary>
    public static Node Caption(string text, float width, float height, float size = 36, SKColor? colour = null) =>
        Inked(Words.Plain(text, width, height, size), colour);

    // White letters need an edge to be read on the palette's light colours.
    static Node Inked(Node label, SKColor? colour)
    {
        label.Get<Label>().TakesHits = false;
        return colour == SKColors.White ? label.Lettered() : label.Coloured(colour ?? Palette.Ink);
    }
}
