namespace Quibblix.Engine;

public sealed partial class Wave
{
    /// <summary>Keeps what lies below a frequency.</summary>
    public Wave LowPass(Curve hertz, double resonance = 0.7) => Filter(hertz, resonance, low: 1, band: 0, high: 0);

    /// <summary>Keeps what lies above a frequency.</summary>
    public Wave HighPass(Curve hertz) => Filter(hertz, 0.7, low: 0, band: 0, high: 1);

    /// <summary>Keeps what lies around a frequency; a higher <paramref name="resonance"/> is narrower.</summary>
    public Wave BandPass(Curve hertz, double resonance = 2) => Filter(hertz, resonance, low: 0, band: 1, high: 0);

    // A state-variable filter: unlike a plain biquad it stays stable however fast its frequency is swept.
    Wave Filter(Curve hertz, double resonance, double low, double band, double high)
    {
        double damping = 1 / resonance, warp = 0, norm = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % 16 == 0)
            {
                warp = Math.Tan(Math.PI * Math.Clamp(hertz.At((double)i / Samples.Length) / Rate, 0.0005, 0.45));
                norm = 1 / (1 + warp * (warp + damping));
            }

            var highOut = (Samples[i] - (damping + warp) * bandState - lowState) * norm;
            var bandOut = bandState + warp * highOut;
            var lowOut = lowState + warp * bandOut;
            bandState = bandOut + warp * highOut;
            lowState = lowOut + warp * bandOut;
            Samples[i] = (float)(low * lowOut + band * damping * bandOut + high * highOut);
        }

        return this;
    }
}
