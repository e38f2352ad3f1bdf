namespace Quibblix.Levels.L035;

/// <summary>One ray of the sun.</summary>
sealed class SunPiece : Component
{
    public required int index;

    /// <summary>The contacts left until it is erased.</summary>
    public int touchCount = 4;
}
