namespace Quibblix.Levels.L127;

/// <summary>Turns the camera pulled off the sign into one that faces the portraits, and takes the picture.</summary>
sealed class Level127Ctrl : LevelScript
{
    /// <summary>How far the symbol may be pulled either way before it turns.</summary>
    public const float TurnDistance = 25;

    public required Node CameraPos, CameraStand, CenterPos, OppoCam, Flash;
    public required AlphaVideoPlayer GirlObj, stillGirl;
    public required Sound CamSound;

    /// <summary>The stand's place among its siblings: in front of the portraits, whatever else has moved.</summary>
    public required int standPlace;

    bool posing;

    // Also after the level is solved, as the turn of a symbol still in the hand may come at any moment.
    protected override void Step()
    {
        if (CameraStand.Parent is { } row && row != Overlay)
            CameraStand.SiblingIndex = Math.Min(standPlace, row.Children.Count - 1);
        if (!CameraPos.Active || Math.Abs(CameraPos.Position.X) <= TurnDistance)
            return;
        CameraPos.Get<Level127Drag>().Enabled = false;
        CameraPos.Position = CenterPos.Position;
        CameraPos.Active = false;
        OppoCam.Active = true;
        OppoCam.Perform(PosingPortraitClips.CameraAppearing);
        Audio.PlaySoundLevel2(Sounds.Magic, 0.6f);
    }

    /// <summary>The tap on the turned camera. A second one goes off as well: the level ends three seconds after the first.</summary>
    public void CamOn()
    {
        Flash.Active = true;
        Flash.Perform(PosingPortraitClips.Flashing, holds: true);
        After(PosingPortraitClips.Flashing.Length, () => Flash.Active = false);
        OppoCam.Perform(PosingPortraitClips.Shutter);
        Audio.PlaySoundLevel1(CamSound, 1);
        if (!posing)
            SwapTo(GirlObj, [stillGirl]);
        posing = true;
        IsCompleted = true;
        Finish(tickAfter: 2, completeAfter: 1);
    }
}
