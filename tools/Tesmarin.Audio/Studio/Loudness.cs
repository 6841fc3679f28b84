namespace Tesmarin.Audio.Studio;

internal static class Loudness
{
    /// <summary>The loudest stretch of the given seconds, in LUFS: power, weighted as the ear weighs it.</summary>
    public static double Of(Signal[] channels, double window)
    {
        var weighted = channels.Select(channel => channel.Brightened(1680, 4).Above(38, sharpness: 0.5)).ToArray();
        var length = weighted[0].Samples.Length;
        var span = double.IsFinite(window) ? Frames(window) : length;

        double energy = 0, most = 0;
        for (var frame = 0; frame < length; frame++)
        {
            foreach (var channel in weighted)
                energy += channel[frame] * channel[frame] - channel[frame - span] * channel[frame - span];
            most = Max(most, energy);
        }

        return 10 * Log10(most / span) - 0.691;
    }
}
