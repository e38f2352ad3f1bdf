namespace Quibblix.Levels.Kit;

/// <summary>
/// Plays a motion from its start each time its node is switched on, and holds the last pose: for a little scene that a script
/// shows for a moment, such as a tool at work.
/// </summary>
public sealed class PlaysWhenShown(Motion motion) : Component
{
    protected override void SwitchedOn() => Node.Perform(motion, holds: true);
}
