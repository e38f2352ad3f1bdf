/*
 * Builds the stage for the lion's rescue and hands its nodes, videos and sounds to the two
 * controllers. DragnDropLion sits on the cage and moves it; Level66Ctrl sits on the root and runs
 * what follows once the cage reaches the door. The rescue's effects and videos are placed on the
 * stage where the cage will end up, not inside the cage, so they fit only after it has arrived.
 * The state names given here must match those the controllers play.
 */
using static Quibblix.Levels.L066.TrappedLionClips;

namespace Quibblix.Levels.L066;

/// <summary>The lion's cage stands in front of the mouse's door: rolled aside, it lets out the one who can gnaw through its bars.</summary>
[Level(66)]
sealed class TrappedLionScene : LevelScene
{
    /// <summary>
    /// LionStart repeats Start and Line of DragnDropLion. If they differed, the cage would jump at
    /// the first drag, which sets its height to Line and holds it to Start on the right.
    /// </summary>
    static readonly Vector2 LionStart = new(78, -188), House = new(205, -355), Window = new(10, 372), Tree = new(-215, -290);

    /// <summary>Where the cage's floor is once it has reached the door.</summary>
    static readonly Vector2 CageAtDoor = new Vector2(-33, -188) + CageFloor, HeartsAbove = new(-90, 330);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var video = Video(Trapped, out var trapped).Named("LionIdel").At(CageFloor);
        var lion = new DragnDropLion { dragSound = Sounds.Slide, lionVideo = trapped };
        // HelpVfx falls back to Quiet, which hides the lines, so they show only during a roar.
        var helpanim = Prop("roar-lines").At(CageFloor + new Vector2(0, 172))
            .With(new StateMachine().State("Quiet", Motion.Lasting(1).Hide("")).State("HelpVfx", Shouting).Then("HelpVfx", "Quiet"));
        // The bars are nodes of their own, apart from the lion's video, so that the controller can
        // take them away while he stays. Places in this group count from the cage and travel with
        // it.
        var cage = Group(DragnDropLion.Name, video, Prop("cage-frame").At(CageFloor),
                Bar(0).As(out var bar1), Bar(1).As(out var bar2), Bar(2).As(out var bar3), helpanim)
            .At(LionStart).With(lion).OnHold(lion.LionLongPress, 0.8f);

        // CageAtDoor comes to (27, -351), so the splinters burst at x 102 and -48, where the right
        // and left bars then stand.
        return Root(Backdrop(live: true),
                Prop("window-mouse").At(House + Window).Scaled(1.15f).Looping(Peeping).As(out var peeker).Reacting(Ducking, Sounds.Squeak),
                cage,
                Splinters("MouseCrack").At(CageAtDoor + new Vector2(75, 120)).As(out var vfx1),
                Splinters("MouseCrackLeft").At(CageAtDoor + new Vector2(-75, 120)).Mirrored().As(out var vfx2),
                Prop("scuffle-cloud").At(CageAtDoor + new Vector2(0, 160)).Scaled(1.05f).Hidden()
                    .With(new StateMachine().State("Scuffle", Scuffling).State("VfxFisss", Fizzling)).As(out var vfx),
                WaitingVideo(Gnawing, out var gnawing).At(MouseDoor),
                WaitingVideo(Freed, out var freed).At(CageAtDoor),
                Effects.Hearts.Playing().At(CageAtDoor + HeartsAbove).Scaled(1.4f).Hidden().As(out var hearts))
            .With(new Level66Ctrl
            {
                LionIdle = trapped,
                Mouse = gnawing,
                mouseLion = freed,
                lion = lion,
                Vfx1 = vfx1,
                Vfx2 = vfx2,
                WoodenBar1 = bar1,
                WoodenBar2 = bar2,
                WoodenBar3 = bar3,
                Vfx = vfx,
                Hearts = hearts,
                Helpanim = helpanim,
                peeker = peeker,
                lionIdle = Sounds.Roar,
                AnsSound = Sounds.Squeak,
                HeartsVfxAud = Sounds.Love,
                BirdAudio = Sounds.Birdsong,
            });
    }

    /// <summary>
    /// Half a second into the Freed loop, set at the same places as in play; without controllers,
    /// nothing here responds or moves on.
    /// </summary>
    public override Node Solved() => Root(Backdrop(live: false), Freed.Still(0.5).At(CageAtDoor),
        Effects.Hearts.Playing().At(CageAtDoor + HeartsAbove).Scaled(1.4f));

    /// <summary>The jungle, the fig tree with its bird, and the mouse's house; alive in play, still in the success picture.</summary>
    static Node Backdrop(bool live)
    {
        // The bird is placed beside the tree rather than inside it, so neither the tree's scale
        // nor the shaking of its crown affects it.
        var tree = Prop("fig-tree").At(Tree).Scaled(0.9f);
        var bird = Cast.Bird.Named("bird").At(Tree + new Vector2(70, 290)).Mirrored();
        var house = Prop("mouse-house").At(House);
        if (live)
        {
            // TreeShaking asks for its state by the name TreeShaking2; renaming it here alone
            // would break the shake.
            tree.With(new StateMachine().State("Still", Motion.Lasting(1)).State("TreeShaking2", Shaking).Then("TreeShaking2", "Still"),
                out var shaking).With(new TreeShaking { tree = shaking });
            bird.Looping(AnimalMoves.Idle).Reacting(AnimalMoves.Startle, Sounds.Birdsong);
            house.Reacting(Reactions.Shudder(2), Sounds.Knock);
        }
        return Group(Scenery.Jungle(), tree, bird, house);
    }

    /// <summary>
    /// Index 0 gives bar1 at x 60 - 75 = -15 from the cage's own position, index 2 gives bar3 at
    /// 135.
    /// </summary>
    static Node Bar(int index) => Prop("cage-bar").Named($"bar{index + 1}").At(CageFloor + new Vector2(Bars[index], 0));

    /// <summary>
    /// The state's name is what Level66Ctrl plays on this node, and it differs for the two sides.
    /// </summary>
    static Node Splinters(string state) => Prop("splinters").Scaled(1.6f).Hidden().With(new StateMachine().State(state, Flying));
}
