/*
 * Pictures the story screens in two ways. The walk plays the first story with right answers and
 * reports each screen by name. The filmstrips start a new player at each story, film the arrival
 * if there is one, and then a wrong and a right answer for each of two parts. The frames are lazy
 * sequences that drive the player as they are read, so their order is the order of play.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Meta;
using SkiaSharp;

namespace Quibblix.Playtest;

/// <summary>The first story's screens, and a filmstrip of each part of every story.</summary>
sealed class StoryTour : Tour
{
    const int FramesInRow = 10;
    const float FrameScale = 0.27f;

    protected override bool HasStories => true;

    public override IEnumerable<(string Name, SKImage Picture)> Filmstrips()
    {
        for (var story = 1; story <= Story.All.Count; story++)
        {
            using var player = new Player(Saves.AtStory(story));
            var part = player.Sees(MiniGameLayout.Name).Find(MiniGameLayout.Name).Get<MiniGameController>().part;
            if (Story.All[story - 1]().WalkIn is not null)
                yield return ($"story {story} arrival", Strip(Moments(player, part.walk, PartCtrl.Overlap)));
            for (var number = 1; number <= 2; number++)
            {
                // The wrong answer comes first because the right one moves the story on, and both
                // rows open with the same choice waiting.
                var frames = Film(player, part.btn2, part.wrong, 0).Concat(Film(player, part.btn1, part.right, PartCtrl.Overlap));
                yield return ($"story {story} part {number}", Strip(frames));
            }
        }
    }

    protected override void Prepare(IPreferences stored) => stored.Write("OnceContinued", "Done");

    protected override void Walk(Player player)
    {
        player.SeesChoice().Notices("story");
        var loading = DataManager.gm.minigame!.Get<MiniGameController>().loading;
        // Shown by hand so that the picture doesn't depend on catching a real load, and hidden
        // again before the first answer.
        loading.Active = true;
        player.Waits(0.7).Notices("story loading");
        loading.Active = false;
        player.Chooses(right: true).Chooses(right: true).Sees("lvlsucces").Waits(1).Notices("story success");
        player.Taps("lvlsucces/AutoPlay").Notices("story success paused");
    }

    /// <summary>One row: the waiting scene, then evenly spaced moments of an answer.</summary>
    static IEnumerable<(string Caption, SKImage Image)> Film(Player player, Node button, Node answer, float spare)
    {
        yield return ("waiting", player.SeesChoice().Photograph(FrameScale));
        player.Taps($"{MiniGameLayout.Name}/{button.Name}");
        foreach (var frame in Moments(player, answer, spare))
            yield return frame;
    }

    static IEnumerable<(string Caption, SKImage Image)> Moments(Player player, Node video, float spare)
    {
        var clip = video.Get<ClipPlayer>();
        player.WaitsUntil(() => clip.Frame > 0, "the clip to start");
        for (var frame = 1; frame < FramesInRow; frame++)
        {
            // The nine moments divide the usable length evenly, and the last falls at its end: 4.5
            // s gives 0.5, 1.0 and so on up to 4.5.
            var time = (clip.Length - spare - Iris.Seconds - 0.1) * frame / (FramesInRow - 1);
            player.WaitsUntil(() => clip.Time >= time, "the clip to go on");
            yield return ($"{video.Name} {time:0.0} s", player.Photograph(FrameScale));
        }
    }

    /// <summary>
    /// Reading the sequence into a list here is what plays the game. An answer gives one waiting
    /// picture and nine moments, just filling a row of ten.
    /// </summary>
    static SKImage Strip(IEnumerable<(string Caption, SKImage Image)> frames) => Pictures.Filmstrip([.. frames], FramesInRow);
}
