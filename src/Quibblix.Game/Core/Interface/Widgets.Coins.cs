namespace Quibblix.Game.Core;

public static partial class Widgets
{
    static readonly Motion Bump = Motion.Lasting(0.2).Scale("", (0, 1), (0.06, 1.25, Ease.Out), (0.2, 1));

    /// <summary>
    /// Bursts coins out of a point of the stage and flies them into a target, which bumps as each arrives. It takes about a second.
    /// </summary>
    /// <param name="parent">Holds the coins while they fly, and so decides what they are drawn over.</param>
    /// <param name="arrived">Called when the last coin is in, unless the parent is destroyed first.</param>
    public static void FlyCoins(Node parent, Vector2 from, Node target, int count = 10, Action? arrived = null)
    {
        var dice = parent.Stage.Device.Dice;
        for (var i = 0; i < count; i++)
        {
            var coin = parent.Add(Picture(Icon.Coin, 60).Named("FlyingCoin").Untouchable().At(parent.ToLocal(from)).Scaled(0));
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            var flightStart = 0.4 + 0.4 * i / count;
            coin.ScaleTo(1, 0.3).Eased(Ease.OutBack);
            coin.MoveTo(from + new Vector2(cos, sin) * dice.Between(60, 130), 0.35).Eased(Ease.Snap);
            coin.MoveTo(target, 0.45).Eased(Ease.InBack).Delayed(flightStart)
                .Then(coin.Discard).Then(() => target.Perform(Bump)).Then(i == count - 1 && arrived is not null ? arrived : () => { });
        }
    }
}
