namespace Quibblix.Levels.L112;

/// <summary>The sponge. Each time it comes into a part of the wool it counts a stroke, and it brings up the lather it passes.</summary>
sealed class WoolDrag : LevelScript, IContactHandler
{
    public const string WoolTag = "L112Collider";

    const int Strokes = 6;

    static readonly Motion Frothing = Motion.Lasting(0.35).PopIn("", 0, 0.35);

    public required Level112Ctrl L112;

    /// <summary>The sheep is being made beautiful.</summary>
    public bool Once { get; private set; }

    public void ContactBegan(Collider other)
    {
        var part = other.Node;
        if (part.Tag == WoolTag)
        {
            L112.Count++;
            if (L112.Count == Strokes && !Once)
            {
                L112.Complete();
                L112.Count = 0;
                Once = true;
            }
        }
        else if (part.Tag == Level112Ctrl.BubbleTag)
        {
            part.Get<Image>().Enabled = true;
            part.Perform(Frothing);
        }
    }
}
