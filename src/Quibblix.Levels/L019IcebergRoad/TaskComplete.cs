/*
 * Plays the iceberg's melting when Sunrise calls Melt, and ends the level once that motion has run
 * its length.
 */
namespace Quibblix.Levels.L019;

/// <summary>Melts the iceberg into a puddle, which ends the level.</summary>
sealed class TaskComplete : LevelScript
{
    public required Node groundWater;

    public void Melt()
    {
        var melting = IcebergRoadClips.Melting;
        Audio.PlaySoundLevel3(Sounds.Melt, 1);
        Node.Perform(melting, holds: true);
        (groundWater.Active, groundWater.Scale) = (true, new(0.6f));
        // Growing for the motion's own length, 1.6 seconds, the puddle is full just as
        // MeltingComplete hides the iceberg.
        groundWater.ScaleTo(1.1f, melting.Length);
        After(melting.Length, MeltingComplete);
    }

    void MeltingComplete()
    {
        (Node.Visible, IsCompleted) = (false, true);
        Finish(tickAfter: 2, completeAfter: 0.5);
    }
}
