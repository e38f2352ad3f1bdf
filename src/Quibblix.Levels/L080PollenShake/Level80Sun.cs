namespace Quibblix.Levels.L080;

/// <summary>The sun: once the cloud is off it, it slips out to a clear patch of sky, and the wind sets the other clouds drifting.</summary>
sealed class Level80Sun : LevelScript
{
    /// <summary>The size it settles at, out in the sky.</summary>
    const float OutSize = 0.8f;

    /// <summary>In world units a second.</summary>
    public int speed = 5;

    public required Node target;
    public required Node Clouds1, Clouds2, Clouds3, Clouds4;

    Level80Ctrl Level => Controller<Level80Ctrl>();

    bool beaming;

    protected override void Step()
    {
        if (!Level.IsCollided)
            return;
        Node.WorldPosition = Vector2.Distance(Node.WorldPosition, target.WorldPosition) <= speed * Clock.Delta
            ? target.WorldPosition
            : Node.WorldPosition + Vector2.Normalize(target.WorldPosition - Node.WorldPosition) * speed * Clock.Delta;
        // Eased rather than snapped, so that the sun is not seen to jump as it comes out.
        Node.Scale = Vector2.Lerp(Node.Scale, new(OutSize), 0.25f);
        foreach (var cloud in (Node[])[Clouds1, Clouds2, Clouds3, Clouds4])
            cloud.Get<MoveCloud>().Enabled = true;
        if (beaming)
            return;
        beaming = true;
        Node.Perform(PollenShakeClips.Beaming, holds: true);
        Node.Looping(PollenShakeClips.Shining);
    }
}
