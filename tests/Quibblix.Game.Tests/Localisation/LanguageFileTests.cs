/*
 * Checks the game's own language files and the code that reads and writes them. The checks of the
 * files gather a line for each fault and hand them to `AssertNone`, so one failure lists them all.
 * The checks of `LanguageFile` and `Translation` use small texts made here, most of them built
 * from `WholeBlock`.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Meta;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class LanguageFileTests
{
    /// <summary>
    /// A faultless block: the key, then a line for each language, such as `de: a|b: {0}\nc`, where
    /// `\n` is a written backslash and n, not a line break.
    /// </summary>
    static readonly string WholeBlock = "[Key]\n" + string.Concat(Language.All.Select(language => $"{language.Code}: a|b: {{0}}\\nc\n"));

    [Fact]
    public void Every_key_is_whole_in_every_language()
    {
        // Keys are gathered from all languages, so one that is missing anywhere, even in English,
        // is found. It then counts as an empty text.
        var keys = Language.All.SelectMany(language => language.Texts.Keys).Distinct();
        AssertNone(keys.SelectMany(key => new Translation(key, TextsOf(key)).Faults()));

        static Dictionary<Language, string> TextsOf(string key) =>
            Language.All.ToDictionary(language => language, language => language.Texts.GetValueOrDefault(key, ""));
    }

    /// <summary>
    /// Reading and writing a file must give back its exact content, which a key out of order or
    /// repeated would change.
    /// </summary>
    [Fact]
    public void Every_file_is_sorted_and_repeats_no_key() => AssertNone(
        from language in Language.All
        let content = new StreamReader(language.OpenFile()).ReadToEnd()
        where content != LanguageFile.Write(LanguageFile.Read(content))
        select $"{language.FileName} needs ./dev texts tidy");

    [Fact]
    public void Every_letter_of_every_text_and_shared_message_has_a_glyph() => AssertNone(
        (from language in Language.All
         from text in language.Texts
         where !Fonts.CanShow(text.Value, language.Code)
         select $"[{text.Key}] {language.Code}: no font has {new TextLayout(text.Value, new(20)).MissingGlyphs}")
        .Concat(
            from message in ShareMessages.All
            where !Fonts.CanShow(message)
            select $"A shared message: no font has {new TextLayout(message, new(20)).MissingGlyphs}"));

    [Fact]
    public void Every_rank_has_its_name() =>
        Assert.All(DataManager.ar_RankName, title => Assert.Contains("RankName" + title, Language.English.Texts));

    [Fact]
    public void Writing_sorts_numbers_by_value_and_keeps_awkward_texts_whole()
    {
        // Question2 comes before Question10, though plain text order would put 10 first. Of the
        // two texts for Question10 the later one, "new", wins.
        LocalizationItem[] sorted = [new("Question2", "\"a\"\\\n\u200B😀,"), new("Question10", "new"), new("txtMsg1Msg", "c")];
        Assert.Equal(sorted, LanguageFile.Read(LanguageFile.Write([new("Question10", "old"), sorted[2], sorted[1], sorted[0]])));
    }

    [Fact]
    public void A_block_is_read_as_it_is_shown()
    {
        var block = Assert.Single(Translation.Parse("# comment\n" + WholeBlock));
        Assert.Empty(block.Faults());
        Assert.Equal("a|b: {0}\nc", block.Texts[Language.English]);
        // In these four languages the bar marks a place to break a line and is read as a
        // zero-width space. Elsewhere, as in Korean, it stays a bar, and writing the block
        // restores it everywhere.
        Assert.All(["th", "ja", "zh-Hans", "zh-Hant"], code => Assert.Equal("a\u200Bb: {0}\nc", block.Texts[Language.Named(code)!]));
        Assert.Equal("a|b: {0}\nc", block.Texts[Language.Named("ko")!]);
        Assert.Equal(WholeBlock, block.ToString());
    }

    /// <summary>
    /// The faults are a missing line, an empty text, a wrong placeholder, markup that the other
    /// languages lack, and a long Thai text with no place to break.
    /// </summary>
    [Theory]
    [InlineData("de", "")]
    [InlineData("de", "de:")]
    [InlineData("de", "de: {1}")]
    [InlineData("de", "de: <mark>{0}</>")]
    [InlineData("th", "th: {0} ข้อความนี้ยาวมากและไม่มีที่ให้ตัดบรรทัด")]
    public void A_faulty_translation_is_named(string code, string line)
    {
        var block = Translation.Parse(WholeBlock.Replace($"{code}: a|b: {{0}}\\nc", line))[0];
        // There must be just one fault, and it must hold the code as a word of its own.
        Assert.Contains(code, Assert.Single(block.Faults()).Split(' '));
    }

    static void AssertNone(IEnumerable<string> faults)
    {
        var all = string.Join('\n', faults);
        Assert.True(all.Length == 0, all);
    }
}
