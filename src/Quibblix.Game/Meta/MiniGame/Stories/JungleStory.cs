/*
 * Describes the jungle story as data: a walk-in, the monkey's part and the plant's part. Each part
 * gives its nodes, a waiting motion, and the right and wrong answers with their pictures and
 * motions. Things that pass from hand to hand are separate nodes, shown and hidden in turn at the
 * same second, so those times must stay equal. Nodes are found by name or path, and offsets count
 * from where a node was placed. The motions at the end are for the plant's jaws and for Pip tied
 * up.
 */
using static Quibblix.Game.Meta.StoryWords;

namespace Quibblix.Game.Meta;

/// <summary>A monkey takes Pip's rucksack, and a hungry plant bars her way.</summary>
static class JungleStory
{
    /// <summary>
    /// The walk-in uses the rucksack and monkey of Pickpocket, so that part has to stand first.
    /// </summary>
    public static Story Story => field ??= new(Scenery.Jungle, Sounds.Jungle, WalkIn, Pickpocket, HungryPlant);

    /// <summary>
    /// The rucksack first crosses with Pip at an even pace. From 2.3 to 2.9 it has the same offsets
    /// as the monkey, (-230, -226) to (0, 0), so the two rise as one and stop at their places in
    /// Pickpocket. Reach is the move that the wait then keeps.
    /// </summary>
    static Motion WalkIn => Arrival(3.8).Move("rucksack", (0, -520, -226), (2, -230, -226, Ease.Linear), (2.3, -230, -226), (2.9, 0, 0))
        .Move("monkey", (1.5, 0, 420), (2.3, -230, -226), (2.9, 0, 0)).Hear(2.1, Sounds.Swish).Says(2.6, Sounds.Monkey)
        .Does(Moves.Startle, 2.4, 3.2).Does(Hero.Reach, 3.2);

    /// <summary>
    /// The banana is three nodes: "hero/banana" in the hand until 1.2, "thrown" in the air until
    /// 1.8, then "treat" in the monkey's grip. The throw goes from (0, 190) by (60, 180) to (60,
    /// 370). In the wrong answer the lasso gives way to the coils at 2 in the same manner. Pip hits
    /// the ground at 3.85, where the turn, the drop and the thump meet; the turn to -70 and back to
    /// -78 is a small rebound.
    /// </summary>
    static StoryPart Pickpocket => new(
        () =>
        [
            Thing("rucksack").At(60, 370), Thing("monkey").At(150, 420).HoldingIn("grip", Later("banana").Named("treat")),
            Hero.At(-115, "lasso", "banana").HoldingIn("body", Later("coils").At(0, 40)), Later("banana").Named("thrown").At(0, 190),
        ],
        Waiting.Keeps(Hero.Reach).Feels(Face.Angry).Bob("monkey", 14, 1.8).Bob("rucksack", 14, 1.8).Swing("rucksack", 12, 0.9)
            .Swing("monkey/head", 7, 0.9).Says(0.5, Sounds.Monkey),
        Right: new("banana", Scene(5.2)
            .Brings("hero/banana", until: 1.2).Does(Hero.Waggle, 0.1, 0.8).Feels(Face.Sly)
            .Switch("monkey/face", (0.5, "glad")).Says(0.6, Sounds.Monkey)
            .Does(Moves.Throw, 0.8, 1.7).Show("thrown", 1.2, 1.8).Leap("thrown", 1.2, 1.8, 160, 60, 180)
            .Spin("thrown", -360, 1.2, 1.8).Hear(1.2, Sounds.Swish)
            .Show("treat", 1.8).Turn("monkey/arm", (1.8, 0), (2.2, -28)).Swing("monkey/arm", 8, 0.4, 2.2)
            .Hear(2.4, Sounds.Chew).Swing("monkey/head", 8, 0.4, 2.2)
            .Sends("rucksack", 1.75, 2.3, 10, -250, Ease.In).Squash("rucksack", 2.3).Hear(2.3, Sounds.Thump).Bob("monkey", 16, 0.8, 1.8)
            .Cheers(2.8).Shows(Effects.Hearts, 3)),
        Wrong: new("lasso", Mishap(6.2)
            .Brings("lasso", until: 2).Does(Hero.Offer, 0, 2).Feels(Face.Sly)
            .Swing("lasso", 26, 0.35, 0.3).Hear(0.4, Sounds.Spin).Hear(1.2, Sounds.Swish)
            .Turn("lasso", (1.4, 0), (1.9, 60)).Feels(Face.Surprised, 1.7).Brings("coils", 2).Hear(2, Sounds.Zip).Does(Bound, 2)
            .Leap(Hero.Part, 2.5, 2.8, 36, -20).Leap(Hero.Part, 2.9, 3.2, 36, -20).Hear(2.5, Sounds.Boing).Feels(Face.Afraid, 2.5)
            .Turn("hero/figure", (3.2, 0), (3.45, 10), (3.85, -78, Ease.In), (4, -70), (4.15, -78))
            .MoveY("hero/figure", (3.5, 0), (3.85, 24))
            .Hear(3.85, Sounds.Thump).Feels(Face.Dizzy, 3.85).Shows(Effects.Stars, 4)
            .Switch("monkey/face", (2.4, "glad")).Says(2.6, Sounds.Monkey).Says(4.3, Sounds.Tiny.Laugh)
            .Bob("monkey", 14, 0.3, 2.4).Bob("rucksack", 14, 0.3, 2.4)));

