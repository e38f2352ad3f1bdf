namespace Quibblix.Levels.L118;

static class MermaidWatchClips
{
    public const float Size = 1.15f;

    /// <summary>Where the two girls stand in the lagoon, up to their waists; where the water's edge runs in front of them.</summary>
    public static readonly Vector2 Friend = new(-170, -405), Mermaid = new(52, -405);

    public const float WaterLine = -285;

    static readonly Person FriendLook = Cast.Girl with
    {
        Outfit = Outfit.Sportswear,
        Top = Tones.Red,
        Bottom = Tones.Red,
        Hair = Hair.Ponytail,
        HairColor = Tones.BrownHair,
    };

    static readonly Person MermaidLook = Cast.Girl with
    {
        Skin = Tones.TanSkin,
        Outfit = Outfit.Sportswear,
        Top = Tones.Pink,
        Bottom = Tones.Pink,
        Hair = Hair.Long,
        HairColor = Tones.GingerHair,
        Hat = Hat.Bow,
        HatColor = Tones.Teal,
    };

    static readonly Stance Scooping = Stance.Rest.Arms(30, -20).Lean(12).Head(-8).Wear(Face.Happy);
    static readonly Stance Tossing = Stance.Rest.Arms(120, 40).Lean(-6).Head(6).Wear(Face.Laughing);

    /// <summary>She scoops up the water and throws it in the air, laughing.</summary>
    public static Clip Splashing { get; } = new(FriendCast, Motion.Loop(2.4)
        .Play("friend", Act.Loop(2.4f, (0, Scooping), (0.5f, Scooping.Lift(-6)), (0.9f, Tossing), (1.5f, Tossing.Head(-4)),
            (2f, Stance.Rest.Arms(40, 10).Wear(Face.Happy))))
        .Effect("splash", Effects.Splash, 0.95, 1.9));

    static readonly Stance Twirling = Stance.Rest.RightArm(150, 120).LeftArm(20, -70).Head(6).Wear(Face.Happy);

    /// <summary>She twirls a lock of her long hair and hums a tune.</summary>
    public static Clip Humming { get; } = new(MermaidCast, Motion.Loop(3)
        .Play("mermaid", Act.Loop(3f, (0, Twirling), (0.75f, Twirling.Head(-4).Lean(-4)), (1.5f, Twirling.RightArm(156, 130).Head(8)),
            (2.25f, Twirling.Head(-2).Lean(3))))
        .Effect("notes", Effects.Notes, 0.3, 2.6));

    static readonly Stance Aghast = Stance.Rest.Arms(160, 30).Head(8).Wear(Face.Afraid);

    /// <summary>She sees the fin, screams, turns and wades off as fast as the water lets her.</summary>
    public static Clip Fleeing { get; } = new(FriendCast, Motion.Lasting(9.5)
        .Play("friend", Act.Once((0, Stance.Rest.Wear(Face.Happy)), (0.3f, Stance.Rest.Arms(60, 60).Wear(Face.Surprised)),
            (0.7f, Aghast), (0.95f, Aghast.Lean(-10))), to: 1)
        .ScaleX("friend", (0.9, 1), (1.05, -1, Ease.Smooth))
        .Play("friend", Moves.Run, from: 1, speed: 0.7).Face("friend", Face.Afraid, 1)
        .Effect("alarm", Effects.Exclamation, 0.3, 1.6)
        .Effect("sweat", Effects.Sweat, 1.4)
        .Effect("splash", Effects.Splash, 1.2, 2.2).Effect("splash2", Effects.Splash, 2.3, 3.3).Effect("splash", Effects.Splash, 3.4, 4.4)
        .Effect("splash2", Effects.Splash, 4.5, 5.5).Effect("splash", Effects.Splash, 5.6, 6.6).Effect("splash2", Effects.Splash, 6.7, 7.7)
        .CueSound(0.7, Sounds.Child.Scream, 0.9f)
        .CueSound(1.3, Sounds.Paddle, 0.5f, channel: 3));

    /// <summary>She looks round at the fin, and is not the least afraid; she laughs at her friend.</summary>
    public static Clip Unafraid { get; } = new(MermaidCast, Motion.Lasting(2.7)
        .Play("mermaid", Act.Once((0, Twirling), (0.4f, Stance.Rest.Arms(30, -20).Head(-6).Wear(Face.Calm)),
            (1f, Stance.Rest.Arms(38, -84).Head(-4).Wear(Face.Sly)), (1.6f, Stance.Rest.Arms(38, -84).Head(10).Wear(Face.Laughing)),
            (2.3f, Stance.Rest.Arms(38, -84).Head(4).Wear(Face.Laughing)), (2.7f, Stance.Rest.Wear(Face.Happy)))));

    static readonly Stance Crouched = Stance.Rest.Crouch(40).Arms(20, 10).Wear(Face.Happy);
    static readonly Stance Flying = Stance.Rest.Arms(112, 8).Lean(-12).Head(8).Wear(Face.Laughing).Turn("tail", 18);

