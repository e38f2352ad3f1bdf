namespace Quibblix.Levels.L154;

/// <summary>The dog's paw, up close: two taps within half a second lift it.</summary>
sealed class TapItems : LevelScript
{
    public required Level154Ctrl L154;

    /// <summary>The time within which the second tap must follow the first.</summary>
    public float duration = 0.5f;

    protected override void Wake() => Node.With(new DoubleTap(L154.Complete) { Window = duration });
}
