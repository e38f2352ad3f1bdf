namespace Quibblix.Levels.L148;

static class CheekyMonkeyClips
{
    public const double Loop = 3;

    public const float GirlSize = 1.1f;

    /// <summary>Where her head is, seen from the monkey on its branch, which the nut falls on.</summary>
    public static readonly Vector2 HerHead = new(-130, -90);

    static readonly Person Girl = Cast.Girl with { Hair = Hair.Pigtails, HairColor = Tones.BrownHair, Top = Tones.Pink, Hat = Hat.Bow, HatColor = Tones.Red };

    static readonly Stance Glaring = Stance.Rest.Head(16).Arms(20, -30).Wear(Face.Angry);
    static readonly Stance Wincing = Stance.Rest.Head(4).Arms(150, 150).Crouch(10).Wear(Face.Crying);

    /// <summary>The monkey grins, takes a nut, drops it on her head and laughs fit to burst.</summary>
    public static Clip Teasing { get; } = new(() => Group(Monkey(), Prop("nut").Named("nut").At(-100, 100).Invisible()),
        Motion.Loop(Loop)
            .Turn("monkey/body/wingNear", (0.3, 0), (0.7, 60), (1, -20, Ease.OutBack), (1.4, 0))
            .Turn("monkey/body", (0.7, 0), (1, 8), (1.4, 0))
            .Show("nut", 0.7, 1.9).Move("nut", (0.9, 0.0, 0.0), (1.4, HerHead.X + 100, HerHead.Y - 100, Ease.In),
                (1.9, HerHead.X - 20, HerHead.Y - 160, Ease.Out))
            .Spin("nut", 540, 0.9, 1.9).Fade("nut", (1.7, 1), (1.9, 0))
            .Show("monkey/body/head/mouth", 1.4, 2.7).Switch("monkey/body/head/eyes", (1.4, "eyesSmiling"), (2.7, "eyesOpen"))
            .Bob("monkey/body", 5, 0.25, 1.4, 2.7).Swing("monkey/body/head", 6, 0.5, 1.4, 2.7)
            .CueSound(1.4, Sounds.Bonk, 0.6f, channel: 3));

    /// <summary>She glares up at it, and the nut bonks her on the head: she clutches it and sobs.</summary>
    public static Clip Bothered { get; } = new(() => Group(GirlFigure(), Effects.Anger.Named("anger").At(70, 390)),
        Motion.Loop(Loop)
            .Play("girl", Act.Once((0, Glaring), (1.3f, Glaring), (1.45f, Wincing), (2.5f, Wincing), (2.9f, Glaring)), to: Loop)
            .Play("girl", Moves.Tremble, 1.45, 2.4).Effect("anger", Effects.Anger, 0.2, 1.3));

    /// <summary>Tugged by its tail, the monkey shrieks, topples off the branch, lands in a heap seeing stars, and runs off crying.</summary>
    public static Clip Yanked { get; } = new(
        () => Group(Monkey(withTail: true), Effects.Stars.Named("stars").At(0, -280), Effects.Dust.Named("dust").At(0, -460)),
        Motion.Lasting(3.5)
            .Switch("monkey/body/head/eyes", (0, "eyesWide")).Show("monkey/body/head/mouth", 0)
            .MoveY("monkey", (0, 0), (0.15, -20, Ease.Out), (0.35, 30, Ease.Out), (1, -462, Ease.In))
            .Turn("monkey", (0.3, 0), (1, -200, Ease.In), (1.05, -360))
            .Squash("monkey", at: 1.05, share: 0.25).Effect("dust", Effects.Dust, 1.05)
            .Switch("monkey/body/head/eyes", (1.1, "eyesShut"), (2.2, "eyesWide")).Effect("stars", Effects.Stars, 1.1, 2.2)
            .Leap("monkey", 2.2, 2.5, height: 40).MoveX("monkey", (2.5, 0), (3.5, 420, Ease.In))
            .Bob("monkey", 10, 0.2, 2.5, 3.5)
            .CueSound(0.05, Sounds.Monkey, 1, channel: 3).CueSound(1.05, Sounds.Thump, 0.8f, channel: 3)
            .CueSound(2.3, Sounds.Whimper, 0.7f, channel: 3));

    /// <summary>She blinks, watches it go, and laughs with her hands in the air.</summary>
    public static Clip Relieved { get; } = new(() => Group(GirlFigure(), Effects.Confetti.Named("joy").At(0, 420)),
        Motion.Lasting(3.5)
            .Play("girl", Act.Once((0, Glaring), (0.3f, Stance.Rest.Head(10).Arms(60, 40).Wear(Face.Surprised)),
                (1.2f, Stance.Rest.Head(-4).Look(-30).Wear(Face.Surprised))), to: 2)
            .Play("girl", Moves.Cheer, 2).Effect("joy", Effects.Confetti, 2.1));

    /// <summary>A tap on the monkey: it blows a raspberry.</summary>
    public static Motion Raspberry { get; } = Motion.Lasting(0.7).Show("body/head/mouth", 0, 0.7).Switch("body/head/eyes", (0, "eyesShut"), (0.7, "eyesOpen"))
        .Swing("body/head", 10, 0.2, 0, 0.7);

    /// <summary>A tap on her: she stamps her foot.</summary>
    public static Motion Stamping { get; } = Motion.Lasting(0.6).Play("", Moves.ShakeHead, to: 0.6).Leap("", 0, 0.25, height: 14);

    /// <summary>Its tail when a finger takes it: it twitches.</summary>
    public static Motion Twitching { get; } = Motion.Lasting(0.4).Turn("", (0, 0), (0.1, 6), (0.25, -4), (0.4, 0));

    static Node GirlFigure() => Girl.Named("girl").Scaled(GirlSize);

    static Node Monkey(bool withTail = false) => new Animal(Art.Rig("cheeky-monkey")).Named("monkey").Scaled(1.25f).Mirrored()
        .Also(monkey =>
        {
            if (withTail)
                monkey["figure"].Add(Prop("monkey-tail").At(-30, -10).Scaled(0.6f).Turned(-110), index: 0);
        });
}
