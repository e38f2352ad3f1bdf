using SkiaSharp;

namespace Quibblix.Desktop.Tests;

/// <summary>Takes the game's place on the phone, and keeps what a level would see.</summary>
sealed class Probe(Device device) : IPhoneGame
{
    /// <summary>A list lies across the top of the screen, and a text field across its foot.</summary>
    public const float ListBottom = 1200, FieldTop = 60;

    public event Action? LevelChanged;

    public event Action? Stepped;

    public List<InputEvent> Fed { get; } = [];

    /// <summary>The touches that are down, oldest first.</summary>
    public List<(int Id, Vector2 Position)> Touches { get; } = [];

    public bool IsTyping { get; set; }

    public bool TakesOneFinger { get; set; }

    public SKRect TypingArea => new(0, 1280 - FieldTop, 720, 1280);

    /// <summary>The roll in whole degrees, from 0 to 359, worked out from the attitude as levels do.</summary>
    public int Roll
    {
        get
        {
            var turn = new Quaternion(0.5f, 0.5f, -0.5f, 0.5f) * device.Sensors.Attitude * new Quaternion(0, 0, 1, 0);
            var right = Vector3.Transform(Vector3.UnitX, turn);
            return ((int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(right.Y, right.X))) + 360) % 360;
        }
    }

    /// <summary>Whether the phone is being shaken hard enough for the most demanding level.</summary>
    public bool IsShaken => device.Sensors.Acceleration.LengthSquared() > 11.5f;

    public bool CanScrollAt(Vector2 position) => position.Y > ListBottom;

    public void LoadLevel() => LevelChanged?.Invoke();

    public void Feed(InputEvent input)
    {
        Fed.Add(input);
        switch (input)
        {
            case InputEvent.TouchDown down:
                Assert.DoesNotContain(Touches, touch => touch.Id == down.Id);
                Touches.Add((down.Id, down.Position));
                IsTyping = down.Position.Y < FieldTop;
                break;
            case InputEvent.TouchMove move:
                Touches[Touches.FindIndex(touch => touch.Id == move.Id)] = (move.Id, move.Position);
                break;
            case InputEvent.TouchUp up:
                Assert.True(Touches.Remove((up.Id, up.Position)), "A touch lifts where it last was.");
                break;
        }
    }

    public void Step() => Stepped?.Invoke();

    public void Draw(SKCanvas canvas) => canvas.DrawColor(SKColors.SkyBlue);
}
