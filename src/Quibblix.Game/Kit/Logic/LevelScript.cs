using static Quibblix.Game.Core.DataManager;

namespace Quibblix.Game.Kit;

/// <summary>A script of a level, with the services and the endings that all levels share.</summary>
public abstract class LevelScript : Component
{
    protected static GameManager gm => DataManager.gm;

    protected static SoundManager Audio => SoundManager.instance;

    /// <summary>The input gate: set when the level is won or left.</summary>
    protected static bool IsCompleted { get => isCompleted; set => isCompleted = value; }

    /// <summary>Whether a panel lies over the level, for scripts that poll the touches or the sensors.</summary>
    protected static bool IsCovered =>
        gm.loadingPanel.Active || gm.PanelHint.Active || gm.PanelSkip.Active || gm.showads.Active || gm.Sm is not null;

    /// <summary>A cross at the marks' own place.</summary>
    protected static void Cross() => gm.ShowImage(ImageType.Wrong, SpawnPosition.Center);

    protected static void CrossAt(Node item) => gm.ShowImageOnPosition(ImageType.Wrong, item);

    protected static void CrossAtFinger() => gm.ShowImage(ImageType.Wrong, SpawnPosition.TouchArea);

    protected static void Tick() => gm.ShowImage(ImageType.Right, SpawnPosition.Center);

    /// <summary>Repeats a sound on the first level channel until the job is cancelled or the level is completed.</summary>
    protected Job RepeatSound(Sound sound, double first, double period, float volume = 1) => Every(first, period, () =>
    {
        if (!IsCompleted)
            Audio.PlaySoundLevel1(sound, volume);
    });

    /// <summary>
    /// Plays a sound on the first level channel when a video first ends, and again after every so many loops, until the level is
    /// completed or a condition given instead holds. Loops under the loading panel do not count.
    /// </summary>
    protected static void RepeatSoundWith(AlphaVideoPlayer video, int everyLoops, Sound sound, float volume = 1, Func<bool>? until = null)
    {
        var loops = 0;
        video.videoLoopReached += () =>
        {
            if (!(until?.Invoke() ?? IsCompleted) && !gm.loadingPanel.Active && loops++ % everyLoops == 0)
                Audio.PlaySoundLevel1(sound, volume);
        };
    }

    /// <summary>Restarts a video and, once its first frames are there, shows it in place of others and calls back.</summary>
    protected Job SwapTo(AlphaVideoPlayer video, AlphaVideoPlayer[] replaced, Action? then = null)
    {
        video.Play();
        return Run(Swap());

        IEnumerable<Wait> Swap()
        {
            yield return video.FirstFrames();
            foreach (var old in replaced)
                old.Shown = false;
            video.Shown = true;
            then?.Invoke();
        }
    }

    /// <summary>The ending: the tick after one delay, and the success panel after a further one.</summary>
    protected static void Finish(double tickAfter, double completeAfter)
    {
        gm.AnswerFound();

        // On the root, so that the ending survives whatever the answer hides.
        gm.leveObject?.Attach(new Ending(tickAfter, completeAfter));
    }

    /// <summary>A lost attempt: starts the level afresh after a delay, even if input was closed meanwhile.</summary>
    protected void RestartAfter(double seconds) => After(seconds, () =>
    {
        IsCompleted = false;
        gm.RestartLevel();
    });

    sealed class Ending(double tickAfter, double completeAfter) : Component
    {
        protected override void Wake() => Run(Play());

        IEnumerable<Wait> Play()
        {
            if (tickAfter > 0)
                yield return Wait.Seconds(tickAfter);
            IsCompleted = true;
            Tick();
            yield return Wait.Seconds(completeAfter);
            gm.LevelCompleted();
        }
    }
}
