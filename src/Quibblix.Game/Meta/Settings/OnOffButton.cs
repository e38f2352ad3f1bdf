namespace Quibblix.Game.Meta;

/// <summary>The switch of a settings row.</summary>
public sealed class OnOffButton : Component
{
    const int VibrationMilliseconds = 45;

    /// <summary>One of its two looks.</summary>
    public required Node on, off;

    bool firstTime = true;
    bool isOn = true;

    /// <summary>Raised by every change of state, also by the first set-up.</summary>
    public event Action? OnValueChange;

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            SetOnOff();
        }
    }

    public void ButtonClickOnOff() => IsOn = !isOn;

    /// <summary>Applies the state. The click comes last, so that it already obeys the setting just changed.</summary>
    public void SetOnOff()
    {
        (on.Active, off.Active) = (isOn, !isOn);
        OnValueChange?.Invoke();
        if (!firstTime)
        {
            SoundManager.instance.PlaySound("Toggled");
            Vibrator.Vibrate(VibrationMilliseconds);
        }

        firstTime = false;
    }
}
