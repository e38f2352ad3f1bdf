namespace Quibblix.Levels.L189;

/// <summary>
/// One half of the bark's rub. A finger that slides onto it with the button down raises its flag for a while; a finger that only lands
/// on it, as a click does, is no rub, and the finger's landing is not counted.
/// </summary>
abstract class RubZone(double holds) : LevelScript, ICrossingHandler, IPressHandler
{
    /// <summary>Whether a stroke passed over it lately.</summary>
    public bool Flag { get; private set; }

    public void FingerEntered(Finger finger)
    {
        if (finger.Phase != FingerPhase.Moved)
            return;
        Flag = true;
        Run(TimerToEnd());
    }

    public void Pressed(Finger finger)
    {
        if (!IsCompleted)
            Node.Parent!.Perform(BunnyLandClips.Scraped);
    }

    /// <summary>Clears the flag when its own time is up, whatever strokes came in between.</summary>
    IEnumerable<Wait> TimerToEnd()
    {
        yield return Wait.Seconds(holds);
        Flag = false;
    }

    /// <summary>When the level has counted the stroke.</summary>
    public void Counted() => Flag = false;
}

/// <summary>The left half of the bark, whose stroke is remembered for two seconds.</summary>
sealed class Level189C1() : RubZone(2);

/// <summary>The right half, remembered for 1.2 seconds.</summary>
sealed class Level189C2() : RubZone(1.2);
