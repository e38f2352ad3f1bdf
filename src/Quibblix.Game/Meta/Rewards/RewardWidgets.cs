using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Meta;

/// <summary>The pieces that the settings, the store and the prompts share.</summary>
static class RewardWidgets
{
    /// <summary>The distance between two rows made by <see cref="OfferRow"/>.</summary>
    public const float RowPitch = 130;

    public static readonly Motion Floating = Motion.Loop(2.6).Bob("", 7, 2.6);
    public static readonly Motion Beckoning = Motion.Loop(1.4).Bob("", 4, 1.4);

    static readonly Motion Glinting = Motion.Loop(2).Scale("", (0, 0), (0.4, 1, Ease.OutBack), (0.9, 0)).Turn("", (0, -40), (0.9, 40));

    static readonly Motion Rattling = Motion.Loop(2.2)
        .Squash("box", 0.2).Swing("box", 4, 0.25, 0.4, 1.15).Leap("box/lid", 0.45, 1, height: 30).Swing("box/lid", 7, 0.55, 0.45, 1);

    /// <summary>One of the small coloured pictures whose files begin with "sign-".</summary>
    public static Node Sign(string name, float size) => Prop("sign-" + name).Sized(size, size);

    /// <summary>A sunny meadow of 560 by 300 units. Its cast stands at y = -116.</summary>
    public static Node Meadow(params IEnumerable<Node> cast) => Group("meadow", Prop("reward-meadow")).Holding(cast);

    /// <summary>The meadow with the brain on its left and something on its right.</summary>
    public static Node BrainBeside(Motion mood, Node thing) =>
        Meadow(
            Brain.Figure().Scaled(0.9f).At(-124, -116).Looping(mood),
            Group(thing).At(136, 0),
            Glint(30, 84, 0), Glint(244, 30, 0.7), Glint(190, 104, 1.3));

    /// <summary>A sparkle that comes and goes.</summary>
    public static Node Glint(float x, float y, double startAt) => Sparkle(40).At(x, y).Looping(Glinting, startAt);

    /// <summary>A present that can hardly keep its lid on, standing on its origin.</summary>
    public static Node GiftBox() => Prop("gift-box").Looping(Rattling);

    /// <summary>A row with a picture, a text and a button.</summary>
    public static Node OfferRow(string name, Node picture, string key, Node button) =>
        Well(584, 118,
            Slab(96, 96, Palette.White, 24).At(-233, 0).Holding(picture),
            Text(key, 240, 100, 31).At(-52, 0),
            button.At(180, 0)).Named(name);

    /// <summary>A green button with a coin and the amount that it brings.</summary>
    public static Node RewardButton(string name, int coins, Action clicked, float width = 200, float height = 88) =>
        PriceButton(name, coins, Palette.Green, clicked, width, height).Also(button => button["price"].Get<Label>().Text = $"+{coins}");

    /// <summary>A tilted tag that announces coins, to hang on a button's corner.</summary>
    public static Node RewardTag(int coins) =>
        Outlined(120, 44, Palette.Red, 22).Named("tag").Turned(-7).Untouchable()
            .Holding(Picture(Icon.Coin, 46).At(-48, 0), Caption($"+{coins}", 70, 36, 23, Palette.White).At(16, 0));

    /// <summary>A hidden popup of a picture, a sentence and a button.</summary>
    public static Node Prompt(string name, string titleKey, Action? closed, Node picture, Node sentence, Node button) =>
        Popup(name, titleKey, 620, 720, closed, picture.At(0, 134), sentence.At(0, -104), button.At(0, -260)).Hidden();

    /// <summary>The sentence of a <see cref="Prompt"/>.</summary>
    public static Node Sentence(string key, params object[] values) => Words.Localised(key, 540, 150, 38, values);
}
