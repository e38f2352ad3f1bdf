using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>The game's colours, as far as the host draws with them.</summary>
static class Palette
{
    public static readonly SKColor Ink = new(0xFF3B2A4A);
    public static readonly SKColor Paper = new(0xFFFFF6E5);
    public static readonly SKColor Faint = new(0xFFEADCC6);
    public static readonly SKColor Pencil = new(0xFF75638A);
    public static readonly SKColor Backdrop = new(0xFF6A55A8);

    public static readonly Shades Blue = new(new(0xFF45B0F0), new(0xFF2C86C7));
    public static readonly Shades Green = new(new(0xFF5CC96B), new(0xFF3B9850));
    public static readonly Shades Orange = new(new(0xFFFF9F43), new(0xFFD9771F));
    public static readonly Shades Red = new(new(0xFFF2545B), new(0xFFC43A45));
    public static readonly Shades Sun = new(new(0xFFFFD23F), new(0xFFE0A413));
    public static readonly Shades Violet = new(new(0xFF8E6BE8), new(0xFF6C4BC4));
}

/// <summary>A button's colour, and the darker one of its edge.</summary>
readonly record struct Shades(SKColor Face, SKColor Edge);
