using SkiaSharp;

namespace Quibblix.Playtest;

public sealed partial class Player
{
    /// <summary>Raised with a caption at each moment worth a picture on a level's sheet.</summary>
    public event Action<string>? Noticed;

    /// <summary>Marks this moment as worth a picture.</summary>
    public Player Notices(string caption)
    {
        Noticed?.Invoke(caption);
        return this;
    }

    /// <summary>The screen as it is now.</summary>
    public SKImage Photograph(float scale = 1) => Stage.Photograph(scale);
}
