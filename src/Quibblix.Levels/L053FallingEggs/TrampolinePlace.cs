namespace Quibblix.Levels.L053;

/// <summary>One of the three places the trampoline can stand in, and the end of it that stays put there when it is stretched.</summary>
sealed class TrampolinePlace : Component
{
    /// <summary>0 for the left end, 1 for the right, ½ for the middle.</summary>
    public required float fixedShare;
}
