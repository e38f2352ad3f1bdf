namespace Quibblix.Game.Core;

/// <summary>
/// Lays its node out from the right while the language on show is read from the right, and turns back when it changes. It belongs on
/// the interface alone: a level's rules depend on left and right, and a story's pictures are drawn one way round.
/// </summary>
public sealed class ReadingDirection : Component
{
    protected override void SwitchedOn() => Step();

    protected override void Step() => Node.FromRight = LocalisationManager.instance.Shown.IsRightToLeft;
}
