using static Quibblix.Levels.L139.SantasHatClips;

namespace Quibblix.Levels.L139;

/// <summary>
/// Asks after the second gift now and then. Once the hat has been shaken enough, the gift drops out of it into the rabbit's paws and
/// all three cheer.
/// </summary>
sealed class Level139Ctrl : LevelScript
{
    public required AlphaVideoPlayer Rabbit1, Santa1, Santa2, Santa3, Cow1, Cow, Rabbit;
    public required DragSantaCap Hat;
    public required Node Vfx, Gift;

    /// <summary>Where the gift lands, at the rabbit's feet.</summary>
    public required Vector2 GiftLands;

    public required Sound QusSound, AnsSound, GiftSound, EraseSound, ShakeSound;

    /// <summary>How many times the hat has gone into a place where it is shaken.</summary>
    public int Count;

    /// <summary>The shakes that make the gift fall out.</summary>
    public const int ShakesNeeded = 4;

    Job? question;
    ProgressRing ring = null!;

    protected override void Wake()
    {
        Gift.Active = Vfx.Active = false;
        ring = Node.Attach(new ProgressRing());
        SoundRepeat();
    }

    /// <summary>The question, soon after the level shows and then every four of the rabbit's sighs.</summary>
    public void SoundRepeat() => question = RepeatSound(QusSound, 0.2, 4 * Rabbit1.GetDurationSec);

    public void AnsSoundFn()
    {
        question?.Cancel();
        Audio.PlaySoundLevel1(AnsSound, 1);
    }

    public void GiftSoundFn() => Audio.PlaySoundLevel3(GiftSound, 1);

    public void EraseSoundFn() => Audio.PlaySoundLevel2(EraseSound, 0.5f);

    /// <summary>
    /// The hat has gone into a place where it is shaken. Each shake rings its bell, so that the player hears that it counts, and the
    /// fourth brings the gift out.
    /// </summary>
    public void Shaken()
    {
        if (IsCompleted)
            return;
        Count++;
        Audio.PlaySoundLevel3(ShakeSound, 0.6f);
        Hat.Swing.Figure().Perform(Reactions.Shudder(10, seconds: 0.25));
        ShowCount();
        if (Count == ShakesNeeded)
            Complete();
    }

    /// <summary>
    /// The hat is back on his head without the gift: the ring shows how far the shaking got, and Santa shakes his head, so that a
    /// hat only lifted and let go is seen to be not enough.
    /// </summary>
    public void HatLetGo()
    {
        if (IsCompleted)
            return;
        ShowCount();
        Santa2.Figure("santa").Perform(Moves.ShakeHead);
        Audio.PlaySoundLevel3(Sounds.Elder.Hum, 0.5f);
    }

    // Above the hat for a moment: how many of the shakes it needs it has had.
    void ShowCount()
    {
        ring.Show(Hat.Node.StagePosition, (float)Count / ShakesNeeded);
        Cancel(ring.Hide);
        After(1.2, ring.Hide);
    }

    /// <summary>The fourth shake: the gift falls out of the hat, and the hat goes back on his head.</summary>
    void Complete()
    {
        IsCompleted = true;
        ring.Hide();
        AnswerFound();
        GiftSoundFn();
        var from = Hat.Node.StagePosition;
        Vfx.StagePosition = from;
        Vfx.Active = true;
        Gift.StagePosition = from;
        Gift.Active = true;
        Gift.Scale = new(0.4f);
        Gift.ScaleTo(0.8f, 0.3).Eased(Ease.OutBack);
        Gift.MoveTo(GiftLands, 0.9).Eased(Ease.OutBounce).Delayed(0.2);
        Hat.PutOn(then: () => Run(LagForVid()));
    }

    IEnumerable<Wait> LagForVid()
    {
        Santa3.Play();
        Cow.Play();
        Rabbit.Play();
        yield return Rabbit.FirstFrames();
        Santa3.Shown = true;
        Santa2.Node.Active = false;
        Hat.Node.Active = false;
        Cow.Shown = true;
        Cow1.Shown = false;
        Rabbit.Shown = true;
        AnsSoundFn();
        Rabbit1.Shown = false;
        Finish(tickAfter: 2, completeAfter: 2);
    }
}
