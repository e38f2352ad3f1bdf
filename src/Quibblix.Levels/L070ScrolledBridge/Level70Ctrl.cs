namespace Quibblix.Levels.L070;

/// <summary>
/// The woman walks while an arrow button is held. Into the gap she falls and the crocodiles take the level back to its start; out
/// past the screen's edge it starts again at once.
/// </summary>
sealed class Level70Ctrl : LevelScript
{
    /// <summary>She is in the zone beyond the screen's edge.</summary>
    public static bool isLevelFail;

    /// <summary>Cleared with the level; nothing here anchors the bridge, which is the slot's affair.</summary>
    public static bool SlotFixed;

    // Who walked her, kept for as long as the game runs and not one start longer: a later start has a phone of its own.
    static Device? drivenOn;

    /// <summary>She has been walked since the game started, at this level or an earlier visit of it, and so the scene may scroll.</summary>
    public static bool isDriving => drivenOn is not null && drivenOn == Device;

    public required Node Player, Playertarget, bridgeobj;
    public required StateMachine WaterAnimation;

    /// <summary>Her pace, in world units a second.</summary>
    public required float speed;

    public required Sound CarAud1, CarAud2, WaterAudio;

    public bool isButtonDown, isLeftButton;

    bool isFelled, longpress, Once;

    StateMachine Moods => field ??= Player.FindBelow<StateMachine>().First();

    protected override void Wake()
    {
        Node.Tag = "level";
        Player.Tag = "Player";
        bridgeobj.Tag = "Bridge";
        Playertarget.Tag = "Target";
        (isLevelFail, SlotFixed, DataManager.isCarCollision, IsCompleted) = (false, false, false, false);
    }

    /// <summary>A long press on an arrow: her footsteps sound on while she walks.</summary>
    public void LongPressFn() => (longpress, Once) = (true, true);

    protected override void Step()
    {
        if (IsCompleted)
            return;
        if (DataManager.isBridgeLComplete && !isFelled)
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
            drivenOn = Device;
            Moods.Set("isRunning", true);
        }
        else
            Moods.Set("isRunning", false);

        if (DataManager.isCarCollision && !isFelled)
        {
            Player.Get<Body>().Restraint = Restraint.None;
            Moods.Set("isFallingcar", true);
            Run(Crocodiles());
            isFelled = true;
        }
        if (isLevelFail && !isFelled)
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
        Player["joy"].Active = true;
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
}
