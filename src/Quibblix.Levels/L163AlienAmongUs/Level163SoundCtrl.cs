namespace Quibblix.Levels.L163;

/// <summary>The saucer's hum once night has fallen, and the gasp at the answer.</summary>
sealed class Level163SoundCtrl : LevelScript
{
    public required Sound aud_spaceShip, aud_ans;

    bool humming;

    /// <summary>Starts the hum, which comes back after a pause of its own length for as long as the level is there.</summary>
    public void SpaceShip()
    {
        if (humming)
            return;
        humming = true;
        Run(Hum());
    }

    public void PlayAns() => Audio.PlaySoundLevel1(aud_ans, 1);

    IEnumerable<Wait> Hum()
    {
        while (true)
        {
            Audio.PlaySoundLevel2(aud_spaceShip, 0.5f);
            yield return Wait.Seconds(2 * aud_spaceShip.Length);
        }
    }
}
