namespace Quibblix.Levels.L159;

/// <summary>The dustbin: lifted off the floor it opens, but it cleans nothing. Let go, it flies back with a cross and shuts.</summary>
sealed class DustBin159 : QuietItem
{
    /// <summary>How far above its place it opens.</summary>
    public const float OpensAbove = 30;

    /// <summary>Its pictures, shut and open.</summary>
    public required Node Shut, DustBinOpen;

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        if (Node.StagePosition.Y - OriginalPosition.Y < OpensAbove || DustBinOpen.Visible)
            return;
        (Shut.Visible, DustBinOpen.Visible) = (false, true);
        Node.TurnTo(-20, 0.2);
        Audio.PlaySoundLevel3(Sounds.Creak, 0.5f);
    }

    protected override void Returned()
    {
        Node.Angle = 0;
        (Shut.Visible, DustBinOpen.Visible) = (true, false);
        Vibrate();
    }
}
