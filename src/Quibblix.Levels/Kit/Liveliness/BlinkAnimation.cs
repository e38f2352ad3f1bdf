/*
 * Runs one endless routine that rests, grows the node past maxSize, plays the sound on two levels
 * unless hushed, and shrinks the node again.
 */
namespace Quibblix.Levels.Kit;

/// <summary>A beat: grow, sound, shrink, rest.</summary>
public sealed class BlinkAnimation : LevelScript
{
    /// <summary>Silences the beat: the player has begun to zoom.</summary>
    public bool IsHushed { get; set; }

    public Sound? BlinkSound;
    public float scaleRate = 1.1f, speed = 5, waitTime = 2, startDelay;

    protected override void Begin()
    {
        Run(Beat(minSize: Node.Scale.X, maxSize: Node.Scale.X * scaleRate));
    }

    IEnumerable<Wait> Beat(float minSize, float maxSize)
    {
        // startDelay comes before the first beat only, waitTime before each later one.
        for (var rest = startDelay; ; rest = waitTime)
        {
            yield return Wait.Seconds(rest);
            while (Grow(+1) <= maxSize)
                yield return Wait.NextStep;
            if (!IsHushed && BlinkSound is not null)
            {
                Audio.PlaySoundLevel1(BlinkSound, 0.25f);
                Audio.PlaySoundLevel2(BlinkSound, 0.25f);
            }

            do
                yield return Wait.NextStep;
            while (Grow(-1) >= minSize);
        }
    }

    /// <summary>
    /// Adds the same amount to both axes: at speed 5, a step of 0.02 seconds adds 0.01. The loops
    /// use this call as their test, so each check also resizes the node.
    /// </summary>
    float Grow(int sign) => (Node.Scale += new Vector2(sign * Clock.Delta * 0.1f * speed)).X;
}
