/*
 * Builds the woods around a tree whose moss is rubbed away, and gives the controller the nodes and
 * scripts it runs. Two touch zones over the bark raise flags that Level189Ctrl polls; three
 * counted rubs take the bunny from one clip to the next and bring out its family. The binoculars
 * and the compass are side attractions, each described by a Decoy that its drag script and the
 * controller share.
 */
using static Quibblix.Levels.L189.BunnyLandClips;

namespace Quibblix.Levels.L189;

/// <summary>A bunny lost in the woods; the old tree's bark, rubbed clean of its moss, shows the way home.</summary>
[Level(189)]
sealed class BunnyLandScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        var moss = Prop("bark-moss").Named("moss").At(Mark).Scaled(0.9f).Untouchable();
        // A rub counts only while both halves' flags are up: a stroke from left to right must
        // reach the right half within 2 seconds, one from right to left within 1.2.
        var left = new Level189C1();
        var right = new Level189C2();
        var view = Prop("binocular-view").Named("view").Hidden();
        // The plain picture must stay the first child, because ShowsNear hides Children[0] when it
        // brings up the view.
        var binoculars = Group("binoculars", Prop("binoculars"), view).At(Binoculars);
        var compass = Prop("compass").Named("compass").At(Compass);
        // Home repeats the place given to the node, since PutBack moves the item there. The
        // binoculars keep scale 1 and swap pictures; the compass has no second picture, so it
        // grows to 1.6 and its needle spins.
        var bino = new Level189Ctrl.Decoy(binoculars, Binoculars, view, 1, Sounds.Swish, null);
        var compas = new Level189Ctrl.Decoy(compass, Compass, null, 1.6f, Sounds.Spin, Dithering);
        binoculars.With(new Level189Drags { Which = bino });
        compass.With(new Level189Drags { Which = compas });

        // The moss and both zones share the bark group, which shudders when a zone is pressed and
        // receives the dust of each rub. The dark slab starts hidden at alpha 0, as Look switches
        // it on and fades it up to 0.75.
        var root = Root(Scenery.Forest(),
            Prop("sunbeams").Untouchable(),
            Prop("burrow-back").Named("mound").At(Burrow).Scaled(BurrowSize).Reacting(Reactions.Bounce, Sounds.Rustle),
            WaitingVideo(Homecoming, out var family).At(Burrow).Scaled(BurrowSize).Untouchable(),
            Prop("burrow-front").At(Burrow).Scaled(BurrowSize).Untouchable(),
            Prop("bark-tree").Named("tree").At(Tree).Reacting(Reactions.Shudder(3), Sounds.Rustle),
            Group("bark", Prop("bark-sign").Named("sign").At(Mark).Scaled(0.85f), moss,
                Zone("ColliA", 100, 210).At(Mark + new Vector2(-50, 0)).With(left),
                Zone("ColliB", 100, 210).At(Mark + new Vector2(50, 0)).With(right)),
            Video(Wondering, out var wondering).At(Bunny),
            WaitingVideo(Noticing, out var noticing).At(Bunny),
            WaitingVideo(Watching, out var watching).At(Bunny).As(out var walker),
            Zone("bunny", 260, 440).At(Bunny + new Vector2(0, 210))
                .Reacting(AnimalMoves.Startle, Sounds.Squeak, () => (watching.Shown ? watching : wondering).Figure("bunny")),
            Prop("stump").Named("stump").At(Stump).Reacting(Reactions.Shudder(3), Sounds.Knock),
            Prop("fern-clump").Named("ferns").At(Ferns).Reacting(Reactions.Wobble, Sounds.Rustle),
            Slab(Screen.Width, Screen.Height, SKColor.Parse("#1E1830")).Named("dark").Untouchable().Hidden().Also(slab => slab.Alpha = 0).As(out var dark),
            binoculars, compass);
        // This has to come before the controller is made, which fetches the mover back from the
        // same node.
        walker.With(new Level189Move { Walker = watching });

        return root.With(new Level189Ctrl
        {
            L189C1 = left,
            L189C2 = right,
            L189M = walker.Get<Level189Move>(),
            BlockObj = moss,
            Quesvid = wondering,
            AnsVid = watching,
            InterMediate = noticing,
            Family = family,
            Bino = bino,
            Compas = compas,
            DarkBG = dark,
            QueAudio = Sounds.Tiny.Sigh,
            AnsAudio = Sounds.Tiny.Cheer,
            ErraserSound = Sounds.Sparkle,
            RubSound = Sounds.Rub,
        });
    }

    /// <summary>
    /// At 2.2 seconds the whole family is up, the last kit having risen by 1.2. The moss is left
    /// out so that the sign shows, and the bunny stands 90 to the left of its start.
    /// </summary>
    public override Node Solved() => Root(Scenery.Forest(), Prop("sunbeams"),
        Prop("burrow-back").At(Burrow).Scaled(BurrowSize), Homecoming.Still(2.2).At(Burrow).Scaled(BurrowSize),
        Prop("burrow-front").At(Burrow).Scaled(BurrowSize), Prop("bark-tree").At(Tree), Prop("bark-sign").At(Mark).Scaled(0.85f),
        Watching.Still(0.4).At(Bunny + new Vector2(-90, 0)), Prop("stump").At(Stump), Prop("fern-clump").At(Ferns), Prop("binoculars").At(Binoculars),
        Prop("compass").At(Compass));
}
