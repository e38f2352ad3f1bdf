/*
 * Builds the node tree of the main scene and wires it to one GameManager. Build makes the layers
 * first and catches the nodes that the manager needs in out variables, then fills the manager's
 * members from them, and returns the managers' nodes ahead of the layers. The levelEvents and
 * progress objects each serve twice, as the manager's LEM and Aff and as components on its node,
 * which is why their types must be both a Component and the interface.
 */
namespace Quibblix.Game.Core;

/// <summary>The main scene, which stays for the whole run: levels are loaded into it.</summary>
public static class GameScene
{
    public const string Name = "Game";

    /// <param name="cheeringGirl">The figure on the success panel.</param>
    /// <param name="minigame">The hidden node of the <see cref="IMiniGame"/>.</param>
    /// <param name="levelEvents">The sender of the level-start events, a script for the manager's node.</param>
    /// <param name="progress">The keeper of the positions shown, a script for the manager's node.</param>
    public static IEnumerable<Node> Build<TEvents, TProgress>(Node cheeringGirl, Node minigame, TEvents levelEvents, TProgress progress)
        where TEvents : Component, ILevelEvents
        where TProgress : Component, ILevelProgress
    {
        // Made ahead of the layers because it is shared: MainCanvas gets a cover built from it,
        // LoadingCanvas holds it, and both the sound manager and the game manager refer to it.
        var loadingPanel = LoadingScreens.Panel().Hidden();
        // Canvas and OverlayCanvas start empty and must hold nothing permanent, since
        // DestroyCurrentLevel discards all their children. MainCanvas's order is only a starting
        // value: the manager switches it between Panel and Playing as levels load, start and end.
        Node[] layers =
        [
            FullScreen("Canvas").With(new Layer(LayerOrder.Level)).As(out var canvas),
            FullScreen("OverlayCanvas").With(new Layer(LayerOrder.Overlay)).As(out var overlay),
            FullScreen("MainCanvas",
                HudLayout.Build().Its(out Hud hud),
                LoadingScreens.Cover(loadingPanel),
                SkipPanel.Build().As(out var skip),
                HintPanel.Build().As(out var hint),
                SuccessPanel.Build(cheeringGirl).As(out var success),
                SelectorLayout.Build().Hidden().As(out var selector),
                Group("showads").Hidden().As(out var adverts))
            .With(new ReadingDirection()).With(new Layer(LayerOrder.Panel), out var mainCanvas),
            minigame,
            FullScreen("LoadingCanvas", loadingPanel, LoadingScreens.Failure().Hidden().As(out var failure))
            .With(new Layer(LayerOrder.Loading), new ReadingDirection()),
            FullScreen("PopupCanvas",
                Popups.Share().As(out var share),
                Popups.NoCoins().As(out var noCoins),
                Popups.Download().As(out var download),
                Popups.NoInternet().As(out var noInternet),
                LoadingScreens.Overlay().Hidden().As(out var loadingOverlay))
            .With(new Layer(LayerOrder.Popup), new ReadingDirection()),
        ];

        // The skip panel fills both PanelSkip and noSkipLevel, so a skip that the player cannot
        // afford opens the same node that CloseSkipPanel closes. The three spots become children
        // of the manager's own node, outside the canvases that are emptied with each level, so
        // they last from level to level.
        var gm = new GameManager
        {
            canvas = canvas,
            overlayCanvas = overlay,
            mainCanvas = mainCanvas,
            hud = hud,
            minigame = minigame,
            PanelSkip = skip,
            PanelHint = hint,
            PanelLevelSucess = success,
            txtLevelSuccessCoins = success.Get<LevelSuccess>().txtHintPoints,
            levelSelector = selector,
            txtCoinsMain = selector.Get<LevelSelector>().txtHintPoints,
            showads = adverts,
            loadingPanel = loadingPanel,
            loadingPanelloadfail = failure,
            loadingIAP = loadingOverlay,
            SharePopup = share,
            noSkipLevel = skip,
            noCoinPopup = noCoins,
            assetDownloadingPopup = download,
            noInternetPopup = noInternet,
            lastlevel = EndPanel.Template,
            imageRight = Marks.Tick,
            imageWrong = Marks.Cross,
            nextLevelSpawnPosition = Spot("nextLevelSpawnPosition", 4000, 0),
            leftPos = Spot("leftPos", -520, 0),
            rightPos = Spot("rightPos", 520, 0),
            LEM = levelEvents,
            Aff = progress,
        };
        // The managers come first, so that they are awake when the panels wake.
        return
        [
            Group("SoundManager").With(new SoundManager { loadingPanel = loadingPanel, IsStoreOpen = () => gm.Sm is not null }),
            Group("GameManager", gm.nextLevelSpawnPosition, gm.leftPos, gm.rightPos)
                .With(gm, levelEvents, progress, new BundleAutoDownload(), new GetLvlSuccessImg())
                .With(new LevelOpenCtrl { gm = gm }, out var opener),
            .. layers,
            LanguagePanel.FirstRun(opener),
        ];
    }
}
