namespace Quibblix.Levels.L128;

/// <summary>
/// The red parachutist: he floats down to his place in mid-air and waits there with the cutter at his strings. Cut, he drops three
/// times as fast as he floated, and lands.
/// </summary>
sealed class RedFall : LevelScript
{
    /// <summary>Where the two stop in mid-air, where they land, and where a new attempt starts, above the ground.</summary>
    public const float Hover = 160, Down = 0, Top = 900;

    /// <summary>How much faster he drops than he floats.</summary>
    const float DropFactor = 3;

    /// <summary>How fast he floats down, in units a second.</summary>
    public float speed = 75;

    /// <summary>Where he is, above the ground.</summary>
    public Vector2 pos;

    Level128Ctrl L128 => Controller<Level128Ctrl>();

    /// <summary>His strings whole, and the ends left on him and on his canopy once they are cut.</summary>
    public required Node Cut1, Cut2, Cut3;

    /// <summary>The wind that streams past him while he floats, and the dust of his landing.</summary>
    public required Node FallAnim, SmokeAnim;

    /// <summary>The cutter and the line to cut along, there while he waits in mid-air.</summary>
    public required Node CutObject, CutObject2;

    /// <summary>The strings are cut: he drops, and his canopy sails away.</summary>
    public void DownFn()
    {
        if (L128.OrangeMove2)
            return;
        L128.RedMove2 = true;
        L128.Red1.Figure().Wearing(Face.Surprised);
        Cut1.Active = false;
        Cut2.Active = Cut3.Active = true;
        CutObject.Active = CutObject2.Active = false;
        L128.CutSound();
        SetFree(L128.glidercut);
    }

    /// <summary>Up above the screen for a new attempt.</summary>
    public void BackToTop() => Node.Y = pos.Y = Top;

    /// <summary>Floating again, without the cutter until he waits in mid-air.</summary>
    public void Ready()
    {
        FallAnim.Active = true;
        CutObject.Active = CutObject2.Active = false;
    }

    protected override void Begin()
    {
        pos = Node.Position;
        FallAnim.Active = true;
    }

    protected override void Step()
    {
        if (L128.RedMove1)
        {
            pos.Y -= speed * Clock.Delta;
            if (pos.Y < Hover)
            {
                L128.RedMove1 = false;
                CutObject.Active = CutObject2.Active = true;
            }
            Node.Position = pos;
        }

        if (L128.RedMove2)
        {
            FallAnim.Active = false;
            pos.Y -= speed * DropFactor * Clock.Delta;
            if (pos.Y < Down)
            {
                L128.RedMove2 = false;
                L128.Complete();
            }
            Node.Position = pos;
        }
    }

    // The canopy leaves him where it is, and sails up and off to the side.
    void SetFree(Node canopy)
    {
        canopy.MoveUnder(Node.Parent!);
        canopy.MoveTo(canopy.StagePosition + new Vector2(-420, 520), 3).Eased(Ease.In);
        canopy.TurnBy(40, 3);
        canopy.Perform(RedParachuteClips.SailingAway);
    }
}
