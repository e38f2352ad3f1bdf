using SkiaSharp;

namespace Quibblix.Desktop;

// The panel seldom changes, so it is painted into a picture that is kept until something on it does.
sealed partial class PhonePanel
{
    // Words may run nearly to the card's edge: they are centred, and only the longest come near it.
    const float WordMargin = 8, HintHeight = 24, CapWidth = 30;

    readonly Dictionary<(string Text, float Size, SKSize Box, int Lines), TextLayout> layouts = [];
    SKImage? picture;
    Look painted;

    /// <summary>The words painted since the language last changed, as they were fitted into their boxes of so many lines.</summary>
    public IEnumerable<(float Size, int Lines, TextLayout Layout)> Words =>
        layouts.Select(pair => (pair.Key.Size, pair.Key.Lines, pair.Value));

    public void Draw(SKCanvas canvas, DeskLayout layout)
    {
        var down = 0;
        foreach (var key in Keys)
            down |= IsDown(key.Control.Action) ? 1 << (int)key.Control.Action : 0;

        var look = new Look(layout.Scale, texts.Language.Number, volume.Level, controls.Mode, hovered, down, controls.HasPins);
        if (picture is null || look != painted)
        {
            if (look.Language != painted.Language)
                layouts.Clear();
            picture?.Dispose();
            (picture, painted) = (Paint(layout.Scale), look);
        }
        canvas.DrawImage(picture, layout.PanelCorner, SKSamplingOptions.Default);
    }

    // A pinned finger is lit too: while it is down the game's buttons wait for one touch, and the panel says so.
    bool IsLit(DeskAction action) => action == controls.Mode && action != DeskAction.Finger || action == DeskAction.Pin && controls.HasPins;

    bool IsDown(DeskAction action) => action == pressed || IsLit(action) || controls.IsHeld(action);

    SKImage Paint(float scale)
    {
        var size = new SKSize(Width * scale + 1, Height * scale + 1).ToSizeI();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        var canvas = surface.Canvas;
        canvas.Clear(Palette.Backdrop);
        canvas.Scale(scale);
        canvas.Card(new(3, 3, Width - 3, Height - 3), 36, Palette.Paper);
        foreach (var row in Rows)
            PaintRow(canvas, row);
        return surface.Snapshot();
    }

    void PaintRow(SKCanvas canvas, Row row)
    {
        if (row != Rows[0])
            canvas.Fill(SKRect.Create(Inset, row.Top - 3, Width - 2 * Inset, 3), 1.5f, Palette.Faint);
        var name = row.Binding.Name == "Hold" && controls.HasPins ? "Pinned" : row.Binding.Name;
        var lines = row.Binding.HasLongName ? 2 : 1;
        Write(canvas, texts["Desk" + name], 23, SKRect.Create(WordMargin, row.Top + 1, Width - 2 * WordMargin, row.CaptionHeight - 4), Palette.Ink, lines);
        if (row.HasMeter)
            PaintMeter(canvas, row.Top + row.CaptionHeight);

        foreach (var (control, box) in row.Keys)
        {
            var action = control.Action;
            var face = canvas.Button(box, IsLit(action) ? Palette.Sun : ShadesOf(action), IsDown(action), action == hovered);
            canvas.Icon(action.ToString(), face.Centre(), 52);
        }

        // What is done with the mouse takes words; plain keys are shown as their caps.
        var hintTop = row.Keys is [var first, ..] ? first.Box.Bottom + 5 : row.Top + row.CaptionHeight - 4;
        var hint = SKRect.Create(WordMargin, hintTop, Width - 2 * WordMargin, HintHeight);
        if (row.Keys is [] or [{ Control.Keys: [] or [DeskKey.Ctrl or DeskKey.Shift] }, ..])
            Write(canvas, texts[$"Desk{name}Hint"], 19, hint, name == "Pinned" ? Palette.Ink : Palette.Pencil);
        else
            Array.ForEach(row.Keys, key => PaintCaps(canvas, key.Control.Keys, new(key.Box.MidX, hint.MidY)));
    }

    void PaintMeter(SKCanvas canvas, float top)
    {
        const float Pitch = (Width - 2 * Inset + 3) / MediaVolume.Most;
        for (var step = 0; step < MediaVolume.Most; step++)
        {
            var height = 8 + step * 0.8f;
            var bar = SKRect.Create(Inset + step * Pitch, top + 18 - height, Pitch - 3, height);
            canvas.Fill(bar, 3, step < volume.Level ? Palette.Violet.Face : Palette.Faint);
        }
    }

    void PaintCaps(SKCanvas canvas, DeskKey[] keys, SKPoint centre)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            var width = keys[i] == DeskKey.F11 ? 1.6f * CapWidth : CapWidth;
            var middle = centre.X + (i - (keys.Length - 1) / 2f) * (CapWidth + 6);
            var cap = SKRect.Create(middle - width / 2, centre.Y - 12, width, 24);
            canvas.Fill(cap, 7, SKColors.White);
            canvas.Outline(cap, 7, Palette.Pencil, 2);
            if (Array.IndexOf([DeskKey.Up, DeskKey.Right, DeskKey.Down, DeskKey.Left], keys[i]) is >= 0 and var quarters)
                canvas.Icon("Arrow", cap.Centre(), 20, 90 * quarters);
            else
                Write(canvas, NameOf(keys[i]), 18, cap, Palette.Pencil);
        }
    }

    static string NameOf(DeskKey key) => key switch { DeskKey.Plus => "+", DeskKey.Minus => "−", _ => key.ToString() };

    void Write(SKCanvas canvas, string text, float size, SKRect box, SKColor colour, int lines = 1)
    {
        // A name that fits on one line of two sits on its buttons, as the others do.
        if (!layouts.TryGetValue((text, size, box.Size, lines), out var layout))
            layouts[(text, size, box.Size, lines)] = layout = texts.Fit(text, size, box.Size, lines > 1 ? TextVAlign.Bottom : default);
        layout.Draw(canvas, box.Left, box.Top, colour);
    }

    static Shades ShadesOf(DeskAction action) => action switch
    {
        DeskAction.Shake or DeskAction.TurnLeft or DeskAction.TurnRight => Palette.Orange,
        DeskAction.VolumeDown or DeskAction.VolumeUp => Palette.Violet,
        DeskAction.FullScreen => Palette.Green,
        _ => Palette.Blue,
    };

    /// <summary>Everything the painted panel depends on.</summary>
    readonly record struct Look(float Scale, int Language, int Volume, DeskAction Mode, DeskAction? Hovered, int Down, bool Pinned);
}
