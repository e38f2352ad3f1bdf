using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quibblix.Engine;

/// <summary>One font file, opened for both shaping and drawing. Faces live as long as the program.</summary>
sealed class Face(SKTypeface typeface, HarfBuzzSharp.Font shaper)
{
    /// <summary>The shaper's units to one em.</summary>
    public const int Em = 2048;

    public HarfBuzzSharp.Font Shaper => shaper;

    public string Family => typeface.FamilyName;

    /// <summary>Null when the font's data cannot be read.</summary>
    public static Face? Open(SKTypeface? typeface)
    {
        if (typeface?.OpenStream(out var index) is not { } stream)
            return null;
        using var data = stream.ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(data, index);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(Em, Em);
        shaper.SetFunctionsOpenType();
        return new(typeface, shaper);
    }

    public bool Has(int character) => shaper.TryGetNominalGlyph(character, out _);

    /// <summary>Unhinted and free of the pixel grid, so that text keeps its shape while it moves and scales.</summary>
    public SKFont At(float size) => new(typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        BaselineSnap = false,
        // This face's bold is no heavier than the others' regular.
        Embolden = Family == "Comfortaa" && typeface.IsBold,
    };
}
