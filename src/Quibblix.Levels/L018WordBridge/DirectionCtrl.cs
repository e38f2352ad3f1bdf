namespace Quibblix.Levels.L018;

/// <summary>An arrow button, which counts for as long as it is held.</summary>
sealed class DirectionCtrl : LevelScript, IPressHandler
{
    public const int Left = 0, Right = 1;

    public required int type;

    CharacterCtrl Level => Controller<CharacterCtrl>();

    public void Pressed(Finger finger)
    {
        if (!IsCompleted)
            (Level.isButtonDown, Level.isLeftButton) = (true, type == Left);
    }

    public void Released(Finger finger) => Level.isButtonDown = false;
}
