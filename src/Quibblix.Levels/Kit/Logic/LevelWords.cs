namespace Quibblix.Levels.Kit;

/// <summary>Scene words for the shared level logic.</summary>
public static class LevelWords
{
    /// <summary>Can be dragged, and flies back with a cross.</summary>
    public static Node Draggable(this Node node) => node.With(new GameItem());

    /// <summary>Shows a cross when touched, and reacts with a motion if one is given.</summary>
    public static Node Decoy(this Node node, Motion? reaction = null) =>
        node.With(new ClickWrong()).OnPress(() => node.Perform(reaction ?? Reactions.Wobble));

    /// <summary>Calls back when a finger lands on it, until the level is completed.</summary>
    public static Node OnPress(this Node node, Action pressed) => node.With(new PressRelay(_ => pressed()));

    /// <inheritdoc cref="OnPress(Node, Action)"/>
    public static Node OnPress(this Node node, Action<Finger> pressed) => node.With(new PressRelay(pressed));

    /// <summary>Calls back, once for each press, when a finger has stayed on it for a time.</summary>
    public static Node OnHold(this Node node, Action held, float seconds = 1) =>
        node.With(new LongPressEventTrigger { durationThreshold = seconds, onLongPress = held });

    sealed class PressRelay(Action<Finger> pressed) : LevelScript, IPressHandler
    {
        public void Pressed(Finger finger)
        {
            if (!IsCompleted)
                pressed(finger);
        }
    }
}

/// <summary>Small answers to a touch that suit any prop.</summary>
public static class Reactions
{
    public static Motion Wobble { get; } = Motion.Lasting(0.6).Swing("", 6, 0.2, to: 0.6);

    /// <summary>A thing that sprang back lands with a squash: it can be moved again, it did not refuse to be.</summary>
    public static Motion Landing { get; } = Motion.Lasting(0.35).Squash("", at: 0, share: 0.12, seconds: 0.35);

    public static Motion Bounce { get; } = Motion.Lasting(0.6).Leap("", 0, 0.3, height: 26).Squash("", at: 0.28, share: 0.1, seconds: 0.3);

    /// <summary>A quick shake from side to side, as of something that is knocked or comes loose.</summary>
    public static Motion Shudder(float reach, double period = 0.13, double seconds = 0.4) =>
        Motion.Lasting(seconds).Sway("", reach, period, to: seconds);
}
