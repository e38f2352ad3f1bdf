namespace Quibblix.Game.Core;

/// <summary>Each time it is shown, streams coins from around one node into another for about a second.</summary>
public sealed class CoineRaiseComplete : Component
{
    const int Coins = 200;
    const double Gap = 0.005;

    public required Node startPos, EndPos;
    public required Template coin;

    protected override void SwitchedOn()
    {
        for (var i = 0; i < Coins; i++)
            After(i * Gap, Launch);
    }

    protected override void SwitchedOff()
    {
        CancelTimers();
        Node.DiscardChildren();
    }

    void Launch()
    {
        var dice = Device.Dice;
        var copy = coin.CopyUnder(Node, startPos.StagePosition + new Vector2(dice.Between(-2, 2) * Screen.WorldUnit, 0));
        copy.Angle = dice.Between(0, 360);
        copy.MoveTo(EndPos, dice.Between(0.4f, 0.8f)).Then(copy.Discard);
        copy.TurnBy(2 * dice.Between(-360, 360), 1);
    }
}
