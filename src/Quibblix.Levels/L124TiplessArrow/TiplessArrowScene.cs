using static Quibblix.Levels.L124.TiplessArrowClips;

namespace Quibblix.Levels.L124;

/// <summary>The hunter's only arrow has no tip: the skip button's sign makes one.</summary>
[Level(124)]
sealed class TiplessArrowScene : LevelScene
{
    /// <summary>The hunter's bow, where a dropped arrow is taken, and the loose arrow on the ground.</summary>
    static readonly Vector2 Bow = new(-150, -215), Ground = new(-20, -428);

    /// <summary>Where the hunter and the tiger take taps, from their feet up.</summary>
    static readonly Vector2 HunterArea = new(190, 420), TigerArea = new(260, 230);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The direction must have length 1: it is multiplied by distances such as End + 30, and
        // Loaded sets the nock with it.
        var (middle, along) = OnString;
        // Y goes first in Atan2, so a direction of (0.6, 0.8) gives about 53 degrees. Loaded turns
        // the held arrow by the same angle, which keeps it in line with the two arrows turned
        // here.
        var turn = float.RadiansToDegrees(MathF.Atan2(along.Y, along.X));
        // Made ahead of the tree because the bow's watch, which comes before the arrow there,
        // refers to it. The watch takes a lambda, so the script's node is asked for later and not
        // while the tree is still being built.
        var loose = new GameItemArrow124();
        // Landing is counted from the tiger, so moving Prowler moves the destination, the blunt
        // arrow and the star with it. The star lies 30 beyond End, just past the tip of an arrow
        // whose middle is at the destination.
        return Root(Scenery.Jungle(),
                Group("container",
                    Video(Prowling, out var prowling).Named("tiger").At(Prowler).Sized(TigerArea.X, TigerArea.Y).Pivoted(0.5f, 0),
                    WaitingVideo(Laughing, out var laughing).At(Prowler),
                    WaitingVideo(KeelingOver, out var keeling).At(Prowler),
                    Video(Trembling, out var trembling).Named("hunter").At(Hunter).Sized(HunterArea.X, HunterArea.Y).Pivoted(0.5f, 0),
                    WaitingVideo(Shooting, out var shooting).At(Hunter),
                    WaitingVideo(Aiming, out var aiming).Named("aiming").At(Hunter).Sized(HunterArea.X, HunterArea.Y).Pivoted(0.5f, 0)
                        .Holding(Loaded(middle, along, out var hold, out var tip, out var handle, out var end)),
                    WaitingVideo(Cheering, out var cheering).At(Hunter),
                    Spot("bow", Bow.X, Bow.Y).Trigger(220, 230).Watching(() => loose.Node, out var bow),
                    Prop("arrow").Named("Arrowidel").At(Ground).Turned(3)
                        .With(Collider.Box(230, 44)).With(loose).Reacting(Reactions.Wobble, Sounds.Tap),
                    Spot("ArrowDestination", Prowler.X + Landing.X, Prowler.Y + Landing.Y).As(out var destination),
                    Prop("arrow").Named("ArrowFail").At(destination.Position).Turned(turn).With(Bounce(destination.Y - Ground.Y))
                        .Hidden().As(out var blunt),
                    Prop("arrow").Named("HittingArrow").Turned(turn).Holding(Prop("arrow-tip").Named("ButtonArrowSpare").At(End, 0))
                        .Hidden().As(out var flying),
                    Prop("hit-star").Named("BloodSplash").At(destination.Position + along * (End + 30)).With(Burst()).Hidden()
                        .As(out var star))
                    .As(out var container),
                InterfacePiece.SkipButton(out var skip))
            .With(new Level124Ctrl
            {
                TigerQus = prowling,
                idleCharAndArrow = trembling.Node,
                ArrowIdle = loose,
                HunterIdle = trembling,
                HunterWaitingForAttack = aiming,
                HunterAttack = shooting,
                HunterwinVid = cheering,
                ArrowFail = blunt,
                HittingArrow = flying,
                TigerHitFail = laughing,
                TigerHitWin = keeling,
                BloodSplash = star,
                container = container,
                Bow = bow,
                TigerIdle = Sounds.Growl,
                HitSound = Sounds.Punch,
                StringSound = Sounds.Stretch,
            })
            .Also(_ =>
            {
                var sign = skip.Node["face/icon"].Named("ArrowButton").With(new Level124Drag(), out var drag)
                    .With(Collider.Box(70, 70));
                // The trigger sits at the arrow's front end, where the hidden tip also is, so the
                // icon has to be brought there and not merely onto the arrow.
                end.Watching(() => sign, out var tipping);
                sign.Add(Zone("grip", 100, 100));
                skip.Clicked += drag.Rattle;
                // Both tips are at End on their own arrows, so the tip keeps its place when one
                // arrow stands in for the other. The spare is found by name and must be called the
                // same in the tree above.
                handle.With(new Level124ShotHandle
                {
                    AnsDrag = Sounds.Snap,
                    ArrowDragAud = Sounds.Twang,
                    HunterAttack = shooting,
                    HittingArrow = flying,
                    ArrowDestination = destination,
                    HoldArrow = hold,
                    ButtonArrow = tip,
                    ButtonArrowSpare = flying["ButtonArrowSpare"],
                    NextbuttonArrow = sign,
                    ArrowEnd = tipping,
                });
                trembling.Node.OnPress(() => React(trembling.Figure("hunter"), Moves.Startle, Sounds.Man.Gasp));
                prowling.Node.OnPress(() => React(prowling.Figure("tiger"), Snarling, Sounds.Growl));
                aiming.Node.OnPress(() => Audio.PlaySoundLevel3(Sounds.Man.Hum, 0.6f));
            });
    }

    public override Node Solved() => Root(Scenery.Jungle(), KeelingOver.Still(3).At(Prowler), Cheering.Still(1.2).At(Hunter));

    /// <summary>What the hunter holds while he aims, shown when he has taken the arrow: the arrow, the string and its handle.</summary>
    static Node Loaded(Vector2 middle, Vector2 along, out Node hold, out Node tip, out Node handle, out Node end)
    {
        var (top, bottom) = StringEnds;
        // Takes the nock from the arrow's own axis into the group's coordinates: with middle (10,
        // 20), direction (0.6, 0.8) and Nock -100 it would be (-50, -60).
        var nock = middle + along * Nock;
        // The "nocking" group is shifted back by Rest and Height, so the handle begins at exactly
        // those local coordinates and still lies on the nock. Changing either constant leaves its
        // starting place on the string as it was.
        return Group("loaded",
                new Node("string").With(new Polyline(Palette.Ink, 3), out var line),
                Group("HoldArrow",
                        Prop("arrow"),
                        Spot("nock", Nock, 0),
                        Prop("arrow-tip").Named("ButtonArrow").At(End, 0).Hidden().As(out tip),
                        Spot("end", End, 0).Trigger(120, 120).As(out end))
                    .At(middle).Turned(float.RadiansToDegrees(MathF.Atan2(along.Y, along.X))).As(out hold),
                Group("nocking", Zone("handle", 130, 130).At(Level124ShotHandle.Rest, Level124ShotHandle.Height).As(out handle))
                    .At(nock - new Vector2(Level124ShotHandle.Rest, Level124ShotHandle.Height)))
            .Hidden().With(new Bowstring { line = line, arrow = hold, handle = handle, top = top, bottom = bottom });
    }

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
