namespace Quibblix.Levels.L071;

/// <summary>The ending: the apple sits on his head, his friends burst out laughing and he cannot see why.</summary>
sealed class Level71Ctrl : LevelScript
{
    public required Node redShirt;
    public required Node[] friends;
    public required Sound[] laughSounds;

    /// <summary>The apple is on his head.</summary>
    public void DoneParticularLevel()
    {
        IsCompleted = true;
        AnswerFound();
        redShirt.StopPerforming();
        redShirt.Looping(AppleOnHeadClips.Puzzled);
        foreach (var friend in friends)
        {
            friend.StopPerforming();
            friend.Looping(AppleOnHeadClips.Laughing);
        }
        Audio.PlaySoundLevel2(laughSounds[0], 0.9f);
        Audio.PlaySoundLevel3(laughSounds[1], 0.9f);
        Run(RightTick());
    }

    IEnumerable<Wait> RightTick()
    {
        yield return Wait.Seconds(1.5);
        Finish(tickAfter: 0, completeAfter: 1);
    }
}
