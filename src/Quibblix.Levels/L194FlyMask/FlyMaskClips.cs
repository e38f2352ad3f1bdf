namespace Quibblix.Levels.L194;

static class FlyMaskClips
{
    /// <summary>Where the horse stands, where the fly circles, and the middle of the horse's face, all on the stage.</summary>
    public static readonly Vector2 Feet = new(-40, -360), Circling = new(250, 200), Face = new(205, 80);

    static readonly Stance FedUp = Stance.Rest.Head(-4);
    static readonly Stance Glad = Stance.Rest.Choose("eyes", "eyesSmiling").Show("mouth").Head(-10).Turn("tail", -20);

    /// <summary>The horse shakes its head, flicks its ears, swishes its tail and stamps, and cannot shake the fly off.</summary>
    public static Clip Bothered { get; } = new(() => Group(Horse(), Effects.Anger.Named("cross").At(150, 470).Scaled(1.2f)), Motion.Loop(2.4)
        .Play("horse", Moves.Breathing(FedUp)).Effect("cross", Effects.Anger)
        .Turn("horse/head", (0, 0), (0.5, 0), (0.6, 9), (0.72, -7), (0.84, 6), (0.96, -3), (1.1, 0))
        .Turn("horse/earNear", (0.4, 0), (0.5, -24), (0.7, 0)).Turn("horse/earFar", (1.5, 0), (1.6, 20), (1.8, 0))
        .Turn("horse/tail", (0, 0), (0.9, 0), (1.1, -34), (1.3, 10), (1.6, -20), (1.9, 0))
        .Turn("horse/legFrontNear", (1.7, 0), (1.85, 26), (2.05, 0)));

    /// <summary>
    /// With the mesh over its eyes and ears the horse can look on calmly while the fly bumps into it, and once it is gone it tosses
    /// its head and neighs for joy.
    /// </summary>
    public static Clip Relieved { get; } = new(
        () => Group(Horse(), Effects.Notes.Named("song").At(300, 430).Scaled(1.4f), Effects.Sparkles.Named("shine").At(220, 360)),
        Motion.Lasting(3.4)
            .Show("horse/mask").Squash("horse/head", at: 0, share: 0.06, seconds: 0.3)
            .Play("horse", Moves.Breathing(FedUp.Choose("eyes", "eyesWide")), to: 1.5)
            .Play("horse", Moves.Breathing(Glad), 1.5)
            .Turn("horse/head", (1.5, 0), (1.75, -14, Ease.Out), (2.1, 4), (2.4, 0))
            .Turn("horse/legFrontNear", (1.7, 0), (1.9, 40), (2.2, 0), (2.4, 36), (2.7, 0))
            .Turn("horse/tail", (1.6, -20), (1.9, -44), (2.2, -10), (2.5, -40), (2.8, -20))
            .Effect("shine", Effects.Sparkles, 0.1, 1.2).Effect("song", Effects.Notes, 1.7)
            .CueSound(1.6, Sounds.Neigh, 0.8f));

    /// <summary>The fly in its loop round the horse's head.</summary>
    public static Motion Buzzing { get; } = Motion.Loop(2.4)
        .Move("", (0, 0, 0), (0.6, 90, -40), (1.2, 30, -120), (1.8, -100, -30), (2.4, 0, 0))
        .Bob("", 10, 0.3).Swing("wingNear", 30, 0.05).Swing("wingFar", 30, 0.05, phase: 0.025);

    /// <summary>The fly's last round: it bumps the mesh twice, sees stars, and wobbles away out of the picture.</summary>
    public static Motion Leaving { get; } = Motion.Lasting(3)
        .Move("fly", (0, 0, 0), (0.4, -20, -50, Ease.In), (0.55, 30, 10, Ease.Out), (0.9, -10, -45, Ease.In), (1.05, 40, 20, Ease.Out),
            (1.6, 50, 30), (2.8, 420, 360, Ease.In))
        .Squash("fly", at: 0.4).Squash("fly", at: 0.9)
        .Swing("fly/wingNear", 30, 0.05).Swing("fly/wingFar", 30, 0.05, phase: 0.025).Swing("fly", 16, 0.3, from: 1.05)
        .Effect("dizzy", Effects.Stars, 1.05, 2.2)
        .CueSound(0.4, Sounds.Bonk, 0.6f, channel: 3).CueSound(0.9, Sounds.Bonk, 0.6f, channel: 3)
        .CueSound(1.2, Sounds.Dizzy, 0.5f, channel: 3);

    /// <summary>The fly's last round, as a node that plays it once it is shown.</summary>
    public static Node FlyLeaving() => Group("BeeFinel", Fly(), Effects.Stars.Named("dizzy").At(20, 50).Scaled(0.8f))
        .At(Circling).With(new PlaysWhenShown(Leaving)).Untouchable();

    public static Node Fly() => Prop("housefly").Named("fly").Scaled(1.5f);

    static Node Horse() => new Animal(Art.Rig("horse")).Named("horse").Also(horse => horse["head"].Scale = new(1.2f));
}
