using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>The smallest piece of shaped text: a letter with its marks, a ligature or a syllable. Lengths are in ems.</summary>
/// <param name="Face">Null when no font has it; it then keeps a gap.</param>
/// <param name="Level">Odd for right-to-left text.</param>
sealed record Cluster(TextRange Range, Face? Face, Glyph[] Glyphs, float Advance, byte Level, bool IsBlank)
{
    public bool IsRightToLeft => Level % 2 == 1;
}

/// <summary>One shape of a face, and where it sits from the left end of its cluster's baseline.</summary>
readonly record struct Glyph(ushort Id, SKPoint Offset);
