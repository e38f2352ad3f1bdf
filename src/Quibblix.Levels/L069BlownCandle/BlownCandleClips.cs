namespace Quibblix.Levels.L069;

static class BlownCandleClips
{
    public const float OldManSize = 1.2f, ShooterSize = 0.86f, PartnerSize = 0.8f;

    /// <summary>Where the old man's chair stands, and the gunmen, in the cast of each video.</summary>
    public static readonly Vector2 Chair = new(-205, -405), Shooter = new(195, -425), Partner = new(300, -392);

    /// <summary>How long the candle takes to light, and then to burn down: it is out of wax six and a half seconds in.</summary>
    public const float LightingSeconds = 0.5f, BurningSeconds = 6;

    /// <summary>How far the wick sinks as the wax burns down to a stub.</summary>
    const float WaxHeight = 160, StubShare = 0.12f;

    static Person Gunman => Cast.Thief with { Whiskers = Whiskers.Stubble, Accent = Tones.Red };

    static readonly Stance Seated = Stance.Rest.Sink(41).LeftLeg(80, 70).RightLeg(84, 86);
    static readonly Stance HandsUp = Seated.Arms(162, 8).Wear(Face.Afraid);
    static readonly Stance Aiming = Stance.Rest.RightArm(106).LeftArm(18, 30).Lean(-4).Wear(Face.Angry);
    static readonly Stance Gloating = Stance.Rest.LeftArm(30, -96).RightArm(100).Wear(Face.Sly);
    static readonly Stance Dazed = Stance.Rest.Sink(100).Lift(22).Scale("shadow", 1.3f, 1).LeftLeg(84, 4).RightLeg(98, 16)
        .LeftArm(14).RightArm(6, 26).Wear(Face.Dizzy);

    /// <summary>Hands up in his chair, he shakes and sweats.</summary>
    public static Clip OldManWaiting { get; } = new(OldMan, Motion.Loop(1.2)
        .Play("grandpa", Act.Loop(0.3f, HandsUp, HandsUp.Head(3).Arms(158, 14).Lift(2), HandsUp.Head(-2).Arms(166, 4), HandsUp.Head(2)))
        .Effect("sweat", Effects.Sweat));

    /// <summary>The shots come, one, two, three; he jumps at each and is knocked off his chair onto the floor, seeing stars.</summary>
    public static Clip OldManHit { get; } = new(OldMan, Motion.Lasting(3)
        .Play("grandpa", Act.Once((0, HandsUp), (0.3f, HandsUp.Head(-8).Wear(Face.Surprised)),
            (0.6f, Seated.Arms(120, 110).Head(10, 8).Wear(Face.Afraid)),
            (1f, Seated.Arms(160, 20).Lift(14).Wear(Face.Straining)), (1.1f, Seated.Arms(120, 110).Head(10, 8)),
            (1.2f, Seated.Arms(164, 10).Lift(18).Wear(Face.Straining)), (1.3f, Seated.Arms(124, 100).Head(8, 6)),
            (1.4f, Seated.Arms(168, 14).Lift(22).Wear(Face.Surprised)),
            (1.6f, Stance.Rest.Arms(120, 30).LeftLeg(40, 30).Lift(50).Wear(Face.Afraid)),
            (1.85f, Dazed.Lean(-10).Stretch(0.9f)), (2.05f, Dazed.Head(6)), (2.3f, Dazed)))
        .MoveX("grandpa", (1.4, 0), (1.85, 70, Ease.Out))
        .Turn("chair", (1.45, 0), (1.7, 12, Ease.Out), (1.95, -8, Ease.Smooth), (2.2, 5, Ease.Smooth), (2.5, 0, Ease.Smooth))
        .Swing("grandpa/head", 8, 1, from: 2.3)
        .CueSound(1.85, Sounds.Thump, 0.7f, channel: 3).CueSound(1.9, Sounds.Elder.Ouch, 0.8f)
        .Effect("stars", Effects.Stars, 1.9));

