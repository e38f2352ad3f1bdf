namespace Quibblix.Levels.L182;

/// <summary>A mark of the ring, counted clockwise: the drill carried over it drills it.</summary>
sealed class Level182Colli : LevelScript, ICrossingHandler, IPressHandler
{
    public required int index;
    public required Level182Drill L182D;
    public required Template drillingEffect;
    public required Sound SoundDrill;

    public bool IsCollided { get; set; }

    // A finger alone only taps the rock there: it takes the drill to make a hole.
    public void Tapped(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Tap, 0.6f);
    }

    public void FingerEntered(Finger finger)
    {
        if (!L182D.DrillOnHand)
            return;
        IsCollided = true;
        Controller<Level182Ctrl>().CheckLevelComplete(index);
        Level182Drilling.Show(this, drillingEffect, SoundDrill);
    }
}

/// <summary>The same mark, counted the other way round.</summary>
sealed class Level182ColliAnti : LevelScript, ICrossingHandler
{
    public required int indexAnti;
    public required Level182Drill L182D;

    public bool IsCollidedAnti { get; set; }

    public void FingerEntered(Finger finger)
    {
        if (!L182D.DrillOnHand)
            return;
        IsCollidedAnti = true;
        Controller<Level182Ctrl>().CheckLevelCompleteAnti(indexAnti);
    }
}

/// <summary>What drilling a mark looks and sounds like.</summary>
static class Level182Drilling
{
    public static void Show(LevelScript mark, Template effect, Sound sound)
    {
        effect.CopyUnder(mark.Node.Parent!, mark.Node.StagePosition);
        Audio.PlaySoundLevel1(sound, 0.25f);
    }
}
