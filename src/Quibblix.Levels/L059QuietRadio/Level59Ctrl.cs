namespace Quibblix.Levels.L059;

/// <summary>
/// The lady cannot hear her radio: three steps up on the phone's own volume and the music reaches her. A raise made while a panel
/// covers the level is taken back, and the count starts again once the panel has gone.
/// </summary>
sealed class Level59Ctrl : LevelScript
{
    public const int Steps = 3;

    public required Node[] questions, music;
    public required AlphaVideoPlayer ladyNormal, ladyHappy;
    public required Sound ladyHappySound;
    public required Node speaker;

    int currentVolume;
    bool Once = true, oncecalled;

    public static int GetVolume() => Device.Volume.Level;

    protected override void Begin() => TakeStartingPoint();

    // A phone near its loudest is turned down first, so that there is always room for the three steps.
    void TakeStartingPoint()
    {
        currentVolume = GetVolume();
        if (currentVolume >= MediaVolume.Most - Steps)
            Device.Volume.Level -= Steps;
        currentVolume = GetVolume();
    }

    protected override void Step()
    {
        if (IsCompleted)
            return;
        var v = GetVolume();

        // The radio swells a little with each step, so that the player sees the keys are doing something.
        speaker.Scale = new(1 + 0.06f * Math.Clamp(v - currentVolume, 0, Steps));
        if (v < currentVolume + Steps)
            return;
        if (IsCovered)
        {
            Device.Volume.Level -= Steps;
            currentVolume = GetVolume();
            if (!oncecalled)
            {
                oncecalled = true;
                Run(WaitForPanelsToClose());
            }
            return;
        }
        if (!Once)
            return;
        Once = false;
        SwapTo(ladyHappy, [ladyNormal], LagForVid);
    }

    IEnumerable<Wait> WaitForPanelsToClose()
    {
        yield return Wait.Until(() => !IsCovered);
        TakeStartingPoint();
        oncecalled = false;
    }

    void LagForVid()
    {
        foreach (var node in questions)
            node.Active = false;
        foreach (var node in music)
            node.Active = true;
        ShowLevelFinishAnim();
    }

    void ShowLevelFinishAnim()
    {
        IsCompleted = true;
        Audio.PlaySoundLevel1(ladyHappySound, 1);
        Finish(tickAfter: 1.5, completeAfter: 2);
    }
}
