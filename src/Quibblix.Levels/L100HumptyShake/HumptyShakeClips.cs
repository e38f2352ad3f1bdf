namespace Quibblix.Levels.L100;

static class HumptyShakeClips
{
    /// <summary>Where the eggs lie in their nests, from Humpty's seat, and whether each is on his left.</summary>
    public static readonly (Vector2 Place, bool OnHisLeft)[] Eggs = [(new(-276, -6), false), (new(-194, -4), false), (new(236, -4), true)];

    public const float HumptyScale = 1.18f;

    static readonly Stance Seated = Stance.Rest.Turn("legLeft", -8).Turn("legRight", 8);
    static readonly Stance Scratching = Seated.Turn("armRight", 150).Turn("brows", 4).Move("face", 4, 2);
    static readonly Stance Wondering = Seated.Turn("armRight", 130).Turn("brows", -4).Move("face", -3, 0).Turn("body", -2);
    static readonly Stance Alarmed = Seated.Choose("eyes", "eyesWide").Choose("mouth", "mouthOpen");
    static readonly Stance Dizzy = Seated.Choose("eyes", "eyesDizzy").Choose("mouth", "mouthOpen").Turn("armLeft", -30).Turn("armRight", 30);
    static readonly Stance Laughing = Seated.Choose("eyes", "eyesShut").Choose("mouth", "mouthLaugh").Turn("armLeft", -70).Turn("armRight", 70);

    /// <summary>He scratches his shell, puzzled, and swings his feet.</summary>
    public static Clip Puzzled { get; } = new(EggMan, Act.Loop(2.4f,
        (0, Scratching), (0.6f, Wondering), (1.2f, Scratching.Turn("legLeft", 6).Turn("legRight", -4)), (1.8f, Wondering)));

    /// <summary>He turns to see what happens to the egg on his right, seen from the front.</summary>
    public static Clip LookingLeft { get; } = new(EggMan, Breathing(Alarmed.Move("face", -22, 0).Turn("body", 5).Turn("armLeft", -40)));

    public static Clip LookingRight { get; } = new(EggMan, Breathing(Alarmed.Move("face", 22, 0).Turn("body", -5).Turn("armRight", 40)));

    /// <summary>Shaken, he wobbles dizzy, cracks across the top, and his cap flies off: a chick looks out, and he laughs.</summary>
    public static Clip Cracking { get; } = new(
        () => Group([EggMan(), Effects.Sparkles.Named("sparkle").At(0, 380).Scaled(1.6f),
            .. Eggs.Select((egg, i) => Egg().Named($"egg {i + 1}").At(egg.Place))]),
        Eggs.Select((_, i) => $"egg {i + 1}").Aggregate(Motion.Lasting(4), (motion, egg) => motion.Swing(egg, 9, 0.22, from: 0.1, to: 1.2))
            .Play("humpty", Act.Once((0, Scratching), (0.15f, Dizzy), (1.1f, Dizzy), (1.25f, Alarmed), (2.2f, Alarmed), (2.5f, Laughing)), 0, 2.5)
            .Play("humpty", Act.Loop(0.5f, Laughing, Laughing.Turn("body", 4).Turn("legLeft", 20).Turn("legRight", -20)), 2.5)
            .Sway("humpty/figure", 10, 0.16, from: 0.1, to: 1.1).Swing("humpty/body", 6, 0.3, from: 0.1, to: 1.1)
            .Show("humpty/crack", 1.1).CueSound(1.1, Sounds.Crack, 0.9f)
            .Move("humpty/shellTop", (1.4, 0, 0), (1.8, 60, 150, Ease.Out), (2.8, 420, 560, Ease.In))
            .Turn("humpty/shellTop", (1.4, 0), (2.8, -320))
            .Show("humpty/chick", 1.5).MoveY("humpty/chick", (1.5, -50), (1.9, 12, Ease.OutBack)).Swing("humpty/chick", 8, 0.5, from: 2)
            .CueSound(1.6, Sounds.Chick, 0.9f, channel: 3)
            .Effect("sparkle", Effects.Sparkles, 1.7));

    /// <summary>A tap: he rocks on his wall and hums.</summary>
    public static Motion Rocking { get; } = Motion.Lasting(0.8).Swing("", 5, 0.4, to: 0.8);

    /// <summary>The squirrel walks in, stops to look about with its acorn, and runs off.</summary>
    public static Motion SquirrelWalk { get; } = AnimalMoves.Walk;

    public static Motion SquirrelPause { get; } = Act.Loop(1.2f, Stance.Rest.Show("acorn").Head(-8), Stance.Rest.Show("acorn").Head(4).Turn("tail", 10));

    public static Motion SquirrelRun { get; } = AnimalMoves.Run;

    // He has no neck: his whole shell breathes, and he blinks.
    static Motion Breathing(Stance stance) => Act.Loop(2.4f,
        (0, stance), (1, stance.Scale("body", 1.01f, 1.025f)), (1.9f, stance), (1.96f, stance.Scale("eyes", 1, 0.15f)), (2.04f, stance));

    static Node EggMan() => Prop("egg-man").Named("humpty").Scaled(HumptyScale);

    public static Node Egg() => Prop("egg").Scaled(0.9f);
}
