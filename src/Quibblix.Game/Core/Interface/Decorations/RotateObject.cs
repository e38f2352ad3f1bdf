namespace Quibblix.Game.Core;

/// <summary>Turns a star one way, the other way or not at all, and changes its mind every few seconds.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a step.</summary>
    public float angle = 0.5f;

    /// <summary>0 turns anticlockwise, 1 clockwise, 2 rests.</summary>
    public int state;

    float timerForRotate;
    float stopTime = 3;

    protected override void Step()
    {
        timerForRotate += Clock.Delta;
        if (timerForRotate > stopTime)
            (state, timerForRotate, stopTime) = (Device.Dice.Roll(0, 3), 0, Device.Dice.Roll(3, 6));
        Node.Angle += state switch { 0 => angle, 1 => -angle, _ => 0 };
    }
}
