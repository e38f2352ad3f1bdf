/*
 * Describes the beach story as data: scenery, sound, a walk-in and two parts. Each part has a
 * function that makes its nodes, a motion for the wait, and a right and a wrong answer, each with
 * a picture and a motion. Motions find nodes by name or by path, such as "crab/face", so a name
 * has to match in both places. Moves are offsets from where a node was placed, and times are
 * seconds from the start of the motion. The small motions and stances at the end are shared by the
 * scenes above them.
 */
using static Quibblix.Game.Meta.StoryWords;

namespace Quibblix.Game.Meta;

/// <summary>A crab has Pip's ball, and the sun is showing off.</summary>
static class BeachStory
{
    /// <summary>
    /// Built on the first read and then kept. BallThief has to come first, because the walk-in
    /// moves its ball and crab and is played only before part 1.
    /// </summary>
    public static Story Story => field ??= new(Scenery.Beach, Sounds.Sea, WalkIn, BallThief, Scorcher);

    /// <summary>
    /// The walk-in has to end where BallThief's wait begins. The ball rolls to the offset (-130,
    /// -150), and the leap at 2.2 adds (130, 150), which brings it to its own place above the crab.
    /// Pip ends in Fume, the move that the wait keeps.
    /// </summary>
    static Motion WalkIn => Arrival(3.6).Move("ball", (0, -470, -150), (2, -130, -150, Ease.Out)).Turn("ball", (0, 360), (2, 0, Ease.Out))
        .MoveX("crab", (1.4, 280), (2.1, 0)).Play("crab", Scuttling).Hear(1.5, Sounds.Scuttle).Leap("ball", 2.2, 2.7, 110, 130, 150)
        .Hear(2.2, Sounds.Bounce).Does(Moves.Startle, 2.4, 3.1).Says(2.5, Sounds.Child.Gasp).Does(Moves.Fume, 3.1);

    /// <summary>
    /// While waiting, the ball's height is 70 times |sin|: 0 at 0 s, 70 at 0.45 s and 0 again at
    /// 0.9 s, so two bounces fit one sway of 1.8 s. In the right answer the leap by (-256, 168)
    /// takes the ball from x 125 to -131, over Pip at -135, before it drops. Both maracas share a
    /// name, so their paths must include the grip.
    /// </summary>
    static StoryPart BallThief => new(
        () =>
        [
            Hero.At(-135, "net"),
            Thing("crab").At(125, -6).HoldingIn("gripLeft", Later("maraca").Turned(14)).HoldingIn("gripRight", Later("maraca").Turned(-14)),
            Props.Ball().At(125, 215).Scaled(1.35f), Effects.Notes.Ready(125, 260), Later("shreds").At(90, 190),
        ],
        Waiting.Keeps(Moves.Fume).Keeps("crab", Scuttling).Sway("crab", 22, 1.8).Sway("ball", 22, 1.8).Swing("ball", 14, 1.8)
            .Curve("ball", Trait.Y, time => 70 * MathF.Abs(MathF.Sin(time / 0.9f * MathF.PI))).Says(0.5, Sounds.Tiny.Giggle),
        Right: new("maracas", Scene(5.4)
            .Does(Moves.Point, 0, 1.2).Feels(Face.Sly).Brings("gripLeft/maraca", 0.3).Brings("gripRight/maraca", 0.5)
            .Leap("ball", 0.2, 1.7, 280, -256, 168).Spin("ball", 360, 0.2, 1.7).Does(Hero.LookUp, 1.2, 1.7).Hear(1.7, Sounds.Bounce)
            .Squash(Hero.Part, 1.7, 0.08).Leap("ball", 1.7, 2.5, 130, 140, -340).Leap("ball", 2.5, 2.9, 40).Hear(2.5, Sounds.Bounce)
            .Switch("crab/face", (0.9, "glad")).Play("crab", Scuttling, 0.9, speed: 1.6).Swing("crab", 9, 0.5, 0.9).Sway("crab", 18, 1, 0.9)
            .Shows(Effects.Notes, 1).Hear(1, Sounds.Rattle).Hear(2, Sounds.Rattle).Hear(3, Sounds.Rattle).Hear(4, Sounds.Rattle)
            .Does(Moves.Dance, 2.2).Says(2.8, Sounds.Child.Laugh)),
        Wrong: new("net", Mishap(6.2)
            .Brings("net", until: 1.6).Does(Hero.Offer, 0, 2.2).Feels(Face.Sly)
            .Turn("net", (0.4, 0), (0.8, 24), (1, -84, Ease.In)).Hear(0.85, Sounds.Swish)
            .Sends("ball", 0.7, 1.2, 90, -170).Play("crab", Scuttling, 1, 2.4, 3).Hear(1.1, Sounds.Scissors).Hear(1.5, Sounds.Scissors)
            .Brings("shreds", 1.5).Sends("shreds", 1.6, 2.4, -20, -180, Ease.In)
            .Fade("shreds", (2.2, 1), (2.6, 0)).Feels(Face.Surprised, 1.6)
            .Sends("crab", 1.9, 2.3, -150).Hear(2.3, Sounds.Snap).Says(2.35, Sounds.Child.Ouch)
            .Does(Hero.Dangle, 2.3, 3.5).Feels(Face.Afraid, 2.3)
            .Leap(Hero.Part, 2.3, 3.5, 300).Sends("crab", 2.7, 3.2, 110).Does(Hopping, 3.5)
            .Feels(Face.Crying, 3.5).Shows(Effects.Tears, 3.5)
            .Says(3.7, Sounds.Child.Cry).Switch("crab/face", (3.2, "glad")).Play("crab", Scuttling, 3.2)));

