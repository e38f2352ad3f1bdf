using static Quibblix.Game.Core.DataManager;

namespace Quibblix.Game.Kit;

/// <summary>
/// A script of a level, with the services and the endings that all levels share. It is the levels' one door into the game: they
/// build apart, and their banned symbols keep them from the game manager and the rest of the game's insides.
/// </summary>
public abstract class LevelScript : Component
{
    static GameManager gm => DataManager.gm;

    LevelScript? controller;

    /// <summary>The level's sound channels: three for its sounds and two loops.</summary>
    protected static LevelAudio Audio => LevelSound.Audio;

    /// <summary>The phone: its sensors, volume, dice, vibration and stored values. Static code of the kit reads it here too.</summary>
    public static new Device Device => App.Device;

    /// <summary>The input gate: set when the level is won or left.</summary>
    protected static bool IsCompleted { get => isCompleted; set => isCompleted = value; }

    /// <summary>Whether a panel lies over the level, for scripts that poll the touches or the sensors.</summary>
    protected static bool IsCovered =>
        gm.loadingPanel.Active || gm.PanelHint.Active || gm.PanelSkip.Active || gm.showads.Active || gm.Sm is not null;

    /// <summary>Whether the loading panel still hides the level.</summary>
    protected static bool IsLoading => gm.loadingPanel.Active;

    /// <summary>Whether the success panel is up: that of the level before, while this one is being shown, or this one's own.</summary>
    protected static bool IsSuccessShown => gm.PanelLevelSucess.Active;

    /// <summary>Whether the success or the hint panel owns the screen, so that marks and the level's sounds are ignored.</summary>
    protected static bool IsPanelShown => isLevelSucessActive;

    /// <summary>Whether the player has bought this level's hint of the given index, from 0.</summary>
    protected static bool IsHintBought(int hint) =>
        levelHints.ElementAtOrDefault(GetLevelNumber()) is { } bought && hint < bought.hintUsed.Length && bought.hintUsed[hint];

    /// <summary>The code of the language the game is shown in, such as "en" or "zh-Hans".</summary>
    public static string LanguageCode => LocalisationManager.instance.Shown.Code;

    /// <summary>Whether the player has switched the game's sounds off. Only the settings change it.</summary>
    protected static bool IsSoundOff => isMuteSound;

    /// <summary>Whether the player has switched vibration off. Only the settings change it.</summary>
    protected static bool IsVibrationOff => isVibrationOff;

    /// <summary>
    /// Whether a thing of the kit that is dragged or counted is held at the moment: the drag items and the contact counters set it,
    /// and the next load clears it.
    /// </summary>
    protected static bool ItemHeld { get => Board.ItemHeld; set => Board.ItemHeld = value; }

    /// <summary>The contacts that the level's contact counters have counted since it loaded.</summary>
    protected static int Contacts { get => Board.Contacts; set => Board.Contacts = value; }

    /// <summary>What the kit's pieces of the running level share. It lives on the level's root, so every load starts afresh.</summary>
    static LevelBoard Board =>
        gm.leveObject is { } level ? level.Find<LevelBoard>() ?? level.Attach(new LevelBoard()) : Unloaded;

    // What kit code writes while no level is there (a scene being built for a picture) is kept nowhere.
    static LevelBoard Unloaded => new();

    /// <summary>The layer above the level where dragged things and marks go, so that nothing of the level covers them.</summary>
    protected static Node Overlay => gm.overlayCanvas;

    /// <summary>The points beyond the screen's sides at which drifting things wrap round.</summary>
    protected static (Node Left, Node Right) Edges => (gm.leftPos, gm.rightPos);

    /// <summary>
    /// The pieces of the play interface that a level's own copy may lie over (the level kit's <c>InterfacePiece</c>), to read where
    /// they are and how they look. The next load puts back whatever a level changes of the buttons, but not of the coin or the brain.
    /// </summary>
    protected static (Node BackButton, Node Coin, Node Brain, Node SkipButton) InterfaceParts =>
        (gm.hud.backButton, gm.hud.txtHintPoints.Node.Parent!["coin"], gm.hud.hintButton["face/brain"], gm.hud.skipButton);

