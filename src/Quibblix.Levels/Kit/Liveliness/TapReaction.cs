namespace Quibblix.Levels.Kit;

/// <summary>A figure or prop that answers a tap with a motion of its own and a sound, and changes nothing else.</summary>
public sealed class TapReaction(Motion motion, Sound? sound = null, float volume = 0.7f) : LevelScript, IPressHandler
{
    /// <summary>What moves, if not the node tapped: the figure in a clip, say.</summary>
    public Func<Node>? mover;

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        (mover?.Invoke() ?? Node).Perform(motion);
        if (sound is not null)
            Audio.PlaySoundLevel3(sound, volume);
    }
}

/// <summary>The scene word for it.</summary>
public static class TapReactionWords
{
    /// <summary>Answers a tap with a motion and a sound, on the node itself or on what <paramref name="mover"/> gives.</summary>
    public static Node Reacting(this Node node, Motion motion, Sound? sound = null, Func<Node>? mover = null, float volume = 0.7f) =>
        node.With(new TapReaction(motion, sound, volume) { mover = mover });
}
