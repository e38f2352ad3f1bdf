namespace Quibblix.Levels.L054;

static class RatHoleClips
{
    public const float CatSize = 1.6f, RatSize = 1.25f;

    /// <summary>Where the cat crouches, the rat nibbles at the cheese, and the hole is, as an offset from the rat's nibbling place.</summary>
    public static readonly Vector2 Cat = new(-135, -428), Rat = new(150, -395), HoleOffset = new(-10, 85);

    /// <summary>How long one round of the rat's takes: out of the hole, to the cheese, and home again.</summary>
    const float Round = 4.8f;

    /// <summary>The moment the rat, nibbling, turns to go home: it stops half turned for a third of a second, then runs.</summary>
    const float TurnStarts = 3, TurnHalfway = 3.15f, TurnResumes = 3.45f, TurnEnds = 3.55f, Flipped = 4.5f;

    public static Animal RatLook => new(Art.Recoloured("cast-mouse", [("#B4AFC9", "#9A8E8C"), ("#9690B0", "#7A6E70")]));

    /// <summary>
    /// The rat's round, with the squeak of it peeking out. Its width is the turn, which the level watches: whole facing the cheese,
    /// about half at the moment it turns to go home, and whole the other way while it runs back; it faces the cheese again out of
    /// sight in the hole, at once.
    /// </summary>
    public static Motion Scurrying(Action peeked) => Motion.Loop(Round)
        .Curve("", Trait.ScaleX, Turn)
        .Move("", (0, HoleOffset.X, HoleOffset.Y), (0.9, HoleOffset.X, HoleOffset.Y), (1.5, 0, 0, Ease.Smooth), (3.55, 0, 0),
            (4.15, HoleOffset.X, HoleOffset.Y, Ease.Smooth))
        .Fade("", (0, 0), (0.7, 0), (0.9, 1), (4.15, 1), (4.35, 0))
        .Scale("figure", (0, 0.8), (0.9, 0.8), (1.5, 1, Ease.Smooth), (3.55, 1), (4.15, 0.8, Ease.Smooth))
        .Play("figure", AnimalMoves.Run, 0.9, 1.5).Play("figure", AnimalMoves.Eat, 1.6, 2.3)
        .Play("figure", Motion.Lasting(0.5).Turn("head", (0, 0), (0.15, 14), (0.4, 14), (0.5, 0)), 2.35, 2.85)
        .Play("figure", AnimalMoves.Run, 3.55, 4.15)
        .Cue(0.75, peeked);

    static float Turn(float time) => time switch
    {
        < TurnStarts => 1,
        < TurnHalfway => float.Lerp(1, 0.5f, Ease.Smooth.At((time - TurnStarts) / (TurnHalfway - TurnStarts))),
        < TurnResumes => 0.5f + 0.02f * MathF.Sin(40 * (time - TurnHalfway)),
        < TurnEnds => float.Lerp(0.5f, -1, Ease.Smooth.At((time - TurnResumes) / (TurnEnds - TurnResumes))),
        < Flipped => -1,
        _ => 1,
    };

    static readonly Stance Stalking = Stance.Rest.Move("body", 6, -10).Turn("head", -8).Choose("eyes", "eyesWide").Turn("tail", 24);

    /// <summary>The cat crouches with its eyes on the hole, its tail twitching.</summary>
    public static Motion Watching { get; } = Act.Loop(2.4f, Stalking, Stalking.Turn("tail", 38).Move("body", 6, -12),
        Stalking.Turn("head", -4), Stalking.Turn("tail", 12).Move("body", 4, -9));

    /// <summary>
    /// The hole is stopped: the rat runs home, bumps into the finger, falls on its back, and the cat pounces and pins it by the tail.
    /// </summary>
    public static Clip Caught { get; } = new(() => Group(
            Cast.Cat.Named("pouncing cat").Scaled(CatSize).At(Cat),
            Group("caught rat", RatLook.Named("figure").Scaled(RatSize)).At(Rat),
            Effects.Stars.Named("stars").At(Rat + new Vector2(36, 70)).Scaled(0.7f).Invisible()),
        Motion.Lasting(3.2)
            .ScaleX("caught rat", (0, 0.5), (0.1, -1, Ease.Smooth))
            .Move("caught rat", (0.1, 0, 0), (0.42, HoleOffset.X * 0.8f, HoleOffset.Y * 0.8f, Ease.In))
            .Play("caught rat/figure", AnimalMoves.Run, 0.1, 0.42)
            .Leap("caught rat", 0.42, 0.8, height: 60, x: 40, y: -80)
            .Turn("caught rat/figure", (0.5, 0), (0.8, 170, Ease.Out)).MoveY("caught rat/figure", (0.5, 0), (0.8, 70, Ease.Out))
            .Switch("caught rat/figure/eyes", (0.42, "eyesShut"))
            .Effect("stars", Effects.Stars, 0.8)
            .CueSound(0.42, Sounds.Bonk).CueSound(0.46, Sounds.Squeak, 0.8f, channel: 3)
            .Play("pouncing cat", Act.Once((0, Stalking), (0.45f, Stalking.Move("body", 8, -22).Turn("tail", 50)),
                (0.6f, Stance.Rest.Stretch(1.1f).Turn("tail", -20).Choose("eyes", "eyesWide")),
                (1.05f, Stance.Rest.Stretch(0.9f).Turn("head", 14).Choose("eyes", "eyesSmiling")),
                (1.3f, Stance.Rest.Turn("head", 10).Turn("tail", 30).Choose("eyes", "eyesSmiling"))))
            .Leap("pouncing cat", 0.6, 1.05, height: 150, x: 150).Squash("pouncing cat", at: 1.05)
            .Play("pouncing cat", AnimalMoves.Happy, 1.4)
            .CueSound(0.6, Sounds.Meow));

    /// <summary>The fingertip on the hole shows while it is pressed, and fades when it lifts.</summary>
    public static Motion Lifting { get; } = Motion.Lasting(0.35).Fade("", (0, 1), (0.35, 0)).MoveY("", (0, 0), (0.35, 30, Ease.Out));
}
