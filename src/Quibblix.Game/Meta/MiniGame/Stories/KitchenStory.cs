/*
 * Describes the kitchen story as data: two parts at the same table, with no walk-in. Each part
 * lists its nodes, a waiting motion, and the two answers with their pictures and motions. Motions
 * name the nodes they move, and a node inside a group moves with it as well as by itself. Where
 * things touch, their offsets and times were worked out from the places given in the node list, so
 * moving a node means working these out again. Pumping and Plunging belong together, and Table
 * keeps both parts' furniture alike.
 */
using static Quibblix.Game.Meta.StoryWords;

namespace Quibblix.Game.Meta;

/// <summary>A mouse is at Pip's birthday cake, and leaves very little of it.</summary>
static class KitchenStory
{
    /// <summary>
    /// Without a walk-in, this story's entry in PartCtrl.walkinlevel has to be 0. A 1 there would
    /// make Startlevel ask for a walk clip and, if none is found, go on to the main level.
    /// </summary>
    public static Story Story => field ??= new(Scenery.Kitchen, Sounds.Clock, WalkIn: null, GreedyMouse, LastCrumb);

    /// <summary>
    /// Mouse and car share the group "ride": the mouse first leaps 26 up onto the car within it,
    /// and from 1.5 the group carries both. Its leap by (-130, -150) takes them from the table to
    /// the floor, and Flips at 3 turns them for the way back. In the wrong answer the cat leaps
    /// from x 40 by -172 to -132, onto Pip at -135, and the squash and thump at 2.6 mark the
    /// landing.
    /// </summary>
    static StoryPart GreedyMouse => new(
        () =>
        [
            Table(), Thing("cake").At(178, 138).Scaled(0.72f), Hero.At(-135),
            Group("ride", Cast.Mouse.Named("mouse"), Later("car").At(0, -2).Mirrored()).At(52, 138),
            Cast.Cat.Named("cat").At(40, -24).Scaled(0.85f).Invisible(),
        ],
        Waiting.Keeps(Moves.Fume).Show("anger").Keeps("anger", Effects.Anger.Motion)
            .Keeps("mouse", AnimalMoves.Eat).Swing("cake", 1.2, 0.6).Hear(0.4, Sounds.Chew),
        Right: new("car", Scene(5.2)
            .Does(Moves.Point, 0, 1.9).Feels(Face.Sly).Play("mouse", AnimalMoves.Startle, 0.1, 0.9).Brings("car", 0.3)
            .Leap("mouse", 0.1, 0.9, 110, 0, 26).Flips("mouse", 0.5).Hide("mouse/shadow").Play("mouse", AnimalMoves.Happy, 0.9)
            .Hear(1.1, Sounds.Horn).Bob("ride", 3, 0.1, 1.1, 1.9).Sends("ride", 1.5, 1.9, 26, ease: Ease.Out)
            .Leap("ride", 1.9, 2.3, 50, -130, -150).Turn("ride", (1.9, 0), (2.1, 24), (2.3, 0)).Sends("ride", 2.3, 2.8, -330)
            .Hear(1.9, Sounds.CarPass).Does(Moves.Jump, 1.95, 3).Feels(Face.Surprised, 1.95)
            .Flips("ride", 3).Sends("ride", 3, 3.1, 0, -16).Sends("ride", 3.3, 4.9, 780).Says(3.9, Sounds.Tiny.Cheer).Cheers(3.1)),
        Wrong: new(Art.Drawing("cast-cat"), Mishap(6.2)
            .Brings("cat").Does(Moves.Point, 0, 2).Feels(Face.Sly).Play("cat", AnimalMoves.Call, 0.5, 1.3).Says(0.7, Sounds.Meow)
            .Play("mouse", AnimalMoves.Eat, 0, 1).Flips("mouse", 1.1).Play("mouse", AnimalMoves.Call, 1.5, 2.3).Hear(1.7, Sounds.Roar)
            .Scale("mouse", (1.5, 1), (1.75, 1.6, Ease.OutBack), (2.4, 1.6), (2.7, 1))
            .Play("cat", AnimalMoves.Startle, 1.8).Leap("cat", 2, 2.6, 200, -172, 340).Hide("cat/shadow", 2).Says(2, Sounds.Tiny.Scream)
            .Squash(Hero.Part, 2.6, 0.12).Hear(2.6, Sounds.Thump).Sway("cat", 3, 0.09, 2.6)
            .Does(Hero.Tremble, 2.6, 4).Feels(Face.Sad, 4).Shows(Effects.Sweat, 4).Says(4.2, Sounds.Child.Sigh)
            .Play("mouse", AnimalMoves.Happy, 2.8, 4).Says(3, Sounds.Tiny.Giggle).Flips("mouse", 4).Play("mouse", AnimalMoves.Eat, 4.1)
            .Hear(4.3, Sounds.Chew)));

