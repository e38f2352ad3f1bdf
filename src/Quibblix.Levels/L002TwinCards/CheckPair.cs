/*
 * Referees the memory game played with the cards in Btn. Begin runs Preview, which unlocks the
 * cards after showing them; from then on a tapped card locks itself and calls Turned. Turned
 * matches it against the card held in waiting: twins stay open, while a mismatch locks the board
 * until ReturnFn has closed it again. The last open card leads to Complete, which hands the ending
 * to LC.
 */
namespace Quibblix.Levels.L002;

/// <summary>The board: shows all cards for a moment, then counts pairs. One mismatch turns every card back.</summary>
sealed class CheckPair : LevelScript
{
    public required ButtonClick[] Btn;
    public required Node Wrong;
    public required Level02Ctrl LC;

    /// <summary>
    /// The open card whose twin is being looked for; null when the next tap starts a new pair.
    /// </summary>
    ButtonClick? waiting;
    /// <summary>
    /// Counts open cards, not pairs, so twelve cards need a Count of 12, and a mismatch resets it
    /// to 0 because the matched pairs close too.
    /// </summary>
    int Count;

    public void Turned(ButtonClick card)
    {
        var first = waiting;
        waiting = first is null ? card : null;
        if (first is not null && first.index != card.index)
        {
            Count = 0;
            Allow(false);
            After(0.75, ReturnFn);
            return;
        }

        if (first is not null)
            Celebrate(first, card);
        if (++Count == Btn.Length)
            After(0.5, Complete);
    }

    protected override void Begin() => Run(Preview());

    IEnumerable<Wait> Preview()
    {
        yield return Wait.Until(() => !IsSuccessShown);
        yield return Wait.Seconds(2);
        TurnAll(faceUp: true);
        yield return Wait.Seconds(2.5);
        TurnAll(faceUp: false);
        // Turning back 180 degrees at 1000 a second takes 0.18 seconds; unlocking sooner would
        // allow taps while pictures still show.
        yield return Wait.Seconds(180 / ButtonClick.Speed);
        Allow(true);
    }

    void Complete()
    {
        foreach (var (place, card) in Btn.Index())
            After(place * 0.04, () => card.Node.Perform(Reactions.Bounce));
        LC.LevelCompleted();
    }

    void ReturnFn()
    {
        TurnAll(faceUp: false);
        CrossAt(Wrong);
        LC.React(Moves.ShakeHead);
        After(1, () => Allow(true));
    }

    void Celebrate(ButtonClick first, ButtonClick second) => After(0.2, () =>
    {
        Audio.PlaySoundLevel2(Sounds.Ding, 0.5f);
        first.Node.Perform(Reactions.Wobble);
        second.Node.Perform(Reactions.Wobble);
        LC.React(Moves.Nod);
    });

    void TurnAll(bool faceUp)
    {
        Audio.PlaySoundLevel2(Sounds.Swish, 0.6f);
        foreach (var card in Btn)
            card.FaceUp = faceUp;
    }

    void Allow(bool interactable)
    {
        foreach (var card in Btn)
            card.Interactable = interactable;
    }
}
