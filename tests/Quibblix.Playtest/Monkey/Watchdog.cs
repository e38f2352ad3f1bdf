/*
 * Follows a player from the moment it is made and throws through Expects when a rule breaks.
 * CheckState runs by itself after every step and uses the count that the scene and sound handlers
 * keep, while Look runs only when its owner calls it.
 */
using Quibblix.Game.Core;

namespace Quibblix.Playtest;

/// <summary>Holds a game to the rules that no input may break.</summary>
sealed class Watchdog
{
    readonly Player player;
    int open, played, completions;

    public Watchdog(Player player)
    {
        this.player = player;
        player.Stage.Scenes.Loaded += scene => completions = scene.Name.StartsWith("level", StringComparison.Ordinal) ? 0 : completions;
        // A clap counts as a completion only while the success panel shows; loading a level scene
        // sets the count back to 0.
        player.Phone.Device.Mixer.Played += sound => completions += sound == InterfaceSounds.Clap && player.SeesSuccessPanel ? 1 : 0;
        player.Stepped += CheckState;
    }

    /// <summary>The slower checks, of what is on the screen. Drawing it shows up a graphic that throws.</summary>
    public void Look()
    {
        player.Photograph(0.05f).Dispose();
        var missing = player.Stage.FindAll<Label>()
            .FirstOrDefault(label => label.Node.IsOnShow
                && label.Text.Contains(LocalisationManager.missingTextString, StringComparison.Ordinal));
        player.Expects(missing is null, $"a text for \"{missing?.Node}\"");
    }

    void CheckState()
    {
        // Capped, so that a number beyond the last level compares as the level count itself.
        var (nowOpen, nowPlayed) =
            (Math.Min(DataManager.noOfLevelsOpened, DataManager.LevelCount), DataManager.islevelplayed.AsSpan().Count(true));
        player.Expects(DataManager.coinsInHand >= 0, "a balance that is not negative")
            .Expects(nowOpen >= open && nowPlayed >= played, "progress never to go backwards")
            .Expects(completions <= 1, "a level to complete only once");
        (open, played) = (nowOpen, nowPlayed);
    }
}
