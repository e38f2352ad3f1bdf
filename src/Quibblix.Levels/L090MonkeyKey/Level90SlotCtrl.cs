namespace Quibblix.Levels.L090;

/// <summary>
/// The monkey's open hand. The word "key", dropped here out of the question, becomes a key in it: the monkey unlocks the padlock,
/// the door swings open and the keeper comes out. Nothing else dropped here counts.
/// </summary>
sealed class Level90SlotCtrl : LevelScript, IDropHandler
{
    /// <summary>The name of the word that is the key.</summary>
    public const string KeyName = "KeyCtrl";

    /// <summary>The monkey and the keeper, as they wait and as they answer.</summary>
    public required AlphaVideoPlayer MonkeyQues, MonkeyAns, OldMenQues, OldMenAns;

    /// <summary>The monkey's delight and the sparkle of the key, as both answers show.</summary>
    public required Sound Ans1Aud, Ans2Aud;

    /// <summary>The key has been given: released words stay where they are.</summary>
    public bool IsKeyGiven { get; private set; }

    /// <summary>Silences the question sound for good.</summary>
    public bool StopAudio { get; private set; }

    public void Dropped(Node item, Finger finger)
    {
        if (item.Find<Level90Drag>() is null || IsKeyGiven || IsCompleted)
            return;
        StopAudio = IsKeyGiven = true;
        item.Get<Label>().Enabled = false;
        OldMenAns.Play();
        MonkeyAns.Play();
        Run(ShowMonkey());
        Run(ShowOldMan());
    }

    IEnumerable<Wait> ShowMonkey()
    {
        yield return MonkeyAns.FirstFrames();
        (MonkeyAns.Shown, MonkeyQues.Shown) = (true, false);
    }

    IEnumerable<Wait> ShowOldMan()
    {
        yield return OldMenAns.FirstFrames();
        (OldMenAns.Shown, OldMenQues.Shown) = (true, false);
        Audio.PlaySoundLevel1(Ans1Aud, 0.6f);
        Audio.PlaySoundLevel2(Ans2Aud, 0.6f);
        IsCompleted = true;
        Finish(tickAfter: 2.5, completeAfter: 1);
    }
}
