using System.Text.RegularExpressions;
using Quibblix.Game.Core;

namespace Quibblix.Playtest;

/// <summary>One key with its text in each language, and the compact form in which people write it (see docs/languages.md).</summary>
public sealed partial record Translation(string Key, Dictionary<Language, string> Texts)
{
    const string Break = "\u200B";

    /// <summary>The languages that mark where their lines may break, since they put no spaces between words.</summary>
    static readonly string[] Phrased = ["th", "ja", "zh-Hans", "zh-Hant"];

    /// <summary>How a text that a new level still needs begins, until somebody writes it.</summary>
    public const string Placeholder = "TO WRITE: ";

    /// <summary>Reads blocks of a <c>[Key]</c> line and a <c>code: text</c> line for each language.</summary>
    /// <exception cref="FormatException">A line is neither, or repeats a key or a language.</exception>
    public static List<Translation> Parse(string content)
    {
        var blocks = new List<Translation>();
        foreach (var (index, line) in content.Split('\n').Select(line => line.Trim()).Index())
        {
            if (line is "" or ['#', ..])
                continue;
            if (line is ['[', .. var key and not "", ']'])
                blocks.Add(blocks.Exists(block => block.Key == key) ? throw Fault($"[{key}] comes twice") : new(key, []));
            else if (blocks.Count == 0 || line.Split(':', 2) is not [var code, var text] || Language.Named(code) is not { } language)
                throw Fault($"expected [Key], or a colon after one of {string.Join(' ', Language.All.Select(known => known.Code))}");
            else if (!blocks[^1].Texts.TryAdd(language, Expand(text.Trim(), language)))
                throw Fault($"[{blocks[^1].Key}] has {code} twice");

            FormatException Fault(string what) => new($"line {index + 1}: {what}");
        }
        return blocks;
    }

    /// <summary>What is wrong with it, a line for each fault.</summary>
    public IEnumerable<string> Faults()
    {
        var english = Texts.GetValueOrDefault(Language.English, "");
        foreach (var language in Language.All)
        {
            var text = Texts.GetValueOrDefault(language);
            if (string.IsNullOrWhiteSpace(text))
                yield return $"[{Key}] lacks {language.Code}";
            else if (text.StartsWith(Placeholder, StringComparison.Ordinal))
                yield return $"[{Key}] {language.Code} is still to be written";
            else if (Slots(text) != Slots(english))
                yield return $"[{Key}] {language.Code} has the placeholders and tags '{Slots(text)}', but en has '{Slots(english)}'";
            else if (LongThai().IsMatch(text))
                yield return $"[{Key}] {language.Code} has a long stretch where no line can break: put | between its words";
        }
    }

    /// <summary>The block as <see cref="Parse"/> reads it.</summary>
    public override string ToString() => $"[{Key}]\n" + string.Concat(Texts.Select(text =>
        $"{text.Key.Code}: {text.Value.Replace("\n", "\\n").Replace(Break, "|")}\n"));

    static string Expand(string text, Language language) =>
        (Phrased.Contains(language.Code) ? text.Replace("|", Break) : text).Replace("\\n", "\n");

    static string Slots(string text) => string.Concat(Slot().Matches(text).Select(slot => slot.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[0-9]+\}|<(#[0-9A-Fa-f]{6}|mark|/)>")]
    private static partial Regex Slot();

    [GeneratedRegex(@"\p{IsThai}{25}")]
    private static partial Regex LongThai();
}
