namespace Quibblix.Levels.L050;

/// <summary>A tree that shivers when tapped: a few quick swings, one a step, and back upright.</summary>
sealed class TreeTouch : LevelScript, IPressHandler
{
    /// <summary>The swing, in degrees.</summary>
    public float tiltDiffernce = 5;

    /// <summary>How long a shiver lasts, in pairs of swings.</summary>
    public float EnteredCount = 3;

    /// <summary>Whether the next swing turns it back the other way; it stays as the last shiver left it.</summary>
    bool Right;

    bool playing;
    float count;
    Node tree = null!;

    protected override void Begin() => (tree, count) = (Node.Parent!, EnteredCount);

    public void Tapped(Finger finger)
    {
        if (IsCompleted || playing)
            return;
        playing = true;
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.5f);
    }

    protected override void Step()
    {
        if (!playing)
            return;
        if (Right)
        {
            tree.Angle += tiltDiffernce;
            Right = false;
            return;
        }
        tree.Angle -= tiltDiffernce;
        Right = true;
        if (count > 0)
        {
            count--;
            return;
        }
        (playing, tree.Angle, count) = (false, 0, EnteredCount);
    }
}
