using static Quibblix.Levels.L161.CrossingBalloonsClips;

namespace Quibblix.Levels.L161;

/// <summary>The level-crossing post: its empty lamp arm, the lamp lit green and lit red, and the barrier with the balloons on it.</summary>
static class CrossingPost
{
    /// <summary>The flag that lowers the barrier.</summary>
    public const string RedSignal = "isRedSignal";

    static readonly Motion Bobbing = Motion.Loop(2.4).Swing("", 4, 2.4).Bob("", 4, 1.2);

    /// <summary>Up, coming down with a bounce, and down; the balloons stay upright on its tip all the while.</summary>
    public static StateMachine Barrier() => new StateMachine()
        .State("Up", Motion.Loop(2.4).Play("boom/high balloons", Bobbing))
        .State("Lowering", Motion.Lasting(1.6)
            .Turn("boom", (0, 0), (1.6, -Raised, Ease.OutBack)).Turn("boom/high balloons", (0, 0), (1.6, Raised, Ease.OutBack))
            .Play("boom/high balloons", Bobbing))
        .State("Down", Motion.Loop(2.4).Turn("boom", (0, -Raised)).Turn("boom/high balloons", (0, Raised)).Play("boom/high balloons", Bobbing))
        .Link("Up", "Lowering", machine => machine.Flag(RedSignal))
        .Then("Lowering", "Down");

    /// <summary>The barrier's boom, raised, with the balloons tied to its tip.</summary>
    public static Node Boom(out Node balloons) => Prop("barrier-boom").Named("boom").At(Hub).Turned(Raised)
        .Holding(Prop("balloons").Named("high balloons").At(BoomLength, 0).Turned(-Raised).Scaled(BalloonsSize).As(out balloons));

    /// <summary>The crossing's lamp on the post, lit in one colour; the red one blinks.</summary>
    public static Node Lamp(string name, bool red) => Prop("signal-lamp").Named(name).At(LampMount).Untouchable()
        .Looping(red ? Motion.Loop(0.9).Show("lit-red", 0, 0.45) : Motion.Loop(1).Show("lit-green"));

    /// <summary>The balloons hanging low on the lowered barrier, as a still for the success picture.</summary>
    public static Node Lowered() => Group(Prop("crossing-pole"), Prop("crossbuck").At(0, 462), Prop("barrier-boom").At(Hub),
        Prop("signal-lamp").At(LampMount).Also(lamp => lamp["lit-red"].Visible = true));
}
