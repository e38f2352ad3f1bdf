using System.Globalization;

namespace Quibblix.Game.Core;

/// <summary>The panel that follows a win: it shows the solved level, pays for a first completion and leads on to the next.</summary>
public sealed partial class LevelSuccess : Component
{
    /// <summary>What the first completion of a position pays.</summary>
    public const int Reward = 50;

    /// <summary>The length of the progress bar.</summary>
    public const float TrackLength = 300;

    public required LocalizedText txtMsg, RankName;
    public required Label txtLvlNo, txtHintPoints;
    public required ProgressBar lvlProgress;
    public required Image badge;

    /// <summary>The marker that rides on the progress bar.</summary>
    public required Node medel;

    /// <summary>Holds the picture of the solved level.</summary>
    public required Node lvlComplete;

    /// <summary>The player's avatar, picked by name from <see cref="ar_avatar"/>.</summary>
    public required Image avatar;

    public IReadOnlyDictionary<string, Drawing> ar_avatar = new Dictionary<string, Drawing>();

    /// <summary>The badges by rank.</summary>
    public required Drawing[] ar_badge;

    /// <summary>Shown only on a first completion.</summary>
    public required Node vfx1, vfx2, prt_coinRiseSpin;

    public required Node btnNext, replayBtn;

    /// <summary>The countdown to the next level.</summary>
    public AutoPlay Ap => field ??= Node.Get<AutoPlay>();

    bool NxtBtnActive, LvlLoaded;

    public static LevelSuccess instance { get; private set; } = null!;

    /// <summary>The player's rank, 0 to 9: one for every twenty open positions.</summary>
    public static int Rank => Math.Min((DataManager.noOfLevelsOpened - 1) / 20, DataManager.ar_RankName.Length - 1);

    static int Position => DataManager.levelNumber;
    static bool IsFirstCompletion => !DataManager.islevelplayed[Position];
    static SoundManager Audio => SoundManager.instance;

    /// <summary>Fills the panel for the level just won.</summary>
    public void ShowValues()
    {
        var level = DataManager.GetLevelNumber() + 1;
        txtMsg.Show($"txtMsg{level}Msg");
        txtLvlNo.Text = $":  {Position + 1}/{DataManager.LevelCount}+";
        lvlProgress.Value = (Position + 1f) / DataManager.LevelCount;
        medel.X = lvlProgress.Value * TrackLength;
        ShownCoins = DataManager.coinsInHand;
        if ((GetLvlSuccessImg.Picture(level) ?? GetLvlSuccessImg.Picture(1)) is { } picture)
            lvlComplete.Add(picture);

        updatepropic();
        ShowRank(Rank, DataManager.noOfLevelsOpened > 3);
        After(0, () => LvlLoaded = true);
    }

    /// <summary>Shows the avatar the player has chosen.</summary>
    public void updatepropic()
    {
        if (!DataManager.isSocialLoggedIn && ar_avatar.TryGetValue(DataManager.avatarName, out var chosen))
            avatar.Drawing = chosen;
    }

    /// <summary>Sets the badge and its title.</summary>
    public void ShowRank(int rank, bool shown = true)
    {
        badge.Drawing = ar_badge[rank];
        RankName.Show("RankName" + DataManager.ar_RankName[rank]);
        badge.Node.Active = RankName.Node.Active = shown;
    }

    /// <summary>The Next button, and the end of the countdown.</summary>
    public void NextButtonClick()
    {
        var gm = DataManager.gm;
        Ap.Closebutton();
        gm.minigameshownonce = false;
        gm.UpdateHintPoint();

        DataManager.isLevelSucessActive = false;
        Audio.EnDisableLevelAudio(true);
        Audio.StopSoundLayoutLoop1();
        Audio.ClearLayoutAudio();
        Audio.audioSourceMusic1.Volume = SoundManager.MusicVolume;

        gm.mainCanvas.Order = LayerOrder.Playing;
        DataManager.isTutorial = true;
        gm.NextLevel();
    }

    protected override void Attached() => instance = this;

    protected override void SwitchedOn()
    {
        DataManager.gm.CloseWhatCoversTheLevel();
        DataManager.SaveData();
        vfx1.Active = vfx2.Active = IsFirstCompletion;
    }

    protected override void Step()
    {
        if (!NxtBtnActive || !LvlLoaded)
            return;
        NxtBtnActive = false;
        After(0.1, NxtBtn);
    }

    // The panel is used again for the next level, which must inherit neither a popup nor a timer that would open one.
    protected override void SwitchedOff()
    {
        CancelTimers();
        NxtBtnActive = LvlLoaded = false;
        lvlComplete.DiscardChildren();
        foreach (var part in (Node?[])[btnNext, replayBtn, prt_coinRiseSpin, CommunityPrompt, RatePrompt, CrownUnlock, badgeUnlock])
            part?.Active = false;
    }

    int ShownCoins
    {
        get => int.Parse(txtHintPoints.Text, CultureInfo.InvariantCulture);
        set => txtHintPoints.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
