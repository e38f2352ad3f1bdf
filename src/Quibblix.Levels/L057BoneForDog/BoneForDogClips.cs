namespace Quibblix.Levels.L057;

static class BoneForDogClips
{
    public const float RabbitSize = 1.25f, DogSize = 1.38f, CottageSize = 0.95f;

    /// <summary>Where the rabbit waits, where the dog guards her door, her door, and his kennel.</summary>
    public static readonly Vector2 Rabbit = new(-225, -385), Dog = new(40, -345), Door = new(10, -255), Kennel = new(266, -286);

    /// <summary>The basket she has brought home, with the bone in it.</summary>
    public static readonly Vector2 Basket = new(-98, -452);

    static readonly Stance Growl = Stance.Rest.Show("mouth").Head(8, 6).Lean(6);
    static readonly Stance Worried = Stance.Rest.Head(6).Turn("earNear", 26).Turn("earFar", 18).Stretch(0.96f);
    static readonly Stance Hopeful = Stance.Rest.Choose("eyes", "eyesWide").Head(-10).Turn("earNear", -8).Turn("earFar", -6).Stretch(1.06f);

    /// <summary>He bars her door, growling, his hackles up.</summary>
    public static Clip Guarding { get; } = new(
        () => Group(Guard().Mirrored(), Effects.Anger.Named("anger").At(-60, 300)),
        Motion.Loop(2.4)
            .Play("dog", Act.Loop(2.4f, (0, Growl), (0.3f, Growl.Head(12, 9).Stretch(0.97f)), (0.6f, Growl),
                (1.2f, Stance.Rest.Head(2)), (1.9f, Growl.Head(10, 8)), (2.1f, Growl.Stretch(0.98f))))
            .Sway("dog/body", 1.5, 0.12, to: 0.9)
            .Effect("anger", Effects.Anger, 0));

    /// <summary>He snaps up the bone, bounces for joy and trots off to his kennel to chew it.</summary>
    public static Clip Fed { get; } = new(
        () => Group(Guard().Mirrored().HoldingIn("hold", Prop("bone").Named("treat").Turned(10).Scaled(0.8f).Hidden())),
        Motion.Lasting(4)
            .Play("dog", Act.Once((0, Stance.Rest.Show("mouth").Head(-12).Lean(-8).Lift(20)), (0.3f, Stance.Rest.Choose("eyes", "eyesSmiling"))), to: 0.5)
            .Show("treat", 0.28)
            .Play("dog", AnimalMoves.Happy, 0.5, 1.2)
            .ScaleX("dog", (1.15, 1), (1.3, -1))
            .Play("dog", AnimalMoves.Walk, 1.2, 2.3)
            .Move("dog", (1.2, 0, 0), (2.3, Kennel.X - Dog.X - 58, Kennel.Y - Dog.Y - 22, Ease.Smooth))
            .Scale("dog", (1.2, 1), (2.3, 0.74))
            .Play("dog", AnimalMoves.Eat, from: 2.3)
            .Switch("dog/eyes", (0.3, "eyesSmiling")));

    /// <summary>She waits, worried, with her ears back.</summary>
    public static Clip Waiting { get; } = new(() => Bunny(), Act.Loop(2.6f,
        (0, Worried), (0.9f, Worried.Head(10, 4)), (1.3f, Worried), (2.2f, Worried.Lean(4)), (2.3f, Worried.Scale("eyes", 1, 0.15f))));

    /// <summary>Her bone is out of the basket: she looks up, hoping.</summary>
    public static Clip Hoping { get; } = new(() => Bunny(), Moves.Breathing(Hopeful));

    /// <summary>The way clear, she hops up to her door, in she goes, and waves from the window.</summary>
    public static Clip GoingHome { get; } = new(
        () => Group(Bunny(),
            Prop("open-door").Named("door").At(Door - Rabbit).Scaled(CottageSize).Hidden(),
            Effects.Hearts.Named("love").At(Door - Rabbit + new Vector2(104, 200) * CottageSize).Scaled(0.9f)),
        Motion.Lasting(3.2)
            .Play("rabbit", AnimalMoves.Hop, 0, 1.6)
            .Move("rabbit", (0, 0, 0), (1.6, Door.X - Rabbit.X, Door.Y - Rabbit.Y, Ease.Smooth))
            .Scale("rabbit", (0, 1), (1.6, 0.82))
            .Show("door", 1.3, 2.4).Fade("rabbit", (1.65, 1), (1.95, 0))
            .CueSound(1.3, Sounds.DoorOpen, 0.6f, channel: 3).CueSound(2.4, Sounds.DoorClose, 0.6f, channel: 3)
            .Effect("love", Effects.Hearts, 2.5));

    static Node Guard() => new Animal(Art.Rig("guard-dog")).Named("dog").Scaled(DogSize);

    static Node Bunny() => Cast.Rabbit.Named("rabbit").Scaled(RabbitSize);
}
