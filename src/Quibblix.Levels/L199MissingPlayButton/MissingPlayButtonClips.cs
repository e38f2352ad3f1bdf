namespace Quibblix.Levels.L199;

static class MissingPlayButtonClips
{
    /// <summary>Where the screen stands, the middle of its picture, and the size of the picture.</summary>
    public static readonly Vector2 ScreenFeet = new(0, -215), Picture = new(0, 185), PictureSize = new(464, 282);

    /// <summary>Where the children sit, the popcorn stands and the projector's lens shines from.</summary>
    public static readonly Vector2 Girl = new(-222, -388), Boy = new(214, -394), Bowl = new(-118, -452), Lens = new(8, -300);

    /// <summary>The projector, which stands in front of both children.</summary>
    public static readonly Vector2 Projector = new(8, -440);

    const float Size = 0.98f;

    // Where each kernel of popcorn flies, and how high.
    static readonly (float X, float Height)[] Flights = [(-70, 230), (-20, 280), (30, 250), (80, 300), (-110, 210)];

    // Sitting cross-legged on the blanket, the head tipped back to the screen.
    static readonly Stance Seated = Stance.Rest.Sink(100).Lift(22).Scale("shadow", 1.3f, 1).LeftLeg(84, 4).RightLeg(98, 16)
        .LeftArm(14).RightArm(6, 26).Head(7).Look(3, 4);

    static readonly Stance Waiting = Seated.Wear(Face.Thinking).RightArm(30, 120);
    static readonly Stance Glum = Seated.Wear(Face.Calm).Arms(4, 76).Head(4).Look(-2, 4);
    static readonly Stance Thrilled = Seated.Wear(Face.Surprised).Arms(60, 30).Head(10).Lift(30);
    static readonly Stance ArmsUp = Seated.Wear(Face.Laughing).Arms(150, 20).Head(12).Lift(34);
    static readonly Stance ArmsOut = Seated.Wear(Face.Laughing).Arms(120, 50).Head(9).Lift(24);

    /// <summary>She waits for the film, chin in her hand, wondering why it will not start.</summary>
    public static Clip GirlWaiting { get; } = new(Lass, Moves.Breathing(Waiting));

    /// <summary>He waits beside her, a little glum.</summary>
    public static Clip BoyWaiting { get; } = new(Lad, Moves.Breathing(Glum));

    /// <summary>A tap on her: she points up at the screen and asks.</summary>
    public static Motion Asking { get; } = Act.Once((0, Stance.Rest), (0.25f, Stance.Rest.RightArm(120, 10).LeftArm(-10, 0).Head(4)),
        (1.0f, Stance.Rest.RightArm(128, 6).LeftArm(-10, 0).Head(4)), (1.3f, Stance.Rest));

    /// <summary>
    /// The film runs: the shade lifts off the picture, the sun comes up and the bunny hops across, the projector's light shines
    /// bright, and the children jump for joy as popcorn flies.
    /// </summary>
    public static Clip Show { get; } = new(
        () => Group(Beam(bright: true), Prop("screen-glow").Named("glow").At(0, -250), Screening(playing: true).Named("picture").At(Picture),
            Lass().At(Girl), Lad().At(Boy), Kernels(),
            Effects.Notes.Named("tune").At(Picture + new Vector2(190, 120)), Effects.Sparkles.Named("shine").At(Picture)),
        Motion.Lasting(5.3)
            .Fade("beam", (0, 0.45), (0.5, 1), (5.3, 1)).Pulse("beam", 0.02, 0.9, from: 0.5).Fade("glow", (0, 0), (0.6, 1), (5.3, 1))
            .PopOut("picture/disc", 0, 0.25).PopOut("picture/socket", 0.1, 0.25).Fade("picture/shade", (0, 1), (0.45, 0))
            .MoveY("picture/sun", (0.3, 0), (1.6, 110, Ease.OutBack)).Spin("picture/sun/rays", 60, from: 0.3)
            .Play("picture/bunny", AnimalMoves.Hop, 0.5, 4.6)
            .MoveX("picture/bunny", (0.5, 0), (4.6, 300, Ease.Linear))
            .MoveX("picture/knob", (0, 0), (5.3, 360, Ease.Linear))
            .Play("girl", Act.Once((0, Waiting), (0.35f, Thrilled), (0.7f, ArmsUp), (1.05f, ArmsOut), (1.4f, ArmsUp), (1.75f, ArmsOut),
                (2.2f, ArmsUp), (3f, Seated.Wear(Face.Laughing).Arms(40, 90).Head(8)), (5.3f, Seated.Wear(Face.Happy).Arms(40, 90).Head(8))))
            .Play("boy", Act.Once((0, Glum), (0.45f, Thrilled), (0.8f, ArmsOut), (1.15f, ArmsUp), (1.5f, ArmsOut), (1.85f, ArmsUp),
                (2.4f, Seated.Wear(Face.Laughing).Arms(50, 80)), (3.3f, Seated.Wear(Face.Happy).Arms(20, 30).Head(9))))
            .Popping(0.6)
            .Effect("tune", Effects.Notes, 0.5).Effect("shine", Effects.Sparkles, 0.1, 1.2)
            .CueSound(0.05, Sounds.Switch, 0.6f, channel: 3).CueSound(0.7, Sounds.Child.Cheer, 0.7f, channel: 3));

