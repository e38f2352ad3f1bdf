namespace Quibblix.Game.Core;

/// <summary>Builds its node's content when that first shows: only one button in 210 ever needs the animated mark.</summary>
sealed class FillWhenShown(Func<Node> build) : Component
{
    protected override void Wake() => Node.Add(build());
}
