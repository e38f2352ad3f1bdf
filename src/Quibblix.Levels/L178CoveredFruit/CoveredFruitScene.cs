/*
 * Lays out the kitchen and connects the scripts for the fly, the bowl and the swatter to one
 * Level178Ctrl. Build creates the nodes, then the two fly scripts that the controller takes, then
 * the controller, and last the bowl and swatter scripts that take the controller, so that order
 * must hold. The scripts share the same fly, marker and fruit nodes. Solved draws the bowl upside
 * down on the table with the woman relieved.
 */
using static Quibblix.Levels.L178.CoveredFruitClips;

namespace Quibblix.Levels.L178;

/// <summary>The fly cannot be chased off the fruit, but the fruit can be hidden from it: turn the bowl over it, and make it big enough.</summary>
[Level(178)]
sealed class CoveredFruitScene : LevelScene
{
    /// <summary>The fruit in the bowl, from its rim, in the bowl's own units; and where each comes to lie on the table.</summary>
    static readonly (string Picture, Vector2 InBowl, float Turn, Vector2 OnTable)[] Fruit =
    [
        ("grapes", new(-120, 40), -14, new(-118, TableTop + 40)), ("pear", new(130, 50), 12, new(114, TableTop + 42)),
        ("orange", new(-30, 56), 0, new(-44, TableTop + 32)), ("apple", new(70, 66), 8, new(40, TableTop + 30)),
        ("banana", new(10, 118), -6, new(-6, TableTop + 76)),
    ];

    /// <summary>Where the fly dodges to, where it waits by the fruit, and where it goes after the turn and at the end.</summary>
    static readonly Vector2[] Spots = [new(-230, 290), new(70, 190), new(240, 270)];

    /// <summary>
    /// The first two become the fly's later stops, BugPos5 and BugPos4; Hook is the swatter's place
    /// in both Build and Solved.
    /// </summary>
    static readonly Vector2 Sulking = new(0, 150), Away = new(420, 460), Hook = new(-262, 60);

