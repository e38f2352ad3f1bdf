/*
 * Shows the volume after a key press: the press only refills a countdown, Step runs it down and
 * moves the slide in or out by it, and Draw places the bar from the slide and reads the level
 * afresh.
 */
using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>The bar that slides in from the screen's edge for a moment when a volume key is pressed.</summary>
sealed class VolumeBar
{
    const int ShownSteps = 90, SlideSteps = 10;

    readonly MediaVolume volume;
    int stepsLeft, slide;

    public VolumeBar(MediaVolume volume)
    {
        this.volume = volume;
        volume.KeyPressed += _ => stepsLeft = ShownSteps;
    }

    public void Step()
    {
        stepsLeft = Math.Max(0, stepsLeft - 1);
        // After a single press the slide is full at step 10, starts back at step 90 and reaches 0
        // at step 99.
        slide = Math.Clamp(slide + (stepsLeft > 0 ? 1 : -1), 0, SlideSteps);
    }

    public void Draw(SKCanvas canvas)
    {
        if (slide == 0)
            return;
        var x = float.Lerp(770, 664, Pen.Arrival(slide, SlideSteps));
        canvas.Card(new(x - 38, 380, x + 38, 820), 38, Palette.Paper);
        for (var step = 0; step < MediaVolume.Most; step++)
            canvas.Fill(SKRect.Create(x - 18, 716 - step * 22, 36, 16), 8, step < volume.Level ? Palette.Violet.Face : Palette.Faint);
        canvas.Icon(volume.Level == 0 ? "Silent" : "Speaker", new(x, 772), 52);
    }
}
