namespace Quibblix.Levels.L185;

static class TickledDownClips
{
    public const float ManSize = 0.85f, RopeSize = 1.1f;

    /// <summary>Where the man sits on the branch, where the rope hangs past his hands, and where he lands.</summary>
    public static readonly Vector2 Seat = new(104, 2), RopeTop = new(208, 250), Landing = new(162, -418), Coil = new(236, -420);

    static Person Climber => Cast.Man with
    {
        Hair = Hair.Curly,
        HairColor = Tones.BlackHair,
        Whiskers = Whiskers.Moustache,
        Skin = Tones.TanSkin,
        Top = Tones.Teal,
        Bottom = Tones.Navy,
        Outfit = Outfit.Trousers,
    };

    /// <summary>Sitting astride the branch, his legs dangling.</summary>
    static readonly Stance Perched = Stance.Rest.Sink(41).Scale("shadow", 0, 1).LeftLeg(80, 70).RightLeg(86, 88);

    /// <summary>Both hands tight round the rope at his side.</summary>
    static readonly Stance Clinging = Perched.RightArm(40, 70).LeftArm(-60, -80).Head(-4).Look(-4).Wear(Face.Afraid);

    /// <summary>Without the rope he hugs himself and peers down in terror.</summary>
    static readonly Stance Hugging = Perched.Arms(-30, -110).Head(-12, 6).Wear(Face.Afraid);

    static readonly Stance Giggling = Clinging.Wear(Face.Laughing).Head(6);

    /// <summary>Hands on the rope above his head as he slides, laughing.</summary>
    static readonly Stance Climbing = Stance.Rest.RightArm(140, 20).LeftArm(100, 40).Legs(20, 30).Wear(Face.Laughing);

    /// <summary>He sits frozen with fright, trembling and sweating, and holds on to the rope.</summary>
    public static Clip Scared { get; } = new(() => Group(Man(), Effects.Sweat.Named("sweat").At(Seat + new Vector2(70, 300))),
        Motion.Loop(1.2).Play("man", Moves.Breathing(Clinging), speed: 3).Sway("man/body", 2.5, 0.12).Effect("sweat", Effects.Sweat));

    /// <summary>The rope is gone: he hugs himself, shaking all over.</summary>
    public static Clip RopeGone { get; } = new(() => Group(Man(), Effects.Exclamation.Named("fright").At(Seat + new Vector2(40, 360))),
        Motion.Loop(1.2).Play("man", Moves.Breathing(Hugging), speed: 3).Sway("man/body", 4, 0.09).Effect("fright", Effects.Exclamation));

    /// <summary>
    /// Tickled: he giggles and squirms, laughs so hard that he slides all the way down the rope, lands on his bottom still laughing,
    /// and jumps up cheering. It begins in his frightened pose.
    /// </summary>
    public static Clip TickledDown { get; } = new(
        () => Group(Prop("hanging-rope").Named("rope").At(RopeTop).Scaled(RopeSize), RopeCoil(), Man(), Effects.Dust.Named("dust").At(Landing + new Vector2(0, 20)).Scaled(1.4f),
            Effects.Notes.Named("joy").At(Landing + new Vector2(40, 360))),
        Motion.Lasting(6)
            .Play("man", Act.Once((0, Clinging), (0.3f, Giggling.Lean(8)), (0.55f, Giggling.Lean(-8)), (0.8f, Giggling.Lean(10)),
                (1.05f, Giggling.Lean(-6)), (1.3f, Climbing)), to: 1.35)
            .Play("man", Moves.Breathing(Climbing), from: 1.35, to: 2.5)
            .Move("man", (1.3, 0, 0), (1.55, Landing.X - Seat.X, -10, Ease.Out), (2.5, Landing.X - Seat.X, Landing.Y - Seat.Y, Ease.In))
            .Squash("man", at: 2.5, share: 0.12)
            .Play("man", Moves.SitOnGround, from: 2.5, to: 4).Face("man", Face.Laughing, 2.5)
            .Swing("man/body", 6, 0.3, from: 2.7, to: 4)
            .Play("man", Moves.Cheer, from: 4.1)
            .Effect("dust", Effects.Dust, 2.5).Effect("joy", Effects.Notes, 2.9)
            .CueSound(0.3, Sounds.Man.Giggle, 0.8f, channel: 3).CueSound(1.35, Sounds.Slide, 0.7f, channel: 3)
            .CueSound(2.5, Sounds.Thump, 0.7f, channel: 3).CueSound(4.1, Sounds.Man.Cheer, 0.8f, channel: 3));

    /// <summary>A tickle that counts: he squirms and giggles, more each time.</summary>
    public static Motion Squirm { get; } = Motion.Lasting(0.5).Turn("body", (0, 0), (0.12, -8), (0.3, 6), (0.5, 0)).Face("", Face.Laughing, 0)
        .Face("", Face.Afraid, 0.45);

    /// <summary>A poke: he clings on tighter and gasps.</summary>
    public static Motion Flinch { get; } = Motion.Lasting(0.5).Sway("body", 6, 0.08, to: 0.5).Turn("head", (0, 0), (0.1, 8), (0.5, 0));

    public static Node Man() => Climber.Named("man").At(Seat).Scaled(ManSize);

    /// <summary>The end of the rope, lying in a coil on the grass.</summary>
    public static Node RopeCoil() => Prop("L181DeepPit/Art/rope-coil").Named("ropeCoil").At(Coil).Scaled(0.7f);
}
