/*
 * Shapes the tone of a signal by running it through one shared filter, whose low, band and high
 * outputs each public method mixes in its own proportions. Fixed frequencies become constant
 * curves. The result is as long as the input, so ringing past the end is cut off.
 */
namespace Tesmarin.Audio.Studio;

/// <summary>Two-pole state-variable filters, which stay stable however fast their frequency is swept.</summary>
internal static class Filters
{
    private const double Flat = 0.707;

    public static Signal Below(this Signal sound, double hertz) => sound.Below(_ => hertz);

    public static Signal Below(this Signal sound, Curve hertz) => Filter(sound, hertz, Flat, low: 1);

    public static Signal Above(this Signal sound, double hertz, double sharpness = Flat) =>
        Filter(sound, _ => hertz, sharpness, high: 1);

    public static Signal Around(this Signal sound, double hertz, double sharpness = 1) => sound.Around(_ => hertz, sharpness);

    public static Signal Around(this Signal sound, Curve hertz, double sharpness = 1) => Filter(sound, hertz, sharpness, band: 1);

    /// <summary>
    /// Lows pass unchanged, the middle gets half the decibels and the highs all of them: for 4 dB,
    /// gains of 0, 2 and 4 dB.
    /// </summary>
    public static Signal Brightened(this Signal sound, double hertz, double decibels) =>
        Filter(sound, _ => hertz, Flat, low: 1, band: Gain(decibels / 2), high: Gain(decibels));

    /// <summary>Passes it through a hollow body: a throat, a flask, a beam.</summary>
    public static Signal Resonating(this Signal sound, double sharpness, params (double Hertz, double Gain)[] peaks) =>
        Signal.Sum(peaks.Select(peak => (0.0, sound.Around(peak.Hertz, sharpness).Times(peak.Gain))));

    private static Signal Filter(Signal sound, Curve hertz, double sharpness, double low = 0, double band = 0, double high = 0)
    {
        // Both states start from silence and carry over between frames, which relies on OfFrames
        // asking in order.
        double bandState = 0, lowState = 0, damping = 1 / sharpness;
        return Signal.OfFrames(sound.Samples.Length, frame =>
        {
            // The frequency must stay below half of Rate, where the tangent runs off to infinity.
            var step = Tan(PI * hertz((double)frame / Rate) / Rate);
            // Solves the feedback loop within the same frame, so no delay of one sample creeps in.
            var highs = (sound[frame] - (damping + step) * bandState - lowState) / (1 + step * (damping + step));
            var middle = step * highs + bandState;
            var lows = step * middle + lowState;
            (bandState, lowState) = (middle + step * highs, lows + step * middle);
            // Damping scales the band to unity at its centre, whatever the sharpness.
            return low * lows + band * damping * middle + high * highs;
        });
    }
}
