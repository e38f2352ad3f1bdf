namespace Quibblix.Levels.L060;

/// <summary>Wins when both marks are taken.</summary>
sealed class LevelQCtrl : LevelScript
{
    public required Sound BirdSound;
    public required Node[] queue;
    public required Node gaps, sweat;

    /// <summary>How many girls the marks have taken, and whether the first one has.</summary>
    public int DragCount { get; private set; }
    public bool isQ;

    protected override void Begin() => RepeatSound(BirdSound, 0.1, 5 * BirdSound.Length, 0.1f);

    /// <summary>A mark has taken its girl.</summary>
    public void Taken()
    {
        if (++DragCount != 2)
            return;
        IsCompleted = gaps.Active = true;
        sweat.Active = false;
        foreach (var figure in queue)
            figure["look"].Wearing(Face.Happy).Looping(Moves.Wave);
        foreach (var gap in gaps.Children)
            gap.Perform(Motion.Lasting(0.5).PopIn("", 0.1));
        Audio.PlaySoundLevel2(Sounds.Love, 0.8f);
        Finish(tickAfter: 1, completeAfter: 1);
    }
}
