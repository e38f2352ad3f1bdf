namespace Quibblix.Levels.L142;

static class PhoneBoxCoinClips
{
    public static readonly Vector2 Box = new(-70, -300), Him = new(96, -316);

    static Person Caller => Cast.Man with { Hair = Hair.Parted, HairColor = Tones.BlackHair, Top = Tones.Teal, Outfit = Outfit.Suit };

    // The receiver at his ear, the other hand out in a shrug or knocking on the phone.
    static readonly Stance Listening = Stance.Rest.RightArm(62, 128).LeftArm(20, 10).Head(-4).Wear(Face.Thinking);
    static readonly Stance Hello = Listening.LeftArm(60, 60).Head(6).Wear(Face.Surprised);
    static readonly Stance Knocking = Listening.LeftArm(80, 40).Lean(-6).Wear(Face.Angry);
    static readonly Stance Chatting = Listening.LeftArm(50, 80).Head(8).Wear(Face.Laughing);

    /// <summary>He listens, calls into the silent receiver, and knocks on the phone.</summary>
    public static Clip Waiting { get; } = new(() => Group(Man()), Motion.Loop(3.6)
        .Play("man", Act.Loop(3.6f, Listening, Hello, Knocking, Knocking.LeftArm(70, 20), Listening.Head(-8).Wear(Face.Sad))));

    /// <summary>A poke: he frowns at the receiver and shakes it.</summary>
    public static Motion Shaking { get; } = Motion.Lasting(0.8).Play("", Act.Once((0, Listening), (0.2f, Knocking), (0.6f, Listening)))
        .Sway("", 4, 0.1, to: 0.6);

    /// <summary>The coin drops, the line comes alive, and he chats away, laughing, hearts rising.</summary>
    public static Clip Talking { get; } = new(() => Group(Man(), Effects.Hearts.Named("love").At(-40, 470)), Motion.Lasting(4.2)
        .Play("man", Act.Once((0, Listening), (0.3f, Hello), (0.7f, Chatting), (1.2f, Chatting.LeftArm(70, 100).Lift(6)),
            (1.8f, Chatting), (2.6f, Chatting.LeftArm(40, 60).Head(10)), (3.4f, Chatting)))
        .Leap("man", 0.3, 0.6, height: 18).Effect("love", Effects.Hearts, 1.0));

    static Node Man() => Caller.Named("man").Mirrored().HoldingIn("holdRight", Prop("receiver").Scaled(0.8f).Turned(60));
}
