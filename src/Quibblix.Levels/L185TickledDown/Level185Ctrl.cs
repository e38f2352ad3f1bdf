namespace Quibblix.Levels.L185;

/// <summary>
/// The man up the tree: five tickles in one stroke of the feather make him laugh so hard that he slides down the rope. A stroke
/// let go with fewer forgets them.
/// </summary>
sealed class Level185Ctrl : LevelScript
{
    public const int TicklesToLaugh = 5;

    /// <summary>The man as first shown, holding on to the rope, and his slide down it.</summary>
    public required AlphaVideoPlayer CharacterQus, CharacterAns;

    /// <summary>The man without the rope, while it is pulled away from him.</summary>
    public required AlphaVideoPlayer guywithoutRope;

    /// <summary>The rope hanging past his hands and its coil on the ground, which his slide takes over.</summary>
    public required Node RopeDisableAns1, RopeDisableAns2;

    /// <summary>The loose end of the rope that can be pulled away.</summary>
    public required Node ropeDrag;

    public required Sound QusSound, AnsAudio;

    /// <summary>The feather, which drifts to the ground once it is let go after the answer.</summary>
    public required GameItem185 feather;

    /// <summary>The tickles of the feather on the man in the stroke under way.</summary>
    public int BodyTouchCount { get; set; }

    /// <summary>The answer has started.</summary>
    public bool AnswerStarted { get; private set; }

    Job? questionSound;

    protected override void Wake() => CharacterQus.Node.OnPress(Poked);

    protected override void Begin() => SoundRepeat2();

    /// <summary>His worried call, every four loops of his trembling.</summary>
    void SoundRepeat2() => questionSound = RepeatSound(QusSound, 0.1, 4 * CharacterQus.GetDurationSec);

    protected override void Step()
    {
        if (AnswerStarted || BodyTouchCount < TicklesToLaugh)
            return;
        AnswerStarted = true;
        SwapTo(CharacterAns, [CharacterQus, guywithoutRope], () =>
        {
            CharacterQus.Node.Active = false;
            RopeDisableAns1.Active = RopeDisableAns2.Active = false;
        });
        Audio.PlaySoundLevel2(AnsAudio, 0.5f);
        questionSound?.Cancel();
        ropeDrag.TakesHits = false;
        IsCompleted = true;
        Finish(tickAfter: 4, completeAfter: 2);
        Run(Drifting());
    }

    // Let go in the air, the feather floats down, rocking from side to side.
    IEnumerable<Wait> Drifting()
    {
        yield return Wait.Until(() => !feather.IsHeld);
        var node = feather.Node;
        node.MoveTo(new Vector2(node.StagePosition.X, FeatherFloor), 2.4).Eased(Ease.Out);
        node["picture"].Perform(Motion.Lasting(2.4).Swing("", 16, 0.8, to: 2.4).Sway("", 30, 1.2, to: 2.4));
    }

    const float FeatherFloor = -405;

    /// <summary>Each tickle that counts shows: he squirms and giggles.</summary>
    public void Tickled()
    {
        if (AnswerStarted)
            return;
        var man = (guywithoutRope.Shown ? guywithoutRope : CharacterQus).Figure("man");
        man.Perform(TickledDownClips.Squirm);
        Audio.PlaySoundLevel3(Sounds.Man.Giggle, 0.4f + 0.12f * BodyTouchCount);
    }

    void Poked()
    {
        CharacterQus.Figure("man").Perform(TickledDownClips.Flinch);
        Audio.PlaySoundLevel3(Sounds.Man.Gasp, 0.6f);
    }
}
