namespace Quibblix.Game.Core;

/// <summary>Shrinks its node to the height of a background that is too low for it.</summary>
public sealed class ScaleDownTab : Component
{
    public required Node bg;

    /// <summary>Taken off the scale, to leave a margin.</summary>
    public float buffer;

    protected override void Begin()
    {
        if (bg.Size.Y < Node.Size.Y)
            Node.Scale = new(bg.Size.Y / Node.Size.Y - buffer);
    }
}
