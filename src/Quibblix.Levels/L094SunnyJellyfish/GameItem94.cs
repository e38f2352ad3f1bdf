namespace Quibblix.Levels.L094;

/// <summary>A thing in the room that does not help: dragged with one finger where it lies, it comes back with a cross.</summary>
sealed class GameItem94 : PanelItem
{
    /// <summary>What it sounds like when it is touched.</summary>
    public required Sound touched;

    public GameItem94() => Lifts = false;

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (IsCompleted || Stage.Touches.Count > 1)
            return;
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(touched, 0.6f);
    }
}
