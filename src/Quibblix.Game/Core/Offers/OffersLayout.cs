/*
 * Builds the panel that sells further levels for coins and places its rows. Build creates the
 * offers without a height of their own and hands them to HideLevelUnlockOffers. Whenever that
 * component is switched on, it picks the offers to show and calls Stack, which sets their heights
 * and the mascot's. A purchase runs through the UnlockNextNLevels that Offer puts on each row.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>The levels-for-coins offers, and how their panel looks.</summary>
public static class OffersLayout
{
    /// <summary>
    /// Must match the number of offers in Build, since Stack works out the free rows from it.
    /// </summary>
    const int Slots = 7;
    const float RowPitch = 130;
    const float FirstRow = 362;

    /// <summary>The bigger the offer, the bigger its discount on skipping: from a quarter off to well over half.</summary>
    public static Node Build(IStore store, Action closed) =>
        Panel("OffersTitle", 652, 1010, closed,
            Offer(20, 7_500, Palette.Green).As(out var l20),
            Offer(40, 14_000, Palette.Blue).As(out var l40),
            Offer(80, 24_000, Palette.Violet).As(out var l80),
            Offer(100, 27_500, Palette.Pink).As(out var l100),
            Offer(120, 30_000, Palette.Orange).As(out var l120),
            Offer(150, 33_500, Palette.Red).As(out var l150),
            Offer(DataManager.LevelCount, 40_000, Palette.Sun).As(out var all),
            Group(
                Brain.Figure().Scaled(0.9f).At(-110, -108).Looping(Brain.Wave),
                Prop("coin-pile").Scaled(0.72f).At(160, -104)).As(out var mascot),
            Group("nolevelstoopen",
                Rays(560).At(0, 110),
                Brain.Figure().Scaled(1.4f).At(0, -70).Looping(Brain.Cheer),
                Text("OffersNoneLeft", 540, 170, 48).At(0, -240)).Hidden().As(out var none))
        .Named("pnl_level")
        .With(new HideLevelUnlockOffers
        {
            l20 = l20,
            l40 = l40,
            l80 = l80,
            l100 = l100,
            l120 = l120,
            l150 = l150,
            lall = all,
            nolevelstoopen = none,
            mascot = mascot,
            storemang = store,
        });

    /// <summary>Lays the offers on show out from the top, with the mascot below them if two rows or more are free.</summary>
    public static void Stack(Node[] offers, Node mascot)
    {
        mascot.Active = offers.Length is > 0 and <= Slots - 2;
        // Centres the mascot on the free rows: with five offers, rows 5 and 6 are free, their
        // middle is 5.5, and y is -353.
        mascot.Y = FirstRow - (offers.Length + Slots - 1) / 2f * RowPitch;
        // Without the mascot the rows are centred instead, so six offers start half a row down, at
        // 297.
        var top = mascot.Active ? 0 : (Slots - offers.Length) / 2f;
        foreach (var (row, offer) in offers.Index())
            offer.Y = FirstRow - (top + row) * RowPitch;
    }

    static Node Offer(int count, int price, Tone tone)
    {
        // On a press the component searches upwards for HideLevelUnlockOffers to reach the store,
        // so the row must sit below Build's panel.
        var offer = new UnlockNextNLevels { nooflevelstounlock = count, amount = price };
        var size =
            count == DataManager.LevelCount
                ? Text("OffersAll", 84, 40, 28, Palette.White) : Caption($"+{count}", 84, 40, 30, Palette.White);
        // The saving is worked out once, from the positions open at this moment, and a tag is
        // added only if it is above zero.
        return Well(596, 118,
            Outlined(116, 94, tone, 24).At(-232, 0).Holding(Picture(Icon.Unlock, 40).At(2, 21), size.At(0, -19)),
            Text("Levels", 232, 96, 31).Named("range").At(-46, 0).With(new ChangeLevelNoText { offset = count }),
            PriceButton("Buy", price, Palette.Green, offer.openpopup, 206, 88).At(183, -4))
            .Holding(offer.Saving > 0 ? [SavingTag(offer.Saving).At(258, 44)] : []).Named($"Offer{count}").With(offer);
    }

    static Node SavingTag(int percent) =>
        Outlined(90, 40, Palette.Red, 20).Named("saving").Turned(-8).Untouchable()
            .Holding(Caption($"-{percent}%", 70, 34, 22, Palette.White));
}
