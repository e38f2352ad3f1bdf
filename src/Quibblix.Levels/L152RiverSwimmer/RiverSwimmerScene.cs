/*
 * Sets the stage for a level where a man on a bank is to cross a river. Build creates the scenery,
 * tree, dog, fish, man and river spot, and catches the nodes and players that others need in out
 * variables. Level152Ctrl is attached last, since it takes the man, the swimmer, the dog and the
 * river from those variables. Solved draws a still picture from the same Tree and Dog helpers, so
 * both views place them alike.
 */
using static Quibblix.Levels.L152.RiverSwimmerClips;

namespace Quibblix.Levels.L152;

/// <summary>He needs no bridge, only a firm push: he can swim.</summary>
[Level(152)]
sealed class RiverSwimmerScene : LevelScene
{
    /// <summary>
    /// Bank offsets the man's group, so his own (-300, 20) comes out at (-260, -380).
    /// </summary>
    static readonly Vector2 Bank = new(40, -400), FarPoint = new(20, -390);

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.RiverCrossing(),
            Tree().With(new StateMachine().State("Still", Calm).State("TreeRotation", Bending).State("TreeShaking", Shaking), out var tree)
                .With(new TreeShaking152 { tree = tree, Treesnd = Sounds.Rustle }),
            Dog().Looping(AnimalMoves.Idle).As(out var dog).OnPress(() => Poked(dog, Barking, Sounds.Bark)),
            // The fish and the splash it leaps out of are one thing, and answer as one, wherever on its leap the fish is.
            Group("leaping fish", Zone("leap", 300, 180).At(55, 40), Cast.Fish.Named("fish").Scaled(0.5f),
                    Effects.Splash.Named("splash").Scaled(0.5f).At(110, 0))
                .At(-50, -70).Looping(FishLeap).As(out var fish).OnPress(() => Poked(fish["fish"], Wriggling, Sounds.Bubble)),
            Group(Video(Wondering, out var man).Named("man").At(-300, 20).Trigger(40, 40).With(new GameItem152(), out var item)
                .OnHold(item.Holding, seconds: 0.4f).Reacting(Moves.Shrug, Sounds.Man.Hum, () => man.Figure())).At(Bank),
            Spot("river", 0, -200).Trigger(320, 600).Watching(() => item.Node, out var river),
            WaitingVideo(Swimming, out var swimmer))
        .With(new Level152Ctrl
        {
            IdleChar = man,
            SwimStartChar = swimmer,
            SwimStartCharPos = FarPoint,
            dog = dog,
            QusSound = Sounds.Man.Think,
            AnsSound = Sounds.Man.Cheer,
            Swim = Sounds.Paddle,
            River = river,
        });

    /// <summary>
    /// The helpers come bare here, without the scripts, loops and press handlers that Build adds to
    /// them.
    /// </summary>
    public override Node Solved() => Root(Scenery.RiverCrossing(), Tree(), Dog(), Swimming.Still(2.6).At(-90, -300));

    static Node Tree() => Props.Tree().Named("tree").At(-222, 78).Scaled(0.75f);

    static Node Dog() => Cast.Dog.Named("dog").At(250, 100).Scaled(0.66f).Mirrored();

    /// <summary>
    /// The thing that moves need not be the one pressed: the fish wriggles inside its group, whose
    /// own loop carries the leap.
    /// </summary>
    static void Poked(Node thing, Motion reaction, Sound sound)
    {
        thing.Perform(reaction);
        Audio.PlaySoundLevel2(sound, 0.5f);
    }
}
