namespace Quibblix.Levels.L041;

static class HiddenSpongeMoves
{
    /// <summary>She puzzles over the riddle, finger on her chin.</summary>
    public static Clip Puzzling { get; } = new(Girl, Motion.Loop(Moves.Think.Length).Play("", Moves.Think));

    /// <summary>The sponge is squeezed and water runs out of it: she laughs and claps.</summary>
    public static Clip Delighted { get; } = new(Girl, Motion.Lasting(2.5)
        .Play("", Moves.Think, to: 0.2).Play("", Moves.Startle, 0.2, 0.8).Play("", Moves.Clap, 0.8).Face("", Face.Laughing, 0.2)
        .CueSound(0.8, Sounds.Child.Laugh, 0.8f, channel: 3));

    /// <summary>Poked, she shrugs: she does not know either.</summary>
    public static Motion Shrugging => Moves.Shrug;

    /// <summary>The bucket rocks as whatever is inside it bumps about.</summary>
    public static Motion Rattling { get; } = Reactions.Shudder(5, 0.1, 0.3);

    /// <summary>The sponge lands with a squelch.</summary>
    public static Motion Landing { get; } = Motion.Lasting(0.5).Squash("", at: 0, share: 0.25, seconds: 0.45);

    /// <summary>Found: it is squeezed, water spurts out of it, and it springs back.</summary>
    public static Motion Squeezed { get; } = Motion.Lasting(1.2)
        .ScaleY("sponge", (0, 1), (0.25, 0.55, Ease.Out), (0.9, 1, Ease.OutElastic))
        .ScaleX("sponge", (0, 1), (0.25, 1.3, Ease.Out), (0.9, 1, Ease.OutElastic))
        .Effect("water", Effects.Splash, 0.15).CueSound(0.15, Sounds.Splash, 0.8f);

    static Node Girl() => (Cast.Girl with { Hair = Hair.Ponytail, Top = Tones.Orange }).Named("girl").Scaled(1.15f);
}
