namespace Quibblix.Levels.L082;

static class DuckCrossingClips
{
    public const float DucklingSize = 0.6f, MotherSize = 0.8f;

    /// <summary>How long one hop lasts; the tween that carries him is as long.</summary>
    public const float HopSeconds = 0.4f;

    /// <summary>Where the mother waits on the far verge, and where the duckling lands there.</summary>
    public static readonly Vector2 Mother = new(-175, 185), Arrival = new(0, 210);

    // A white coat for the mother, in the duckling's own drawing.
    static readonly (string, string)[] White =
        [("#FFD23F", "#FFFFFF"), ("#F2B12C", "#D9D4EA"), ("#FFE487", "#F3F0FA"), ("#FFF3B0", "#FFFFFF"), ("#E8B830", "#C9C2DD")];

    public static Node Duckling() => new Animal(Art.Rig("road-duckling")).Named("duckling").Scaled(DucklingSize);

    public static Node MotherDuck() => new Animal(Art.Recoloured("road-duckling", White)).Named("mother").Scaled(MotherSize);

    /// <summary>He waits at the kerb, trembling a little and looking both ways.</summary>
    public static Motion Waiting { get; } = Motion.Loop(3.2).Play("", AnimalMoves.Idle).Sway("body", 1.4, 0.16)
        .Turn("head", (0, 0), (0.6, 7, Ease.Smooth), (1.4, 7), (2, -6, Ease.Smooth), (2.8, -6), (3.2, 0, Ease.Smooth));

    /// <summary>A crouch, a little leap with the wings out, and a landing.</summary>
    public static Motion Hopping { get; } = Act.Once(
        (0, Stance.Rest), (0.07f, Stance.Rest.Stretch(0.84f)),
        (0.2f, Stance.Rest.Lift(34).Stretch(1.08f).Turn("wingNear", -50).Turn("legBackNear", -30).Turn("legBackFar", -24)),
        (0.34f, Stance.Rest.Stretch(0.9f)), (HopSeconds, Stance.Rest));

    /// <summary>Back at the kerb after a knock: he pops up and shakes himself.</summary>
    public static Motion Recovering { get; } = Motion.Lasting(0.6).PopIn("", 0, 0.3).Swing("body", 8, 0.15, from: 0.3, to: 0.6);

    /// <summary>The mother calls to him now and then from the far side.</summary>
    public static Motion Calling { get; } = Motion.Loop(4.8).Play("", AnimalMoves.Idle).Play("", AnimalMoves.Call, from: 3.6, to: 4.4);

    /// <summary>
    /// A car bumps him: he tumbles away the way it drives, lands on his side with his feet in the air and sees stars. The way is
    /// -1 for a car going left, 1 for one going right.
    /// </summary>
    public static Clip Knocked(float way) => new(
        () => Group(Duckling(), Effects.Stars.Named("stars").At(way * 80, 95).Scaled(0.7f), Effects.Dust.Named("dust").At(way * 80, 0)),
        Motion.Lasting(1.6)
            .Play("duckling", Act.Once((0, Stance.Rest.Choose("eyes", "eyesWide").Show("mouth")),
                (0.5f, Stance.Rest.Choose("eyes", "eyesShut").Turn("legBackNear", 30).Turn("legBackFar", -20))))
            .MoveX("duckling", (0, 0), (0.45, way * 80, Ease.Out))
            .MoveY("duckling/figure", (0, 0), (0.2, 80, Ease.Out), (0.45, 40, Ease.In))
            .Turn("duckling/figure", (0, 0), (0.45, -way * 450, Ease.Out))
            .Swing("duckling/legBackNear", 18, 0.2, from: 0.6).Swing("duckling/legBackFar", -14, 0.24, from: 0.6)
            .Effect("dust", Effects.Dust, 0.45).Effect("stars", Effects.Stars, 0.6)
            .CueSound(0.05, Sounds.Quack, 0.8f, channel: 3).CueSound(0.6, Sounds.Dizzy, 0.5f, channel: 3));

    /// <summary>He turns to his mother and hops into her wings; hearts rise over them both.</summary>
    public static Clip Reunion { get; } = new(
        () => Group(MotherDuck().At(Mother), Duckling().At(Arrival), Effects.Hearts.Named("love").At(-90, 300).Scaled(0.8f)),
        Motion.Lasting(2.4)
            .ScaleX("duckling", (0.15, 1), (0.3, -1))
            .Leap("duckling", 0.35, 0.75, height: 40, x: -80).Squash("duckling", at: 0.75)
            .Play("mother", AnimalMoves.Call, 0, 0.8).Play("mother", AnimalMoves.Happy, from: 0.8)
            .Play("duckling", AnimalMoves.Happy, from: 0.8)
            .Effect("love", Effects.Hearts, 0.8)
            .CueSound(0.1, Sounds.Quack, 0.9f, channel: 3).CueSound(0.85, Sounds.Love, 0.7f, channel: 2));
}
