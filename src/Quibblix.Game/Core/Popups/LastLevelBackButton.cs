namespace Quibblix.Game.Core;

/// <summary>The buttons of the end panel.</summary>
public sealed class LastLevelBackButton : Component
{
    /// <summary>Closes the panel, which leaves the selector behind it.</summary>
    public void backbutton() => Node.Discard();

    public void GoToLink(string link) => Device.Services.Open(link);
}
