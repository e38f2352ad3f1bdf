namespace Quibblix.Game.Core;

/// <summary>The levels-for-coins panel: shows the offers that still make sense, with no gaps between them.</summary>
public sealed class HideLevelUnlockOffers : Component
{
    /// <summary>The offers, each with an <see cref="unlocknextnlevels"/>.</summary>
    public required Node l20, l40, l80, l100, l120, l150, lall;

    /// <summary>Shows in place of the offers when every position is open.</summary>
    public required Node nolevelstoopen;

    /// <summary>Fills the room that hidden offers leave.</summary>
    public required Node mascot;

    /// <summary>The store whose page this is.</summary>
    public required IStore storemang;

    /// <summary>The offer, 1 to 7, that a confirmation refers to.</summary>
    public int type;

    Node[] Offers => [l20, l40, l80, l100, l120, l150, lall];

    /// <summary>Confirms the offer of <see cref="type"/>.</summary>
    public void popupokbutton() => Offers.ElementAtOrDefault(type - 1)?.Get<UnlockNextNLevels>().unlocklevelbuttonclick();

    protected override void SwitchedOn()
    {
        var closed = UnlockNextNLevels.ClosedPositions;
        l20.Active = l120.Active = l150.Active = lall.Active = closed > 0;
        (l40.Active, l80.Active, l100.Active) = (closed >= 40, closed >= 80, closed >= 100);
        nolevelstoopen.Active = closed == 0;
        OffersLayout.Stack([.. Offers.Where(offer => offer.Active)], mascot);
    }
}
