namespace Quibblix.Game.Core;

/// <summary>Keeps the tutorial's heading in step with the page on show.</summary>
public sealed class TutorialHeadingText : Component
{
    static readonly string[] headings = ["WELCOME!", "Level Selector", "Cluetut", "Skiptut", "Restart", "Coin collections", "Back"];

    public required SnapList scroll;

    public void updatetext() => Node.Get<LocalizedText>().Show(headings[scroll.Page]);

    protected override void SwitchedOn() => updatetext();
}
