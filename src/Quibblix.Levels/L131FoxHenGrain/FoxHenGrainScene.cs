/*
 * Lays out the river crossing and hands its parts to Level131Button, which holds the rules. Build
 * makes the playable stage, where taps on the boat and arrows go to those rules and each rider
 * carries its own Passenger. Solved and HintPicture draw still pictures from the same figures,
 * with no rules attached.
 */
using static Quibblix.Levels.L131.FoxHenGrainClips;

namespace Quibblix.Levels.L131;

/// <summary>The old riddle: one seat in the boat, and the hen must never be left alone with either of the others.</summary>
[Level(131)]
sealed class FoxHenGrainScene : LevelScene
{
    /// <summary>
    /// Rowing changes only the boat's X, so this height holds at both banks.
    /// </summary>
    const float BoatY = -170;

    /// <summary>
    /// Later children lie over earlier ones, so the covers must stay after the riders and arrows,
    /// with the full-width one last. RowTo and Walk switch them by Active.
    /// </summary>
    public override Node Build() =>
        Root(Scenery.RiverCrossing(),
            Rider("fox", Fox().Looping(AnimalMoves.Idle), FoxPlace, out var fox),
            Rider("hen", Hen().Looping(AnimalMoves.Idle, 1.3), HenPlace, out var hen),
            Rider("grain", Grain(), GrainPlace, out var grain),
            Boat().At(0, BoatY).Looping(Afloat).As(out var boat),
            WaitingVideo(HenEatsGrain, out var pecking).At(-EatingSpot, 0),
            WaitingVideo(FoxEatsHen, out var pouncing).At(-EatingSpot, 0),
            Prop("row-button").Named("rowLeft").At(-82, -375).Mirrored().As(out var left),
            Prop("row-button").Named("rowRight").At(82, -375).As(out var right),
            Cover(180, 820).At(-270, -40).As(out var leftCover),
            Cover(180, 820).At(270, -40).As(out var rightCover),
            Cover(720, 820).At(0, -40).As(out var cover))
        .With(new Level131Button
        {
            boat = boat,
            FoxFirst = fox,
            HenFirst = hen,
            GrainFirst = grain,
            HenEatGrainsFirst = pecking,
            FoxEatHenFirst = pouncing,
            BlockRayCast = cover,
            BlockLeftRayCast = leftCover,
            BlockRightRayCast = rightCover,
        }, out var rules)
        .Also(_ =>
        {
            boat["rock"].OnPress(rules.Rock);
            left.OnClick(rules.LeftDirectionButton);
            right.OnClick(rules.RightDirectionButton);
        });

    /// <summary>
    /// Mirroring the whole group puts the three on the right bank, as Land does one by one. Freeze
    /// is given the farmer, so Parent climbs back to the boat.
    /// </summary>
    public override Node Solved() => Root(Scenery.RiverCrossing(),
        Group(Fox().At(FoxPlace), Hen().At(HenPlace), Grain().At(GrainPlace)).Mirrored(),
        Moves.Cheer.Freeze(Boat().At(Level131Button.Mooring, BoatY)["farmer"], 0.3).Parent!);

    /// <summary>
    /// The seven trips in order, null being the farmer alone. Even indexes go right, odd ones come
    /// back: the hen returns at index 3, so she is not left with the fox.
    /// </summary>
    public override Node HintPicture() =>
        Group(new[] { Hen(), null, Fox(), Hen(), Grain(), null, Hen() }.Select(Trip));

    /// <summary>One card of the hint: the trip's number, who is in the boat, and which way it goes.</summary>
    static Node Trip(Node? passenger, int index) =>
        Group(Slab(252, 122, SKColor.Parse("#BFE8FA"), radius: 22),
            Words.Plain($"{index + 1}", 44, 60, 46).At(-100, 0).Lettered(),
            Group(passenger is null ? [] : [passenger]).At(-14, -36).Scaled(0.48f),
            Prop("rowing-boat").At(-14, -40).Scaled(0.46f),
            Prop("row-button").At(86, 0).Scaled(index % 2 == 0 ? 0.55f : -0.55f, 0.55f))
        .At(index % 2 == 0 ? -131 : 131, 195 - 130 * (index / 2));

    /// <summary>
    /// The outer node is what Passenger moves, while "look" inside it bounces without disturbing
    /// its place. Level131Button finds "look" and "touch" by these names.
    /// </summary>
    static Node Rider(string name, Node figure, Vector2 place, out Passenger passenger) =>
        Group(name, figure.Named("look").Untouchable(), Zone("touch", 150, 175).At(0, 85)).At(place)
            .With(new Passenger { FirstPos = place }, out passenger);

    static Node Cover(float width, float height) => Zone("cover", width, height).Blocking();
}
