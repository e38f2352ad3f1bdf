namespace Quibblix.Game.Meta;

/// <summary>The stories' clips by address. The first three stories are files of the app; the others come in the mini-game's pack.</summary>
public sealed class StoryLibrary
{
    /// <summary>The names of a part's clips.</summary>
    public const string Walk = "walk", Idle = "idle", Right = "right", Wrong = "wrong";

    const int LastInApp = 3;

    readonly IReadOnlyList<Func<Story>> stories;

    /// <param name="stories">In the order they are told. None is made before it is needed.</param>
    public StoryLibrary(IReadOnlyList<Func<Story>> stories)
    {
        this.stories = stories;
        foreach (var level in Enumerable.Range(1, stories.Count))
        {
            Add(level, 1, Walk, part => this[level].WalkIn is { } walk ? part.Film(walk) : null);
            foreach (var number in (int[])[1, 2])
            {
                Add(level, number, Idle, part => part.IdleClip);
                Add(level, number, Right, part => part.Film(part.Right.Motion));
                Add(level, number, Wrong, part => part.Film(part.Wrong.Motion));
            }
        }
    }

    internal Dictionary<string, Func<Clip?>> Clips { get; } = [];

    /// <summary>The story of a mini-level, from 1.</summary>
    public Story this[int level] => stories[level - 1]();

    /// <summary>How the names of a part's clips begin.</summary>
    public static string VideoName(int level, int part) => $"Level{level}Part{part}_";

    /// <summary>Where a part's clip of this name is kept.</summary>
    public static string Address(int level, int part, string name) =>
        level <= LastInApp ? $"/videos/level{level}/part{part}/{name}.mp4" : $"{PackBlock.MiniGamePack}/{name}";

    public Clip? Find(string address) => Clips.GetValueOrDefault(address)?.Invoke();

    void Add(int level, int part, string name, Func<StoryPart, Clip?> clip) =>
        Clips[Address(level, part, VideoName(level, part) + name)] = () => clip(this[level].Parts[part - 1]);
}
