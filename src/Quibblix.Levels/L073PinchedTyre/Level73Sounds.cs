namespace Quibblix.Levels.L073;

/// <summary>The level's sounds: the chase, the puncture and the thief's cry.</summary>
sealed class Level73Sounds : LevelScript
{
    public required Sound AnsThief, PuncherSound;

    /// <summary>The woman the thief has robbed, shouting after him, and cheering once he is caught.</summary>
    public required AlphaVideoPlayer Granny, Cheering;

    /// <summary>The pin has been dropped on a tyre: it stays there, with no cross.</summary>
    public bool pinIn;

    public void PlayAnswer()
    {
        Audio.PlaySoundLevel1(AnsThief, 0.7f);
        SwapTo(Cheering, [Granny]);
    }

    protected override void Begin() => Audio.PlaySoundLoop(Sounds.Siren, 0.25f);

    /// <summary>The chase is over.</summary>
    public void StopSiren() => Audio.StopSoundLoop();
}
