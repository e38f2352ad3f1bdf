namespace Quibblix.Game.Meta;

/// <summary>Makes its label follow the game's own coin counter, through purchases and visits to the store.</summary>
public sealed class BalanceLabel : Component
{
    protected override void SwitchedOn() => Step();

    protected override void Step() => Node.Get<Label>().Text = DataManager.gm.txtHintPoints.Text;
}
