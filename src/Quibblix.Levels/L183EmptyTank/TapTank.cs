namespace Quibblix.Levels.L183;

/// <summary>The fuel tank's lid above the back wheel: a single tap only rattles it, and a double tap opens it.</summary>
sealed class TapTank : LevelScript
{
    /// <summary>The lid shut and open, in the car's picture.</summary>
    public required Node Shut, Open;

    /// <summary>The tank's opening, where the can pours; there only once the lid is open.</summary>
    public required Node Collider;

    Level183Ctrl L183 => Controller<Level183Ctrl>();

    protected override void Wake() => Node.OnPress(Rattle);

    /// <summary>Each tap knocks on the shut lid, so that a single one is heard and seen.</summary>
    void Rattle()
    {
        if (IsCompleted)
            return;
        Shut.Perform(Reactions.Shudder(2, seconds: 0.25));
        Audio.PlaySoundLevel3(Sounds.Rattle, 0.5f);
    }

    /// <summary>Two taps within a second: the lid swings open onto the filler, and the car waits for fuel.</summary>
    public void Opened()
    {
        if (IsCompleted)
            return;
        L183.TankSoundFn();
        (Open.Visible, Shut.Visible) = (true, false);
        L183.CancelRepeat();
        Collider.Active = true;
        Node.Active = false;
    }
}
