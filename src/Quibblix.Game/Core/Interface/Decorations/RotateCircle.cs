namespace Quibblix.Game.Core;

/// <summary>A highlight that turns for a while, hides for a while, and turns again.</summary>
public sealed class RotateCircle : Component
{
    public required Node circleImage;

    /// <summary>Degrees a step.</summary>
    public float angle = 0.5f;

    public float animateTime = 1, startDelay = 0.5f, waitTime = 0.5f;
    public bool isRotate = true;

    float delayTimer;
    float timer;

    public void disableStar() => Node.Active = false;

    protected override void Step()
    {
        if ((delayTimer += Clock.Delta) < startDelay)
            return;
        if ((timer += Clock.Delta) > (isRotate ? animateTime : waitTime))
            (timer, isRotate, circleImage.Active) = (0, !isRotate, !isRotate);
        else if (isRotate)
            Node.Angle += angle;
    }
}
