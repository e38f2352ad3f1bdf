namespace Quibblix.Game.Meta;

/// <summary>The progress board: who the player is and how far they have come.</summary>
public sealed class ScoreBoardCtrl : Component
{
    /// <summary>How far the medal travels.</summary>
    public const float TrackLength = 666;

    public required LocalizedText lvl_no, RankName;
    public required Label coins, lvlProgress, userName;
    public required ProgressBar progressBar;
    public required Portrait portrait;
    public required Image badge;
    public required Node medal, logOutPopup;

    /// <summary>The strip with a signed-in account's identifier, and the word that shows once that is copied.</summary>
    public required Node userIdBg, copy;

    public required Label userId;

    public void DisableFbLogoutPop() => logOutPopup.Active = false;

    public void CopyAccountId()
    {
        Device.Services.Clipboard = userId.Text;
        copy.Get<StateMachine>().Play("copiedanime", 0);
    }

    protected override void Wake()
    {
        var opened = DataManager.noOfLevelsOpened;
        lvl_no.Show("ProfileLevel", opened);
        lvlProgress.Text = $"{opened} / {DataManager.LevelCount}";
        progressBar.Value = (float)opened / DataManager.LevelCount;
        medal.X = progressBar.Value * TrackLength;
        badge.Drawing = Ranks.Badge(LevelSuccess.Rank);
        RankName.Show(Ranks.TitleKey(LevelSuccess.Rank));
        userName.Text = PlayerName.Tidy(DataManager.userName);
        userId.Text = DataManager.isAccountLoggedIn ? DataManager.AccountUniqueId : DataManager.socialUniqueId;
        userIdBg.Active = DataManager.isSocialLoggedIn || DataManager.isAccountLoggedIn;
    }

    protected override void SwitchedOn()
    {
        coins.Text = $"{DataManager.coinsInHand}";
        portrait.WearStored();
    }
}
