namespace Quibblix.Levels.L070;

/// <summary>An arrow button: she walks its way for as long as it is held.</summary>
sealed class CarDirectionCtrl : LevelScript, IPressHandler, IDragHandler
{
    public const int Left = 0, Right = 1;

    public required int type;
    public required Level70Ctrl lvlCtrl;

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Audio.PlaySoundLevel1(lvlCtrl.CarAud1, 0.4f);
        lvlCtrl.isButtonDown = true;
        if (type == Left)
            lvlCtrl.isLeftButton = true;
        else if (type == Right)
            lvlCtrl.isLeftButton = false;
    }

    public void Released(Finger finger)
    {
        lvlCtrl.isButtonDown = false;
        Audio.StopSoundLoop();
    }

    // A finger that slides on the button keeps it held, and drags nothing else.
    public void Dragged(Finger finger) { }
}
