/*
 * Draws the selection, the line under unfinished input and the blinking caret, all only while the
 * field has focus. Display copies the editor's text to the label and discards the measurements,
 * and the next focused Paint takes them again from the label's current layout.
 */
using SkiaSharp;

namespace Quibblix.Engine;

public sealed partial class TextField
{
    const int BlinkSteps = Clock.StepsPerSecond / 2;
    const float CaretWidth = 3;

    long lastEditStep;
    TextLayout? measured;
    List<SKRect> selected = [];
    List<SKRect> unfinished = [];
    SKRect caret;

    /// <summary>Laid over the selected letters, so it should be translucent.</summary>
    public SKColor SelectionColour { get; init; } = new(0x45, 0xB0, 0xF0, 0x60);

    protected internal override void Paint(SKCanvas canvas)
    {
        if (!HasFocus)
            return;
        if (measured != Label.Layout)
            Measure(Label.Layout);

        canvas.Save();
        canvas.Translate(Rect.Left, Rect.Top);
        foreach (var rect in selected)
            canvas.DrawRoundRect(rect, 4, 4, Paints.Fill(SelectionColour));
        foreach (var rect in unfinished)
            canvas.DrawLine(rect.Left, rect.Bottom, rect.Right, rect.Bottom, Paints.Stroke(Label.Colour, 2));
        // Counted from the last edit, so the caret shows for the first half second after it and
        // hides for the next.
        if (selected.Count == 0 && (Clock.Steps - lastEditStep) / BlinkSteps % 2 == 0)
            canvas.DrawLine(caret.Left, caret.Top + 3, caret.Left, caret.Bottom - 3, Paints.Stroke(Label.Colour, CaretWidth));
        canvas.Restore();
    }

    void Display()
    {
        Label.Text = editor.Shown;
        Placeholder?.Visible = Label.Text.Length == 0 && !HasFocus;
        // Needed even when the text is unchanged: a moved caret leaves the layout as it was, but
        // not the rectangles.
        measured = null;
        if (HasFocus)
            lastEditStep = Clock.Steps;
    }

    void Measure(TextLayout layout)
    {
        // The shown text has the composition inserted at the caret, so the drawn caret belongs
        // behind it.
        var composed = new TextRange(editor.Caret, editor.Caret + editor.Composition.Length);
        (selected, unfinished) = (layout.RectsOf(editor.Selection), layout.RectsOf(composed));
        caret = layout.CaretAt(composed.End);
        measured = layout;
    }
}
