/*
 * Compares the phone's volume in each step with a baseline that Begin records. While the level is
 * covered, a full rise is taken back instead of winning, and a coroutine calls Begin again once
 * the cover is gone.
 */
namespace Quibblix.Levels.L001;

/// <summary>The mouse is heard once the phone's volume has been raised by three steps.</summary>
sealed class Level1Ctrl : LevelScript
{
    const int Rise = 3;

    public required Node squeak, whisper;
    public required Sound squeakSound;

    int currentVolume;
    bool waitingForPanels;

    static bool IsPanelOpen => IsCovered;

    public static int GetVolume() => Device.Volume.Level;

    protected override void Begin()
    {
        Stage.Touches.MultiTouch = false;
        currentVolume = GetVolume();

        // So that there is always room to turn it up.
        if (currentVolume >= MediaVolume.Most - Rise)
            TurnDown();
    }

    protected override void Step()
    {
        if (IsCompleted)
            return;
        var raised = GetVolume() - currentVolume;
        // The clamp bounds the scale: one step down gives 0.7, one up 1.3, two up 1.6.
        whisper.Scale = new(1 + 0.3f * Math.Clamp(raised, -1, Rise - 1));
        if (raised < Rise)
            return;
        if (IsPanelOpen)
        {
            TurnDown();
            // Step can get here again before the panels close; one waiting coroutine is enough.
            if (!waitingForPanels)
                Run(BeginAfterPanels());
            return;
        }

        squeak.Active = IsCompleted = true;
        Audio.PlaySoundLevel1(squeakSound, 1);
        Finish(tickAfter: 1.5, completeAfter: 2);
    }

    /// <summary>
    /// Moves volume and baseline together, so no rise remains: with baseline 5 and volume 8, both
    /// become 5.
    /// </summary>
    void TurnDown() => currentVolume = Device.Volume.Level -= Rise;

    IEnumerable<Wait> BeginAfterPanels()
    {
        waitingForPanels = true;
        yield return Wait.Until(() => !IsPanelOpen);
        Begin();
        waitingForPanels = false;
    }
}
