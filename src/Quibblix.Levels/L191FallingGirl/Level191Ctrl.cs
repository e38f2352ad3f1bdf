namespace Quibblix.Levels.L191;

/// <summary>
/// The girl falls from the plane. At the bottom of the tall picture an umbrella lies among other things; brought up to her, it opens,
/// and she floats down to a soft landing. If she falls too far first, the picture shows her tumble past and she falls again from
/// the top, with a cross.
/// </summary>
sealed class Level191Ctrl : LevelScript
{
    /// <summary>How far the picture must be drawn up before the things at the bottom can be taken.</summary>
    public const float End = 1000;

    public required Node Scroll, umbrella, plane;
    public required ScrollView ScrollRect;
    public required AlphaVideoPlayer Girl1, Girl2, Girl3, Girl4;
    public required GirlFall GF;
    public required Node[] Items, Spots;
    public required Sound AnsSound, CardSound, WindSound;

    /// <summary>The phase of her fall: 1 before the bottom is reached, 2 while the things there can be taken, 3 under the umbrella.</summary>
    public bool GirlMove1 { get; set; } = true;
    public bool GirlMove2 { get; set; }
    public bool GirlMove3 { get; set; }

    /// <summary>The bottom of the picture has not been reached in this fall.</summary>
    public bool Once { get; private set; } = true;

    /// <summary>Set when she has landed, so that the ending plays once.</summary>
    public bool IsWon { get; private set; }

    /// <summary>While she tumbles past before a new fall.</summary>
    public bool IsResetting { get; private set; }

    protected override void Begin()
    {
        WindSoundFn();
        EnableItems(false);
        Fly();
    }

    protected override void Step()
    {
        if (Once && !IsResetting && Scroll.Position.Y >= End)
            ReachedBottom();
        if (GirlMove2 && umbrella.StageBounds.Overlaps(GF.CatchArea))
            Caught();
    }

    void ReachedBottom()
    {
        Once = false;
        (GirlMove1, GirlMove2, GirlMove3) = (false, true, false);
        EnableItems(true);
    }

    void EnableItems(bool on)
    {
        foreach (var item in Items)
            foreach (var drag in item.Components.OfType<IDragHandler>().Cast<Component>())
                drag.Enabled = on;
    }

    // The umbrella has reached her: she takes it, it opens, and she floats down.
    void Caught()
    {
        (GirlMove1, GirlMove2, GirlMove3) = (false, false, false);
        EnableItems(false);
        ScrollRect.Enabled = false;
        umbrella.Active = false;
        SwapTo(Girl2, [Girl1], () =>
        {
            CardSoundFn();
            After(Girl2.GetDurationSec, () => SwapTo(Girl3, [Girl2], () => (GirlMove1, GirlMove2, GirlMove3) = (false, false, true)));
        });
    }

    /// <summary>Her feet are on the grass: the level is won.</summary>
    public void Complete()
    {
        if (IsWon)
            return;
        IsWon = IsCompleted = true;
        GirlMove3 = false;
        SwapTo(Girl4, [Girl3], () =>
        {
            AnsSoundFn();
            Finish(tickAfter: 2, completeAfter: 1);
        });
    }

    /// <summary>She has fallen past her limit: the picture follows her down as she tumbles past, and then she falls again.</summary>
    public void Missed()
    {
        if (IsResetting || IsWon)
            return;
        IsResetting = true;
        (GirlMove1, GirlMove2, GirlMove3) = (false, false, false);
        EnableItems(false);
        Run(RestartFn1());
    }

    IEnumerable<Wait> RestartFn1()
    {
        // Where she is seen plunge past, wherever the picture was.
        ScrollRect.Enabled = false;
        var toSeeHer = Math.Clamp(-100 - GF.StartPosition.Y, 0, ScrollRect.Content.Size.Y - Screen.Height);
        Scroll.SlideTo(new(0, toSeeHer), 0.5);
        Audio.PlaySoundLevel3(Sounds.Child.Scream, 0.6f);
        GF.Plunge();
        yield return Wait.Seconds(1.1);

        Scroll.CancelTweens();
        Scroll.Position = Vector2.Zero;
        GF.FallAgain();
        for (var i = 0; i < Items.Length; i++)
        {
            Items[i].CancelTweens();
            if (Items[i].Parent != Spots[i].Parent)
                Items[i].MoveUnder(Spots[i].Parent!);
            Items[i].Position = Spots[i].Position;
            Items[i].Active = true;
        }
        Girl1.Play();
        yield return Girl1.FirstFrames();
        (Girl1.Shown, Girl2.Shown, Girl3.Shown) = (true, false, false);
        (GirlMove1, GirlMove2, GirlMove3) = (true, false, false);
        Cross();
        ScrollRect.Enabled = true;
        Once = true;
        IsResetting = false;
        Fly();
    }

    // The plane she fell from flies on, off the edge of the picture.
    void Fly()
    {
        plane.CancelTweens();
        plane.Position = FallingGirlScene.PlaneStart;
        plane.SlideTo(FallingGirlScene.PlaneStart + new Vector2(420, 60), 6);
    }

    void WindSoundFn() => Audio.PlaySoundLoop(WindSound, 0.5f);

    void CardSoundFn() => Audio.PlaySoundLevel2(CardSound, 1);

    void AnsSoundFn()
    {
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel1(AnsSound, 1);
    }
}
