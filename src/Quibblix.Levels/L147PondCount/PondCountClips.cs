namespace Quibblix.Levels.L147;

static class PondCountClips
{
    public const double Loop = 2;

    /// <summary>Where the ducks swim and the frogs sit, on the stage.</summary>
    public static readonly Vector2[] Ducks = [new(-185, -150), new(30, -215), new(200, -130)], Frogs = [new(-130, -345), new(165, -340)];

    /// <summary>The ducks bob and paddle to and fro; the frogs puff their throats and blink.</summary>
    public static Clip Paddling { get; } = new(Pond, Motion.Loop(Loop)
        .Play("duck1", Bobbing(0)).Play("duck2", Bobbing(0.6)).Play("duck3", Bobbing(1.2))
        .Play("frog1", Croaking(0.3)).Play("frog2", Croaking(1.3)));

    /// <summary>Counted right at last: the ducks flap and quack, the frogs leap for joy and land back on their pads.</summary>
    public static Clip Cheering { get; } = new(() => Group(Pond(), Effects.Confetti.Named("joy").At(0, -60)), Motion.Lasting(3)
        .Play("duck1", Flapping(0)).Play("duck2", Flapping(0.15)).Play("duck3", Flapping(0.3))
        .Leap("frog1", 0.2, 0.9, height: 160).Squash("frog1", at: 0.9).Leap("frog2", 0.5, 1.2, height: 180).Squash("frog2", at: 1.2)
        .Show("frog1/mouth", 0.2, 2.5).Show("frog2/mouth", 0.5, 2.5)
        .Switch("frog1/eyes", (0.2, "eyesSmiling")).Switch("frog2/eyes", (0.5, "eyesSmiling"))
        .Effect("joy", Effects.Confetti, 0.4)
        .CueSound(0.1, Sounds.Quack, 0.8f, channel: 3).CueSound(0.9, Sounds.Frog, 0.8f, channel: 3));

    /// <summary>A tap on a duck: it dips its head under and shakes off the water.</summary>
    public static Motion Dipping { get; } = Motion.Lasting(0.9).Turn("head", (0, 0), (0.25, -50), (0.5, -50), (0.7, 10), (0.9, 0))
        .Swing("head", 8, 0.1, 0.5, 0.9);

    /// <summary>A tap on a frog: it croaks, its throat blown up.</summary>
    public static Motion Puffing { get; } = Motion.Lasting(0.6).Scale("throat", (0, 1), (0.2, 1.6), (0.45, 1.6), (0.6, 1))
        .Switch("eyes", (0, "eyesShut"), (0.6, "eyesOpen"));

    static Motion Bobbing(double phase) => Motion.Loop(Loop).Bob("", 5, Loop / 2, phase: phase).Sway("", 10, Loop, phase: phase)
        .Swing("head", 6, Loop, phase: phase);

    static Motion Croaking(double at) => Motion.Loop(Loop).Scale("throat", (at, 1), (at + 0.15, 1.45), (at + 0.4, 1))
        .Switch("eyes", (0, "eyesOpen"), (at + 0.5, "eyesShut"), (at + 0.62, "eyesOpen"));

    static Motion Flapping(double at) => Motion.Lasting(3)
        .Turn("wingNear", (at, 0), (at + 0.15, 50), (at + 0.3, 0), (at + 0.45, 50), (at + 0.6, 0), (at + 0.75, 50), (at + 0.9, 0))
        .Leap("", at, at + 0.5, height: 50).Turn("head", (at, 0), (at + 0.3, 20), (at + 1, 0))
        .Switch("eyes", (at, "eyesSmiling"));

    static Node Pond() => Group(
        Prop("lily-pad").At(Frogs[0].X, Frogs[0].Y - 4).Scaled(1.4f), Prop("lily-pad").At(Frogs[1].X, Frogs[1].Y - 4).Scaled(1.4f).Mirrored(),
        Prop("duck").Named("duck1").At(Ducks[0]).Scaled(1.35f), Prop("duck").Named("duck2").At(Ducks[1]).Scaled(1.45f).Mirrored(),
        Prop("duck").Named("duck3").At(Ducks[2]).Scaled(1.3f).Mirrored(),
        Prop("frog").Named("frog1").At(Frogs[0]).Scaled(1.4f), Prop("frog").Named("frog2").At(Frogs[1]).Scaled(1.35f));
}
