/*
 * Checks how text is shaped, ordered, broken into lines, fitted and drawn, in many scripts. Most
 * tests build a TextLayout and read its clusters, lines or font size. Limits are mostly given as
 * the measured width of a sample string, so that cases do not depend on the metrics of a font. The
 * drawing tests render to a 300 by 200 bitmap and compare pixels with the rectangles that the
 * layout reports.
 */
using SkiaSharp;

namespace Quibblix.Engine.Tests;

public sealed class TextLayoutTests
{
    static readonly TextStyle Plain = new(40) { Align = TextAlign.Start };

    [Fact]
    public void Letters_join_and_conjuncts_form()
    {
        static ushort[] Glyphs(string text) => [.. new TextLayout(text, Plain).Clusters.SelectMany(part => part.Glyphs).Select(g => g.Id)];

        // A letter alone and the same letter between two others need different glyphs; index 1 is
        // the middle one whichever way the clusters run.
        Assert.NotEqual(Glyphs("ع")[0], Glyphs("ععع")[1]);
        // A colour tag inside a word must not break the joining of its letters.
        Assert.Equal(Glyphs("ععع"), Glyphs("ع<#FF0000>ع</>ع"));
        // The string holds three characters, so fewer than three glyphs means that some were
        // merged.
        Assert.True(Glyphs("क्ष").Length < 3);
    }

    [Fact]
    public void Each_east_asian_language_draws_a_shared_character_in_its_own_face()
    {
        string[] languages = ["zh-Hans", "zh-Hant", "ja", "ko"];
        var faces = languages.Select(language => new TextLayout("骨", Plain with { Language = language }).Clusters.Single().Face!.Family);
        Assert.Equal(4, faces.Distinct().Count());
    }

    /// <summary>
    /// The last string lists the clusters from left to right. Arabic runs are reversed while digits
    /// and Latin words keep their order. In the English case the Arabic with the 12 inside it turns
    /// as one run, and the closing "!" stays at the right.
    /// </summary>
    [Theory]
    [InlineData("ar", "اب 12 جد!", "!دج 12 با")]
    [InlineData("ar", "اب Go On 7 جد", "دج Go On 7 با")]
    [InlineData("ar", "اب 1,500 و 3/7 و 50%", "50% و 3/7 و 1,500 با")]
    [InlineData("ar", "Go اب", "با Go")]
    [InlineData("en", "Go اب 12 جد!", "Go دج 12 با!")]
    [InlineData("ar", "16, 06, ?", "16, 06, ?")]
    public void Mixed_lines_stand_in_reading_order(string language, string text, string leftToRight)
    {
        var layout = new TextLayout(text, Plain with { Language = language });
        // Cutting clusters out of the source by range works because these texts have no tags to
        // shift the indices.
        Assert.Equal(leftToRight, string.Concat(layout.Clusters.Select(cluster => cluster.Range.Of(text))));
    }

    /// <summary>
    /// Without letters the FromRight flag decides, though "2/210" still reads forwards. The letters
    /// in "No : 2" outweigh the flag.
    /// </summary>
    [Theory]
    [InlineData(":  2/210+", false, ":  2/210+")]
    [InlineData(":  2/210+", true, "+2/210  :")]
    [InlineData("No : 2", true, "No : 2")]
    public void A_line_without_letters_follows_its_layout(string text, bool fromRight, string leftToRight)
    {
        var layout = new TextLayout(text, Plain with { FromRight = fromRight });
        Assert.Equal(leftToRight, string.Concat(layout.Clusters.Select(cluster => cluster.Range.Of(text))));
    }