    /// <summary>
    /// Blazing stops at 1.6 in the right answer, just as the shades land and the heat and rays get
    /// their own fade and scale. In the wrong one Pip flies out on the left at 3.1 and is at the
    /// right by 3.11; the Hide from 3.05 to 3.4 covers that jump. The hips make two whole turns, so
    /// Pip is upright again for the landing at 4.3.
    /// </summary>
    static StoryPart Scorcher => new(
        () =>
        [
            Thing("sun").At(95, 470), Later("shades").At(95, 484), Thing("heat").At(70, 270), Later("fan").At(150, -6),
            Hero.At(-100), Later("gusts").At(-20, 200), Effects.Sparkles.Ready(95, 480),
        ],
        Waiting.Keeps(Wilting).Show("sweat").Keeps("sweat", Effects.Sweat.Motion).Keeps("", Blazing).Says(0.6, Sounds.Child.Pant),
        Right: new("shades", Scene(5.2)
            .Play("", Blazing, 0, 1.6).Brings("shades").Does(Moves.Throw, 0.3, 1.3).Feels(Face.Sly).Hear(0.8, Sounds.Swish)
            .Move("shades", (0.78, -100, -260), (1.3, 0, 70, Ease.Out), (1.6, 0, 0, Ease.In)).Scale("shades", (0.78, 0.5), (1.3, 1))
            .Turn("shades", (0.78, 360), (1.4, 0)).Does(Hero.LookUp, 1.3, 2.9).Hear(1.6, Sounds.Ding).Switch("sun/face", (1.6, "cool"))
            .Squash("sun", 1.6, 0.1).Fade("heat", (1.6, 1), (2.1, 0))
            .Fade("sun/flush", (1.6, 1), (2.4, 0)).Scale("sun/rays", (1.6, 1), (2.4, 0.85))
            .Shows(Effects.Sparkles, 2).Says(2, Sounds.Man.Yes).Swing("sun", 7, 1, 2.2).Swing("shades", 7, 1, 2.2)
            .Does(Moves.Dance, 2.9).Says(3.1, Sounds.Child.Cheer)),
        Wrong: new("fan", Mishap(6.2)
            .Play("", Blazing).Brings("fan").Feels(Face.Happy).Hear(0.5, Sounds.Switch)
            .Turn("blades", (0.5, 0), (2, 1100, Ease.In), (6.2, 7400, Ease.Linear))
            .Does(Moves.Doze, 0.7, 1.6).Says(0.8, Sounds.Child.Sigh).Show("gusts", 1.2).Sway("gusts", 26, 0.2).Sway("fan", 4, 0.08, 1.5)
            .Hear(1.4, Sounds.Blower).Does(Moves.Push, 1.6, 2.4).Sends(Hero.Part, 1.6, 2.4, -50)
            .Does(Hero.Dangle, 2.4, 4.3).Feels(Face.Afraid, 2.4)
            .Says(2.4, Sounds.Child.Scream).Turn("hero/hips", (2.4, 0), (3.1, 360, Ease.Linear), (3.4, 360), (4.3, 720, Ease.Linear))
            .Move(Hero.Part, (2.4, 0, 0), (3.1, -400, 300, Ease.In), (3.11, 600, 420), (3.4, 600, 420), (4.3, 40, 0, Ease.Linear))
            .Hide(Hero.Part, 3.05, 3.4).Hear(4.3, Sounds.Thump).Squash(Hero.Part, 4.3).Does(Moves.SitOnGround, 4.3).Feels(Face.Dizzy, 4.3)
            .Shows(Effects.Stars, 4.4).Says(4.6, Sounds.Man.Laugh)));

    /// <summary>
    /// The names are those of the crab's own parts, so this must be played on "crab". The periods
    /// 0.9, 0.3 and 0.45 go into the loop 1, 3 and 2 times, which lets it repeat without a jerk.
    /// </summary>
    static Motion Scuttling => Motion.Loop(0.9).Swing("clawLeft", 10, 0.9)
        .Swing("clawRight", -10, 0.9).Swing("legs", 4, 0.3).Bob("shell", 3, 0.45);

    /// <summary>
    /// Unlike Scuttling, this names its nodes from the top of the scene, so it is played on the
    /// empty name.
    /// </summary>
    static Motion Blazing => Motion.Loop(1.8).Pulse("sun/rays", 0.06, 0.9).Sway("heat", 8, 0.9).Bob("heat", 6, 1.8);

    static Motion Hopping => Act.Loop(0.36f, OnOneLeg.Stretch(0.94f), OnOneLeg.Lift(40));

    static Motion Wilting => Act.Loop(0.6f, Drooping.Head(10, 8).Stretch(0.96f), Drooping.Head(5, 3));

    static Stance OnOneLeg => Stance.Rest.RightLeg(80, 70).LeftArm(-50, -30).RightArm(16, -10).Lean(8);
    /// <summary>
    /// Both poses of Wilting start from this one, so the crouch, lean and arms hold still while the
    /// head and the stretch change.
    /// </summary>
    static Stance Drooping => Stance.Rest.Wear(Face.Dizzy).Crouch(20).Lean(12).Arms(-4);
}
