using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>
/// Sends out small copies of drawings, which fly, fall and shrink away. Ranges are (least, most); fingers hit none of them.
/// </summary>
public sealed class Particles(params Drawing[] looks) : Graphic
{
    readonly List<Particle> flying = [];
    float owed;

    record struct Particle(Drawing Look, Vector2 Position, Vector2 Velocity, float Spin, float Life, float Age = 0);

    /// <summary>How many start each second, from anywhere in the node's rectangle, while <see cref="IsPlaying"/>.</summary>
    public float Rate { get; set; }

    public bool IsPlaying { get; set; } = true;
    public (float Least, float Most) Life { get; init; } = (0.6f, 1);
    public (float Least, float Most) Speed { get; init; } = (150, 300);

    /// <summary>In degrees, anticlockwise from the right.</summary>
    public (float Least, float Most) Heading { get; init; } = (0, 360);

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    public Vector2 Gravity { get; init; }

    public int Count => flying.Count;

    protected internal override Area PaintedArea => new(-Screen.Size, Screen.Size);

    /// <summary>Sends out so many at once.</summary>
    public void Burst(int count)
    {
        for (var (dice, area) = (Device.Dice, Node.Bounds); count > 0; count--)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(dice.Between(Heading.Least, Heading.Most)));
            var place = new Vector2(dice.Between(area.Min.X, area.Max.X), dice.Between(area.Min.Y, area.Max.Y));
            var velocity = new Vector2(cos, sin) * dice.Between(Speed.Least, Speed.Most);
            flying.Add(new(dice.Pick(looks), place, velocity, dice.Between(-Spin, Spin), dice.Between(Life.Least, Life.Most)));
        }
    }

    public override bool IsHitAt(Vector2 localPoint) => false;

    protected override void SwitchedOff() => flying.Clear();

    protected internal override void Step()
    {
        var seconds = Clock.Delta;
        for (var i = 0; i < flying.Count; i++)
        {
            var one = flying[i];
            flying[i] = one with
            {
                Position = one.Position + one.Velocity * seconds,
                Velocity = one.Velocity + Gravity * seconds,
                Age = one.Age + seconds
            };
        }

        flying.RemoveAll(static one => one.Age >= one.Life);
        owed += IsPlaying ? Rate * seconds : 0;
        Burst((int)owed);
        owed %= 1;
    }

    protected internal override void Paint(SKCanvas canvas)
    {
        foreach (var one in flying)
        {
            canvas.Save();
            canvas.Translate(one.Position.X, -one.Position.Y);
            canvas.RotateDegrees(one.Spin * one.Age);
            canvas.Scale(Math.Min(1, 4 * (1 - one.Age / one.Life)));
            canvas.DrawPicture(one.Look.Picture);
            canvas.Restore();
        }
    }
}
