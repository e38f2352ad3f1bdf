namespace Quibblix.Levels.L178;

/// <summary>The fly's buzz and its touch handling, and the ending: once the upturned bowl covers all the fruit, the fly gives up.</summary>
sealed class Level178Ctrl : LevelScript
{
    public required Node Bug, BugPos4, BugPos5;

    /// <summary>The fly's dodging: the area that takes the press, the marker that follows the finger, and the zones it meets.</summary>
    public required TouchBat BugTouch;

    public required TouchBat2 ImgTouch;

    public required Collider BugCol1, BugCol2;

    /// <summary>The fruit, and where it lies on the table once the bowl is upside down.</summary>
    public required Node[] ListItems;

    public required Vector2[] FruitOnTable;

    public required Node Parent;

    public required AlphaVideoPlayer BugVideo, Video0, AnsVideo;

    public required Sound BugSound, AnsSound, DropSound;

    /// <summary>The bowl has been turned.</summary>
    public bool Rotate { get; private set; }

    /// <summary>The ending has started: it starts once.</summary>
    public bool Won { get; private set; }

    Job? buzz;

    protected override void Wake() => BugVideo.videoLoaded += SoundRepeat1;

    /// <summary>The buzz now, and again every seven beats of its wings.</summary>
    public void SoundRepeat1() => buzz ??= Every(0, 7 * BugVideo.GetDurationSec, BugSoundFn);

    public void BugSoundFn()
    {
        if (!IsCompleted)
            Audio.PlaySoundLevel2(BugSound, 0.5f);
    }

    /// <summary>The fruit tumbles out of the upturned bowl and lies on the table under it, upright again.</summary>
    public void Rotated()
    {
        for (var i = 0; i < ListItems.Length; i++)
        {
            var fruit = ListItems[i];
            fruit.MoveUnder(Parent);
            fruit.TakesHits = false;
            fruit.MoveTo(FruitOnTable[i], 0.35 + 0.05 * i).Eased(Ease.In).Then(() => fruit.Perform(Reactions.Bounce));
            fruit.TurnTo(0, 0.35);
        }
        Audio.PlaySoundLevel3(DropSound, 0.7f);
    }

    /// <summary>The fly loses interest in fruit it cannot reach, and stops dodging.</summary>
    public void BugDown()
    {
        Rotate = true;
        Bug.MoveTo(BugPos5.StagePosition, 1.5).Eased(Ease.Smooth);
        BugTouch.Enabled = ImgTouch.Enabled = false;
        BugCol1.Enabled = BugCol2.Enabled = false;
    }

    public void Complete()
    {
        if (Won)
            return;
        Won = IsCompleted = true;
        AnsSoundFn();
        Bug.MoveTo(BugPos4.StagePosition, 2.5).Eased(Ease.In);
        SwapTo(AnsVideo, [Video0]);
        Finish(tickAfter: 2, completeAfter: 1);
    }

    public void AnsSoundFn()
    {
        buzz?.Cancel();
        Audio.PlaySoundLevel1(AnsSound, 1);
    }
}
