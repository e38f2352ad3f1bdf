namespace Quibblix.Game.Levels.L015;

/// <summary>The fox's tummy rumbles at every third call.</summary>
sealed class Level15QstSound : LevelScript
{
    int soundLoop;

    public void QstSound()
    {
        if (!IsCompleted && !gm.loadingPanel.Active && soundLoop++ % 3 == 0)
            Audio.PlaySoundLevel1(Sounds.TummyRumble, 1);
    }
}
