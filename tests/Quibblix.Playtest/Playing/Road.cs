using Quibblix.Game.Core;

namespace Quibblix.Playtest;

/// <summary>
/// A new player's road: from a fresh save, the language, the welcome, the stories where they come, and each position's level
/// solved by its play script and left by the success panel's Next button.
/// </summary>
public static class Road
{
    const string LoadFailure = "loadingPanelloadfail";

    /// <summary>What a walk along the road came to.</summary>
    /// <param name="Stopped">Why it ended before the last position asked for; null if it reached it.</param>
    public sealed record Walk(int Cleared, int Coins, string? Stopped)
    {
        public override string ToString() =>
            $"cleared {Cleared} positions, {Coins:N0} coins" + (Stopped is null ? "" : $"; stopped at position {Cleared + 1}: {Stopped}");
    }

    /// <summary>Plays positions 1 to <paramref name="positions"/> in a fresh game, telling each cleared one as it goes.</summary>
    public static Walk Through(int positions, Action<int, int>? cleared = null)
    {
        using var player = new Player();
        player.Sees("Continue").Waits(1).Taps("Continue").Sees("Play").Waits(2).Taps("Play");
        Node? last = null;
        for (var position = 1; position <= positions; position++)
        {
            if (Reach(player, last) is { } failure)
                return new Walk(position - 1, DataManager.coinsInHand, failure);
            if (position == 1)
                player.Taps("Tutorial/Close").SeesNo("Tutorial");

            var level = DataManager.GetLevelNumber() + 1;
            if (PlayScript.All.All(script => script.Level != level))
                return new Walk(position - 1, DataManager.coinsInHand, $"level {level} has no play script");
            PlayScript.For(level).Solve(player);
            last = DataManager.gm.leveObject;
            player.Wins().GoesOn();
            cleared?.Invoke(position, level);
        }
        return new Walk(positions, DataManager.coinsInHand, null);
    }

    // The level after the last one, with the story before it if there is one, or what a player sees instead of it.
    static string? Reach(Player player, Node? last)
    {
        bool Arrived() => player.CanSee(LoadFailure) || (player.IsInLevel && DataManager.gm.leveObject != last);
        player.WaitsUntil(() => player.IsInStory || Arrived(), "a story, a level or the notice that it could not be loaded", atMost: 30);
        if (player.IsInStory)
            player.PlaysStory().WaitsUntil(Arrived, "a level or the notice that it could not be loaded", atMost: 30);
        if (player.CanSee(LoadFailure))
            return $"level {DataManager.GetLevelNumber() + 1} could not be loaded";
        player.SeesLevel();
        return null;
    }
}
