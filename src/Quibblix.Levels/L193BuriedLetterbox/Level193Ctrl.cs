namespace Quibblix.Levels.L193;

/// <summary>
/// Five passes of the shovel through the heap in one touch dig it away and show the letterbox; carried to the boy, it rattles,
/// opens, and his gift pops out.
/// </summary>
sealed class Level193Ctrl : LevelScript
{
    /// <summary>How many passes of the shovel through the heap, in one touch, break it.</summary>
    public const int PassesToBreak = 5;

    /// <summary>The heap, and what is left of it once dug away.</summary>
    public required Node SnowPortion, Drift;

    /// <summary>The puff of snow when the heap breaks.</summary>
    public required Node Burst;

    /// <summary>The letterbox to carry, which can be taken only once the heap is gone.</summary>
    public required Node TouchObject;

    /// <summary>The gift, its place in his hands, and its sparkle.</summary>
    public required Node GiftBox, GiftBoxPos, giftVfx193;

    /// <summary>The boy waiting, and the boy with his gift.</summary>
    public required AlphaVideoPlayer ScecondLastVideo, FinalVideo;

    /// <summary>Tells when the shovel passes through the heap's middle, and when the letterbox reaches the boy.</summary>
    public required ContactWatch heapCore, boyReach;

    public required Sound AnsAudio, Giftsnd, IceDistroying;

    /// <summary>Passes of the shovel through the heap since the finger last went down.</summary>
    public int ShovelCount { get; private set; }

    /// <summary>The heap is dug away.</summary>
    public bool IsIceBroken { get; private set; }

    bool isCheck;

    protected override void Wake()
    {
        GiftBox.Active = giftVfx193.Active = Drift.Active = false;
        heapCore.Began += shovel => Pass(shovel.Get<ShowelDraging>());
        boyReach.Began += _ => LetterBoxArrived();
        Audio.PlaySoundLoop(Sounds.Wind, 0.25f);
    }

    /// <summary>The finger has come off the shovel: the passes must fall within one touch, so the heap is whole again.</summary>
    public void FingerLifted()
    {
        if (IsIceBroken || ShovelCount == 0)
            return;
        ShovelCount = 0;
        SnowPortion.ScaleTo(Vector2.One, 0.3).Eased(Ease.OutBack);
    }

    // Each pass of the shovel in the hand bites a little more off the heap, with a shudder and a crunch that grow.
    void Pass(ShowelDraging shovel)
    {
        if (IsIceBroken || IsCompleted || !shovel.IsHeld)
            return;
        ShovelCount++;
        Audio.PlaySoundLevel3(Sounds.Dig, 0.3f + 0.12f * ShovelCount);
        if (ShovelCount >= PassesToBreak)
        {
            Break();
            return;
        }
        var height = 1 - 0.08f * ShovelCount;
        SnowPortion.ScaleTo(new Vector2(1 + 0.02f * ShovelCount, height), 0.12).Eased(Ease.OutBack);
        SnowPortion.Perform(Reactions.Shudder(4, period: 0.06, seconds: 0.2));
    }

    void Break()
    {
        IsIceBroken = true;
        Audio.PlaySoundLevel2(IceDistroying, 0.25f);
        Drift.Active = Burst.Active = true;
        Drift.Perform(Motion.Lasting(0.4).PopIn("", 0, 0.4));
        SnowPortion.Perform(Motion.Lasting(0.5).Scale("", (0, 1), (0.15, 1.12), (0.5, 0, Ease.In)).Fade("", (0.2, 1), (0.5, 0)), holds: true);
        After(0.5, () => SnowPortion.Active = false);
    }

    void LetterBoxArrived()
    {
        if (isCheck || !IsIceBroken || IsCompleted)
            return;
        isCheck = true;
        var letterbox = TouchObject.Get<GiftGameItem>();
        letterbox.Settle();
        TouchObject.TakesHits = false;
        TouchObject.MoveTo(BuriedLetterboxClips.AtHisFeet, 0.25).Eased(Ease.OutBack);
        Run(OpenLetterBox());
    }

    IEnumerable<Wait> OpenLetterBox()
    {
        AnswerFound();
        TouchObject.Perform(BuriedLetterboxClips.Shaking, holds: true);
        Audio.PlaySoundLevel1(Sounds.Rattle, 0.6f);
        yield return Wait.Seconds(1.2);
        TouchObject.Perform(BuriedLetterboxClips.Opening, holds: true);
        GiftBox.StagePosition = TouchObject.StagePosition + new Vector2(0, 40);
        giftVfx193.StagePosition = GiftBox.StagePosition + new Vector2(0, 60);
        giftVfx193.Active = GiftBox.Active = true;
        GiftBox.Perform(Motion.Lasting(0.6).PopIn("", 0, 0.3).MoveY("", (0, 0), (0.5, 90, Ease.OutBack)), holds: true);
        Audio.PlaySoundLevel3(Giftsnd, 0.3f);
        yield return Wait.Seconds(0.8);
        GiftBox.MoveTo(GiftBoxPos.StagePosition, 0.2).Eased(Ease.Out);
        yield return Wait.Seconds(0.5);
        SwapTo(FinalVideo, [ScecondLastVideo], () =>
        {
            GiftBox.Active = false;
            Audio.PlaySoundLevel2(AnsAudio, 0.5f);
        });
        yield return Wait.Seconds(1);
        Finish(tickAfter: 1, completeAfter: 1);
    }
}
