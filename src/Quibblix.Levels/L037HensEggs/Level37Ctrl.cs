/*
 * Counts the eggs and finishes the level once each one in the list is selected, the golden egg
 * included. CountEgg raises the tally and then runs the completion check. PlayChickenEggDropAnim
 * swaps in the laying clip and starts DropEgg, which reveals the golden egg part-way through and
 * then brings the waiting picture back.
 */
namespace Quibblix.Levels.L037;

/// <summary>Keeps the tally, and has the hen lay her one extra egg.</summary>
sealed class Level37Ctrl : LevelScript
{
    public required Egg[] eggs;
    public required Node specialEgg;
    public required Label txtNumber;
    public required AlphaVideoPlayer chickenNormalVideo, chickenEggDropVideo;
    public required Sound chickenSound, eggTouching, QueAudio;

    int eggCount;

    public bool IsChickenDroppingEgg { get; private set; }

    /// <summary>The figure in the waiting picture, for reactions.</summary>
    public Node Hen => chickenNormalVideo.Figure("bird");

    public void CountEgg()
    {
        txtNumber.Text = $"{++eggCount}";
        txtNumber.Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel1(eggTouching, 1);
        CheckLevelComplete();
    }

    /// <summary>She lays once; later calls do nothing.</summary>
    public void PlayChickenEggDropAnim()
    {
        // The flag guards the time before the egg appears; after that the egg's own Active does.
        if (IsChickenDroppingEgg || specialEgg.Active)
            return;
        IsChickenDroppingEgg = true;
        SwapTo(chickenEggDropVideo, [chickenNormalVideo], () => Run(DropEgg()));
    }

    protected override void Wake() => RepeatSoundWith(chickenNormalVideo, everyLoops: 3, QueAudio);

    IEnumerable<Wait> DropEgg()
    {
        Audio.PlaySoundLevel3(chickenSound, 1);
        yield return Wait.Seconds(HensEggsClips.LaysAt);
        specialEgg.Active = true;
        specialEgg.Perform(HensEggsClips.RollingOut);
        // Both waits add up to the clip's length, so the waiting picture returns as the laying
        // ends.
        yield return Wait.Seconds(chickenEggDropVideo.GetDurationSec - HensEggsClips.LaysAt);
        chickenNormalVideo.Shown = true;
        chickenEggDropVideo.Node.Active = IsChickenDroppingEgg = false;
    }

    void CheckLevelComplete()
    {
        // An egg must already be selected when CountEgg is called for it, or the last one would
        // not end the level.
        if (!eggs.All(egg => egg.IsSelected))
            return;
        IsCompleted = true;
        Hen.Looping(AnimalMoves.Happy);
        Finish(tickAfter: 0, completeAfter: 3);
    }
}
