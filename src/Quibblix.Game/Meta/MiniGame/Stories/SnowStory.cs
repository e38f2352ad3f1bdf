/*
 * Scripts mini-level 5, where Pip cheers a shivering snowman and then tries to get her sledge
 * moving. StoryPart.Film turns the two parts' casts and motions into clips. The motions at the end
 * are shared: Shivering runs in the walk-in and the first part, Watching sets the snowman's mood
 * in the second, and Rocking and Sledging build on Seated. Those that touch nodes besides Pip are
 * played on the empty part name, which stands for the whole cast.
 */
using static Quibblix.Game.Meta.StoryWords;

namespace Quibblix.Game.Meta;

/// <summary>Pip comforts a shivering snowman, who then gets her sledge going.</summary>
static class SnowStory
{
    /// <summary>
    /// Made once, on first read, while the cast functions run anew for a clip's setting.
    /// </summary>
    public static Story Story => field ??= new(Scenery.Snow, Sounds.Wind, WalkIn, ColdSnowman, StuckSledge);

    /// <summary>
    /// The question mark goes at 3.3, just before the idle loop, which has none, begins at 3.4.
    /// </summary>
    static Motion WalkIn => Arrival(3.4).Play("", Shivering).Says(1.6, Sounds.Man.Shiver)
        .Does(Hero.LookUp, 2).Shows(Effects.Question, 2.3, 3.3);

    /// <summary>
    /// The cone changes hands at 1.2, when Pip's own gives way to treat, which is held in the
    /// snowman's grip and moves with him. For the melting, trunk shrinks to 0.06 of its height
    /// while snowman/top sinks by 228 without being squeezed. Both run from 1.8 to 3.2, so change
    /// their times together.
    /// </summary>
    static StoryPart ColdSnowman => new(
        () =>
        [
            Later("puddle").At(119, 0).Scaled(0.6f, 1.3f), Thing("snowman").At(124, 0).HoldingIn("grip", Later("cone").Named("treat")),
            Later("fire").At(-10, -24), Hero.At(-140, "cone"), Effects.Hearts.Ready(124, 420),
        ],
        Waiting.Keeps(Moves.Think).Keeps("", Shivering).Says(0.5, Sounds.Man.Shiver),
        Right: new("cone", Scene(5.2)
            .Play("", Shivering, 0, 1.5).Brings("hero/cone", until: 1.2).Does(Hero.Offer, 0, 1.3).Feels(Face.Happy)
            .Switch("snowman/face", (0.6, "shocked"), (1.6, "glad")).Show("treat", 1.2).PopIn("treat", 1.15, 0.2).Hear(1.2, Sounds.PickUp)
            .Turn("twig", (1.2, 0), (1.6, -16), (1.9, 0), (2.2, -16), (2.5, 0)).Hear(1.6, Sounds.Slurp).Fade("chills", (1.3, 1), (1.7, 0))
            .Says(2.2, Sounds.Man.Yum).Shows(Effects.Hearts, 2.4).Swing("snowman/top", 7, 0.7, 2.6)
            .Leap("snowman", 2.9, 3.3, 40).Squash("snowman", 3.3, 0.1).Leap("snowman", 3.7, 4.1, 40).Squash("snowman", 4.1, 0.1).Cheers(3)),
        Wrong: new("fire", Mishap(6.4)
            .Play("", Shivering, 0, 0.9).Brings("fire").Hear(0.2, Sounds.Ignite).Pulse("flame", 0.1, 0.3).Swing("flame", 5, 0.45)
            .Does(Moves.HoldOut, 0.2, 2.3).Feels(Face.Happy).Fade("chills", (0.6, 1), (1, 0)).Says(1, Sounds.Man.Sigh)
            .Switch("snowman/face", (0.9, "glad"), (2, "shocked")).Hear(1.9, Sounds.Melt).Show("puddle", 1.8).PopIn("puddle", 1.8, 1.4)
            .ScaleY("trunk", (1.8, 1), (3.2, 0.06)).ScaleX("trunk", (1.8, 1), (3.2, 1.25))
            .Sends("snowman/top", 1.8, 3.2, 0, -228, Ease.Smooth)
            .Does(Moves.Startle, 2.3, 3.1).Says(2.4, Sounds.Child.Gasp).Switch("snowman/face", (3.6, "cross")).Says(3.7, Sounds.Man.Angry)
            .Swing("snowman/top", 6, 0.3, 3.7, 4.6).Does(Moves.Shrug, 4.2).Feels(Face.Sad, 3.4)
            .Shows(Effects.Sweat, 3.4).Says(4.9, Sounds.Child.UhOh)));

