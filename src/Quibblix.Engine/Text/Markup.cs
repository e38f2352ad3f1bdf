using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>
/// A text with its tags taken out. <c>&lt;#F2545B&gt;red&lt;/&gt;</c> colours a span, and <c>&lt;mark&gt;word&lt;/&gt;</c> singles
/// one out for code to find in any language. Tags nest; anything else in angle brackets is plain text.
/// </summary>
/// <param name="Text">What the reader sees.</param>
/// <param name="Colours">The coloured spans, inner ones before those around them.</param>
/// <param name="Marks">The marked spans, in reading order.</param>
public sealed partial record Markup(string Text, IReadOnlyList<(TextRange Range, SKColor Colour)> Colours, IReadOnlyList<TextRange> Marks)
{
    /// <summary>The text as it stands, tags and all.</summary>
    public static Markup Verbatim(string text) => new(text, [], []);

    /// <summary>Reads the tags. One that is never closed runs to the end.</summary>
    public static Markup Parse(string source)
    {
        if (!source.Contains('<'))
            return Verbatim(source);

        var text = new StringBuilder();
        var colours = new List<(TextRange, SKColor)>();
        var marks = new List<TextRange>();
        var open = new Stack<(int Start, string Tag)>();
        var read = 0;
        foreach (Match match in Tag().Matches(source))
        {
            var tag = match.Groups[1].Value;
            if (tag == "/" && open.Count == 0)
                continue;
            text.Append(source, read, match.Index - read);
            read = match.Index + match.Length;
            if (tag == "/")
                Close();
            else
                open.Push((text.Length, tag));
        }
        text.Append(source, read, source.Length - read);
        while (open.Count > 0)
            Close();
        return new(text.ToString(), colours, marks);

        void Close()
        {
            var (start, tag) = open.Pop();
            if (tag == "mark")
                marks.Add(new(start, text.Length));
            else
                colours.Add((new(start, text.Length), SKColor.Parse(tag)));
        }
    }

    /// <summary>The colour of the innermost span around a character, if any.</summary>
    internal SKColor? ColourAt(int index)
    {
        foreach (var (range, colour) in Colours)
            if (range.Contains(index))
                return colour;
        return null;
    }

    /// <summary>Whether a span starts or ends just before this character.</summary>
    internal bool HasEdgeAt(int index) =>
        Marks.Concat(Colours.Select(span => span.Range)).Any(range => range.Start == index || range.End == index);

    [GeneratedRegex("<(#[0-9A-Fa-f]{6}|mark|/)>")]
    private static partial Regex Tag();
}
