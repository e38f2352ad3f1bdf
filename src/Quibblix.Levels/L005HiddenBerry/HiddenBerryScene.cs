/*
 * Lays out the basket, plates, fruits, bee and hidden blackberry, and links them to the level's
 * scripts. Dragging a fruit out makes its name tag active, and those tags are the shared record of
 * progress. Level05Ctrl waits until the four tags are active before a shake can bring out the
 * blackberry, and pressing the blackberry then ends the level.
 */
namespace Quibblix.Levels.L005;

/// <summary>All four fruits are berries. The one that is not lies at the bottom of the basket.</summary>
[Level(5)]
sealed class HiddenBerryScene : LevelScene
{
    const float BasketY = -370, FruitY = -245, PlateY = 115;

    /// <summary>
    /// The order sets the places in the basket and on the plates. A name also picks the art, in
    /// lower case, and the text, as in Level5Banana, so a new one needs both.
    /// </summary>
    static readonly string[] Fruits = ["Banana", "Watermelon", "Tomato", "Grapes"];
    static readonly Vector2 Out = new(0, -135);

    static readonly Motion Rattled = Reactions.Shudder(3);

    public override Node Build()
    {
        var places = Fruits.Select((_, i) => Plate(i)).ToArray();
        // Lowest is a height within the fruits' group, so the fruits start at -110 there. The
        // group is shifted by -245 + 110 = -135, which puts them at -245 on the stage and lets the
        // drag limit match where they lie.
        var fruits = Fruits.Select((name, i) => Fruit(name).At(-195 + 130 * i, DragNDropBerry.Lowest)).ToArray();
        foreach (var (fruit, place) in fruits.Zip(places))
        {
            fruit.With(new DragNDropBerry { DropArea = place, nameTag = fruit["nameTag"].Hidden(), DragSound = Sounds.PutDown });

            // A plate clinks, and rattles the fruit on it if there is one.
            place.OnPress(() =>
            {
                place.Perform(Rattled);
                // An active tag means that the fruit has landed here, as DragEnded shows the tag
                // when it places the fruit.
                if (fruit["nameTag"].Active)
                    fruit.Perform(Rattled);
                Audio.PlaySoundLevel2(Sounds.Clink, 0.4f);
            });
        }

        // The order of the children sets the depth: the blackberry lies between the basket's back
        // and the fruits, and the basket's front covers them.
        var root = Root(Scenery.TableTop(), Group(places),
            Prop("basket-back").At(0, BasketY),
            Blackberry().At(0, BasketY).Looping(HiddenBerryMoves.Blinking).Hidden().As(out var blackberry),
            Group(fruits).At(0, FruitY - DragNDropBerry.Lowest),
            Prop("basket").At(0, BasketY).Decoy(Reactions.Shudder(4)),
            Prop("bee").At(0, 290).Looping(HiddenBerryMoves.Buzzing).With(new BeeSoundScr { BeeAudio = Sounds.Bee })
                .Reacting(HiddenBerryMoves.Looping, Sounds.Bee, volume: 0.5f),
            Spot("spongeMovePos", Out.X, Out.Y).As(out var landing));
        // The controller gets the name tags, not the fruits themselves, because it tests whether
        // they are active.
        var level = new Level05Ctrl
        {
            fruits = [.. fruits.Select(fruit => fruit["nameTag"])],
            Blackberry = blackberry,
            spongeMovePos = landing,
            WinSound = Sounds.Boing,
        };
        blackberry.OnPress(level.ClickOnSponge);
        return root.With(level);
    }

    /// <summary>
    /// At 1.3 seconds the somersault, which ends at 0.75, is over, so the blackberry is upright and
    /// enlarged. It stands at Out, the spot it jumps to in play.
    /// </summary>
    public override Node Solved() => Root(Scenery.TableTop(),
        Group(Fruits.Select((name, i) => Plate(i).Holding(Fruit(name)))),
        Prop("basket-back").At(0, BasketY), Prop("basket").At(0, BasketY),
        HiddenBerryMoves.Found.Freeze(Blackberry(), 1.3).At(Out));

    static Node Plate(int index) => Prop("fruit-plate").At(-261 + 174 * index, PlateY);

    static Node Fruit(string name) => Prop(name.ToLowerInvariant())
        .Holding(Prop("name-tag").Named("nameTag").At(0, -118).Holding(Words.Localised($"Level5{name}", 146, 40, 27)));

    /// <summary>
    /// The Found motion plays these effects by name, so the names must match those in
    /// HiddenBerryMoves.
    /// </summary>
    static Node Blackberry() => Prop("blackberry")
        .Holding(Effects.Confetti.Named("confetti").Invisible(), Effects.Sparkles.Named("sparkles").Invisible().Scaled(1.4f));
}
