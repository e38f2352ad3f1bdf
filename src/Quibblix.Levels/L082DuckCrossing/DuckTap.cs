namespace Quibblix.Levels.L082;

/// <summary>
/// The duckling. The hop button takes him one place further over the road; a car that touches him knocks him over, and he starts
/// again from the kerb. He is drawn in front of the lanes behind him and behind the lanes in front of him.
/// </summary>
sealed class DuckTap : LevelScript
{
    const int Hops = 8;
    const double Dazed = 1;

    /// <summary>How long he takes to pop up at the kerb again, after which the hop button works again.</summary>
    const double Recovery = 0.35;

    /// <summary>The duckling as he waits and hops; its "Anim" is 1 while he hops.</summary>
    public required Node DuckNormal;

    public required StateMachine Anim;

    /// <summary>Knocked over by a car going left (lanes 1 and 3), and by one going right (lanes 2 and 4).</summary>
    public required AlphaVideoPlayer DuckLeft, DuckRight;

    /// <summary>The feathers he leaves on the road when he is knocked over, one way or the other.</summary>
    public required Node Blood1, Blood2;

    /// <summary>The kerb where he starts, and his eight places over the road.</summary>
    public required Node[] Pos;

    /// <summary>The lanes, back to front, with the height their cars drive at.</summary>
    public required (Node Lane, float Y)[] Lanes;

    /// <summary>The hop button.</summary>
    public required Button Tap;

    Node CurrPos = null!;
    int i;
    bool Collision;

    Level82Ctrl L82 => Controller<Level82Ctrl>();

    /// <summary>Hops done so far.</summary>
    public int HopsDone => i;

    /// <summary>Bound to the hop button.</summary>
    public void DuckTapFn()
    {
        if (!DuckNormal.Active)
            return;
        L82.JumpSound();
        Tap.Usable = false;
        if (i >= Hops)
            return;
        CurrPos = Pos[i + 1];
        Anim.Set("Anim", 1);
        Node.MoveTo(CurrPos.StagePosition, DuckCrossingClips.HopSeconds).Then(TweenComplete);
    }

    public void TweenComplete()
    {
        if (Collision)
            return;
        Anim.Set("Anim", 0);
        if (++i == Hops)
            L82.Complete();
        Tap.Usable = true;
    }

    protected override void Wake() => Node.OnContact(Met);

    // Lanes 1 and 3 drive to the left, 2 and 4 to the right.
    void Met(Node other)
    {
        if (Collision)
            return;
        switch (L82.LaneOf(other))
        {
            case 1 or 3:
                Knocked(DuckLeft, Blood1);
                break;
            case 2 or 4:
                Knocked(DuckRight, Blood2);
                break;
        }
    }

    /// <summary>After a knock: a cross, and the duckling back at the kerb with no hops counted.</summary>
    public void ResetFn()
    {
        CrossAt(Node);
        DuckNormal.Active = true;
        (DuckLeft.Shown, DuckRight.Shown) = (false, false);
        i = 0;
        Node.StagePosition = Pos[0].StagePosition;
        Collision = false;
        (Blood1.Active, Blood2.Active) = (false, false);
        Anim.Set("Anim", 0);
        DuckNormal.Perform(DuckCrossingClips.Recovering);
        After(Recovery, BtnActiveFn);
    }

    /// <summary>Makes the hop button work again once he is back on his feet.</summary>
    public void BtnActiveFn() => Tap.Usable = true;

    protected override void Begin() => (i, Collision, CurrPos) = (0, false, Pos[0]);

    protected override void Step()
    {
        // Behind every lane whose cars drive further up the road than his feet; in front of them all while he tumbles.
        var index = Collision ? Lanes.Length : Lanes.Count(lane => lane.Y > Node.Y);
        if (Node.SiblingIndex != index)
            Node.SiblingIndex = index;
    }

    void Knocked(AlphaVideoPlayer video, Node feathers)
    {
        L82.HitSound();
        Tap.Usable = false;
        Collision = true;
        video.Play();
        Run(Fall());

        IEnumerable<Wait> Fall()
        {
            yield return video.FirstFrames();
            video.Shown = true;
            DuckNormal.Active = false;
            feathers.Active = true;
            After(Dazed, ResetFn);
        }
    }
}