    /// <summary>
    /// The level's controller, for a script that helps it: the script of that type on this node or the nearest above it, or else
    /// anywhere in the level, since a dragged thing is lifted out of the level into the overlay. Found on first use; write it once as
    /// <c>Level37Ctrl Level => Controller&lt;Level37Ctrl&gt;();</c>.
    /// </summary>
    protected T Controller<T>() where T : LevelScript =>
        (T)(controller ??= Node.FindAbove<T>() ?? gm.leveObject?.FindBelow<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"There is no {typeof(T).Name} for {Node.Name}."));

    /// <summary>A short buzz of the phone, unless the player has switched vibration off.</summary>
    public static void Vibrate() => gm.Vibrate();

    /// <summary>A cross at the marks' own place.</summary>
    protected static void Cross() => gm.ShowImage(ImageType.Wrong, SpawnPosition.Center);

    /// <summary>A cross on an item, moving with it.</summary>
    protected static void CrossAt(Node item, ShiftArea shift = ShiftArea.None) => gm.ShowImageOnPosition(ImageType.Wrong, item, shift);

    /// <summary>A further cross on an item, which leaves the marks shown before in place.</summary>
    protected static void AnotherCrossAt(Node item, ShiftArea shift = ShiftArea.None) => gm.ShowImageOnPositionDup(item, shift);

    /// <summary>A cross at the marks' own place without its sound, for a level that plays a sound of its own with it.</summary>
    protected static void QuietCross()
    {
        var sound = isMuteSound;
        isMuteSound = true;
        Cross();
        isMuteSound = sound;
    }

    /// <summary>A cross where the finger is.</summary>
    protected static void CrossAtFinger() => gm.ShowImage(ImageType.Wrong, SpawnPosition.TouchArea);

    /// <summary>A tick at the marks' own place, shifted one unit if asked. It alone does not end the level: see <see cref="Finish"/>.</summary>
    protected static void Tick(ShiftArea shift = ShiftArea.None) => gm.ShowImage(ImageType.Right, SpawnPosition.Center, shift);

    /// <summary>A tick on an item, moving with it.</summary>
    protected static void TickAt(Node item, ShiftArea shift = ShiftArea.None) => gm.ShowImageOnPosition(ImageType.Right, item, shift);

    /// <summary>Says that the answer is found and an ending of the level's own is playing: from now on nothing can be paid for.</summary>
    protected static void AnswerFound() => gm.AnswerFound();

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
            if (!(until?.Invoke() ?? IsCompleted) && !IsLoading && loops++ % everyLoops == 0)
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

    /// <summary>
    /// The ending: the tick after one delay, and the success panel after a further one. The tick shows at the marks' own place,
    /// or on an item if one is given; <paramref name="shift"/> moves it one unit aside.
    /// </summary>
    protected static void Finish(double tickAfter, double completeAfter, Node? at = null, ShiftArea shift = ShiftArea.None)
    {
        gm.AnswerFound();

        // On the root, so that the ending survives whatever the answer hides.
        gm.leveObject?.Attach(new Ending(tickAfter, completeAfter, at, shift));
    }

    /// <summary>
    /// Lets the hint, skip and restart buttons take touches, or stops them, as while something is on its way that no button may
    /// interrupt. The next load lets them take touches again.
    /// </summary>
    protected static void ButtonsTakeTouches(bool take)
    {
        foreach (var button in (Node[])[gm.hintButton, gm.skipButton, gm.restartButton])
            button.TakesHits = take;
    }

    /// <summary>Starts the level afresh at once.</summary>
    protected static void Restart() => gm.RestartLevel();

    /// <summary>A lost attempt: starts the level afresh after a delay, even if input was closed meanwhile.</summary>
    protected void RestartAfter(double seconds) => After(seconds, () =>
    {
        IsCompleted = false;
        gm.RestartLevel();
    });

    /// <summary>Builds the level afresh without a new load: what the level keeps in its stored values survives.</summary>
    protected static void Reload() => gm.LocalResetLevel();

    sealed class LevelBoard : Component
    {
        public bool ItemHeld;
        public int Contacts;
    }

    sealed class Ending(double tickAfter, double completeAfter, Node? at, ShiftArea shift) : Component
    {
        protected override void Wake() => Run(Play());

        IEnumerable<Wait> Play()
        {
            if (tickAfter > 0)
                yield return Wait.Seconds(tickAfter);
            IsCompleted = true;
            if (at is null)
                Tick(shift);
            else
                TickAt(at, shift);
            yield return Wait.Seconds(completeAfter);
            gm.LevelCompleted();
        }
    }
}
