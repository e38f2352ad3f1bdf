/*
 * Lays out the night stage and hands its nodes and videos to the scripts that run it. A held
 * lantern dropped on the kennel reaches LampDrop, which has Level111Ctrl show the scorched kennel
 * and, once the lantern has sunk in, light the roof and start the two waiting videos. The solved
 * picture is built from the same positions, without scripts.
 */
using static Quibblix.Levels.L111.HiddenGuestClips;

namespace Quibblix.Levels.L111;

/// <summary>Someone is sleeping in the dog's house: a lantern pushed into the dark doorway smokes the cat out.</summary>
[Level(111)]
sealed class HiddenGuestScene : LevelScene
{
    /// <summary>
    /// Kennel, Fence and DoorToFence depend on each other: the door is at (-150, -314), and adding
    /// (365, 255) lands the cat at (215, -59), straight above the fence's middle. Move one and the
    /// leap misses.
    /// </summary>
    static readonly Vector2 Kennel = new(-150, -290), Dog = new(45, -450), Lantern = new(262, -415), Bowl = new(-265, -445),
        Fence = new(215, -185), Tree = new(-250, -200);

    const float KennelSize = 1.2f, FenceSize = 1.15f;

    /// <summary>The kennel's door, in its own units: the cat comes out of it.</summary>
    static readonly Vector2 Door = new(0, -20);

    public override bool OneFinger => true;

    /// <summary>
    /// The out variables are filled while Root's arguments are evaluated, so the controller's
    /// initializer has to come after them.
    /// </summary>
    public override Node Build() =>
        Root(Scenery.NightSky(),
            Props.Tree().Named("tree").At(Tree).Scaled(1.1f).As(out var tree),
            Props.Fence().At(Fence).Scaled(FenceSize).Reacting(Reactions.Shudder(2), Sounds.Creak, volume: 0.4f),
            Group("kennel", Prop("kennel").Looping(Watching).As(out var house), Prop("kennel-scorched").Hidden().As(out var lit))
                .At(Kennel).Scaled(KennelSize).With(new LampDrop()).As(out var kennel),
            Prop("roof-flames").At(Kennel.X - 60, Kennel.Y + 232).Turned(32).Scaled(0.9f).Looping(Burning).Hidden().Untouchable()
                .As(out var fire),
            Video(Sleeping, out var dog1).Named("dog").At(Dog),
            WaitingVideo(Waking, out var dog2).At(Dog),
            WaitingVideo(Bolting, out var answer).At(Kennel + Door * KennelSize),
            Prop("dog-bowl").Named("bowl").At(Bowl).As(out var bowl),
            Prop("lantern").Named(LampDrop.Lantern).At(Lantern).Scaled(1.15f).Looping(Flicker).With(new DragLamp(), out var lamp).As(out var lantern))
        .With(new Level111Ctrl
        {
            Fire = fire,
            Video = answer,
            Dog1 = dog1,
            Dog2 = dog2,
            House = house,
            HouseImg = lit,
            Kennel = kennel,
            Lamp = lamp,
            Bowl = bowl,
            Tree = tree,
            Qus = Sounds.Night,
            Ans = Sounds.Meow,
            Dogsleep = Sounds.Tiny.Snore,
            FireSound = Sounds.Ignite,
        });

    /// <summary>
    /// At 2.6 seconds both clips are past their leaps: the dog is up barking and the cat, turned
    /// round by 1.15, is on the fence.
    /// </summary>
    public override Node Solved() =>
        Root(Scenery.NightSky(),
            Props.Tree().At(Tree).Scaled(1.1f),
            Props.Fence().At(Fence).Scaled(FenceSize),
            Prop("kennel-scorched").At(Kennel).Scaled(KennelSize),
            Prop("roof-flames").At(Kennel.X - 60, Kennel.Y + 232).Turned(32).Scaled(0.9f),
            Waking.Still(2.6).At(Dog),
            Bolting.Still(2.6).At(Kennel + Door * KennelSize),
            Prop("dog-bowl").At(Bowl));
}
