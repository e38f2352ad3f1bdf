namespace Quibblix.Levels.L072;

/// <summary>The father's riddle, and its answer as soon as the hat is off her head.</summary>
sealed class LevelCtrl72 : LevelScript
{
    public required AlphaVideoPlayer idleChar, answer;
    public required Node Cap, box, poof;

    /// <summary>Where on the hat box the hat lands.</summary>
    public required Vector2 boxTop;
    public required Sound DadAudio, HitAudio;

    /// <summary>The ground all round her head, which the hat reaches once it is off.</summary>
    public required ContactWatch ground;

    bool iscollision;

    protected override void Wake()
    {
        idleChar.videoLoaded += SoundRepeat1;
        ground.Began += _ => HatOff();
    }

    void SoundRepeat1() => Every(0.1, 4 * idleChar.GetDurationSec, QusSound1);

    void QusSound1() => Audio.PlaySoundLevel1(DadAudio, 1);

    void HatOff()
    {
        if (iscollision)
            return;
        Audio.PlaySoundLevel2(HitAudio, 0.5f);
        Cancel(QusSound1);
        iscollision = IsCompleted = true;
        SwapTo(answer, [idleChar]);
        PutAway();
        Run(RightTick());
        Finish(tickAfter: 1.5, completeAfter: 1);
    }

    // Off her head, the hat sails back into its box.
    void PutAway()
    {
        Cap.MoveTo(boxTop, 0.45).Eased(Ease.Smooth);
        Cap.ScaleTo(0.5f, 0.45).Eased(Ease.In);
        Cap.TurnTo(-20, 0.45);
    }

    IEnumerable<Wait> RightTick()
    {
        yield return Wait.Seconds(0.5);
        Cap.Active = false;
        (poof.StagePosition, poof.Active) = (boxTop, true);
        box["lid"].Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.PutDown, 0.8f);
        yield return Wait.Seconds(1);
        Audio.StopSoundLoop();
    }
}
