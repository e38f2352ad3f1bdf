using static Quibblix.Levels.L062.LineOfFireClips;

namespace Quibblix.Levels.L062;

/// <summary>A wall of crates stands between the cop's gun and the thief up on the platform: move them, and the line of fire is clear.</summary>
[Level(62)]
sealed class LineOfFireScene : LevelScene
{
    const float Floor = -430, Deck = -60, DeckEdge = -120, Ceiling = 340;

    static readonly Vector2 CopPlace = new(230, Floor), ThiefPlace = new(-250, Deck);

    /// <summary>Where crates can stand: two piles under the platform, with room for three, the pile in the way and one beside it.</summary>
    static readonly (float X, int Room)[] Piles = [(-300, 3), (-180, 3), (-60, 4), (60, 4)];

    static readonly (string From, string To)[][] Paints =
    [
        [],
        [("#D9A066", "#45B0F0"), ("#C98A4B", "#2F93D6"), ("#E8B97E", "#8ED0F7"), ("#F2C890", "#BDE5FB")],
        [("#D9A066", "#7CCB5E"), ("#C98A4B", "#5CB04A"), ("#E8B97E", "#A6E08E"), ("#F2C890", "#C4EDB2")],
        [("#D9A066", "#F2545B"), ("#C98A4B", "#D63C47"), ("#E8B97E", "#F78A8F"), ("#F2C890", "#FBB7BA")],
    ];

    /// <summary>Where the crates stand once the line is clear: two left of the pile, one beside it, one under the platform.</summary>
    static readonly Vector2[] Aside = [new(-60, Floor), new(-60, Floor + Block.Height), new(60, Floor), new(-180, Floor)];

    public override bool OneFinger => true;

    public override Node Build()
    {
        var shots = Group("shots", Prop("aim-line").Hidden().As(out var line), Prop("hit-star").Hidden().As(out var burst));
        var cop = Cop(grip: new AimAndFire.Grip())
            .AimedByPlayer(Level62Ctrl.Allows, shots, line, Level62Ctrl.BulletSpeed, out var pistol);
        var thief = Thief().At(ThiefPlace).Looping(LineOfFireClips.Gloating)
            .With(Collider.Box(170, 430)).Also(him => him.Get<Collider>().Centre = new(0, 215))
            .Reacting(Moves.Laugh, Sounds.Cackle);
        return Root(Backdrop(), thief, WaitingVideo(Falling, out var falling).At(ThiefPlace),
                Group("crates", [.. Paints.Select((paint, i) => Crate(paint, i))]),
                Group("cop", cop.Scaled(CopSize).Looping(CopWaiting)).At(CopPlace),
                shots)
            .With(new Level62Ctrl
            {
                pistol = pistol,
                cop = cop,
                thief = thief,
                thiefFalling = falling,
                bloodSplash = burst,
                thiefSound = Sounds.Man.Ouch,
                missSound = Sounds.Ricochet,
            });
    }

    public override Node Solved() => Root(Backdrop(), Falling.Still(2.2).At(ThiefPlace),
        Group([.. Paints.Zip(Aside, (paint, place) => Prop("cargo-crate", paint).At(place))]),
        Cop().Scaled(CopSize).At(CopPlace).Also(cop => cop["armRight"].Angle = 108));

    /// <summary>The warehouse, closed on every side the gun can point to, and the platform the thief stands on.</summary>
    static Node Backdrop() => Group(Scenery.Of("warehouse"),
        Prop("mezzanine").At(DeckEdge, Floor).Untouchable(),
        Spot("floor", 0, Floor - 30).Solid(800, 60),
        Spot("ceiling", 0, Ceiling + 20).Solid(800, 40),
        Spot("left wall", -380, 0).Solid(40, 1300),
        Spot("right wall", 380, 0).Solid(40, 1300),
        Spot("deck", (DeckEdge - 360) / 2, Deck - 12).Solid(360 + DeckEdge, 24));

    static Node Crate((string, string)[] paint, int level) =>
        Prop("cargo-crate", paint).Named($"crate {level + 1}").At(Piles[2].X, Floor + level * Block.Height)
            .With(Collider.Box(Block.Width, Block.Height)).Also(crate => crate.Get<Collider>().Centre = new(0, Block.Height / 2))
            .With(new Block { floor = Floor, piles = Piles, Borders = new(new(-300, Floor), new(110, 230)) });
}
