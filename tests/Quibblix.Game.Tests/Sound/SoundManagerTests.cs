/*
 * Runs the sound manager on a test phone and checks which sounds reach it, in what order, and
 * which sources are playing. The device, the saved data and the manager itself are static, so the
 * constructor sets up the first two before it loads the scene that holds the manager. Tests then
 * make requests, let time go by with Pass, and read phone.Heard or the audio sources. Load swaps
 * in another scene on the same stage.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Testing;

namespace Quibblix.Game.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly TestPhone phone = new();
    /// <summary>
    /// Shared with the manager, so a test raises or lifts the loading panel by setting Active here.
    /// </summary>
    readonly Node loadingPanel = new Node().Hidden();
    readonly Stage stage;

    public SoundManagerTests()
    {
        App.Device = phone.Device;
        DataManager.Reset();
        stage = new Stage(phone.Device);
        Load(new Node().With(new SoundManager { loadingPanel = loadingPanel }), new Node());
    }

    static SoundManager Manager => SoundManager.instance;

    /// <summary>
    /// xUnit calls this after each test, as it makes a new instance, and so a new stage, for every
    /// case.
    /// </summary>
    public void Dispose() => stage.Dispose();

    [Fact]
    public void Under_the_loading_panel_the_newest_request_of_each_channel_waits_and_then_shown_clips_start_again()
    {
        var clip = new Clip(() => new Node(), Motion.Lasting(10));
        Load(Stagecraft.Video(clip, out var shown), Stagecraft.Video(clip, out var unseen));
        unseen.Shown = false;
        loadingPanel.Active = true;
        Manager.PlaySoundLevel1(Sounds.Bark, 1);
        Manager.PlaySoundLevel1(Sounds.Meow, 0.3f);
        Manager.PlaySoundLevel2(Sounds.Moo, 1);
        Manager.PlaySoundLoop(Sounds.Rain, 1);
        // PlaySoundLevel3 does not wait for the panel, so Pop is the one sound heard while it is
        // up.
        Manager.PlaySoundLevel3(Sounds.Pop, 1);
        Pass(2);
        Assert.Equal([Sounds.Pop], phone.Heard);

        loadingPanel.Active = false;
        Pass(0.1);
        // Meow took Bark's place on the first channel and brought its own volume of 0.3; Bark is
        // never heard.
        Assert.Equal([Sounds.Pop, Sounds.Meow, Sounds.Moo, Sounds.Rain], phone.Heard);
        Assert.Equal(0.3f, Manager.audioSourceLevel.Volume);
        // About 2.1 s have passed: the shown clip began again when the panel went, while the
        // hidden one ran on.
        Assert.True(shown.videoPlayer.Time < 0.2 && unseen.videoPlayer.Time > 2);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Level_sounds_are_dropped_for_good_while_muted_or_under_a_panel(bool muted, bool underPanel)
    {
        (DataManager.isMuteSound, DataManager.isLevelSucessActive, loadingPanel.Active) = (muted, underPanel, true);
        // The loading panel is up as well, so a request that was only put off would be heard once
        // the flags are cleared. Under a success panel the layout sound still plays; muting stops
        // all three.
        Manager.PlaySoundLevel1(Sounds.Bark, 1);
        Manager.PlaySoundLevel3(Sounds.Bark, 1);
        Manager.PlaySoundLayout1(InterfaceSounds.Coin, 1);
        DataManager.isMuteSound = DataManager.isLevelSucessActive = loadingPanel.Active = false;
        Pass(1);
        Assert.Equal(muted ? [] : [InterfaceSounds.Coin], phone.Heard);
    }

    [Fact]
    public void Panels_and_levels_take_turns_and_only_the_levels_loop_comes_back()
    {
        (bool Level, bool Panel) Loops() => (Manager.audioSourceLoop.IsPlaying, Manager.audioSourceLayoutLoop1.IsPlaying);
        Manager.PlaySoundLoop(Sounds.Rain, 1);
        Manager.EnDisableLevelAudio(false);
        Manager.PlaySoundLayoutLoop1(Music.Success, 0.5f);
        Assert.Equal((false, true), Loops());
        Manager.EnDisableLevelAudio(true);
        Assert.Equal((true, false), Loops());
        // The panel's loop was ended by the switch back to the level, so silencing the level again
        // leaves both loops still.
        Manager.EnDisableLevelAudio(false);
        Assert.Equal((false, false), Loops());

        DataManager.isMuteSound = true;
        // Muting wins over the switch: the level's loop does not come back.
        Manager.EnDisableLevelAudio(true);
        Assert.Equal((false, false), Loops());
    }

    [Theory]
    [InlineData(false, false, false, 1, 1)]
    [InlineData(true, false, false, 0, 1)]
    [InlineData(false, true, false, 1, 0)]
    [InlineData(false, false, true, 0, 0)]
    public void Wrong_sounds_and_vibrates_as_the_settings_and_the_store_allow(bool muted, bool still, bool store, int sounds, int buzzes)
    {
        (DataManager.isMuteSound, DataManager.isVibrationOff, Manager.IsStoreOpen) = (muted, still, () => store);
        // An open store silences both the sound and the buzz, even when the settings allow them.
        Manager.PlaySound("wrong");
        Assert.Equal((sounds, buzzes), (phone.Heard.Count, phone.Vibrations.Count));
    }

    [Fact]
    public void Scrolling_gives_way_to_other_named_sounds_but_a_click_cuts_in()
    {
        // The four requests come within one frame: Scroll is dropped because clap is playing, the
        // unknown name is ignored, and the click plays regardless. After 0.2 s Scroll finds the
        // way free.
        foreach (var name in new[] { "clap", "Scroll", "nonsense", "ButtonClick" })
            Manager.PlaySound(name);
        Pass(0.2);
        Manager.PlaySound("Scroll");
        Assert.Equal([InterfaceSounds.Clap, InterfaceSounds.ButtonClick, InterfaceSounds.Scroll], phone.Heard);
    }

    [Fact]
    public void The_music_follows_its_switch_and_outlives_scenes_and_a_second_manager()
    {
        var (first, music) = (Manager, new MusicCtrl { MusicOn = new Node(), MusicOFF = new Node() });
        Load(new Node().With(music), new Node().With(new SoundManager { loadingPanel = loadingPanel }));
        // The newly loaded scene has a manager of its own, yet the first one stays the instance.
        Assert.Same(first, Manager);
        Manager.PlayMusic();
        Assert.True(music.MusicOFF.Active && !music.MusicOn.Active && !Manager.IsMusicPlaying());

        // The handlers are named after the switch that is tapped: musicOff() lets the music play
        // and musicOn() stops it.
        music.musicOff();
        Manager.PlayMusic();
        Assert.Equal([Music.Theme], phone.Heard);
        music.musicOn();
        Assert.False(Manager.IsMusicPlaying());
    }

    [Fact]
    public void A_sound_with_gaps_repeats_until_it_is_muted()
    {
        Load(new Node().With(new LoopAudioWithGap(Sounds.Clock) { gap = 3 }));
        // Nothing may sound in the first 5.9 s, and two must by 12.2 s; the mute then has to keep
        // a third from the last 7 s.
        Pass(5.9);
        Assert.Empty(phone.Heard);
        Pass(6.3);
        DataManager.isMuteSound = true;
        Pass(7);
        Assert.Equal([Sounds.Clock, Sounds.Clock], phone.Heard);
    }

    [Fact]
    public void A_level_sound_repeats_at_twice_its_interval_until_the_level_is_solved()
    {
        var loop = new SoundLoopCtrl { SoundLoop = Sounds.Bark, LoopInterval = 3 };
        Load(new Node().With(loop));
        loop.FirstFrameLoaded();
        // With an interval of 3 the repeat is due at 6 s, just inside these 6.1 s; after
        // isCompleted is set, 7 s more must add no third bark.
        Pass(6.1);
        DataManager.isCompleted = true;
        Pass(7);
        Assert.Equal([Sounds.Bark, Sounds.Bark], phone.Heard);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_usable_button_clicks(bool usable, int clicks)
    {
        Load(Stagecraft.Zone("button", 720, 1280).With(new ButtonClickSound(), new Button { Usable = usable }));
        stage.Feed(new InputEvent.TouchDown(0, new(360, 640)));
        stage.Feed(new InputEvent.TouchUp(0, new(360, 640)));
        Pass(0.1);
        Assert.Equal(clicks, phone.Heard.Count);
    }

    /// <summary>
    /// Makes the nodes the current scene, under a name that is registered again on each call, and
    /// steps the stage twice so that the scene is in place on return.
    /// </summary>
    void Load(params Node[] nodes)
    {
        stage.Scenes.Register("test", () => nodes);
        stage.Scenes.Replace("test");
        stage.Step();
        stage.Step();
    }

    /// <summary>
    /// Counts sixty steps to the second and rounds a part step up, so 0.1 gives 6.
    /// </summary>
    void Pass(double seconds)
    {
        for (var step = 0; step < seconds * 60; step++)
            stage.Step();
    }
}
