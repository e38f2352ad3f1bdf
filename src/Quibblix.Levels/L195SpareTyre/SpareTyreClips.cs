namespace Quibblix.Levels.L195;

static class SpareTyreClips
{
    public const float CarSize = 0.95f;

    /// <summary>How far the jack lifts the car once its flat tyre is off.</summary>
    public const float Jacked = 10;

    public static readonly Vector2 CarFoot = new(-40, -300), Him = new(240, -312);

    /// <summary>The front hub, from the car's wheels on the road.</summary>
    public static readonly Vector2 Hub = new Vector2(150, 44) * CarSize;

    /// <summary>The back door and the spare tyre behind it, from the car's wheels on the road.</summary>
    public static readonly Vector2 BackDoor = new Vector2(-207, 155) * CarSize, SpareInBoot = new Vector2(-204, 132) * CarSize;

    static Person Driver => Cast.Man with { Hat = Hat.Cap, HatColor = Tones.Red, Top = Tones.Yellow, Outfit = Outfit.Trousers };

    static readonly Stance HandsOnHips = Stance.Rest.Arms(38, -84).Head(-9).Look(-8, -6).Wear(Face.Sad);
    static readonly Stance Scratching = Stance.Rest.RightArm(160, 140).LeftArm(10, -30).Head(8, -4).Wear(Face.Thinking);
    static readonly Stance Proud = Stance.Rest.RightArm(150, 40).LeftArm(38, -84).Head(6).Wear(Face.Laughing);

    /// <summary>He stares at the flat tyre with his hands on his hips, sighs, and scratches his head.</summary>
    public static Clip Stuck { get; } = new(() => Group(Man(holding: false)), Motion.Loop(4.4)
        .Play("man", Act.Loop(4.4f, HandsOnHips, HandsOnHips.Head(-12).Lift(-4), Scratching, Scratching.Head(10, 4))));

    /// <summary>A poke: he shrugs at the car.</summary>
    public static Motion Shrugging { get; } = Motion.Lasting(1).Play("", Moves.Shrug);

    /// <summary>
    /// The wheel is on: the jack lets the car down onto it, it bounces on its new tyre, the back door swings shut, and he waves
    /// the spanner and cheers while the car toots.
    /// </summary>
    public static Clip Fixed { get; } = new(
        () => Group(Car(open: true, spare: false, hub: true).At(0, Jacked),
            Prop("spare-tyre").Named("newTyre").At(Hub + new Vector2(0, Jacked)).Scaled(CarSize),
            Man(holding: true).At(Him - CarFoot),
            Effects.Sparkles.Named("shine").At(Hub + new Vector2(0, 20)).Scaled(1.3f)),
        Motion.Lasting(3.6)
            .MoveY("hatchback", (0, 0), (0.5, -Jacked, Ease.In)).MoveY("newTyre", (0, 0), (0.5, -Jacked, Ease.In))
            .Hide("hatchback/hub", 0.5)
            .Squash("hatchback", at: 0.5, share: 0.05).Squash("hatchback", at: 1.9, share: 0.04)
            .Leap("hatchback", 1.7, 1.95, height: 12).Leap("newTyre", 1.7, 1.95, height: 12)
            .Hide("hatchback/bootOpen", 1.2).Show("hatchback/bootShut", 1.2)
            .Play("man", Act.Once((0, Scratching.RightArm(120, 40).Wear(Face.Surprised)), (0.5f, Proud.Wear(Face.Surprised)),
                (0.9f, Proud)), 0, 1.2)
            .Play("man", Moves.Cheer, 1.2)
            .Effect("shine", Effects.Sparkles, 0.6)
            .CueSound(1.2, Sounds.DoorClose, 0.6f, channel: 3).CueSound(1.8, Sounds.Horn, 0.6f, channel: 3));

    /// <summary>The car: its back door shut or open, with or without the spare tyre inside, and with its front hub bare on the jack.</summary>
    public static Node Car(bool open, bool spare, bool hub)
    {
        var car = Prop("hatchback").Scaled(CarSize);
        car["bootShut"].Visible = !open;
        car["bootOpen"].Visible = open;
        car["spare"].Visible = spare;
        car["hub"].Visible = hub;
        return car;
    }

    static Node Man(bool holding) => Driver.Named("man").Mirrored()
        .HoldingIn("holdRight", holding ? [Prop("wheel-spanner").Scaled(0.8f).Turned(-70)] : []);
}
