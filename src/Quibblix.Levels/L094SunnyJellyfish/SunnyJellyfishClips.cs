namespace Quibblix.Levels.L094;

/// <summary>The jellyfish in its bowl: floating at ease, and drying up in the sunshine into a little cloud that floats away.</summary>
static class SunnyJellyfishClips
{
    /// <summary>How far above the bowl's foot the jellyfish floats, and the skylight above it, in the room's units.</summary>
    public const float Floating = 70, Skylight = 681;

    static readonly Stance Rest = Stance.Rest;

    /// <summary>It bobs in the water and its tentacles trail.</summary>
    public static Clip Bobbing { get; } = new(Bowl, Tentacles(Motion.Loop(3))
        .Bob("jelly", 10, 3).Play("jelly", Act.Loop(3f, (0, Rest), (1.4f, Rest.Scale("body", 1.04f, 0.95f)), (1.5f, Rest.Choose("eyes", "eyesShut")),
            (1.6f, Rest))));

    /// <summary>In the sun it squints and sweats, shrinks away to steam and floats up out of the skylight as a small, smiling cloud.</summary>
    public static Clip DryingUp { get; } = new(
        () => Bowl().Holding(
            Effects.Sweat.Named("sweat").At(36, Floating + 100).Scaled(0.8f),
            Puff("puff 1", -40), Puff("puff 2", 30), Puff("puff 3", -5),
            Prop("jelly-cloud").Named("cloud").At(0, Floating + 70).Scaled(1.3f)),
        Tentacles(Motion.Lasting(6))
            .Switch("jelly/eyes", (0, "eyesShut"), (0.9, "eyesWide"), (1.3, "eyesShut"))
            .Effect("sweat", Effects.Sweat, 0.1).Hide("sweat", 1.6)
            .Scale("jelly", (0, 1), (0.9, 0.9), (1.6, 0.45, Ease.In)).Fade("jelly", (1.2, 1), (1.7, 0))
            .Rise("puff 1", 0.8).Rise("puff 2", 1.1).Rise("puff 3", 1.4)
            .PopIn("cloud", 1.6, 0.4).Hide("cloud", 0, 1.6)
            .Move("cloud", (2, 0, 0), (5.6, 24, Skylight - Floating - 40, Ease.Smooth)).Sway("cloud", 18, 1.6, from: 2)
            .Turn("cloud", (2, 0), (3, 8), (4, -8), (5, 6))
            .CueSound(0.1, Sounds.Sizzle, 0.5f, channel: 3)
            .CueSound(1.5, Sounds.Poof, 0.8f, channel: 2)
            .CueSound(2.2, Sounds.Rise, 0.6f, channel: 3));

    static Motion Tentacles(Motion motion) => motion
        .Swing("jelly/tentacle1", 12, 1.5).Swing("jelly/tentacle2", 10, 1.5, phase: 0.3)
        .Swing("jelly/tentacle3", 10, 1.5, phase: 0.55).Swing("jelly/tentacle4", 12, 1.5, phase: 0.8);

    static Motion Rise(this Motion motion, string puff, double at) => motion
        .Show(puff, at, at + 1.2).PopIn(puff, at, 0.25).MoveY(puff, (at, 0), (at + 1.2, 150, Ease.Out)).Fade(puff, (at + 0.6, 1), (at + 1.2, 0));

    static Node Puff(string name, float x) => Prop("steam-puff").Named(name).At(x, Floating + 60).Hidden();

    static Node Bowl() => Group(Prop("fishbowl-back"), Prop("jellyfish").Named("jelly").At(0, Floating).Scaled(0.8f), Prop("fishbowl-front"));
}
