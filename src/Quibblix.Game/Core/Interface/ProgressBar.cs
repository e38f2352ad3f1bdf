namespace Quibblix.Game.Core;

/// <summary>Stretches a rounded fill along its node.</summary>
public sealed class ProgressBar : Component
{
    public required Node Fill { get; init; }

    public required Node Gloss { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            // Never narrower than it is tall, or its round ends would not fit the track's.
            var thickness = Fill.Size.Y;
            var width = field == 0 ? 0 : float.Lerp(thickness, Node.Size.X - Node.Size.Y + thickness, field);
            Fill.Size = Fill.Size with { X = width };
            Gloss.Size = Gloss.Size with { X = Math.Max(0, width - 21) };
        }
    }
}
