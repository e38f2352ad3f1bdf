namespace Quibblix.Game.Core;

public static partial class Widgets
{
    /// <summary>A chunky block that does nothing, with its content on its part "face". The size includes the side below the face.</summary>
    public static Node Block(float width, float height, Tone tone, params IEnumerable<Node> content)
    {
        var depth = DepthOf(height);
        var radius = Math.Min(Math.Min(width, height) * 0.3f, 36);
        var gloss = Slab(Math.Min(width * 0.22f, 56), depth * 0.6f, Gloss, depth).Pivoted(0, 1);
        return Group(
            Outlined(width, height - depth, tone.Shade, radius).Named("side").At(0, -depth / 2),
            Outlined(width, height - depth, tone, radius).Named("face").At(0, depth / 2)
                .Holding(gloss.At(radius * 0.65f - width / 2, (height - depth) / 2 - 7)).Holding(content)).Sized(width, height);
    }

    /// <summary>Gives a block or a button another tone.</summary>
    public static void Repaint(Node block, Tone tone) =>
        (block["face"].Get<Plate>().Fill, block["side"].Get<Plate>().Fill) = (tone.Face, tone.Shade);

    /// <summary>A block that presses in, clicks and calls back.</summary>
    public static Node PushButton(string name, float width, float height, Tone tone, Action? clicked, params IEnumerable<Node> content) =>
        Pressable(Block(width, height, tone, content).Named(name), clicked, new ButtonClickSound());

    /// <summary>A square button with an icon.</summary>
    public static Node IconButton(string name, Icon icon, Tone tone, Action? clicked, float size = 104) =>
        PushButton(name, size, size + DepthOf(size), tone, clicked, Picture(icon, size * (icon < Icon.Coin ? 0.56f : 0.7f)));

    /// <summary>A button with a translated text, its part "text", and an icon before it if one is given.</summary>
    public static Node TextButton(string name, string key, Tone tone, Action? clicked, float width = 340, float height = 104,
        Icon? icon = null)
    {
        var room = icon is null ? 0 : height * 0.76f;
        var text = Text(key, width - 44 - room, height * 0.66f, height * 0.38f, Palette.TextOn(tone)).Named("text").At(room / 2, 0);
        return PushButton(name, width, height, tone, clicked,
            icon is { } sign ? [Picture(sign, height * 0.5f).At(20 + height * 0.29f - width / 2, 0), text] : [text]);
    }

    /// <summary>A button with a coin and a price, its part "price".</summary>
    public static Node PriceButton(string name, int price, Tone tone, Action? clicked, float width = 240, float height = 96) =>
        PushButton(name, width, height, tone, clicked,
            Picture(Icon.Coin, height * 0.58f).At(height * 0.46f - width / 2, 0),
            Caption($"{price}", width - 1.2f * height, height * 0.66f, height * 0.4f, Palette.TextOn(tone)).Named("price").At(height * 0.35f, 0));

    /// <summary>The red cross of a panel, named "Close".</summary>
    public static Node CloseButton(Action? clicked) =>
        Pressable(Block(76, 84, Palette.Red, Picture(Icon.Close, 44)).Named("Close"), clicked, new CloseBtnClickSound());

    /// <summary>A switch that slides when it is tapped and tells its new state.</summary>
    public static Node Switch(string name, bool isOn, Action<bool>? changed, out Toggle toggle) =>
        Outlined(120, 62, Palette.Grey, 31).Named(name).Holding(Pill(46, 46).As(out var knob))
            .With(new Toggle { Knob = knob, IsOn = isOn, Changed = changed }, out toggle);

    static Node Pressable(Node block, Action? clicked, Component sound) =>
        block.With(new HitArea(), sound, new Button(clicked)
        {
            Face = block["face"],
            Travel = DepthOf(block.Size.Y) - 2,
            PressedScale = 1
        });

    static float DepthOf(float height) => Math.Clamp(MathF.Round(height * 0.1f), 7, 13);
}
