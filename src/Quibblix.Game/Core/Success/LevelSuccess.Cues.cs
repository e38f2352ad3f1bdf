namespace Quibblix.Game.Core;

// What the panel's opening animation calls on its way.
public sealed partial class LevelSuccess
{
    const float SecondsPerCoin = 0.02f;
    const float Loudness = 0.5f;

    /// <summary>On a first completion, pays the reward and opens the next position.</summary>
    public void UpdateCoin()
    {
        if (IsFirstCompletion)
        {
            DataManager.coinsInHand += Reward;
            Run(CountUp());
            GameManager.RecordCompletion();
            DataManager.SaveData();
        }

        App.Prefs.Write("hintPoints", DataManager.coinsInHand);
    }

    public void ShowCoinRaise() => prt_coinRiseSpin.Active = IsFirstCompletion;

    /// <summary>Lets the Next button appear.</summary>
    public void NxtBtnAnim() => NxtBtnActive = true;

    public void FrameSoundFn() => Audio.PlaySoundLayout1(InterfaceSounds.Confetti, Loudness);

    public void ExcellentSoundFn() => Audio.PlaySoundLayout1(InterfaceSounds.Reward, Loudness);

    public void CoinSoundFn()
    {
        if (IsFirstCompletion)
            Audio.PlaySoundLayout1(InterfaceSounds.Coins, Loudness);
    }

    public void ButtonClickFn()
    {
        if (CrownUnlock is not { Active: true })
            Audio.PlaySoundLayout2(InterfaceSounds.ButtonClick, Loudness);
    }

    void NxtBtn()
    {
        btnNext.Active = true;
        After(0.6, replay);
        Audio.PlaySoundLayout2(InterfaceSounds.PanelOpen, Loudness);
        ShowPrompts();
    }

    void replay() => replayBtn.Active = true;

    // Each wait is measured from the start: rounded up to whole steps one by one, they would take nearly twice as long.
    IEnumerable<Wait> CountUp()
    {
        var start = Clock.Now;
        for (var counted = 1; ShownCoins < DataManager.coinsInHand; counted++)
        {
            yield return Wait.Seconds(counted * SecondsPerCoin - Clock.Since(start));
            ShownCoins++;
        }

        DataManager.gm.UpdateHintPoint();
    }
}
