/*
 * Lays out the kitchen and links the dishes, the burger and the cat's place through one
 * Level166Slot and one Level166Ctrl. A dish let go falls and smashes, which shows the cat's place
 * and plays the startled clip, then the fussing one. The burger dropped on that place sets
 * IsSlotted, swaps in the two answer clips and has the controller finish the level. Taps on the
 * cat or the family only perform a short gesture with a sound.
 */
using static Quibblix.Levels.L166.HungryCatClips;

namespace Quibblix.Levels.L166;

/// <summary>
/// The cat may not have the family's burger while they watch. Smash a stack of dishes on the kitchen floor: while they stare at the
/// pieces, the burger goes to the cat.
/// </summary>
[Level(166)]
sealed class HungryCatScene : LevelScene
{
    /// <summary>
    /// Each stack's starting height becomes the ceiling of its drag, and both X values lie within
    /// the drag's range of -322 to -111.
    /// </summary>
    static readonly Vector2 Plates = new(-284, -14), Bowls = new(-190, -14);
    const float Floor = -336;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var burger = Prop("burger").Named("Burger").At(Burger);
        // The centre works out at (208, -315), raised by half the zone's height from the cat's
        // foot at -440. It stays hidden until a dish smashes, so a burger brought earlier finds no
        // taker.
        var slot = Zone("cat's place", 250, 250).At(Cat.X - 20, Cat.Y + 125).Hidden();
        var root = Root(Scenery.Kitchen(Look.Evening),
            Spot("floor", 0, Floor).As(out var floor),
            Dish("Plate", "plate", Plates, out var plates),
            Dish("Bowl", "bowl", Bowls, out var bowls),
            Video(Watching, out var watching).Named("family"),
            WaitingVideo(Startled, out var startled).Untouchable(),
            WaitingVideo(Fussing, out var fussing).Named("family fussing"),
            WaitingVideo(Laughing, out var laughing).Untouchable(),
            Props.Table().Named("table").At(Table).Scaled(TableSize).Reacting(Reactions.Shudder(3), Sounds.Knock, volume: 0.5f),
            Prop("table-meal").Named("lunch").At(Meal).Reacting(Reactions.Shudder(2), Sounds.Clink, volume: 0.5f),
            Prop("serving-plate").Named("serving plate").At(Burger).Reacting(Reactions.Wobble, Sounds.Clink, volume: 0.5f),
            Video(Begging, out var begging).Named("cat"),
            WaitingVideo(Feasting, out var feasting).Untouchable(),
            slot,
            Spot("cat's dinner", CatsDinner.X, CatsDinner.Y).As(out var dinner),
            burger,
            Zone("cover", 720, 1280).Blocking().Hidden().As(out var blocker));

        // The watching clip's length still paces the chatter after that clip has been replaced.
        var level = new Level166Ctrl { QueVid = watching, Blocker = blocker, QueAudio = Sounds.Meow, LoopAudio = Sounds.Man.Chatter };
        // The burger may arrive while the family is watching, startled or fussing, so all three
        // players are listed for the swap to laughter.
        var cat = new Level166Slot
        {
            L166C = level,
            TargetPos = dinner,
            AnsCatVid = feasting,
            AnsMenVid = laughing,
            CatQue = begging,
            QueMen = watching,
            Inter1 = startled,
            Inter2 = fussing,
        };
        slot.With(cat).OnPress(() => Mewing(begging));
        burger.With(new Level166Burger { L166S = cat });
        // Either stack is enough to open the cat's place. A second one smashed while the startled
        // or fussing clip is shown just breaks, without replaying the turn.
        foreach (var dish in (Node[])[plates, bowls])
            dish.With(new Level166Drag
            {
                MovePos = floor,
                BrokeSound = Sounds.Shatter,
                InterMediateVideo = startled,
                InterMediateLoop = fussing,
                FirstVidNo = watching,
                SlotActive = slot,
                L166S = cat,
                Broken = dish["broken"],
            });
        begging.Node.OnPress(() => Mewing(begging));
        watching.Node.OnPress(finger => Frowning(watching, finger));
        fussing.Node.OnPress(finger => Frowning(fussing, finger));
        return root.With(level);
    }

    /// <summary>
    /// At 2.2 dad and son have turned and are laughing; at 3.2 the burger has already shrunk to
    /// nothing, so only the happy cat is left.
    /// </summary>
    public override Node Solved() => Root(Scenery.Kitchen(Look.Evening), Prop("plate-shards").At(Plates.X, Floor), Prop("bowl-shards").At(Bowls.X, Floor),
        Laughing.Still(2.2), Props.Table().At(Table).Scaled(TableSize), Prop("table-meal").At(Meal), Prop("serving-plate").At(Burger),
        Feasting.Still(3.2));

    // A stack of dishes on the worktop, with the pieces it breaks into waiting unseen as its first child.
    static Node Dish(string name, string look, Vector2 at, out Node dish) =>
        dish = Prop($"{look}-stack").Named(name).At(at).Holding(Group("broken", Prop($"{look}-shards").Scaled(1.3f), Effects.Dust.Playing().Scaled(1.2f)).Hidden())
            .Reacting(Reactions.Wobble, Sounds.Clink, volume: 0.5f);

    static void Mewing(AlphaVideoPlayer cat)
    {
        cat.Figure("cat").Perform(Mew);
        Audio.PlaySoundLevel3(Sounds.Meow, 0.5f);
    }

    // Whichever of the two the finger is nearer to answers: the dad shakes his head, his son shrugs.
    static void Frowning(AlphaVideoPlayer family, Finger finger)
    {
        // The midpoint is (120 - 58) / 2 = 31: a tap at 80 is the dad's, one at 31 or less his
        // son's. It holds for both clips, since turning the figures round does not move them.
        var dadsTurn = finger.StagePosition.X > (Dad.X + Son.X) / 2;
        family.Figure(dadsTurn ? "dad" : "son").Perform(dadsTurn ? NotForCats : Moves.Shrug);
        Audio.PlaySoundLevel3(dadsTurn ? Sounds.Man.No : Sounds.Child.Hum, 0.5f);
    }
}
