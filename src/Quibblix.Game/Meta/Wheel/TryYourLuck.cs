namespace Quibblix.Game.Meta;

/// <summary>The window that invites the player to the wheel.</summary>
public sealed class TryYourLuck : Component
{
    public void CloseWindow() => Node.Discard();
}
