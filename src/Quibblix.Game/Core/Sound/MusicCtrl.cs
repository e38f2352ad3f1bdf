namespace Quibblix.Game.Core;

/// <summary>A music switch with two faces. Storing the setting is left to the panel that holds it.</summary>
public sealed class MusicCtrl : Component
{
    public required Node MusicOn { get; init; }
    public required Node MusicOFF { get; init; }

    /// <summary>A tap on the "on" face, which switches the music off.</summary>
    public void musicOn() => SetMuted(true);

    /// <summary>A tap on the "off" face, which switches the music on.</summary>
    public void musicOff() => SetMuted(false);

    protected override void SwitchedOn() => ShowFace();

    void SetMuted(bool muted)
    {
        DataManager.isMuteMusic = muted;
        ShowFace();
        SoundManager.instance.UpdateBgMusic();
    }

    void ShowFace() => (MusicOn.Active, MusicOFF.Active) = (!DataManager.isMuteMusic, DataManager.isMuteMusic);
}
