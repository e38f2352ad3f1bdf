/*
 * Lays out the bedroom and hands its nodes to the scripts that play the level. Build makes the box
 * and the scissors first, because the two rubbing grids need them, then joins the scripts through
 * one shared Level165Ctrl. Strokes of the scissors over the cut lines are counted there; the
 * twelfth starts the snipping and, three seconds later, the swap to the girl in ripped jeans.
 * Solved draws the finished picture from fresh props, without these scripts.
 */
using static Quibblix.Levels.L165.RippedJeansClips;

namespace Quibblix.Levels.L165;

/// <summary>Her jeans have a hole. The scissors from the box, rubbed over them, give them many more: now they are ripped jeans.</summary>
[Level(165)]
sealed class RippedJeansScene : LevelScene
{
    /// <summary>
    /// Legs reaches 70 to either side of Girl.X, -180 to -40 around -110, so moving her means
    /// moving that area too.
    /// </summary>
    static readonly Vector2 Girl = new(-110, -410), Home = new(215, -372), Top = new(110, 170), Wool = new(-285, -250), Jeans = new(290, -22);

    /// <summary>
    /// Index 0 is the tape, 1 the scissors and 2 the patch, the order in which Item1 to Item3 pair
    /// with originalPos1 to originalPos3.
    /// </summary>
    static readonly Vector2[] Landings = [new(0, -340), new(95, -375), new(-295, -375)];

    /// <summary>Up here a shake counts; down by her legs, a cut.</summary>
    static readonly Area High = new(new(-360, BoxItems.TipsAt), new(360, 370)), Legs = new(new(-180, -425), new(-40, -285));

    public override bool OneFinger => true;

    public override Node Build()
    {
        var box = Zone("box", 150, 140).At(Home).Holding(Prop("cardboard-box").Named("picture"));
        var scissors = Prop("scissors").Named("scissors").At(Landings[1]).Turned(20);
        var root = Root(Scenery.Bedroom(),
            Prop("folded-jeans").Named("jeans").At(Jeans).With(new GameItem(), out var jeans).Reacting(Reactions.Wobble, Sounds.Rustle),
            Prop("wool").Named("wool").At(Wool).With(new GameItem(), out var wool).Reacting(Reactions.Bounce, Sounds.Boing),
            Video(Sulking, out var sulking).Named("girl").At(Girl),
            WaitingVideo(Showing, out var showing).At(Girl).Untouchable(),
            Prop("scissors").Named("snipping").At(Girl + new Vector2(-20, 60)).Turned(-90).Looping(Snipping).Hidden().As(out var snipping),
            Spot("home", Home.X, Home.Y).As(out var home),
            Spot("top", Top.X, Top.Y).Holding(Group("shake lines").With(new RubbingGrid(box, linesEachWay: 2) { Within = [High] }).As(out var shaking))
                .As(out var top),
            Group("cut lines").With(new RubbingGrid(scissors, linesEachWay: 3) { Within = [Legs] }).Hidden().As(out var cutting),
            Prop("tape").Named("tape").At(Landings[0]).As(out var tape),
            scissors,
            Prop("patch").Named("patch").At(Landings[2]).As(out var patch),
            box,
            Effects.Dust.Playing().Named("fall").At(Top).Scaled(1.5f).Hidden().As(out var fall),
            Spot("landing 1", Landings[0].X, Landings[0].Y).As(out var landing1),
            Spot("landing 2", Landings[1].X, Landings[1].Y).As(out var landing2),
            Spot("landing 3", Landings[2].X, Landings[2].Y).As(out var landing3));
        // Vfx must be the node that ScissorsDrop gets as Anim: the drop shows it and Complete
        // hides it during the swap.
        var ctrl = new Level165Ctrl
        {
            Video1 = sulking,
            Video = showing,
            Vfx = snipping,
            QusSound = Sounds.Child.Sigh,
            AnsSound = Sounds.Child.Cheer,
            ScissorsSound = Sounds.Scissors,
            DragSound = Sounds.PutDown,
            ParticleSound = Sounds.Rattle,
        };
        // Four lines are taken by index below, so a grid with fewer children would throw.
        var lines = shaking.Children.ToArray();
        foreach (var line in lines)
            line.Active = false;
        // ScissorsDrop reads ScissorsCollider from here and counts a contact only if the line's
        // parent is that very node.
        var boxItems = new BoxItems
        {
            L165 = ctrl,
            RotateObj = box["picture"],
            BoxOpened = Art.Drawing("cardboard-box-open"),
            originalPos = home,
            Pos = top,
            Collider1 = lines[0],
            Collider2 = lines[1],
            Collider3 = lines[2],
            Collider4 = lines[3],
            ScissorsCollider = cutting,
            Item1 = tape,
            Item2 = scissors,
            Item3 = patch,
            originalPos1 = landing1,
            originalPos2 = landing2,
            originalPos3 = landing3,
            FallVfx = fall,
        };
        box.With(boxItems).OnHold(boxItems.OnLongPress);
        tape.With(new GameItem { Enabled = false });
        patch.With(new GameItem { Enabled = false });
        sulking.Node.With(new GameItem(), out var girl).Reacting(Moves.ShakeHead, Sounds.Child.Sigh, () => sulking.Figure());
        // Count2 returns to zero at each press, so eleven strokes, a release and one more make 1,
        // not 12.
        scissors.With(new ScissorsDrop { L165 = ctrl, Anim = snipping, girl = girl, wool = wool, jeans = jeans, box = boxItems });
        return root.With(ctrl);
    }

    /// <summary>
    /// At 1.6 she holds her pose, which lasts from 1.4 until the dance starts at 2.2.
    /// </summary>
    public override Node Solved() => Root(Scenery.Bedroom(), Prop("folded-jeans").At(Jeans), Prop("wool").At(Wool),
        Showing.Still(1.6).At(Girl), Prop("cardboard-box-open").At(Home), Prop("tape").At(Landings[0]), Prop("patch").At(Landings[2]));
}
