namespace Quibblix.Levels.L077;

/// <summary>Calls back on a tap: a finger that lands and lifts again without scrolling the garden.</summary>
sealed class Tapping(Action tapped) : LevelScript, IPressHandler
{
    public void Tapped(Finger finger)
    {
        if (!IsCompleted)
            tapped();
    }
}

static class TappingWords
{
    public static Node OnTap(this Node node, Action tapped) => node.With(new Tapping(tapped));
}
