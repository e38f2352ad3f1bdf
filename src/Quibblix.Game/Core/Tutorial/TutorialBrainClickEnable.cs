namespace Quibblix.Game.Core;

/// <summary>
/// One page of the tutorial: a press on the button it demonstrates sparkles, and a second later a popup shows what it does.
/// </summary>
public sealed class TutorialBrainClickEnable : Component
{
    public required StateMachine vfx, brain, popupanimi;
    public required Sound ButtonBlink;

    public void clickvfxenable() => Demonstrate("levelselectorpopup");

    public void hintclickvfxenable() => Demonstrate("hintpopup");

    /// <summary>Every page has a popup of its own, so this one's "hintpopup" tells of restarting.</summary>
    public void restartclickvfxenable() => Demonstrate("hintpopup");

    public void skipclickvfxenable() => Demonstrate("skippopup");

    public void backclickvfxenable() => Demonstrate("backpopup");

    public void coinclickvfxenable() => Demonstrate("coinpopup");

    protected override void SwitchedOn()
    {
        brain.Play("tutorialbrain");
        popupanimi.Node.Active = false;
    }

    void Demonstrate(string popupState)
    {
        SoundManager.instance.PlaySoundLayout2(ButtonBlink, 0.5f);
        vfx.Play("BtnFx", from: 0);
        After(1, () =>
        {
            popupanimi.Node.Active = true;
            popupanimi.Play(popupState, from: 0);
        });
    }
}
