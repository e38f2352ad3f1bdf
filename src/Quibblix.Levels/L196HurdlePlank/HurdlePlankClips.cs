namespace Quibblix.Levels.L196;

static class HurdlePlankClips
{
    const float Size = 0.88f;

    static readonly Person Runner = Cast.Athlete with { Hat = Hat.Headband, HatColor = Tones.Red, Top = Tones.Blue };

    static readonly Stance Ready = Stance.Rest.Wear(Face.Happy).Arms(30, 80).Crouch(16).Lean(-6);
    static readonly Stance Bounce = Ready.Lift(12).Crouch(4);
    static readonly Stance Dazed = Stance.Rest.Wear(Face.Dizzy).Arms(40, 30).Head(10);

    /// <summary>At the start line he bounces on his toes, ready to go.</summary>
    public static Clip Waiting { get; } = new(() => Group(Him()), Motion.Loop(1.2).Play("athlete", Act.Loop(1.2f, Ready, Bounce)));

    /// <summary>He sprints off and runs flat into the plank: a bonk, a fall onto his back, stars, and he gets up again.</summary>
    public static Clip Blocked { get; } = new(() => Group(Him(), Effects.Stars.Named("stars").At(-30, 390)), Motion.Lasting(3.2)
        .Play("athlete", Moves.Run, 0, 1)
        .Play("athlete", Act.Once((0, Stance.Rest.Wear(Face.Afraid).Lean(-20).Arms(120, 60)), (0.3f, Dazed.Lean(-10)), (0.5f, Dazed)), 1, 1.5)
        .Play("athlete", Moves.SitOnGround, 1.5, 2.6).Face("athlete", Face.Dizzy, 1.5)
        .Play("athlete", Act.Once((0, Dazed.Crouch(50)), (0.6f, Ready)), 2.6, 3.2)
        .MoveX("athlete", (1, 0), (1.4, -40, Ease.Out))
        .Effect("stars", Effects.Stars, 1.4, 2.6)
        .CueSound(1, Sounds.Bonk, 0.8f, channel: 3).CueSound(1.4, Sounds.Man.Ouch, 0.7f, channel: 3));

    /// <summary>With the plank gone he runs straight through between the posts, crosses the line and cheers.</summary>
    public static Clip Through { get; } = new(() => Group(Him(), Effects.Confetti.Named("confetti").At(0, 420).Scaled(1.4f)), Motion.Lasting(3.2)
        .Play("athlete", Moves.Run, 0, 1.7).Play("athlete", Moves.Cheer, 1.7)
        .Face("athlete", Face.Laughing, 1.7).Effect("confetti", Effects.Confetti, 1.7)
        .CueSound(1.8, Sounds.Applause, 0.6f, channel: 3));

    static Node Him() => Runner.Named("athlete").Scaled(Size);

    /// <summary>The start button sinks in when it is pressed.</summary>
    public static Motion Pushed { get; } = Motion.Lasting(0.35).MoveY("cap", (0, 0), (0.08, -12), (0.35, 0, Ease.OutBack)).Squash("", at: 0, share: 0.06);

    /// <summary>The flag flutters in the breeze.</summary>
    public static Motion Fluttering { get; } = Motion.Loop(1.6).Swing("flag", 4, 1.6);
}
