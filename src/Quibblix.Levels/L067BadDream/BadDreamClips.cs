namespace Quibblix.Levels.L067;

static class BadDreamClips
{
    const float DinoSize = 0.95f, GirlSize = 1.05f;

    /// <summary>The dreamer, in the dream as in her bed.</summary>
    public static Person Dreamer => Cast.Girl with { Outfit = Outfit.Pyjamas, Top = Tones.Pink, Bottom = Tones.Pink, Shoes = null };

    /// <summary>Lying on her back with her head on the pillow, on the left.</summary>
    static readonly Stance Lying = Stance.Rest.Sink(100).Scale("shadow", 0, 1).Move("figure", 60, 46).Turn("hips", 86).Head(14).Legs(-8)
        .Arms(-14, -50);

    static readonly Stance SittingUp = Stance.Rest.Sink(100).Scale("shadow", 0, 1).Lift(70).Legs(86, 4).Arms(20, -30);

    /// <summary>Fast asleep, with a frown: the dream is not a nice one.</summary>
    public static Clip Sleeping { get; } = new(() => Group(Dreamer.Named("girl"), Effects.Zzz.Named("zzz").At(-150, 170)), Motion.Loop(3)
        .Play("girl", Act.Loop(3, Lying.Wear(Face.Asleep), Lying.Scale("body", 1.05f, 1.01f).Head(17))).Effect("zzz", Effects.Zzz));

    /// <summary>A tap: she frowns and turns her head, still asleep. It plays over her sleep, so it moves only what changes.</summary>
    public static Motion Stirring { get; } = Motion.Lasting(0.9)
        .Turn("head", (0, 0), (0.15, 14, Ease.Out), (0.6, 9), (0.9, 0)).Turn("armRight", (0, 0), (0.2, 30, Ease.Out), (0.7, 20), (0.9, 0))
        .Face("", Face.Straining, 0.05).Face("", Face.Asleep, 0.75);

    /// <summary>She sits bolt upright, looks about her, and laughs at her own bad dream.</summary>
    public static Clip Waking { get; } = new(() => Group(Dreamer.Named("girl")), Motion.Lasting(4)
        .Play("girl", Act.Once((0, Lying.Wear(Face.Asleep)), (0.25f, Lying.Head(30).Wear(Face.Surprised)),
            (0.6f, SittingUp.Arms(70, 30).Wear(Face.Surprised)), (1.1f, SittingUp.Look(-6).Wear(Face.Thinking)),
            (1.5f, SittingUp.Look(6).Wear(Face.Thinking)), (1.9f, SittingUp.Arms(40, -60).Wear(Face.Laughing))), to: 2.1)
        .Play("girl", Moves.Breathing(SittingUp.Arms(40, -60).Wear(Face.Laughing)), from: 2.1)
        .Swing("girl/body", 3, 0.3, from: 2, to: 3.5)
        .CueSound(1.9, Sounds.Child.Laugh, 0.8f, channel: 3));

    /// <summary>In her thought bubble, a small dinosaur chases a small girl.</summary>
    public static Clip Dreaming { get; } = new(() => Group(Prop("mini-dream"),
            Dreamer.Named("dreamgirl").At(38, -60).Scaled(0.28f),
            Prop("dinosaur").Named("dino").At(-42, -62).Scaled(0.22f)),
        Motion.Loop(1).Play("dreamgirl", Moves.Run).Face("dreamgirl", Face.Afraid, 0).Bob("dino", 6, 0.5)
            .Turn("dino/mouth", (0, 0), (0.5, -14), (1, 0)).Sway("dino", 6, 1));

    /// <summary>In the dream, she runs for her life.</summary>
    public static Motion Fleeing { get; } = Moves.Run;

    /// <summary>The dinosaur stamps after her, snapping.</summary>
    public static Motion Chasing { get; } = Motion.Loop(0.8)
        .Turn("legBackNear", (0, -16), (0.4, 16), (0.8, -16)).Turn("legBackFar", (0, 16), (0.4, -16), (0.8, 16))
        .Bob("body", 8, 0.4).Turn("mouth", (0, 0), (0.4, -18), (0.8, 0)).Swing("tail", 8, 0.8);

    /// <summary>Tapped, it roars.</summary>
    public static Motion Roaring { get; } = Motion.Lasting(1)
        .Turn("head", (0, 0), (0.2, 10, Ease.Out), (0.8, 10), (1, 0)).Turn("mouth", (0, 0), (0.2, -30, Ease.Out), (0.8, -30), (1, 0));

    /// <summary>Held, the dream goes wavy: it is only a dream.</summary>
    public static Motion Rippling { get; } = Motion.Lasting(1.2).Curve("", Trait.ScaleY, t => 1 + 0.015f * MathF.Sin(t * 18) * (1.2f - t))
        .Fade("", (0, 1), (0.3, 0.75), (1.2, 1));

    /// <summary>Tapped, it shimmers a little.</summary>
    public static Motion Shimmering { get; } = Motion.Lasting(0.5).Fade("", (0, 1), (0.2, 0.85), (0.5, 1));

    public static Node Dinosaur() => Prop("dinosaur").Scaled(DinoSize);

    public static Node DreamGirl() => Dreamer.Named("dreamgirl").Scaled(GirlSize).Wearing(Face.Afraid);
}
