/*
 * Builds the sugar jar puzzle: it lays out the kitchen, then hands the same nodes to the scripts
 * that move the fly. While the jar is shut, DragBat sends the fly from spot to spot. A long hold
 * and an upward flick on the cap run DragBottleCap, which moves the fly to the sugar, turns the
 * dodging places off and turns the sugar's targets on. From then on the swatter or a double tap
 * there reaches Level136Ctrl.Complete, which swaps the videos and finishes the level.
 */
using static Quibblix.Levels.L136.SugarBugClips;

namespace Quibblix.Levels.L136;

/// <summary>The fly dodges every swat, until the sugar jar is opened for it: then it sits still on the sugar, and that is its end.</summary>
[Level(136)]
sealed class SugarBugScene : LevelScene
{
    /// <summary>How long the cap must be held before a flick opens the jar.</summary>
    const float HoldSeconds = 1;

    /// <summary>
    /// The places on the jar follow from Jar: CapOn comes to (-165, 172) and Sugar to (-165, 136),
    /// so moving Jar moves them too, while CapOff and Swatter must be moved by hand.
    /// </summary>
    static readonly Vector2 Jar = new(-165, -14), CapOn = Jar + new Vector2(0, 186), CapOff = new(-290, -2), Swatter = new(30, -2),
        Sugar = Jar + new Vector2(0, 150);

    /// <summary>Where the fly goes when a finger comes near, where it buzzes by his head, and where it goes when chased on.</summary>
    static readonly Vector2[] Spots = [new(-30, 300), new(70, 140), new(250, 260)];

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The children of "spots" keep the order of Spots, because DragBat uses its position as an
        // index into them. The fly starts at Spots[1] to match CurrentPos = 1; touching Collider 1
        // there sends it to spot 0, and touching Collider 2 then brings it back to 1. Collider 3
        // and TapBug start hidden until the cap comes off.
        var root = Root(Scenery.Kitchen(),
            Prop("sugar-jar").Named("sugarJar").At(Jar).As(out var jar),
            Prop("jar-cap").Named("Cap").At(CapOff).Turned(-8).Hidden().As(out var capOff),
            Video(Swatting, out var cook).At(Him),
            WaitingVideo(Cheering, out var cheering).At(Him),
            Prop("fly-swatter").Named("Bat").At(Swatter).Turned(-78).Trigger(90, 90).Reacting(Reactions.Wobble, Sounds.Swish).As(out var bat),
            Spot("Collider 2", Spots[0].X, Spots[0].Y).Trigger(150, 150).As(out var collider2),
            Spot("Collider 1", Spots[1].X, Spots[1].Y).Trigger(150, 150).As(out var collider1),
            Spot("Collider 3", Sugar.X, Sugar.Y).Trigger(130, 110).Hidden().As(out var collider3),
            Group("spots", [.. Spots.Select((spot, i) => Spot($"spot {i}", spot.X, spot.Y))]).As(out var spots),
            Spot("sugar", Sugar.X, Sugar.Y).As(out var sugar),
            Zone("fly area", 240, 200).At(Spots[1]).As(out var touch),
            Zone("fly corner", 200, 200).At(Spots[2]).As(out var touch2),
            Fly().Named("Bug").At(Spots[1]).With(FlyStates()).As(out var fly),
            Zone("TapBug", 140, 130).At(Sugar).Hidden().As(out var tapArea),
            Prop("jar-cap").Named("jarCap").At(CapOn).As(out var cap),
            Group("TouchImg").Trigger(30, 30).Its(out Collider marker),
            Prop("hit-star").Named("BatVfx").At(Sugar).Hidden().As(out var batVfx));

        marker.Enabled = false;
        // Each call makes a new script, so the two zones don't share one, though all of them share
        // the fly and the marker.
        TouchBat Dodging() => new() { Bug = fly, BugPos = [.. spots.Children], TouchImg = marker, Girl = cook.Picture };
        touch.With(Dodging());
        touch2.With(Dodging());
        root["TouchImg"].With(new TouchBat { Bug = fly, BugPos = [.. spots.Children], TouchImg = marker });
        // Made before the handlers that call it, but attached to the root only at the end.
        var level = new Level136Ctrl
        {
            Video0 = cook,
            Video = cheering,
            Bug = fly,
            BugSound = Sounds.Mosquito,
            CapSound = Sounds.Pop,
            JumpSound = Sounds.Jump,
            TapSound = Sounds.Tap,
            HitSound = Sounds.Slap,
        };
        bat.With(new DragBat
        {
            Bug = fly,
            BugPos = [.. spots.Children],
            BatVfx = batVfx,
            Collider1 = collider1,
            Collider2 = collider2,
            Collider3 = collider3,
        });

        // Every tap on the fly smacks, and two within two seconds finish it.
        tapArea.OnPress(level.TapSoundFn).With(new DoubleTap(level.Complete) { Window = 2 });
        // BugPos is a single node here, the sugar, unlike the swatter's array of spots.
        cap.With(new DragBottleCap
        {
            Cap = capOff,
            Bug = fly,
            BugPos = sugar,
            TapBug = tapArea,
            Collider1 = collider1,
            Collider2 = collider2,
            Collider3 = collider3,
            Touch = touch,
            Touch2 = touch2,
            durationThreshold = HoldSeconds,
            ShowsHold = true,
        });
        cook.Node.OnPress(() => React(cook.Figure("cook"), Fed, Sounds.Elder.Angry));
        jar.OnPress(() => React(jar, Reactions.Shudder(3), Sounds.Clink));
        return root.With(level);
    }

    /// <summary>
    /// Two seconds into Cheering he is past the jump and already cheering, with the confetti out.
    /// </summary>
    public override Node Solved() => Root(Scenery.Kitchen(), Prop("sugar-jar").At(Jar), Prop("jar-cap").At(CapOff).Turned(-8),
        Prop("fly-swatter").At(Sugar + new Vector2(90, -40)).Turned(-40), Knocked().At(Sugar), Cheering.Still(2).At(Him));

    /// <summary>
    /// Only motion and sound: poking the man or the jar changes nothing in the level's state.
    /// </summary>
    static void React(Node thing, Motion motion, Sound sound)
    {
        thing.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