    /// <summary>
    /// Two keys at one time make ride jump unseen: it leaves at 30 + 440 = 470, past the edge at
    /// 267, and returns from 30 - 470 = -440. The wrong answer moves sledge and not ride, so Pip
    /// hangs in the air, then drops 46, the height she sat at. The dog's button takes a drawing
    /// directly, because a prop name would get the story prefix.
    /// </summary>
    static StoryPart StuckSledge => new(
        () =>
        [
            Thing("snowman").At(-175, 40).Scaled(0.85f).Mirrored(),
            Later("pepper").At(-66, 400).Turned(140), Later("gusts").At(0, 240).Mirrored(),
            Cast.Dog.Named("dog").At(195, -20).Scaled(0.72f).Invisible(),
            Group("ride", Thing("sledge"), Hero.At(0).At(-24, 46)).At(30, -16),
            Effects.Dust.Ready(0, -10), Wish(30, 320,
            Group(Thing("gusts").At(-40, 0).Scaled(0.4f), Thing("sledge").At(10, -22).Scaled(0.6f).Turned(-18))),
        ],
        Waiting.Keeps("", Rocking).Wishes().Play("", Watching).Says(0.5, Sounds.Child.Effort),
        Right: new("pepper", Scene(5.6)
            .Play("", Watching).Does(Moves.SitOnGround, 0, 2.2).Feels(Face.Sly)
            .Brings("pepper", until: 1.3).Bob("pepper", 16, 0.2, 0.3).Hear(0.4, Sounds.Rattle)
            .Switch("snowman/face", (0.9, "shocked"), (2.1, "cross"), (2.8, "glad")).Says(1.4, Sounds.Man.Sneeze)
            .Turn("snowman", (1, 0), (1.3, 7), (1.5, 3), (2, 15), (2.15, -16, Ease.In), (2.8, 0))
            .Show("gusts", 2.1, 2.7).Sends("gusts", 2.1, 2.7, 260)
            .Shows(Effects.Dust, 2.15).Hear(2.2, Sounds.Whoosh).Does(Sledging, 2.2).Feels(Face.Laughing, 2.2).Says(2.6, Sounds.Child.Cheer)
            .MoveX("ride", (2.15, 0), (2.7, 440, Ease.Linear), (2.7, -470), (3.7, 440, Ease.Linear), (3.7, -470), (4.9, 60, Ease.Out))
            .Leap("ride", 2.9, 3.6, 150).Turn("ride", (2.8, 0), (3, 16), (3.6, -10), (3.7, 0)).Hear(3.8, Sounds.Slide)),
        Wrong: new(Art.Drawing("cast-dog"), Mishap(6)
            .Play("", Watching).Does(Moves.SitOnGround, 0, 2.5).Feels(Face.Happy).Brings("dog")
            .Play("dog", AnimalMoves.Call, 0.4, 1.2).Hear(0.6, Sounds.Bark)
            .Play("dog", AnimalMoves.Run, 1.2).Sends("dog", 1.5, 1.9, 420).Sends("sledge", 1.5, 1.9, 420)
            .Hear(1.5, Sounds.Whoosh).Hide("hero/shadow", 1.5, 2.6)
            .Feels(Face.Surprised, 2).Hear(2.1, Sounds.Blink).Sends(Hero.Part, 2.4, 2.6, 0, -46, Ease.In).Squash(Hero.Part, 2.6, 0.25)
            .Does(Moves.SitOnGround, 2.5).Shows(Effects.Dust, 2.6).Hear(2.6, Sounds.Thump)
            .Feels(Face.Dizzy, 2.6).Switch("snowman/face", (2.6, "shocked"))
            .Flips("dog", 3).Flips("sledge", 3).Move("dog", (3, 0, 0), (3.1, -150, 44)).Sends("sledge", 3, 3.1, 20, -8)
            .Play("dog", AnimalMoves.Happy, 3.2).Sends("dog", 3.3, 5.8, -880)
            .Sends("sledge", 3.3, 5.8, -880).Hear(3.9, Sounds.Bark).Hear(3.6, Sounds.Slide)
            .Feels(Face.Angry, 4.2).Shows(Effects.Anger, 4.2)));

    /// <summary>
    /// Both periods divide 0.6, five times and twice, so the loop restarts without a jerk.
    /// </summary>
    static Motion Shivering => Motion.Loop(0.6).Sway("snowman", 2.5, 0.12).Pulse("chills", 0.04, 0.3);

    /// <summary>
    /// A clip starts from the cast, where the chills show, so the idle loop and both answers play
    /// this. Without it the snowman would look cold again.
    /// </summary>
    static Motion Watching => Motion.Lasting(1).Hide("chills").Switch("snowman/face", (0, "glad"));

    /// <summary>
    /// Pip and the ride share the 0.9 second period to stay in step, and four rounds fill the idle
    /// loop's 3.6 seconds.
    /// </summary>
    static Motion Rocking => Motion.Loop(0.9).Keeps(Act.Loop(0.9f, Seated.Lean(-14), Seated.Lean(18)))
        .Sway("ride", 4, 0.9).Feels(Face.Straining);

    /// <summary>
    /// Runs from 2.2 to the clip's end in place of Cheers, whose hopping would not suit a seated
    /// rider.
    /// </summary>
    static Motion Sledging => Act.Loop(0.4f, Seated.Arms(110, 20).Lean(-10), Seated.Arms(94, 36).Lean(-6));

    /// <summary>
    /// A change here shows in both Rocking and Sledging, except that Sledging sets its own arms
    /// afterwards.
    /// </summary>
    static Stance Seated => Stance.Rest.Sink(100).Lift(22).LeftLeg(84, 4).RightLeg(98, 16).LeftArm(-60, -30).RightArm(40, 30);
}
