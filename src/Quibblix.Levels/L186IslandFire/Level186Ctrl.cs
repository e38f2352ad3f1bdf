namespace Quibblix.Levels.L186;

/// <summary>
/// The bottle breaks at two taps within one of the level's back-to-back windows of a second. Once its thick bottom lies on the sand
/// right under the sun, the clouds drift off, and with the bottle broken the sun's light is gathered onto the wood: the fire catches.
/// </summary>
sealed class Level186Ctrl : LevelScript
{
    public required Node Glass, Sun, firevfx;
    public required Node[] Clouds, Pieces;
    public required Level186Sun L186S;
    public required Level186Anims Sunray;
    public required AlphaVideoPlayer QueVid, AnsVid;
    public required Sound LoopWaterSound, GlassBrokeSound, RayFireSound;

    /// <summary>The bottle is broken.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>The clouds have been set drifting; the fire has been lit, which happens once.</summary>
    public bool CloudsDrifting { get; private set; }
    public bool IsLit { get; private set; }

    Job? lapping;

    protected override void Wake()
    {
        Glass.With(new DoubleTap(TryToBreakBottle) { FixedWindows = true });
        foreach (var piece in Pieces)
            piece.Active = false;
    }

    protected override void Begin() => Audio.PlaySoundLoop(LoopWaterSound, 0.2f);

    void TryToBreakBottle()
    {
        if (IsCompleted || IsBroken)
            return;
        IsBroken = true;
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel1(GlassBrokeSound, 1);
        Glass.Get<GameItem>().Enabled = false;
        Glass.Get<Image>().Enabled = false;
        Glass.TakesHits = false;
        Glass["broken"].Active = true;
        foreach (var piece in Pieces)
        {
            piece.Active = true;
            piece.Perform(Reactions.Bounce);
        }
        lapping = Every(3, 3, WaterSound);
    }

    protected override void Step()
    {
        if (!L186S.IsUnderTheSun)
            return;
        if (!CloudsDrifting)
        {
            CloudsDrifting = true;
            foreach (var cloud in Clouds)
                cloud.Get<MoveCloud>().Enabled = true;
            Sun.SiblingIndex = Sun.Parent!.Children.Count;
        }
        if (IsBroken && !IsLit)
            Light();
    }

    // The win: the sun's light is gathered onto the wood, and a moment later the fire catches.
    void Light()
    {
        IsLit = IsCompleted = true;
        AnswerFound();
        Audio.StopSoundLevel1();
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel3(Sounds.Sparkle, 0.8f);
        Sunray.Shine(Sun, L186S.Node);
        Run(DoThings());
    }

    public void RayFireSoundCall() => Audio.PlaySoundLevel2(RayFireSound, 0.6f);

    IEnumerable<Wait> DoThings()
    {
        yield return Wait.Seconds(0.5);
        firevfx.Active = true;
        SwapTo(AnsVid, [QueVid]);
        After(0.15, WaterSound);
        yield return Wait.Seconds(2.2);
        lapping?.Cancel();
        Finish(tickAfter: 0, completeAfter: 0.5);
    }

    void WaterSound() => Audio.PlaySoundLevel3(LoopWaterSound, 0.5f);
}
