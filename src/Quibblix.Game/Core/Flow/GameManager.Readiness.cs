namespace Quibblix.Game.Core;

// The loading panel stays up until every clip can play, so that no level starts with holes in its picture.
public sealed partial class GameManager
{
    const double FirstPollDelay = 0.1, PollDelay = 0.3, BarFinishSeconds = 0.3;
    const int PollsBeforeRecovery = 11, PollsBeforeFailure = 20;
    const int LastTutorialPosition = 3;

    /// <summary>Failed polls since the last recovery, over however many loads.</summary>
    int CountDownForVedioPlayer;

    /// <summary>The tutorial hand of the first four levels, for a player who has not solved them yet.</summary>
    public void ShowHandAnim()
    {
        var position = DataManager.levelNumber;
        if (position > LastTutorialPosition || PanelSkip.Active || PanelHint.Active || DataManager.isCompleted)
            return;
        if (DataManager.isTutorial && !DataManager.islevelplayed[position] && Stage.FindNamed("HandParent") is { Children: [var hand, ..] })
            hand.Active = true;
    }

    /// <summary>Makes the brain offer its help.</summary>
    public void ChangeAnimation() => hud.animHint.Play("anim_HintBtn2");

    IEnumerable<Wait> Enum_LoadPanel()
    {
        yield return Wait.Seconds(FirstPollDelay);
        for (var failedPolls = 1; !AreClipsReady(); failedPolls++)
        {
            var recovers = ++CountDownForVedioPlayer >= PollsBeforeRecovery;
            if (recovers)
                RestartUnreadyClips();
            if (failedPolls % PollsBeforeFailure == 0)
                ShowLoadingFailed();
            yield return Wait.Seconds(recovers ? FirstPollDelay : PollDelay);
        }
        loadingPanel.Get<LoadingLevels>().complete = true;
        yield return Wait.Seconds(BarFinishSeconds);
        FinishLoading();
    }

    // A player that is switched off prepares when its level switches it on, so waiting for it would never end.
    bool AreClipsReady() => !UnreadyClips().Any() && !Stage.FindAll<AlphaVideoPlayer>().Any(video => video.Enabled && !video.isPrepaired);

    IEnumerable<ClipPlayer> UnreadyClips() => Stage.FindAll<ClipPlayer>().Where(player => player.Enabled && !player.IsPrepared);

    void RestartUnreadyClips()
    {
        CountDownForVedioPlayer = 0;
        foreach (var player in UnreadyClips())
            player.Restart();
    }

    void ShowLoadingFailed()
    {
        loadingPanel.Active = loadingPanelloadfail.Active = true;
        loadingPanelloadfail.Get<StateMachine>().Play("anim_backButComeUp", from: 0.1f);
    }

    void HideLoading() => loadingPanel.Active = loadingPanelloadfail.Active = false;

    void FinishLoading()
    {
        if (Sm is null)
            Audio.EnDisableLevelAudio(true);
        DataManager.isLevelSucessActive = false;
        mainCanvas.Order = LayerOrder.Playing;
        ButtonsCtrlSharePopup();
        HideLoading();
        // A quick second click on the button that left the last level would land on this one's hint button.
        Stage.SteadyButtons();

        var number = DataManager.GetExcatLevelNumber();
        LEM.LevelOpened("Level", number);
        App.Log($"level {number} started");
        LEM.LevelStarts();
        if (!DataManager.isEventSend[DataManager.levelNumber])
            Aff.LevelProgress("Level" + number);

        hud.animHint.Play("anim_hintButton");
        After(10, ChangeAnimation);
        After(4, ShowHandAnim);
    }
}
