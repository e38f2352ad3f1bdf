namespace Quibblix.Game.Kit;

/// <summary>A small drawing with the motion that brings it alive. Fingers pass through it.</summary>
public sealed record Effect(string Picture, Motion Motion) : CastMember
{
    /// <summary>The drawing at rest, for a clip to play with <see cref="EffectWords.Effect"/>.</summary>
    public override Node ToNode(string name = "") => Art.Rig($"effect-{Picture}").ToNode(name).Untouchable();

    /// <summary>A new node that plays the effect as soon as it is active, then loops or keeps its last pose.</summary>
    public Node Playing() => ToNode().Also(node => node.Perform(Motion, holds: true));
}

/// <summary>Effects as words of a motion.</summary>
public static class EffectWords
{
    /// <summary>Shows an effect's node between two times only, and plays it there.</summary>
    public static Motion Effect(this Motion motion, string part, Effect effect, double from = 0, double to = double.PositiveInfinity) =>
        motion.Show(part, from, to).Play(part, effect.Motion, from, to).Scale(part, (from, 0), (from + Motion.BlendSeconds, 1, Ease.In));
}
