/*
 * Scripts mini-level 3, in which Pip walks in, tries to win a fish and then faces a crocodile's
 * bad teeth. Story ties the walk-in to the two parts, whose casts and motions StoryPart.Film joins
 * into clips. WalkIn is filmed with ShyFish's cast, so it depends on that part's node names.
 * Leaping serves both the walk-in and the first idle loop, while Piping and Playing serve the
 * flute answer.
 */
using static Quibblix.Game.Meta.StoryWords;

namespace Quibblix.Game.Meta;

/// <summary>Pip wants a fish for her bowl, and meets a crocodile who has never brushed.</summary>
static class RiverStory
{
    /// <summary>
    /// ShyFish must stay first, since StoryLibrary films WalkIn with the cast of part 1.
    /// </summary>
    public static Story Story => field ??= new(Scenery.RiverBank, Sounds.River, WalkIn, ShyFish, Toothache);

    /// <summary>
    /// The end has to lead into the idle loop, so the thought bubble is out from 2.9, as Wishes
    /// shows it there. Leaping starts at 1.6, which puts the fish in the air when Pip startles at
    /// 2.2.
    /// </summary>
    static Motion WalkIn => Arrival(3.6).Play("fish", AnimalMoves.Swim).Play("", Leaping, 1.6)
        .Does(Moves.Startle, 2.2, 2.9).Says(2.3, Sounds.Child.Wow).Shows(Effects.Thought, 2.9);

    /// <summary>
    /// Two boots play one: catch leaps from x 190 by -315 to Pip's place at -125, and at 2.6 gives
    /// way to hero/boot, which is held by her head and so follows her fall. With the flute, the
    /// fish rises 110 and then leaps by (-120, -254), from (170, 185) to (50, 41), at the bowl's x.
    /// </summary>
    static StoryPart ShyFish => new(
        () =>
        [
            Thing("bowl").At(50, -14).Scaled(0.88f), Cast.Fish.Named("fish").At(170, 185).Scaled(0.62f).Mirrored(),
            Effects.Splash.Ready(170, 150),
            Hero.At(-125, "rod", "flute").HoldingIn("head", Later("boot").At(0, 176).Turned(180)),
            Later("boot").Named("catch").At(190, 170), Effects.Notes.Ready(40, 300),
            Wish(-80, 350, Group(Thing("bowl").At(0, -52).Scaled(0.66f), Cast.Fish.At(0, -14).Scaled(0.44f))),
        ],
        Waiting.Keeps(Moves.Think).Wishes().Keeps("fish", AnimalMoves.Swim).Play("", Leaping, 1),
        Right: new("flute", Scene(5.2)
            .Brings("flute", until: 3.1).Does(Piping, 0, 3.1).Shows(Effects.Notes, 0.4, 3.1).Says(0.3, Sounds.Whistle)
            .Says(1.4, Sounds.Birdsong).Play("fish", AnimalMoves.Swim).Switch("fish/eyes", (0.8, "eyesSmiling"))
            .Sends("fish", 0.8, 1.5, 0, 110, Ease.Out).Shows(Effects.Splash, 0.8)
            .Swing("fish", 30, 0.5, 0.9, 2.3).Sway("fish", 26, 1, 0.9, 2.3)
            .Leap("fish", 2.1, 2.9, 230, -120, -254).Turn("fish", (2.1, 0), (2.9, 360)).Hear(2.1, Sounds.Jump)
            .Squash("bowl", 2.9).Hear(2.9, Sounds.Splash).Cheers(3.1).Shows(Effects.Hearts, 3.2)),
        Wrong: new("rod", Mishap(6.4)
            .Brings("rod", until: 2.1).Does(Hero.Offer, 0, 2.1).Feels(Face.Happy)
            .Play("fish", AnimalMoves.Swim).Sends("fish", 0.2, 0.7, -70, 0)
            .ScaleY("line", (0.5, 1), (0.8, 2.2)).Sends("hook", 0.5, 0.8, 0, -108, Ease.Smooth).Hear(0.8, Sounds.Drip)
            .Swing("rod", 5, 0.2, 1.1).Turn("rod", (1.7, 0), (1.9, 40)).Feels(Face.Straining, 1.1).Says(1.1, Sounds.Child.Effort)
            .Shows(Effects.Splash, 1.8).Hear(1.8, Sounds.Cork).Show("catch", 1.8, 2.6).Leap("catch", 1.8, 2.6, 250, -315, 200)
            .Spin("catch", 540, 1.8, 2.6).Does(Hero.LookUp, 2.1, 2.6).Feels(Face.Surprised, 1.9)
            .Show("hero/boot", 2.6).Squash(Hero.Part, 2.6).Hear(2.6, Sounds.Bonk)
            .Does(Moves.Fall, 2.7).Sends(Hero.Part, 2.7, 3.2, 30).Feels(Face.Dizzy, 2.6)
            .Shows(Effects.Stars, 3.3).Switch("fish/eyes", (3.4, "eyesSmiling")).Says(3.6, Sounds.Tiny.Laugh)
            .Leap("fish", 3.5, 4.2, 150).Spin("fish", 360, 3.5, 4.2).Leap("fish", 4.6, 5.3, 150).Spin("fish", 360, 4.6, 5.3)));

