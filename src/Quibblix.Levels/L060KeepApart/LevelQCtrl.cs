namespace Quibblix.Levels.L060;

/// <summary>Wins when both marks are taken.</summary>
sealed class LevelQCtrl : LevelScript
{
    public required Sound BirdSound;
    public required Node[] queue;
    public required Node gaps;

    bool Lvlcomplete;

    protected override void Begin()
    {
        (DataManager.dragCount, DataManager.isQ) = (0, false);
        Every(0.1, 5 * BirdSound.Length, () => Audio.PlaySoundLevel1(BirdSound, 0.1f));
    }

    protected override void Step()
    {
        if (DataManager.dragCount != 2 || Lvlcomplete)
            return;
        Lvlcomplete = IsCompleted = gaps.Active = true;
        Node["sweat"].Active = false;
        foreach (var figure in queue)
            figure["look"].Wearing(Face.Happy).Looping(Moves.Wave);
        foreach (var gap in gaps.Children)
            gap.Perform(Motion.Lasting(0.5).PopIn("", 0.1));
        Audio.PlaySoundLevel2(Sounds.Love, 0.8f);
        Finish(tickAfter: 1, completeAfter: 1);
    }
}
