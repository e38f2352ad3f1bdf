/*
 * Draws translucent discs over the game's canvas for fingers that the mouse itself does not show.
 * Draw reads them from DeskControls, turns each position from y up to y down with OnCanvas and
 * paints it with Mark. With no finger down in the opposite mode, it previews the pair instead.
 */
using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>Shows the fingers that the player cannot feel.</summary>
static class FingerMarks
{
    const float Radius = 30;

    /// <param name="hover">Where the mouse is, while it is over the screen.</param>
    public static void Draw(SKCanvas canvas, DeskControls controls, Vector2? hover)
    {
        var fingers = controls.Fingers;
        for (var i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];
            // A lone pointer finger is already under the mouse; once another finger is down, it is
            // marked too.
            if (finger.Kind == FingerKind.Real || (finger.Kind == FingerKind.Pointer && fingers.Count == 1))
                continue;
            var place = OnCanvas(finger.Position);
            Mark(canvas, place, finger.Kind == FingerKind.Pinned ? Palette.Sun.Face : SKColors.White, 255);
            if (finger.Kind == FingerKind.Pinned)
                canvas.Icon("Pin", place + new SKPoint(15, -21), 72);
        }

        // Where the mirrored finger would land, so that it can be aimed.
        if (fingers.Count == 0 && controls.Mode == DeskAction.Opposite && hover is { } position)
        {
            Mark(canvas, OnCanvas(position), SKColors.White, 120);
            // Subtracting from the size mirrors through the centre: on 720 x 1280, (100, 200)
            // gives (620, 1080).
            Mark(canvas, OnCanvas(Hand.ScreenSize - position), SKColors.White, 120);
        }
    }

    static SKPoint OnCanvas(Vector2 position) => new(position.X, Hand.ScreenSize.Y - position.Y);

    static void Mark(SKCanvas canvas, SKPoint place, SKColor colour, byte alpha)
    {
        var disc = SKRect.Create(place.X - Radius, place.Y - Radius, 2 * Radius, 2 * Radius);
        // The radius grows by the same 12 as the box, so the halo stays round.
        canvas.Fill(SKRect.Inflate(disc, 12, 12), Radius + 12, colour.WithAlpha((byte)(alpha * 0.35f)));
        canvas.Card(disc, Radius, colour.WithAlpha((byte)(alpha * 0.65f)), Palette.Ink.WithAlpha(alpha));
    }
}
