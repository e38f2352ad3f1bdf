namespace Quibblix.Levels.L032;

/// <summary>The house is locked: a tap on it is wrong, though a pinch over it is not.</summary>
sealed class TouchHouse : LevelScript, IPressHandler
{
    public void Released(Finger finger)
    {
        if (IsCompleted || Controller<Level32Ctrl>().Used(finger))
            return;
        Cross();
        Node.Perform(GardenGateMoves.Locked);
        Audio.PlaySoundLevel1(Sounds.Knocking, 0.7f);
    }
}
