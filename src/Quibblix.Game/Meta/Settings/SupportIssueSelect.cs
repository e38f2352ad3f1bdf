namespace Quibblix.Game.Meta;

/// <summary>The highlight of one kind of trouble on the support panel.</summary>
public sealed class SupportIssueSelect : Component
{
    /// <summary>A part of the selected look.</summary>
    public required Node red1, red2, icon;

    public required Label text1;

    /// <summary>The label's colour while it is selected.</summary>
    public required SKColor c2;

    public bool active { get; private set; }

    public void selectordeselect()
    {
        active = !active;
        red1.Active = red2.Active = icon.Active = active;
        text1.Colour = active ? c2.WithAlpha(255) : SKColors.White;
    }
}
