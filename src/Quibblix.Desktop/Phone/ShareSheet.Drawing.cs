/*
 * Paints the share sheet and prepares what it shows. Prepare decodes the picture and fits the
 * words into their boxes, and Draw reuses those results, so Prepare has to run before a raised
 * sheet is drawn. The slide count sets how far the sheet has risen and how dark the game behind it
 * is.
 */
using SkiaSharp;

namespace Quibblix.Desktop;

sealed partial class ShareSheet
{
    static readonly SKRect Preview = SKRect.Create(40, Top + 104, 640, 184);
    static readonly SKRect Thumbnail = SKRect.Create(Preview.Left + 18, Preview.Top + 18, 148, 148);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly List<(TextLayout Text, SKPoint Corner)> words = [];
    TextLayout? cancel;
    SKImage? picture;

    public void Draw(SKCanvas canvas)
    {
        if (slide == 0)
            return;
        var risen = Pen.Arrival(slide, SlideSteps);
        canvas.DrawColor(Palette.Ink.WithAlpha((byte)(150 * risen)), SKBlendMode.SrcOver);
        canvas.Save();
        // One shift moves the whole sheet: at the start its top edge lies at the screen's foot,
        // and fully risen the shift is 0.
        canvas.Translate(0, (1 - risen) * (DeskLayout.Screen.Bottom - Top));
        canvas.Card(new(-2, Top, 722, 1340), 48, Palette.Paper);
        canvas.Card(Preview, 28, SKColors.White, Palette.Faint);
        if (picture is not null)
            canvas.DrawImage(picture, Thumbnail.AspectFit(picture.Info.Size), Smooth);
        foreach (var (text, corner) in words)
            text.Draw(canvas, corner.X, corner.Y, Palette.Ink);

        foreach (var (way, box) in buttons)
        {
            // Words and icons are placed from the returned face, not from the box, so they sink
            // with a pressed button.
            var face = canvas.Button(box, ShadesOf(way), way == pressed, way == hovered);
            if (way == ShareWay.Cancel)
                cancel!.Draw(canvas, face.Left + 20, face.Top, SKColors.White, new(Palette.Ink, 3));
            else
                canvas.Icon(way.ToString(), face.Centre(), 96);
        }
        canvas.Restore();
    }

    void Prepare(ShareRequest request)
    {
        picture?.Dispose();
        // Bytes that cannot be decoded give null too, and the sheet is then laid out as if there
        // were no picture.
        picture = request.Picture is null ? null : SKImage.FromEncodedData(request.Picture);
        words.Clear();
        Add(texts["DeskShare"], 44, SKRect.Create(40, Top + 22, 640, 66));
        // Beside a picture the text starts after the thumbnail, whose right edge is 206; the inset
        // of 20 then leaves it 226 to 660.
        var room = picture is null ? Preview : Preview with { Left = Thumbnail.Right };
        Add(Shortened(request.Text), 28, SKRect.Inflate(room, -20, -14));
        // Leaves out the last button, so Cancel has to stay last: its text is drawn on its face,
        // not below it.
        foreach (var (way, box) in buttons[..^1])
            Add(texts["DeskShare" + way], 27, SKRect.Create(box.MidX - 102, box.Bottom + 8, 204, 72));
        cancel = texts.Fit(texts["DeskShareCancel"], 34, new(260, 80));

        void Add(string text, float size, SKRect box) => words.Add((texts.Fit(text, size, box.Size), box.Location));
    }

    static string Shortened(string text)
    {
        const int Most = 130;
        // Runs of spaces, tabs and line breaks become single spaces, so blank lines do not use up
        // the preview.
        var words = text.Split([' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var letters = new System.Globalization.StringInfo(string.Join(' ', words));
        // Counts text elements, not chars, so the cut after 130 does not split a surrogate pair or
        // part a letter from its combining accent.
        return letters.LengthInTextElements <= Most ? letters.String : letters.SubstringByTextElements(0, Most) + "…";
    }

    static Shades ShadesOf(ShareWay way) => way switch
    {
        ShareWay.CopyText => Palette.Blue,
        ShareWay.SavePicture => Palette.Green,
        ShareWay.Mail => Palette.Orange,
        _ => Palette.Red,
    };
}
