namespace Quibblix.Game.Meta;

/// <summary>Spares the drawing of a popup's siblings while its backdrop hides them anyway.</summary>
public sealed class Curtain : Component
{
    Node[] covered = [];

    /// <summary>The opaque ground of a celebration, with its sunbeams. It stops fingers.</summary>
    public static Node Backdrop() => Prop("celebration").Blocking();

    public void Close()
    {
        covered = [.. Node.Parent!.Children.Where(sibling => sibling != Node && sibling.Visible)];
        Array.ForEach(covered, sibling => sibling.Visible = false);
    }

    public void Open()
    {
        Array.ForEach(covered, sibling => sibling.Visible = true);
        covered = [];
    }

    protected override void SwitchedOff() => Open();
}
