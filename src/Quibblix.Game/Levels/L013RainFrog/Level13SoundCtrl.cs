namespace Quibblix.Game.Levels.L013;

/// <summary>The level's sounds, and the count of the tufts that hide the frog.</summary>
sealed class Level13SoundCtrl : LevelScript
{
    /// <summary>The sparkle on the uncovered frog.</summary>
    public required Node prt;

    bool magicPlayed, ans;
    int soundLoop;

    public int Grass
    {
        get;
        set
        {
            field = value;
            if (value != 0 || magicPlayed || IsCompleted)
                return;
            magicPlayed = prt.Active = true;
            prt.FadeTo(0, 0.4).Delayed(1.5).Then(() => prt.Active = false);
            Audio.PlaySoundLevel2(Sounds.Magic, 0.5f);
        }
    }

    /// <summary>Sounds at every third call.</summary>
    public void GirlQstSound()
    {
        if (!ans && !gm.loadingPanel.Active && soundLoop++ % 3 == 0)
            Audio.PlaySoundLevel1(Sounds.Child.Pant, 0.5f);
    }

    public void Frog() => Audio.PlaySoundLevel2(Sounds.Frog, 1);

    public void GirlAns()
    {
        ans = true;
        Audio.PlaySoundLevel1(Sounds.Child.Cheer, 0.5f);
    }
}
