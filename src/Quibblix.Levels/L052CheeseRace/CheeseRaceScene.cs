/*
 * Builds the race and its solved picture. Each mouse is a group on a shared track, with three
 * videos and a walker script that moves the whole group. Build gathers these as it makes them and
 * hands them to Level52Ctrl, through which the walkers and the tail swap videos and stop the race.
 */
using static Quibblix.Levels.L052.CheeseRaceClips;

namespace Quibblix.Levels.L052;

/// <summary>The big brother always gets to the cheese first, unless somebody holds him by the tail.</summary>
[Level(52)]
sealed class CheeseRaceScene : LevelScene
{
    /// <summary>
    /// In track units: on the stage the mice start at -60 - 360 = -420 and -60 + 360 = 300.
    /// Level52Ctrl restarts them from its own Edge, which must stay equal.
    /// </summary>
    const float Edge = 600;

    /// <summary>Where the track lies on the kitchen floor.</summary>
    static readonly Vector2 TrackAt = new(-60, -410);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var tiny = Group("tiny mouse",
                Video(TinyWalking, out var walking), WaitingVideo(TinyCrying, out var crying), WaitingVideo(TinyWinning, out var winning))
            .At(-Edge, 0).With(new MoveBabyRat { direction = Direction.Right }, out var babyWalker)
            .Reacting(Reactions.Bounce, Sounds.Squeak);
        // The tail zone is in the mouse's group, so it travels with him. Unheld, he needs 460 /
        // 100 = 4.6 seconds to the cheese, his brother 495 / 85, about 5.8.
        var big = Group("big mouse",
                Video(BigWalking, out var bigWalking), WaitingVideo(BigWinning, out var snatching), WaitingVideo(BigHeld, out var held),
                Zone("brother's tail", 240, 220).At(BigBehind + 165, 115).With(new PressRat()).As(out var tail))
            .At(Edge, 0).With(new MoveBigRat { direction = Direction.Left }, out var bigWalker)
            .Reacting(Reactions.Shudder(3), Sounds.Tiny.Angry);
        return Root(Kitchen(),
                Prop("cookie-jar").At(-215, -14).Decoy(),
                // The cat on the worktop only turns over in its sleep.
                Cast.Cat.Named("cat").At(95, -12).Scaled(0.8f).Looping(Sleeping).Reacting(Reactions.Shudder(2), Sounds.Purr, volume: 0.5f),
                Effects.Zzz.Playing().At(185, 70).ReactingMark(Reactions.Bounce, Sounds.Purr),
                Prop("broom").At(-290, -300).Turned(-8).With(new DragProps()),
                Prop("mousetrap").At(200, -262).With(new DragProps()),
                Group("track", Cheese().Named("cheese").At(CheeseX, 0).Decoy().As(out var cheese), tiny, big)
                    .At(TrackAt).Scaled(TrackScale))
            .With(new Level52Ctrl
            {
                BabyRat1 = walking,
                BabyRat2 = crying,
                BabyRat3 = winning,
                BigRat1 = bigWalking,
                BigRat2 = snatching,
                BigRat3 = held,
                Baby = babyWalker,
                Big = bigWalker,
                Cheese = cheese,
                Tail = tail,
                BabyAns1 = Sounds.Tiny.Cry,
                BigAns2 = Sounds.Squeak,
            });
    }

    /// <summary>
    /// TinyWinning carries its own cheese at CheeseX + 105 = 5, so with the clip at -105 it lies at
    /// CheeseX and the track needs no other.
    /// </summary>
    public override Node Solved() => Root(Kitchen(),
        Sleeping.Freeze(Cast.Cat.At(95, -12).Scaled(0.8f), 0), Prop("cookie-jar").At(-215, -14),
        Group(TinyWinning.Still(1.6).At(-105, 0), BigHeld.Still(0.3).At(150, 0)).At(TrackAt).Scaled(TrackScale));

    static Node Kitchen() => Scenery.Kitchen();
}
