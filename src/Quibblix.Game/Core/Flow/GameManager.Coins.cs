using System.Globalization;

namespace Quibblix.Game.Core;

// Whoever changes the balance asks for the labels to follow, and they count their way there.
public sealed partial class GameManager
{
    /// <summary>The gap within which the labels stop counting and jump to the balance.</summary>
    const int JumpGap = 40;

    /// <summary>The coin counters of the selector and of the success panel.</summary>
    public Label? txtCoinsMain, txtLevelSuccessCoins;

    Job? counting;

    /// <summary>The coin counter of the play interface, which the others follow.</summary>
    public Label txtHintPoints => hud.txtHintPoints;

    int ShownCoins
    {
        get => int.Parse(txtHintPoints.Text, CultureInfo.InvariantCulture);
        set
        {
            txtHintPoints.Text = value.ToString(CultureInfo.InvariantCulture);
            txtCoinsMain?.Text = txtHintPoints.Text;
            txtLevelSuccessCoins?.Text = txtHintPoints.Text;
            Hints.txtHintPoints.Text = txtHintPoints.Text;
        }
    }

    /// <summary>Shows the balance at once.</summary>
    public void UpdateHintPoint()
    {
        counting?.Cancel();
        ShownCoins = DataManager.coinsInHand;
    }

    /// <summary>Adds to the balance, shows it at once and stores it.</summary>
    public void UpdateHintPoint(int count)
    {
        DataManager.coinsInHand += count;
        UpdateHintPoint();
        App.Prefs.Write("hintPoints", DataManager.coinsInHand);
    }

    /// <summary>Counts up or down to the balance.</summary>
    public void coindifference()
    {
        if (DataManager.coinsInHand < ShownCoins)
            UpdateHintPointCountDown();
        else
            UpdateHintPointCountUp();
    }

    public void UpdateHintPointCountDown() => Count(whileGap: static gap => gap <= -JumpGap);

    public void UpdateHintPointCountUp() => Count(whileGap: static gap => gap > JumpGap);

    /// <summary>Counts down once the loading panel is out of the way, so that the player sees what was paid.</summary>
    public IEnumerable<Wait> enum_coinDicresAfterLoading()
    {
        yield return Wait.Until(() => !loadingPanel.Active);
        UpdateHintPointCountDown();
    }

    void Count(Predicate<int> whileGap)
    {
        counting?.Cancel();
        counting = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            while (DataManager.coinsInHand - ShownCoins is var gap && whileGap(gap))
            {
                yield return Wait.NextStep;
                ShownCoins += (int)(gap * 0.1f);
            }
            ShownCoins = DataManager.coinsInHand;
        }
    }
}
