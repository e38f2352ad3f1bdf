namespace Quibblix.Levels.L070;

/// <summary>
/// The woman walks while an arrow button is held. Into the gap she falls and the crocodiles take the level back to its start; out
/// past the screen's edge it starts again at once.
/// </summary>
sealed class Level70Ctrl : LevelScript
{
    /// <summary>
    /// She has been walked since the game started, at this level or an earlier visit of it, and so the scene may scroll. The mark of
    /// it lies on the game's overlay, which lasts as long as the game runs and not one start longer.
    /// </summary>
    public static bool IsDriving => Overlay.Find<Walked>() is not null;

    public required Node Player, Playertarget, bridgeobj, joy;
    public required StateMachine WaterAnimation, Moods;

    /// <summary>The gap she falls into, the far side where she is across, and the zone beyond the screen's edge the way she came.</summary>
    public required ContactWatch gap, farSide, wayBack;

    /// <summary>Her pace, in world units a second.</summary>
    public required float speed;

    public required Sound CarAud1, CarAud2, WaterAudio;

    public bool isButtonDown, isLeftButton;

    bool isFelled, isCarCollision, longpress, Once;

    protected override void Wake() => gap.Began += _ => isCarCollision = true;

    /// <summary>A long press on an arrow: her footsteps sound on while she walks.</summary>
    public void LongPressFn() => (longpress, Once) = (true, true);

    protected override void Step()
    {
        if (IsCompleted)
            return;
        if (farSide.IsOn && !isFelled)
        {
            // Across: she stops and is glad.
            if (!Moods.Flag("isCheering"))
                Arrive();
            return;
        }
        if (isButtonDown)
        {
            if (longpress && Once)
            {
                Once = false;
                Audio.PlaySoundLoop(CarAud2, 0.5f);
            }
            var direction = isLeftButton ? -1 : 1;
            Player.Shift(new(direction * speed * Screen.WorldUnit * Clock.Delta, 0));
            Player.Scale = new(direction * WomanSize, WomanSize);
            if (!IsDriving)
                Overlay.Attach(new Walked());
            Moods.Set("isRunning", true);
        }
        else
            Moods.Set("isRunning", false);

        if (isCarCollision && !isFelled)
        {
            Player.Get<Body>().Restraint = Restraint.None;
            Moods.Set("isFallingcar", true);
            Run(Crocodiles());
            isFelled = true;
        }
        if (wayBack.IsOn && !isFelled)
        {
            Restart();
            isFelled = true;
        }
    }

    const float WomanSize = ScrolledBridgeClips.WomanSize;

    void Arrive()
    {
        Moods.Set("isRunning", false);
        Moods.Set("isCheering", true);
        joy.Active = true;
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel2(Sounds.Woman.Cheer, 1);
    }

    IEnumerable<Wait> Crocodiles()
    {
        yield return Wait.Seconds(0.8);
        Player.Visible = false;
        WaterAnimation.Fire("splash");
        Audio.PlaySoundLevel1(WaterAudio, 0.5f);
        yield return Wait.Seconds(3);
        Restart();
    }

    /// <summary>The mark that she has been walked.</summary>
    sealed class Walked : Component;
}
