using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>What runs on the phone: the game or, in tests, a probe that reports what it is fed.</summary>
interface IPhoneGame : IPhoneScreen
{
    event Action? LevelChanged;

    /// <summary>Where the text being typed is, in the canvas's pixels.</summary>
    SKRect TypingArea { get; }

    void Step();

    /// <summary>Draws into 720 x 1280 pixels, y down.</summary>
    void Draw(SKCanvas canvas);
}
