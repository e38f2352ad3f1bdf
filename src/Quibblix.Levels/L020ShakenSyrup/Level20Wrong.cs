namespace Quibblix.Levels.L020;

/// <summary>Shows a cross where the finger lifts.</summary>
sealed class Level20Wrong : LevelScript, IPressHandler
{
    public void Released(Finger finger) => CrossAtFinger();
}
