namespace Quibblix.Levels.Kit;

/// <summary>An effect that rests and plays by turns, beginning with a rest.</summary>
public abstract class PhasedEffect : Component
{
    public float waitTime = 2, animTime = 1, startDelay;

    public bool playing { get; private set; }

    protected virtual void PhaseBegan() { }

    protected override void Begin() => After(startDelay, PlayStop);

    void PlayStop()
    {
        PhaseBegan();
        After(playing ? animTime : waitTime, () =>
        {
            playing = !playing;
            PlayStop();
        });
    }
}

/// <summary>An eased pulse. It grows only if <see cref="scaleUp"/> is set.</summary>
public sealed class SmoothBlink : PhasedEffect
{
    public bool scaleUp;
    public float scaleRate = 1.1f, speed = 5;

    Vector2 orginalScale;

    protected override void Wake() => orginalScale = Node.Scale;

    protected override void Step()
    {
        var maxSize = orginalScale.X * scaleRate;
        var target = playing && scaleUp ? orginalScale * maxSize : orginalScale;
        Node.Scale = Vector2.Lerp(Node.Scale, target, Math.Clamp(speed * Clock.Delta * (playing ? 1 : 0.1f), 0, 1));
        if (playing)
            scaleUp = scaleUp ? Node.Scale.X <= maxSize : Node.Scale.X < orginalScale.X;
    }
}

/// <summary>A wobble, set straight at every change of phase.</summary>
public sealed class TiltAnimation : PhasedEffect
{
    /// <summary>The sine of half the angle at which the wobble turns back.</summary>
    public float tiltDiffernce = 0.03f;

    /// <summary>In degrees a second.</summary>
    public float speed = 10;

    public bool Right;

    protected override void PhaseBegan() => Node.Angle = 0;

    protected override void Step()
    {
        if (!playing)
            return;
        Node.Angle += (Right ? speed : -speed) * Clock.Delta;
        var tilt = MathF.Sin(float.DegreesToRadians(MathF.IEEERemainder(Node.StageAngle, 360)) / 2);
        Right = Right ? tilt <= tiltDiffernce : tilt < -tiltDiffernce;
    }
}
