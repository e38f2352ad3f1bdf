namespace Quibblix.Levels.Kit;

/// <summary>
/// A figure or prop that answers a touch with a motion of its own and a sound, and changes nothing else. A tap plays the motion; a
/// finger kept on it plays it again after a moment, and a finger that pulls at it makes it shudder, so that a hold and a drag get an
/// answer of their own. It watches the finger rather than taking the drag, which stays free for whatever holds the thing.
/// </summary>
public sealed class TapReaction(Motion motion, Sound? sound = null, float volume = 0.7f) : LevelScript, IPressHandler
{
    const double HoldAfter = 0.6;
    const float PullBeyond = 40;
    static readonly Motion Pulled = Reactions.Shudder(5);

    /// <summary>What moves, if not the node tapped: the figure in a clip, say.</summary>
    public Func<Node>? mover;

    Finger? finger;
    double pressedAt;
    bool held, pulled;

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        (this.finger, pressedAt, held, pulled) = (finger, Clock.Now, false, false);
        React(motion);
    }

    protected override void Step()
    {
        if (finger is null)
            return;
        // A thing that something else drags is answered by that drag.
        if (finger.Phase == FingerPhase.Lifted || IsCompleted || finger.DraggedNode is not null)
        {
            finger = null;
            return;
        }
        if (!pulled && Vector2.Distance(finger.Position, finger.LandedAt) > PullBeyond)
        {
            pulled = true;
            React(Pulled);
        }
        else if (!held && !pulled && Clock.Since(pressedAt) >= HoldAfter)
        {
            held = true;
            React(motion);
        }
    }

    void React(Motion what)
    {
        (mover?.Invoke() ?? Node).Perform(what);
        if (sound is not null)
            Audio.PlaySoundLevel3(sound, volume);
    }
}

/// <summary>The scene word for it.</summary>
public static class TapReactionWords
{
    /// <summary>Answers a touch with a motion and a sound, on the node itself or on what <paramref name="mover"/> gives.</summary>
    public static Node Reacting(this Node node, Motion motion, Sound? sound = null, Func<Node>? mover = null, float volume = 0.7f) =>
        node.With(new TapReaction(motion, sound, volume) { mover = mover });

    /// <summary>
    /// The same for a mark that floats over a figure, a question mark, a thought or its snores: an effect takes no finger by itself,
    /// and this one is there to be touched.
    /// </summary>
    public static Node ReactingMark(this Node mark, Motion motion, Sound? sound = null, float volume = 0.4f)
    {
        mark.TakesHits = true;
        return mark.Reacting(motion, sound, volume: volume);
    }
}
