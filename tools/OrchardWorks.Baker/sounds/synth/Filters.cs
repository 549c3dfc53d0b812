/*
 * Runs every signal through one shared filter loop; each public method picks its output by setting
 * that weight to 1.
 */
namespace OrchardWorks.Baker;

/// <summary>Two-pole filters whose frequency follows a curve. A higher resonance rings more narrowly.</summary>
internal static class Filters
{
    private const double Flat = 0.707;

    public static Signal LowPass(this Signal signal, double[] hertz, double resonance = Flat) =>
        Filter(signal, hertz, resonance, low: 1);

    public static Signal BandPass(this Signal signal, double[] hertz, double resonance) =>
        Filter(signal, hertz, resonance, band: 1);

    public static Signal HighPass(this Signal signal, double[] hertz) => Filter(signal, hertz, Flat, high: 1);

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    private static Signal Filter(
        Signal signal, double[] hertz, double resonance, double low = 0, double band = 0, double high = 0)
    {
        // Tangents are taken only at the curve's points, then interpolated for each sample.
        // Frequencies must stay below half the sample rate, where the tangent blows up.
        double[] gains = [.. hertz.Select(frequency => Math.Tan(Math.PI * frequency / Signal.Rate))];
        // Both states carry over from one sample to the next, which relies on Map converting in
        // order.
        double damping = 1 / resonance, bandState = 0, lowState = 0;
        return signal.Map((sample, progress) =>
        {
            double gain = Signal.Along(gains, progress);
            double highOut = (sample - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            double bandOut = bandState + gain * highOut;
            double lowOut = lowState + gain * bandOut;
            bandState = bandOut + gain * highOut;
            lowState = lowOut + gain * bandOut;
            // Damping scales the band output to a gain of 1 at its centre, whatever the resonance.
            return low * lowOut + band * damping * bandOut + high * highOut;
        });
    }
}