    /// <summary>The children as the film plays on, for the success picture.</summary>
    public static Node Watched() => Show.Still(4.8);

    /// <summary>
    /// The paused film: the cartoon's still under a dark shade, the progress bar at its start, and an empty ring where the play
    /// button should be. With <paramref name="playing"/>, the picture the film starts from, its play button still in the ring.
    /// </summary>
    public static Node Screening(bool playing) => Group(
            Prop("cartoon-meadow"),
            Props.Sun().Named("sun").At(150, playing ? -70 : 40).Scaled(0.4f),
            AnimalMoves.Hop.Freeze(Cast.Rabbit.Named("bunny").At(playing ? -150 : -60, -112).Scaled(0.45f), 0.2),
            Slab(464, 282, Palette.Ink.WithAlpha(120)).Named("shade"),
            Slab(380, 10, SKColors.White.WithAlpha(150), radius: 5).At(0, -112),
            Slab(22, 22, SKColors.White, radius: 11).Named("knob").At(-180, -112),
            Prop("play-socket").Named("socket"),
            playing ? Prop("play-disc").Named("disc") : Group())
        .Sized(PictureSize.X, PictureSize.Y).Clipping();

    /// <summary>The projector's light from its lens to the bottom of the screen: dim while the film is paused.</summary>
    public static Node Beam(bool bright) =>
        Prop("projector-beam").Named("beam").At(Lens).Scaled(1, (Picture.Y - PictureSize.Y / 2 - Lens.Y) / 345).Faded(bright ? 1 : 0.45f);

    /// <summary>The paused film's light flickers a little.</summary>
    public static Motion Flicker { get; } = Motion.Loop(1.9).Fade("", (0, 1), (0.5, 0.8), (0.7, 0.95), (1.3, 0.85));

    public static Node Lass() => (Cast.Girl with { Top = Tones.Violet, Accessory = Accessory.Scarf, Accent = Tones.Orange })
        .Named("girl").Scaled(Size);

    public static Node Lad() => (Cast.Boy with { Hat = Hat.Beanie, HatColor = Tones.Red }).Named("boy").Scaled(Size).Mirrored();

    static Node Kernels() => Group("kernels", Flights.Select((_, i) => Prop("popcorn").Named($"kernel{i}").At(Bowl + new Vector2(0, 60)).Hidden()));

    // Popcorn pops out of the bowl and tumbles down onto the blanket.
    static Motion Popping(this Motion motion, double at)
    {
        for (var i = 0; i < Flights.Length; i++)
        {
            var start = at + 0.25 * i;
            var (across, height) = Flights[i];
            motion = motion.Show($"kernels/kernel{i}", start, start + 0.9)
                .Leap($"kernels/kernel{i}", start, start + 0.9, height: height, x: across, y: -30).Spin($"kernels/kernel{i}", 400, start, start + 0.9);
        }
        return motion;
    }
}
