namespace Quibblix.Levels.L136;

/// <summary>The fly on the sugar: every tap on it smacks, and two within two seconds finish it.</summary>
sealed class TapBug : LevelScript, IPressHandler
{
    public void Pressed(Finger finger) => Controller<Level136Ctrl>().TapSoundFn();

    public void Released(Finger finger) { }

    public void Tapped(Finger finger) { }
}
