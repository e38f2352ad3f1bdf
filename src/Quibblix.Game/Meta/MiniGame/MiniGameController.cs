namespace Quibblix.Game.Meta;

/// <summary>Opens a story in place of a level, and hands back to that level afterwards.</summary>
public sealed class MiniGameController : Component, IMiniGame
{
    const int LastWithoutPack = 2;

    public required PartCtrl part;

    /// <summary>Covers the screen until a part's first clip shows.</summary>
    public required Node loading;

    /// <summary>Carries the success panel's <see cref="minigameautoplay"/>.</summary>
    public required Node miniautoplay;

    public required Label lvlno;

    public int minilevel { get; set; }

    static GameManager Gm => DataManager.gm;

    /// <summary>Ends the story and loads the level that it came before.</summary>
    public void enablemainlevel()
    {
        miniautoplay.Get<MiniGameAutoplay>().CancelCountDown();
        SoundManager.instance.ClearLevelAudio();
        SoundManager.instance.PlayMusic();
        Gm.LoadLevel();
        Node.Active = false;
    }

    protected override void SwitchedOn() => Run(Open());

    IEnumerable<Wait> Open()
    {
        lvlno.Text = $"{minilevel}";
        var needsPack = minilevel > LastWithoutPack;
        var lacksPack = needsPack && !Device.Packs.IsDownloaded(PackBlock.MiniGamePack);
        if (needsPack && !lacksPack)
            yield return Wait.Until(static () => DataManager.minigamebundle is not null);
        yield return Wait.NextStep;

        if (lacksPack)
            AskForDownload();
        else
            Start();
    }

    void AskForDownload()
    {
        // The selector is there when the popup closes, and from it the level opens without its story.
        Gm.LeaveToSelector();
        Gm.minigameshownonce = Gm.assetDownloadingPopup.Active = true;
        Node.Active = false;
    }

    void Start()
    {
        // The first story opens on a sad face, which the welcome's confetti would fall on.
        Stage.FindNamed(WelcomeLayout.ShowerName)?.Discard();
        miniautoplay.Get<MiniGameAutoplay>().CancelCountDown();
        Gm.loadingPanel.Active = false;
        loading.Active = true;
        SoundManager.instance.StopMusic();
        SoundManager.instance.EnDisableLevelAudio(true);
        (part.partno, part.levelno, part.maxpartno) = (1, minilevel, 2);
        part.Startlevel();
    }
}
