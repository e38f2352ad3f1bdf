namespace Quibblix.Game.Core;

/// <summary>One coin of a <see cref="CoinAnimation"/>.</summary>
public sealed class Coin : Component
{
    /// <summary>After a delay, flies to the target at so many world units a second and is gone.</summary>
    public void MoveCoin(Node target, float delay, float speed) => Run(Fly(target, delay, speed));

    IEnumerable<Wait> Fly(Node target, float delay, float speed)
    {
        yield return Wait.Seconds(delay);
        while (Approach.Within(Node, target, speed * Clock.Delta) > 0)
            yield return Wait.NextStep;
        Node.Discard();
    }
}
