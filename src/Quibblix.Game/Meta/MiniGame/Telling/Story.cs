namespace Quibblix.Game.Meta;

/// <summary>Two predicaments of the hero in one place.</summary>
/// <param name="WalkIn">How the first part's cast arrives. It ends as that part's idle loop begins.</param>
public sealed record Story(Func<Node> Setting, Sound Background, Motion? WalkIn, params StoryPart[] Parts)
{
    /// <summary>The stories of mini-levels 1 to 7.</summary>
    public static IReadOnlyList<Func<Story>> All { get; } =
    [
        () => ParkStory.Story, () => KitchenStory.Story, () => RiverStory.Story, () => BeachStory.Story,
        () => SnowStory.Story, () => JungleStory.Story, () => CaveStory.Story,
    ];
}
