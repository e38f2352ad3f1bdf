/*
 * Checks the store's offers to open several positions at once: which are listed, what they cost
 * and what a purchase changes. OpenOffers reaches the panel from the selector with a given number
 * of open positions and coins. A purchase goes either through an offer's Buy button or through
 * Confirm, which sets the offer type and presses the confirmation from code.
 */
using Quibblix.Game.Core;

namespace Quibblix.Game.Tests;

public class LevelOfferTests : SelectorTest
{
    HideLevelUnlockOffers Panel => player.Find("pnl_level").Get<HideLevelUnlockOffers>();

    IEnumerable<UnlockNextNLevels> Offers => player.Stage.FindAll<UnlockNextNLevels>();

    /// <summary>
    /// Larger offers drop out as fewer positions remain. With 110 open, 100 are left and the offer
    /// of 100 still shows; with 111 it goes. The offers of 20, 120, 150 and 210 stay until nothing
    /// is left.
    /// </summary>
    [Theory]
    [InlineData(110, "20 40 80 100 120 150 210")]
    [InlineData(111, "20 40 80 120 150 210")]
    [InlineData(131, "20 40 120 150 210")]
    [InlineData(200, "20 120 150 210")]
    [InlineData(210, "")]
    public void OffersGoAsFewerPositionsAreLeft(int open, string shown)
    {
        OpenOffers(open, coins: 0);
        Assert.Equal(shown, string.Join(' ', Offers.Select(offer => offer.nooflevelstounlock)));
        Assert.Equal(shown == "", player.CanSee("nolevelstoopen"));
    }

    /// <summary>
    /// Twenty positions cost 7,500. From 200 the same price opens only the ten that remain, as the
    /// count stops at 210.
    /// </summary>
    [Theory]
    [InlineData(12, 20, "12 - 32 Levels", 32, 32_500, "Unlock_next_20_Levels", true)]
    [InlineData(200, 20, "200 - 210 Levels", 210, 32_500, "Unlock_next_20_Levels", false)]
    [InlineData(12, 210, "12 - 210 Levels", 210, 0, "All_Levels_Unlock", true)]
    public void BuyingOpensChargesSavesAndCloses(int open, int offer, string label, int opened, int left, string logged, bool saves)
    {
        OpenOffers(open, coins: 40_000);
        Assert.Equal((label, saves), (TextOf($"Offer{offer}/range"), player.CanSee($"Offer{offer}/saving")));

        player.Taps($"Offer{offer}/Buy").SeesNo("Store").Waits(2);
        Assert.Equal((opened, left), (Stored.ReadInt("noOfLevelsOpened"), Stored.ReadInt("hintPoints")));
        // The newest position is the last opened one, hence the index one below the count.
        Assert.Equal((LevelButton.Newest, $"{left}"), (Selector.buttons[opened - 1].state, Selector.txtHintPoints.Text));
        Assert.Equal(1, Logged("event: " + logged));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TooFewCoinsShowTheShortfallAndBuyNothing(bool byConfirmation)
    {
        // This is 100 coins short of the cheapest offer, and both ways of buying have to report
        // the same shortfall.
        OpenOffers(12, coins: 7_400);
        if (byConfirmation)
            Confirm(1);
        else
            player.Taps("Offer20/Buy");

        Assert.Equal("You need 100 more coins.", TextOf("requredcointext"));
        Assert.Equal((0, 12, 7_400), Progress);
    }

    /// <summary>
    /// Type 2 opens 40 positions for 14,000 coins. Types 0 and 8 match no offer, and with all 210
    /// open even a known type must not charge.
    /// </summary>
    [Theory]
    [InlineData(12, 2, 52, 36_000)]
    [InlineData(12, 0, 12, 50_000)]
    [InlineData(12, 8, 12, 50_000)]
    [InlineData(210, 5, 210, 50_000)]
    [InlineData(210, 6, 210, 50_000)]
    public void AConfirmationBuysOnlyAKnownOfferThatOpensSomething(int open, int type, int opened, int left)
    {
        OpenOffers(open, coins: 50_000);
        Confirm(type);
        Assert.Equal((0, opened, left), Progress);
    }

    void Confirm(int type)
    {
        // The type has to be set first, because the confirmation takes no argument.
        Panel.type = type;
        Panel.popupokbutton();
    }

    void OpenOffers(int open, int coins)
    {
        GoToSelector(open: open, coins: coins);
        Selector.buttons[0].Node.Get<SpawnOffer>().LoadScene();
        player.Sees("pnl_level").Waits(0.5);
    }
}
