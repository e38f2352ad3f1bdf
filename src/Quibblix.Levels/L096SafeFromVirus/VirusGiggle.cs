namespace Quibblix.Levels.L096;

/// <summary>
/// A virus that a finger lands on giggles and wobbles, without taking the finger: it flies over the pouch and the girl, and a press
/// there is theirs.
/// </summary>
sealed class VirusGiggle : LevelScript
{
    protected override void Step()
    {
        if (IsCompleted || !Stage.Touches.JustLanded || !Node.IsOnShow || !Node.StageBounds.Contains(Stage.Touches.StagePosition))
            return;
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Tiny.Laugh, 0.5f);
    }
}
