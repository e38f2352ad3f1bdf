namespace Quibblix.Game.Kit;

/// <summary>Makes motions that flow through stances. A face, or any other choice, holds until a later stance changes it.</summary>
public static class Act
{
    const int KeysPerSecond = 30;

    /// <summary>A loop through evenly spaced stances and back to the first.</summary>
    public static Motion Loop(float seconds, params Stance[] stances) =>
        Loop(seconds, [.. stances.Select((stance, i) => (seconds * i / stances.Length, stance))]);

    /// <summary>A loop through timed stances, the first at 0, and back to the first.</summary>
    public static Motion Loop(float seconds, params (float Time, Stance Stance)[] keys) =>
        Flowing([.. keys, (seconds, keys[0].Stance)], true);

    /// <summary>One pass through timed stances, the first at 0.</summary>
    public static Motion Once(params (float Time, Stance Stance)[] keys) => Flowing(keys, false);

    /// <summary>A motion given by a formula of its progress, 0 to 1.</summary>
    public static Motion Sampled(float seconds, bool loops, Func<float, Stance> at)
    {
        var count = (int)MathF.Ceiling(seconds * KeysPerSecond);
        return Flowing([.. Enumerable.Range(0, count + 1).Select(i => (seconds * i / count, at((float)i / count)))], loops);
    }

    /// <summary>Gives a person another face from a time on. It overrules the motions written before it.</summary>
    public static Motion Face(this Motion motion, string person, Face face, double from = 0) =>
        motion.Switch($"{person}/expression", (from, face.Joint())).Switch($"{person}/eyes", (from, face.EyesJoint()));

    static Motion Flowing((float Time, Stance Stance)[] keys, bool loops)
    {
        var motion = loops ? Motion.Loop(keys[^1].Time) : Motion.Lasting(keys[^1].Time);
        foreach (var track in keys.SelectMany(key => key.Stance.Values.Keys).Distinct())
            motion = motion.Curve(track.Joint, track.Trait, Curve([.. keys.Select(key => (key.Time, key.Stance.ValueOf(track)))], loops));

        foreach (var group in keys.SelectMany(key => key.Stance.Choices.Keys).Distinct())
        {
            var choosing = keys.Where(key => key.Stance.Choices.ContainsKey(group));
            motion = motion.Switch(group, [.. choosing.Select(key => ((double)key.Time, key.Stance.Choices[group]))]);
        }

        for (var i = 0; i < keys.Length; i++)
            foreach (var joint in keys[i].Stance.Shown)
                motion = motion.Show(joint, keys[i].Time, i + 1 < keys.Length ? keys[i + 1].Time : double.PositiveInfinity);
        return motion;
    }

    /// <summary>A smooth curve through the keys.</summary>
    static Func<float, float> Curve((float Time, float Value)[] keys, bool loops)
    {
        float[] slopes = [.. keys.Select((_, i) => Slope(keys, i, loops))];
        return time =>
        {
            var next = 1;
            while (next < keys.Length - 1 && keys[next].Time <= time)
                next++;
            var (from, to) = (keys[next - 1], keys[next]);
            var span = to.Time - from.Time;
            var t = Math.Clamp((time - from.Time) / span, 0, 1);
            var eased = float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
            return eased + span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        };
    }

    /// <summary>A joint stops where it turns round and otherwise passes straight through a key, so it never swings wide of one.</summary>
    static float Slope((float Time, float Value)[] keys, int index, bool loops)
    {
        var last = keys.Length - 1;
        if (!loops && (index == 0 || index == last))
            return 0;

        float Into(int i) => (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
        var (before, after) = (Into(index == 0 ? last : index), Into(index == last ? 1 : index + 1));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
