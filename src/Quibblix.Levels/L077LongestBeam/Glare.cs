namespace Quibblix.Levels.L077;

/// <summary>A torch's light. When it comes on, the torch's glass glows, and whoever it lands on is woken by it.</summary>
sealed class Glare : LevelScript
{
    public Action? wakes;

    protected override void SwitchedOn()
    {
        Node.Parent!["glow"].Visible = true;
        wakes?.Invoke();
    }
}
