/*
 * Builds the wide valley with its nest, birds and storm, and wires the scripts that play it. Build
 * makes the nodes first, then hands them to the scripts, which reach one another through the
 * fields filled here. Two contact watches decide the outcome: the nest touching the oak's box sets
 * LevelSuc, which Level177Ctrl polls to start the win, and the birds touching the storm's heart
 * restart the level. Solved draws the end state from the same constants, without scripts.
 */
using static Quibblix.Levels.L177.BirdsNestClips;

namespace Quibblix.Levels.L177;

/// <summary>Two birds fly towards a storm; their nest, carried across the wide valley to the oak, turns them round.</summary>
[Level(177)]
sealed class BirdsNestScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        var mark = Spot("mark", Mark.X, Mark.Y);
        // A child of the storm, so it creeps along with it. Its centre starts at valley x 640 -
        // 130 = 510, beyond the mark at 300 where the birds stop.
        var heart = Zone("storm heart", 140, 240).At(-130, -60).With(TriggerBox.At(140, 240));
        var storm = Group("storm", Prop("storm").Reacting(Reactions.Shudder(4), Sounds.Thunder, volume: 0.4f), heart)
            .At(Storm).Looping(Brewing);
        var safe = Spot("oak branch", NestSafe.X, NestSafe.Y);
        var home = Spot("nest's place", NestHome.X, NestHome.Y);
        var nest = Prop("nest").Named("nest").At(NestHome).With(TriggerBox.At(110, 60, 0, 20));
        var target = Spot("oak", NestSafe.X, NestSafe.Y + 10).With(TriggerBox.At(160, 110)).Watching(() => nest, out var reach);

        var birds = Group("birds",
                Video(Flying, out var flying), WaitingVideo(Turning, out var turning), WaitingVideo(Settled, out var settled))
            .At(BirdStart).With(TriggerBox.At(150, 110)).Watching(() => heart, out var caught)
            .Reacting(AnimalMoves.Startle, Sounds.Chick, () => flying.Figure("bird1"));

        var valley = Zone("valley", 1360, 1280).At(PannedLeft, 0).Holding(
            Prop("valley-near"),
            Prop("storm-shade").Untouchable(),
            storm,
            Prop("safe-tree").Named("safe tree").At(Oak).Reacting(Reactions.Shudder(3), Sounds.Rustle),
            Prop("storm-tree").Named("windswept tree").At(WindTree).Reacting(Reactions.Shudder(4), Sounds.Wind),
            Prop("meadow-bush").Named("bush").At(Bush).Reacting(Reactions.Wobble, Sounds.Rustle),
            Cast.Rabbit.Named("rabbit").At(Bunny.X, Bunny.Y).Scaled(0.7f).Looping(AnimalMoves.Idle).Reacting(AnimalMoves.Startle, Sounds.Squeak),
            mark, safe, home, target, nest, birds);
        // Empty until a drag moves the nest here, outside the valley, so that panning does not
        // carry it along. Level177NestMove also takes this parent as the sign that a drag is under
        // way.
        var carried = Group("carried");
        var far = Prop("valley-far").Named("far hills").At(0, 0).Untouchable();

        var pan = new Level177BgCtrl();
        valley.With(pan);
        var birdCtrl = new Level177BirdCtrl { CompareObj = mark, FirstVid = flying, RoateBird = turning, storm = storm, valley = valley };
        // The nest starts 352 + 247 = 599 from its place on the oak. Each unit dragged left also
        // pans the valley 1.3 right, closing 2.3, so about 260 units would cover it all.
        var nestMove = new Level177NestMove
        {
            RotateBird = turning,
            MainBird = flying,
            Bird = birds,
            setparent = carried,
            placeMarker = home,
            Bg = pan,
            L177BC = birdCtrl,
            target = reach,
        };
        birds.With(birdCtrl, new Level177BirdColli { storm = caught });
        nest.With(nestMove);

        return Root(Scenery.Of("valley-sky"), far, valley, carried)
            .With(new Level177Ctrl
            {
                L177NM = nestMove,
                Nest = nest,
                BirdObj = birds,
                TargetLocation = safe,
                BgObj = valley,
                FarLayer = far,
                BirdVidFirst = flying,
                BirdVidHome = settled,
                BirdVidTurning = turning,
                BirdSound = Sounds.Birdsong,
                tweektweek = Sounds.Chick,
            });
    }

    /// <summary>
    /// The far hills stand at 253 * 0.45, about 114, as Level177Ctrl would place them, and the
    /// birds are the nest's children, as the win leaves them.
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("valley-sky"), Prop("valley-far").At(PannedLeft * FarHills, 0),
        Group(Prop("valley-near"), Prop("storm-shade"), Group(Prop("storm")).At(Storm), Prop("meadow-bush").At(Bush),
            Cast.Rabbit.At(Bunny.X, Bunny.Y).Scaled(0.7f), Prop("safe-tree").At(Oak), Prop("storm-tree").At(WindTree),
            Prop("nest").At(NestSafe).Holding(Settled.Still(3).At(Perch))).At(PannedLeft, 0));
}
