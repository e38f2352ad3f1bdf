namespace Quibblix.Levels.L159;

/// <summary>His sigh at the mess, every third call of a repeating timer until the robot is started, and the robot's start sound.</summary>
sealed class Level159SoundCtrl : LevelScript
{
    /// <summary>Seconds between the calls of the question sound.</summary>
    public const double Period = 2;

    public required Sound ac_manQest, ac_manAns, ac_mech, ac_mechMove;

    /// <summary>The robot has been started: no more sighing.</summary>
    public bool MechClicked { get; private set; }

    int soundLoop;

    protected override void Wake() => Every(0.5, Period, QusSound1);

    public void QusSound1()
    {
        if (IsLoading || MechClicked)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(ac_manQest, 1);
        soundLoop = (soundLoop + 1) % 3;
    }

    public void Mech()
    {
        MechClicked = true;
        Audio.PlaySoundLevel1(ac_mech, 1);
    }
}
