namespace Quibblix.Levels.L118;

/// <summary>
/// The magic wand: it twinkles when it is touched, and flies back with a cross wherever it is taken. Moving it is touching the
/// screen, and letting it go does not undo that.
/// </summary>
sealed class GameItem118 : GameItem
{
    /// <summary>What twinkles, and the sound of it.</summary>
    public required Node MagicWand;
    public required Sound magicWand;

    public GameItem118() => (ReturnSeconds, isVibrate) = (0.7, false);

    Level118Ctrl Level => Controller<Level118Ctrl>();

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        Level.Touched();
        MagicWand.Perform(MermaidWatchClips.MagicWandAnim);
        Audio.PlaySoundLevel3(magicWand, 1);
    }

    protected override void PickedUp() => Level.Touched();

    protected override void Follow(Finger finger)
    {
        Level.Touched();
        base.Follow(finger);
    }
}
