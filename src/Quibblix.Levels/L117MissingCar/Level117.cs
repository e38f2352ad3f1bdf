namespace Quibblix.Levels.L117;

/// <summary>The car's remote: it flies back with a cross unless it lands in his hand.</summary>
sealed class Level117 : GameItem
{
    public Level117() => isVibrate = false;

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsMoving)
            return;
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Jingle, 0.5f);
    }
}
