namespace Quibblix.Levels.L172;

static class DrowningBoyClips
{
    /// <summary>Where the folded ladder hangs on the boat, from the boat's middle.</summary>
    public static readonly Vector2 LadderHook = new(-60, 112);

    static readonly Stance Flailing = Stance.Rest.Wear(Face.Afraid).Arms(150, 60).Head(10);
    static readonly Stance Splashing = Stance.Rest.Wear(Face.Crying).Arms(120, 100).Head(-6);

    /// <summary>Up to his neck in the sea, he waves his arms and splashes.</summary>
    public static Clip Drowning { get; } = new(() => Group(InTheSea(Cast.Boy.Named("boy").Scaled(1.2f)), Effects.Sweat.Named("sweat").At(30, 150)),
        Motion.Loop(1.2).Play("swimmer/boy", Act.Loop(1.2f, Flailing, Splashing)).Bob("swimmer/boy", 10, 1.2).Effect("sweat", Effects.Sweat));

    /// <summary>The boat waits on the swell, its ladder folded.</summary>
    public static Clip Waiting { get; } = new(() => Group(Prop("boat").Named("boat")), Motion.Loop(3).Swing("boat", 1.5, 3));

    /// <summary>The ladder unfolds down the side into the water.</summary>
    public static Clip Unfolding { get; } = new(() => Group(Prop("boat").Named("boat"), Ladder()),
        Motion.Loop(3).Scale("ladder", (0, 0.35), (0.5, 1, Ease.OutBack)).Swing("boat", 1.5, 3));

    /// <summary>In the boat, dripping and safe, he cheers.</summary>
    public static Clip Saved { get; } = new(() => Group((Cast.Boy with { Face = Face.Happy }).Named("boy").At(-30, -25), Prop("boat"),
            Ladder(), Effects.Confetti.Named("joy").At(-30, 380)),
        Motion.Lasting(3.6).Play("boy", Act.Once((0, Stance.Rest.Wear(Face.Surprised).Crouch(20)), (0.5f, Stance.Rest.Wear(Face.Happy))), to: 0.8)
            .Play("boy", Moves.Cheer, from: 0.8).Face("boy", Face.Laughing, 0.8).Effect("joy", Effects.Confetti, 0.9)
            .CueSound(0.9, Sounds.Child.Cheer, 0.7f));

    static Node Ladder() => Prop("ladder").Named("ladder").At(LadderHook.X, LadderHook.Y - 116);

    /// <summary>A figure cut off at the waterline, his feet this far below it.</summary>
    static Node InTheSea(Node figure) =>
        Group(Group("swimmer", figure.At(0, -150 - 210)).Sized(320, 420).At(0, 210).Clipping());
}
