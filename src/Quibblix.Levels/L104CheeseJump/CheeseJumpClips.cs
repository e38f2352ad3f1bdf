namespace Quibblix.Levels.L104;

static class CheeseJumpClips
{
    public const float CatSize = 0.72f, RatSize = 1.05f;

    public static Animal RatLook => new(Art.Recoloured("cast-mouse", [("#B4AFC9", "#9A8E8C"), ("#9690B0", "#7A6E70")]));

    static readonly Stance Curled = Stance.Rest.Move("figure", 0, -34).Turn("legFrontNear", 84).Turn("legFrontFar", 84)
        .Turn("legBackNear", -84).Turn("legBackFar", -84).Turn("tail", 60).Turn("head", -8).Choose("eyes", "eyesShut");

    static readonly Stance Bristling = Stance.Rest.Stretch(1.12f).Turn("tail", -40).Turn("earNear", -14).Turn("earFar", -10)
        .Choose("eyes", "eyesWide").Show("mouth");

    static readonly Stance Gleeful = Stance.Rest.Choose("eyes", "eyesSmiling").Show("mouth").Turn("tail", 30).Lean(-6);

    /// <summary>The rat's poses on its way: standing, walking and in the air.</summary>
    public static readonly Motion Standing = AnimalMoves.Idle, Walking = AnimalMoves.Walk;

    public static readonly Motion Flying = Act.Loop(0.6f, Stance.Rest.Turn("legFrontNear", 40).Turn("legFrontFar", 34)
        .Turn("legBackNear", -40).Turn("legBackFar", -34).Turn("tail", 30).Fade("shadow", 0).Choose("eyes", "eyesWide"));

    /// <summary>The cat lies curled up on its cushion, breathing slowly, and snores.</summary>
    public static Clip Sleeping { get; } = new(() => Group(Cat(), Effects.Zzz.Named("zzz").At(-60, 120)),
        Motion.Loop(3).Play("cat", Act.Loop(3, Curled, Curled.Stretch(1.04f).Turn("tail", 50))).Effect("zzz", Effects.Zzz));

    /// <summary>Woken by the rat landing on its back, the cat leaps up with every hair on end, and comes down shaking.</summary>
    public static Clip Startled { get; } = new(() => Group(Cat(), Effects.Exclamation.Named("fright").At(-60, 200)),
        Motion.Lasting(3)
            .Play("cat", Act.Once((0, Curled), (0.15f, Curled.Choose("eyes", "eyesWide")), (0.4f, Bristling)))
            .Leap("cat", 0.35, 0.95, height: 110).Squash("cat", at: 0.95, share: 0.12)
            .Play("cat/figure", Reactions.Shudder(3, period: 0.07, seconds: 2), 1)
            .Effect("fright", Effects.Exclamation, 0.3)
            .CueSound(0.3, Sounds.Meow, 0.8f));

    /// <summary>The rat rides the cat's back through the whole fright, laughing.</summary>
    public static Clip Riding { get; } = new(() => Group(Rat().Named("rider").Scaled(0.85f).Mirrored(), Effects.Notes.Named("glee").At(-20, 120)),
        Motion.Lasting(3)
            .Play("rider", Act.Once((0, Stance.Rest), (0.2f, Stance.Rest.Choose("eyes", "eyesWide")), (0.4f, Gleeful)))
            .Leap("rider", 0.35, 0.95, height: 110).Squash("rider", at: 0.95, share: 0.1)
            .Play("rider", AnimalMoves.Happy, 1.1).Effect("glee", Effects.Notes, 1));

    static Node Cat() => Cast.Cat.Named("cat").Scaled(CatSize).Mirrored();

    public static Node Rat() => RatLook.ToNode().Scaled(RatSize);
}
