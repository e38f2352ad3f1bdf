namespace Quibblix.Game.Core;

/// <summary>A colour with its one darker shade. It stands in for its face wherever a plain colour is wanted.</summary>
public readonly record struct Tone(SKColor Face, SKColor Shade)
{
    public static implicit operator SKColor(Tone tone) => tone.Face;
}
