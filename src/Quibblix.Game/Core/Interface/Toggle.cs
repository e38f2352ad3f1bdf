namespace Quibblix.Game.Core;

/// <summary>An on/off switch whose knob slides across a track that turns green.</summary>
public sealed class Toggle : Component, IPressHandler
{
    const float Reach = 29;
    const float Speed = 7;

    public required Node Knob { get; init; }

    /// <summary>Setting it moves the knob without calling <see cref="Changed"/>.</summary>
    public bool IsOn { get; set; }

    /// <summary>Called with the new state when the player flips the switch.</summary>
    public Action<bool>? Changed { get; init; }

    float Home => IsOn ? Reach : -Reach;

    public void Tapped(Finger finger)
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    protected override void SwitchedOn() => Place(Home);

    protected override void Step() => Place(Knob.X + Math.Clamp(Home - Knob.X, -Speed, Speed));

    void Place(float x)
    {
        Knob.X = x;
        Node.Get<Plate>().Fill = x > 0 ? Palette.Green : Palette.Grey;
    }
}
