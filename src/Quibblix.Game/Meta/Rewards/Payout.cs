namespace Quibblix.Game.Meta;

/// <summary>How a reward reaches the player's purse.</summary>
static class Payout
{
    /// <summary>Adds the coins, stores them at once and lets the counters follow.</summary>
    public static void Give(int coins)
    {
        DataManager.coinsInHand += coins;
        DataManager.SaveData();
        DataManager.gm.coindifference();
        SoundManager.instance.PlaySoundLayout2(InterfaceSounds.Coins, 1);
    }

    /// <summary>Flies coins from a button to the corner where every screen has its counter, over whatever is open.</summary>
    public static void Celebrate(Node from)
    {
        if (from.IsDiscarded)
            return;
        var flight = DataManager.gm.Node.Add(Group("CoinFlight", Spot("counter", 152, 578).As(out var counter)));
        flight.With(new Layer(LayerOrder.Popup));
        Widgets.FlyCoins(flight, from.StagePosition, counter, 12, flight.Discard);
    }
}
