/*
 * Each press sends both tabs' state machines to a new state together, so neither keeps the look of
 * the previous choice.
 */
namespace Quibblix.Game.Core;

/// <summary>Highlights whichever of the store's two tabs was pressed.</summary>
public sealed class BtnblinkScr : Component
{
    /// <summary>
    /// The first needs states normalcoinBlink and levelsBlink, the second coinBlink and
    /// normallevelsBlink.
    /// </summary>
    public required StateMachine normalcoinBtns, coinBtns;

    public void coinBtn() => Highlight("normalcoinBlink", "coinBlink");

    public void coinLevel() => Highlight("levelsBlink", "normallevelsBlink");

    void Highlight(string normalState, string coinState)
    {
        App.Log("Click ok");
        normalcoinBtns.Play(normalState);
        coinBtns.Play(coinState);
    }
}
