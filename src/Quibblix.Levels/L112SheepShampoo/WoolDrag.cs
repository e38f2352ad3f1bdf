namespace Quibblix.Levels.L112;

/// <summary>
/// The sponge. Each time it comes into a part of the wool it counts a stroke, fills the ring above it by a share and brings up the
/// lather it passes.
/// </summary>
sealed class WoolDrag : LevelScript
{
    const int Strokes = 6;

    static readonly Motion Frothing = Motion.Lasting(0.35).PopIn("", 0, 0.35);

    public required Level112Ctrl L112;

    /// <summary>The parts of the wool that a stroke comes into.</summary>
    public required Node[] rubs;

    /// <summary>How much scrubbing is done, shown above the sponge while it is held.</summary>
    public required ProgressRing ring;

    /// <summary>The sheep is being made beautiful.</summary>
    public bool Once { get; private set; }

    protected override void Wake() => Node.OnContact(Met);

    void Met(Node part)
    {
        if (rubs.Contains(part))
        {
            L112.Count++;
            ring.Show(Node.StagePosition, (float)L112.Count / Strokes);
            if (L112.Count == Strokes && !Once)
            {
                L112.Complete();
                L112.Count = 0;
                Once = true;
                ring.Hide();
            }
        }
        else if (part.Parent == L112.Anim5)
        {
            part.Get<Image>().Enabled = true;
            part.Perform(Frothing);
        }
    }
}