    public override Node Build()
    {
        var bowlFront = Prop("bowl-front").Named("bowlPicture");
        // ToArray makes each picture once. The panel, the controller and RotateBowl must hold the
        // same nodes, and a lazy query would make new ones each time it was read.
        var fruit = Fruit.Select(item => Picture(item.Picture).Named(item.Picture).At(item.InBowl).Turned(item.Turn)).ToArray();
        // The bowl sits 51 above the centre of its parent, so a half turn of that parent brings it
        // to y -51, the table top. Turning and scaling act on separate nodes, so resizing leaves
        // that distance alone.
        var panel = Group("Panel_zoom", [Prop("bowl-back"), .. fruit, bowlFront]).At(0, -TableTop).Scaled(StartScale);
        var turning = Group("turning", panel);
        var marker = TriggerBox.At(30, 30);
        var swatterTrigger = TriggerBox.At(90, 110, 0, 84);

        // The collider numbers run against the spots: "Collider 2" stands at Spots[0] and
        // "Collider 1" at Spots[1], where the fly starts. Match them by position, not by number.
        var root = Root(Scenery.Kitchen(Look.Blue),
            Prop("swatter").Named("swatter").At(Hook).Turned(8).With(swatterTrigger).As(out var swatter),
            Props.Table().Named("table").At(Table).Reacting(Reactions.Shudder(2), Sounds.Knock),
            Group("fruitOnTable").As(out var onTable),
            turning,
            Zone("bowl", 320, 250).At(0, 0).As(out var bowlZone),
            new Animal(Art.Recoloured("cast-cat", [("#FFB05C", "#B4AFC9"), ("#E8893A", "#9690B0")])).Named("cat").At(Cat)
                .Looping(AnimalMoves.Idle).Reacting(AnimalMoves.Startle, Sounds.Meow),
            Video(Shooing, out var mum).At(Her),
            WaitingVideo(Relieved, out var relieved).At(Her),
            Spot("Collider 2", Spots[0].X, Spots[0].Y).Trigger(150, 150).As(out var collider2),
            Spot("Collider 1", Spots[1].X, Spots[1].Y).Trigger(150, 150).As(out var collider1),
            Group("spots", [.. Spots.Select((spot, i) => Spot($"spot {i}", spot.X, spot.Y))]).As(out var spots),
            Spot("BugPos5", Sulking.X, Sulking.Y).As(out var sulking),
            Spot("BugPos4", Away.X, Away.Y).As(out var away),
            Zone("BugTouch", 560, 200).At(0, 250).As(out var bugArea),
            Video(new Clip(Fly, Buzzing), out var bug).Named("Bug").At(Spots[1]),
            Group("TouchImg").With(marker));

        marker.Enabled = false;
        var dodging = new TouchBat { Bug = bug.Node, BugPos = [.. spots.Children], TouchImg = marker, Girl = mum.Picture };
        bugArea.With(dodging);
        // Found by its name, so the group above and this lookup must be renamed together.
        var following = root["TouchImg"].Attach(new TouchBat2 { Bug = bug.Node, BugPos = [.. spots.Children], TouchImg = marker });
        // ListItems and FruitOnTable are matched by index, both in the order of Fruit. Index 0 is
        // the grapes, which belong at (-118, -51 + 40) = (-118, -11) on the table.
        var ctrl = new Level178Ctrl
        {
            Bug = bug.Node,
            BugPos4 = away,
            BugPos5 = sulking,
            BugTouch = dodging,
            ImgTouch = following,
            BugCol1 = collider1.Get<Collider>(),
            BugCol2 = collider2.Get<Collider>(),
            ListItems = fruit,
            FruitOnTable = [.. Fruit.Select(item => item.OnTable)],
            Parent = onTable,
            BugVideo = bug,
            Video0 = mum,
            AnsVideo = relieved,
            BugSound = Sounds.Mosquito,
            AnsSound = Sounds.Woman.Cheer,
            DropSound = Sounds.Bounce,
        };
        // Both bowl scripts sit on the zone, which is no part of the bowl and so neither turns nor
        // grows with it. This one gets the inner node to scale, and RotateBowl gets the outer one
        // to turn.
        var zoom = bowlZone.Attach(new ZoomInBowl { Panel_zoom = panel, Area = bowlZone, L178 = ctrl });
        bowlZone.With(new RotateBowl
        {
            L178 = ctrl,
            Bowl = turning,
            Zoom = zoom,
            items = fruit,
            TapSound = Sounds.Clink,
            TurnedSound = Sounds.Thump,
        });
        swatter.With(new DragBat2 { Bug = bug.Node, BugPos = [.. spots.Children], L178 = ctrl, Trigger = swatterTrigger });
        mum.Node.OnPress(() =>
        {
            // Looks up the figure by the name that the clip gives the woman.
            mum.Figure("mum").Perform(Tutting);
            Audio.PlaySoundLevel3(Sounds.Woman.UhOh, 0.6f);
        });
        return root.With(ctrl);
    }

    /// <summary>
    /// The bowl's y, half turn and scale match where Build's geometry ends: 51 above the centre
    /// turns to 51 below, and 0.8 is past the 0.75 that covers the fruit, so no fruit is drawn.
    /// </summary>
    public override Node Solved() => Root(Scenery.Kitchen(Look.Blue), Prop("swatter").At(Hook).Turned(8), Props.Table().At(Table),
        Group(Prop("bowl-back"), Prop("bowl-front")).At(0, TableTop).Turned(180).Scaled(Snapped), Relieved.Still(3).At(Her));

    /// <summary>
    /// An entry in Fruit needs a prop of the same name, except the apple, which is a shared prop
    /// enlarged to 1.2.
    /// </summary>
    static Node Picture(string name) => name == "apple" ? Props.Apple().Scaled(1.2f) : Prop(name);
}