    /// <summary>
    /// The crumb grows in steps to 1.6, 2.4 and 3 after the pump sounds at 0.6, 1.3 and 2, and the
    /// cake comes at 2.15, just before the crumb goes at 2.2. In the wrong answer Pip first hops 70
    /// nearer, to x -65. The dollop then flies from 130 by -190 to -60 and gives way to the cream
    /// at 2.2. It has its own name so that the crumb's motions leave it alone.
    /// </summary>
    static StoryPart LastCrumb => new(
        () =>
        [
            Table(), Thing("plate").At(130, 138), Thing("crumb").At(130, 148),
            Later("cake").At(130, 138).Scaled(1.3f), Later("pump").At(-52, -6),
            Hero.At(-135, "whisk").HoldingIn("head", Later("cream")), Later("crumb").Named("dollop").At(130, 148),
            Wish(-90, 350, Thing("cake").At(0, -62).Scaled(0.5f)), Effects.Confetti.Ready(130, 400),
        ],
        Waiting.Keeps(Moves.Sulk).Wishes().Says(1, Sounds.Child.Sigh),
        Right: new("pump", Scene(5.2)
            .Brings("pump").Does(Pumping, 0.4, 2.5).Play("pump", Plunging, 0.4, 2.5).Feels(Face.Straining, 0.4)
            .Hear(0.6, Sounds.Pump).Hear(1.3, Sounds.Pump).Hear(2, Sounds.Pump).Hide("crumb", 2.2)
            .Scale("crumb", (0.6, 1), (0.9, 1.6, Ease.OutBack), (1.3, 1.6), (1.6, 2.4, Ease.OutBack), (2, 2.4), (2.2, 3))
            .Brings("cake", 2.15).Squash("cake", 2.5).Pulse("cake/flame", 0.15, 0.4).Shows(Effects.Confetti, 2.4).Hear(2.4, Sounds.Magic)
            .Does(Hero.LookUp, 2.5, 3.1).Feels(Face.Surprised, 2.5).Cheers(3.1)),
        Wrong: new("whisk", Mishap(6)
            .Brings("whisk").Feels(Face.Happy).Does(Hero.Offer, 0, 0.6).Leap(Hero.Part, 0.3, 0.6, 24, 70)
            .Does(Hero.Waggle, 0.6, 2).Turn("whisk", (0.5, 0), (0.8, -70))
            .Hear(0.7, Sounds.Rattle).Hear(1.3, Sounds.Spin).Sway("crumb", 14, 0.15, 0.8).Swing("plate", 4, 0.15, 0.8, 2).Hide("crumb", 1.5)
            .Show("dollop", 1.5, 2.2).Leap("dollop", 1.5, 2.2, 280, -190, 90).Spin("dollop", 540, 1.5, 2.2).Feels(Face.Surprised, 1.6)
            .Show("cream", 2.2).PopIn("cream", 2.2, 0.12).Hear(2.2, Sounds.Splat).Hide("whisk", 2.3)
            .Does(Moves.Fall, 2.2).Sends(Hero.Part, 2.2, 2.8, -40).Hear(2.8, Sounds.Thump)
            .Play("peepers", Blinking, 3.6).Hear(3.6, Sounds.Blink)
            .Brings("tongue", 4.6).Swing("tongue", 30, 0.5, 4.6).Says(4.8, Sounds.Child.Yum)));

    /// <summary>
    /// One stroke takes 0.7, the same as Plunging, and LastCrumb runs both from 0.4 to 2.5, which
    /// is three whole strokes. Change the two together, or the arms and the handle drift apart.
    /// </summary>
    static Motion Pumping => Act.Loop(0.7f,
        Stance.Rest.LeftArm(-80, -20).RightArm(40, 50), Stance.Rest.LeftArm(-70, -6).RightArm(34, 10).Crouch(36).Lean(14));

    static Motion Plunging => Motion.Loop(0.7).MoveY("handle", (0, 0), (0.35, -44), (0.7, 0));

    /// <summary>
    /// Two blinks, shut at 0.07 and 0.47. The empty name means the node that it is played on, and
    /// the last key leaves the eyes open.
    /// </summary>
    static Motion Blinking => Motion.Lasting(0.6).ScaleY("", (0, 1), (0.07, 0.1), (0.16, 1), (0.4, 1), (0.47, 0.1), (0.56, 1));

    /// <summary>
    /// The things set down on the table stand at y 138, so a new height or scale here means moving
    /// them too.
    /// </summary>
    static Node Table() => Props.Table().At(118, 0).Scaled(0.84f);
}
