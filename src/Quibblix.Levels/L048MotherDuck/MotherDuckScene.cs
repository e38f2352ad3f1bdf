/*
 * Builds the playable pond and the picture of its solved state. Each duckling exists twice on the
 * same spot, one waiting and one crying but hidden, and Level48Ctrl swaps them once both are held
 * with the pond small enough. Build collects the nodes through out variables while it lays out the
 * panel, then hands them to the controller. Solved has no controller and freezes the closing
 * motions instead.
 */
using static Quibblix.Levels.L048.MotherDuckMoves;

namespace Quibblix.Levels.L048;

/// <summary>Zooming out shows a wide pond and no mother anywhere: she comes only when both her ducklings cry.</summary>
[Level(48)]
sealed class MotherDuckScene : LevelScene
{
    const float DuckSize = 1.15f, MotherSize = 1.3f;

    /// <summary>
    /// Shared by the waiting, crying and solved ducklings, so the swap to tears does not make them
    /// jump.
    /// </summary>
    static readonly Vector2 Left = new(-125, -292), Right = new(130, -326), Mother = new(0, -212);

    public override Node Build()
    {
        // OnHold ties each duckling's long press to its own script, which reports to the
        // controller. The second crying duckling starts 0.25 seconds into a 0.5 second loop, so
        // the two flap in turn.
        var panel = Group("Panel_zoom",
            Scenery.Of("wide-pond"),
            Cloud("cloud 1", -195, 250, 0.75f, 0), Cloud("cloud 2", 175, 300, 0.9f, 3), Cloud("cloud 3", 455, 440, 0.55f, 5),
            Prop("nest-box").At(440, -175).Scaled(0.9f).Decoy(),
            // The frog on its leaf has not seen her either: a tap makes it croak and hop.
            Frog().At(-440, -450).Reacting(Croaking, Sounds.Frog),
            MotherDuck().Hidden().As(out var mother),
            Waiting("Baby Duck Qus 1", Left, mirrored: false, 0).With(new DragDuck(), out var first).OnHold(first.OnLongPress)
                .As(out var duck1),
            Waiting("Baby Duck Qus 2", Right, mirrored: true, 1.4).With(new DragDuck2(), out var second).OnHold(second.OnLongPress)
                .As(out var duck2),
            Crying("crying duck 1", Left, mirrored: false, out var drop1, out var drop2).As(out var crying1),
            Crying("crying duck 2", Right, mirrored: true, out var drop3, out var drop4).As(out var crying2));
        // Level48Ctrl.Held tells the ducklings apart by their index in questionDucks. Arriving is
        // passed as a method, because the controller supplies the callback that dries the tears
        // when she lands.
        return Root(panel).With(new Level48Ctrl
        {
            Panel_zoom = panel,
            BabyDuck1 = crying1,
            BabyDuck2 = crying2,
            MyMotherDuck = mother,
            EyeDrop1 = drop1,
            EyeDrop2 = drop2,
            EyeDrop3 = drop3,
            EyeDrop4 = drop4,
            questionDucks = [duck1, duck2],
            Qus = Sounds.Chick,
            Ans1 = DuckSounds.Wailing,
            Ans2 = DuckSounds.Quacking,
            arriving = Arriving,
        });
    }

    /// <summary>
    /// Arriving lasts 2.4 seconds, so freezing it there gives its last pose, with the ducklings
    /// under her wings. Its callback is empty, as no tears are flowing here. The ducklings are
    /// frozen at different moments so that they do not match.
    /// </summary>
    public override Node Solved() => Root(
        Scenery.Of("wide-pond"),
        Props.Cloud().At(-195, 250).Scaled(0.75f), Props.Cloud().At(175, 300).Scaled(0.9f),
        Arriving(() => { }).Freeze(MotherDuck(), 2.4),
        AnimalMoves.Happy.Freeze(Duckling("left"), 0.3).At(Left).Scaled(DuckSize),
        AnimalMoves.Happy.Freeze(Duckling("right"), 0.05).At(Right).Scaled(-DuckSize, DuckSize));

    static Node Duckling(string name) => new Animal(Art.Rig("duckling")).Named(name);

    /// <summary>
    /// A negative width mirrors the duckling, so the two can face opposite ways. Different values
    /// of startAt keep them from paddling in step.
    /// </summary>
    static Node Waiting(string name, Vector2 place, bool mirrored, double startAt) =>
        Duckling(name).Looping(Paddling, startAt).At(place).Scaled(mirrored ? -DuckSize : DuckSize, DuckSize);

    // The eyes, from the head's joint.
    static Node Crying(string name, Vector2 place, bool mirrored, out Node nearDrop, out Node farDrop) =>
        Duckling(name).HoldingIn("head",
                Prop("tear").Named("tear left").At(-12, 42).Scaled(1.5f).Looping(Spurting(-1)).Hidden().As(out nearDrop),
                Prop("tear").Named("tear right").At(18, 42).Scaled(1.5f).Looping(Spurting(1), startAt: 0.27).Hidden().As(out farDrop))
            .Looping(MotherDuckMoves.Crying, mirrored ? 0.25 : 0).At(place).Scaled(mirrored ? -DuckSize : DuckSize, DuckSize).Hidden();

    /// <summary>
    /// Arriving finds the effects by the names "splash" and "love", so these must match. Its flight
    /// ends at offset 0, 0, which makes Mother her landing place.
    /// </summary>
    static Node MotherDuck() => new Animal(Art.Rig("mother-duck")).Named("mother duck")
        .Holding(Effects.Splash.Named("splash").At(0, 10).Scaled(1.6f), Effects.Hearts.Named("love").At(60, 300).Scaled(1.3f))
        .Looping(AnimalMoves.Idle).At(Mother).Scaled(MotherSize);

    // She is not up there: a tap puffs a cloud up and shows a cross on it.
    static Node Cloud(string name, float x, float y, float size, double startAt) => Props.Cloud().Named(name).At(x, y).Scaled(size)
        .Looping(Motion.Loop(9).Sway("", 14, 9), startAt).Decoy(Puffing);

    static Node Frog() => new Animal(Art.Rig("frog")).Named("frog").Looping(AnimalMoves.Idle).Scaled(0.9f);
}
