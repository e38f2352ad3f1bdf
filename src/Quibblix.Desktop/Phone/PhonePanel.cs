/*
 * Lays out rows of buttons from Bindings once, and turns points in panel units into panel presses
 * for DeskControls. Hover and Press look up the button under the point, and Step sends a held
 * press again until Release clears it. The hovered and pressed actions also decide how the buttons
 * are painted.
 */
using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>The strip of buttons beside the screen. It is the same in every level, so it gives no answer away.</summary>
sealed partial class PhonePanel(DeskControls controls, MediaVolume volume, HostTexts texts)
{
    public const float Width = 204, Height = 1308;

    const float Inset = 20, Gap = 12;
    const float RowHeight = 125, WordRowHeight = 60, MeterHeight = 26;
    const float CaptionHeight = 34, SecondLine = 18, ButtonHeight = 56;
    const int StepsBeforeRepeat = 24, StepsPerRepeat = 7;

    /// <summary>
    /// Must stand before Keys: static fields are initialised in textual order, and Keys is gathered
    /// from Rows.
    /// </summary>
    static readonly Row[] Rows = [.. LayOut()];
    static readonly Key[] Keys = [.. Rows.SelectMany(row => row.Keys)];

    DeskAction? hovered, pressed;
    int pressedFor;

    /// <summary>The button of an action, in the panel's units.</summary>
    public static SKRect ButtonOf(DeskAction action) => Array.Find(Keys, key => key.Control.Action == action)!.Box;

    public void Hover(SKPoint point) => hovered = ActionAt(point);

    public void Press(SKPoint point)
    {
        (pressed, pressedFor) = (ActionAt(point), 0);
        if (pressed is { } action)
            controls.Send(new DeskEvent.PanelPress(action));
    }

    public void Release() => pressed = null;

    /// <summary>A button that is held down repeats, as its key would.</summary>
    public void Step()
    {
        // Press sets the count to 0, so the first repeat comes at step 28, the first multiple of 7
        // from 24 on, then at 35 and 42. Other actions are sent once per press.
        if (pressed is DeskAction.Pinch or DeskAction.Spread or DeskAction.Shake or DeskAction.VolumeDown or DeskAction.VolumeUp
            && ++pressedFor >= StepsBeforeRepeat && pressedFor % StepsPerRepeat == 0)
            controls.Send(new DeskEvent.PanelPress(pressed.Value));
    }

    /// <summary>
    /// Each box is widened by half the gap, so neighbours in a row meet with no dead strip between
    /// them. A point off the buttons gives null.
    /// </summary>
    static DeskAction? ActionAt(SKPoint point) =>
        Array.Find(Keys, key => SKRect.Inflate(key.Box, Gap / 2, Gap / 2).Contains(point))?.Control.Action;

    static IEnumerable<Row> LayOut()
    {
        var top = 12f;
        foreach (var binding in Bindings.All.Where(binding => binding.IsOnPanel))
        {
            var hasMeter = binding.Controls is [{ Action: DeskAction.VolumeDown }, ..];
            var caption = CaptionHeight + (binding.HasLongName ? SecondLine : 0);
            var buttonTop = top + caption + (hasMeter ? MeterHeight : 0);
            // A button's width plus its gap: two controls give (204 - 40 + 12) / 2 = 88, so each
            // is 76 wide and the second ends at 184, the right inset.
            var pitch = (Width - 2 * Inset + Gap) / Math.Max(1, binding.Controls.Length);
            var keys = binding.Controls.Select((control, i) =>
                new Key(control, SKRect.Create(Inset + i * pitch, buttonTop, pitch - Gap, ButtonHeight)));
            yield return new(binding, top, caption, hasMeter, [.. keys]);
            // The second caption line (18) and the meter (26) push the next row down by as much as
            // they pushed this row's buttons.
            top += binding.Controls.Length == 0 ? WordRowHeight : RowHeight + caption - CaptionHeight + (hasMeter ? MeterHeight : 0);
        }
    }

    sealed record Row(Binding Binding, float Top, float CaptionHeight, bool HasMeter, Key[] Keys);

    sealed record Key(Control Control, SKRect Box);
}
