namespace Quibblix.Game.Meta;

/// <summary>One day's button of the daily bonus: still to come, on offer, or ticked off.</summary>
public sealed class BonusDay : Component
{
    public const string Resting = "rest", Offered = "offered", Taken = "anim_daysAlfaDcr";

    static readonly Tone Mint = new(new SKColor(0xFFDDF3D0), new SKColor(0xFFA9D694));

    /// <summary>The picture of the prize, its amount, the tick, and the hand that points at the offer.</summary>
    public required Node coins, coinNo, tick, hand;

    public void Show(bool isTicked, bool isOffered)
    {
        Node.Get<Button>().Usable = hand.Active = isOffered;
        Node.Get<StateMachine>().Play(isOffered ? Offered : Resting);
        Widgets.Repaint(Node, isOffered ? Palette.Sun : isTicked ? Mint : Palette.White);
        coins.Alpha = coinNo.Alpha = isTicked ? 0.55f : 1;
        tick.Active = isTicked;
    }

    /// <summary>Stamps the tick on, and sends the coins on their way.</summary>
    public void Take()
    {
        Show(isTicked: true, isOffered: false);
        Node.Get<StateMachine>().Play(Taken);
        Payout.Celebrate(coins);
    }
}