    /// <summary>When she is highest, for the picture of the answer.</summary>
    public const double Apex = 0.95;

    /// <summary>She sinks, springs right out of the water, tail and all, and splashes back; then waves with her fin in the air.</summary>
    public static Clip Leaping { get; } = new(MermaidCast, Motion.Lasting(6)
        .Play("mermaid", Act.Once((0, Stance.Rest.Wear(Face.Happy)), (0.3f, Crouched), (0.6f, Flying), (1f, Flying.Turn("tail", -14)),
            (1.35f, Flying.Lean(-4)), (1.55f, Stance.Rest.Crouch(24).Wear(Face.Laughing)), (1.8f, Stance.Rest.Wear(Face.Laughing))), to: 1.9)
        .Leap("mermaid", 0.4, 1.45, height: 330)
        .Turn("mermaid/tail/fin", (0.5, 0), (0.8, -30, Ease.Smooth), (1.1, 24, Ease.Smooth), (1.4, 0, Ease.Smooth))
        .Play("mermaid", Moves.Wave, from: 1.9).Face("mermaid", Face.Laughing, 1.9)
        .Show("fin", 1.9).MoveY("fin", (1.9, -150), (2.4, 0, Ease.OutBack)).Swing("fin", 14, 0.9, from: 2.4)
        .Effect("splash", Effects.Splash, 0.4, 1.3).Effect("splash2", Effects.Splash, 1.45, 2.4)
        .Effect("sparkles", Effects.Sparkles, 0.7, 2.2)
        .CueSound(0.4, Sounds.Splash, 0.8f, channel: 3).CueSound(1.45, Sounds.Splash, 0.8f, channel: 3));

    /// <summary>The fin cuts through the water, rising and dipping.</summary>
    public static Clip Circling { get; } = new(() => Prop("shark-fin").Named("shark").Scaled(0.8f), Motion.Loop(1.6)
        .Bob("fin", 7, 1.6).Swing("fin", 3, 1.6, phase: 0.3).Sway("wake", 8, 0.8));

    /// <summary>The wand's trick: its star spins and twinkles, and nothing else happens.</summary>
    public static Motion MagicWandAnim { get; } = Motion.Lasting(0.9).Spin("star", 360, 0, 0.6).Pulse("star", 0.15, 0.3, to: 0.9)
        .Show("twinkles", 0, 0.9).Scale("twinkles", (0, 0.4), (0.3, 1.1, Ease.OutBack), (0.9, 0.8));

    /// <summary>A touched girl giggles and ducks a little in the water.</summary>
    public static Motion Giggling { get; } = Act.Once((0, Stance.Rest), (0.2f, Stance.Rest.Crouch(20).Head(10).Wear(Face.Laughing)),
        (0.7f, Stance.Rest.Wear(Face.Happy)));

    /// <summary>Now and then a fish leaps out of the lagoon and dives back: the cues say when it leaves the water and meets it again.</summary>
    public static Motion FishLeaps(Action splash) => Motion.Loop(7)
        .Show("fish", 3.4, 4.3).Leap("fish", 3.4, 4.3, height: 110, x: 90).Turn("fish", (3.4, 40), (4.3, -50))
        .Cue(3.4, splash).Cue(4.3, splash);

    static Node FriendCast() => Group(FriendLook.Named("friend").At(Friend).Scaled(Size),
        Effects.Splash.Named("splash").At(Friend.X + 60, WaterLine + 10).Invisible(),
        Effects.Splash.Named("splash2").At(Friend.X - 50, WaterLine + 10).Invisible(),
        Effects.Exclamation.Named("alarm").At(Friend.X + 70, Friend.Y + 470).Invisible(),
        Effects.Sweat.Named("sweat").At(Friend.X - 50, Friend.Y + 420).Invisible());

    static Node MermaidCast() => Group(
        Prop("tail-fin").Named("fin").At(Mermaid.X - 100, WaterLine - 10).Scaled(0.9f).Turned(12).Invisible(),
        MermaidLook.Named("mermaid").At(Mermaid).Scaled(Size).Also(WithTail),
        Effects.Notes.Named("notes").At(Mermaid.X + 70, Mermaid.Y + 460).Invisible(),
        Effects.Splash.Named("splash").At(Mermaid.X, WaterLine + 10).Scaled(1.4f).Invisible(),
        Effects.Splash.Named("splash2").At(Mermaid.X, WaterLine + 10).Scaled(1.4f).Invisible(),
        Effects.Sparkles.Named("sparkles").At(Mermaid.X, Mermaid.Y + 250).Scaled(2).Invisible());

    // Under the water she has no legs, but a tail, which hangs behind her arms.
    static void WithTail(Node girl)
    {
        girl["thighLeft"].Visible = girl["thighRight"].Visible = false;
        var tail = Prop("mermaid-tail").Named("tail");
        girl["trunk"].Add(tail);
        tail.SiblingIndex = girl["body"].SiblingIndex;
    }
}
