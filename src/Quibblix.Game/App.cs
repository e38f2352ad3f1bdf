using Quibblix.Game.Kit;
using Quibblix.Game.Meta;

namespace Quibblix.Game;

/// <summary>The running game: where its parts are put together, and how static code reaches the stage, device and adverts.</summary>
public static class App
{
    /// <summary>The device the game runs on.</summary>
    public static Device Device { get; internal set; } = null!;

    /// <summary>The stage the game runs on.</summary>
    public static Stage Stage { get; private set; } = null!;

    /// <summary>The advert banner, which the meta game provides.</summary>
    public static IAdverts Adverts { get; private set; } = null!;

    /// <summary>The player's stored state.</summary>
    public static IPreferences Prefs => Device.Preferences;

    /// <summary>Starts the game as a fresh process would, and gives the stage for the host to step and draw.</summary>
    public static Stage Start(Device device)
    {
        Device = device;
        Adverts = Admanager.instance;
        DataManager.Reset();
        LocalisationManager.instance = new();
        Stage = new Stage(device) { Backdrop = Palette.Sky };
        LevelCatalog.RegisterWith(Stage.Scenes);
        Stage.Scenes.Register(BootScene.Name, () => [.. BootScene.Build(), Rehearsal.Build()]);
        Stage.Scenes.Register(GameScene.Name,
            () => GameScene.Build(CheeringGirl.Build(), MiniGameLayout.Build(), new LevelEventManager(), new AppFlyFunc()).WithProfile());
        Stage.Scenes.Register(ProfileScene.Name, ProfileScene.Build);
        Stage.Scenes.Register(Meta.StoreScene.Name, Meta.StoreScene.Build);
        Stage.Scenes.Loaded += FitMetaGame;
        Stage.Scenes.Replace(BootScene.Name);
        return Stage;
    }

    /// <summary>Writes one line to the debug log.</summary>
    public static void Log(string line) => Device.Log(line);

    static void FitMetaGame(Scene loaded)
    {
        if (loaded.Name == GameScene.Name)
            Meta.RewardScreens.FitInto(DataManager.gm);
    }
}
