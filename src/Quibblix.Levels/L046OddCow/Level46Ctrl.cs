namespace Quibblix.Levels.L046;

/// <summary>A touch on the odd cow wins: she hops for joy with hearts about her, and the whole herd looks up at her.</summary>
sealed class Level46Ctrl : LevelScript
{
    public required Node[] items;
    public required Node answerObject;

    protected override void Wake() => answerObject.OnPress(OnAnswer);

    void OnAnswer()
    {
        IsCompleted = true;
        answerObject["cow"].Perform(OddCowMoves.Delighted, holds: true);
        answerObject.Add(Effects.Hearts.Playing().At(0, 60));
        Audio.PlaySoundLevel1(Sounds.Moo, 1);
        foreach (var (order, other) in items.Where(item => item != answerObject).Index())
            After(0.15 + 0.05 * order, () => other["cow"].Perform(OddCowMoves.Noticing, holds: true));
        After(0.5, () => Audio.PlaySoundLevel2(Sounds.Love, 0.7f));
        After(0.8, () => Audio.PlaySoundLevel3(Sounds.Moo, 0.5f));
        Finish(tickAfter: 0, completeAfter: 1.5);
    }
}
