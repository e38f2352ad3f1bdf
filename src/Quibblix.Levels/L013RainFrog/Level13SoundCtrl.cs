namespace Quibblix.Levels.L013;

/// <summary>The level's sounds, and the count of the tufts that hide the frog.</summary>
sealed class Level13SoundCtrl : LevelScript
{
    /// <summary>The sparkle on the uncovered frog.</summary>
    public required Node prt;

    bool magicPlayed, ans;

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

    /// <summary>She pants at every third loop of her video, until she dances.</summary>
    public void GirlQstSound(AlphaVideoPlayer girl) => RepeatSoundWith(girl, everyLoops: 3, Sounds.Child.Pant, 0.5f, until: () => ans);

    public void Frog() => Audio.PlaySoundLevel2(Sounds.Frog, 1);

    public void GirlAns()
    {
        ans = true;
        Audio.PlaySoundLevel1(Sounds.Child.Cheer, 0.5f);
    }
}
