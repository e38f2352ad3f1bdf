namespace Quibblix.Game.Meta;

/// <summary>The open store: its balance and its coin page.</summary>
public sealed class StoreManager : Component
{
    public required Node CoinsContent;
    public required Label CoinCount;

    /// <summary>The line that tells how many coins are missing; blank until some are.</summary>
    public required LocalizedText requredcointext;

    /// <summary>Shows the coin page.</summary>
    public void EnableCoinContent() => CoinsContent.Active = true;

    /// <summary>Says how far the balance falls short of a price.</summary>
    public void cal_requredcoins(int Coins) => requredcointext.Show("StoreCoinsNeeded", Coins - DataManager.coinsInHand);

    protected override void SwitchedOn()
    {
        DataManager.store_opencount++;
        DataManager.gm.Sm = this;
        CoinCount.Text = $"{DataManager.coinsInHand}";
        SoundManager.instance.EnDisableLevelAudio(false);
    }
}
