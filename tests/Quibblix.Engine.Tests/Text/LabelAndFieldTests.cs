/*
 * Tests labels and the text fields built on them, on a real stage with a 720 by 1280 picture.
 * Label tests compare whole pictures or measure memory, while field tests feed touches, typing and
 * keys and read the events list. That list holds each changed text, and each submitted one with a
 * prefix, in the order they came. AddField starts with the text "witch", and every fed event gets
 * a step of its own.
 */
using Quibblix.Testing;
using SkiaSharp;

namespace Quibblix.Engine.Tests;

public sealed class LabelAndFieldTests : IDisposable
{
    readonly Stage stage = new(new TestPhone().Device);
    readonly Node root;
    readonly List<string> events = [];

    public LabelAndFieldTests() => root = stage.Scenes.Lasting.Root.Add(new Node().With(new Layer()));

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("en", "Build her a <mark><#F2545B>bridge</></> over the river")]
    [InlineData("ar", "ابنِ لها <mark>جسرًا</> فوق النهر الكبير")]
    public void A_word_taken_out_of_a_label_looks_the_same_until_it_moves(string language, string text)
    {
        var label = AddLabel(text, language);
        var whole = Pixels();
        // The marked word becomes a node of its own, placed so exactly that the picture stays the
        // same.
        var word = label.TakeOut(label.Layout.Marks[0]);
        Assert.Equal(0, Differences(whole, Pixels()));

        // Hiding that node must leave a gap, which shows that the label itself no longer draws the
        // word.
        word.Visible = false;
        Assert.True(Differences(whole, Pixels()) > 200);
    }

    [Fact]
    public void A_label_is_laid_out_again_only_after_a_change_and_drawing_allocates_nothing()
    {
        var label = AddLabel("Some <#FF0000>words</> 日本語");
        label.Outline = new(SKColors.White, 3);
        // A focused field puts the drawing of a text being edited under the same measurement.
        AddField().Focus();
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        var canvas = surface.Canvas;

        // Outlined letters are kept as pixels once they have held still for a few frames.
        for (var frame = 0; frame < 5; frame++)
            stage.Draw(canvas);

        // Counts this thread alone, and only after the frames above have filled whatever is built
        // on first use.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Draw(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var size = label.Layout.FontSize;
        // The smaller box forces the text below its old size, so a changed size shows that it was
        // laid out again.
        label.Node.Size /= 3;
        Assert.True(label.Layout.FontSize < size);
    }

    [Fact]
    public void The_first_press_selects_all_a_later_one_places_the_caret_and_a_drag_selects()
    {
        var field = AddField();
        // The press lands at index 2 but selects everything, so the typed text replaces "witch"
        // entirely.
        Touch(field, 2, 2);
        Feed(new InputEvent.Typed("<mark>abc"));
        // Typed tags stay as characters in a field and do not style it.
        Assert.Equal("<mark>abc", field.Label.Layout.Text);

        // The characters from 0 to 6 are "<mark>", so Delete leaves "abc".
        Touch(field, 0, 6);
        Feed(new InputEvent.Edit(EditKey.Delete));
        Touch(field, 2, 2);
        // While a composition is open, Enter does not submit. Typing "x" then finishes it, at the
        // caret between b and c.
        Feed(new InputEvent.Composing("に"), new InputEvent.Edit(EditKey.Enter), new InputEvent.Typed("x"));
        // The first event submits and ends editing, so the text after it goes nowhere.
        Feed(new InputEvent.Edit(EditKey.Enter), new InputEvent.Typed("too late"));
        Assert.Equal(["<mark>abc", "abc", "abxc", "submitted abxc"], events);
    }

    [Fact]
    public void Pressing_elsewhere_submits_and_an_empty_field_shows_its_placeholder()
    {
        var field = AddField();
        field.Focus();
        Assert.False(field.Placeholder!.Visible);

        // Focus has selected all, so one Backspace empties the field. The press in the corner
        // submits that empty text and drops the unfinished composition.
        Feed(new InputEvent.Edit(EditKey.Backspace), new InputEvent.Composing("に"), new InputEvent.TouchDown(1, new(5, 5)));
        Assert.Equal(["", "submitted "], events);
        Assert.Equal(("", true), (field.Label.Text, field.Placeholder.Visible));
    }

    [Fact]
    public void Closing_or_hiding_a_field_ends_editing_without_submitting()
    {
        var field = AddField();
        field.Focus();
        field.Usable = false;
        // A press must not start editing in a field that is not usable.
        Touch(field, 1, 1);
        Assert.Null(stage.TextTarget);

        field.Usable = true;
        field.Focus();
        field.Node.Active = false;
        // Showing the node again does not bring the focus back.
        field.Node.Active = true;
        Assert.Null(stage.TextTarget);
        Assert.Empty(events);
    }

    /// <summary>
    /// Judges by the green channel alone and ignores gaps up to 90, so faint edge differences do
    /// not count.
    /// </summary>
    static int Differences(SKColor[] a, SKColor[] b) => a.Zip(b).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 90);

    Label AddLabel(string text, string language = "en") => root.Add(new Node().Sized(330, 130).At(40, 100).Pivoted(0.2f, 1))
        .Attach(new Label(text, new(40) { LeastSize = 10, Language = language }));

    TextField AddField()
    {
        // The placeholder is never added to the tree; tests just read its Visible flag.
        var field = AddLabel("witch").Node.Attach(new TextField { Placeholder = new Node() });
        field.Changed += events.Add;
        field.Submitted += text => events.Add("submitted " + text);
        return field;
    }

    void Touch(TextField field, int from, int to)
    {
        // Both points are worked out before the first event is fed, so nothing that the press
        // changes can move the end of the drag.
        Feed(new InputEvent.TouchDown(0, At(from)), new InputEvent.TouchMove(0, At(to)), new InputEvent.TouchUp(0, At(to)));

        // An empty range gives the place of the caret at that index. Adding half the screen moves
        // the origin from the centre to a corner, as touches expect.
        Vector2 At(int index) => field.Node.ToStage(field.Label.AreaOf(new(index, index)).Centre) + Screen.Size / 2;
    }

    void Feed(params InputEvent[] inputs)
    {
        foreach (var input in inputs)
        {
            stage.Feed(input);
            stage.Step();
        }
    }

    SKColor[] Pixels()
    {
        using var picture = new SKBitmap(720, 1280);
        using var canvas = new SKCanvas(picture);
        stage.Draw(canvas);
        return picture.Pixels;
    }
}
