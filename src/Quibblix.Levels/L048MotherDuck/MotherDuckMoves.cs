namespace Quibblix.Levels.L048;

static class MotherDuckMoves
{
    static readonly Stance Rest = Stance.Rest;
    static readonly Stance Worried = Rest.Choose("eyes", "eyesWide").Head(8, 3).Turn("tail", -10);
    static readonly Stance Wailing = Rest.Choose("eyes", "eyesShut").Show("mouth").Head(-16).Turn("wingNear", -30);
    static readonly Stance Hugging = Rest.Choose("eyes", "eyesSmiling").Show("mouth").Head(6).Turn("wingNear", -48).Turn("wingFar", -30);

    /// <summary>Bobs on the water and looks this way and that for her.</summary>
    public static Motion Paddling { get; } = Motion.Loop(3.2)
        .Play("", AnimalMoves.Idle)
        .Play("", Act.Loop(3.2f, (0, Rest), (0.7f, Rest.Head(-10).Lift(4)), (1.5f, Rest.Head(4)), (2.3f, Rest.Head(-4).Lift(3).Turn("tail", 14))));

    /// <summary>A touch: it looks up, hopeful.</summary>
    public static Motion Looking { get; } = Motion.Lasting(0.6)
        .Play("", Act.Once((0, Rest), (0.15f, Rest.Head(-14).Choose("eyes", "eyesWide").Lift(8)), (0.6f, Rest)));

    /// <summary>Held long enough, it trembles and its beak quivers.</summary>
    public static Motion Fretting { get; } = Motion.Lasting(0.3)
        .Play("", Act.Loop(0.16f, Worried.Lift(4), Worried.Head(10, 5).Stretch(0.93f)));

    /// <summary>Both held: the beaks open wide and the wings flap helplessly.</summary>
    public static Motion Crying { get; } = Act.Loop(0.5f, Wailing.Stretch(1.05f), Wailing.Head(-10).Turn("wingNear", 6).Stretch(0.95f).Lift(5));

    /// <summary>A tear that springs from an eye and falls away to the side.</summary>
    public static Motion Spurting(float side) => Motion.Loop(0.55)
        .MoveX("", (0, 0), (0.55, side * 46, Ease.Linear)).MoveY("", (0, 0), (0.22, 22, Ease.Out), (0.55, -26, Ease.In))
        .Fade("", (0, 1), (0.4, 1), (0.55, 0)).Scale("", (0, 0.5), (0.15, 1));

    /// <summary>A tapped cloud swells and settles.</summary>
    public static Motion Puffing { get; } = Motion.Lasting(0.5).Pulse("", 0.08, 0.5, to: 0.5);

    /// <summary>The frog puffs its throat and hops on its leaf.</summary>
    public static Motion Croaking { get; } = Motion.Lasting(0.8).Play("", AnimalMoves.Hop, to: 0.8).Play("", Act.Once((0, Rest), (0.2f, Rest.Show("mouth")), (0.5f, Rest)));

    /// <summary>
    /// She swoops in from the far sky, splashes down behind her ducklings and takes them under her wings. Calls back as she lands.
    /// </summary>
    public static Motion Arriving(Action landed) => Motion.Lasting(2.4)
        .Play("", AnimalMoves.Flap, 0, 1.1)
        .Move("", (0, -560, 660), (1.1, 0, 0, Ease.OutBack)).Scale("", (0, 0.45), (1.1, 1, Ease.Out))
        .Hide("legBackNear", 1.05).Hide("legBackFar", 1.05).Show("waves", 1.05)
        .Squash("", at: 1.1).Effect("splash", Effects.Splash, 1.05)
        .Play("", Act.Once((0, Rest), (0.35f, Hugging)), 1.2)
        .Effect("love", Effects.Hearts, 1.5)
        .CueSound(1.05, Sounds.Splash, 0.8f, channel: 3)
        .Cue(1.15, landed);
}
