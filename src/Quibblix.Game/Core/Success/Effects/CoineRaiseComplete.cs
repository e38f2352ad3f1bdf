namespace Quibblix.Game.Core;

/// <summary>Each time it is shown, streams one coin for each coin of the reward from one node into another, along a curve.</summary>
public sealed class CoineRaiseComplete : Component
{
    const int Coins = LevelSuccess.Reward;
    const double Gap = 0.02;

    public required Node startPos, EndPos;

    /// <summary>The curve's two middle points on the stage, which take the coins round whatever lies between its ends.</summary>
    public required Vector2 bendOut, bendIn;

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
        var (from, to) = (startPos.StagePosition, EndPos.StagePosition);
        var copy = coin.CopyUnder(Node, from);
        copy.Angle = dice.Between(0, 360);
        copy.Over(dice.Between(0.55f, 0.75f), t => copy.StagePosition = Along(from, to, t)).Eased(Ease.Smooth).Then(copy.Discard);
        copy.TurnBy(2 * dice.Between(-360, 360), 1);
    }

    Vector2 Along(Vector2 from, Vector2 to, float t)
    {
        var u = 1 - t;
        return u * u * u * from + 3 * t * u * u * bendOut + 3 * t * t * u * bendIn + t * t * t * to;
    }
}
