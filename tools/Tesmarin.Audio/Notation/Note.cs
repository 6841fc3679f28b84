namespace Tesmarin.Audio.Notation;

/// <summary>The signs that may follow a pitch.</summary>
internal enum Ornament
{
    /// <summary>Struck or blown harder.</summary>
    Accent = '!',

    /// <summary>Begun a tone flat and pushed up: the koto's oshide, the flute's suriage.</summary>
    Rise = '/',

    /// <summary>Let down a semitone and brought back: the koto's hikiiro, the flute's meri.</summary>
    Dip = '\\',

    /// <summary>A vibrato that widens as the note goes on: yuri.</summary>
    Waver = '~',

    /// <summary>Plucked over and over for as long as it lasts.</summary>
    Roll = '*',
}

/// <summary>A MIDI key held for some seconds, at a level in decibels.</summary>
internal sealed record Note(int Key, double Seconds, double Level = 0, string Ornaments = "")
{
    public bool StartsPhrase { get; init; } = true;

    public bool EndsPhrase { get; init; } = true;

    public double Hertz => 440 * Ratio(Key - 69);

    /// <summary>How many semitones the ornaments take it from its pitch.</summary>
    public Curve Bend
    {
        get
        {
            var span = Min(Seconds, 2.4);
            var rise = Through((0.05, Has(Ornament.Rise) ? -2 : 0), (Min(0.28, span * 0.6), 0));
            var dip = Through((span * 0.25, 0), (span * 0.45, Has(Ornament.Dip) ? -1 : 0), (span * 0.65, 0));
            var waver = Through((span * 0.2, 0), (span * 0.8, Has(Ornament.Waver) ? 0.28 : 0));
            return time => rise(time) + dip(time) + waver(time) * Sin(Tau * 4.8 * time);
        }
    }

    public bool Has(Ornament ornament) => Ornaments.Contains((char)ornament);
}