    /// <summary>In the dark he lowers his hands, grins and slips down behind the table.</summary>
    public static Clip OldManHiding { get; } = new(OldMan, Motion.Lasting(3.5)
        .Play("grandpa", Act.Once((0, HandsUp), (0.4f, HandsUp.Head(-6).Wear(Face.Surprised)),
            (0.9f, Seated.Arms(40, 20).Look(6).Wear(Face.Sly)),
            (1.4f, Stance.Rest.Crouch(60).Lean(8).Arms(20, 60).Look(8).Wear(Face.Sly)),
            (2.2f, Stance.Rest.Crouch(84).Lean(6).Arms(30, 80).Look(8).Head(-4).Wear(Face.Happy))))
        .MoveX("grandpa", (0.9, 0), (1.8, -10, Ease.Smooth))
        .CueSound(1, Sounds.Tiptoe, 0.7f));

    /// <summary>The two gunmen in the doorway, guns on the old man, waiting for the candle.</summary>
    public static Clip GunmenWaiting { get; } = new(Gunmen, Motion.Loop(2.4)
        .Play("shooter", Act.Loop(2.4f, Aiming, Aiming.Head(-3).Lean(-6), Aiming, Aiming.Head(2).Look(-3)))
        .Play("partner", Act.Loop(1.2f, Gloating.Head(-6), Gloating.Head(3, 3).Lean(-3).Wear(Face.Laughing), Gloating.Head(-6),
            Gloating.Head(2).Look(-4))));

    /// <summary>Three shots at the old man: they leave the gun 0.95, 1.15 and 1.35 seconds in.</summary>
    public static Clip GunmenShooting { get; } = new(Gunmen, Motion.Lasting(2.6)
        .Play("shooter", Act.Once((0, Aiming), (0.5f, Aiming.Lean(-8).Head(-4)), (1.6f, Aiming.Lean(-8).Head(-4)),
            (2.2f, Aiming.Wear(Face.Laughing))))
        .Play("partner", Act.Once((0, Gloating.Head(-6)), (0.6f, Gloating.Head(-10).Wear(Face.Laughing)),
            (2.6f, Gloating.Head(-4).Wear(Face.Laughing))))
        .Kick(0.95).Kick(1.15).Kick(1.35));

    /// <summary>The light goes, and they grope about for him, knock their heads together and sit down hard.</summary>
    public static Clip GunmenGroping { get; } = new(Gunmen, Motion.Lasting(4)
        .Play("shooter", Act.Once((0, Aiming), (0.4f, Aiming.RightArm(70).Wear(Face.Surprised)),
            (0.9f, Stance.Rest.Arms(70, 10).Lean(8).Wear(Face.Afraid)), (1.5f, Stance.Rest.Arms(90, 0).Lean(10).Wear(Face.Afraid)),
            (1.7f, Stance.Rest.Arms(110, 30).Lift(20).Wear(Face.Surprised)), (2.1f, Dazed)))
        .Play("partner", Act.Once((0, Gloating), (0.4f, Gloating.Wear(Face.Surprised)),
            (0.9f, Stance.Rest.Arms(70, 10).Lean(8).Wear(Face.Afraid)), (1.5f, Stance.Rest.Arms(90, 0).Lean(10).Wear(Face.Afraid)),
            (1.7f, Stance.Rest.Arms(110, 30).Lift(20).Wear(Face.Surprised)), (2.1f, Dazed)))
        .MoveX("shooter", (0.9, 0), (1.6, 44, Ease.In)).MoveX("partner", (0.9, 0), (1.6, -56, Ease.In))
        .Effect("puzzled", Effects.Question, 0.45, 1.5).Effect("puzzled2", Effects.Question, 0.55, 1.5)
        .CueSound(1.6, Sounds.Bonk).CueSound(2.1, Sounds.Thump, 0.6f, channel: 3)
        .Effect("stars", Effects.Stars, 1.8).Effect("stars2", Effects.Stars, 1.9));

