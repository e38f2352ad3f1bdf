/*
 * Builds the garden as one enlarged panel, with the zooming controller on the root around it. A
 * hold of 0.25 seconds calls LongPressFn, without which the controller refuses to zoom; when the
 * zoom snaps, it enables the gate, which starts disabled. A tap on the gate then sets Complete,
 * and the controller's next free step opens gate and house and sends the puppy in.
 */
namespace Quibblix.Levels.L032;

/// <summary>The way into the house begins at the garden gate, which is too near to be seen.</summary>
[Level(32)]
sealed class GardenGateScene : LevelScene
{
    static readonly Vector2 Bell = new(92, 128), Gate = new(20, -440), Waiting = new(-185, -462);

    public override Node Build()
    {
        // It shares the bell's position because DragBell shows it in place of its own node, made
        // transparent, for the second of ringing.
        var ringing = Prop("door-bell").Named("ringing").At(Bell).Looping(GardenGateMoves.Ringing).Hidden();
        var panel = Group("Panel_zoom", Scenery.Of("front-garden"),
                Prop("cottage").Named("house").With(new TouchHouse()).As(out var house),
                Girl().Looping(Moves.Wave).Hidden().As(out var girl),
                Prop("door-bell").Named("bell").At(Bell).With(new DragBell { AnimItem = ringing, BellSound = Sounds.Jingle }), ringing,
                Cow().Reacting(GardenGateMoves.Mooing, Sounds.Moo, volume: 0.25f),
                Prop("garden-ladder").Named("ladder").At(232, -50).With(new DragItems()),
                Prop("old-key").Named("key").At(118, -62).With(new DragItems()),
                Fence(),
                Prop("garden-gate").Named("gate").At(Gate).With(new TouchGate { Enabled = false }, out var gate),
                Cast.Dog.Looping(AnimalMoves.Idle).At(Waiting).Scaled(0.9f).As(out var puppy))
            .At(0, -335).Scaled(1.25f);
        // SlidesBy is the exact opposite of the panel's offset of -335, so a change to one needs
        // the same change to the other.
        var level = new Level32Ctrl
        {
            Panel_zoom = panel,
            zoomModifierSpeed = 0.0005f,
            Smallest = 1.05f,
            Largest = 0,
            SnapsTo = 0.99f,
            SlidesBy = new(0, 335),
            Gate = gate,
            BirdSound = Sounds.Birdsong,
            house = house,
            girl = girl,
            puppy = puppy,
        };
        return Root(panel).With(new LongPress { durationThreshold = 0.25f, onLongPress = level.LongPressFn }, level);
    }

    /// <summary>
    /// There is no enlarged panel here, so the girl and the dog get places and scales of their own,
    /// while the cow, fence and gate keep those from Build.
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("front-garden"), GardenGateMoves.Welcoming.Freeze(Prop("cottage"), 1), Cow(),
        Moves.Cheer.Freeze(Girl(), 0.2).At(110, -200).Scaled(-1.7f, 1.7f),
        AnimalMoves.Happy.Freeze(Cast.Dog.ToNode(), 0.2).At(-70, -220).Scaled(0.85f), Effects.Hearts.ToNode().At(0, 0),
        Fence(), GardenGateMoves.Opening.Freeze(Prop("garden-gate"), 1).At(Gate));

    static Node Girl() => Cast.Girl.Named("girl").At(0, 8).Scaled(0.48f);

    static Node Cow() => Cast.Cow.Named("cow").At(-185, -80).Scaled(0.72f).Looping(GardenGateMoves.Chewing);

    static Node Fence() => Group(Props.Fence().At(-238, -432), Props.Fence().At(278, -432));
}
