namespace Quibblix.Engine;

/// <summary>What a curve changes. Offsets and turns are added to the rest pose; scales and alpha multiply it.</summary>
public enum Trait { X, Y, Turn, Scale, ScaleX, ScaleY, Alpha }

/// <summary>One line of a motion: something that happens to one part.</summary>
abstract record MotionTrack(string Part)
{
    /// <summary>Poses the node at a time with a weight from 0 to 1.</summary>
    public delegate void Poser(float time, float weight);

    /// <summary>Ties the track to its node, noting every node that it will pose.</summary>
    public abstract Poser Bind(Node node, HashSet<Node> posed);
}

sealed record CurveTrack(string Part, Trait Trait, Func<float, float> Curve) : MotionTrack(Part)
{
    public override Poser Bind(Node node, HashSet<Node> posed)
    {
        posed.Add(node);
        return (time, weight) =>
        {
            var value = Curve(time);
            var factor = float.Lerp(1, value, weight);
            ref var pose = ref node.Pose;
            _ = Trait switch
            {
                Trait.X => pose.Offset.X += value * weight,
                Trait.Y => pose.Offset.Y += value * weight,
                Trait.Turn => pose.Turn += value * weight,
                Trait.ScaleX => pose.Scale.X *= factor,
                Trait.ScaleY => pose.Scale.Y *= factor,
                Trait.Scale => (pose.Scale *= factor).X,
                _ => pose.Alpha *= factor,
            };
        };
    }
}

/// <summary>Shows or hides a part for a while. Outside that while, the track has the say only where no earlier one had.</summary>
sealed record ShownTrack(string Part, bool Shown, double From, double To) : MotionTrack(Part)
{
    public override Poser Bind(Node node, HashSet<Node> posed)
    {
        posed.Add(node);
        return (time, weight) =>
        {
            if (weight < 0.5f)
                return;
            if (time >= From && time < To)
                node.Pose.Shown = Shown;
            else if (Shown)
                node.Pose.Shown ??= false;
        };
    }
}

/// <summary>Shows one of a part's named children at a time.</summary>
sealed record SwitchTrack(string Part, (double Time, string Child)[] Keys) : MotionTrack(Part)
{
    public override Poser Bind(Node node, HashSet<Node> posed)
    {
        var choices = node.Children.Where(child => child.Name.Length > 0).ToArray();
        var chosen = Array.ConvertAll(Keys, key => Array.Find(choices, child => child.Name == key.Child)
            ?? (key.Child.Length == 0 ? null : throw new KeyNotFoundException($"\"{node}\" has no child \"{key.Child}\" to switch to.")));
        posed.UnionWith(choices);
        return (time, weight) =>
        {
            var index = Keys.Length - 1;
            while (index >= 0 && Keys[index].Time > time)
                index--;
            if (index < 0 || weight < 0.5f)
                return;
            foreach (var choice in choices)
                choice.Pose.Shown = choice == chosen[index];
        };
    }
}

/// <summary>Plays another motion on a part for a while, blending in and out.</summary>
sealed record NestedTrack(string Part, Motion Motion, double From, double To, double Speed) : MotionTrack(Part)
{
    public override Poser Bind(Node node, HashSet<Node> posed)
    {
        var inner = Motion.Bind(node, posed);
        return (time, weight) =>
        {
            var rise = From <= 0 ? 1 : Ease.Smooth.At((float)(time - From) / Motion.BlendSeconds);
            var fall = 1 - Ease.Smooth.At((float)(time - To) / Motion.BlendSeconds);
            if (rise * fall > 0)
                inner(Motion.TimeAt((time - From) * Speed), weight * rise * fall);
        };
    }
}
