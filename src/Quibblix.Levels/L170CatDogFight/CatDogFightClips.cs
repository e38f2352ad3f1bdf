namespace Quibblix.Levels.L170;

static class CatDogFightClips
{
    public const float Size = 1.35f;

    static readonly Stance Hissing = Stance.Rest.Show("mouth").Choose("eyes", "eyesWide").Head(-8).Turn("tail", 50).Turn("earNear", -20);
    static readonly Stance Swiping = Hissing.Turn("legFrontNear", 50).Lean(-8).Head(-14);
    static readonly Stance Growling = Stance.Rest.Show("mouth").Head(-6, 6).Turn("tail", -20).Turn("earNear", -16);
    static readonly Stance Lunging = Growling.Turn("legFrontNear", 30).Lean(-6).Head(-14);
    static readonly Stance LookingUp = Stance.Rest.Choose("eyes", "eyesWide").Head(-26).Turn("earNear", 16).Turn("tail", 10);

    // First, for the butterfly's motions below use it.
    static Motion Fluttering { get; } = Act.Loop(0.3f, Stance.Rest, Stance.Rest.Scale("wingNear", 0.35f, 1).Scale("wingFar", 0.55f, 1));

    /// <summary>The cat arches, hisses and swipes at the dog.</summary>
    public static Clip CatFighting { get; } = Fighter(Cast.Cat, "cat", Act.Loop(1.6f, (0, Hissing), (0.5f, Swiping), (0.7f, Hissing),
        (1.1f, Swiping), (1.3f, Hissing)));

    /// <summary>The dog growls and lunges back.</summary>
    public static Clip DogFighting { get; } = Fighter(Cast.Dog, "dog", Act.Loop(1.6f, (0, Growling), (0.3f, Lunging), (0.6f, Growling),
        (1f, Lunging), (1.2f, Growling)));

    /// <summary>Both stop mid-fight and stare up after the butterfly.</summary>
    public static Clip CatWatching { get; } = Watcher(Cast.Cat, "cat");

    public static Clip DogWatching { get; } = Watcher(Cast.Dog, "dog");

    /// <summary>The cat bounds after the butterfly, happy, and the dog wags beside it: friends again.</summary>
    public static Clip CatPlaying { get; } = new(() => Group(Cast.Cat.ToNode("cat").Scaled(Size), Effects.Hearts.Named("love").At(20, 300)),
        Motion.Loop(1.5).Play("cat", AnimalMoves.Hop).Effect("love", Effects.Hearts, 0.2));

    public static Clip DogPlaying { get; } = new(() => Group(Cast.Dog.ToNode("dog").Scaled(Size), Effects.Notes.Named("song").At(40, 320)),
        Motion.Loop(1.5).Play("dog", AnimalMoves.Happy).Effect("song", Effects.Notes, 0.2));

    /// <summary>The cloud of the scuffle between them, with stars flying out of it.</summary>
    public static Motion Scuffling { get; } = Motion.Loop(1.2).Pulse("puffs", 0.06, 0.3).Spin("stars", 300, 0, 1.2).Swing("paw", 30, 0.2)
        .Swing("tail", 24, 0.24).Swing("tuft", 20, 0.3).Sway("", 6, 0.1);

    /// <summary>The butterfly drifts in from the right on the wind.</summary>
    public static Motion Arriving { get; } = Motion.Lasting(1.6)
        .Move("", (0, 460, 180), (1.6, 0, 0, Ease.Out)).Play("", Fluttering, 0, 1.6);

    public static Motion Hovering { get; } = Motion.Loop(1.2).Play("", Fluttering).MoveY("", (0, 0), (0.6, 18), (1.2, 0));

    /// <summary>Sent off by the double tap, it flutters away high over the park.</summary>
    public static Motion Leaving { get; } = Motion.Lasting(2.5).Play("", Fluttering)
        .Move("", (0, 0, 0), (0.8, -120, 90, Ease.Smooth), (2.5, -560, 260, Ease.In));

    static Clip Fighter(Animal who, string name, Motion motion) =>
        new(() => Group(who.ToNode(name).Scaled(Size), Effects.Anger.Named("anger").At(40, 300)),
            Motion.Loop(1.6).Play(name, motion).MoveX(name, (0, 0), (0.5, 26), (0.8, 0), (1.1, 26), (1.6, 0)).Effect("anger", Effects.Anger));

    static Clip Watcher(Animal who, string name) => new(() => Group(who.ToNode(name).Scaled(Size), Effects.Exclamation.Named("oh").At(30, 320)),
        Motion.Loop(1.2).Play(name, Act.Loop(1.2f, LookingUp, LookingUp.Head(-30, 4))).Effect("oh", Effects.Exclamation));
}
