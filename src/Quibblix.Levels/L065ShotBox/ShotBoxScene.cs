/*
 * Builds the playable level and its solved picture from one set of stage coordinates. Dropping the
 * cop on a place moves him to that place's anchor, and shots from his gun are reported to
 * Level65Ctrl when they land. The controller compares what was struck with the box and killer
 * nodes handed to it here, so the colliders must sit on those very nodes. Breaking the box
 * deactivates it, and the killer then falls to the roof.
 */
using static Quibblix.Levels.L065.ShotBoxClips;

namespace Quibblix.Levels.L065;

/// <summary>
/// The killer stands on a box behind a water tank, safe from the street. From the scaffold the cop sees under the tank: one shot
/// takes the box from under the killer, and the next finds him.
/// </summary>
[Level(65)]
sealed class ShotBoxScene : LevelScene
{
    /// <summary>
    /// The 80 in BoxTop must match the height of the box's collider: -100 + 80 = -20, where the
    /// killer's feet rest.
    /// </summary>
    const float Ground = -430, Deck = -234, Roof = -100, BoxTop = Roof + 80;

    static readonly Vector2 Street = new(-190, Ground), Scaffold = new(-255, Deck), Tank = new(110, Roof), Box = new(262, Roof),
        Killer = new(262, BoxTop);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The order matters: each place finds its anchor by index, 0 for the street and 1 for the
        // scaffold.
        Node[] anchors = [Spot("street", Street.X, Street.Y), Spot("scaffold", Scaffold.X, Scaffold.Y)];
        var shots = Group("shots", Prop("aim-line").Hidden().As(out var line), Prop("hit-star").Hidden().As(out var burst));
        var cop = Cop(grip: new AimAndFire.Grip())
            .AimedByPlayer(Level65Ctrl.Allows, shots, line, Level65Ctrl.BulletSpeed, out var pistol,
            dotsFor: Level65Ctrl.DotsFor);
        var soldier = Group("cop", cop.Scaled(CopSize).Looping(CopWaiting)).At(Street).With(new Level65DragDrop { figure = cop });
        // Raising the centre by half the height puts the collider's bottom at the box's place, so
        // it spans -100 to -20.
        var box = Prop("crate").Named("box").At(Box).With(Collider.Box(100, 80)).Also(crate => crate.Get<Collider>().Centre = new(0, 40))
            .Reacting(Reactions.Shudder(3), Sounds.Knock);
        // With X and angle held, he can only move up or down, so he drops straight onto the garage
        // once the box is inactive.
        var killer = ShotBoxClips.Killer.Named("killer").Scaled(KillerSize).Mirrored().At(Killer).Looping(Taunting)
            .With(Collider.Box(170, 430)).Also(him => him.Get<Collider>().Centre = new(0, 215))
            .With(new Body { Restraint = Restraint.X | Restraint.Angle });

        // The two zones meet at the deck without overlapping: the street's spans -430 to -234, the
        // scaffold's -234 to 96.
        return Root(Backdrop(), box, Prop("crate-pieces").At(Box).Hidden().As(out var pieces), killer,
                WaitingVideo(KnockedOut, out var knockedOut).At(Killer),
                Place("on the street", new(-165, (Ground + Deck) / 2), new(410, Deck - Ground), 0, anchors, soldier),
                Place("on the scaffold", new(Scaffold.X, Deck + 165), new(230, 330), 1, anchors, soldier),
                anchors[0], anchors[1], soldier,
                shots)
            .With(new Level65Ctrl
            {
                pistol = pistol,
                cop = cop,
                container = shots,
                thief = killer,
                thiefDeath = knockedOut,
                bloodSplash = burst,
                breakableBox = box,
                boxPieces = pieces,
                thiefSound = Sounds.Man.Ouch,
                boxBreakingSound = Sounds.Crack,
                missSound = Sounds.Ricochet,
            });
    }

    /// <summary>
    /// The killer sits at roof height, not BoxTop, since the box is gone by then.
    /// </summary>
    public override Node Solved() => Root(Backdrop(), KnockedOut.Still(2.2).At(Killer.X, Roof),
        Cop().Scaled(CopSize).At(Scaffold).Also(cop => cop["armRight"].Angle = 76));

    /// <summary>The street, the scaffold on its left, the garage on its right with the tank on its roof, and what shots meet.</summary>
    static Node Backdrop() => Group(Scenery.Street(),
        Prop("scaffold").At(Scaffold.X, Ground).Untouchable(),
        Prop("garage").At(10, Ground).Untouchable(),
        Prop("water-tank").At(Tank).Untouchable(),
        Spot("road", 0, Ground - 30).Solid(800, 60),
        Spot("deck", Scaffold.X, Deck - 11).Solid(236, 22),
        Spot("garage", 200, (Ground + Roof) / 2).Solid(380, Roof - Ground),
        Spot("parapet", 22, Roof + 14).Solid(24, 28),
        Spot("tank", Tank.X, Roof + 234).Solid(156, 318));

    static Node Place(string name, Vector2 middle, Vector2 size, int index, Node[] anchors, Node soldier) =>
        Zone(name, size.X, size.Y).At(middle)
            .With(new Level65DropArea { index = index, soldierAnchorPos = anchors, soldier = soldier, assembleSound = Sounds.Thump });
}
