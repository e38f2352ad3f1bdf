using static Quibblix.Levels.L076.BubbleGunClips;

namespace Quibblix.Levels.L076;

/// <summary>A riddle whose answer is a soap bubble: the feather that floats down first is only the obvious guess.</summary>
[Level(76)]
sealed class BubbleGunScene : LevelScene
{
    static readonly Vector2 Feet = new(-120, -350), Lamp = new(-225, 62), FeatherRest = new(-290, -305), Blanket = new(150, -405);

    /// <summary>How far the bubble that can be caught rises while it can be caught, and how far it drifts to the right.</summary>
    static readonly Vector2 Rise = new(70, 215);

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Park(), Prop("blanket").At(Blanket).Untouchable(),
            Bird().Reacting(AnimalMoves.Startle, Sounds.Birdsong),
            Video(Wondering, out var wondering).At(Feet),
            WaitingVideo(Blowing, out var blowing).At(Feet),
            WaitingVideo(Delighted, out var delighted).At(Feet),
            Zone("boy", 230, 400).At(Feet.X - 10, Feet.Y + 200)
                .Reacting(Moves.Shrug, Sounds.Child.Hum, () => (blowing.Shown ? blowing : wondering).Figure("boy")).As(out var boy),
            Toy(Prop("teddy"), "teddy", 235, -385),
            Toy(Props.Ball(), "ball", -285, -395),
            Toy(Prop("toy-car"), "car", 245, -470).Mirrored(),
            Toy(Prop("bubble-gun"), DragToys.Gun, 70, -395).Scaled(0.9f).As(out var gun),
            Prop("feather").Named("Feather 1").At(Lamp).Hidden().With(new StateMachine().State("drifting", Drifting), out var drifting),
            Toy(Prop("feather"), DragToys.Feather, FeatherRest.X, FeatherRest.Y, crossOnRelease: true).Hidden().As(out var feather),
            Prop("bubble").Named("Bubble").At(Feet + Ring).Scaled(1.05f).Untouchable()
                .With(new StateMachine().State("gone", Gone).State("floating", Floating).While("Anim", "floating", "gone"), out var bubbleAnim)
                .As(out var bubble),
            Group("burst", Prop("bubble-burst").Looping(Bursting), Effects.Sparkles.Playing()).Untouchable().Hidden().As(out var burst))
        .With(new Level76Ctrl
        {
            Boy1 = wondering,
            Boy2 = blowing,
            Boy3 = delighted,
            Gun = gun,
            Bubble = bubble,
            Anim = bubbleAnim,
            Burst = burst,
            Feather1 = drifting.Node,
            FeatherAnim = drifting,
            Feather2 = feather,
            Qus = Sounds.Child.Question,
            Ans = Sounds.Child.Giggle,
            BubbleSound = Sounds.Bubble,
        })
        .Also(root =>
        {
            var level = root.Get<Level76Ctrl>();
            boy.With(new ToyDrop { L76 = level, gun = gun });
            bubble.OnPress(level.Complete);
        });

    public override Node Solved() => Root(Scenery.Park(), Prop("blanket").At(Blanket), Bird(),
        Prop("teddy").At(235, -385), Props.Ball().At(-285, -395), Prop("toy-car").At(245, -470).Mirrored(),
        Prop("feather").At(FeatherRest), Delighted.Still(1.4).At(Feet),
        Group(Effects.Sparkles.ToNode().Scaled(1.3f)).At(Feet + Ring + Rise * 0.6f));

    // The feather that a bird shook loose drifts down from the lamp, rocking from side to side, and settles on the grass.
    static Motion Drifting { get; } = Motion.Lasting(3.4)
        .Move("", (0, 0, 0), (3.4, FeatherRest.X - Lamp.X, FeatherRest.Y - Lamp.Y, Ease.Smooth))
        .Sway("", 46, 1.1, to: 3.1).Swing("", 24, 1.1, to: 3.1).Turn("", (3.1, 0), (3.4, -8));

    // Up from the ring, bigger as it fills, wobbling in the breeze.
    static Motion Floating { get; } = Motion.Lasting(1.5).PopIn("", 0, 0.35)
        .Move("", (0, 0, 0), (1.5, Rise.X, Rise.Y, Ease.Out)).Sway("", 8, 0.7).Pulse("", 0.04, 0.5);

    // A ring of soap drops flies apart and fades.
    static Motion Bursting { get; } = Motion.Lasting(0.6).Scale("", (0, 0.5), (0.35, 1.3, Ease.Out)).Fade("", (0.2, 1), (0.6, 0));

    // A bubble nobody caught bursts by itself.
    static Motion Gone { get; } = Motion.Loop(1).Scale("", (0, 0));

    static Node Bird() => Cast.Bird.Named("bird").At(Lamp.X + 6, Lamp.Y + 8).Scaled(0.8f).Looping(AnimalMoves.Idle);

    // Every toy can be picked up; only the bubble blaster stays with the boy.
    static Node Toy(Node picture, string name, float x, float y, bool crossOnRelease = false) =>
        picture.Named(name).At(x, y).With(new DragToys { crossOnRelease = crossOnRelease });
}
