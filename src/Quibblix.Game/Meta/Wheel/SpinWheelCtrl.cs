namespace Quibblix.Game.Meta;

/// <summary>The wheel's screen. Once its button has been pressed, later screens of the run show the countdown.</summary>
public sealed class SpinWheelCtrl : Component
{
    public required Node countDown;

    public void DummySpinClick() => DataManager.SpinOver = true;

    protected override void Begin()
    {
        if (DataManager.SpinOver)
            countDown.Active = true;
    }
}
