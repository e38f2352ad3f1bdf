namespace Quibblix.Levels.L077;

/// <summary>A light that is no torch: a tap rocks it and shows a cross on it. A finger that only scrolls the garden past it does not.</summary>
sealed class Level77Wrong : LevelScript, IPressHandler
{
    public void Tapped(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Perform(LongestBeamCast.Rocking);
        CrossAt(Node);
    }
}
