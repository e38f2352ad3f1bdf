using Quibblix.Game.Core;
using Quibblix.Testing;

namespace Quibblix.Playtest;

// The player reads the game's state only to know what is on the screen; nothing here changes a running level.
public sealed partial class Player
{
    readonly HashSet<Node> marksSeen = [];
    int crossesUnremarked;
    Node? level;

    /// <summary>Whether a level is on the screen, with nothing in front of it.</summary>
    public bool IsInLevel => Stage.Scenes.Find(GameScene.Name) is not null
        && DataManager.gm is { leveObject: not null, loadingPanel.Active: false, PanelLevelSucess.Active: false };

    public bool SeesSuccessPanel => Stage.Scenes.Find(GameScene.Name) is not null && DataManager.gm.PanelLevelSucess.Active;

    /// <summary>How many crosses have shown so far.</summary>
    public int Crosses { get; private set; }

    /// <summary>Starts the game at a level, past the story that may precede it, and waits until the level can be played.</summary>
    public static Player AtLevel(int level, int language = 0, int seed = 1) => Resuming(Saves.AtLevel(level, language, seed));

    /// <summary>Starts the game on a phone, past the story that may precede its level, and waits until the level can be played.</summary>
    public static Player Resuming(TestPhone phone, Action<Player>? atStart = null)
    {
        var player = new Player(phone);
        atStart?.Invoke(player);
        player.Stage.Scenes.Loaded += scene =>
        {
            if (scene.Name == GameScene.Name)
                DataManager.gm.minigameshownonce = true;
        };
        return player.SeesLevel();
    }

    /// <summary>Waits for a level that was not there before, and takes a second to read its question.</summary>
    public Player SeesLevel(double within = 15)
    {
        WaitsUntil(() => IsInLevel && DataManager.gm.leveObject != level, "a level to load", within);
        (level, crossesUnremarked) = (DataManager.gm.leveObject, 0);
        return Waits(1);
    }

    /// <summary>Expects a cross that has not been remarked on yet, and lets it sink in.</summary>
    public Player SeesCross(double within = 6)
    {
        WaitsUntil(() => crossesUnremarked > 0, "a cross", within);
        crossesUnremarked = 0;
        return Waits(0.3).Notices("wrong try").Waits(0.6);
    }

    public Player SeesNoCross() => Expects(crossesUnremarked == 0, "no cross");

    /// <summary>Expects the level to start afresh by itself, as after a lost attempt.</summary>
    public Player SeesRestart(double within = 15) => SeesLevel(within);

    public Player Restarts() => Taps("RestartButton").SeesLevel();

    /// <summary>Watches the ending until the success panel shows.</summary>
    public Player Wins(double within = 20)
    {
        for (var step = 0; !SeesSuccessPanel; step++)
        {
            Expects(step < within * Clock.StepsPerSecond && level is { IsDiscarded: false }, "the level to be won");
            if (step % 12 == 2)
                Notices(EndingCaption);
            Step();
        }
        return this;
    }

    /// <summary>
    /// Leaves the success panel by its button, closing whatever has opened over it. The request for a rating at one position has no
    /// close button, and goes only by its own.
    /// </summary>
    public Player GoesOn()
    {
        for (var tries = 0; Waits(2.5).SeesSuccessPanel; tries++)
            Expects(tries < 10, "the success panel to let the player go on")
                .Taps(CanSee("Close") ? "Close" : CanSee("Rate") ? "Rate" : "Next");
        return this;
    }

    /// <summary>The caption of the many moments of an ending, of which a sheet picks a few.</summary>
    public const string EndingCaption = "answer";

    void WatchMarks()
    {
        if (DataManager.gm?.obj is not { Name: "imageWrong" } cross || !marksSeen.Add(cross))
            return;
        Crosses++;
        crossesUnremarked++;
    }
}
