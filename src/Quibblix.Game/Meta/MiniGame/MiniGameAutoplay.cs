namespace Quibblix.Game.Meta;

/// <summary>The countdown of a story's success panel: 4, 3, 2, 1, 0, and on to the level.</summary>
public sealed class MiniGameAutoplay : Component
{
    const int From = 4;

    public MiniGameController LSuc = null!;

    /// <summary>The switch's sign for on, and the one for off.</summary>
    public required Node play, pause;

    public required LocalizedText DetailedText;

    public int Counter { get; private set; } = From;

    /// <summary>Switches auto play, which the levels' success panel shares.</summary>
    public void onButtonClick()
    {
        DataManager.AutoPlayNextLevel = !DataManager.AutoPlayNextLevel;
        DataManager.SaveData();
        MakeOnAutoPlay();
    }

    /// <summary>Starts from the top, if the player has auto play on.</summary>
    public void MakeOnAutoPlay()
    {
        CancelCountDown();
        (play.Active, pause.Active) = (DataManager.AutoPlayNextLevel, !DataManager.AutoPlayNextLevel);
        if (!DataManager.AutoPlayNextLevel)
            return;
        ShowCounter();
        Every(1, 1, CountDown);
    }

    /// <summary>Stops the countdown and says that it is off.</summary>
    public void CancelCountDown()
    {
        Cancel(CountDown);
        Counter = From;
        DetailedText.Show("AutoPlayOff");
    }

    protected override void SwitchedOn() => MakeOnAutoPlay();

    void CountDown()
    {
        if (Counter == 0)
        {
            LSuc.enablemainlevel();
            return;
        }

        Counter--;
        ShowCounter();
    }

    void ShowCounter() => DetailedText.Show("AutoPlayCountdown", Counter);
}
