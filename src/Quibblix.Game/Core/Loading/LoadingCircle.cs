namespace Quibblix.Game.Core;

/// <summary>Turns its node steadily, at so many degrees a second.</summary>
public sealed class LoadingCircle(float speed) : Component
{
    protected override void Step() => Node.Angle += speed * Clock.Delta;
}
