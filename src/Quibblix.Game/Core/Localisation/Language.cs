using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Quibblix.Game.Core;

/// <summary>One of the game's languages, and its texts.</summary>
/// <param name="Number">What the preferences store.</param>
/// <param name="Code">The tag that text layout and the tools know it by.</param>
/// <param name="EventName">What analytics calls it.</param>
/// <param name="OwnName">Its name in itself.</param>
/// <param name="FontPackage">The Debian package with a font for its script.</param>
public sealed record Language(
    int Number, string Code, string FileName, string EventName, string EnglishName, string OwnName, string FontPackage = "fonts-quicksand")
{
    const string NotoCore = "fonts-noto-core";
    const string NotoCjk = "fonts-noto-cjk";

    static readonly ConcurrentDictionary<int, Dictionary<string, string>> Parsed = [];

    /// <summary>All languages, each at its number.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new(0, "en", "Lan_Eng", "ENGLISH", "English", "English"),
        new(1, "ar", "Lan_Arabic", "ARABIC", "Arabic", "العربية", NotoCore),
        new(2, "zh-Hans", "Lan_ChineS", "CHINESE_SIMPLIFIED", "Simplified Chinese", "简体中文", NotoCjk),
        new(3, "zh-Hant", "Lan_ChineT", "CHINESE_TRADITIONAL", "Traditional Chinese", "繁體中文", NotoCjk),
        new(4, "nl", "Lan_Dutch", "DUTCH", "Dutch", "Nederlands"),
        new(5, "fr", "Lan_French", "FRENCH", "French", "Français"),
        new(6, "de", "Lan_German", "GERMAN", "German", "Deutsch"),
        new(7, "hi", "Lan_Hindi", "HINDI", "Hindi", "हिन्दी", NotoCore),
        new(8, "id", "Lan_Indonesian", "INDONESIAN", "Indonesian", "Indonesia"),
        new(9, "it", "Lan_Italian", "ITALIAN", "Italian", "Italiano"),
        new(10, "ja", "Lan_Japanese", "JAPANESE", "Japanese", "日本語", NotoCjk),
        new(11, "ko", "Lan_Korean", "KOREAN", "Korean", "한국어", NotoCjk),
        new(12, "ms", "Lan_Malay", "MALAY", "Malay", "Melayu"),
        new(13, "pt", "Lan_Portugese", "PORTUGAL", "Portuguese", "Português"),
        new(14, "ru", "Lan_Russian", "RUSSIAN", "Russian", "Русский", "fonts-comfortaa"),
        new(15, "es", "Lan_Spanish", "SPANISH", "Spanish", "Español"),
        new(16, "th", "Lan_Thai", "THAI", "Thai", "ไทย", NotoCore),
        new(17, "vi", "Lan_Viatnamise", "VIETNAMESE", "Vietnamese", "Tiếng Việt"),
    ];

    public static Language English => All[0];

    /// <summary>Whether its script runs from right to left, and so its readers expect the interface mirrored.</summary>
    public bool IsRightToLeft => Code == "ar";

    /// <summary>Key to text. The file is read when first needed, and kept.</summary>
    public IReadOnlyDictionary<string, string> Texts => Parsed.GetOrAdd(Number, static number => All[number].Read());

    /// <summary>The text of a key, or <see cref="LocalisationManager.missingTextString"/> when there is none or it is empty.</summary>
    public string this[string key] => Texts.GetValueOrDefault(key) is { Length: > 0 } text ? text : LocalisationManager.missingTextString;

    /// <summary>The text of a key, with <paramref name="values"/> in place of its {0}, {1} and so on.</summary>
    public string Format(string key, params ReadOnlySpan<object?> values) =>
        values.IsEmpty ? this[key] : string.Format(CultureInfo.InvariantCulture, this[key], values);

    /// <summary>The language with this number; English for any number that has none.</summary>
    public static Language Of(int number) => number >= 0 && number < All.Count ? All[number] : English;

    /// <summary>The language with this code or English name, if there is one.</summary>
    public static Language? Named(string name) => All.FirstOrDefault(language =>
        name.Equals(language.Code, StringComparison.OrdinalIgnoreCase)
        || name.Equals(language.EnglishName, StringComparison.OrdinalIgnoreCase));

    /// <summary>Resources keep the path separator of the machine that built them.</summary>
    internal Stream OpenFile() =>
        typeof(Language).Assembly.GetManifestResourceStream($"Languages/{FileName}.json")
        ?? typeof(Language).Assembly.GetManifestResourceStream($@"Languages\{FileName}.json")!;

    Dictionary<string, string> Read()
    {
        using var file = OpenFile();
        var texts = new Dictionary<string, string>();
        foreach (var item in JsonSerializer.Deserialize<LocalizationData>(file)!.items)
            texts[item.key] = item.value;
        return texts;
    }
}
