namespace Quibblix.Levels.L101;

/// <summary>
/// The boy's water never stops, nor does its sound. Once something is in the space above his gun, as its nozzle is when the gun has
/// been pushed up, his water goes up and comes down on him, and the girl soaks him back.
/// </summary>
sealed class Level101Ctrl : LevelScript
{
    const double Swap = 0.5, TickAfter = 4, CompleteAfter = 1;

    /// <summary>The boy squirting, a live figure whose gun arm a drag turns.</summary>
    public required Node BoyQuestion;

    /// <summary>His moods, laughing or straining.</summary>
    public required StateMachine Moods;

    /// <summary>The grip on his gun, which a drag turns, and the place on his hand and gun that takes it.</summary>
    public required TurnGrip gun;
    public required Node gunGrip;

    /// <summary>The space above the gun, which its nozzle comes into once the gun has been pushed up.</summary>
    public required ContactWatch above;

    /// <summary>The water out of the girl's blaster, which comes at the answer.</summary>
    public required Node GirlGun;

    public required AlphaVideoPlayer BoyAns, GirlQuestion, GirlAns;
    public required Sound GunSound, GirlIdle, CharWin;

    /// <summary>The win has begun.</summary>
    bool isMouseDown;

    /// <summary>A finger has hold of his gun, and he strains against it.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>The water's sound, without a pause, for as long as the level lasts.</summary>
    public void SoundRepeat1() => Every(0.1, GunSound.Length, QusSound1);

    /// <summary>The girl's protests, every fourth time round of her shivering.</summary>
    public void SoundRepeat2() => Every(0.1, 4 * GirlQuestion.GetDurationSec, QusSound2);

    public void QusSound1() => Audio.PlaySoundLevel1(GunSound, 1);

    public void QusSound2() => Audio.PlaySoundLevel2(GirlIdle, 1);

    /// <summary>The gun has been taken hold of.</summary>
    public void DragTime()
    {
        IsHolding = true;
        Moods.Set("Held", 1);
    }

    /// <summary>The gun has been let go.</summary>
    public void LetGo()
    {
        IsHolding = false;
        Moods.Set("Held", 0);
    }

    protected override void Wake()
    {
        GirlQuestion.videoLoaded += SoundRepeat2;
        gun.OnPickedUp += DragTime;
        gun.OnLetGo += LetGo;
        above.Began += _ => Soaked();

        // A tap alone changes nothing: he laughs at her, and she shakes her head behind her hands. A press on his gun, which the
        // grip takes for a drag, is a grip.
        BoyQuestion.OnPress(finger =>
        {
            if (finger.DraggedNode != gunGrip)
                React(BoyQuestion, Moves.Nod, Sounds.Child.Laugh);
        });
        GirlQuestion.Node.Reacting(Moves.ShakeHead, Sounds.Child.No, () => GirlQuestion.Figure(), 0.6f);
    }

    protected override void Begin() => SoundRepeat1();

    /// <summary>The nozzle is in the space above the gun: his water goes up and comes down on him.</summary>
    void Soaked()
    {
        if (IsCompleted || isMouseDown)
            return;
        IsCompleted = isMouseDown = true;
        AnswerFound();
        Run(ChangeVideo());
        Cancel(QusSound2);
    }

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }

    IEnumerable<Wait> ChangeVideo()
    {
        yield return Wait.Seconds(Swap);
        Audio.PlaySoundLevel2(CharWin, 1);
        BoyAns.Play();
        Run(LagForBoyVid());
        GirlAns.Play();
        Run(LagForGirlVid());
        Run(RightTick());
    }

    IEnumerable<Wait> LagForBoyVid()
    {
        yield return BoyAns.FirstFrames();
        BoyAns.Shown = true;
        BoyQuestion.Active = false;
    }

    IEnumerable<Wait> LagForGirlVid()
    {
        yield return GirlAns.FirstFrames();
        GirlAns.Shown = true;
        GirlGun.Active = true;
        GirlQuestion.Shown = false;
    }

    IEnumerable<Wait> RightTick()
    {
        yield return Wait.Seconds(TickAfter);
        Finish(tickAfter: 0, completeAfter: CompleteAfter);
    }
}
