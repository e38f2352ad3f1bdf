namespace Quibblix.Game.Core;

/// <summary>The success panel's countdown: 4, 3, 2, 1, 0, and on to the next level.</summary>
public sealed class AutoPlay : Component
{
    const int From = 4;

    public required LevelSuccess LSuc;
    public required LocalizedText DetailedText;

    public int Counter { get; private set; } = From;

    /// <summary>Stops the countdown and leaves its last number showing. Whatever opens over the success panel calls this.</summary>
    public void Closebutton()
    {
        Cancel(CountDown);
        Counter = From;
    }

    /// <summary>Stops the countdown and says that it is off.</summary>
    public void CancelCountDown()
    {
        Closebutton();
        DetailedText.Show("AutoPlayOff");
    }

    /// <summary>Starts from the top, if the player has auto play on.</summary>
    public void MakeOnAutoPlay()
    {
        CancelCountDown();
        if (!DataManager.AutoPlayNextLevel)
            return;
        ShowCounter();
        Every(1, 1, CountDown);
    }

    protected override void SwitchedOn() => MakeOnAutoPlay();

    protected override void SwitchedOff() => Closebutton();

    void CountDown()
    {
        if (Counter == 0)
        {
            LSuc.NextButtonClick();
            return;
        }

        Counter--;
        ShowCounter();
    }

    void ShowCounter() => DetailedText.Show("AutoPlayCountdown", Counter);
}
