namespace Quibblix.Levels.L182;

/// <summary>
/// Counts whole passes of the drill round the ring of marks, one way or the other; the first whole pass frees the boulder, which
/// rolls out of the tunnel's mouth.
/// </summary>
sealed class Level182Ctrl : LevelScript
{
    public required Level182Colli[] collisionPoints;
    public required Level182ColiAnti[] collisionPointsAnti;
    public required Node CollliParent;
    public required AlphaVideoPlayer QueVid, AnsVid;
    public required Sound QueAudio, AnsAudio;
    public required Level182Drill L178D;

    public int NumberOfRoations { get; private set; }
    public int NumberOfRoationsAnti { get; private set; }

    bool StopRepat;
    Job? question;

    protected override void Wake()
    {
        IsCompleted = false;
        QueSound();
    }

    void QueSound() => question = Every(0, 3 * QueVid.GetDurationSec, SoundForMen1);

    void SoundForMen1() => Audio.PlaySoundLevel1(QueAudio, 1);

    /// <summary>A mark of the ring entered in order: a pass counts once every mark is drilled; one out of turn wipes the ring.</summary>
    public void CheckLevelComplete(int i)
    {
        var passed = Passes(collisionPoints.Select(point => point.isCollided).ToArray(), i, out var wiped);
        if (passed)
            NumberOfRoations++;
        if (passed || wiped)
            foreach (var point in collisionPoints)
                point.isCollided = false;
    }

    public void CheckLevelCompleteAnti(int i)
    {
        var passed = Passes(collisionPointsAnti.Select(point => point.isCollidedAnti).ToArray(), i, out var wiped);
        if (passed)
            NumberOfRoationsAnti++;
        else
            Device.Log("EXITING......");
        if (passed || wiped)
            foreach (var point in collisionPointsAnti)
                point.isCollidedAnti = false;
    }

    // The rule of one ring, the same both ways round: a mark counts only after the one before it, and the pass is whole when all are.
    static bool Passes(bool[] drilled, int i, out bool wiped)
    {
        wiped = i > 0 && !drilled[i - 1];
        return !wiped && drilled.All(done => done);
    }

    protected override void Step()
    {
        if ((NumberOfRoations != 1 && NumberOfRoationsAnti != 1) || StopRepat)
            return;
        CollliParent.Active = false;
        IsCompleted = true;
        StopRepat = true;
        SwapTo(AnsVid, [QueVid], LagForVid);
    }

    void LagForVid()
    {
        AnsAud();
        L178D.ChangePosition();
        Finish(tickAfter: 4.5, completeAfter: 5.5);
    }

    void AnsAud()
    {
        question?.Cancel();
        Audio.PlaySoundLevel1(AnsAudio, 1);
    }
}
