namespace Quibblix.Levels.L032;

/// <summary>Zooms out after a long press, and lets the puppy in once the gate is tapped.</summary>
sealed class Level32Ctrl : PinchZoom
{
    public required TouchGate Gate;
    public required Sound BirdSound;
    public required Node house, girl, puppy;

    bool longpress;

    /// <summary>Set by a tap on the gate; it waits here while a panel covers the level.</summary>
    public bool Complete { get; set; }

    protected override bool CanZoom => longpress && base.CanZoom;

    public void LongPressFn() => longpress = true;

    protected override void Begin() => Every(0, 30, () => Audio.PlaySoundLevel2(BirdSound, 1));

    protected override void Snapped() => Gate.Enabled = true;

    protected override void Step()
    {
        base.Step();
        if (Complete && !IsCompleted && !IsCovered)
            ShowLevelFinishAnim();
    }

    void ShowLevelFinishAnim()
    {
        IsCompleted = girl.Active = true;
        Audio.PlaySoundLevel1(Sounds.Creak, 0.7f);
        Gate.Node.Perform(GardenGateMoves.Opening, holds: true);
        house.Perform(GardenGateMoves.Welcoming, holds: true);
        puppy.Perform(GardenGateMoves.RunningHome, holds: true);
        Finish(tickAfter: 0.25, completeAfter: 1);
    }
}
