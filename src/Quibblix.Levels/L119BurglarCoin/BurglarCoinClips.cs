using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Levels.L119;

static class BurglarCoinClips
{
    static readonly Person Lady = Cast.Woman with
    {
        Skin = Tones.PeachSkin,
        Hair = Hair.Bun,
        HairColor = Tones.BrownHair,
        Outfit = Outfit.Pyjamas,
        Top = Tones.Pink,
        Bottom = Tones.Pink,
        Shoes = Tones.Violet,
    };

    // His hand out for money, palm up; the other holds his sack.
    static readonly Stance Demanding = Stance.Rest.RightArm(76, 22).Turn("handRight", 30).LeftArm(4, 8).Lean(5).Wear(Face.Angry);
    static readonly Stance Biting = Stance.Rest.RightArm(34, 128).LeftArm(4, 8).Head(4).Wear(Face.Straining);
    static readonly Stance HandsUp = Stance.Rest.Arms(150, 24).Head(4, 4).Wear(Face.Afraid);

    /// <summary>He wants money, and shows it with his fingers.</summary>
    public static Clip Demand { get; } = new(() => Group(Thief()), Motion.Loop(2.4)
        .Play("thief", Moves.Breathing(Demanding))
        .Turn("thief/forearmRight", (0, 0), (0.15, 14), (0.3, 0), (0.45, 14), (0.6, 0)));

    /// <summary>She trembles with her hands up.</summary>
    public static Clip Trembling { get; } = new(() => Group(Woman().HoldingIn("head", Effects.Sweat.Named("sweat").At(60, 120))),
        Motion.Loop(1.4).Play("lady", Act.Loop(0.14f, HandsUp.Move("figure", -2, 0), HandsUp.Move("figure", 2, 0).Head(5, 5)))
        .Effect("sweat", Effects.Sweat));

    /// <summary>A coin lands in his hand: he bites it to be sure, is delighted, and creeps off the way he came.</summary>
    public static Clip Paid { get; } = new(() => Group(Thief().HoldingIn("holdRight", Coin())), Motion.Lasting(4)
        .Play("thief", Act.Once((0, Demanding), (0.2f, Demanding.Wear(Face.Surprised)), (0.55f, Biting), (0.8f, Biting.Head(6, 4)),
            (1.1f, Demanding.RightArm(90, 60).Wear(Face.Laughing))), 0, 1.6)
        .Play("thief", Moves.Nod, 1.1, 1.6)
        .ScaleX("thief", (1.6, 1), (1.75, -1)).Play("thief", Moves.Sneak, 1.75).MoveX("thief", (1.75, 0), (3.6, 330, Ease.In)).Hide("thief", 3.6)
        .CueSound(0.6, Sounds.Chomp, 0.7f, channel: 2));

    /// <summary>She can hardly believe it, then sighs with relief and laughs.</summary>
    public static Clip Relieved { get; } = new(() => Group(Woman()), Motion.Lasting(4)
        .Play("lady", Act.Once((0, HandsUp), (0.7f, HandsUp), (1f, Stance.Rest.Arms(60, 40).Wear(Face.Surprised)),
            (1.8f, Stance.Rest.RightArm(20, 130).LeftArm(10).Head(-6).Wear(Face.Happy))), 0, 2.6)
        .Play("lady", Moves.Laugh, 2.6)
        .CueSound(1.8, Sounds.Woman.Sigh, 0.8f, channel: 2));

    /// <summary>Nothing of that sort will do: he shakes his head and holds his hand out again.</summary>
    public static Motion Refusing { get; } = Motion.Lasting(1).Play("", Moves.ShakeHead);

    /// <summary>A poke makes her jump.</summary>
    public static Motion Jumpy { get; } = Motion.Lasting(0.8).Play("", Moves.Startle);

    static Node Thief() => Cast.Thief.Named("thief").Mirrored().HoldingIn("holdLeft", Prop("loot-sack").Turned(-6));

    static Node Woman() => Lady.Named("lady");

    static Node Coin() => Picture(Icon.Coin, 54).Named("coin").At(0, 30);
}
