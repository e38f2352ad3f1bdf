/*
 * Lays out the island puzzle as one tree of nodes and hands those that change to Level186Ctrl.
 * Build sets the starting state: the clouds' movement is off, the fire is hidden and the cooking
 * clip waits. The controller then watches for a broken bottle whose bottom has touched the spot
 * below the sun, shines the ray, shows the fire and swaps the clips. Solved composes a separate
 * still picture from the same positions.
 */
using static Quibblix.Levels.L186.IslandFireClips;

namespace Quibblix.Levels.L186;

/// <summary>
/// A castaway on a tiny island holds out his fish over cold wood. Broken with two taps, his empty bottle leaves a thick round
/// bottom: held and set down on the sand right under the sun, it gathers the sunlight onto the wood, and the fire catches.
/// </summary>
[Level(186)]
sealed class IslandFireScene : LevelScene
{
    /// <summary>
    /// SunAt and UnderTheSun share x = 178, which puts the target straight below the sun; move them
    /// together.
    /// </summary>
    static readonly Vector2 SunAt = new(178, 242), BottleAt = new(-112, -412), UnderTheSun = new(178, -305);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The neck, sliver and bottom are built active, and the controller's Wake switches them
        // off until the bottle breaks. Level186Sun compares the touched node with its UnderTheSun,
        // so it must be given this very spot. The bottom starts at x = -112 + 62 = -50, to the
        // left of the spot at 178, and has to be dragged there.
        var root = Root(Scenery.Of("desert-island"),
            Props.Sun().Named("sun").At(SunAt).Scaled(1.2f).Reacting(Reactions.Wobble, Sounds.Sparkle, volume: 0.4f).As(out var sun),
            Props.Cloud().Named("cloud").At(80, 222).Scaled(1.3f).Reacting(Reactions.Wobble, Sounds.Poof, volume: 0.4f)
                .With(new MoveCloud { direction = Direction.Left, Enabled = false }).As(out var left),
            Props.Cloud().Named("small cloud").At(252, 186).Scaled(0.85f).Reacting(Reactions.Wobble, Sounds.Poof, volume: 0.4f)
                .With(new MoveCloud { direction = Direction.Right, Enabled = false }).As(out var right),
            Prop("sea-bottle").Named("floating bottle").At(100, -88).Looping(Bobbing).Reacting(Reactions.Wobble, Sounds.Bubble, volume: 0.5f)
                .With(new Level186Bottle()),
            Spot("under the sun", UnderTheSun.X, UnderTheSun.Y).Trigger(150, 270).As(out var spot),
            Prop("firewood").Named("firewood").At(Wood).Scaled(1.15f).Reacting(Reactions.Shudder(4), Sounds.Knock, volume: 0.5f).As(out var wood),
            Prop("flames").Named("fire").At(Wood.X, Wood.Y + 14).Scaled(1.1f).Looping(Flickering).Untouchable().Hidden().As(out var fire),
            Prop("beach-crab").Named("crab").At(262, -452).Looping(Scuttling).Reacting(Snapping, Sounds.Scuttle, volume: 0.5f),
            Video(Waiting, out var waiting), WaitingVideo(Cooking, out var cooking),
            Prop("glass-bottle").Named("bottle").At(BottleAt)
                .Holding(Prop("broken-bits").Named("broken").Hidden()).With(new GameItem { isVibrate = false }).As(out var bottle),
            Prop("glass-neck").Named("bottle neck").At(BottleAt.X - 62, BottleAt.Y + 4).With(new Level186Broken()).As(out var neck),
            Prop("glass-shard").Named("glass sliver").At(BottleAt.X + 2, BottleAt.Y + 30).With(new Level186Drag()).As(out var sliver),
            Prop("glass-bottom").Named("bottle bottom").At(BottleAt.X + 62, BottleAt.Y + 4).With(Collider.Circle(34))
                .With(new Level186Sun { UnderTheSun = spot }, out var lens).As(out var bottom),
            new Node("sun ray").With(new Level186Anims { Wood = wood }, out var ray));

        // The figure is passed as a function, so it is looked up when that is called, not here;
        // the name must match the one in IslandFireClips.
        waiting.Node.Reacting(Moves.ShakeHead, Sounds.Man.Sigh, () => waiting.Figure("castaway"), 0.6f);
        return root.With(new Level186Ctrl
        {
            Glass = bottle,
            Sun = sun,
            firevfx = fire,
            Clouds = [left, right],
            Pieces = [neck, sliver, bottom],
            L186S = lens,
            Sunray = ray,
            QueVid = waiting,
            AnsVid = cooking,
            LoopWaterSound = Sounds.Sea,
            GlassBrokeSound = Sounds.Shatter,
            RayFireSound = Sounds.Ignite,
        });
    }

    /// <summary>
    /// The clip lasts 2.8 seconds, so Still(2.8) shows its closing pose, the fish over the flames.
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("desert-island"), Props.Sun().At(SunAt).Scaled(1.2f),
        Prop("firewood").At(Wood).Scaled(1.15f), Prop("flames").At(Wood.X, Wood.Y + 14).Scaled(1.1f),
        Cooking.Still(2.8), Prop("beach-crab").At(262, -452), Prop("glass-bottom").At(UnderTheSun.X, UnderTheSun.Y - 40));
}
