using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>How the hint and skip panels say that the player cannot pay.</summary>
static class CoinsShort
{
    static readonly Motion Flutter = Motion.Loop(3.6).Sway("moth", 22, 3.6).Bob("moth", 10, 1.2).Swing("moth", 14, 1.8)
        .Curve("moth", Trait.ScaleX, time => 0.7f + 0.3f * MathF.Cos(time * MathF.Tau / 0.3f));

    /// <summary>An empty purse, the bad news, and below them a text that names the price. It is about 460 units tall.</summary>
    public static Node Notice(Node cost) =>
        Group(
            Well(560, 260).At(0, 110),
            Prop("empty-purse").Looping(Flutter).At(0, 8).Scaled(1.1f),
            Text("NoCoinsTitle", 560, 64, 44, Palette.Red).At(0, -68),
            cost.At(0, -142));
}
