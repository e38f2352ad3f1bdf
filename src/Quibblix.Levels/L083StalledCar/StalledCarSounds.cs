using static Quibblix.Engine.Synth;

namespace Quibblix.Levels.L083;

static class StalledCarSounds
{
    /// <summary>Three hard scrapes of the screwdriver against the pipe, and then the ball comes out with a pop.</summary>
    public static Sound Prying { get; } = Sound.Once(3.4, t => t
        .Repeat(3, 0.8, i => Rasp(0.45, [30, 80, 50], [600 + 80 * i, 900]).Fade(0.04, 0.12).With(Metal(1400 + 120 * i, 0.06), 0.5), 0.8, from: 0.3)
        .Add(2.95, Droplet(240, 0.12))
        .Add(2.95, Tick(1100), 0.7)
        .Add(3.0, Hiss(0.25, 3800).Swell(0.1), 0.2));
}
