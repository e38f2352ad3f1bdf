namespace Quibblix.Game.Core;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>Outlines and text.</summary>
    public static readonly SKColor Ink = new(0xFF3B2A4A);

    /// <summary>Text that matters less.</summary>
    public static readonly SKColor SoftInk = new(0xFF7A6A88);

    /// <summary>What lies over the screen behind a popup.</summary>
    public static readonly SKColor Dim = new(0xB8261A38);

    /// <summary>The soft shadow under things.</summary>
    public static readonly SKColor Shadow = Ink.WithAlpha(38);

    public static readonly Tone White = Of(0xFFFFFF, 0xDDE3EE);
    public static readonly Tone Paper = Of(0xFFF6E5, 0xF0DDB8);
    public static readonly Tone Sky = Of(0x7CCFF5, 0x55AEDD);
    public static readonly Tone Grass = Of(0x7CCB5E, 0x4E9E3F);
    public static readonly Tone Green = Of(0x5CC96B, 0x3B9850);
    public static readonly Tone Sun = Of(0xFFD23F, 0xE0A413);
    public static readonly Tone Orange = Of(0xFF9F43, 0xD9771F);
    public static readonly Tone Red = Of(0xF2545B, 0xC23648);
    public static readonly Tone Pink = Of(0xFF9DB5, 0xD9688A);
    public static readonly Tone Violet = Of(0x8E6BE8, 0x6A49C2);
    public static readonly Tone Blue = Of(0x45B0F0, 0x2C86C7);
    public static readonly Tone Wood = Of(0xB9783F, 0x8A5330);

    /// <summary>What is locked or switched off.</summary>
    public static readonly Tone Grey = Of(0xCBD3E3, 0x9FA9C2);

    /// <summary>White or ink, whichever reads better on the tone.</summary>
    public static SKColor TextOn(Tone tone) => tone == White || tone == Paper || tone == Sun || tone == Grey ? Ink : White;

    /// <summary>A colour as an SVG file writes it, for swapping a picture's colours.</summary>
    public static string ToHex(this SKColor colour) => $"#{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}";

    static Tone Of(uint face, uint shade) => new(new SKColor(0xFF000000 | face), new SKColor(0xFF000000 | shade));
}
