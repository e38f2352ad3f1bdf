using static Quibblix.Levels.L156.SpottedCowClips;

namespace Quibblix.Levels.L156;

/// <summary>What each piece of make-up does at the cow's head while it is away from the basket: lovely, but no spots.</summary>
static class MakeUpWorks
{
    static readonly (string, string)[] Scent =
        [("#FF7E57", "#FF9DB5"), ("#FF8A5C", "#FFA9C0"), ("#FF9A6A", "#FFB8CB"), ("#FFB27E", "#FFD3DF")];

    static Vector2 Cheek => Feet + new Vector2(150, 290);

    static Vector2 Tuft => Feet + new Vector2(196, 388);

    /// <summary>The puff pats powder on her cheek, twice.</summary>
    public static Node Powdering() => Working(Group(
            Prop("L112SheepShampoo/Art/powder-brush").Named("tool").At(Cheek + new Vector2(-40, -150)).Turned(30),
            Effects.Dust.Named("puff").At(Cheek).Scaled(1.3f)),
        Motion.Lasting(2).PopIn("tool", 0, 0.2)
            .Move("tool", (0.2, 0, 0), (0.45, 18, 24, Ease.In), (0.7, 0, 0), (0.95, 18, 24, Ease.In), (1.2, 0, 0))
            .Effect("puff", Effects.Dust, 0.45).Effect("puff", Effects.Dust, 0.95, 1.6).PopOut("tool", 1.7));

    /// <summary>The scissors trim the tuft between her horns, and a curl of it drops.</summary>
    public static Node Snipping() => Working(Group(
            Prop("L112SheepShampoo/Art/scissors").Named("tool").At(Tuft + new Vector2(-70, 10)).Turned(-90),
            Prop("L112SheepShampoo/Art/lather", [("#fff", "#FFF6E5"), ("#9CCFEA", "#E8D9B8"), ("#E4F5FF", "#FFFDF6")])
                .Named("curl").At(Tuft + new Vector2(0, 6)).Scaled(0.45f).Invisible()),
        Motion.Lasting(2).PopIn("tool", 0, 0.2).MoveX("tool", (0.2, 0), (1.2, 60, Ease.Linear))
            .Turn("tool/bladeLeft", (0.2, 0), (0.35, -18), (0.5, 0), (0.65, -18), (0.8, 0), (0.95, -18), (1.1, 0))
            .Turn("tool/bladeRight", (0.2, 0), (0.35, 18), (0.5, 0), (0.65, 18), (0.8, 0), (0.95, 18), (1.1, 0))
            .Show("curl", 0.6, 1.6).MoveY("curl", (0.6, 0), (1.6, -330, Ease.In)).Turn("curl", (0.6, 0), (1.6, 160))
            .Fade("curl", (1.3, 1), (1.6, 0)).PopOut("tool", 1.7));

    /// <summary>The perfume mists her face with scent and sparkles.</summary>
    public static Node Spraying() => Working(Group(
            Prop("L105PepperSpray/Art/spray-mist", Scent).Named("mist").At(Cheek + new Vector2(150, 30)).Scaled(0.7f),
            Prop("L112SheepShampoo/Art/perfume").Named("tool").At(Cheek + new Vector2(175, -40)).Turned(20),
            Effects.Sparkles.Named("shine").At(Cheek + new Vector2(40, 30))),
        Motion.Lasting(2).PopIn("tool", 0, 0.2).Scale("tool", (0.3, 1), (0.4, 0.9), (0.5, 1), (0.8, 1), (0.9, 0.9), (1, 1))
            .Hide("mist", 0, 0.35).PopIn("mist", 0.35, 0.3).Fade("mist", (1, 1), (1.6, 0)).Effect("shine", Effects.Sparkles, 0.5, 1.6)
            .PopOut("tool", 1.7));

    /// <summary>How she takes it: a happy shiver at the powder, a start at the scissors, a sneeze at the scent.</summary>
    public static Motion[] Reactions { get; } =
    [
        Act.Once((0, Stance.Rest), (0.4f, Stance.Rest.Choose("eyes", "eyesSmiling").Head(-6)), (1.6f, Stance.Rest.Choose("eyes", "eyesSmiling")),
            (1.9f, Stance.Rest)),
        Act.Once((0, Stance.Rest), (0.3f, Stance.Rest.Choose("eyes", "eyesWide").Head(-10)), (1.6f, Stance.Rest.Choose("eyes", "eyesWide")),
            (1.9f, Stance.Rest)),
        Act.Once((0, Stance.Rest), (0.6f, Stance.Rest.Choose("eyes", "eyesShut").Head(-12)), (0.8f, Stance.Rest.Choose("eyes", "eyesShut").Head(16)),
            (1.2f, Stance.Rest.Choose("eyes", "eyesWide")), (1.9f, Stance.Rest)),
    ];

    /// <summary>Her frown at a pink smear on her side.</summary>
    public static Motion Frown { get; } = Act.Once((0, Stance.Rest), (0.2f, Stance.Rest.Choose("eyes", "eyesSad").Head(8)),
        (1.2f, Stance.Rest.Choose("eyes", "eyesSad").Head(8)), (1.5f, Stance.Rest));

    static Node Working(Node picture, Motion motion) => picture.With(new PlaysWhenShown(motion)).Untouchable().Hidden();
}
