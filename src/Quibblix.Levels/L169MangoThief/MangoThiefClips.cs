namespace Quibblix.Levels.L169;

static class MangoThiefClips
{
    public const float RatSize = 1.45f, SquirrelSize = 1.1f;

    static readonly Stance Glum = Stance.Rest.Head(-14, 6).Turn("tail", -16).Turn("earNear", -14).Turn("earFar", -10);
    static readonly Stance Peering = Stance.Rest.Choose("eyes", "eyesWide").Head(8).Lift(6);
    static readonly Stance Chewing = Stance.Rest.Choose("eyes", "eyesSmiling").Show("mouth").Head(-6).Turn("tail", 10);
    static readonly Stance Frozen = Stance.Rest.Choose("eyes", "eyesWide").Show("mouth").Head(12).Lift(14).Turn("tail", 40);
    static readonly Stance Sheepish = Stance.Rest.Choose("eyes", "eyesSmiling").Head(-14, 6).Turn("tail", -20);
    static readonly Stance Fuming = Stance.Rest.Choose("eyes", "eyesWide").Show("mouth").Head(10).Lift(10).Turn("tail", 30);

    /// <summary>The squirrel sighs over its empty basket, and now and then looks up at the tree for its mangoes.</summary>
    public static Motion Moping { get; } = Motion.Loop(4)
        .Play("", AnimalMoves.Idle)
        .Play("", Act.Loop(4, (0, Glum), (1.6f, Glum), (2.1f, Peering), (3.1f, Peering), (3.6f, Glum)));

    /// <summary>Below the ground, the rat nibbles a stolen mango and pats its pile.</summary>
    public static Clip Munching { get; } = new(() => Den(), Motion.Loop(2.4)
        .Play("rat", Act.Loop(0.4f, Chewing, Chewing.Head(4, 4)))
        .Bob("rat/head/hold", 3, 0.2));

    /// <summary>
    /// Caught: the rat freezes mid-bite, drops the mango and grins sheepishly with its paws up, while the pile it hid spills out.
    /// </summary>
    public static Clip Caught { get; } = new(() => Den().Holding(
            Effects.Exclamation.Named("alarm").At(30, 230).Scaled(1.1f).Invisible(),
            Effects.Sweat.Named("sweat").At(-40, 170)),
        Motion.Lasting(3)
            .Play("rat", Act.Once((0, Chewing), (0.15f, Frozen), (1.1f, Frozen), (1.4f, Sheepish)))
            .Play("rat", AnimalMoves.Startle, 0.1, 0.8)
            .Move("rat/head/hold", (0.2, 0, 0), (0.7, 10, -34, Ease.In)).Turn("rat/head/hold", (0.2, 0), (0.7, -60))
            .Show("alarm", 0.15).Effect("alarm", Effects.Exclamation, 0.15)
            .Effect("sweat", Effects.Sweat, 1.2)
            .Swing("pile", 4, 0.3, from: 0.6, to: 1.2)
            .CueSound(0.7, Sounds.Thump, 0.6f, channel: 3));

    /// <summary>Up above, the squirrel stamps its feet and chatters at the thief.</summary>
    public static Motion Scolding { get; } = Motion.Lasting(2.4)
        .Leap("", 0, 0.35, height: 40).Squash("", at: 0.35)
        .Leap("", 0.5, 0.85, height: 40).Squash("", at: 0.85)
        .Play("", Act.Once((0, Stance.Rest), (0.2f, Fuming), (2.2f, Fuming)));

    /// <summary>A tap on the squirrel: a hopeful look up at the tree.</summary>
    public static Motion LookingUp { get; } = Motion.Lasting(0.9)
        .Play("", Act.Once((0, Stance.Rest), (0.2f, Peering.Head(16)), (0.7f, Peering), (0.9f, Stance.Rest)));

    /// <summary>A first tap on the rat: it jumps and hugs its mango closer.</summary>
    public static Motion Flinching { get; } = Motion.Lasting(0.6).Play("", AnimalMoves.Startle, 0, 0.6);

    /// <summary>At the top of the tree the squirrel keeps watch, and sees nobody.</summary>
    public static Motion Watching { get; } = Motion.Lasting(2)
        .Play("", Act.Once((0, Peering), (0.5f, Peering.Head(-12)), (1.1f, Peering.Head(20)), (1.7f, Glum)));

    /// <summary>A hanging mango swings on its stalk.</summary>
    public static Motion Swinging { get; } = Motion.Lasting(1).Swing("", 12, 0.35, to: 1);

    public static Animal Rat => new(Art.Recoloured("cast-mouse", [("#B4AFC9", "#9A8E8C"), ("#9690B0", "#7A6E70")]));

    public static Node Squirrel() => new Animal(Art.Rig("squirrel")).Named("squirrel").Scaled(SquirrelSize);

    /// <summary>The rat with its mango, facing the pile of the ones it took.</summary>
    static Node Den() => Group(
        Prop("mango-pile").Named("pile").At(-225, 0),
        Rat.Named("rat").HoldingIn("head/hold", Prop("mango").At(-4, 6).Turned(90).Scaled(0.8f)).Scaled(-RatSize, RatSize));
}
