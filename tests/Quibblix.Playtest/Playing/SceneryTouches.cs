using Quibblix.Game.Core;
using Quibblix.Game.Kit;

namespace Quibblix.Playtest;

/// <summary>
/// The near things of a level's scenery (its joints named "touch-…") answer a press by themselves, unless the level lays something
/// over them. Drawn things in front may hide them, and take the press there for themselves; an unseen zone must not take it.
/// </summary>
public static class SceneryTouches
{
    const int Steps = 7;

    // Where a level's things stand: above the buttons and below the question.
    static readonly (float Bottom, float Top) Stage = (-450, 370);

    /// <summary>Each near thing on the stage, with a spot where a finger reaches it, or none if drawn things of the level hide it all.</summary>
    public static IReadOnlyList<(string Name, Vector2? Spot)> Reachable(Player player) =>
        [.. Things(player).Select(thing => (thing.Name, Spots(thing).Where(spot => Hit(player, spot)?.IsWithin(thing) == true)
            .Select(spot => (Vector2?)spot).FirstOrDefault()))];

    /// <summary>The near things of which some part lies under a node of the level that draws nothing there, with where that is.</summary>
    public static IReadOnlyList<string> Silenced(Player player) =>
        [.. Things(player).SelectMany(thing => Spots(thing)
            .Select(spot => (Spot: spot, Hit: Hit(player, spot)))
            .Where(spot => spot.Hit is { } hit && !hit.IsWithin(thing) && hit.IsWithin(DataManager.gm.leveObject!) && !IsDrawn(hit, spot.Spot))
            .Take(1)
            .Select(spot => $"{thing.Name} under \"{spot.Hit!.Name}\" at ({spot.Spot.X:0}, {spot.Spot.Y:0})"))];

    static IEnumerable<Node> Things(Player player) =>
        DataManager.gm.leveObject!.Children.Where(child => child.Name == "scenery" && child.IsOnShow)
            .SelectMany(scenery => scenery.Children)
            .Where(joint => SceneryThing.IsThing(joint) && joint.IsOnShow && joint.Subtree().Any(part => part.Find<Graphic>() is not null))
            .Where(thing => Spots(thing).Any());

    // A grid over the thing's rectangle, within the part of the screen where the level's things are.
    static IEnumerable<Vector2> Spots(Node thing)
    {
        var area = thing.StageBounds;
        for (var row = 0; row < Steps; row++)
            for (var column = 0; column < Steps; column++)
            {
                var spot = area.Min + area.Size * new Vector2((column + 0.5f) / Steps, (row + 0.5f) / Steps);
                if (Math.Abs(spot.X) < Screen.Size.X / 2 - 10 && spot.Y > Stage.Bottom && spot.Y < Stage.Top)
                    yield return spot;
            }
    }

    static Node? Hit(Player player, Vector2 spot) => player.Stage.NodeAt(Screen.FromStage(spot));

    // Whether something is drawn where the finger lands: a picture, a figure or a clip, not an unseen zone or a bare collider.
    static bool IsDrawn(Node hit, Vector2 spot) =>
        hit.Subtree().Any(part => part.Find<Graphic>() is { } graphic and not HitArea && part.StageBounds.Contains(spot));
}
