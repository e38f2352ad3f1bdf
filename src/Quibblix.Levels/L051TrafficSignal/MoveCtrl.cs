namespace Quibblix.Levels.L051;

/// <summary>
/// A button that drives the car forward (type 0) or back (type 1) while it is held. Once the signal is in place the car keeps going
/// after the button is let go, and can no longer be made to back away.
/// </summary>
sealed class MoveCtrl : HoldButton
{
    public required int type;
    public required VehicleCtrl VCtrl;

    Level51Ctrl Level => Controller<Level51Ctrl>();

    protected override void Down()
    {
        Audio.PlaySoundLevel1(Level.BtnSound, 0.5f);
        VCtrl.isButtonDown = true;
        if (type == 0)
            VCtrl.isUpBtn = true;
        else if (type == 1 && !Level.GreenLight)
            VCtrl.isUpBtn = false;
    }

    protected override void Up()
    {
        if (Level.GreenLight)
            return;
        VCtrl.isButtonDown = false;
        Audio.StopSoundLoop2();
    }
}
