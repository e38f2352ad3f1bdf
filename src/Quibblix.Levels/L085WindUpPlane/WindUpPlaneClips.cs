namespace Quibblix.Levels.L085;

static class WindUpPlaneClips
{
    /// <summary>Where the tail joins the body, in the plane's own units.</summary>
    public static readonly Vector2 TailHome = new(GameItemForLevel85.Near, GameItemForLevel85.Line);

    static readonly Person Marshal = Cast.Man with
    {
        Outfit = Outfit.Overalls,
        Top = Tones.Orange,
        Bottom = Tones.Navy,
        Hat = Hat.Helmet,
        HatColor = Tones.Yellow,
    };

    static readonly Stance Signalling = Stance.Rest.Arms(24, 112).Wear(Face.Happy);

    /// <summary>The marshal, with a paddle in each hand, waving the plane on.</summary>
    public static Node MarshalWithPaddles() => Marshal.Named("marshal")
        .HoldingIn("holdLeft", Prop("marshal-paddle").Turned(180))
        .HoldingIn("holdRight", Prop("marshal-paddle").Turned(180));

    /// <summary>He beckons the plane forward, paddles high, over and over.</summary>
    public static Motion Beckoning { get; } = Act.Loop(1.2f, Signalling, Signalling.Arms(30, 146), Signalling, Signalling.Arms(30, 146));

    /// <summary>A tap: he blows his whistle and waves harder.</summary>
    public static Motion Waving { get; } = Motion.Lasting(0.6).Play("", Moves.Wave, to: 0.6);

    /// <summary>The plane rolls off by itself: his jaw drops, and then he laughs.</summary>
    public static Motion Amazed { get; } = Motion.Loop(1.6).Play("", Moves.Laugh).Face("", Face.Laughing);

    /// <summary>Its engine coughs and it rocks on its wheels, but it goes nowhere.</summary>
    public static Motion Rocking { get; } = Motion.Lasting(0.5).Swing("", 1.5, 0.12, to: 0.5);

    /// <summary>A toy on its way: the wheels spin and the body rocks on them.</summary>
    public static Motion Rolling { get; } = Motion.Loop(0.3)
        .Spin("plane/wheelNose", 360).Spin("plane/wheelBack", 360).Spin("plane/wheelFront", 360).Bob("", 4, 0.3);

    /// <summary>The wind-up key that has come up out of the plane's back whirls round.</summary>
    public static Motion Whirling { get; } = Motion.Loop(0.5).ScaleX("key", (0, 1), (0.25, -1), (0.5, 1));

    /// <summary>Let go, the tail springs home and wobbles there.</summary>
    public static Motion Boing { get; } = Motion.Lasting(0.7).MoveX("", (0, 60), (0.25, 0, Ease.OutBack)).Swing("", 6, 0.12, from: 0.2, to: 0.7);
}
