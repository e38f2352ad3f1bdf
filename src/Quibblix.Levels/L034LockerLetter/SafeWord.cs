using System.Collections.Frozen;

namespace Quibblix.Levels.L034;

/// <summary>
/// The word on the safe's plate. A language whose own word for the safe has an O shows that word, so that the question names what is
/// seen; any other shows the English one. The O is the part "o" of each word's picture, with the keyhole behind its middle.
/// </summary>
static class SafeWord
{
    public const string English = "locker";

    static readonly FrozenDictionary<string, string> Own = new Dictionary<string, string>
    {
        ["de"] = "tresor",
        ["fr"] = "coffre",
        ["it"] = "cassaforte",
        ["pt"] = "cofre",
    }.ToFrozenDictionary();

    public static string For(string language) => Own.GetValueOrDefault(language, English);

    /// <summary>The plate's word in the language now shown, named "word".</summary>
    public static Node Picture() => Prop("safe-word-" + For(LevelScript.LanguageCode)).Named("word").Untouchable();
}