    /// <summary>
    /// In the chase both turn round out of sight, past the edge at -267: Pip runs from -138 to -398
    /// and the crocodile from 122 to -558. Then 860 and 980 take them to 462 and 422, beyond the
    /// right edge. Smaller offsets would let the turns show.
    /// </summary>
    static StoryPart Toothache => new(
        () =>
        [
            Thing("crocodile").At(122, -6).Scaled(0.94f), Hero.At(-138, "stick", "toothbrush"),
            Later("foam").At(32, 110), Effects.Sparkles.Ready(32, 130),
        ],
        Waiting.Keeps(Hero.Tremble).Swing("jaw", 5, 1.8).Swing("crocodile/tail", 5, 1.2).Bob("stink", 8, 1.2).Says(0.6, Sounds.Growl),
        Right: new("toothbrush", Scene(5.4)
            .Brings("toothbrush", until: 2.6).Feels(Face.Happy).Does(Hero.Waggle, 0.2, 2.5).Turn("toothbrush", (0.3, 0), (0.6, -96))
            .Turn("jaw", (0.2, 0), (0.6, -10), (2.6, -10), (3, 18)).Hear(0.6, Sounds.Rub).Hear(1.5, Sounds.Rub)
            .Brings("foam", 0.9).Pulse("foam", 0.1, 0.3).PopOut("foam", 2.3)
            .Fade("stink", (1, 1), (1.6, 0)).Fade("stains", (1.4, 1), (2.2, 0))
            .Fade("lowerStains", (1.4, 1), (2.2, 0)).Switch("crocodile/face", (2.2, "glad"))
            .Shows(Effects.Sparkles, 2.6).Hear(2.6, Sounds.Ding)
            .Swing("crocodile/tail", 12, 0.4, 2.6).Squash("crocodile", 3, 0.08).Squash("crocodile", 3.7, 0.08).Cheers(3)),
        Wrong: new("stick", Mishap(6)
            .Brings("stick").Does(Hero.Waggle, 0.2, 1.5).Feels(Face.Angry).Says(0.4, Sounds.Child.Angry).Turn("stick", (0.3, 0), (0.7, -96))
            .Turn("jaw", (0.9, 0), (1.35, -20), (1.5, 28, Ease.In), (2.4, 28), (2.9, -8)).Swing("jaw", 4, 0.25, 1.6, 2.5)
            .Hear(1.5, Sounds.Chomp).Scale("stick", (1.48, 1), (1.5, 0.25)).Hide("stink", 1.4)
            .Does(Hero.Offer, 1.5, 2.7).Feels(Face.Surprised, 1.5)
            .Shows(Effects.Exclamation, 2, 2.8).Says(2.7, Sounds.Child.Scream).Flips(Hero.Part, 2.7).Feels(Face.Afraid, 2.7)
            .Does(Moves.Run, 2.7).Sends(Hero.Part, 2.9, 3.4, -260).Sends("crocodile", 3, 3.9, -680)
            .Swing("jaw", 20, 0.3, 3).Bob("crocodile", 7, 0.2, 3)
            .Flips(Hero.Part, 3.8).Sends(Hero.Part, 3.9, 5.4, 860).Flips("crocodile", 4).Sends("crocodile", 4.35, 6, 980)
            .Hear(4.5, Sounds.Chomp).Hear(5.1, Sounds.Chomp)));

    /// <summary>
    /// The leap takes 0.9 seconds, but the motion lasts 1.7 to leave room for the splash. The
    /// second key at 0.9 drops the turn from 360 to 0 unseen, as both are the same pose.
    /// </summary>
    static Motion Leaping => Motion.Lasting(1.7).Leap("fish", 0, 0.9, 170).Turn("fish", (0, 0), (0.9, 360), (0.9, 0))
        .Shows(Effects.Splash, 0.85, 1.55).Hear(0.85, Sounds.Splash);

    /// <summary>
    /// Played until 3.1, when the flute goes and Cheers takes over.
    /// </summary>
    static Motion Piping => Act.Loop(0.8f, Playing.Lean(5).Head(4), Playing.Lean(-5).Head(-4).RightLeg(20, 30));

    /// <summary>
    /// Turns the flute as part of the pose, so it needs a hero built with that prop.
    /// </summary>
    static Stance Playing => Stance.Rest.Wear(Face.Asleep).RightArm(60, 50).LeftArm(-70, -70).Turn("flute", 66);
}
