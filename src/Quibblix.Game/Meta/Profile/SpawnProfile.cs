namespace Quibblix.Game.Meta;

/// <summary>Opens the profile screen from a button.</summary>
public sealed class SpawnProfile : PopupSceneLoader
{
    public required Template canvas;

    public void LoadScene()
    {
        if (!IsReady)
            return;
        Game.HoldCountdown();
        Admanager.instance.HideBanner();
        Load(root => Game.Node.Scene!.Root.Add(root).Get<ActivateProfilePanel>().OpenProfile());
    }

    /// <summary>Opens a copy at once, on the tab of whatever the present position unlocks.</summary>
    public void SpawnCanvas()
    {
        if (!IsReady)
            return;
        Game.HoldCountdown();
        var panel = canvas.CopyUnder(Game.Node.Scene!.Root).Filling().Get<ActivateProfilePanel>();
        panel.OpenProfile();
        panel.panelactivate();
    }
}
