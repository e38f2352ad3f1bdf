namespace Quibblix.Levels.L162;

static class WoolBalanceClips
{
    /// <summary>Where the machine stands, and how much smaller than drawn it is.</summary>
    public static readonly Vector2 Machine = new(-60, -330);

    public const float MachineSize = 0.72f;

    /// <summary>How high the crate is that the machine stands on, as drawn.</summary>
    public const float Crate = 110;

    /// <summary>The beam's pivot above the foot of the stand, and how far below the beam a pan's bowl hangs, as drawn.</summary>
    public const float Pivot = 465, Hang = 290;

    /// <summary>How far the machine slides to the left, which uncovers what lies behind it.</summary>
    public const float Slide = 130;

    /// <summary>Where the sheep stands, where the scissors lie behind the machine, and where the new balls of wool land.</summary>
    public static readonly Vector2 Sheep = new(190, -418), Scissors = new(-20, -226), Farmer = new(222, -262);

    public static readonly Vector2[] Landing = [new(-170, -425), new(98, -428)];

    /// <summary>How much bigger than its pan a bag stands, in the machine's units.</summary>
    public const float BagSize = 1.3f;

    /// <summary>The places in a bag's mouth for balls of wool, from its foot.</summary>
    public static readonly Vector2[] Mouth = [new(-30, 122), new(30, 124), new(-2, 156), new(14, 190)];

    /// <summary>The shearing: the scissors snip along the sheep's back and tufts of wool fly off.</summary>
    public static Clip Shearing { get; } = new(
        () => Group(Prop("L128RedParachute/Art/scissors").Named("blades").At(-40, 190).Scaled(-1.3f, 1.3f).Turned(-20),
            Tuft("tuft1", -60, 170), Tuft("tuft2", 0, 180), Tuft("tuft3", 60, 165)),
        Motion.Lasting(3)
            .MoveX("blades", (0, 0), (2.6, 120, Ease.Linear))
            .Turn("blades/bladeHigh", Snips(14)).Turn("blades/bladeLow", Snips(-14))
            .Flying("tuft1", 0.5, -120).Flying("tuft2", 1.2, 60).Flying("tuft3", 1.9, 140)
            .Fade("blades", (2.6, 1), (3, 0)));

    static Key[] Snips(float degrees) =>
        [.. Enumerable.Range(0, 13).Select(i => new Key(i * 0.22, i % 2 == 0 ? 0 : degrees))];

    static Node Tuft(string name, float x, float y) => Prop("L120FoxAmongSheep/Art/wool-tufts").Named(name).At(x, y).Scaled(0.6f).Invisible();

    static Motion Flying(this Motion motion, string tuft, double at, float across) => motion.Show(tuft, at, at + 1)
        .Leap(tuft, at, at + 1, height: 90, x: across, y: -120).Fade(tuft, (at + 0.6, 1), (at + 1, 0));

    /// <summary>The sheep, facing the machine.</summary>
    public static Node SheepFigure() => new Animal(Art.Rig("sheep")).Named("sheep").Mirrored();

    public static Node WoolBall() => Prop("wool-ball");

    /// <summary>The farmer behind his sheep, wondering how to even the bags up.</summary>
    public static Node FarmerFigure() => Cast.Farmer.Named("farmer").Scaled(0.84f).Mirrored();

    public static Motion Wondering { get; } = Moves.Think;
}
