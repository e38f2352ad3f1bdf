namespace Quibblix.Levels.L111;

/// <summary>The kennel takes the lantern in, and a moment later the hidden guest is out.</summary>
sealed class LampDrop : LevelScript, IDropHandler
{
    /// <summary>The lantern's name, which the player knows it by.</summary>
    public const string Lantern = "Lantern";

    /// <summary>How fast the lantern sinks into the doorway, and the height above the kennel's foot where it is all the way in.</summary>
    const float SinkSpeed = 500, InAt = 125;

    Level111Ctrl L111 => Controller<Level111Ctrl>();

    Vector2 pos;
    bool Down;

    public void Dropped(Node item, Finger finger)
    {
        var lamp = L111.Lamp;
        // Only a lantern that was carried here, not one that a finger of a pinch slid off.
        if (item != lamp.Node || Down || IsCompleted || !lamp.IsHeld)
            return;
        lamp.Settle();
        lamp.Enabled = false;
        pos = item.StagePosition - L111.Kennel.StagePosition;
        Down = true;
        L111.LampIn();
        item.Visible = false;
    }

    protected override void Step()
    {
        if (!Down)
            return;
        pos.Y -= SinkSpeed * Clock.Delta;
        if (pos.Y < InAt)
        {
            Down = false;
            L111.Complete();
        }
    }
}
