namespace Quibblix.Levels.L005;

/// <summary>The bee buzzes soon after the start, and then twice in a row every 16.5 seconds.</summary>
sealed class BeeSoundScr : LevelScript
{
    const double Period = 16.5;

    public required Sound BeeAudio;

    protected override void Begin()
    {
        RepeatSound(BeeAudio, first: 1.5, Period);
        RepeatSound(BeeAudio, first: Period, Period);
    }
}
