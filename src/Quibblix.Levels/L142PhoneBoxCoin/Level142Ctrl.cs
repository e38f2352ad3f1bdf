namespace Quibblix.Levels.L142;

/// <summary>
/// The man at the dead telephone, the level's own table of screen sizes, and the answer: a coin in the slot puts his call through.
/// </summary>
sealed class Level142Ctrl : LevelScript, IFitsOwnScreen
{
    /// <summary>The play area, which the screen-size table shrinks, grows or moves.</summary>
    public required Node container;

    /// <summary>The telephone box, which rattles at a knock, and the phone in it, which only buzzes.</summary>
    public required Node box, slot;

    /// <summary>The man waiting at the phone, and talking on it.</summary>
    public required Node manNormal;
    public required AlphaVideoPlayer waiting, manTalking;

    public required Sound coinDropSound, manHappySound, questionSound;

    /// <summary>The coin is in the slot, and cannot be taken again.</summary>
    public bool CoinInSlot;

    /// <summary>Counts the question-sound calls, which sound on the first and every third.</summary>
    int soundLoop;

    /// <summary>The call is through: the question sound keeps quiet.</summary>
    bool stopqussound;

    public void ScaleGameWithMultipleResolutions()
    {
        switch (Device.Info.ScreenWidth, Device.Info.ScreenHeight)
        {
            case (320, 480) or (486, 720) or (640, 960):
                ScaleDown(container, 25);
                PositionUp(container, 30);
                break;
            case (480, 640) or (600, 800) or (768, 1024):
                ScaleDown(container, 40);
                PositionUp(container, 30);
                break;
            case (480, 800):
                ScaleDown(container, 10);
                break;
            case (1536, 2048) or (1620, 2160):
                ScaleDown(container, 43);
                PositionUp(container, 20);
                break;
            case (1600, 2560):
                ScaleDown(container, 20);
                break;
            case (1668, 2224):
                ScaleDown(container, 45);
                break;
            case (1668, 2388):
                ScaleDown(container, 40);
                break;
            case (2048, 2732):
                ScaleDown(container, 48);
                break;
            case (1080, 2280):
                PositionDown(container, 80);
                break;
            case (1080, 2340):
                PositionDown(container, 40);
                ScaleUp(container, 10);
                break;
            case (1125, 2436) or (1440, 2960) or (1440, 3040):
                PositionDown(container, 40);
                break;
            case (1200, 1920):
                ScaleDown(container, 15);
                break;
        }
    }

    public static void ScaleDown(Node obj, float value) => obj.Scale -= obj.Scale * value / 100;

    public static void ScaleUp(Node obj, float value) => ScaleDown(obj, -value);

    public static void PositionUp(Node obj, float value) => obj.Y += value;

    public static void PositionDown(Node obj, float value) => PositionUp(obj, -value);

    /// <summary>Called at each of his loops: asks on the first and on every third after it, never under the loading panel.</summary>
    public void QusSound1()
    {
        if (IsLoading || stopqussound)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(questionSound, 1);
        soundLoop = (soundLoop + 1) % 3;
    }

    /// <summary>The coin is in the slot.</summary>
    public void RightCoinDrop()
    {
        Audio.PlaySoundLevel2(coinDropSound, 1);
        IsCompleted = true;
        SwapTo(manTalking, [waiting], SuccessVideoLoaded);
        Finish(tickAfter: 4, completeAfter: 1);
    }

    protected override void Wake()
    {
        waiting.videoLoopReached += QusSound1;
        waiting.videoLoaded += QusSound1;
        manNormal.OnPress(() => React(waiting.Figure("man"), PhoneBoxCoinClips.Shaking, Sounds.Man.Angry));
        box.OnPress(() => React(box, Reactions.Shudder(3), Sounds.Rattle));
        slot.OnPress(() => React(box["payphone"], Reactions.Shudder(2, seconds: 0.3), Sounds.Buzzer));
    }

    void SuccessVideoLoaded()
    {
        stopqussound = true;
        Audio.PlaySoundLevel2(manHappySound, 1);
        manNormal.Active = false;
    }

    void React(Node thing, Motion motion, Sound sound)
    {
        thing.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
