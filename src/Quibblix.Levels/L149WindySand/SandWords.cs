namespace Quibblix.Levels.L149;

/// <summary>
/// The letters in the sand. A finger only scuffs them: a puff of sand where it goes, and the grooves are as deep as before, which
/// the boy, who tried that first, shakes his head at.
/// </summary>
sealed class SandWords : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>How far a rubbing finger goes between two puffs of sand.</summary>
    const float PuffEvery = 70;

    public required Node puff;
    public required Func<Node> boy;

    float rubbed;

    public void Pressed(Finger finger)
    {
        if (!IsCompleted)
            Scuff(finger);
    }

    public void DragBegan(Finger finger) => rubbed = 0;

    public void Dragged(Finger finger)
    {
        if (IsCompleted)
            return;
        rubbed += finger.Delta.Length();
        if (rubbed < PuffEvery)
            return;
        rubbed = 0;
        Scuff(finger);
    }

    public void DragEnded(Finger finger)
    {
        if (!IsCompleted)
            boy().Perform(Moves.ShakeHead);
    }

    void Scuff(Finger finger)
    {
        puff.StagePosition = finger.StagePosition;
        puff.Active = true;
        puff.Perform(Effects.Dust.Motion, holds: true);
        Audio.PlaySoundLevel3(Sounds.Rub, 0.5f);
    }
}
