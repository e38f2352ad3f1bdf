namespace Quibblix.Game.Meta;

/// <summary>The picture that is shared: the brain and a chest on a meadow, under the game's name.</summary>
static class SharePicture
{
    public const string FileName = "Shared img.jpg";

    const int Side = 1080;

    /// <summary>The picture as a square PNG.</summary>
    public static byte[] Encode()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        Draw("reward-meadow", 540, 520, 4);
        Draw("logo", 540, 300, 1.35f);
        Draw("prize-chest", 830, 850, 1.5f);
        Draw("brain", 330, 980, 2);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();

        void Draw(string name, float x, float y, float scale) =>
            surface.Canvas.DrawPicture(Art.Drawing(name).Picture, SKMatrix.CreateScaleTranslation(scale, scale, x, y));
    }
}
