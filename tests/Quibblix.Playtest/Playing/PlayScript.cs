namespace Quibblix.Playtest;

/// <summary>How a person plays one level. Every class derived from this is found by itself.</summary>
public abstract class PlayScript(int level)
{
    public static IReadOnlyList<PlayScript> All { get; } =
    [
        .. typeof(PlayScript).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(PlayScript)) && !type.IsAbstract)
            .Select(type => (PlayScript)Activator.CreateInstance(type)!).OrderBy(script => script.Level),
    ];

    public int Level => level;

    /// <summary>Whether the level solves itself when it is left alone.</summary>
    public virtual bool WaitingWins => false;

    public static PlayScript For(int level) =>
        All.FirstOrDefault(script => script.Level == level) ?? throw new PlayFailure($"Level {level} has no play script.");

    /// <summary>Makes the level's typical mistake, sees what comes of it, and leaves the level ready to be solved.</summary>
    public abstract void TryWrong(Player player);

    /// <summary>
    /// Does what the hints say, up to the move that solves the level. It must work with or without the wrong try before it.
    /// </summary>
    public abstract void Solve(Player player);

    /// <summary>The wrong try, the trick and the ending.</summary>
    public void Play(Player player)
    {
        TryWrong(player);
        player.Expects(!player.SeesSuccessPanel, "the wrong try not to win");
        Solve(player);
        player.Wins();
    }
}
