/*
 * Turns taps on the three zones into an answer. Once the posing video has loaded, a question
 * repeats until the son is tapped; that cancels it, swaps in the growing clip and finishes, while
 * a parent only earns a cross and a shaken head.
 */
namespace Quibblix.Levels.L014;

/// <summary>A tap on the little one wins; a tap on a parent shows a cross.</summary>
sealed class Level14Ctrl : LevelScript
{
    public required Node[] parents;
    public required Node son;
    public required AlphaVideoPlayer posing, growing;
    public required Sound question, laugh;

    Job? asking;
    bool grown;

    protected override void Wake()
    {
        posing.videoLoaded += AskEveryOtherLoop;
        son.OnPress(Grow);
        foreach (var parent in parents)
            parent.OnPress(() => Refuse(parent));
    }

    /// <summary>
    /// Runs on load because the period needs the clip's duration: a clip of 4 seconds would ask
    /// every 8.
    /// </summary>
    void AskEveryOtherLoop() => asking = RepeatSound(question, first: 0.1, period: 2 * posing.GetDurationSec);

    void Refuse(Node parent)
    {
        if (grown)
            return;
        Cross();
        posing.Figure(parent.Name).Perform(Moves.ShakeHead);
    }

    void Grow()
    {
        if (grown)
            return;
        grown = true;
        asking?.Cancel();
        SwapTo(growing, [posing], () => Audio.PlaySoundLevel2(laugh, 1));
        Finish(tickAfter: 0.5, completeAfter: 1.5);
    }
}
