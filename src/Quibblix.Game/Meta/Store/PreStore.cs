namespace Quibblix.Game.Meta;

/// <summary>A small window that is removed when it is closed.</summary>
public sealed class PreStore : Component
{
    public void CloseWindow() => Node.Discard();
}