    /// <summary>
    /// The second string is as wide as the line may be, and often ends inside a word that must then
    /// move down whole. In the French case the space before "?" would fit, but the mark takes
    /// "quoi" with it. Likewise a full stop may not start a line, nor an opening bracket end one. A
    /// zero-width space marks an allowed break.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two t", "one two|three")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("dis quoi ?", "dis quoi ", "dis|quoi ?")]
    [InlineData("a <mark>big dog</>", "a big do", "a|big dog")]
    [InlineData("一二三。四", "一二三", "一二|三。四")]
    [InlineData("一二「三」", "一二三", "一二|「三」")]
    [InlineData("一二\u200B三四五", "一二三四", "一二|三四五")]
    [InlineData("メートル\u200Bとんだ", "メートルとん", "メートル|とんだ")]
    [InlineData("한국 사람", "한국 사", "한국|사람")]
    [InlineData("เลือก\u200Bภาษา", "เลือกภา", "เลือก|ภาษา")]
    [InlineData("واحد اثنان ثلاثة", "واحد اثنان ث", "واحد اثنان|ثلاثة")]
    public void Lines_break_only_where_the_script_allows(string text, string asWideAs, string lines)
    {
        // The extra unit keeps rounding from pushing out a line that just fits.
        var layout = new TextLayout(text, Plain, Width(asWideAs) + 1);
        Assert.Equal(lines, string.Join('|', layout.Lines));
        Assert.False(layout.Overflows);
    }

