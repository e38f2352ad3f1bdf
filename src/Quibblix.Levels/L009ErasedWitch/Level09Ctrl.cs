/*
 * Runs the level from the witch's laughter to her end. Begin starts the sounds and subscribes to
 * the text field and the decoys; a missed decoy makes her snigger, and an empty submitted word
 * starts the ending.
 */
namespace Quibblix.Levels.L009;

/// <summary>The witch laughs until her word in the question is left empty.</summary>
sealed class Level09Ctrl : LevelScript
{
    const int LoopsPerLaugh = 3;

    public required TextField WitchText;
    public required AlphaVideoPlayer vp_witch, WitchAnim;
    public required GameItem[] decoys;
    public required Sound WitchHaha, horrorBg, WitchDisappear;

    protected override void Begin()
    {
        Audio.PlaySoundLoop(horrorBg, 1);
        RepeatSoundWith(vp_witch, LoopsPerLaugh, WitchHaha);
        WitchText.Submitted += OnEditEnd;
        foreach (var decoy in decoys)
            decoy.OnMissed += QusSound;
    }

    /// <summary>She sniggers at a wrong try.</summary>
    void QusSound()
    {
        Audio.PlaySoundLevel1(WitchHaha, 0.2f);
        vp_witch.Figure("witch").Perform(Moves.ShakeHead);
    }

    void OnEditEnd(string word)
    {
        // Only length 0 counts, so a submitted space leaves her standing.
        if (word.Length == 0 && !IsCompleted)
            DoThingsForDisappear();
    }

    void DoThingsForDisappear()
    {
        // Set before the rest, so that another empty submission stops at the check in OnEditEnd.
        IsCompleted = true;
        WitchText.Usable = false;
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel2(WitchDisappear, 1);
        SwapTo(WitchAnim, [vp_witch]);
        Finish(tickAfter: 2.5, completeAfter: 1);
    }
}
