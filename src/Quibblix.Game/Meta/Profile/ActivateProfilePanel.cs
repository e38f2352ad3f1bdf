namespace Quibblix.Game.Meta;

/// <summary>The root of the profile scene: it picks the page and the tab, and closes the scene.</summary>
public sealed class ActivateProfilePanel : Component
{
    public required ProfileCtrl profile;
    public required Node scoreBoard;
    public required Button closeButton, continueButton;

    /// <summary>Shows the profile screen in place of the board.</summary>
    public void OpenProfile() => (scoreBoard.Active, profile.Node.Active) = (false, true);

    /// <summary>Selects the tab of the item that the present position unlocks, if it unlocks one.</summary>
    public void panelactivate()
    {
        if (ProfileItem.JustEarned is { } item)
            profile.TabSelected(ProfileCtrl.TabOf(item.Kind));
    }

    public void ClosePanal()
    {
        Stage.Scenes.Unload(ProfileScene.Name);
        Node.Discard();
    }

    // Added last, so that Continue stores the choice before the scene closes.
    protected override void Wake()
    {
        closeButton.Clicked += ClosePanal;
        continueButton.Clicked += ClosePanal;
    }

    protected override void SwitchedOn() => DrawGame(false);

    protected override void SwitchedOff() => DrawGame(true);

    protected override void Begin()
    {
        if (UnlockedTab.Take() is not { } kind)
            return;
        OpenProfile();
        profile.TabSelected(ProfileCtrl.TabOf(kind));
    }

    // The profile covers the screen, and drawing what lies under it would double the cost of a frame.
    static void DrawGame(bool drawn) => DataManager.gm.mainCanvas.Node.Visible = DataManager.gm.canvas.Visible = drawn;
}
