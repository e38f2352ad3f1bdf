/*
 * Lays Japanese text out in a narrow box and compares the line breaks that `TextAudit` objects to
 * with the expected ones.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class LineBreakAuditTests
{
    static readonly TextStyle Japanese = new(40) { Language = "ja" };

    [Theory]
    [InlineData("メートル\u200Bとんだ", "メートル", "")]
    [InlineData("メートルとんだ", "メートル", "breaks a line where the text marks no break, at \"ルと\"")]
    [InlineData("あ\u200Bキャンプっ", "キャン", "breaks a line where the text marks no break, at \"ンプ\"")]
    [InlineData("<mark>ぱっ</>", "ぱ", "breaks a line where the text marks no break, at \"ぱっ\"|starts a line with \"っ\"")]
    [InlineData("two words", "words", "")]
    public void The_audit_names_a_break_inside_a_phrase_and_a_line_that_starts_with_a_small_kana(string text, string asWideAs, string faults)
    {
        // The box is one unit wider than the given part, so the line ends right after it: メートルとんだ
        // breaks between ル and と, a fault unless U+200B stands there.
        var width = new TextLayout(asWideAs, Japanese).Bounds.Width + 1;
        Assert.Equal(faults, string.Join('|', TextAudit.BreakFaults(new TextLayout(text, Japanese, width))));
    }
}
