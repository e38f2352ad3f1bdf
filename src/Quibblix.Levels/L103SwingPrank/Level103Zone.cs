namespace Quibblix.Levels.L103;

/// <summary>
/// One half of a block that holds a rope of the swing. A finger that comes onto it marks it for two seconds; the level counts a rub
/// when both halves of a block are marked at once.
/// </summary>
abstract class Level103Zone : LevelScript, ICrossingHandler
{
    const double Memory = 2;

    /// <summary>The block it belongs to, which gives a little under the finger.</summary>
    public required Node block;

    protected bool Marked { get; set; }

    public void FingerEntered(Finger finger)
    {
        if (IsCompleted)
            return;
        Marked = true;
        Run(TimerToEnd());
        block.Perform(Reactions.Shudder(3, seconds: 0.25));
        if (Audio.PlayingOnLevel3 is null)
            Audio.PlaySoundLevel3(Sounds.Rub, 0.5f);
    }

    // Every mark starts a timer of its own, and any timer that runs out clears the mark, even one set again since.
    IEnumerable<Wait> TimerToEnd()
    {
        yield return Wait.Seconds(Memory);
        Marked = false;
    }
}

/// <summary>The left half of the left block.</summary>
sealed class Level103Handle : Level103Zone
{
    public bool FirstColli { get => Marked; set => Marked = value; }
}

/// <summary>The right half of the left block.</summary>
sealed class Level103HandleA : Level103Zone
{
    public bool SecondColli { get => Marked; set => Marked = value; }
}

/// <summary>The left half of the right block.</summary>
sealed class Level103C1 : Level103Zone
{
    public bool FirstColli1 { get => Marked; set => Marked = value; }
}

/// <summary>The right half of the right block.</summary>
sealed class Level103C2 : Level103Zone
{
    public bool SecondColli2 { get => Marked; set => Marked = value; }
}
