namespace Quibblix.Levels.L183;

static class EmptyTankClips
{
    public const float CarSize = 0.8f;

    public static readonly Vector2 CarFoot = new(-80, -345), Him = new(165, -365);

    /// <summary>The fuel lid above the back wheel, from the car's wheels on the road.</summary>
    public static readonly Vector2 Lid = new Vector2(-184, 108) * CarSize;

    static Person Driver => Cast.Man with { Hat = Hat.Cap, HatColor = Tones.Orange, Top = Tones.Denim, Outfit = Outfit.Trousers };

    static readonly Stance Pushing = Stance.Rest.Arms(150, 150).Lean(-10).Head(-6).Wear(Face.Sad);
    static readonly Stance Scratching = Stance.Rest.RightArm(160, 140).LeftArm(10, -30).Head(8, -4).Wear(Face.Thinking);
    static readonly Stance Driving = Stance.Rest.RightArm(150, 40).LeftArm(120, 60).Head(6).Wear(Face.Laughing);

    /// <summary>He leans on the car's tail and pushes with all he has, gives up, and scratches his head.</summary>
    public static Clip Stuck { get; } = new(() => Group(Man()), Motion.Loop(4.4)
        .Play("man", Act.Loop(4.4f, Pushing, Pushing.Lean(-14).Lift(-4), Scratching, Scratching.Head(10, 4))));

    /// <summary>A poke: he shrugs at the car.</summary>
    public static Motion Shrugging { get; } = Motion.Lasting(1).Play("", Moves.Shrug);

    /// <summary>
    /// The tank is full: the lid snaps shut, the engine coughs into life with a puff of smoke, the car rolls forward, and he cheers.
    /// It begins in his waiting pose with the car standing, so that the swap is not seen.
    /// </summary>
    public static Clip Drives { get; } = new(
        () => Group(Car(open: true).Named("car"), Man().At(Him - CarFoot),
            Prop("smoke-puff").Named("puff").At(-230, 30).Scaled(0.6f), Effects.Sparkles.Named("shine").At(0, 150).Scaled(1.4f)),
        Motion.Lasting(3.6)
            .Play("man", Act.Once((0, Pushing), (0.4f, Scratching.Wear(Face.Surprised)), (0.8f, Driving)), 0, 1)
            .Play("man", Moves.Cheer, 1)
            .Hide("car/lidOpen", 0.3).Show("car/lidShut", 0.3)
            .Squash("car", at: 0.9, share: 0.06).Squash("car", at: 1.2, share: 0.05)
            .Hide("puff", 0, 0.9).PopIn("puff", 0.9, 0.2).Move("puff", (0.9, -200, 30), (2.2, -250, 90)).Fade("puff", (1.6, 1), (2.2, 0))
            .Move("car", (0, 0, 0), (1.5, 0, 0), (2.4, 60, 0), (3.6, 60, 0)).Squash("car", at: 2.6, share: 0.04)
            .Effect("shine", Effects.Sparkles, 0.5)
            .CueSound(0.9, Sounds.CarStart, 0.7f, channel: 3).CueSound(2.1, Sounds.Horn, 0.6f, channel: 3));

    /// <summary>The car, with its fuel lid shut or open.</summary>
    public static Node Car(bool open)
    {
        var car = Prop("sedan").Scaled(CarSize).Mirrored();
        car["lidShut"].Visible = !open;
        car["lidOpen"].Visible = open;
        return car;
    }

    static Node Man() => Driver.Named("man").Mirrored().Scaled(0.85f);
}
