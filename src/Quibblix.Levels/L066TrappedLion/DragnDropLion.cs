namespace Quibblix.Levels.L066;

/// <summary>
/// The lion's cage on its wheels. It rolls only after a long press, and only while that finger stays down: leftwards as far as the
/// mouse's door, where it stops for good, and no further right than it stood.
/// </summary>
sealed class DragnDropLion : ClickCtrl, IPressHandler, IDragHandler
{
    /// <summary>The cage's name, which the player knows it by.</summary>
    public const string Name = "LionIdel_Vid";

    const float Line = -188, Door = -32, Start = 78, Far = 315;

    public required Sound dragSound;
    public required AlphaVideoPlayer lionVideo;

    /// <summary>Whether the cage has reached the mouse's door; it moves no more.</summary>
    bool isDragFinished;

    /// <summary>The cage has been held long enough, and the finger has not been lifted since.</summary>
    bool isLongPress;

    /// <summary>When the cage reaches the door.</summary>
    public event Action? ReachedMouse;

    /// <summary>Bound to the long press on the cage.</summary>
    public void LionLongPress()
    {
        if (IsCompleted)
            return;
        isLongPress = true;
        lionVideo.Figure("lion").Perform(TrappedLionClips.Rolling);
        Audio.PlaySoundLevel3(Sounds.Creak, 0.6f);
    }

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!IsCompleted && !isLongPress)
            lionVideo.Figure("lion").Perform(TrappedLionClips.Hopeful);
    }

    public void Released(Finger finger) => isLongPress = false;

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !isLongPress || isDragFinished)
            return;
        var before = Node.X;
        Node.Position = new Vector2(Node.X + finger.Delta.X, Line);

        // Every step of the drag rumbles, also against the stop; the rumble under way is not cut short.
        if (Audio.PlayingOnLevel3 != dragSound)
            Audio.PlaySoundLevel3(dragSound, 0.5f);
        if (Node.X <= Door)
        {
            isDragFinished = true;
            Node.Position = new Vector2(Door - 1, Line);
            ReachedMouse?.Invoke();
        }
        if (Node.X >= Far)
            Node.Position = new Vector2(Far - 1, Line);
        if (Node.X >= Start)
            Node.Position = new Vector2(Start, Line);
        Roll(Node.X - before);
    }

    // The wheels turn as far as the cage rolls.
    void Roll(float distance)
    {
        const float WheelRadius = 34;
        foreach (var wheel in new[] { Node["wheelLeft"], Node["wheelRight"] })
            wheel.Angle -= distance / WheelRadius * 180 / MathF.PI;
    }
}
