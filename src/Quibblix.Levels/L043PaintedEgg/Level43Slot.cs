namespace Quibblix.Levels.L043;

/// <summary>The ground under the tap, hidden behind the painted egg: the empty bucket left there fills with water.</summary>
sealed class Level43Slot : LevelScript, IDropHandler
{
    const double Filling = 1.2;

    public required Node WaterVFX, FilledBucket, Bucket;
    public required Sound WaterAudio;

    /// <summary>Whether the empty bucket has been filled.</summary>
    public bool IsAnchored { get; private set; }

    public void Dropped(Node item, Finger finger)
    {
        if (item != Bucket || IsCompleted)
            return;
        IsAnchored = true;
        Audio.PlaySoundLevel1(WaterAudio, 1);
        item.StagePosition = Node.StagePosition;
        WaterVFX.Active = FilledBucket.Active = true;
        item.Visible = false;
        FilledBucket.TakesHits = false;
        Run(WaitForRaycastEnable());
    }

    IEnumerable<Wait> WaitForRaycastEnable()
    {
        yield return Wait.Seconds(Filling);
        FilledBucket.TakesHits = true;
        WaterVFX.Active = false;
    }
}
