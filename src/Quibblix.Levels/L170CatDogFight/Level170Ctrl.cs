namespace Quibblix.Levels.L170;

/// <summary>Asks over the fight until a shake of the phone brings the wind, and with it, a moment later, a butterfly.</summary>
sealed class Level170Ctrl : LevelScript
{
    /// <summary>A frame whose squared acceleration is above this is a shake; a phone at rest reads about 1.</summary>
    public const float Jolt = 10;

    public required AlphaVideoPlayer QueVid;
    public required Node VFX, Butterfly;
    public required StateMachine butterflyAnim;
    public required Sound QueAudio, WindAudio, ButterflyAud, AnsAudio1, AnsAudio2;

    public bool CtrlRepeat { get; private set; }

    readonly ShakeCounter shakes = new(Jolt, warmUp: 0);
    Job? question;

    /// <summary>The scene starts the question once the fight is on screen.</summary>
    public void QueSound() => question = Every(0.5, 4 * QueVid.GetDurationSec, SoundForQue);

    void SoundForQue() => Audio.PlaySoundLevel1(QueAudio, 0.65f);

    // One strong frame is enough; neither the level's end nor a panel is asked about.
    protected override void Step()
    {
        if (!shakes.FeelsShake() || CtrlRepeat)
            return;
        Audio.PlaySoundLevel1(WindAudio, 1);
        VFX.Active = true;
        Run(MakeButterflyActive());
        CtrlRepeat = true;
    }

    IEnumerable<Wait> MakeButterflyActive()
    {
        yield return Wait.Seconds(1.5);
        Butterfly.Visible = true;
        butterflyAnim.Enabled = true;
        Audio.PlaySoundLevel1(ButterflyAud, 1);
    }

    /// <summary>The answer's first frames: the fight is over.</summary>
    public void SoundForAns()
    {
        question?.Cancel();
        Audio.PlaySoundLevel1(AnsAudio1, 0.65f);
        Audio.PlaySoundLevel2(AnsAudio2, 0.65f);
    }
}
