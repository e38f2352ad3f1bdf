namespace Quibblix.Levels.L042;

/// <summary>The kite's and the tails' states: a kite with short tails tumbles about low; with long ones it rises and steadies.</summary>
static class KiteMoves
{
    /// <summary>Where the kite rises to, from where it tumbles.</summary>
    public static readonly Vector2 Rise = new(30, 200);

    public static StateMachine Kite() => new StateMachine()
        .State("Tumbling", Motion.Loop(2.6).Swing("", 16, 1.3).Bob("", 22, 2.6).Sway("", 18, 2.6, phase: 0.25)
            .Turn("", (0, 0), (1.9, 0), (2.2, -28, Ease.Out), (2.6, 0, Ease.Smooth)))
        .State("Rising", Motion.Lasting(2)
            .Move("", (0, 0, 0), (0.3, -10, -30, Ease.Out), (2, Rise.X, Rise.Y, Ease.OutBack))
            .Turn("", (0, 0), (0.3, -12), (2, 4, Ease.Smooth)))
        .State("Flying", Motion.Loop(3).Move("", (0, Rise.X, Rise.Y), (3, Rise.X, Rise.Y)).Bob("", 10, 3).Sway("", 14, 3, phase: 0.3)
            .Swing("", 4, 3, phase: 0.6))
        .Link("Tumbling", "Rising", kite => kite.Flag("isKitFlying"))
        .Then("Rising", "Flying");

    /// <summary>A tail with one bow dangles; pulled, it unrolls three more, and from then on streams in the wind.</summary>
    public static StateMachine Tail(string parameter) => new StateMachine()
        .State("Short", Motion.Loop(1.2).Swing("seg1", 14, 1.2))
        .State("Lengthening", Motion.Lasting(0.9)
            .Show("seg2", 0.05).PopIn("seg2", 0.05).Show("seg3", 0.3).PopIn("seg3", 0.3).Show("seg4", 0.55).PopIn("seg4", 0.55)
            .Swing("seg1", 10, 0.45).Swing("seg2", 14, 0.45, phase: 0.2))
        .State("Long", Streaming)
        .Link("Short", "Lengthening", tail => tail.Flag(parameter))
        .Then("Lengthening", "Long");

    public static Motion Streaming { get; } = Motion.Loop(1.6).Show("seg2").Show("seg3").Show("seg4")
        .Swing("seg1", 6, 1.6).Swing("seg2", 10, 1.6, phase: 0.15).Swing("seg3", 14, 1.6, phase: 0.3).Swing("seg4", 18, 1.6, phase: 0.45);
}
