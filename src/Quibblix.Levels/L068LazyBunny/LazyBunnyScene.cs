/*
 * Builds the park with its tree, hive and bunny, and the picture of the level once solved. Build
 * makes one Level58 and hands it to both branches and to the tree's touch scripts, which report to
 * it what is held. Once it allows both branches to move they can be dragged off the hive, and two
 * quick taps there make it play the bees and swap the sleeping bunny for the stung one.
 */
using static Quibblix.Levels.L068.LazyBunnyClips;

namespace Quibblix.Levels.L068;

/// <summary>Nothing wakes the lazy bunny, but the bees in the hive that the tree's two branches hide.</summary>
[Level(68)]
sealed class LazyBunnyScene : LevelScene
{
    static readonly Vector2 Tree = new(0, -330), Canopy = new(0, 70), Hive = new(0, 40), Bunny = new(170, -425);

    /// <summary>The branches' bounds are measured from here: the hive hangs at (99, -24) of it.</summary>
    static readonly Vector2 Branches = Hive - new Vector2(99, -24);

    public override Node Build()
    {
        var hive = Prop("beehive").Named("BeeHouse").At(Hive).Scaled(0.72f);
        var sleeping = Video(Asleep, out var asleep).At(Bunny).Reacting(Twitching, mover: () => asleep.Figure("bunny"));
        // Stands exactly where the sleeper does, so the bunny does not jump when Level58 shows one
        // and hides the other.
        var waking = WaitingVideo(Stung, out var stung).At(Bunny);
        var bees = WaitingVideo(Swarming, out var swarming).At(Hive + new Vector2(0, -60));
        var level = new Level58
        {
            Bee = swarming,
            WakeUpBunny = stung,
            bunny = asleep,
            BeeHouse = hive,
            BunnyQue = Sounds.Tiny.Snore,
            cardsound = Sounds.Knock,
            CombineSound = Sounds.Bee,
        };
        var left = Branch("left branch", 40, -84, Still("BranchAnim", BranchAnim), out var leftStates)
            .With(new Level58LBark { L58 = level, MoveObjs = Sounds.Rustle });
        var right = Branch("right branch", 160, -96, Still("BranchAnim1", BranchAnim1), out var rightStates).Mirrored()
            .With(new Level58RBark { L58 = level });
        var canopy = Prop("canopy").At(Canopy).With(Still("TreeShaking", TreeShaking), out var shaking);
        // Trunk and canopy each get a script of their own from here, but both drive the same three
        // state machines and the same level.
        Level68Tree Shakes() => new() { MainTree = shaking, LBark1 = leftStates, RBark2 = rightStates, L58 = level };

        // The canopy comes in front of the branches, so that they seem to grow from it.
        return Root(Scenery.Park(), Cloud(-230, 320), Cloud(215, 300),
                Prop("hive-tree").At(Tree).With(Shakes()), hive, Group("branches", left, right).At(Branches), canopy.With(Shakes()),
                sleeping, waking,
                Prop("carrot").At(295, -440).With(new Level58L()).Reacting(Reactions.Wobble, Sounds.PickUp), bees)
            .With(level);
    }

    /// <summary>
    /// The branches rest at the ends of their drag range: -152 is one past Level58Bark's left limit
    /// of -151, and 350 is its right limit.
    /// </summary>
    public override Node Solved() => Root(Scenery.Park(), Prop("hive-tree").At(Tree),
        Prop("beehive").At(Hive).Scaled(0.72f).Also(hive => (hive["closed"].Visible, hive["open"].Visible) = (false, true)),
        Prop("leafy-branch").At(Branches + new Vector2(-152, -84)), Prop("leafy-branch").At(Branches + new Vector2(350, -96)).Mirrored(),
        Prop("canopy").At(Canopy),
        Stung.Still(2.5).At(Bunny), Swarming.Still(3).At(Hive + new Vector2(0, -60)));

    static Node Cloud(float x, float y) => Props.Cloud().Named("cloud").At(x, y).Scaled(0.7f).With(new Level68Cloud());

    static Node Branch(string name, float x, float y, StateMachine states, out StateMachine named) =>
        Prop("leafy-branch").Named(name).At(x, y).With(states, out named);

    /// <summary>
    /// No link leads out of Still, so the motion runs only when Level68Tree plays it by name, and
    /// then falls back to Still.
    /// </summary>
    static StateMachine Still(string state, Motion motion) =>
        new StateMachine().State("Still", Motion.Lasting(1)).State(state, motion).Then(state, "Still");
}