    /// <summary>
    /// The jaws shut at 1.25, just before the sweet lands at 1.3 and disappears. In the wrong
    /// answer Pip is hidden from 2.6 to 4.4, and is moved meanwhile to (90, 230), so that on
    /// showing again Pip comes out of the plant and drops back to the starting place by 4.75. The
    /// wait's two chomps, at 0.45 and 2.25, fall on the first and third bite of Snapping.
    /// </summary>
    static StoryPart HungryPlant => new(
        () =>
        [
            Hero.At(-142, "can", "sweet"), Later("shower").At(63, 170),
            Thing("plant").At(141, -8).HoldingIn("bud", Later("bubble").At(-96, 50)), Later("sweet").Named("thrown").At(-47, 190),
        ],
        Waiting.Keeps(Hero.Tremble).Swing("stem", 5, 1.8).Keeps("plant", Snapping).Hear(0.45, Sounds.Chomp).Hear(2.25, Sounds.Chomp),
        Right: new("sweet", Scene(5.8)
            .Brings("hero/sweet", until: 0.8).Does(Moves.Throw, 0.3, 1.3).Feels(Face.Sly)
            .Show("thrown", 0.8, 1.3).Leap("thrown", 0.8, 1.3, 120, 134, 130)
            .Play("plant", Shut, 1.25).Hear(1.3, Sounds.Chomp).Pulse("bud", 0.07, 0.25, 1.4, 2.2).Hear(1.5, Sounds.Chew)
            .Show("bubble", 2.1).Scale("bubble", (2.1, 0), (2.5, 0.6), (2.7, 0.55), (3.2, 1.1))
            .Hear(2.1, Sounds.Grow).Turn("bud", (2.3, 0), (3.2, -62))
            .Does(Hero.LookUp, 2.2, 3.8).Feels(Face.Surprised, 2.4).Sends("plant", 3, 5.8, -60, 520, Ease.In).Swing("plant", 4, 1.2, 3)
            .Hide("plant/shadow", 3.2).Hear(3.2, Sounds.Rise).Does(Moves.Wave, 3.8)
            .Feels(Face.Laughing, 3.8).Says(3.9, Sounds.Child.Laugh)),
        Wrong: new("can", Mishap(6.6)
            .Brings("can", until: 1.9).Does(Hero.Offer, 0, 1.9).Feels(Face.Happy).Turn("can", (0.3, 0), (0.6, -26)).Show("shower", 0.6, 1.4)
            .Bob("shower", 6, 0.15).Hear(0.6, Sounds.Pour).Scale("plant", (1.1, 1), (1.7, 1.3, Ease.OutBack)).Hear(1.1, Sounds.Grow)
            .Does(Hero.LookUp, 1.9, 2.5).Feels(Face.Afraid, 1.6).Says(1.8, Sounds.Child.UhOh)
            .Turn("stem", (2, 0), (2.3, -10), (2.55, 38, Ease.In), (2.8, 38), (3.2, 4), (4.2, 4), (4.4, 20), (4.9, 0))
            .Play("plant", Shut, 2.5, 4.3).Hear(2.55, Sounds.Gulp).Hide(Hero.Part, 2.6, 4.4)
            .Scale("bud", (2.5, 1), (2.65, 1.25), (4.3, 1.25), (4.5, 1))
            .Pulse("bud", 0.07, 0.3, 3, 4.2).Hear(3.2, Sounds.Chew).Says(3.7, Sounds.Man.No).Hear(4.35, Sounds.Cork)
            .Move(Hero.Part, (3, 0, 0), (4.4, 90, 230), (4.75, 0, 0, Ease.In))
            .Does(Moves.SitOnGround, 4.2).Squash(Hero.Part, 4.75).Hear(4.75, Sounds.Splat)
            .Feels(Face.Dizzy, 4.3).Shows(Effects.Stars, 4.8)));

    /// <summary>
    /// The jaws open a little until 0.3, bite at 0.45 and are back at 0 when the loop ends. The
    /// angles of upper and lower mirror each other, so change them together.
    /// </summary>
    static Motion Snapping => Motion.Loop(0.9).Turn("upper", (0, 0), (0.3, -8), (0.45, 24, Ease.In), (0.9, 0))
        .Turn("lower", (0, 0), (0.3, 8), (0.45, -24, Ease.In), (0.9, 0));

    /// <summary>
    /// One key for each jaw holds it at that angle from the first moment, close to the 24 at which
    /// Snapping bites.
    /// </summary>
    static Motion Shut => Motion.Lasting(1).Turn("upper", (0, 25)).Turn("lower", (0, -25));

    static Motion Bound => Moves.Breathing(Stance.Rest.Arms(-14));
}
