namespace Quibblix.Levels.L001;

/// <summary>The mouse is heard once the phone's volume has been raised by three steps.</summary>
sealed class Level1Ctrl : LevelScript
{
    const int Rise = 3;

    public required Node squeek, whisper;
    public required Sound ratSqueekSound;

    int currentVolume;
    bool oncecalled;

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
        whisper.Scale = new(1 + 0.3f * Math.Clamp(raised, -1, Rise - 1));
        if (raised < Rise)
            return;
        if (IsPanelOpen)
        {
            TurnDown();
            if (!oncecalled)
                Run(BeginAfterPanels());
            return;
        }

        squeek.Active = IsCompleted = true;
        Audio.PlaySoundLevel1(ratSqueekSound, 1);
        Finish(tickAfter: 1.5, completeAfter: 2);
    }

    void TurnDown() => currentVolume = Device.Volume.Level -= Rise;

    IEnumerable<Wait> BeginAfterPanels()
    {
        oncecalled = true;
        yield return Wait.Until(() => !IsPanelOpen);
        Begin();
        oncecalled = false;
    }
}
