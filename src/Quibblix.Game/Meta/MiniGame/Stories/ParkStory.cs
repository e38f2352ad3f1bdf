/*
 * Scripts mini-level 1, a cat stuck in a tree and then a crying cloud. StoryLibrary reads Story,
 * and StoryPart.Film joins a part's cast with its idle, right or wrong motion into a clip. Cast
 * and motions meet by name, so the names used in a motion must match nodes in that part's cast.
 * Times are seconds from the clip's start, and moves add to where the cast puts a node. Nothing
 * carries over from one clip to the next.
 */
using static Quibblix.Game.Meta.StoryWords;

namespace Quibblix.Game.Meta;

/// <summary>Pip gets a cat down from a tree, and then cheers up the cloud that rains on the two of them.</summary>
static class ParkStory
{
    /// <summary>
    /// Built on first read and then kept, so Story.All can list it without making it. With WalkIn
    /// null, the level's walk entry in StoryLibrary gives no clip.
    /// </summary>
    public static Story Story => field ??= new(Scenery.Park, Sounds.Meadow, WalkIn: null, CatUpATree, CryingCloud);

    /// <summary>
    /// Leaps are offsets from the cat's perch at (50, 418): the right one adds (56, -398) and ends
    /// at (106, 20), at the box, the wrong one adds (-190, -424) and ends on the ground at (-140,
    /// -6). Move the cat or the box and these need working out again. The wrong clip lasts 6.8
    /// seconds, so its cross comes at 2.8, when the ladder is falling and Pip takes fright.
    /// </summary>
    static StoryPart CatUpATree => new(
        () =>
        [
            Thing("tree").At(205, 10), Later("ladder").At(70, 0), Hero.At(-108),
            Cast.Cat.Named("cat").At(50, 418).Scaled(0.78f).Mirrored(), Later("box").At(96, -14), Effects.Dust.Ready(96, 0),
        ],
        Waiting.Keeps(Hero.Reach).Feels(Face.Sad).Swing("tree/crown", 1, 3.6)
            .Play("cat", AnimalMoves.Call, 0.6, 1.4).Says(0.8, Sounds.Meow)
            .Switch("cat/eyes", (0, "eyesWide")).Sway("cat", 2, 0.12).Swing("cat/tail", 14, 0.9).Hide("cat/shadow"),
        Right: new("box", Scene(5.2)
            .Brings("box").Does(Moves.Point, 0.2, 2).Feels(Face.Sly).Hide("cat/shadow")
            .Play("cat", AnimalMoves.Startle, 0.6, 1.3).Says(0.7, Sounds.Meow)
            .Play("cat", AnimalMoves.Happy, 1.3).Sway("cat", 8, 0.16, 1.3, 1.9)
            .Leap("cat", 1.9, 2.7, 190, 56, -398).Turn("cat", (1.9, 0), (2.6, 360)).Hear(1.9, Sounds.Jump)
            .Does(Hero.LookUp, 2, 2.7).Feels(Face.Surprised, 2)
            .Squash("box", 2.7, 0.25).Shows(Effects.Dust, 2.7).Hear(2.7, Sounds.Thump)
            .MoveY("cat", (2.7, 0), (2.8, -16), (3.2, 44, Ease.OutBack))
            .Cheers(3.1).Shows(Effects.Hearts, 3.1).Hear(3.6, Sounds.Purr)),
        Wrong: new("ladder", Mishap(6.8)
            .Brings("ladder").Feels(Face.Happy).Goes(Moves.Run, 0.3, 0.8, 150)
            .Goes(Moves.Climb, 0.8, 1.9, 0, 186).Hide("cat/shadow", 0, 2.6)
            .Play("cat", AnimalMoves.Run, 1.8, 2.6).Leap("cat", 1.8, 2.6, 200, -190, -424).Says(1.8, Sounds.Meow).Squash("cat", 2.6)
            .Flips("cat", 2.7).Feels(Face.Surprised, 1.9).Shows(Effects.Question, 2, 2.8).Does(Hero.Dangle, 1.9)
            .Swing("ladder", 4, 0.3, 2, 2.7).Turn("ladder", (2.6, 0), (3.1, -88, Ease.In), (3.25, -80), (3.4, -88)).Hear(3.1, Sounds.Crash)
            .Feels(Face.Afraid, 2.8).Says(2.8, Sounds.Child.UhOh).Swing(Hero.Part, 3, 0.8, 2.8)
            .Play("cat", AnimalMoves.Happy, 3.4).Says(3.8, Sounds.Tiny.Giggle)
            .Feels(Face.Crying, 4.6).Shows(Effects.Tears, 4.6).Says(4.8, Sounds.Child.Cry)));

