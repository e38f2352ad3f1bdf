/*
 * Tests playing channels through the mixer, and the cache of synthesised sounds. With no output
 * connected, only Advance moves playback on. With one, the test acts as the sound device: it pulls
 * samples with Fill and checks their values. Synthesis finishes some time after Play or Request,
 * so tests wait for a sound to become audible or cached before they measure it.
 */
using Quibblix.Testing;

namespace Quibblix.Engine.Tests;

public sealed class MixerTests
{
    static readonly Sound Tone = Sound.Once(0.5, t => t.Add(Synth.Sine(0.5, 200)));
    /// <summary>
    /// 0.1 seconds at 200 waves a second is 20 whole waves, so the end of the loop meets its start.
    /// </summary>
    static readonly Sound Drone = Sound.Loop(0.1, t => t.Add(Synth.Sine(0.1, 200)));

    readonly TestPhone phone = new();

    Mixer Mixer => phone.Device.Mixer;

    [Fact]
    public void Without_a_device_channels_follow_the_step_clock_and_nothing_is_synthesised()
    {
        var wasSynthesised = false;
        var sound = Sound.Once(0.5, _ => wasSynthesised = true);
        var (once, loop) = (new Channel(Mixer), new Channel(Mixer) { Loops = true });
        Mixer.Prepare(sound);
        once.Play(sound);
        loop.Play(sound);

        phone.Device.Advance(0.49f);
        Assert.True(once.IsPlaying);
        // 0.49 + 0.02 = 0.51 seconds, just past the sound's 0.5. The loop has begun its second
        // round by now, yet is heard only once below.
        phone.Device.Advance(0.02f);
        Assert.False(once.IsPlaying);
        Assert.True(loop.IsPlaying);
        Assert.Equal([sound, sound], phone.Heard);
        Assert.False(wasSynthesised);
    }

    /// <summary>
    /// Only the first case resumes: the second was stopped while switched off, and the third does
    /// not loop.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Switching_a_channel_on_again_resumes_only_a_loop_that_nobody_stopped(bool loops, bool isStopped, bool resumes)
    {
        var channel = new Channel(Mixer) { Loops = loops };
        channel.Play(Tone);
        channel.IsEnabled = false;
        Assert.False(channel.IsPlaying);
        if (isStopped)
            channel.Stop();

        channel.IsEnabled = true;
        Assert.Equal(resumes, channel.IsPlaying);
    }

    [Fact]
    public void A_loop_starts_repeats_and_stops_without_a_click()
    {
        using var output = Mixer.Connect();
        var channel = new Channel(Mixer) { Loops = true };
        channel.Play(Drone);
        // The leading 0 stands for the silence before, so a jump on the very first sample counts
        // as a click too.
        float[] playing = [0, .. FirstAudible(output), .. Pull(output, 8040)];
        channel.Stop();
        float[] all = [.. playing, .. Pull(output, 1000)];

        var peak = playing[^200..].Max();
        Assert.True(peak > 0.05f);
        // Neighbouring samples must differ by less than a tenth of the peak. A loop cut off at its
        // height would drop by the whole peak at once.
        Assert.True(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max() < peak / 10);
        // Any fade after Stop must be over within the first 500 of the 1000 samples pulled.
        Assert.All(all[^500..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_pile_of_sounds_is_limited_and_the_media_volume_silences_it()
    {
        using var output = Mixer.Connect();
        phone.Device.Volume.Level = MediaVolume.Most;
        new Channel(Mixer).Play(Tone);
        // Once the tone is audible it has been synthesised, so the forty that follow can sound
        // together at once.
        FirstAudible(output);
        for (var i = 0; i < 40; i++)
            new Channel(Mixer).Play(Tone);
        // The upper bound shows the limiting, and the lower one that the pile still comes out
        // loud.
        Assert.InRange(Pull(output, 2000).Max(Math.Abs), 0.9f, 1);

        phone.Device.Volume.Level = 0;
        // The first 1000 samples are left out, which gives the volume time to fall.
        Assert.Equal(0, Pull(output, 2000)[1000..].Max(Math.Abs));
    }

    [Fact]
    public void A_faulty_recipe_is_logged_and_later_sounds_still_play()
    {
        using var output = Mixer.Connect();
        // The recipe fails when it is run, not here, so Play itself must return normally.
        new Channel(Mixer).Play(Sound.Once(1, t => t.Tune(Synth.Bell, 0.1, "H9"), "Broken"));
        Assert.True(SpinWait.SpinUntil(() =>
        {
            // Advancing by zero lets the device do its work without any playing time passing.
            phone.Device.Advance(0);
            return phone.Log.Exists(line => line.Contains("Broken"));
        }, 10_000));

        new Channel(Mixer).Play(Tone);
        FirstAudible(output);
    }

    [Fact]
    public void Over_its_budget_the_cache_drops_the_sound_wanted_longest_ago()
    {
        var sounds = Enumerable.Range(0, 3).Select(_ => Sound.Once(0.1, t => t.Add(Synth.Noise(0.1)))).ToList();
        using var cache = new SoundCache(budgetBytes: Sound.SampleRate / 2);
        // The budget holds two of these sounds but not three. Asking for the first again makes the
        // second the one wanted longest ago, so it gives way to the third.
        foreach (var sound in new[] { sounds[0], sounds[1], sounds[0], sounds[2] })
        {
            cache.Request(sound, isUrgent: true);
            Assert.True(SpinWait.SpinUntil(() => cache.Find(sound) is not null, 10_000));
        }

        Assert.Equal([true, false, true], sounds.Select(sound => cache.Find(sound) is not null));
    }

    static float[] Pull(SoundOutput output, int count)
    {
        var buffer = new float[count];
        output.Fill(buffer);
        return buffer;
    }

    /// <summary>
    /// Drops silent blocks and returns the first with any sound in it, whole, so the next Pull
    /// carries on without a gap.
    /// </summary>
    static float[] FirstAudible(SoundOutput output)
    {
        float[] buffer = [];
        Assert.True(SpinWait.SpinUntil(() => (buffer = Pull(output, 256)).Any(sample => sample != 0), 10_000));
        return buffer;
    }
}
