using System.Text.Json;

namespace Quibblix.Game.Core;

/// <summary>The pieces every screen is made of. Each is a node centred on its origin; docs/interface.md shows them.</summary>
public static partial class Widgets
{
    /// <summary>The width of the ink line round everything.</summary>
    public const float OutlineWidth = 5;

    static readonly Motion Turning = Motion.Loop(24).Spin("", -360);

    static readonly Motion Tapping = Motion.Loop(1.2)
        .Move("hand", (0, 26, -34), (0.4, 0, 0, Ease.Out), (0.65, 0, 0), (1.2, 26, -34))
        .Scale("hand", (0.35, 1), (0.48, 0.88), (0.7, 1))
        .Scale("ring", (0.45, 0.2), (1, 1.3, Ease.Out)).Fade("ring", (0.44, 0), (0.45, 1), (1, 0));

    /// <summary>An icon's picture, for an image that changes.</summary>
    public static Drawing DrawingOf(Icon icon) => Art.Drawing("icon-" + JsonNamingPolicy.KebabCaseLower.ConvertName(icon.ToString()));

    /// <summary>An icon, so many units square.</summary>
    public static Node Picture(Icon icon, float size = 64) =>
        DrawingOf(icon).ToNode("icon").Sized(size, size).Also(picture => picture.FlipsWithLayout = icon is Icon.Back or Icon.Next or Icon.Skip);

    /// <summary>A rounded rectangle with the ink outline.</summary>
    public static Node Outlined(float width, float height, SKColor fill, float radius) =>
        new Node().Sized(width, height).With(new Plate(fill, radius) { Outline = Palette.Ink, OutlineWidth = OutlineWidth });

    /// <summary>A white capsule for a short text or a number.</summary>
    public static Node Pill(float width, float height, params IEnumerable<Node> content) =>
        Outlined(width, height, Palette.White, height / 2).Holding(content);

    /// <summary>A pill with a coin over its left end. The coin is the part "coin"; the label starts at "0".</summary>
    public static Node CoinCounter(out Label amount, float width = 190) =>
        Pill(width, 66,
            Caption("0", width - 112, 52, 34).Named("amount").At(34, 0).Its(out amount),
            Picture(Icon.Coin, 80).Named("coin").At(26 - width / 2, 0)).Named("CoinCounter");

    /// <summary>A bar whose <see cref="ProgressBar.Value"/> runs from 0 to 1.</summary>
    public static Node Progress(float width, Tone tone, out ProgressBar bar, float height = 44) =>
        Pill(width, height,
            Slab(0, height - 15, tone, height).Pivoted(0, 0.5f).At(7.5f - width / 2, 0).As(out var fill),
            Slab(0, height / 7, Gloss, height).Pivoted(0, 0.5f).At(18 - width / 2, height / 7).As(out var gloss))
        .With(new ProgressBar { Fill = fill, Gloss = gloss }, out bar);

    /// <summary>The patterned ground of a full-screen menu. It stops fingers.</summary>
    public static Node MenuBackdrop() => Prop("menu-backdrop").Blocking();

    /// <summary>Slowly turning sunbeams, to put behind a prize.</summary>
    public static Node Rays(float size = 600) => Prop("rays").Sized(size, size).Untouchable().Looping(Turning);

    /// <summary>A four-pointed white glint.</summary>
    public static Node Sparkle(float size = 32) => Prop("sparkle").Sized(size, size).Untouchable();

    /// <summary>The gloved hand, still, with its fingertip at the origin.</summary>
    public static Node Hand() => Prop("pointing-hand").Named("hand").Untouchable();

    /// <summary>The hand tapping at its origin, over and over.</summary>
    public static Node TappingHand() =>
        Group("TappingHand",
            new Node("ring").Sized(90, 90).With(new Plate(SKColors.Empty, 45) { Outline = Palette.White, OutlineWidth = 8 }),
            Hand().Turned(20)).Untouchable().Looping(Tapping);

    static SKColor Gloss => SKColors.White.WithAlpha(90);
}
