namespace Quibblix.Levels.L128;

/// <summary>
/// The orange parachutist: he floats down to his place in mid-air beside the red one, and ten seconds later drops on down to the
/// ground, unless the red one is already dropping. Landed, he has won, and a new attempt starts.
/// </summary>
sealed class OrangeFall : LevelScript
{
    /// <summary>How long he waits in mid-air.</summary>
    const double Waiting = 10;

    public float speed = 75;

    public Vector2 pos;

    Level128Ctrl L128 => Controller<Level128Ctrl>();

    /// <summary>The wind that streams past him while he floats.</summary>
    public required Node FallAnim;

    /// <summary>He lets himself drop on down.</summary>
    public void DownFn()
    {
        if (L128.RedMove2 || IsCompleted)
            return;
        L128.OrangeMove2 = true;
        FallAnim.Active = false;
    }

    /// <summary>Up above the screen for a new attempt.</summary>
    public void BackToTop() => Node.Y = pos.Y = RedFall.Top;

    protected override void Begin()
    {
        L128.CP.Enabled = true;
        pos = Node.Position;
        FallAnim.Active = true;
    }

    protected override void Step()
    {
        if (L128.OrangeMove1)
        {
            pos.Y -= speed * Clock.Delta;
            L128.CP.Once = true;
            if (pos.Y <= RedFall.Hover)
            {
                L128.OrangeMove1 = false;
                After(Waiting, DownFn);
            }
            Node.Position = pos;
        }

        if (L128.OrangeMove2)
        {
            pos.Y -= speed * Clock.Delta;
            L128.CP.Enabled = false;
            if (pos.Y <= RedFall.Down)
            {
                L128.OrangeMove2 = false;
                L128.StartAgain();
            }
            Node.Position = pos;
        }
    }
}
