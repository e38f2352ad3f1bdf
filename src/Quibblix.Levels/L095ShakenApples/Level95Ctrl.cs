namespace Quibblix.Levels.L095;

/// <summary>
/// A hard rub of the bark shakes the tree: the apples still on it fall into the basket by themselves, and three more that were hidden
/// in the leaves land behind the basket. She is happy only when those three are in the basket too.
/// </summary>
sealed class Level95Ctrl : LevelScript
{
    const double FallDelay = 2, FallSeconds = 0.3, HiddenFall = 0.45;

    /// <summary>How high above the tree's foot the hidden apples start their fall.</summary>
    const float CrownHeight = 380;

    public required Node[] apples, appleOnBasket;

    /// <summary>The apples that land behind the basket; each entry is cleared when its apple is put in.</summary>
    public required Node?[] applesOnGround;

    public required Node tree, girl;

    /// <summary>Her puzzled look once the tree is bare: she knows there were more.</summary>
    public required Node wondering;

    public required AlphaVideoPlayer girlNormal, girlHappy;
    public required Sound appleSingleDragSound, appleFallingSound, girlHappySound;

    public bool IsAppleDropped { get; private set; }

    readonly Queue<Node> droppedApples = new();

    protected override void Wake()
    {
        tree.Reacting(ShakenApplesClips.Rustling, Sounds.Rustle, volume: 0.4f);
        girl.Reacting(Moves.Nod, Sounds.Child.Hum, () => girlNormal.Figure(), 0.6f);
    }

    /// <summary>Each stroke over the bark stirs the leaves a little.</summary>
    public void Rub()
    {
        tree.Perform(ShakenApplesClips.Rustling);
        if (Audio.PlayingOnLevel3 is null)
            Audio.PlaySoundLevel3(Sounds.Rub, 0.4f);
    }

    public void ShakeTree()
    {
        tree.Perform(ShakenApplesClips.Shaking);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.8f);
        Vibrate();
        if (IsAppleDropped)
            return;
        IsAppleDropped = true;
        After(FallDelay, Fall);
    }

    void Fall()
    {
        Audio.PlaySoundLevel1(appleFallingSound, 1);
        foreach (var apple in apples.Where(apple => apple.Active))
        {
            // One may be in the player's hand: it leaves the hand for the basket with the rest.
            var item = apple.Get<Level95Apple>();
            if (item.IsHeld)
            {
                item.Settle();
                item.appleDropArea.Active = false;
            }
            item.Enabled = false;
            var into = appleOnBasket[item.appleIndex];
            apple.MoveTo(into.StagePosition, FallSeconds).Eased(Ease.In).Then(OnCompleteTween);
            droppedApples.Enqueue(apple);
        }
        wondering.Active = true;

        // The hidden ones come down out of the leaves and roll out of sight behind the basket.
        foreach (var apple in applesOnGround.OfType<Node>())
        {
            var landing = apple.StagePosition;
            apple.StagePosition = new(landing.X, tree.StagePosition.Y + CrownHeight);
            apple.Active = true;
            apple.MoveTo(landing, HiddenFall).Eased(Ease.In);
        }
    }

    void OnCompleteTween()
    {
        var apple = droppedApples.Dequeue();
        appleOnBasket[apple.Get<Level95Apple>().appleIndex].Active = true;
        apple.Active = false;
    }

    public void PlayAppleSound() => Audio.PlaySoundLevel2(appleSingleDragSound, 1);

    public void CheckLevelComplete()
    {
        if (applesOnGround.Count(apple => apple is null) != applesOnGround.Length)
            return;
        IsCompleted = true;
        wondering.Active = false;
        SwapTo(girlHappy, [girlNormal], GirlHappyVideoLoaded);
    }

    void GirlHappyVideoLoaded()
    {
        Audio.PlaySoundLevel2(girlHappySound, 1);
        Finish(tickAfter: 1.5, completeAfter: 1.5);
    }
}
