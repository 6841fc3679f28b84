namespace Tesmarin.Audio.Instruments;

/// <summary>The shakuhachi's way with a note.</summary>
internal static class Flute
{
    /// <summary>How long the burst of breath lasts with which the bank's notes begin.</summary>
    private const double Chiff = 0.4;

    public static Signal Play(Note note)
    {
        var release = note.EndsPhrase ? 0.3 : 0.05;
        var seconds = note.Seconds + release;

        // The flute is not tongued: within one breath the fingers alone change the note.
        var blown = note.StartsPhrase || note.Has(Ornament.Accent);
        var tone = Bank.Shakuhachi.Note(note.Key, seconds + 2 * Chiff).From(blown ? 0 : Chiff).Bent(note.Bend).Below(6500);
        var air = Noise(seconds, note.Key).Around(note.Hertz * 3, sharpness: 1.5).Below(5000);
        return Signal.Blend((tone, 0), (air, -27)).Shaped(Breath(note)).Until(seconds, fade: release);
    }

    /// <summary>A long note swells and sinks; the last of a phrase sinks to almost nothing.</summary>
    private static Curve Breath(Note note) => note.Seconds < 0.7
        ? Through((0, 0), (0.04, 1), (note.Seconds, 0.9))
        : Through((0, 0), (0.05, 0.65), (note.Seconds * 0.45, 1), (note.Seconds, note.EndsPhrase ? 0.3 : 0.75));
}
