namespace Quibblix.Levels.L109;

static class BrainGhostClips
{
    /// <summary>The dead tree, the bat asleep on its branch, the grave the ghost rises behind, and where the living brain lands.</summary>
    public static readonly Vector2 Tree = new(-220, -420), Bat = new(-55, 230), Grave = new(120, -380), Ghost = new(120, -200),
        Landing = new(-120, -405);

    /// <summary>The size of the brain once it has hopped down to the ground.</summary>
    public const float BrainSize = 0.8f;

    // The ghost's video starts 1.5 s after the brain's, and the brain sees it a moment after it shows.
    const double Alive = 0.35, Limbs = 0.3, Waves = 0.95, Sees = 1.9, Calms = 3.6;

    /// <summary>The bat hangs asleep and sways a little.</summary>
    public static Motion Dozing { get; } = Motion.Loop(4).Swing("body", 3, 4).Pulse("body", 0.02, 2);

    /// <summary>Woken, the bat opens out, flaps a furious round of the tree and comes back to its branch.</summary>
    public static Clip Flapping { get; } = new(() => Group(Prop("flying-bat").Named("bat").At(0, -70)), Motion.Loop(3)
        .Move("bat", (0, 0, 0), (0.3, 10, -30, Ease.Out), (0.9, 130, -10), (1.5, 190, 70), (2.1, 80, 110), (2.7, -10, 50), (3, 0, 0))
        .Turn("bat", (0, 0), (0.9, -12), (1.5, 8), (2.1, 14), (2.7, -6), (3, 0))
        .Turn("bat/wingLeft", (0, 0), (0.1, 30), (0.2, -20), (0.3, 0)).Turn("bat/wingRight", (0, 0), (0.1, -30), (0.2, 20), (0.3, 0))
        .Swing("bat/wingLeft", 26, 0.24, from: 0.3).Swing("bat/wingRight", -26, 0.24, from: 0.3));

    /// <summary>
    /// Out of the hint button, the brain wakes up: it squashes and stretches, grows arms and legs and hops down, waves hello, then
    /// sees the ghost and jumps in fright, and at last laughs with it.
    /// </summary>
    public static Clip ComingAlive { get; } = new(
        () => Group(Brain.Figure().Named("brain"), Effects.Sparkles.Named("life").At(0, 120).Scaled(1.6f),
            Effects.Exclamation.Named("fright").At(40, 290)),
        Motion.Lasting(7)
            .MoveY("brain/figure", (0, -140), (Alive, -140), (Alive + 0.45, 0, Ease.OutBack))
            .Scale("brain/figure", (0, 1), (0.12, 1.12), (0.24, 0.92), (Alive, 1, Ease.OutBack))
            .Hide("brain/shadow", 0, Alive + 0.4)
            .Hide("brain/arm-left", 0, Alive).Hide("brain/arm-right", 0, Alive)
            .Hide("brain/leg-left", 0, Alive).Hide("brain/leg-right", 0, Alive)
            .PopIn("brain/arm-left", Alive, Limbs).PopIn("brain/arm-right", Alive + 0.05, Limbs)
            .PopIn("brain/leg-left", Alive + 0.1, Limbs).PopIn("brain/leg-right", Alive + 0.15, Limbs)
            .Effect("life", Effects.Sparkles, 0, 1.4)
            .Play("brain", Brain.Idle, to: Waves).Play("brain", Brain.Wave, Waves, Sees)
            .Play("brain", Brain.Surprised, Sees, Calms).Leap("brain/figure", Sees, Sees + 0.4, height: 50)
            .Hide("fright", 0, Sees).Hide("fright", Calms).Effect("fright", Effects.Exclamation, Sees, Calms)
            .Play("brain", Brain.Cheer, Calms)
            .CueSound(Sees, Sounds.Tiny.Scream, 0.8f, channel: 1)
            .CueSound(Calms + 0.1, Sounds.Tiny.Laugh, 0.8f, channel: 1));

    /// <summary>A ghost rises from behind the grave, arms up with a "boo", then giggles and waves at its new friend.</summary>
    public static Clip Rising { get; } = new(() => Group(Prop("ghost").Named("ghost")), Motion.Lasting(5.5)
        .MoveY("ghost", (0, -240), (1, 0, Ease.OutBack)).Fade("ghost", (0, 0), (0.5, 1))
        .Turn("ghost/armLeft", (1, 0), (1.3, -40, Ease.OutBack), (2.2, -40), (2.5, 0))
        .Turn("ghost/armRight", (1, 0), (1.3, 40, Ease.OutBack), (2.2, 40), (2.5, 0))
        .Switch("ghost/mouth", (0, "mouthSmile"), (1, "mouthBoo"), (2.3, "mouthSmile"))
        .Scale("ghost", (1, 1), (1.3, 1.12, Ease.OutBack), (2.2, 1.12), (2.6, 1))
        .Switch("ghost/eyes", (0, "eyesOpen"), (2.6, "eyesSmiling"))
        .Bob("ghost", 10, 1.6, from: 1).Sway("ghost", 6, 2.4, from: 1)
        .Swing("ghost/armLeft", 24, 0.5, from: 2.6));

    /// <summary>A tap on a grave: it rocks on its mound.</summary>
    public static Motion Rocking { get; } = Motion.Lasting(0.6).Swing("", 3, 0.2, to: 0.6);

    /// <summary>A tap on the tree: it shivers, branches and all.</summary>
    public static Motion Shivering { get; } = Reactions.Shudder(2.5f, period: 0.1, seconds: 0.5);
}
