namespace Quibblix.Levels.L157;

static class AllTheBirdsClips
{
    /// <summary>The two colours of a bird's feathers, light and dark, by its place in the picture.</summary>
    static readonly (string Light, string Dark)[] Feathers =
    [
        ("#45B0F0", "#2C86C7"), ("#F2545B", "#C23A44"), ("#FFD23F", "#E0A800"), ("#7CCB5E", "#4E9E3F"),
        ("#8E6BE8", "#6A4CC0"), ("#FF9F43", "#D9771E"), ("#FF9DB5", "#E0708E"), ("#45B0F0", "#2C86C7"),
    ];

    public static Animal Plumage(int i) =>
        new(Art.Recoloured("cast-bird", [("#45B0F0", Feathers[i].Light), ("#2C86C7", Feathers[i].Dark)]));

    /// <summary>A bird that sits: it breathes, looks about and flicks its tail.</summary>
    public static Motion Perching { get; } = Motion.Loop(3.2).Play("", AnimalMoves.Idle)
        .Play("", Act.Loop(3.2f, (0, Stance.Rest), (1.1f, Stance.Rest.Head(-10)), (2.2f, Stance.Rest.Head(8).Turn("tail", 18))));

    /// <summary>A bird on the grass that pecks now and then.</summary>
    public static Motion Pecking { get; } = Motion.Loop(2.6).Play("", AnimalMoves.Idle)
        .Play("", Act.Loop(2.6f, (0, Stance.Rest), (1.4f, Stance.Rest), (1.6f, Stance.Rest.Head(-40).Lean(-14)), (1.9f, Stance.Rest)));

    /// <summary>The one in the air, flapping in a slow circle.</summary>
    public static Motion Flying { get; } = Motion.Loop(4).Play("", AnimalMoves.Flap).Hide("shadow")
        .MoveX("", (0, 0), (2, 40, Ease.Smooth), (4, 0, Ease.Smooth)).Bob("", 14, 1.3);

    /// <summary>A tapped bird chirps, with a little hop and a flap.</summary>
    public static Motion Chirping { get; } = Motion.Lasting(0.6)
        .Play("", Act.Once((0, Stance.Rest), (0.12f, Stance.Rest.Show("mouth").Turn("wingNear", 50).Head(12)),
            (0.35f, Stance.Rest.Show("mouth").Turn("wingNear", -10)), (0.6f, Stance.Rest)))
        .Leap("", 0, 0.3, height: 18);

    /// <summary>The star that shows a bird is counted: it pops up and then hovers over its head.</summary>
    public static Motion Hovering { get; } = Motion.Loop(1.6).Bob("", 4, 1.6);

    /// <summary>All eight found, they sing together.</summary>
    public static Motion Singing { get; } = Motion.Loop(0.8)
        .Play("", Act.Loop(0.8f, (0, Stance.Rest.Show("mouth").Head(14)), (0.4f, Stance.Rest.Head(4).Choose("eyes", "eyesSmiling"))));

    /// <summary>The squirrel at the foot of the tree, which twitches its tail and looks up at the birds.</summary>
    public static Clip Watching { get; } = new(() => Group(Prop("squirrel").Named("squirrel").Scaled(0.62f)), Motion.Loop(2.4)
        .Play("squirrel", AnimalMoves.Idle)
        .Play("squirrel", Act.Loop(2.4f, (0, Stance.Rest), (0.8f, Stance.Rest.Head(14).Turn("tail", 10)), (1.6f, Stance.Rest.Turn("tail", -6)))));

    /// <summary>A poke makes it chatter and jump.</summary>
    public static Motion Chattering { get; } = Reactions.Bounce;

    /// <summary>The crown shakes and the leaves come down, but no bird is shaken out of it.</summary>
    public static Motion TreeAnim157 { get; } = Motion.Lasting(0.7).Swing("crown", 2.5, 0.2, to: 0.7).Sway("crown", 6, 0.2, to: 0.7);

    static readonly Vector2[] LeafPlaces = [new(-250, 430), new(-120, 470), new(10, 440), new(150, 480), new(260, 420)];

    public static Motion LeafPortion157 { get; } = Enumerable.Range(0, LeafPlaces.Length).Aggregate(Motion.Lasting(1.5), (fall, i) => fall
        .Show($"leaf{i}", 0, 1.45).MoveY($"leaf{i}", (0, 0), (1.5, -260 - i % 3 * 60, Ease.Linear)).Fade($"leaf{i}", (1.1, 1), (1.45, 0))
        .Sway($"leaf{i}", 24, 0.8, phase: i * 0.3).Swing($"leaf{i}", 35, 0.8, phase: i * 0.3));

    public static Node Leaves() => Group(LeafPlaces.Select((place, i) => Prop("leaf").Named($"leaf{i}").At(place).Invisible()));
}
