namespace Quibblix.Game.Core;

/// <summary>Sends a string of coins to a target.</summary>
public sealed class CoinAnimation : Component
{
    /// <summary>Makes a node with a <see cref="Coin"/>.</summary>
    public required Template coinPrefab;

    public required Node target, canvas;

    /// <summary>Starts them from a world position; from the pointer if that is zero.</summary>
    public void ShowCoinAnimation(int coinCount, float speed, Vector2 initPos)
    {
        var start = initPos == Vector2.Zero ? Stage.Touches.StagePosition : initPos * Screen.WorldUnit;
        for (var i = 1; i <= coinCount; i++)
            coinPrefab.CopyUnder(canvas, start).Get<Coin>().MoveCoin(target, 0.01f + 0.02f * i, speed);
    }
}
