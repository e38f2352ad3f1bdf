namespace Quibblix.Levels.L102;

/// <summary>The crackle of the fire as it catches: once for each lighting.</summary>
sealed class Level102CallFire : LevelScript
{
    public required Sound fireSound;

    /// <summary>Set once the fire has been heard, until it has burnt down.</summary>
    public bool StopSecondCall { get; set; }

    // The fire is lit when it shows.
    protected override void SwitchedOn() => CallFireSound();

    public void CallFireSound()
    {
        if (!StopSecondCall)
        {
            Audio.PlaySoundLevel3(fireSound, 1);
            Controller<Level102Ctrl>().FireLit();
        }
        StopSecondCall = true;
    }
}
