namespace Quibblix.Levels.L134;

static class HarderEggClips
{
    const float Tilt = 9, Drop = 27;

    static readonly Stance Puzzled = Stance.Rest.RightArm(40, 110).Head(-6, 2).Wear(Face.Thinking);

    /// <summary>The cook rubs his chin over two eggs that look just the same.</summary>
    public static Motion Wondering { get; } = Moves.Breathing(Puzzled);

    /// <summary>He jumps back from the crack, then laughs and points at the egg that held.</summary>
    public static Motion Amazed { get; } = Motion.Lasting(4.5)
        .Play("", Moves.Startle, 0, 0.8)
        .Play("", Act.Once((0, Stance.Rest.Wear(Face.Surprised)), (0.8f, Stance.Rest.Wear(Face.Surprised))), 0, 1.2)
        .Play("", Moves.Laugh, 1.2, 4.5);

    /// <summary>An egg, its middle at the node's origin where the knocks are felt.</summary>
    public static Node Egg(string name) => Group(name, Prop("egg").Named("egg").At(0, -EggMiddle));

    public const float EggMiddle = 56;

    /// <summary>Each egg rocks a little now and then, as eggs on a towel do.</summary>
    public static Motion Resting(double pause) => Motion.Loop(3 + pause).Swing("", 3, 0.3, from: pause, to: pause + 0.9);

    /// <summary>A click on an egg: it rocks and looks worried.</summary>
    public static Motion Rocking { get; } = Motion.Lasting(0.8).Swing("", 9, 0.2, to: 0.8).Show("egg/worried", 0, 0.8).Hide("egg/calm", 0, 0.8);

    /// <summary>The harder egg puffs up, pleased with itself.</summary>
    public static Motion Smug { get; } = Motion.Lasting(1.2).Hide("egg/calm").Show("egg/smug")
        .Leap("", 0.2, 0.6, height: 30).Squash("", at: 0.6).Turn("", (0.6, 0), (1.2, -6, Ease.OutBack));

    /// <summary>The softer egg splits open and its yolk runs out.</summary>
    public static Clip Breaking { get; } = new(() => Group(Prop("broken-egg").Named("shell").Scaled(0.8f), Effects.Splash.Named("splash").At(0, 20)),
        Motion.Lasting(1.4).Scale("shell", (0, 0.75), (0.25, 1, Ease.OutBack)).Effect("splash", Effects.Splash, 0)
            .CueSound(0, Sounds.Crack, 0.7f, channel: 3));

    /// <summary>The balance at rest, tipping down on the left and right, and coming level again.</summary>
    public static StateMachine Balance() => new StateMachine()
        .State("Level", Hold(0))
        .State("LeftDown", Tip(0, Tilt)).State("Left", Hold(Tilt)).Then("LeftDown", "Left")
        .State("LeftUp", Tip(Tilt, 0)).Then("LeftUp", "Level")
        .State("RightDown", Tip(0, -Tilt)).State("Right", Hold(-Tilt)).Then("RightDown", "Right")
        .State("RightUp", Tip(-Tilt, 0)).Then("RightUp", "Level")
        .Link(null, "LeftDown", machine => machine.Fired("LeftDown")).Link(null, "LeftUp", machine => machine.Fired("LeftUp"))
        .Link(null, "RightDown", machine => machine.Fired("RightDown")).Link(null, "RightUp", machine => machine.Fired("RightUp"));

    static Motion Hold(float tilt) => Motion.Loop(1).Turn("beam", (0, tilt), (1, tilt))
        .MoveY("panLeft", (0, -Drop * tilt / Tilt), (1, -Drop * tilt / Tilt)).MoveY("panRight", (0, Drop * tilt / Tilt), (1, Drop * tilt / Tilt));

    // A turn of the beam anticlockwise lowers the left pan and raises the right one.
    static Motion Tip(float from, float to) => Motion.Lasting(0.8)
        .Turn("beam", (0, from), (0.7, to, Ease.OutBack))
        .MoveY("panLeft", (0, -Drop * from / Tilt), (0.7, -Drop * to / Tilt, Ease.OutBack))
        .MoveY("panRight", (0, Drop * from / Tilt), (0.7, Drop * to / Tilt, Ease.OutBack));
}
