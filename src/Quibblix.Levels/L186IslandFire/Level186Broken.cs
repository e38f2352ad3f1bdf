namespace Quibblix.Levels.L186;

/// <summary>The bottle's broken neck: it can be carried, in front of everything, and always goes back with a cross.</summary>
sealed class Level186Broken : GameItem
{
    public Level186Broken() => (ReadyAfter, HomeAtEachDrag, isVibrate) = (0, true, false);
}
