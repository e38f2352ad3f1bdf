namespace Quibblix.Game.Meta;

/// <summary>Presents a new item: one earned on the success panel, or one just bought in the profile.</summary>
public sealed class CrownUnlock : Component
{
    const float Loudness = 0.5f;

    public required ItemShowcase showcase;
    public required LocalizedText TxtMsg;

    /// <summary>Keeps the item moving once it has arrived.</summary>
    public required StateMachine ImgAnim;

    /// <summary>Leads to the item's tab of the profile. Within the profile there is none.</summary>
    public Node? UnlockBtn;

    /// <summary>Within the profile, the screen whose purchase is presented.</summary>
    public ProfileCtrl? shop;

    static SoundManager Audio => SoundManager.instance;

    public void ImageAnim() => ImgAnim.Enabled = true;

    public void UnlockBtnAnim()
    {
        if (UnlockBtn is null)
            return;
        UnlockBtn.Active = true;
        After(3, UnlockBtnAnim2);
    }

    /// <summary>Makes the button beckon.</summary>
    public void UnlockBtnAnim2() => UnlockBtn?.Get<StateMachine>().Set("Anim", 1);

    public void CongratsFn() => Audio.PlaySoundLayout1(InterfaceSounds.Reward, Loudness);

    public void CrownFn() => Audio.PlaySoundLayout2(InterfaceSounds.Unlock, Loudness);

    public void MsgBoxFn() => Audio.PlaySoundLayout2(InterfaceSounds.PanelOpen, Loudness);

    public void ButtonClickFn() => Audio.PlaySoundLayout2(InterfaceSounds.Toggled, Loudness);

    protected override void SwitchedOn()
    {
        var item = shop is null ? ProfileItem.JustEarned : shop.Offered;
        showcase.Node.Active = item is not null;
        if (item is null)
            return;
        showcase.Show(item);
        TxtMsg.Show($"{item.Kind}UnlockLevelsPopup");
        if (shop is null)
            UnlockedTab.Announce(item);
    }

    protected override void SwitchedOff()
    {
        CancelTimers();
        ImgAnim.Enabled = false;
        UnlockBtn?.Active = false;
    }
}
