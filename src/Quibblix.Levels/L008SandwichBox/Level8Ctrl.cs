namespace Quibblix.Levels.L008;

/// <summary>The ending: the sandwich sinks into the blue box, a perfect fit, out of the dog's reach.</summary>
sealed class Level8Ctrl : LevelScript
{
    public required Node blueBox, dog;
    public required Sound cardBoxRotationSound;

    public void ShowLevelFinishAnim()
    {
        IsCompleted = true;
        Audio.PlaySoundLevel1(cardBoxRotationSound, 1);
        blueBox.Perform(SandwichBoxMoves.Packing, holds: true);

        // Packed away, and the dog knows it.
        dog.StopPerforming();
        dog.Perform(SandwichBoxMoves.Sulking, holds: true);
        After(0.7, () => Audio.PlaySoundLevel3(Sounds.Whimper, 0.7f));
        Finish(tickAfter: 0, completeAfter: 1.5);
    }
}
