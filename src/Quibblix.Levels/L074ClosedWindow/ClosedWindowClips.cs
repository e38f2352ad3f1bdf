namespace Quibblix.Levels.L074;

static class ClosedWindowClips
{
    public const float CowSize = 0.75f;

    /// <summary>She grazes in the picture, tail swishing.</summary>
    public static Motion Grazing { get; } = Motion.Loop(2.4).Play("", AnimalMoves.Eat, 0, 1.5);

    /// <summary>Left behind on the desktop when her window closes: she looks about, then moos happily at her new field.</summary>
    public static Clip LeftOut { get; } = new(() => Group(Cast.Cow.Named("cow"), Effects.Question.Named("what").At(-20, 250)),
        Motion.Lasting(3)
            .Play("cow", AnimalMoves.Startle, 0, 0.7).Leap("cow", 0, 0.35, height: 50).Squash("cow", at: 0.35)
            .Effect("what", Effects.Question, 0.2)
            .Play("cow", AnimalMoves.Call, 0.8, 2).Play("cow", AnimalMoves.Happy, 2)
            .CueSound(0.8, Sounds.Moo, 0.9f, channel: 2));

    /// <summary>The shutters rattle on their hinges, and the curtain flutters.</summary>
    public static Motion Rattling { get; } = Motion.Lasting(0.6)
        .Turn("shutterLeft", (0, 0), (0.1, 10), (0.25, -6), (0.4, 4), (0.6, 0))
        .Turn("shutterRight", (0, 0), (0.1, -10), (0.25, 6), (0.4, -4), (0.6, 0))
        .ScaleY("curtain", (0, 1), (0.2, 1.25, Ease.Out), (0.6, 1, Ease.OutBack));

    /// <summary>The curtain stirs in the breeze through the open window.</summary>
    public static Motion Breeze { get; } = Motion.Loop(3).ScaleY("curtain", (0, 1), (1.5, 1.12, Ease.Smooth), (3, 1, Ease.Smooth));

    /// <summary>The crown shakes under a finger.</summary>
    public static Motion Shaking { get; } = Motion.Lasting(0.7).Swing("crown", 4, 0.16, to: 0.7).Sway("crown", 7, 0.12, to: 0.5);
}
