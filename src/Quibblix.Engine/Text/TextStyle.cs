namespace Quibblix.Engine;

/// <summary>Everything besides the text and its box that decides where the letters go.</summary>
/// <param name="Size">The font size, in the box's units.</param>
public readonly record struct TextStyle(float Size)
{
    /// <summary>Best fit: the text shrinks as far as this size to stay in its box. Null keeps it at <see cref="Size"/>.</summary>
    public float? LeastSize { get; init; }

    /// <summary>Where each line sits between the box's sides.</summary>
    public TextAlign Align { get; init; }

    /// <summary>Where the lines sit between the box's top and bottom.</summary>
    public TextVAlign VAlign { get; init; }

    /// <summary>Lines end only at '\n', however long they are.</summary>
    public bool NoWrap { get; init; }

    /// <summary>Tags are shown as they are and not read as <see cref="Markup"/>: for whatever the player typed.</summary>
    public bool Verbatim { get; init; }

    /// <summary>The regular weight in place of the usual bold.</summary>
    public bool Light { get; init; }

    /// <summary>A tag such as "ja" or "zh-Hant". It picks the forms of Chinese characters and the direction of mixed lines.</summary>
    public string? Language { get; init; }

    /// <summary>Whether the box stands in a layout from the right, so that a line of mere numbers and signs reads from the right too.</summary>
    public bool FromRight { get; init; }
}

/// <summary>Where a line sits in its box. Start and End follow the reading direction; Left and Right do not.</summary>
public enum TextAlign { Centre, Start, End, Left, Right }

/// <summary>Where a block of lines sits in its box.</summary>
public enum TextVAlign { Middle, Top, Bottom }
