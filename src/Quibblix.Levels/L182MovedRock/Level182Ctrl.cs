namespace Quibblix.Levels.L182;

/// <summary>
/// Counts whole passes of the drill round the ring of marks, one way or the other; the first whole pass frees the boulder, which
/// rolls out of the tunnel's mouth.
/// </summary>
sealed class Level182Ctrl : LevelScript
{
    public required Level182Colli[] collisionPoints;
    public required Level182ColliAnti[] collisionPointsAnti;
    public required Node ColliParent;
    public required AlphaVideoPlayer QueVid, AnsVid;
    public required Sound QueAudio, AnsAudio;
    public required Level182Drill L182D;

    public int NumberOfRotations { get; private set; }
    public int NumberOfRotationsAnti { get; private set; }

    bool StopRepeat;
    Job? question;

    protected override void Wake() => QueSound();

    void QueSound() => question = Every(0, 3 * QueVid.GetDurationSec, SoundForMen1);

    void SoundForMen1() => Audio.PlaySoundLevel1(QueAudio, 1);

    /// <summary>A mark of the ring entered in order: a pass counts once every mark is drilled; one out of turn wipes the ring.</summary>
    public void CheckLevelComplete(int i)
    {
        var passed = Passes(collisionPoints.Select(point => point.IsCollided).ToArray(), i, out var wiped);
        if (passed || wiped)
            foreach (var point in collisionPoints)
                point.IsCollided = false;
        if (!passed)
            return;

        // Only a pass the first way round sends the drill home at once; the answer sends it again.
        if (++NumberOfRotations == 1)
            L182D.PassedRound();
        Freed();
    }

    public void CheckLevelCompleteAnti(int i)
    {
        var passed = Passes(collisionPointsAnti.Select(point => point.IsCollidedAnti).ToArray(), i, out var wiped);
        if (passed || wiped)
            foreach (var point in collisionPointsAnti)
                point.IsCollidedAnti = false;
        if (!passed)
            return;
        NumberOfRotationsAnti++;
        Freed();
    }

    // The rule of one ring, the same both ways round: a mark counts only after the one before it, and the pass is whole when all are.
    static bool Passes(bool[] drilled, int i, out bool wiped)
    {
        wiped = i > 0 && !drilled[i - 1];
        return !wiped && drilled.All(done => done);
    }

    // The first whole pass, either way round, lets the boulder out.
    void Freed()
    {
        if ((NumberOfRotations != 1 && NumberOfRotationsAnti != 1) || StopRepeat)
            return;
        ColliParent.Active = false;
        IsCompleted = true;
        StopRepeat = true;
        SwapTo(AnsVid, [QueVid], LagForVid);
    }

    void LagForVid()
    {
        AnsAud();
        L182D.ChangePosition();
        Finish(tickAfter: 4.5, completeAfter: 5.5);
    }

    void AnsAud()
    {
        question?.Cancel();
        Audio.PlaySoundLevel1(AnsAudio, 1);
    }
}
