namespace Quibblix.Game.Kit;

/// <summary>Colours for people. Any other "#RRGGBB" does as well: shades and highlights are worked out from it.</summary>
public static class Tones
{
    public const string FairSkin = "#FFDDC1", PeachSkin = "#F6C49B", TanSkin = "#E3A876", BrownSkin = "#C4834F", DeepSkin = "#9C633C";

    public const string BlackHair = "#453A5C", BrownHair = "#7A4526", GingerHair = "#E0702F", BlondHair = "#F5C451", GreyHair = "#DDDCE8";

    public const string Red = "#F2545B", Orange = "#FF9F43", Yellow = "#FFD23F", Green = "#5CC96B", Teal = "#35BDB2", Blue = "#45B0F0";
    public const string Denim = "#4A7FD0", Navy = "#45579E", Violet = "#8E6BE8", Pink = "#FF9DB5", Brown = "#9A5F30";
    public const string White = "#FFFFFF", Grey = "#9AA0B8", Charcoal = "#57506F";

    /// <summary>The colour in shadow: darker and a little cooler, like the ink.</summary>
    internal static string Shade(string colour) => Mix(colour, "#3B2A6A", 0.2f);

    /// <summary>Skin in shadow stays warm.</summary>
    internal static string SkinShade(string colour) => Mix(colour, "#8A3018", 0.22f);

    internal static string Light(string colour) => Mix(colour, "#FFF0DC", 0.28f);

    static string Mix(string from, string to, float share)
    {
        var (a, b) = (Convert.FromHexString(from[1..]), Convert.FromHexString(to[1..]));
        return "#" + Convert.ToHexString([.. a.Zip(b, (x, y) => (byte)MathF.Round(float.Lerp(x, y, share)))]);
    }
}
