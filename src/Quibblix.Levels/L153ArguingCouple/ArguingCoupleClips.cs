namespace Quibblix.Levels.L153;

static class ArguingCoupleClips
{
    public const float Size = 1.1f;

    /// <summary>The height their feet keep, whichever way they are dragged.</summary>
    public const float Floor = -332;

    /// <summary>Where each starts, and the inner stop where each stands once they meet.</summary>
    public const float ManStart = -152, WomanStart = 151, ManStop = -76, WomanStop = 76;

    static readonly Person He = Cast.Man with { Top = Tones.Denim, Hair = Hair.Short, Whiskers = Whiskers.Stubble, Face = Face.Angry };
    static readonly Person She = Cast.Woman with { Top = Tones.Red, Hair = Hair.Ponytail, Face = Face.Angry };

    static readonly Stance Scolding = Stance.Rest.RightArm(70, 10).LeftArm(20, -80).Lean(-4).Head(-6).Wear(Face.Angry);
    static readonly Stance Huffing = Stance.Rest.Arms(-40, -130).Lean(6).Head(12, 6).Wear(Face.Angry);
    static readonly Stance Hugging = Stance.Rest.RightArm(68, -62).LeftArm(14, -30).Lean(-6).Head(-10, -4).Wear(Face.InLove);

    /// <summary>He wags his finger at her and shouts.</summary>
    public static Clip HeArgues { get; } = new(() => Group(He.Named("man").Scaled(Size)), Motion.Loop(1.6)
        .Play("man", Act.Loop(1.6f, Scolding, Scolding.RightArm(84, 30).Lean(-7), Scolding, Scolding.RightArm(84, 30).Lean(-7))));

    /// <summary>She folds her arms, turns her nose up and stamps.</summary>
    public static Clip SheArgues { get; } = new(() => Group(She.Named("woman").Scaled(Size).Mirrored()), Motion.Loop(2)
        .Play("woman", Act.Loop(2f, Huffing, Huffing.Head(16, 10).Lean(9), Huffing, Huffing.Stretch(0.97f))));

    /// <summary>Face to face at last, the anger goes out of them: a blink, a shy smile, and a hug with hearts.</summary>
    public static Clip MakingUp { get; } = new(() => Group(
            He.Named("man").Scaled(Size).At(ManStop, 0), She.Named("woman").Scaled(Size).Mirrored().At(WomanStop, 0)),
        Motion.Lasting(3)
            .Play("man", Act.Once((0, Scolding), (0.3f, Scolding.Wear(Face.Surprised)), (0.8f, Hugging.Wear(Face.Happy)), (1.2f, Hugging)))
            .Play("woman", Act.Once((0, Huffing), (0.35f, Huffing.Wear(Face.Surprised)), (0.85f, Hugging.Wear(Face.Happy)), (1.25f, Hugging)))
            .Swing("man/body", 3, 1, from: 1.3).Swing("woman/body", 3, 1, from: 1.3, phase: 0.5)
            .Leap("woman", 0.9, 1.2, height: 20).Squash("woman", at: 1.2));

    /// <summary>A poke only makes them crosser.</summary>
    public static Motion Bristling { get; } = Motion.Lasting(0.4).Scale("", (0, 1), (0.12, 1.04, Ease.Out), (0.4, 1));
}
