namespace Quibblix.Levels.L139;

/// <summary>The hat's own collider: it counts each time the hat goes into a place where it is shaken, and at the fourth the gift falls out.</summary>
sealed class CapShake : LevelScript, IContactHandler
{
    public const string ZoneTag = "L139Collider";

    public const int ShakesNeeded = 4;

    Level139Ctrl L139 => Controller<Level139Ctrl>();

    bool once;

    public void ContactBegan(Collider other)
    {
        if (other.Node.Tag == ZoneTag && !once)
        {
            L139.Count++;
            L139.Shaken();
            L139.Hat.Swing.Figure().Perform(Reactions.Shudder(10, seconds: 0.25));
        }
        if (L139.Count != ShakesNeeded || once)
            return;
        once = true;
        L139.Complete();
        Node.TakesHits = false;
        Enabled = false;
    }
}
