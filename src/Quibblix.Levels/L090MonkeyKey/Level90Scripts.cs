namespace Quibblix.Levels.L090;

/// <summary>
/// The level as a whole: the keeper's call and the monkey's chatter, every few loops of the keeper's video, until the key is given;
/// and the small answers of the keeper, the monkey and their things to a finger.
/// </summary>
sealed class Level90Scripts : LevelScript
{
    const int VideoLengthsPerCall = 4;

    /// <summary>The two halves of the question sound: the keeper's call, then the monkey's chatter.</summary>
    public required Sound QueAudio1, QueAudio2;

    public required Level90SlotCtrl L90Ct;

    /// <summary>The keeper's video, whose length paces the question sound.</summary>
    public required AlphaVideoPlayer Vid;

    public required Level90Drag key;
    public required Node keeper, cage, padlock, crate, bucket;

    protected override void Wake()
    {
        var monkey = L90Ct.MonkeyQues;
        L90Ct.Node.OnPress(() => Answer(monkey.Figure("monkey"), MonkeyKeyClips.Eager, Sounds.Monkey));
        key.OnPickedUp += () => monkey.Figure("monkey").Perform(MonkeyKeyClips.Eager);
        keeper.OnPress(() => Answer(Vid.Figure("keeper"), Moves.ShakeHead, Sounds.Elder.Sigh));
        cage.OnPress(() => Answer(Vid.Figure(), MonkeyKeyClips.Rattling, Sounds.Rattle));
        padlock.OnPress(() => Answer(Vid.Figure("padlock"), Reactions.Shudder(4, period: 0.08), Sounds.Lock));
        crate.OnPress(() => Answer(crate, Reactions.Shudder(3), Sounds.Knock));
        bucket.OnPress(() => Answer(bucket, Reactions.Wobble, Sounds.Clink));
    }

    protected override void Begin() => Run(Question());

    // Each call begins a fixed time after the one before, however long its halves last.
    IEnumerable<Wait> Question()
    {
        while (true)
        {
            if (!L90Ct.StopAudio)
                Audio.PlaySoundLevel1(QueAudio1, 0.75f);
            yield return Wait.Seconds(QueAudio1.Length);
            if (!L90Ct.StopAudio)
                Audio.PlaySoundLevel1(QueAudio2, 1);
            yield return Wait.Seconds(VideoLengthsPerCall * Vid.GetDurationSec - QueAudio1.Length);
        }
    }

    void Answer(Node who, Motion motion, Sound sound)
    {
        if (L90Ct.IsKeyGiven)
            return;
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
