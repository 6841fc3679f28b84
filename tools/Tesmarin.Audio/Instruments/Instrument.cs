namespace Tesmarin.Audio.Instruments;

/// <summary>A player in the ensemble: how a note is sounded, how loud in decibels, and where the player sits.</summary>
internal sealed record Instrument(Func<Note, Signal> Sound, double Level, double Pan)
{
    public static Instrument Koto { get; } = new(note => Plucked.Play(Bank.Koto, note, ringsOn: 1.8), 0, -0.3);
    public static Instrument LowKoto { get; } = new(Plucked.Bass, -3, 0.3);
    public static Instrument Shamisen { get; } = new(note => Plucked.Play(Bank.Shamisen, note, ringsOn: 0.3), -1, 0.35);
    public static Instrument Shakuhachi { get; } = new(Flute.Play, -1.5, 0.05);
    public static Instrument Strings { get; } = new(Drone, -13, -0.1);

    private static Signal Drone(Note note) =>
        Bank.Strings.Note(note.Key, note.Seconds + 1).Below(1500)
            .Shaped(Through((0, 0), (Min(0.9, note.Seconds / 2), 1), (note.Seconds - 0.2, 0.85), (note.Seconds + 1, 0)));
}