    /// <summary>
    /// There are two lollipops, one in Pip's hand and one, named treat, that flies. They swap at
    /// 1.2, and treat waits at (30, 170) because Offer holds a prop about 120 ahead of her place at
    /// -90 and 170 up; elsewhere the swap would show as a jump. In the wrong answer Pip is hidden
    /// from 3.8 to 4.05 while her path crosses from far left to 900 up, so she seems to drop from
    /// the sky.
    /// </summary>
    static StoryPart CryingCloud => new(
        () =>
        [
            Later("rainbow").At(0, 330), Thing("puddle").At(10, -4), Hero.At(-90, "umbrella", "lollipop"),
            Cast.Cat.Named("cat").At(112, -6).Scaled(0.85f).Mirrored(), Thing("rain").At(0, 440), Thing("cloud").At(0, 500),
            Later("lollipop").Named("treat").At(30, 170),
        ],
        Waiting.Keeps(Moves.Sulk).Keeps("cat", AnimalMoves.Sad).Keeps("", Downpour).Says(0.5, Sounds.Baby.Cry),
        Right: new("lollipop", Scene(5.4)
            .Play("", Downpour, 0, 1.9).Play("cat", AnimalMoves.Sad, 0, 2.6).Brings("hero/lollipop", until: 1.2)
            .Does(Hero.Offer, 0, 1.2).Feels(Face.Happy).Does(Hero.LookUp, 1.2, 3.1)
            .Show("treat", 1.2).Leap("treat", 1.2, 1.8, 110, 100, 212).Turn("treat", (1.2, 0), (1.8, 395)).Hear(1.2, Sounds.Swish)
            .Switch("cloud/face", (1.8, "glad")).Squash("cloud", 1.8).Says(1.9, Sounds.Baby.Giggle).Swing("treat", 10, 0.6, 1.9)
            .Fade("rain", (1.8, 1), (2.05, 0)).Fade("cloud/gloom", (1.8, 1), (2.4, 0)).Bob("cloud", 8, 1.2, 2.2).PopOut("puddle", 2.4, 0.8)
            .Show("rainbow", 2.5).PopIn("rainbow", 2.5, 0.7).Hear(2.5, Sounds.Magic)
            .Play("cat", AnimalMoves.Happy, 2.6).Cheers(3.1)),
        Wrong: new("umbrella", Mishap(6.4)
            .Play("", Downpour, 0, 1.3).Brings("umbrella").Does(Hero.Offer, 0, 2.2).Feels(Face.Happy).Says(0.4, Sounds.Child.Aha)
            .Play("cat", AnimalMoves.Idle, 0, 2.2).Fade("rain", (1.2, 1), (1.4, 0), (4.6, 0), (4.7, 1))
            .Switch("cloud/face", (1.4, "blowing"), (4.6, "crying")).Scale("cloud", (1.4, 1), (2, 1.25), (2.3, 0.95), (2.6, 1))
            .Feels(Face.Surprised, 1.6).Hear(2, Sounds.Gust).Does(Hero.Cling, 2.2, 4.5)
            .Feels(Face.Afraid, 2.2).Says(2.3, Sounds.Child.Scream)
            .Move(Hero.Part, (2.2, 0, 0), (2.8, -60, 130), (3.2, 40, 90), (3.8, -380, 520, Ease.In), (4, 0, 900), (4.5, 0, 0, Ease.In))
            .Turn(Hero.Part, (2.2, 0), (2.8, 20), (3.2, -14), (3.8, 50), (4, 0)).Hide(Hero.Part, 3.8, 4.05).Hide("umbrella", 3.8)
            .Play("cat", AnimalMoves.Startle, 2.2, 4.6).Hear(4.5, Sounds.Splash).Squash("puddle", 4.5, 0.3).Squash(Hero.Part, 4.5, 0.3)
            .Does(Moves.SitOnGround, 4.5).Feels(Face.Dizzy, 4.5).Shows(Effects.Stars, 4.6)
            .Play("", Downpour, 4.6).Play("cat", AnimalMoves.Sad, 4.6)));

    // The rain is drawn to repeat every 110 units, so it can fall that far and start again.
    static Motion Downpour => Motion.Loop(1.2).Bob("cloud", 5, 0.6).Swing("cloud", 2, 1.2).Pulse("puddle/ripples", 0.12, 0.6)
        .Play("rain", Motion.Loop(0.3).MoveY("drops", (0, 0), (0.3, -110, Ease.Linear)).Fade("lowest", (0.1, 1), (0.3, 0)));
}
