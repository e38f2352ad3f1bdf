namespace Quibblix.Levels.L150;

/// <summary>
/// Grandpa reads his book upside down. Freed from his hands, lifted high and tapped, it flips over and lands back in them the right
/// way up: he reads, delighted, and the level is won.
/// </summary>
sealed class Level150Ctrl : LevelScript
{
    /// <summary>Grandpa with his book, with empty hands, and happy with it the right way up.</summary>
    public required AlphaVideoPlayer grandpaWithBook, grandpaWithoutBook, grandpaHappy;

    public required Node book;

    /// <summary>Where his puzzled question mark takes a tap; it goes with the book.</summary>
    public required Node wonder;

    public required Sound grandpaHappySound;

    /// <summary>The gull, which hops for joy with him.</summary>
    public required Node gull;

    /// <summary>Whether the book has been let go at or above the height where it can be flipped.</summary>
    public bool IsEligibleToRotate { get; set; }

    bool completed;

    protected override void Begin() => Audio.PlaySoundLoop(Sounds.Sea, 0.3f);

    /// <summary>He has his book back in his hands.</summary>
    public void ShowGrandpaWithBook() => (grandpaWithBook.Shown, grandpaWithoutBook.Shown, wonder.Active) = (true, false, true);

    /// <summary>The book has come out of his hands.</summary>
    public void ShowGrandpaWithoutBook() => (grandpaWithBook.Shown, grandpaWithoutBook.Shown, wonder.Active) = (false, true, false);

    /// <summary>The book has landed the right way up: he laughs and reads on; the win starts once.</summary>
    public void ShowLevelComplete()
    {
        if (completed)
            return;
        completed = IsCompleted = true;
        Audio.PlaySoundLevel1(grandpaHappySound, 1);
        wonder.Active = false;
        SwapTo(grandpaHappy, [grandpaWithBook, grandpaWithoutBook], GrandpaHappyVideoLoaded);
    }

    public void GrandpaHappyVideoLoaded()
    {
        book.Active = false;
        gull.StopPerforming();
        gull.Looping(AnimalMoves.Happy);
        Finish(tickAfter: 2, completeAfter: 1);
    }
}
