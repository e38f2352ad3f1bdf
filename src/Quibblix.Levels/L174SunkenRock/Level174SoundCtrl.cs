namespace Quibblix.Levels.L174;

/// <summary>The level's sounds: the man straining at the rock, paced by his pushing, until the rock is gone.</summary>
sealed class Level174SoundCtrl : LevelScript
{
    public required Sound aud_manPush, aud_manAns, aud_hammer, aud_drill, aud_rockFall;
    public required AlphaVideoPlayer vid_manPush;

    /// <summary>The rock is gone: the straining stops.</summary>
    public bool RockPushed { get; private set; }

    protected override void Wake() => ManPush();

    /// <summary>Starts one more round of the straining sound; each ends once the rock has gone.</summary>
    public void ManPush() => Run(ManPushing());

    IEnumerable<Wait> ManPushing()
    {
        while (!RockPushed)
        {
            Audio.PlaySoundLevel1(aud_manPush, 1);
            yield return Wait.Seconds(4 * vid_manPush.GetDurationSec);
        }
    }

    public void Hammer() => Audio.PlaySoundLevel2(aud_hammer, 1);

    public void Drill() => Audio.PlaySoundLevel2(aud_drill, 0.5f);

    public void ManAns()
    {
        RockPushed = true;
        Audio.PlaySoundLevel1(aud_manAns, 1);
        Audio.PlaySoundLevel2(aud_rockFall, 0.5f);
    }
}
