namespace Quibblix.Levels.L008;

/// <summary>The ending: the sandwich sinks into the blue box, a perfect fit.</summary>
sealed class Level8Ctrl : LevelScript
{
    public required Node blueBox;
    public required Sound cardBoxRotationSound;

    public void ShowLevelFinishAnim()
    {
        IsCompleted = true;
        Audio.PlaySoundLevel1(cardBoxRotationSound, 1);
        blueBox.Perform(SandwichBoxMoves.Packing, holds: true);
        Finish(tickAfter: 0, completeAfter: 1.5);
    }
}
