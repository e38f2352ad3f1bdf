namespace Quibblix.Levels.L037;

static class HensEggsClips
{
    /// <summary>When the extra egg comes.</summary>
    public const double LaysAt = 2.5;

    static readonly Stance Squeezing = Stance.Rest.Choose("eyes", "eyesShut").Stretch(0.84f).Turn("tail", -18).Head(8);

    public static Clip Brooding { get; } = new(() => Group(Hen()), Motion.Loop(AnimalMoves.Idle.Length).Play("bird", AnimalMoves.Idle));

    /// <summary>She clucks, strains until she trembles, and is lifted off the nest by what comes out.</summary>
    public static Clip Laying { get; } = new(() => Group(Hen(), Effects.Sweat.Named("sweat").At(70, 270).Scaled(1.3f)), Motion.Lasting(3.6)
        .Play("bird", AnimalMoves.Call, to: 0.8)
        .Play("bird", Act.Loop(0.5f, Squeezing, Squeezing.Stretch(0.92f)), 0.8, LaysAt - 0.1).Sway("bird", 4, 0.1, 1.4, LaysAt)
        .Play("sweat", Effects.Sweat.Motion).Hide("sweat", 0, 1).Hide("sweat", LaysAt)
        .Play("bird", AnimalMoves.Startle, LaysAt - 0.1, 3.05).Play("bird", AnimalMoves.Happy, 3.05, 3.5)
        .CueSound(1.2, Sounds.Stretch, 0.6f)
        .CueSound(LaysAt, Sounds.Cork));

    /// <summary>The new egg hops out from under her and over the edge of the nest.</summary>
    public static Motion RollingOut { get; } = Motion.Lasting(0.9)
        .PopIn("", 0, 0.2).MoveY("", (0, 170), (0.15, 190, Ease.Out), (0.8, 0, Ease.OutBounce)).Turn("", (0, 200), (0.7, 0, Ease.Out));

    public static Node Hen() => Cast.Hen.Named("bird").Scaled(1.8f);
}
