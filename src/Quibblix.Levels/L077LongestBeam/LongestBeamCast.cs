using System.Collections.Frozen;

namespace Quibblix.Levels.L077;

/// <summary>The garden by night and the rabbit's burrow under it: who stands where, and how each of them moves.</summary>
static class LongestBeamCast
{
    /// <summary>How far the scene reaches below the screen's lower edge, and so how far it can be scrolled.</summary>
    public const float Depth = 740;

    /// <summary>How wide each beam is where it lands.</summary>
    const float FarWidth = 120, TunnelWidth = 86;


    public static readonly Vector2 Girl = new(-232, -262), Boy = new(0, -266), Bird = new(98, 178), Rabbit = new(-58, -1106);

    /// <summary>Where the two held beams land: in the tree, on the bird, and on the trunk.</summary>
    static readonly Vector2 OnBird = new(112, 228), OnTrunk = new(242, -128);

    /// <summary>The dropped torch, head down in the rabbit's hole, and the rabbit's face at the far end of its light.</summary>
    static readonly Vector2 DroppedLens = new(135, -322), OnRabbit = new(-14, -988);

    public const float GirlSize = 0.95f, BoySize = 0.9f, RabbitSize = 1.15f;

    public static readonly Stance GirlAiming = Stance.Rest.RightArm(128, 10).Head(-6).Look(4, 3).Wear(Face.Happy);
    public static readonly Stance BoyAiming = Stance.Rest.RightArm(84, 8).Look(5).Wear(Face.Thinking);

    /// <summary>The girl, who looks for the owl in the tree, with torch 1 and its light.</summary>
    public static Node GirlWithTorch(out Node torch, out Node light) =>
        Holding(() => (Cast.Girl with { Outfit = Outfit.Pyjamas, Top = Tones.Pink, Bottom = Tones.Pink, Shoes = Tones.Violet })
            .Named("girl").At(Girl).Scaled(GirlSize), GirlAiming, "torch 1", Tones.Red, "light 1", OnBird, out torch, out light);

    /// <summary>Her little brother, with torch 2 on the tree trunk.</summary>
    public static Node BoyWithTorch(out Node torch, out Node light) =>
        Holding(() => (Cast.Boy with { Outfit = Outfit.Pyjamas, Top = Tones.Blue, Bottom = Tones.Blue, Hat = Hat.Nightcap, HatColor = Tones.Blue })
            .Named("boy").At(Boy).Scaled(BoySize), BoyAiming, "torch 2", Tones.Blue, "light 2", OnTrunk, out torch, out light);

    /// <summary>The torch that fell into the rabbit's hole, and the light that goes all the way down.</summary>
    public static Node DroppedTorch(out Node light)
    {
        var down = OnRabbit - DroppedLens;
        var torch = Torch("torch 3", Tones.Green).At(DroppedLens - Vector2.Normalize(down) * LensReach).Turned(Turn(down));
        torch.Add(Light("light 3", down.Length(), TunnelWidth, 1).At(0, LensReach).As(out light));
        return torch;
    }

    /// <summary>Each light as it is when it is on, for the ending's still.</summary>
    public static void SwitchOn(Node torch, Node light)
    {
        torch["glow"].Visible = true;
        light.Active = true;
    }

    // The lens, from the middle of the grip: a little past the drawn glass, so that the light starts inside it.
    const float LensReach = 100;

    static Node Holding(Func<Node> make, Stance aiming, string torchName, string colour, string lightName, Vector2 target,
        out Node torch, out Node light)
    {
        var figure = InHand(make(), torchName, colour).Looping(Moves.Breathing(aiming));
        torch = figure[torchName];

        // Measured on a still of the aim, so that the light meets its target wherever the arm puts the torch.
        var aimed = Moves.Breathing(aiming).Freeze(InHand(make(), torchName, colour), 0)[torchName];
        var lens = aimed.ToStage(new Vector2(0, LensReach));
        var (way, scale) = (target - lens, aimed.StageScale.Y);
        light = Light(lightName, way.Length() / scale, FarWidth, scale).At(0, LensReach).Turned(Turn(way) - aimed.StageAngle);
        torch.Add(light);
        return figure;
    }

