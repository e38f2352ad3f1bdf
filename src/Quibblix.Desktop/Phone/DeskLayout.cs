using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>Where the phone and its panel lie in a window of some size, with the phone turned by so many degrees anticlockwise.</summary>
readonly record struct DeskLayout(SKSizeI Window, float Roll = 0)
{
    /// <summary>The width of the case around the screen.</summary>
    public const float Case = 14;

    /// <summary>The phone's screen, in the pixels the game draws in.</summary>
    public static readonly SKRect Screen = SKRect.Create(720, 1280);

    const float Margin = 12;
    const float PhoneWidth = 720 + 2 * (Case + Margin), PhoneHeight = 1280 + 2 * (Case + Margin);
    const float FullWidth = PhoneWidth + PhonePanel.Width + Margin;

    /// <summary>Width over height of a window with no room to spare.</summary>
    public static float Aspect => FullWidth / PhoneHeight;

    /// <summary>Window pixels to a unit of the panel, or of the upright screen.</summary>
    public float Scale => Math.Min(Window.Width / FullWidth, Window.Height / PhoneHeight);

    /// <summary>The panel's top left corner. It stays put when the phone turns, so that its buttons do not run from the mouse.</summary>
    public SKPoint PanelCorner => new(
        MathF.Round((Window.Width - FullWidth * Scale) / 2 + PhoneWidth * Scale),
        MathF.Round((Window.Height - PhonePanel.Height * Scale) / 2));

    /// <summary>From the game's pixels to the window's.</summary>
    public SKMatrix ScreenToWindow
    {
        get
        {
            var (sin, cos) = float.SinCosPi(Roll / 180);
            var width = PhoneWidth * Math.Abs(cos) + PhoneHeight * Math.Abs(sin);
            var height = PhoneWidth * Math.Abs(sin) + PhoneHeight * Math.Abs(cos);
            var room = PanelCorner.X;
            var scale = Math.Min(Scale, Math.Min(room / width, Window.Height / height));
            return SKMatrix.CreateTranslation(-Screen.MidX, -Screen.MidY)
                .PostConcat(SKMatrix.CreateRotationDegrees(-Roll))
                .PostConcat(SKMatrix.CreateScaleTranslation(scale, scale, room - width * scale / 2, Window.Height / 2f));
        }
    }

    /// <summary>A pixel of the window in the game's pixels, y down.</summary>
    public SKPoint ToCanvas(Vector2 pixel) => ScreenToWindow.Invert().MapPoint(pixel.X, pixel.Y);

    /// <summary>A pixel of the window as a touch's position, y up.</summary>
    public Vector2 ToTouch(Vector2 pixel)
    {
        var point = ToCanvas(pixel);
        return new(point.X, Screen.Height - point.Y);
    }

    /// <summary>A pixel of the window in the panel's units.</summary>
    public SKPoint ToPanel(Vector2 pixel) => new((pixel.X - PanelCorner.X) / Scale, (pixel.Y - PanelCorner.Y) / Scale);

    public bool IsOnScreen(Vector2 pixel) => Screen.Contains(ToCanvas(pixel));
}
