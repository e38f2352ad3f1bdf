/*
 * Builds the lion's den twice: in Build as the playable stage, in Solved as a still picture with
 * no level script. In Build the nodes are caught in out variables as the tree is put together,
 * then handed to LevelCtrl, which shows and hides them as the rescue runs. A press on the lion's
 * zone goes to ClickOnLion, which counts the taps. The acacia stands outside the den and runs on a
 * script of its own.
 */
using static Quibblix.Levels.L075.RoaringLionClips;

namespace Quibblix.Levels.L075;

/// <summary>The lion is shut in his den: only a real roar, from a burst of quick taps, brings the mouse that gnaws him free.</summary>
[Level(75)]
sealed class RoaringLionScene : LevelScene
{
    /// <summary>
    /// Tree is in the root's units, Roar and Hearts in the den's: Hearts at x 10 lands at -50 + 10
    /// * 1.12 = -38.8 on the root.
    /// </summary>
    static readonly Vector2 Tree = new(200, -290), Roar = new(0, 200), Hearts = new(10, 340);

    public override bool OneFinger => true;

    /// <summary>
    /// LevelCtrl must be attached before Also runs, since the press handler is looked up on the
    /// root.
    /// </summary>
    public override Node Build() =>
        Root(Scenery.Savannah(),
            InDen(Prop("rock-den").Untouchable(),
                Video(Waiting, out var idle),
                WaitingVideo(Roaring, out var roaring),
                Bar(-1).As(out var left), Bar(1).As(out var right), Beam(),
                // The whole mouth of the den takes his taps, bars and all.
                Zone("lion", 330, 340).At(0, 165).Reacting(Stirred, Sounds.Growl, () => idle.Figure("leo")).As(out var lion),
                Prop("roar-waves").At(Roar).Looping(Throbbing).Untouchable().As(out var waves),
                Chips("CrackanimL").At(-BarOffset, GnawHeight).Mirrored().As(out var crackLeft),
                Chips("crackanimR").At(BarOffset, GnawHeight).As(out var crackRight),
                Effects.Dust.Playing().At(0, 60).Scaled(2.2f).As(out var dust),
                WaitingVideo(Gnawing, out var mouse),
                WaitingVideo(Together, out var together),
                Effects.Hearts.Playing().At(Hearts).Scaled(1.4f).As(out var hearts)),
            Acacia(live: true))
        .With(new LevelCtrl
        {
            LionIdle = idle,
            LionRoarDeal = roaring,
            Mouse = mouse,
            LionAndMouse = together,
            Vfx1 = waves,
            Vfx2 = crackLeft,
            Vfx3 = crackRight,
            Final = dust,
            Hearts = hearts,
            WoodenBar1 = left,
            WoodenBar2 = right,
            LionRoar = Sounds.Roar,
            AnsAudio = Sounds.Squeak,
            BirdAudio = Sounds.Birdsong,
            BarsCrack = Sounds.Crack,
            Freed = Sounds.Love,
        })
        .Also(root => lion.OnPress(root.Get<LevelCtrl>().ClickOnLion));

    /// <summary>
    /// The two bars are left out because the mouse has gnawed them through; the beam stays.
    /// </summary>
    public override Node Solved() => Root(Scenery.Savannah(),
        InDen(Prop("rock-den"), Beam(), Together.Still(0.5), Effects.Hearts.Playing().At(Hearts).Scaled(1.4f)), Acacia(live: false));

    static Node InDen(params Node[] things) => Group("den", things).At(Den).Scaled(DenSize);

    /// <summary>The acacia with its birds, in front of the den; alive in play, still in the success picture.</summary>
    static Node Acacia(bool live)
    {
        // The birds sit in the crown, so they move with it when it shakes; their different start
        // times keep them out of step.
        Node[] birds = [Bird("bird", -70, 84, 0), Bird("little bird", 82, 88, 1.1).Mirrored()];
        var tree = Prop("acacia").Named("tree").At(Tree).Scaled(0.9f).HoldingIn("crown", birds);
        if (!live)
            return tree;
        foreach (var bird in birds)
            bird.Reacting(AnimalMoves.Startle, Sounds.Birdsong);
        // The state name must match the one TreeShakingLion sets in its constructor.
        return tree.With(new StateMachine().State("Still", Motion.Lasting(1)).State("treeAnim", Shaking).Then("treeAnim", "Still"), out var shaking)
            .With(new TreeShakingLion { tree = shaking });

        static Node Bird(string name, float x, float y, double startAt) =>
            Cast.Bird.Named(name).At(x, y).Scaled(0.85f).Looping(AnimalMoves.Idle, startAt);
    }

    /// <summary>The acacia shakes its crown, birds and all.</summary>
    static Motion Shaking { get; } = Motion.Lasting(0.7).Swing("crown", 4, 0.18, to: 0.7).Sway("crown", 6, 0.12, to: 0.5);

    /// <summary>
    /// Takes -1 or 1, giving x -70 or 70; the mouse's stops and the chips use the same offset, so
    /// change it there.
    /// </summary>
    static Node Bar(int side) => Prop("log-bar").Named(side < 0 ? "left bar" : "right bar").At(side * BarOffset, -4).Untouchable();

    static Node Beam() => Prop("den-beam").At(0, 333).Untouchable();

    /// <summary>
    /// Hidden until the bars crack, when LevelCtrl plays the state by this exact name, then hides
    /// the chips after 0.5 s, the length of Cracking.
    /// </summary>
    static Node Chips(string state) => Prop("wood-chips").Scaled(1.5f).Untouchable().Hidden()
        .With(new StateMachine().State("Still", Motion.Lasting(1)).State(state, Cracking));
}
