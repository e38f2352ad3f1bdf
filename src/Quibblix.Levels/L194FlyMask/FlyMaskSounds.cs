using static Quibblix.Engine.Synth;

namespace Quibblix.Levels.L194;

static class FlyMaskSounds
{
    /// <summary>A housefly going round and round: lower and rougher than a mosquito, swelling as it comes close.</summary>
    public static Sound Buzz { get; } = Sound.Once(1.2, t => t
        .Add(Saw(1.15, [205, 240, 200, 252, 214], 0.012, 9).BandPass(760, 0.9).LowPass(2100).Flutter(6, 0.4).Swell()));
}