    /// <summary>
    /// In the first case three words fit, which would leave one alone below, so the lines are split
    /// two and two. The second could hold six characters but ends at the comma.
    /// </summary>
    [Theory]
    [InlineData("oo oo oo oo", "oo oo oo o", "oo oo|oo oo")]
    [InlineData("一二，三四五六七", "一二三四五六", "一二，|三四五六七")]
    [InlineData("犬をジャンプさせて", "一二三四五六七八", "犬を|ジャンプさせて")]
    public void Centred_lines_are_evened_out_and_end_between_phrases(string text, string asWideAs, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(text, new(40), Width(asWideAs)).Lines));

    [Fact]
    public void A_phrase_wider_than_its_line_breaks_between_characters_but_never_before_a_small_kana_or_closing_mark()
    {
        var phrase = new TextLayout("あ\u200Bキャンプっ", Plain, Width("キャン") + 1);
        Assert.Equal("あ|キャン|プっ", string.Join('|', phrase.Lines));
        // Every line fits, but only because a phrase was broken inside, and that counts as
        // overflow.
        Assert.True(phrase.Overflows);
        // The whole word would fit without its "!". As the mark may not start a line, the "e" goes
        // down with it.
        Assert.Equal("Unbreakabl|e!", string.Join('|', new TextLayout("Unbreakable!", Plain, Width("Unbreakable") + 1).Lines));
    }

    [Fact]
    public void Best_fit_shrinks_only_as_far_as_it_must_and_reports_what_cannot_fit()
    {
        var fitting = Plain with { LeastSize = 16 };
        // Text that already fits keeps its full size.
        Assert.Equal(40, new TextLayout("Short", fitting, 300, 60).FontSize);

        var word = new TextLayout("Unbreakable", fitting, Width("Unbreakable") * 0.6f, 500);
        // At 0.6 of the width, 40 comes to 24. The range allows slightly less, but not shrinking
        // further than needed.
        Assert.InRange(word.FontSize, 23, 24.1f);
        Assert.Single(word.Lines);

        var tooMuch = new TextLayout("Far too many words for such a small box as this one", fitting, 100, 40);
        // Shrinking stops at LeastSize, and what still does not fit is reported.
        Assert.Equal((16, true), (tooMuch.FontSize, tooMuch.Overflows));
        // Plain sets no LeastSize, so this word cannot shrink its way into 60.
        Assert.True(new TextLayout("Unbreakable", Plain, 60, 900).Overflows);
        Assert.True(new TextLayout("a b c d e f", Plain with { NoWrap = true }, 60, 900).Overflows);
    }

    [Theory]
    [InlineData("en", "Build a <mark>bridge</> for her and her little dog")]
    [InlineData("ar", "ابنِ لها <mark>جسرًا</> فوق النهر 2 الآن")]
    [InlineData("hi", "उसके लिए एक <mark>पुल</> बनाओ")]
    [InlineData("ja", "彼女のために<mark>橋</>をかけよう。")]
    public void Hiding_a_marked_word_changes_only_its_rectangle(string language, string text)
    {
        var layout = new TextLayout(text, new(40) { Language = language }, 300, 200);
        using var whole = Render(layout);
        using var without = Render(layout, layout.Marks[0]);
        var word = layout.RectOf(layout.Marks[0]);

        var changed = Pixels().Where(at => whole.GetPixel(at.X, at.Y) != without.GetPixel(at.X, at.Y)).ToList();
        // Three units of margin allow for strokes and smoothed edges that reach past the word's
        // rectangle.
        Assert.All(changed, at => Assert.True(SKRect.Inflate(word, 3, 3).Contains(at)));
        // The changes must span most of the word's width, or hiding too little would pass; with no
        // change at all, Max throws and the test fails.
        Assert.True(changed.Max(at => at.X) - changed.Min(at => at.X) > word.Width * 0.8f);
    }

    [Fact]
    public void Tags_colour_text_unless_it_is_verbatim()
    {
        // The "<" before a space is no tag, and the second "</>" has nothing left to close, so
        // both stay as text.
        const string Source = "1 < 2 <#FF0000>red</></>";
        var layout = new TextLayout(Source, Plain, 300, 200);
        using var picture = Render(layout);
        var red = Pixels().Where(at => picture.GetPixel(at.X, at.Y) == SKColors.Red).ToList();

        Assert.Equal("1 < 2 red</>", layout.Text);
        Assert.NotEmpty(red);
        // Find ignores case, so "RED" locates "red", and pure red may appear nowhere outside it.
        Assert.All(red, at => Assert.True(layout.RectOf(layout.Find("RED")!.Value).Contains(at)));
        Assert.Equal(Source, new TextLayout(Source, Plain with { Verbatim = true }).Text);
    }

    /// <summary>
    /// Each index needs its own caret place, even where a font draws several letters as one glyph.
    /// The sign says whether carets move right or left as the index grows.
    /// </summary>
    [Theory]
    [InlineData("office", 1)]
    [InlineData("سلام", -1)]
    public void Carets_run_in_the_reading_direction_and_are_found_again(string text, int direction)
    {
        var layout = new TextLayout(text, Plain, 300, 60);
        for (var index = 1; index <= text.Length; index++)
        {
            var caret = layout.CaretAt(index);
            Assert.Equal(direction, Math.Sign(caret.Left - layout.CaretAt(index - 1).Left));
            // Going back from a point just inside the caret must give the index it came from.
            Assert.Equal(index, layout.IndexAt(new(caret.Left + 1, caret.MidY)));
        }
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported_and_not_drawn()
    {
        const string Unassigned = "\u0378";
        var layout = new TextLayout(Unassigned + "\u200B ", Plain, 300, 200);
        using var picture = Render(layout);

        // The zero-width space and the plain space draw nothing either, but must not be reported
        // as missing.
        Assert.Equal(Unassigned, layout.MissingGlyphs);
        Assert.All(picture.Pixels, pixel => Assert.Equal(0, pixel.Alpha));
        Assert.False(Fonts.CanShow(Unassigned));
    }

    static float Width(string text) => new TextLayout(text, Plain).Bounds.Width;

    /// <summary>
    /// The size must match the bitmap in Render; index 301 becomes (1, 1).
    /// </summary>
    static IEnumerable<SKPointI> Pixels() => Enumerable.Range(0, 300 * 200).Select(index => new SKPointI(index % 300, index / 300));

    /// <summary>
    /// The default range is empty and hides nothing. The caller owns the returned bitmap.
    /// </summary>
    static SKBitmap Render(TextLayout layout, TextRange hidden = default)
    {
        var picture = new SKBitmap(300, 200);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        layout.Draw(canvas, 0, 0, SKColors.Black, hidden: [hidden]);
        return picture;
    }
}