    // Along the arm, as a torch is held.
    static Node InHand(Node figure, string name, string colour)
    {
        var hanging = Vector2.Normalize(figure["armRight"].ToLocal(figure["handRight"].StagePosition));
        return figure.HoldingIn("holdRight", Torch(name, colour).Turned(Turn(hanging)));
    }

    /// <summary>A torch with its lens upwards and its grip about its origin; its glass lights up when it is on.</summary>
    static Node Torch(string name, string colour) =>
        Prop("torch", [("#F2545B", colour), ("#C43E4A", Darker[colour])]).Named(name);

    static readonly FrozenDictionary<string, string> Darker =
        new Dictionary<string, string> { [Tones.Red] = "#C43E4A", [Tones.Blue] = "#2F7FC0", [Tones.Green] = "#3E8E3A" }.ToFrozenDictionary();

    /// <summary>
    /// A beam of a given length, straight up from its origin, with a bright spot where it lands. It takes taps in a strip along its
    /// middle, narrower than its rectangle, so that a tap beside it reaches what it passes. Unseen until switched on.
    /// </summary>
    static Node Light(string name, float length, float width, float scale) =>
        Group(name,
            Prop("beam").Named("cone").Scaled(width / scale / 100, length / 100).Untouchable(),
            Prop("beam-spot").At(0, length).Scaled(width / scale / 140).Untouchable(),
            Zone("beam", StripWidth / scale, length).At(0, length / 2))
        .Hidden();

    const float StripWidth = 70;

    static float Turn(Vector2 direction) => AimingLine.TurnFromUp(direction);

    /// <summary>A touch on a child with a torch: a giggle and a glance, with the torch held steady.</summary>
    public static readonly Motion Giggling = Act.Once((0, Stance.Rest), (0.2f, Stance.Rest.Head(-10).Look(-4, 4).Wear(Face.Laughing)),
        (0.7f, Stance.Rest.Head(-6).Wear(Face.Laughing)), (1f, Stance.Rest));

    /// <summary>A torch that is not the answer: its holder frowns at it.</summary>
    public static readonly Motion Doubting = Act.Once((0, Stance.Rest), (0.15f, Stance.Rest.Head(8).Look(-3, -3).Wear(Face.Sad)),
        (0.8f, Stance.Rest.Head(4).Wear(Face.Sad)), (1f, Stance.Rest));

    /// <summary>The answer: a hop and the free arm up, the torch still on its mark.</summary>
    public static readonly Motion Cheering = Act.Once((0, Stance.Rest), (0.15f, Stance.Rest.Crouch(12).Wear(Face.Laughing)),
        (0.35f, Stance.Rest.LeftArm(150, 20).Lift(34).Wear(Face.Laughing)), (0.6f, Stance.Rest.LeftArm(140, 30).Wear(Face.Laughing)),
        (0.8f, Stance.Rest.LeftArm(150, 20).Lift(20).Wear(Face.Laughing)), (1.1f, Stance.Rest.LeftArm(150, 20).Wear(Face.Laughing)));

    /// <summary>Woken by a light in its face: a start, and then it blinks into the glare.</summary>
    public static Motion Dazzled { get; } = Motion.Lasting(0.9).Play("", AnimalMoves.Startle);

    /// <summary>The rabbit puts on its sunglasses: they drop onto its nose.</summary>
    public static Motion PuttingOn { get; } = Motion.Lasting(0.6).MoveY("", (0, 40), (0.45, 0, Ease.OutBack)).Fade("", (0, 0), (0.2, 1));

    /// <summary>A worm that wriggles in the soil.</summary>
    public static Motion Wriggling { get; } = Motion.Loop(1.6).Swing("", 4, 1.6).Pulse("", 0.05, 0.8);

    /// <summary>A lamp or a jar that is not what the question means: it rocks, and a cross shows on it.</summary>
    public static readonly Motion Rocking = Reactions.Wobble;
}
