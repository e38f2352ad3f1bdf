namespace Quibblix.Levels.L168;

static class AutumnCalendarClips
{
    /// <summary>Where she stands, the notice board's foot and the calendar on it, the tree's foot and its crown.</summary>
    public static readonly Vector2 Grandma = new(10, -420), Board = new(-205, -300), Calendar = new(-205, -25),
        TreeFoot = new(175, -255), Crown = new(160, 120), Stick = new(200, -388);

    /// <summary>Where the torn pages land on the grass, and how they lie there.</summary>
    public static readonly (Vector2 At, float Angle)[] Landings = [(new(-296, -356), 24), (new(-168, -392), -16), (new(92, -338), 12)];

    public const float CrownSize = 0.95f, LandedSize = 0.55f;

    static readonly Stance Dreaming = Stance.Rest.Arms(-16, 66).Head(-6).Look(6, 5).Wear(Face.Sad);
    static readonly Stance Delighted = Stance.Rest.Arms(150, 20).Head(-10).Look(0, 6).Wear(Face.Laughing);

    /// <summary>She gazes at the summer tree, chin in hand, and sighs for the colours of autumn.</summary>
    public static Clip Wishing { get; } = new(() => Group(Grandmother()), Motion.Loop(3.4)
        .Play("grandma", Moves.Breathing(Dreaming)).Turn("grandma/figure/hips/body/head", (0, 0), (1.4, -5), (2.4, -5), (3.4, 0)));

    /// <summary>A tap on her: she shakes her head at the green leaves.</summary>
    public static Motion NotYet => Moves.ShakeHead;

    /// <summary>Autumn comes: she starts, claps her hands and twirls under the falling leaves.</summary>
    public static Clip Twirling { get; } = new(() => Group(Grandmother()), Motion.Lasting(5)
        .Play("grandma", Act.Once((0, Dreaming), (0.3f, Stance.Rest.Arms(40, 60).Lean(-6).Wear(Face.Surprised)), (0.8f, Delighted)), 0, 0.9)
        .Play("grandma", Moves.Breathing(Delighted), 0.9, 1.8)
        .Play("grandma", Moves.Dance, 1.8)
        .Leap("grandma", 1.0, 1.4, height: 30).Squash("grandma", at: 1.4, share: 0.06));

    /// <summary>The little wish over her head: an autumn leaf in a thought bubble.</summary>
    public static Node Wish() => Effects.Thought.Playing().Named("wish").HoldingIn("content", Prop("leaf-orange").Scaled(2.2f).Turned(20));

    static Node Grandmother() => (Cast.Grandma with { Accessory = Accessory.Scarf, Accent = Tones.Orange, Top = Tones.Teal })
        .Named("grandma").Scaled(1.02f);
}
