using System.Collections.Immutable;

namespace Quibblix.Game.Kit;

/// <summary>One moment of acting: how far each joint is from rest. A few of them, timed by <see cref="Act"/>, make a motion.</summary>
public sealed partial record Stance
{
    /// <summary>The figure as it is drawn.</summary>
    public static Stance Rest { get; } = new();

    internal ImmutableDictionary<(string Joint, Trait Trait), float> Values { get; private init; } =
        ImmutableDictionary<(string, Trait), float>.Empty;

    /// <summary>For each group of alternatives, the one that shows.</summary>
    internal ImmutableDictionary<string, string> Choices { get; private init; } = ImmutableDictionary<string, string>.Empty;

    /// <summary>Joints that are hidden at rest and show in this stance.</summary>
    internal ImmutableHashSet<string> Shown { get; private init; } = [];

    /// <summary>Turns a joint anticlockwise: a hanging limb swings forward, an upright body leans back.</summary>
    public Stance Turn(string joint, float degrees) => With(joint, Trait.Turn, degrees);

    public Stance Move(string joint, float x, float y) => With(joint, Trait.X, x).With(joint, Trait.Y, y);

    public Stance Scale(string joint, float width, float height) => With(joint, Trait.ScaleX, width).With(joint, Trait.ScaleY, height);

    public Stance Scale(string joint, float factor) => Scale(joint, factor, factor);

    public Stance Fade(string joint, float alpha) => With(joint, Trait.Alpha, alpha);

    public Stance Show(string joint) => this with { Shown = Shown.Add(joint) };

    /// <summary>Shows one child of a group and hides the others.</summary>
    public Stance Choose(string group, string child) => this with { Choices = Choices.SetItem(group, child) };

    /// <summary>Lifts the whole figure off the ground; its shadow stays and shrinks.</summary>
    public Stance Lift(float height) => With("figure", Trait.Y, height).Scale("shadow", Math.Max(0.5f, 1 - height / 300));

    /// <summary>Makes the whole figure taller and thinner, or below 1 squashes it.</summary>
    public Stance Stretch(float height) => Scale("figure", 1 + (1 - height) * 0.7f, height);

    /// <summary>Leans the body forward.</summary>
    public Stance Lean(float degrees) => Turn("body", -degrees);

    /// <summary>Tips the head forward, and drops it by <paramref name="sink"/>.</summary>
    public Stance Head(float degrees, float sink = 0) => Turn("head", -degrees).With("head", Trait.Y, -sink);

    /// <summary>This stance moved a share of the way to another.</summary>
    public Stance Towards(Stance other, float share) => this with
    {
        Values = Values.Keys.Union(other.Values.Keys)
            .ToImmutableDictionary(key => key, key => float.Lerp(ValueOf(key), other.ValueOf(key), share)),
    };

    internal float ValueOf((string Joint, Trait Trait) key) =>
        Values.GetValueOrDefault(key, key.Trait is Trait.ScaleX or Trait.ScaleY or Trait.Alpha ? 1 : 0);

    Stance With(string joint, Trait trait, float value) => this with { Values = Values.SetItem((joint, trait), value) };
}
