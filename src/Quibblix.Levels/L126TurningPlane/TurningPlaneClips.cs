namespace Quibblix.Levels.L126;

static class TurningPlaneClips
{
    /// <summary>How far the nose points down while it heads for the sea.</summary>
    const float Diving = -36;

    // Over her watching pose, which is her rest: the hands go up over the eyes and the head goes down.
    static readonly Stance Dismayed = Stance.Rest.RightArm(22, 40).LeftArm(22, 40).Head(26, 4).Crouch(10).Wear(Face.Crying);

    static readonly Motion Propeller = Motion.Loop(0.12).ScaleY("plane/propeller", (0, 1), (0.06, 0.25), (0.12, 1));

    /// <summary>The pilot grips the stick and the plane shakes as it heads down.</summary>
    public static Clip Flying { get; } = new(() => Group(Plane()), Motion.Loop(0.6).Play("", Propeller)
        .Switch("plane/pilot/face", (0, "afraid")).Sway("plane/pilot", 1.5, 0.2).Bob("plane", 3, 0.3));

    /// <summary>It turns round on the spot, nose up and the pilot beaming, and climbs away towards the viewer.</summary>
    public static Clip Turning { get; } = new(() => Group(Plane()), Motion.Lasting(4).Play("", Propeller)
        .Switch("plane/pilot/face", (0, "afraid"), (0.55, "happy"))
        .ScaleX("plane", (0.1, 1), (0.65, -1, Ease.Smooth))
        .Turn("plane", (0.1, 0), (0.65, -4, Ease.Smooth), (1.6, -8))
        .Scale("plane", (0.6, 1), (4, 1.7, Ease.In)).MoveY("plane", (0.4, 0), (4, 260, Ease.Smooth))
        .Swing("plane/pilot", 8, 0.5, from: 0.7)
        .CueSound(0.1, Sounds.Whoosh, 0.8f, channel: 2));

    /// <summary>She watches the plane with her hands at her chin.</summary>
    public static Clip Worrying { get; } = new(() => Girl(watching: true), Moves.Idle);

    /// <summary>It is saved: she jumps and cheers, and waves it goodbye.</summary>
    public static Clip Cheering { get; } = new(() => Girl(watching: false), Motion.Lasting(3)
        .Play("", Moves.Jump, 0, 0.8).Play("", Moves.Cheer, 0.8, 2.2).Play("", Moves.Wave, 2.2)
        .Face("", Face.Laughing, 0));

    /// <summary>She hides her face as the plane goes into the water.</summary>
    public static Motion Dismay { get; } = Act.Once((0, Stance.Rest), (0.25f, Dismayed), (1.6f, Dismayed), (2, Stance.Rest));

    /// <summary>Beyond the waves the shark's fin cuts along, the shark leaps clear with its jaws open, and the fin goes on.</summary>
    public static Motion Prowling { get; } = Motion.Lasting(3.5)
        .MoveX("fin", (0, -230), (1, -90, Ease.Linear), (2.3, 90, Ease.Linear), (3.5, 220, Ease.Linear))
        .Hide("fin", 1, 2.3).MoveY("fin", (0, -30), (0.35, 0, Ease.Out), (3.1, 0), (3.5, -30, Ease.In))
        .Show("body", 1, 2.3)
        .MoveX("body", (1, -70), (2.3, 70, Ease.Linear)).Leap("body", 1, 2.3, height: 150)
        .Turn("body", (1, 40), (1.65, 0), (2.3, -40)).Turn("body/jaw", (1.3, 0), (1.6, -28), (1.9, 0))
        .Swing("body/tail", 16, 0.3, from: 1, to: 2.3)
        .Effect("spray out", Effects.Splash, 1).Effect("spray in", Effects.Splash, 2.25)
        .CueSound(1, Sounds.Splash, 0.35f, channel: 3);

    /// <summary>A poke makes the fin duck and the shark snap.</summary>
    public static Motion Snapping { get; } = Motion.Lasting(0.6)
        .MoveY("fin", (0, 0), (0.15, -14, Ease.Out), (0.6, 0, Ease.Smooth)).Turn("body/jaw", (0, 0), (0.15, -30), (0.45, 0));

    static Node Plane() => Prop("plane").Turned(Diving);

    static Node Girl(bool watching)
    {
        var girl = (Cast.Girl with { Outfit = Outfit.Shorts, Top = Tones.Yellow, Bottom = Tones.Teal, Hat = Hat.Straw, Face = Face.Afraid })
            .Named("girl");
        if (!watching)
            return girl;

        // Her rest is the watching pose: head tipped back, eyes up on the plane, hands together under her chin.
        (girl["armRight"].Angle, girl["forearmRight"].Angle, girl["armLeft"].Angle, girl["forearmLeft"].Angle) = (34, 100, -30, -104);
        girl["head"].Angle = 14;
        girl["features"].Position += new Vector2(8, 6);
        return girl;
    }
}
