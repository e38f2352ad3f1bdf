/*
 * Builds the night level's node tree and wires its scripts together. Build makes the birds, owl
 * and sun, places them under the root, then hands them to a controller shared by the scripts on
 * the peak and the sun. Contact at the peak sets the controller's flag; the controller then swaps
 * day nodes for night ones and waits for the stars. Solved lays out the end picture from the same
 * positions, without the controller.
 */
using static Quibblix.Levels.L179.NightOwlClips;

namespace Quibblix.Levels.L179;

/// <summary>By day one bird is missing: the owl comes out only at night, once the sun has been slid behind the mountain.</summary>
[Level(179)]
sealed class NightOwlScene : LevelScene
{
    /// <summary>The sun's height, which it keeps while it slides.</summary>
    const float SunHeight = 262;

    /// <summary>
    /// The sun slides only in X, so its height must stay within reach of the peak's trigger: 262
    /// against 250, 12 apart.
    /// </summary>
    static readonly Vector2 SunHome = new(-222, SunHeight), Mountain = new(205, -150), Peak = new(270, 250);
    static readonly Vector2 Stone = new(-256, -446), Shrub = new(232, -424), Squirrel = new(40, -440);

    public override Node Build()
    {
        var sun = Props.Sun().Named("Sun").At(SunHome).With(TriggerBox.At(110, 110));
        // Day bird i and night bird i share a perch and plumage, so the swap at nightfall reads as
        // one bird dozing off. Stars won by day are not counted.
        var dayBirds = Perches.Select((perch, i) => Perched($"dayBird{i + 1}", perch, Video(Singing(i), out _))).ToArray();
        var nightBirds = Perches.Select((perch, i) => Perched($"nightBird{i + 1}", perch, Video(Dozing(i), out _)).Hidden()).ToArray();
        var owl = Perched("owl", OwlPerch, Owl().Looping(Watching)).Hidden();
        var tree = Prop("bird-tree").Named("tree").At(Tree).Reacting(Reactions.Shudder(3), Sounds.Rustle);

        var root = Root(Scenery.Of("valley-day"),
            Scenery.Of("valley-night").Named("NightBG"),
            Group("CloudSet", Props.Cloud().At(30, 306).Scaled(0.7f).With(new MoveCloud { direction = Direction.Right, speed = 0.15f }),
                Props.Cloud().At(300, 200).Scaled(0.6f).With(new MoveCloud { direction = Direction.Left, speed = 0.1f })).Untouchable(),
            sun,
            Prop("mountain").Named("mountain").At(Mountain).Untouchable().As(out var mountain),
            Spot("peak", Peak.X, Peak.Y).With(TriggerBox.At(170, 190)).As(out var peak),
            tree,
            Group("dayBirds", dayBirds),
            Group("nightBirds", nightBirds),
            owl,
            WaitingVideo(Flying, out var flying).At(OwlPerch).Untouchable(),
            Effects.Notes.Playing().Named("song").At(OwlPerch + new Vector2(60, 120)).Hidden(),
            Props.Rock().Named("stone").At(Stone).Reacting(Reactions.Shudder(2), Sounds.Knock),
            Props.Bush().Named("bush").At(Shrub).Reacting(Reactions.Wobble, Sounds.Rustle),
            Prop("squirrel").Named("Squrel").At(Squirrel).Reacting(Reactions.Bounce, Sounds.Squirrel));
        // Off until nightfall; 3.2 seconds later, the clip's length, the controller swaps it for
        // the perched owl at the same spot.
        flying.Node.Active = false;

        // Made after the root, whose nodes it looks up by name. Children[0] is the star and
        // Children[1] the picture, so the order inside Perched matters. Four night stars and the
        // owl's decide the win.
        var ctrl = new Level179Ctrl
        {
            fruits = [.. nightBirds.Select(bird => bird.Children[0]), owl.Children[0]],
            Sun = sun,
            CloudSet = root["CloudSet"],
            NightBG = root["NightBG"],
            OwlFly = flying.Node,
            OwlAns = owl,
            Cheer = root["song"],
            DayBirds = dayBirds,
            NightBirds = nightBirds,
            DayPictures = [tree, mountain, root["stone"], root["bush"], root["Squrel"]],
            dogNitColor = Moonlit,
            Brd1 = nightBirds[0].Children[1].Get<AlphaVideoPlayer>(),
            BrdDay = dayBirds[0].Children[1].Get<AlphaVideoPlayer>(),
            BirdAudio = Sounds.Birdsong,
            OwlFly1 = Sounds.Night,
            OwlFly2 = Sounds.Owl,
        };
        peak.With(new CollisionSun179 { L179 = ctrl, Sun = sun });
        sun.With(new GameItemSun179 { L179 = ctrl, DragSound = Sounds.Swish, LooseSound = Sounds.Sparkle, Rays = sun["rays"] });
        return root.With(ctrl);
    }

    /// <summary>
    /// The dozing birds already get their night tint in Bird, so only the props pass through
    /// Darkened.
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("valley-night"), Darkened(Prop("mountain").At(Mountain)), Darkened(Prop("bird-tree").At(Tree)),
        Group([.. Perches.Select((perch, i) => Dozing(i).Still(0.4).At(perch))]), Owl().At(OwlPerch),
        Darkened(Props.Rock().At(Stone)), Darkened(Props.Bush().At(Shrub)), Darkened(Prop("squirrel").At(Squirrel)));

    /// <summary>
    /// Tints the images in place and returns the same node, so the call can wrap a prop inline.
    /// </summary>
    static Node Darkened(Node picture)
    {
        foreach (var image in picture.FindBelow<Image>())
            image.Tint = Moonlit;
        return picture;
    }

    // A bird on its perch, with its star as its first child, hidden until it is tapped.
    static Node Perched(string name, Vector2 at, Node picture) => Group(name,
            Prop("tap-star").Named("mark").At(0, 150).Hidden(), picture)
        .At(at).With(new TouchCtrl179 { TapSound = name == "owl" ? Sounds.Owl : Sounds.Chick, Hopper = () => picture });
}
