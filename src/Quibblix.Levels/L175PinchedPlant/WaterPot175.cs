namespace Quibblix.Levels.L175;

/// <summary>
/// The watering can. Let go anywhere, it flies up over the plants and waters them, which makes both grow, and comes back four
/// seconds later. From then on the sun cannot be grabbed.
/// </summary>
sealed class WaterPot175 : QuietItem
{
    Level175Ctrl LvlCtrl => Controller<Level175Ctrl>();

    Level175SoundCtrl SoundCtrl => LvlCtrl.SoundCtrl;

    /// <summary>The sun, which stops taking fingers once the plants are watered.</summary>
    public required Node img_sun;

    /// <summary>The drops from its spout.</summary>
    public required Particles prt;

    public bool Movable { get; private set; } = true;

    public WaterPot175() => (Lifts, HomeAtEachDrag, ReturnSeconds) = (false, true, 0.1);

    protected override bool CanDrag => base.CanDrag && Movable;

    protected override void LetGo()
    {
        IsMoving = true;
        if (!Movable)
            return;
        Movable = false;
        LvlCtrl.After(2, LvlCtrl.OnCenterHit);
        img_sun.TakesHits = false;
        After(0.5, PlayPart);
        Node.StagePosition = PinchedPlantClips.Pouring;
        Node.Perform(PinchedPlantClips.Tipping);
        After(4, WaitAndReturn);
        if (isWrongRequired)
            CrossAt(Node);
    }

    void PlayPart()
    {
        if (prt.IsPlaying)
            return;
        prt.IsPlaying = true;
        SoundCtrl.Water();
        After(3, () => prt.IsPlaying = false);
    }

    void WaitAndReturn() => FlyHome();

    protected override void Returned() => Movable = true;
}
