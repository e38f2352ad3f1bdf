namespace Quibblix.Levels.L171;

/// <summary>
/// Two suspects and nobody saw a thing; but the camera behind the lamp post did. A double click on it plays its recording, and only
/// once it has been seen does a tap on the guilty one convict her; before that she is tapped in vain, as is the innocent one.
/// </summary>
sealed class Level171Ctrl : LevelScript
{
    /// <summary>The monitor with the camera's recording, switched off at first.</summary>
    public required Node Footage;

    public required AlphaVideoPlayer Recording;

    /// <summary>The guilty suspect, and the cross she gives until the recording has shown her.</summary>
    public required Node Killer;

    public required ClickWrong KillerWrong;

    /// <summary>Covers the scene once she is caught.</summary>
    public required Node Block;

    public required Sound ZoomSound, tapSound;

    /// <summary>Plays the ending on the scene's figures.</summary>
    public required Action Caught;

    /// <summary>Her sweet denial, while nothing proves otherwise.</summary>
    public required Action Denies;

    /// <summary>The recording has shown who did it.</summary>
    public bool KillerButtonLive { get; private set; }

    protected override void Wake() => Killer.OnPress(() =>
    {
        if (KillerButtonLive)
            ConfirmKiller();
        else if (!IsCompleted)
            Denies();
    });

    /// <summary>One tap on the camera; the double tap itself is counted in fixed windows of a second by the camera's own counter.</summary>
    public void CameraClick() => Audio.PlaySoundLevel1(tapSound, 0.8f);

    /// <summary>The double tap on the camera: its recording plays on the monitor, and shows who did it.</summary>
    public void ShowRecording()
    {
        Footage.Active = true;
        Recording.Play();
        Recording.Shown = true;
        Audio.PlaySoundLevel2(ZoomSound, 0.6f);
        KillerWrong.Enabled = false;
        KillerButtonLive = true;
    }

    public void ConfirmKiller()
    {
        if (IsCompleted)
            return;
        Block.Active = true;
        IsCompleted = true;
        Caught();
        Finish(tickAfter: 1.2, completeAfter: 1);
    }
}
