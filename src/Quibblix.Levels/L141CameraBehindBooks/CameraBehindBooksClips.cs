namespace Quibblix.Levels.L141;

static class CameraBehindBooksClips
{
    /// <summary>The middle of the shelf the books stand on, and how far along it a book may slide either way.</summary>
    public static readonly Vector2 Shelf = new(-178, 92);

    public const float Slide = 130;

    /// <summary>Where each book stands along the shelf at first.</summary>
    public static readonly float[] Books = [-128, -76, -24, 28];

    /// <summary>The camera behind the second and third books, and where it sits on the tripod.</summary>
    public static readonly Vector2 Camera = Shelf + new Vector2(-50, 34), Tripod = new(252, -440), OnTripod = new(250, -100);

    /// <summary>Where the family stand, and the dad who would take the photo.</summary>
    public static readonly Vector2 Grandma = new(-238, -384), Girl = new(-150, -440), Mum = new(-62, -362), Dad = new(96, -428);

    public const float Size = 0.86f;

    /// <summary>The middle of dad's thought bubble.</summary>
    public static readonly Vector2 Wish = new(254, 96);

    /// <summary>How far dad runs to join them.</summary>
    const float Joins = -72;

    // The grown-ups each lay a hand on the girl between them.
    static readonly Stance Posing = Stance.Rest.Wear(Face.Happy);
    static readonly Stance Squeezing = Stance.Rest.Arms(58, 70).Lean(-4).Wear(Face.Laughing);

    /// <summary>Grandma and the girl wait in their best smiles; the girl bounces on her toes.</summary>
    public static Clip GrandmaAndGirl { get; } = new(() => Group(Granny(), Kid()), Motion.Loop(1.8)
        .Play("grandma", Moves.Breathing(Posing.RightArm(34, 46)))
        .Play("girl", Act.Loop(0.9f, Stance.Rest.Wear(Face.Happy), Stance.Rest.Lift(8).Arms(20, 30).Wear(Face.Happy))));

    /// <summary>Mum keeps the pose, and now and then looks round at dad.</summary>
    public static Clip MumWaiting { get; } = new(() => Group(Mother()), Motion.Loop(3.6)
        .Play("mum", Moves.Breathing(Posing.LeftArm(30, 50)))
        .Turn("mum/body/head", (0, 0), (1.6, 0), (2, -6, Ease.Smooth), (3, -6), (3.6, 0, Ease.Smooth)));

    /// <summary>Dad frames them with his hands, and wishes he had the camera: he cannot find it.</summary>
    public static Clip DadWondering { get; } = new(
        () => Group(Father(), Effects.Thought.Named("wish").At(Dad + new Vector2(96, 430)).Scaled(0.8f)
            .HoldingIn("content", Prop("camera").Scaled(0.55f).At(0, -6))),
        Motion.Loop(3.2)
            .Play("dad", Moves.Think).Face("dad", Face.Thinking)
            .Turn("dad/body/head", (0, 0), (0.8, 5, Ease.Smooth), (1.6, 5), (2.4, -4, Ease.Smooth), (3.2, 0, Ease.Smooth))
            .Effect("wish", Effects.Thought, 0).Bob("wish", 6, 3.2));

    /// <summary>The timer beeps: they squeeze together, and laugh as the flash goes.</summary>
    public static Clip FamilySqueezing { get; } = new(() => Group(Mother(), Granny(), Kid(), Effects.Sparkles.Named("glow").At(-170, -40).Scaled(2.4f)),
        Motion.Lasting(3.2)
            .Play("grandma", Act.Once((0, Posing), (0.4f, Squeezing)), to: 1.4).Play("grandma", Moves.Breathing(Squeezing), 1.4)
            .Play("mum", Act.Once((0, Posing), (0.5f, Squeezing)), to: 1.4).Play("mum", Moves.Breathing(Squeezing), 1.4)
            .MoveX("mum", (0, 0), (0.5, -22, Ease.Out))
            .Play("girl", Moves.Jump, 0.3, 1.4).Play("girl", Moves.Cheer, 1.4)
            .Effect("glow", Effects.Sparkles, 1.5));

    /// <summary>He runs in beside mum, turns to the camera, and throws his arms up just as it flashes.</summary>
    public static Clip DadJoining { get; } = new(() => Group(Father()), Motion.Lasting(3.2)
        .Play("dad", Moves.Startle, 0, 0.3)
        .Play("dad", Moves.Run, 0.3, 1.1).MoveX("dad", (0.3, 0), (1.1, Joins, Ease.Out))
        .ScaleX("dad", (1.05, 1), (1.15, -1))
        .Play("dad", Moves.Cheer, 1.15).Face("dad", Face.Laughing, 1.15)
        .CueSound(1.1, Sounds.Man.Wow, 0.8f, channel: 3));

    /// <summary>When the flash goes off, after the timer's three blinks.</summary>
    public const double FlashAt = 1.45;

    /// <summary>The timer's light blinks three times, and the flash goes off.</summary>
    public static Motion Flashing { get; } = Motion.Lasting(2.2).Pulse("set/timer", 0.4, 0.45, to: FlashAt)
        .Show("flash", FlashAt).Scale("flash", (FlashAt, 0.2), (FlashAt + 0.15, 1.3, Ease.Out), (2.2, 1.6))
        .Fade("flash", (FlashAt, 1), (FlashAt + 0.25, 1), (2.2, 0))
        .CueSound(0.1, Sounds.Beep, 0.5f, channel: 3).CueSound(0.55, Sounds.Beep, 0.5f, channel: 3)
        .CueSound(1, Sounds.Beep, 0.5f, channel: 3).CueSound(FlashAt, Sounds.Camera, 1, channel: 3);

    /// <summary>The photo springs into the empty frame on the shelf.</summary>
    public static Motion Framed { get; } = Motion.Lasting(0.4).PopIn("", 0, 0.4);

    /// <summary>Before the click, the camera on the tripod blinks its timer light, to be pressed.</summary>
    public static Motion Ready { get; } = Motion.Loop(1).Pulse("set/timer", 0.25, 1);

    /// <summary>The camera: on the shelf its face and its strap, on the tripod its side; the flash goes in front.</summary>
    public static Node CameraNode() => Group("camera",
        Prop("camera").Named("front").Scaled(0.45f),
        Prop("camera-set").Named("set").Scaled(0.42f).Invisible(),
        Prop("camera-flash").Named("flash").At(-48, 0).Scaled(0.45f).Invisible());

    /// <summary>Light from the window across the floor.</summary>
    public static Node Sunbeam() => Prop("sunbeam").Untouchable();

    /// <summary>The whole family in the picture, for the success panel.</summary>
    public static Node Photo() => Group(FamilySqueezing.Still(2.4), DadJoining.Still(2.4));

    static Node Granny() => Cast.Grandma.Named("grandma").At(Grandma).Scaled(Size);

    static Node Kid() => (Cast.Girl with { Top = Tones.Teal, Hair = Hair.Bob, HairColor = Tones.BrownHair }).Named("girl").At(Girl)
        .Scaled(Size + 0.04f);

    static Node Mother() => (Cast.Woman with { Top = Tones.Violet, Hair = Hair.Ponytail, HairColor = Tones.BrownHair })
        .Named("mum").At(Mum).Scaled(Size);

    static Node Father() => (Cast.Man with { Top = Tones.Orange, Hair = Hair.Short, HairColor = Tones.BrownHair })
        .Named("dad").At(Dad).Scaled(Size).Mirrored();
}
