/*
 * Builds the street, where the burglar's walk repeats until the heap of leaves lies in his way.
 * LeafBunch184 listens for two contacts: the path fixes the heap in place, and the burglar's feet
 * set off the rustle, stop his walk and call the controller's Complete. The controller then swaps
 * sleeping Poppy for barking and the creeping burglar for the fleeing one, while the sound script
 * ends the snoring.
 */
using static Quibblix.Levels.L184.LeafAlarmClips;

namespace Quibblix.Levels.L184;

/// <summary>A burglar creeps up to the house while Poppy sleeps; a heap of dry leaves in his way rustles loud enough to wake her.</summary>
[Level(184)]
sealed class LeafAlarmScene : LevelScene
{
    static readonly Vector2 TreeFoot = new(265, -160), HeapHome = new(272, -200), DogBed = new(95, -262), Start = new(-430, -335);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var sounds = new Level184SoundCtrl { aud_dogSleep = Sounds.Tiny.Snore, aud_dogAns = Sounds.Bark, aud_thiefAns = Sounds.Man.Scream };
        // The path's trigger is centred at x = -260 and 380 wide, so it reaches 20 past each end
        // of the walk from -430 to -90. The feet are held by the burglar and travel with him. The
        // fleeing clip, the fright dust and the rustle get no position here, because the scripts
        // put them where he or the heap is when he is caught.
        var root = Root(Scenery.Street(),
            Prop("house-front").Named("house").At(40, -150).As(out var house),
            Props.Tree().Named("tree").At(TreeFoot).As(out var tree),
            Group("falling leaves").At(TreeFoot + new Vector2(0, 330)).Sized(220, 60).With(Falling()).As(out var treeLeaves),
            // The line of pavement his feet tread, from the edge of the picture to the door.
            Spot("pathCol", Start.X + WalkLength / 2, Start.Y + 20).Trigger(WalkLength + 40, 14).As(out var path),
            Video(Sleeping, out var sleeping).Named("Poppy").At(DogBed).Mirrored(),
            WaitingVideo(Barking, out var barking).Named("Poppy barking").At(DogBed).Mirrored(),
            Effects.Exclamation.Playing().At(DogBed + new Vector2(-40, 290)).Scaled(1.3f).Hidden().As(out var alarm),
            Prop("leaf-heap").Named("leaves").At(HeapHome).Scaled(0.9f).Trigger(120, 30).As(out var heap),
            Burglar.Named("burglar").Scaled(ThiefSize).At(Start)
                .Holding(Spot("Entry of Thief", 0, 25).Trigger(80, 80).As(out var feet))
                .With(new StateMachine().State(Level184Ctrl.Walk, Creeping), out var walking).As(out var burglar),
            WaitingVideo(Fleeing, out var fleeing).Named("burglar fleeing"),
            Group("rustle").Sized(150, 50).With(Falling()).As(out var rustle),
            Effects.Dust.Playing().Scaled(1.3f).Hidden().As(out var fright));

        var level = new Level184Ctrl
        {
            ac_thief = walking,
            dogAns = barking,
            thiefAns = fleeing,
            DogQue = sleeping,
            ThiefQue = burglar,
            DogAnsSub = alarm,
            ThiefAnsSub = fright,
            prt_TreeLeaf = treeLeaves,
            L184SC = sounds,
        };
        // Feet and path must be the very nodes placed above, since the heap tells its contacts
        // apart by comparing nodes.
        heap.With(new LeafBunch184 { lvlCtrl = level, rustle = rustle, burglarFeet = feet, path = path, durationThreshold = 0.6f }, out var bunch);
        bunch.onPointerDown = () => Audio.PlaySoundLevel3(Sounds.Rustle, 0.4f);
        bunch.onLongPress = () => heap.Perform(Reactions.Wobble);
        tree.OnPress(level.TreeClick).Reacting(Reactions.Shudder(4), Sounds.Rustle);
        // Neither a touch on her nor on him stops anything: she sleeps on, and he creeps on.
        house.OnPress(() => Audio.PlaySoundLevel3(Sounds.Knock, 0.5f));
        sleeping.Node.OnPress(() => level.ShowWrong(sleeping.Node));
        burglar.OnPress(() => level.ShowWrong(burglar));
        return root.With(level, sounds);
    }

    /// <summary>
    /// At these moments Poppy is already barking, from 0.7 seconds, and the burglar running, from
    /// 0.8, so he appears somewhat left of -250.
    /// </summary>
    public override Node Solved() => Root(Scenery.Street(), Prop("house-front").At(40, -150), Props.Tree().At(TreeFoot),
        Prop("leaf-heap").At(-200, -320), Barking.Still(2.2).At(DogBed).Mirrored(), Fleeing.Still(1.4).At(-250, -335));

    /// <summary>
    /// Each call makes a separate emitter, so the tree's burst of 5 and the heap's burst of 24 do
    /// not share one. A leaf sent straight up at 220 against a pull of 420 turns after about 0.52
    /// seconds, before the shortest life of 0.9, so it is seen to fall.
    /// </summary>
    static Particles Falling() => new(Art.Drawing("leaf-orange"), Art.Drawing("leaf-red"))
    {
        Heading = (60, 120),
        Speed = (90, 220),
        Life = (0.9f, 1.4f),
        Spin = 300,
        Gravity = new(0, -420),
    };
}
