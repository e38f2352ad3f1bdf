namespace Quibblix.Levels.L034;

/// <summary>A part of the locker that a tap does not open. One with a sound of its own only makes that; any other shows a cross.</summary>
sealed class TouchLocker : LevelScript, IPressHandler
{
    public Sound? TapSound;

    public void Released(Finger finger)
    {
        if (TapSound is null)
        {
            CrossAt(Node);
            return;
        }

        Audio.PlaySoundLevel1(TapSound, 0.25f);
        Node.Perform(Reactions.Wobble);
    }
}
