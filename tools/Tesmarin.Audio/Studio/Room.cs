using System.Numerics;

namespace Tesmarin.Audio.Studio;

/// <summary>Reverberation: how long it lasts, and how many decibels it lies under the sound itself.</summary>
internal sealed record Room(double Seconds, double Level)
{
    public static Room Chamber { get; } = new(0.35, -17);
    public static Room Yard { get; } = new(1.1, -14);
    public static Room Hall { get; } = new(2.2, -8);
    public static Room Valley { get; } = new(3.4, -6);

    public Stereo Around(Stereo dry) => new(Reverberate(dry.Left, take: 1), Reverberate(dry.Right, take: 2));

    private Signal Reverberate(Signal dry, int take) => Signal.Sum([(0, dry), (0.018, Convolve(dry, Echoes(take)))]);

    /// <summary>What the room makes of one click: noise that dies away, its highs first, and too thin below to boom.</summary>
    private Signal Echoes(int take)
    {
        var echoes = Noise(Seconds, take).Below(time => 900 + 6000 * Exp(-4 * time / Seconds)).Above(170).Struck(attack: 0.015);
        var heard = echoes.Below(2000).Samples.Sum(sample => sample * sample) * (Rate / 2.0 / 2000);
        return echoes.Times(Gain(Level) / Sqrt(heard));
    }

    private static Signal Convolve(Signal sound, Signal echoes)
    {
        var length = sound.Samples.Length + echoes.Samples.Length;
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)length);
        var product = Spectrum(sound).Zip(Spectrum(echoes), (one, other) => Complex.Conjugate(one * other)).ToArray();

        // Transforming the conjugate is transforming back.
        var wave = Fourier(product);
        return Signal.OfFrames(length, frame => wave[frame].Real / size);

        Complex[] Spectrum(Signal signal) => Fourier([.. Enumerable.Range(0, size).Select(frame => (Complex)signal[frame])]);
    }

    /// <summary>The fast Fourier transform in Stockham's order, of a power of two of values; it overwrites them.</summary>
    private static Complex[] Fourier(Complex[] values)
    {
        var (from, to, half) = (values, new Complex[values.Length], values.Length / 2);
        for (var stride = 1; stride <= half; stride *= 2, (from, to) = (to, from))
        {
            for (var first = 0; first < half; first += stride)
            {
                var turn = Complex.FromPolarCoordinates(1, -PI * first / half);
                for (var index = first; index < first + stride; index++)
                {
                    to[first + index] = from[index] + from[index + half];
                    to[first + index + stride] = (from[index] - from[index + half]) * turn;
                }
            }
        }

        return from;
    }
}
