namespace Quibblix.Levels.L137;

static class ElephantShadowClips
{
    public const float Size = 1.05f;

    static readonly Stance Pondering = Stance.Rest.Head(-6).Turn("tail", 10);
    static readonly Stance Puzzled = Stance.Rest.Head(8, 4).Turn("earNear", 10).Turn("tail", -8);
    static readonly Stance Amazed = Stance.Rest.Choose("eyes", "eyesWide").Head(16, 10).Turn("earNear", 24).Turn("earFar", 12);
    static readonly Stance Delighted = Stance.Rest.Choose("eyes", "eyesSmiling").Show("mouth").Head(10, 8).Turn("tail", 30);

    /// <summary>The elephant stands under the midday sun and wonders, looking up and then down at its own feet.</summary>
    public static Clip Wondering { get; } = new(() => Group(Elephant(), Effects.Question.Named("wonder").At(-100, 400)),
        Motion.Loop(4).Play("elephant", Act.Loop(4, (0, Pondering), (1.4f, Pondering), (2, Puzzled), (3.4f, Puzzled)))
            .Effect("wonder", Effects.Question, 0.2));

    /// <summary>Its shadow stretches out over the grass, and the elephant stares at it, then swings its tail, pleased.</summary>
    public static Clip Noticing { get; } = new(() => Group(Elephant()), Motion.Loop(2.4)
        .Play("elephant", Act.Loop(2.4f, (0, Amazed), (0.9f, Amazed), (1.2f, Delighted), (1.8f, Delighted.Turn("tail", -20)))));

    /// <summary>A tap on the shadow: the elephant bounces for joy at its shadow.</summary>
    public static Motion Rejoicing { get; } = Motion.Lasting(1.5).Play("", AnimalMoves.Happy);

    static Node Elephant() => new Animal(Art.Rig("L010HiddenPiggy/Art/elephant")).ToNode("elephant").Scaled(Size);
}
