/*
 * Plays the little stories that come before some levels, from the choice between two buttons to
 * the level that follows, and looks at single pictures of their clips. `Start` makes a phone saved
 * at a story, lets the test change it and runs the game on it. Tests that play on reach the
 * running story through `Gm` and `Part`, which read the game's static state. Picture tests instead
 * film a part on a stage of their own through `Pixels`.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Meta;
using Quibblix.Playtest;
using Quibblix.Testing;
using SkiaSharp;

namespace Quibblix.Game.Tests;

public sealed class MiniGameTests : IDisposable
{
    Player player = null!;

    /// <summary>
    /// Stories count from 1, so story n is entry n - 1 of the list and stands before level (n - 1)
    /// * 5: story 3 comes before level 10.
    /// </summary>
    public static TheoryData<int> Stories => [.. Enumerable.Range(1, Story.All.Count)];

    static GameManager Gm => DataManager.gm;
    /// <summary>
    /// Read anew at each use, and only valid once a story has been loaded.
    /// </summary>
    static PartCtrl Part => Gm.minigame!.Get<MiniGameController>().part;

    /// <summary>
    /// Some tests never start a player, hence the check for null.
    /// </summary>
    public void Dispose() => player?.Dispose();

    [Theory]
    [MemberData(nameof(Stories))]
    public void Each_part_comes_again_after_the_wrong_answer_and_the_story_hands_back_to_its_level(int story)
    {
        Start(story);
        // The music has to be playing first, or the checks that the story silences it and the
        // level brings it back would mean nothing.
        DataManager.isMuteMusic = false;
        SoundManager.instance.PlayMusic();
        var shown = new List<string>();
        // Runs after every step, so a fault that lasts a single step is caught as well.
        player.Stepped += () =>
        {
            var seen = Part.Node.Children.Where(clip => clip.IsLive && clip.Get<ClipPicture>().Enabled).ToList();
            Assert.True(seen.Count <= 1, "Two clips show at once.");
            // The first button may take taps only while one of the two idle clips shows.
            Assert.False(Part.btn1.IsLive && Part.btn1.TakesHits && seen is not [{ Name: "idle" or "idle02" }], "Stray buttons.");
            // Notes a clip when it differs from the last one noted. The second idle player is left
            // out, so a wait of idle, idle02, idle is noted as one "idle", however long it lasts.
            if (seen is [var clip] && (shown.Count == 0 || shown[^1] != clip.Name) && clip != Part.idelvid02)
                shown.Add(clip.Name);
        };

        for (var number = 1; number <= 2; number++)
        {
            // A wrong answer shows its mark and brings the choice back in the same part.
            player.SeesChoice().Taps("btn2").Sees("btn2/mark").SeesNo("btn2").SeesChoice();
            Assert.Equal(number, Part.partno);
            Assert.False(SoundManager.instance.IsMusicPlaying());
            player.Taps("btn1").Sees("btn1/mark").SeesNo("btn1");
        }
        player.Sees("lvlsucces");
        Assert.False(Part.background.IsPlaying);
        player.SeesLevel();

        // From story 3 on, the first part opens with a walk, and the walk comes again after the
        // wrong answer. The second part starts with its idle clip in every story.
        var opening = story >= 3 ? "walk idle" : "idle";
        Assert.Equal($"{opening} wrong {opening} right idle wrong idle right", string.Join(' ', shown));
        Assert.Equal(((story - 1) * 5, false), (DataManager.levelNumber, player.IsInStory));
        // The background must be started once for the whole story, not again with each part or
        // repeat.
        Assert.Single(player.Phone.Heard, Story.All[story - 1]().Background);
        Assert.True(SoundManager.instance.IsMusicPlaying());
    }

    [Theory]
    [MemberData(nameof(Stories))]
    public void An_idle_loop_ends_in_the_picture_it_starts_with(int story)
    {
        Start(story);
        foreach (var part in Story.All[story - 1]().Parts)
        {
            var start = Pixels(part, 0);
            // A small mouth may open just then; a figure out of place changes thousands of pixels.
            Assert.InRange(Changed(start, Pixels(part, part.Idle.Length - 1e-4)), 0, 100);
            // A film that stands still would pass the check above, so something has to have moved
            // after 0.4 seconds.
            Assert.True(Changed(start, Pixels(part, 0.4)) > 200, "Nothing moves.");
        }
    }

    [Theory]
    [MemberData(nameof(Stories))]
    public void A_waiting_scene_keeps_its_cast_inside_the_right_edge(int story)
    {
        // `Pixels` photographs at half size, so the rows are half a screen wide.
        const int Width = Screen.Width / 2;
        foreach (var (number, part) in Story.All[story - 1]().Parts.Index())
            for (var quarter = 0; quarter < 4; quarter++)
            {
                // The park's tree stands at the edge on purpose, as a frame.
                var pixels = Pixels(part, part.Idle.Length * quarter / 4, still => still.Part("tree")?.Hidden());
                // Counts the rows whose last pixel is not white. The pixels lie row after row, so
                // that pixel is at row * Width + Width - 1.
                var cut = Enumerable.Range(0, pixels.Length / Width).Count(row => pixels[row * Width + Width - 1] != SKColors.White);
                Assert.True(cut == 0, $"Part {number + 1} reaches the edge in {cut} rows at {quarter}/4 of its loop.");
            }
    }

    [Fact]
    public void The_idle_players_take_turns_without_a_gap_or_a_jump()
    {
        Start(1).SeesChoice();
        var round = Story.All[0]().Parts[0].Idle.Length;
        // `Single` throws when no clip or more than one shows, which is how a gap or an overlap is
        // caught.
        ClipPlayer Showing() => Part.Node.Children.Single(clip => clip.Active && clip.Get<ClipPicture>().Enabled).Get<ClipPlayer>();
        var turns = 0;
        for (var step = 0; step < 12 * Clock.StepsPerSecond; step++)
        {
            var (before, time) = (Showing(), Showing().Time);
            player.Step();
            turns += Showing() == before ? 0 : 1;
            // Adding the length and taking the remainder lets the time wrap: in a loop of 4
            // seconds, going from 3.99 to 0.01 counts as 0.02, not -3.98.
            Assert.Equal(Clock.StepLength, (Showing().Time - time + round) % round, 0.001);
        }
        // The players must really have changed places, as one looping alone would pass every check
        // above.
        Assert.Equal(3, turns);
    }

    [Fact]
    public void With_auto_play_off_only_the_button_goes_on_and_with_it_on_the_level_comes_after_five_seconds()
    {
        Start(1).Chooses(right: true).Chooses(right: true).Sees("lvlsucces").Waits(0.6).Taps("lvlsucces/AutoPlay").Waits(8);
        // The fallback is 1, so 0 shows that the setting was stored.
        Assert.Equal((true, 0), (player.IsInStory, player.Phone.Preferences.ReadInt("AutoPlayNextLevel", 1)));

        // Turning auto play on starts the five seconds afresh: after 4.7 the story is still there,
        // and after 5.1 it is gone.
        Assert.True(player.Taps("lvlsucces/AutoPlay").Waits(4.7).IsInStory);
        Assert.False(player.Waits(0.4).IsInStory);
    }

    [Fact]
    public void The_welcome_closes_onto_the_first_story_without_its_confetti()
    {
        // Removing the key makes the welcome appear, which is otherwise marked as closed on this
        // phone.
        Start(1, phone => phone.Preferences.Remove(FbPopUpCtrl.ClosedKey)).Sees("Welcome").Waits(1.3).Taps("Welcome/Play").SeesChoice();
        Assert.Null(player.Look("WelcomeConfetti"));
    }

    [Fact]
    public void A_story_comes_afresh_from_the_selector_but_not_with_a_restart()
    {
        // The restart must lead straight back to the level. Leaving by the selector and loading
        // the same level then plays the story from part 1.
        Start(1).ReachesLevel().Restarts().Taps("BackButton");
        Gm.LoadLevel(0);
        player.SeesChoice();
        Assert.Equal((1, false, true), (Part.partno, player.CanSee("lvlsucces"), Part.background.IsPlaying));
    }

    [Fact]
    public void Without_the_pack_the_download_popup_closes_onto_the_selector()
    {
        Start(3, phone =>
        {
            // Missing makes the game ask for the pack, and failing makes that download go wrong.
            phone.Device.Packs.Missing.Add(PackBlock.MiniGamePack);
            phone.Device.Packs.Failing.Add(PackBlock.MiniGamePack);
        });
        player.Waits(3).Taps("assetDownloadingPopup/Close").Waits(0.5);
        Assert.Equal((true, false, false), (Gm.levelSelector.Active, Gm.loadingPanel.Active, player.IsInStory));
        Assert.True(Gm.minigameshownonce);
    }

    [Theory]
    [InlineData(1, "/videos/level1/part2/Level1Part2_idle.mp4")]
    [InlineData(4, "minilvlvideos/Level4Part1_right")]
    public void A_missing_clip_is_logged_and_the_level_follows(int story, string address)
    {
        Start(story).SeesChoice();
        // The result shows that the address was in the library, without which the test would
        // remove nothing.
        Assert.True(Part.library.Clips.Remove(address));
        player.Taps("btn1").SeesLevel();
        Assert.Contains(player.Phone.Log, line => line.EndsWith(address));
        Assert.False(player.IsInStory || Part.background.IsPlaying);
    }

    [Fact]
    public void With_sound_off_a_story_is_silent()
    {
        Start(1);
        DataManager.isMuteSound = DataManager.isMuteMusic = true;
        // Starting makes sounds before the mute is set, so they are cleared from the list.
        player.Phone.Heard.Clear();
        player.Chooses(right: false).PlaysStory();
        Assert.Empty(player.Phone.Heard);
    }

    /// <summary>
    /// `prepare` runs before the player is made, so the game starts on the changed phone.
    /// </summary>
    Player Start(int story, Action<TestPhone>? prepare = null)
    {
        var phone = Saves.AtStory(story);
        prepare?.Invoke(phone);
        player = new Player(phone);
        new FixtureLevel().PutAt((story - 1) * 5);
        return player.Sees("GameManager");
    }

    /// <summary>A waiting scene on white, at half size.</summary>
    static SKColor[] Pixels(StoryPart part, double time, Action<Node>? change = null)
    {
        using var stage = new Stage(new TestPhone().Device);
        // A null `change` leaves the scene as it is.
        stage.Scenes.Register("still", () => [part.Film(part.Idle).Still(time).Also(still => change?.Invoke(still))]);
        stage.Scenes.Replace("still");
        stage.Step();
        stage.Step();
        using var picture = stage.Photograph(0.5f);
        using var bitmap = SKBitmap.FromImage(picture);
        return bitmap.Pixels;
    }

    /// <summary>
    /// Compares the green channel alone, and only differences above 60 count, so soft changes at
    /// edges are ignored.
    /// </summary>
    static int Changed(SKColor[] a, SKColor[] b) => a.Zip(b).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 60);
}
