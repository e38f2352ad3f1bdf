/*
 * Plays the sound and the motion as the finger goes down, without waiting for its release.
 */
namespace Quibblix.Levels.L032;

/// <summary>Moos when touched.</summary>
sealed class ClickCow : LevelScript, IPressHandler
{
    public required Sound CowSound;

    public void Pressed(Finger finger)
    {
        Audio.PlaySoundLevel1(CowSound, 0.25f);
        Node.Perform(GardenGateMoves.Mooing);
    }
}
