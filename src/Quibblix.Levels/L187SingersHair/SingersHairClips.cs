/*
 * Holds the singer's poses, the looping motions and the three clips that tell how he loses his
 * wig. The poses build on one another from Singing, and the clips are made to join: LosingTheWig
 * opens in Singing and ends in Sheepish with the wig on the floor, which is where Bald carries on.
 * Motions find their targets by node name, so a renamed node needs its motion changed too.
 */
namespace Quibblix.Levels.L187;

static class SingersHairClips
{
    const float Size = 1.15f;

    /// <summary>
    /// He is bald underneath because the wig is a separate prop, put on his head by the clips that
    /// need it.
    /// </summary>
    static readonly Person Star = Cast.Boss with
    {
        Hair = Hair.Bald,
        HairColor = Tones.GingerHair,
        Skin = Tones.PeachSkin,
        Top = Tones.White,
        Bottom = Tones.White,
        Accent = Tones.Pink,
    };

    /// <summary>
    /// The right arm, which holds the microphone, is set here and inherited by the three poses
    /// below.
    /// </summary>
    static readonly Stance Singing = Stance.Rest.RightArm(30, 105).LeftArm(55, 25).Wear(Face.Laughing);
    static readonly Stance Braced = Singing.Lean(-13).Head(-10).LeftArm(95, 20).Wear(Face.Straining);
    static readonly Stance Feeling = Singing.LeftArm(128, 48).Look(0, 6).Wear(Face.Surprised);
    static readonly Stance Sheepish = Feeling.Look(0).Head(6).Wear(Face.Happy);
    static readonly Vector2 WigOnHead = new(0, 445), WigOnFloor = new(-165, 45);

    /// <summary>A quick bow from the waist, over whatever he is doing.</summary>
    public static Motion Bow { get; } = Motion.Lasting(0.8)
        .Turn("body", (0, 0), (0.25, -14, Ease.Out), (0.5, -14), (0.8, 0)).Turn("head", (0, 0), (0.25, -10), (0.5, -10), (0.8, 0));

    /// <summary>
    /// Two sine cycles a second make one whole cycle in the 0.5-second loop, so it repeats without
    /// a jump. Heights run from 0.5 to 1.5, and the 2.2 step keeps the bars apart: at time 0, bar 1
    /// stands at about 1.4 and bar 2 at about 0.52.
    /// </summary>
    public static Motion Dancing { get; } = Enumerable.Range(1, 5).Aggregate(Motion.Loop(0.5), (motion, bar) =>
        motion.Curve($"bar{bar}", Trait.ScaleY, time => 1 + 0.5f * MathF.Sin(time * 2 * MathF.Tau + bar * 2.2f)));

    public static Motion Booming { get; } = Motion.Loop(0.5).Pulse("cone", 0.09, 0.25).Squash("cabinet", at: 0, share: 0.04, seconds: 0.5);

    /// <summary>
    /// It is fully faded at both ends, which hides the jump in size from 1.3 back to 0.5.
    /// </summary>
    public static Motion Blast { get; } = Motion.Loop(0.4)
        .Scale("", (0, 0.5), (0.4, 1.3, Ease.Out)).Fade("", (0, 0), (0.1, 1), (0.25, 1), (0.4, 0));

    public static Clip Crooning { get; } = new(
        () => Group(Singer().HoldingIn("head", Prop("wig").At(0, 108)), Effects.Notes.Named("notes").At(150, 380)),
        Motion.Loop(1.6).Effect("notes", Effects.Notes, 0)
            .Play("singer", Act.Loop(1.6f, Singing.Head(-4), Singing.LeftArm(75, 35).Lean(3).Head(5).Wear(Face.Happy))));

    /// <summary>The wig flutters, takes off and flops on the boards; he feels for it in vain.</summary>
    public static Clip LosingTheWig { get; } = new(
        () => Group(Singer().HoldingIn("head", Prop("wig").Named("worn").At(0, 108)), Prop("wig").Named("loose").At(WigOnHead).Scaled(Size),
            Effects.Dust.Named("dust").At(WigOnFloor.X, 0), Shine()),
        Motion.Lasting(4)
            .Play("singer", Act.Once((0, Singing), (0.3f, Braced), (1.1f, Braced), (1.35f, Singing.Wear(Face.Surprised)),
                (2.2f, Singing.Look(-6, -4).Wear(Face.Surprised)), (2.6f, Feeling), (3.4f, Feeling.Wear(Face.Afraid)), (4, Sheepish)))
            .Swing("worn", 9, 0.14, 0.1, 1.2).MoveY("worn", (0.3, 0), (1.1, 26)).Hide("worn", from: 1.2)
            .Hide("loose", to: 1.2).Leap("loose", 1.2, 2.2, height: 290, x: WigOnFloor.X, y: WigOnFloor.Y - WigOnHead.Y)
            .Spin("loose", 360, 1.2, 2.2).Scale("loose", (1.2, 1), (2.2, 0.7 / Size)).Squash("loose", at: 2.2, share: 0.3)
            .Effect("dust", Effects.Dust, 2.2).Effect("shine", Effects.Sparkles, 1.5).Swing("singer/forearmLeft", 10, 0.25, 2.6, 3.5)
            .CueSound(1.2, Sounds.Cork, 0.9f).CueSound(2.2, Sounds.Thump, 0.9f).CueSound(2.7, Sounds.Man.UhOh, 0.9f));

    public static Clip Bald { get; } = new(() => Group(Singer(), Prop("wig").At(WigOnFloor).Scaled(0.7f), Shine()),
        Motion.Loop(Moves.Idle.Length).Play("singer", Moves.Breathing(Sheepish)).Effect("shine", Effects.Sparkles, 0));

    static Node Singer() => Star.Named("singer").Scaled(Size).HoldingIn("holdRight", Prop("microphone").Turned(-110));

    static Node Shine() => Effects.Sparkles.Named("shine").At(15, 480).Scaled(0.9f);
}
