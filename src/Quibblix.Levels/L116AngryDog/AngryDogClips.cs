namespace Quibblix.Levels.L116;

static class AngryDogClips
{
    public const float DogScale = 1.55f, BoyScale = 0.95f;

    static readonly Stance Growling = Stance.Rest.Head(-6, 6).Lean(-4).Turn("tail", -30).Turn("earNear", -14).Turn("earFar", -10);
    static readonly Stance Snapping = Growling.Head(-14, 2).Lean(-8).Stretch(1.04f);
    static readonly Stance Blissful = Stance.Rest.Choose("eyes", "eyesShut").Show("mouth").Fade("snarl", 0).Head(14).Turn("tail", 20);

    static readonly Stance Perched = Stance.Rest.Sink(41).LeftLeg(80, 84).RightLeg(84, 96);
    static readonly Stance Cowering = Perched.Arms(-12, -150).Head(0, 6).Lean(4).Wear(Face.Afraid);
    static readonly Stance Kicking = Perched.Arms(112, 18).Head(-6).Wear(Face.Laughing);

    /// <summary>He stands his ground, growling, with his hackles up.</summary>
    public static Clip Angry { get; } = new(Dog, Act.Loop(1.2f,
        (0, Growling), (0.3f, Growling.Head(-8, 8).Stretch(0.97f)), (0.6f, Growling), (0.9f, Growling.Head(-5, 5).Stretch(0.98f)))
        .Play("", Motion.Loop(0.12).Sway("snarl", 1.2, 0.12)));

    /// <summary>At the last stroke he closes his eyes, leans into the hand and wags, and hearts rise.</summary>
    public static Clip Calm { get; } = new(() => Group(Dog(), Effects.Hearts.Named("love").At(90, 380).Scaled(1.4f)), Motion.Lasting(3)
        .Play("dog", Act.Once((0, Growling), (0.25f, Stance.Rest.Choose("eyes", "eyesWide").Fade("snarl", 0)), (0.6f, Blissful)), 0, 0.9)
        .Play("dog", Moves.Breathing(Blissful), 0.9, 1.6)
        .Play("dog", AnimalMoves.Happy, 1.6)
        .Effect("love", Effects.Hearts, 0.7)
        .CueSound(0.7, Sounds.Whimper, 0.5f, channel: 3));

    /// <summary>Up on the branch, out of reach, he shakes with his hands before his face.</summary>
    public static Clip Scared { get; } = new(Boy, Act.Loop(0.14f, Cowering.Move("figure", -2, 0), Cowering.Move("figure", 2, 0).Head(1.5f, 6)));

    /// <summary>When the dog is calm he takes his hands from his face, laughs and swings his legs.</summary>
    public static Clip Glad { get; } = new(Boy, Motion.Lasting(3)
        .Play("", Act.Once((0, Cowering), (0.4f, Cowering.Arms(10, -60).Wear(Face.Surprised)), (0.8f, Kicking)), 0, 0.9)
        .Play("", Act.Loop(0.5f, Kicking.LeftLeg(60, 50).RightLeg(96, 110), Kicking.LeftLeg(92, 110).RightLeg(66, 50).Head(4)), 0.9));

    /// <summary>A snap at a finger: the stroking goes on all the same.</summary>
    public static Motion Snap { get; } = Act.Once((0, Growling), (0.1f, Snapping), (0.3f, Growling));

    /// <summary>He clutches his face the tighter.</summary>
    public static Motion Clinging { get; } = Motion.Lasting(0.5).Squash("", at: 0, share: 0.08, seconds: 0.5);

    /// <summary>The ball bounces in front of him and he will not look at it.</summary>
    public static Motion Ignored { get; } = Motion.Lasting(1.4)
        .Leap("", 0, 0.5, height: 90, x: 30).Squash("", at: 0.5, share: 0.15)
        .Leap("", 0.55, 0.9, height: 40, x: 40).Squash("", at: 0.9, share: 0.1)
        .MoveX("", (0.9, 70), (1.4, 150, Ease.Out)).Turn("", (0.9, 0), (1.4, -160, Ease.Out))
        .CueSound(0.5, Sounds.Bounce, 0.6f, channel: 3).CueSound(0.9, Sounds.Bounce, 0.4f, channel: 3);

    static Node Dog() => new Animal(Art.Rig("grumpy-dog")).Named("dog").Scaled(DogScale);

    static Node Boy() => (Cast.Boy with { Top = Tones.Teal, Hat = Hat.Cap, HatColor = Tones.Red }).Named("boy").Scaled(BoyScale).Mirrored();
}
