namespace Quibblix.Levels.L175;

/// <summary>
/// Sunshine or water makes both plants grow alike, and four seconds later the level starts again with a cross. Only making the
/// right one smaller leaves the other one bigger.
/// </summary>
sealed class Level175Ctrl : LevelScript
{
    /// <summary>The two plants growing, and the still pictures they replace.</summary>
    public required AlphaVideoPlayer Plant1, Plant2;

    public required Node P1, P2;

    /// <summary>The level's sounds, beside it on the root.</summary>
    public Level175SoundCtrl SoundCtrl => Node.Get<Level175SoundCtrl>();

    /// <summary>The sun has reached the middle of the sky, or the can has poured.</summary>
    public void OnCenterHit()
    {
        if (IsCompleted)
            return;
        Plant1.Play();
        Plant2.Play();
        Run(LagForVid());
        SoundCtrl.PlantGrow();
        After(4, Restart175);
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return Plant1.FirstFrames();
        (Plant1.Shown, Plant2.Shown) = (true, true);
        P1.Active = P2.Active = false;
    }

    // The cross stays on the two grown plants for a moment before the level starts again, so that it is seen what it is for.
    void Restart175()
    {
        if (IsCompleted)
            return;
        Cross();
        After(1, () =>
        {
            if (!IsCompleted)
                Restart();
        });
    }
}
