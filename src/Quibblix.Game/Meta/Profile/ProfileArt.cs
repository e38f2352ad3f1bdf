namespace Quibblix.Game.Meta;

/// <summary>The pictures of the profile's items.</summary>
public static class ProfileArt
{
    const float Radius = 100, RimWidth = 7;

    static readonly Dictionary<ProfileItem, Drawing> Thumbnails = [];

    /// <summary>The item as it is worn. Avatars and frames are centred on their origin, and a crown stands on it.</summary>
    public static Drawing Worn(this ProfileItem item) => Art.Drawing($"{item.Kind}-{item.Number}".ToLowerInvariant());

    /// <summary>The disc behind the item: an avatar has its own, crowns share a green one and frames a red one.</summary>
    public static Drawing Backdrop(this ProfileItem item) =>
        Art.Drawing("backdrop-" + item.Kind switch { ItemKind.Crown => "green", ItemKind.Frame => "red", _ => $"{item.Number}" });

    /// <summary>The item by itself, in a square. An avatar comes with its backdrop and a rim.</summary>
    public static Drawing Thumbnail(this ProfileItem item) => Thumbnails.GetValueOrDefault(item) ?? (Thumbnails[item] = item.Kind switch
    {
        ItemKind.Avatar => Square(Radius + RimWidth / 2, 0, item.Backdrop(), item.Worn(), Rim),
        ItemKind.Crown => Square(95, -48, item.Worn()),
        _ => item.Worn(),
    });

    /// <summary>The ink line round a disc.</summary>
    public static Drawing Rim => field ??= Drawing.Record(Box(Radius + RimWidth / 2, 0), canvas =>
    {
        using var ink = new SKPaint { Color = Palette.Ink, IsStroke = true, StrokeWidth = RimWidth, IsAntialias = true };
        canvas.DrawCircle(0, 0, Radius, ink);
    });

    static Drawing Square(float reach, float middle, params Drawing[] layers) =>
        Drawing.Record(Box(reach, middle), canvas => Array.ForEach(layers, layer => canvas.DrawPicture(layer.Picture)));

    static SKRect Box(float reach, float middle) => new(-reach, middle - reach, reach, middle + reach);
}
