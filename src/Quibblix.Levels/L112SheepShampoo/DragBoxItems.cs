namespace Quibblix.Levels.L112;

/// <summary>
/// A tool from the grooming box. Let go anywhere, it goes over to the sheep and does its work there, and two seconds later it is
/// back in the box. No tool is right or wrong, and while one is at work the others wait.
/// </summary>
sealed class DragBoxItems : ToolAtWork
{
    /// <summary>The shampoo as the bottle squirts it, which goes when a tool is back.</summary>
    public required Node ShampooAnim;

    public required Level112Ctrl L112;

    protected override int Work => Node.Name switch { "Item 1" => 0, "Item 2" => 1, "Item 3" => 2, _ => 3 };

    protected override void Working()
    {
        Action? sound = Node.Name switch
        {
            "Item 1" => L112.PuffSound,
            "Item 2" => L112.ScissorsSound,
            "Item 3" => L112.SpraySound,
            _ => null,
        };
        sound?.Invoke();
    }

    protected override void CameBack() => ShampooAnim.Active = false;
}
