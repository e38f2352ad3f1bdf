namespace Quibblix.Levels.L156;

static class SpottedCowClips
{
    /// <summary>Where the cow stands.</summary>
    public static readonly Vector2 Feet = new(-40, -330);

    /// <summary>The spots that can be painted on her, in the order they fill.</summary>
    public const int Spots = 8;

    static readonly Stance Wistful = Stance.Rest.Choose("eyes", "eyesSad").Head(6, 4).Turn("tail", -8);
    static readonly Stance Sniffing = Stance.Rest.Choose("eyes", "eyesWide").Head(-8);

    /// <summary>A plain white cow with a shiny dark nose, sighing at the spotted cows on the hill.</summary>
    public static Clip Waiting { get; } = new(() => Group(Cow()), Motion.Loop(3.2)
        .Play("cow", Moves.Breathing(Wistful))
        .Turn("cow/tail", (0, 0), (0.8, -14), (1.6, 4), (2.4, -10), (3.2, 0))
        .Turn("cow/earNear", (1.9, 0), (2, 14), (2.2, 0))
        .ScaleY("cow/eyes", (2.6, 1), (2.66, 0.15), (2.74, 1)));

    /// <summary>She drops her head to the grass and munches it up.</summary>
    public static Clip Eating { get; } = new(() => Group(Cow().HoldingIn("mouth", Prop("L146LazyHorse/Art/grass-bits").Named("bits").At(200, -222).Scaled(0.7f))),
        Motion.Lasting(2.4)
            .Play("cow", AnimalMoves.Eat, 0, 2.1).Play("cow", Moves.Breathing(Stance.Rest.Choose("eyes", "eyesSmiling")), 2.1)
            .Show("cow/mouth", 0, 2.1).Hide("cow/bits", 1.6)
            .CueSound(0.2, Sounds.Chew, 0.7f, channel: 3).CueSound(1.9, Sounds.Gulp, 0.7f, channel: 3));

    /// <summary>
    /// She looks down at her new spots, can hardly believe it, and bounces for joy in a burst of sparkles, her bell ringing.
    /// </summary>
    public static Clip Admiring { get; } = new(
        () => Group(Cow(), Effects.Sparkles.Named("shine").At(-60, 250).Scaled(2.4f), Effects.Hearts.Named("joy").At(230, 470).Scaled(1.6f)),
        Motion.Lasting(3.4)
            .Play("cow", Moves.Breathing(Wistful), to: 0.3)
            .Play("cow", Act.Once((0, Wistful), (0.3f, Sniffing.Head(24, 12)), (0.9f, Sniffing.Head(28, 14))), 0.3, 1.2)
            .Play("cow", AnimalMoves.Happy, 1.2)
            .Leap("cow", 1.3, 1.7, height: 46).Squash("cow", at: 1.7).Leap("cow", 2.1, 2.5, height: 34).Squash("cow", at: 2.5)
            .Effect("shine", Effects.Sparkles, 0.9).Effect("joy", Effects.Hearts, 1.5)
            .CueSound(0.9, Sounds.Sparkle, 0.6f, channel: 3).CueSound(1.3, Sounds.Moo, 0.9f).CueSound(2.1, Sounds.Jingle, 0.5f, channel: 3));

    /// <summary>The cow as the ending leaves her: every spot painted, beaming.</summary>
    public static Node Finished() => AllSpots(Admiring.Still(2.9)).At(Feet);

    /// <summary>Shows every painted spot on a cow.</summary>
    public static Node AllSpots(Node cow)
    {
        for (var spot = 1; spot <= Spots; spot++)
            cow[$"spot{spot}"].Visible = true;
        return cow;
    }

    /// <summary>Where a spot lies, from her feet.</summary>
    public static Vector2 SpotAt(int spot) => Waiting.Still(0)[$"spot{spot + 1}"].StagePosition;

    /// <summary>Where her nose is, from her feet.</summary>
    public static Vector2 Nose => Waiting.Still(0)["muzzle"].StagePosition;

    static Node Cow() => new Animal(Art.Rig("cow")).Named("cow");
}
