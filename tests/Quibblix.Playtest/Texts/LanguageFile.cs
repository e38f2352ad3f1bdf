using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quibblix.Game.Core;

namespace Quibblix.Playtest;

/// <summary>The written form of a language file: one item a line in natural key order, so that git can merge it line by line.</summary>
public static partial class LanguageFile
{
    /// <summary>The key of the fixed last item.</summary>
    public const string LastKey = "~";

    const string LastValue = "Stays last, so that every other line ends in a comma.";

    /// <summary>Reads line by line, so that it also copes with whatever a merge left. Repeated keys are all given.</summary>
    public static List<LocalizationItem> Read(string content) =>
    [
        .. content.Split('\n').Select(line => line.Trim().TrimEnd(','))
            .Where(line => line is not ("" or "{" or "}" or "]" or "\"items\": ["))
            .Select(line => JsonSerializer.Deserialize<LocalizationItem>(line)!)
            .Where(item => item.key != LastKey),
    ];

    /// <summary>The whole file for these items. Of a repeated key the last text is kept.</summary>
    public static string Write(IEnumerable<LocalizationItem> items)
    {
        var lines = items.GroupBy(item => item.key, (_, same) => same.Last())
            .OrderBy(item => Digits().Replace(item.key.ToUpperInvariant(), digits => digits.Value.PadLeft(9, '0')), StringComparer.Ordinal)
            .ThenBy(item => item.key, StringComparer.Ordinal)
            .Append(new(LastKey, LastValue))
            .Select(LineOf);
        return $"{{\n  \"items\": [\n{string.Join(",\n", lines)}\n  ]\n}}\n";
    }

    /// <summary>An item's line, without its comma.</summary>
    public static string LineOf(LocalizationItem item) => $"    {{\"key\": \"{Escape(item.key)}\", \"value\": \"{Escape(item.value)}\"}}";

    /// <summary>Letters stay readable in every script; what cannot be seen is spelled out.</summary>
    static string Escape(string text) => string.Concat(text.Select(character => character switch
    {
        '"' or '\\' => $"\\{character}",
        '\n' => "\\n",
        _ when character == '\u00A0' || char.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format =>
            $"\\u{(int)character:x4}",
        _ => character.ToString(),
    }));

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