    /// <summary>
    /// The candle lights, burns down for six seconds and then flickers on its stub. The cues tell its script when the flame is lit
    /// and when the wax is gone.
    /// </summary>
    public static StateMachine Burning(Action lit, Action burntDown) => new StateMachine()
        .State("Unlit", Motion.Loop(1).Hide("flame"))
        .State("Lighting", Motion.Lasting(LightingSeconds).PopIn("flame", 0, LightingSeconds).Cue(LightingSeconds, lit))
        .State("Burning", Motion.Lasting(BurningSeconds).Play("flame/tongue", Flicker)
            .ScaleY("wax", (0, 1), (BurningSeconds, StubShare, Ease.Linear))
            .MoveY("flame", (0, 0), (BurningSeconds, -WaxHeight * (1 - StubShare), Ease.Linear))
            .Cue(BurningSeconds, burntDown))
        .State("Stub", Motion.Loop(0.6).Play("flame/tongue", Flicker).ScaleY("wax", (0, StubShare))
            .MoveY("flame", (0, -WaxHeight * (1 - StubShare))).Pulse("flame", 0.08, 0.3))
        .Link("Unlit", "Lighting", candle => candle.Flag("AnimationStarted"))
        .Then("Lighting", "Burning")
        .Then("Burning", "Stub");

    /// <summary>The star of a hit pops up and fades.</summary>
    public static Motion Struck { get; } = Motion.Lasting(0.7).PopIn("", 0, 0.15).Fade("", (0.35, 1), (0.7, 0));

    /// <summary>The partner laughs behind his hand.</summary>
    public static Motion Snigger { get; } = Act.Once((0, Gloating), (0.15f, Gloating.Head(8, 4).Lean(-6).Wear(Face.Laughing)),
        (0.35f, Gloating.Head(-4).Lean(2).Wear(Face.Laughing)), (0.55f, Gloating.Head(8, 4).Lean(-6).Wear(Face.Laughing)), (0.9f, Gloating));

    /// <summary>A touched flame jumps up and settles.</summary>
    public static Motion Fluttering { get; } = Motion.Lasting(0.5).ScaleY("", (0, 1), (0.1, 1.35, Ease.Out), (0.5, 1, Ease.OutBack))
        .Swing("", 12, 0.25, to: 0.5);

    /// <summary>A thread of smoke rises from the wick and fades.</summary>
    public static Motion Smoking { get; } = Motion.Lasting(2.5).MoveY("", (0, 0), (2.5, 60, Ease.Out)).ScaleY("", (0, 0.4), (0.6, 1, Ease.Out))
        .Sway("", 6, 1.2).Fade("", (0, 1), (1.5, 0.8), (2.5, 0));

    /// <summary>A flame that dances on its wick.</summary>
    static Motion Flicker { get; } = Motion.Loop(0.6).Swing("", 7, 0.6).ScaleY("", (0, 1), (0.2, 1.12, Ease.Smooth), (0.4, 0.94, Ease.Smooth),
        (0.6, 1, Ease.Smooth));

    /// <summary>The muzzle flashes and the hand kicks back.</summary>
    static Motion Kick(this Motion motion, double at) => motion.Show("shooter/flash", at, at + 0.1)
        .Turn("shooter/handRight", (at, 0), (at + 0.04, 22), (at + 0.18, 0, Ease.Out)).CueSound(at, Sounds.Shot, 0.8f);

    static Node OldMan() => Group(
        Prop("rocking-chair").Named("chair").At(Chair),
        Cast.Grandpa.Named("grandpa").Scaled(OldManSize).At(Chair),
        Effects.Sweat.Named("sweat").At(Chair + new Vector2(50, 400)).Invisible(),
        Effects.Stars.Named("stars").At(Chair + new Vector2(80, 330)).Invisible());

    static Node Gunmen() => Group(
        Gunman.Named("partner").HoldingPistol().Scaled(PartnerSize).Mirrored().At(Partner),
        (Gunman with { Whiskers = Whiskers.Moustache, HatColor = Tones.Red }).Named("shooter").HoldingPistol()
            .Also(ReadyToFlash).Scaled(ShooterSize).Mirrored().At(Shooter),
        Effects.Question.Named("puzzled").At(Shooter + new Vector2(-20, 410)).Invisible(),
        Effects.Question.Named("puzzled2").At(Partner + new Vector2(10, 380)).Invisible(),
        Effects.Stars.Named("stars").At(Shooter + new Vector2(44, 270)).Invisible(),
        Effects.Stars.Named("stars2").At(Partner + new Vector2(-56, 255)).Invisible());

    // In a video the flash is shown by the clip, which needs it live.
    static void ReadyToFlash(Node gunman) => (gunman["flash"].Active, gunman["flash"].Visible) = (true, false);
}
