using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

/// <summary>
/// The near things of a level's scenery (a bush, a cabinet, a fence) still answer a finger: the level lays none of its unseen zones
/// over one, unless a finger finds the thing elsewhere. A thing the level draws in front of one answers for it.
/// </summary>
public sealed class NearThingsTests
{
    // Above the buttons and below the question.
    const float Bottom = -450, Top = 370;

    // One case a line, so that branches adding levels merge without a conflict.
    [Theory]
    [InlineData(156)]
    [InlineData(194)]
    [InlineData(138)]
    public void EveryNearThingOfTheSceneryCanStillBeTouched(int level)
    {
        using var player = Player.AtLevel(level).Waits(1.5);
        var scenery = DataManager.gm.leveObject!["scenery"];
        var things = scenery.Children.Where(SceneryThing.IsThing).Where(thing => thing.IsOnShow).ToList();
        Assert.NotEmpty(things);

        var buried = things.Select(thing => (thing, Hits: Spots(thing).Select(spot => player.Stage.NodeAt(Screen.FromStage(spot))).ToList()))
            .Where(tried => !tried.Hits.Any(hit => hit?.IsWithin(tried.thing) == true) && tried.Hits.Any(hit => hit is not null && !IsDrawn(hit)))
            .Select(tried => tried.thing.Name);
        Assert.Empty(buried);
    }

    static bool IsDrawn(Node node) => node.Subtree().Any(part => part.Find<Graphic>() is { } graphic and not HitArea);

    // A grid over the thing's box, on the part of the screen where a level's things stand.
    static IEnumerable<Vector2> Spots(Node thing)
    {
        var area = thing.StageBounds;
        var shares = Enumerable.Range(0, 9).Select(step => -0.45f + 0.9f * step / 8).ToArray();
        return shares.SelectMany(y => shares.Select(x => area.Centre + area.Size * new Vector2(x, y)))
            .Where(spot => Math.Abs(spot.X) < Screen.Size.X / 2 - 20 && spot.Y > Bottom && spot.Y < Top);
    }
}
