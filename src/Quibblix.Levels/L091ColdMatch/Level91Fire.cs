namespace Quibblix.Levels.L091;

/// <summary>The fire on the wood. Its flames call for its sound each time round; only the first is heard, then it crackles on.</summary>
sealed class Level91Fire : LevelScript
{
    public required Sound fireSound, crackling;

    bool StopSecondCall;

    public void CallFireSound()
    {
        if (StopSecondCall)
            return;
        StopSecondCall = true;
        Audio.PlaySoundLevel3(fireSound, 1);
        Audio.PlaySoundLoop(crackling, 0.4f);
    }
}
