namespace Quibblix.Game.Core;

// The success panel and the two ways on from it.
public sealed partial class GameManager
{
    /// <summary>Ends the running level with the success panel. It does so once a load, and never for a level that has been left.</summary>
    public void LevelCompleted()
    {
        if (phase is not (Phase.Running or Phase.Answered))
            return;
        ClosePanels();
        HideLoading();
        DataManager.isCompleted = true;
        DestroyCurrentLevel();
        phase = Phase.Won;

        PanelLevelSucess.Active = true;
        PanelLevelSucess.Get<LevelSuccess>().ShowValues();
        mainCanvas.Order = LayerOrder.Panel;
        DataManager.isLevelSucessActive = true;
        // The panels' channels must be on before the success tune can start on one of them.
        Audio.EnDisableLevelAudio(false);
        Audio.PlaySound("clap");
        PlayLevelSuccess();
    }

    /// <summary>Goes on from the success panel to the next position, or to the end panel after the last.</summary>
    public void NextLevel()
    {
        if (phase != Phase.Won)
            return;
        RecordCompletion();
        DataManager.levelNumber++;
        DataManager.SaveData();
        if (DataManager.levelNumber == DataManager.LevelCount)
            ShowEnd();
        else
            Reload();
    }

    /// <summary>Plays the level again from the success panel.</summary>
    public void levelcompleteRestartLevel()
    {
        if (phase != Phase.Won)
            return;
        UpdateHintPoint();
        HoldCountdown();
        Audio.EnDisableLevelAudio(true);
        Audio.ClearLayoutAudio();
        Audio.audioSourceMusic1.Volume = SoundManager.MusicVolume;
        ForgetAttempts();
        RecordCompletion();
        DataManager.SaveData();
        Reload();
    }

    void PlayLevelSuccess()
    {
        if (DataManager.isMuteMusic)
            return;
        Audio.PlaySoundLayoutLoop1(Music.Success, 0.5f);
        Audio.audioSourceMusic1.Volume = 0;
    }

    /// <summary>Marks the position played and opens the next, without saving.</summary>
    internal static void RecordCompletion()
    {
        var position = DataManager.levelNumber;
        if (DataManager.islevelplayed[position])
            return;
        DataManager.islevelplayed[position] = true;
        DataManager.noOfLevelsOpened = Math.Max(DataManager.noOfLevelsOpened, position + 2);
    }
}
