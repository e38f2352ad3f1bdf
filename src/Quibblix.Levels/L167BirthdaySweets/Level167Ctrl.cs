namespace Quibblix.Levels.L167;

/// <summary>
/// The card in front of the boy ends the level: the greeting pops up with confetti and the garland drops in; three seconds later he
/// cheers and shares his sweets. The calendar goes back onto the wall meanwhile.
/// </summary>
sealed class Level167Ctrl : LevelScript
{
    public required AlphaVideoPlayer IdelChar, Vid2, VidFinal;

    /// <summary>The greeting, the confetti and the garland of the win; the card the player carries.</summary>
    public required Node HBD, Party_P, Garland, DragHBD, Dog;

    /// <summary>The calendar, which goes back onto the wall once its card has done its work.</summary>
    public required Node Calendar;

    public required Sound ParticleSound, AnsAudio, QusSound;

    /// <summary>Whether the card is in front of the boy.</summary>
    public bool isHit;

    /// <summary>Set when the win is taken, so that it is taken once.</summary>
    bool isCheck;

    Job? question;

    protected override void Begin() => question = RepeatSound(QusSound, 0.1, 4 * IdelChar.GetDurationSec, 0.7f);

    protected override void Step()
    {
        if (isHit && !isCheck)
            Won();
    }

    void Won()
    {
        isCheck = true;
        question?.Cancel();
        IsCompleted = true;
        HBD.Active = Party_P.Active = Garland.Active = true;
        HBD.Perform(Reactions.Bounce);
        Garland.Perform(BirthdaySweetsClips.Dropping, holds: true);
        Audio.PlaySoundLevel2(ParticleSound, 1);
        DragHBD.Active = false;
        Calendar.ScaleTo(1, 0.6).Eased(Ease.OutBack);
        Calendar.MoveTo(BirthdaySweetsClips.CalendarHome, 0.6).Eased(Ease.OutBack);
        Calendar["far"].FadeTo(1, 0.6);
        Dog.Looping(AnimalMoves.Happy);
        Run(FinalVideoOn());
    }

    IEnumerable<Wait> FinalVideoOn()
    {
        yield return Wait.Seconds(3);
        HBD.Active = Party_P.Active = false;
        SwapTo(VidFinal, [IdelChar, Vid2], () =>
        {
            Audio.PlaySoundLevel2(AnsAudio, 1);
            Finish(tickAfter: 2, completeAfter: 1);
        });
    }
}
