/*
 * Sets out the rat-hole picture and joins its scripts to it. The rat's looping round calls the
 * sound script whenever it peeks out, and the zone over the hole passes presses to the controller.
 * The controller watches the rat's width and swaps rat and cat for the waiting clip.
 */
using static Quibblix.Levels.L054.RatHoleClips;

namespace Quibblix.Levels.L054;

/// <summary>The rat always gets back to its hole before the cat can pounce, unless a finger stops the hole up.</summary>
[Level(54)]
sealed class RatHoleScene : LevelScene
{
    /// <summary>
    /// Comes to (140, -300), 10 above the point where the rat's round starts and ends, (140, -310).
    /// </summary>
    static readonly Vector2 Hole = Rat + HoleOffset + new Vector2(0, 10), Cheese = new(238, -402);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Made before the tree, because the rat's motion takes its QusSound as a callback; the
        // same instance goes on the root below.
        var sound = new Level54Sound();
        var plug = Prop("fingertip").At(Hole + new Vector2(0, 8)).Untouchable().Hidden();
        return Root(Scenery.Of("pantry"),
                Prop("rat-hole").At(Hole).Untouchable(),
                Prop("cheese").Named("cheese").At(Cheese).Reacting(Reactions.Wobble, Sounds.Pop),
                Group("rat", RatLook.Named("figure").Scaled(RatSize)).At(Rat).Looping(Scurrying(sound.QusSound))
                    .Reacting(Reactions.Shudder(4), Sounds.Squeak).As(out var rat),
                Cast.Cat.Named("cat").Scaled(CatSize).At(Cat).Looping(Watching).Reacting(AnimalMoves.Startle, Sounds.Meow).As(out var cat),
                WaitingVideo(Caught, out var caught),
                Zone("hole", 170, 150).At(Hole + new Vector2(0, 50)).With(new PressCtrl { plug = plug }),
                plug)
            .With(new Level54Ctrl { Question = rat, cat = cat, Answer = caught, Qus = Sounds.Squeak, Ans = Sounds.Whoosh }, sound);
    }

    public override Node Solved() => Root(Scenery.Of("pantry"), Prop("rat-hole").At(Hole), Prop("cheese").At(Cheese), Caught.Still(3));
}
