/*
 * Builds the playable farm scene and the still picture of its solution. Build makes two eggs
 * behind the hen, four in the yard and a hidden golden one, gives each an Egg component, and hands
 * those components to Level37Ctrl, which keeps the tally and decides when the level is done. A
 * long press on the hen goes to the Chicken component. Solved draws on the same places and
 * helpers, so a change to them shows in both pictures.
 */
using static Quibblix.Levels.L037.HensEggsClips;

namespace Quibblix.Levels.L037;

/// <summary>Every egg has to be counted, and the last one is still inside the hen.</summary>
[Level(37)]
sealed class HensEggsScene : LevelScene
{
    static readonly Vector2 Nest = new(0, -215), HenFeet = new(0, -190), Board = new(-205, 265), Gift = new(0, -365);

    // From her feet to the middle of the part of her that takes presses.
    static readonly Vector2 HenMiddle = new(0, 185);

    static readonly (float X, float Y, float Tilt)[] BehindHen = [(-112, -124, 16), (114, -120, -14)];
    static readonly (float X, float Y, float Tilt)[] InYard = [(-270, -300, 12), (-165, -375, -8), (262, -322, -22), (205, -350, 6)];

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Eggs is lazy and makes new nodes each time it is enumerated, so it is spread into arrays
        // once and the same nodes are then shown, given an Egg and counted.
        Node[] hidden = [.. Eggs(BehindHen, "nestEgg")], loose = [.. Eggs(InYard, "egg")];
        var gift = GoldenEgg().Hidden();
        Node[] eggs = [.. hidden, .. loose, gift];
        // This has to happen before the controller is made below, because its list is filled with
        // Get<Egg>().
        foreach (var egg in eggs)
            egg.With(new Egg());
        var chicken = new Chicken();
        return Root([Scenery.Farm(),
            TallyBoard(Tally(0).Its(out Label number)).Reacting(Reactions.Wobble, Sounds.Knock, volume: 0.5f),
            Prop("nest").At(Nest).Reacting(Reactions.Shudder(4), Sounds.Rustle, volume: 0.5f),
            .. hidden,
            Zone("hen", 220, 330).At(HenFeet + HenMiddle)
                .With(chicken).OnHold(chicken.LongPressOnHen)
                .Holding(
                    Video(Brooding, out var brooding).At(-HenMiddle).Untouchable(),
                    WaitingVideo(Laying, out var laying).At(-HenMiddle).Untouchable()),
            .. loose, gift.Holding(Effects.Sparkles.Playing().Scaled(0.7f).Untouchable())])
        .With(new Level37Ctrl
        {
            eggs = [.. eggs.Select(egg => egg.Get<Egg>())],
            specialEgg = gift,
            txtNumber = number,
            chickenNormalVideo = brooding,
            chickenEggDropVideo = laying,
            chickenSound = Sounds.Cluck,
            eggTouching = Sounds.Pop,
            QueAudio = Sounds.Cluck,
        });
    }

    /// <summary>
    /// The tally reads 2 + 4 + 1 = 7, the last being the golden egg.
    /// </summary>
    public override Node Solved() => Root(Scenery.Farm(), TallyBoard(Tally(BehindHen.Length + InYard.Length + 1)), Prop("nest").At(Nest),
        Group(Eggs(BehindHen, "nestEgg")),
        AnimalMoves.Happy.Freeze(Hen(), 0.12).At(HenFeet), Group(Eggs(InYard, "egg")), GoldenEgg());

    /// <summary>The board swings on its cord when poked, with the count chalked on it.</summary>
    static Node TallyBoard(Node tally) => Prop("tally-board").At(Board).Holding(tally);

    static Node Tally(int count) => Words.Plain($"{count}", 90, 110, 92).Named("tally").Coloured(SKColors.White).At(62, 0);

    static Node GoldenEgg() => Prop("egg", [("#FBE3C4", "#FFD23F"), ("#EBC59A", "#E0A413")]).Named("goldenEgg").At(Gift).Scaled(1.2f);

    /// <summary>
    /// The index ends the name: nestEgg0 and nestEgg1, then egg0 to egg3.
    /// </summary>
    static IEnumerable<Node> Eggs((float X, float Y, float Tilt)[] places, string name) =>
        places.Select((place, i) => Prop("egg").Named($"{name}{i}").At(place.X, place.Y).Turned(place.Tilt));
}
