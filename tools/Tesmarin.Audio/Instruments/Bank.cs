namespace Tesmarin.Audio.Instruments;

/// <summary>One instrument of fluidsynth's default General MIDI bank (FluidR3), recorded dry, a long note for each key.</summary>
internal sealed class Bank(byte program)
{
    private const int LowestKey = 33;
    private const int Keys = 52;
    private const int HeldSeconds = 10;
    private const int GapSeconds = 3;
    private const float Silence = 1e-5f;

    private readonly Lazy<float[]> recording = new(() => Record(program));

    public static Bank Strings { get; } = new(49);
    public static Bank Choir { get; } = new(52);
    public static Bank Shakuhachi { get; } = new(77);
    public static Bank Shamisen { get; } = new(106);
    public static Bank Koto { get; } = new(107);
    public static Bank Woodblock { get; } = new(115);
    public static Bank Taiko { get; } = new(116);

    public Signal Note(int key, double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(seconds, HeldSeconds);

        // The synthesiser keeps time only to within a few milliseconds, so the note is sought from just before it is due.
        var due = GapSeconds + (key - LowestKey) * (HeldSeconds + GapSeconds);
        var onset = Array.FindIndex(recording.Value, Frames(due - 0.05), Frames(0.1), sample => Abs(sample) > Silence);
        return onset < 0
            ? throw new ArgumentOutOfRangeException(nameof(key), $"Instrument {program} has no note {key}.")
            : new Signal(recording.Value[onset..(onset + Frames(seconds))]).Until(seconds, fade: 0.02);
    }

    private static float[] Record(byte program)
    {
        var raw = Shell.Convert(EveryKey(program), "fluidsynth", (source, result) =>
            ["-niq", "--reverb=0", "--chorus=0", $"--sample-rate={Rate}", "-T", "raw", "-O", "float", "-F", result, source]);
        return Signal.OfFrames(raw.Length / (2 * sizeof(float)), frame => Sample(2 * frame) + Sample(2 * frame + 1)).Samples;

        float Sample(int index) => BitConverter.ToSingle(raw, index * sizeof(float));
    }

    /// <summary>A MIDI file of one track. At the default tempo its 500 ticks to the beat are milliseconds.</summary>
    private static byte[] EveryKey(byte program)
    {
        const byte NoteOff = 0x80, NoteOn = 0x90, ProgramChange = 0xC0, Velocity = 110;
        byte[] endOfTrack = [0xFF, 0x2F, 0];

        List<byte> track = [0, ProgramChange, program];
        for (byte key = LowestKey; key < LowestKey + Keys; key++)
            track.AddRange([.. Wait(GapSeconds), NoteOn, key, Velocity, .. Wait(HeldSeconds), NoteOff, key, 0]);
        track.AddRange([.. Wait(GapSeconds), .. endOfTrack]);

        return [.. "MThd"u8, 0, 0, 0, 6, .. Word(0), .. Word(1), .. Word(500), .. "MTrk"u8, 0, 0, .. Word(track.Count), .. track];

        static byte[] Word(int value) => [(byte)(value >> 8), (byte)value];
        static byte[] Wait(int seconds) => [(byte)(0x80 | (seconds * 1000) >> 7), (byte)((seconds * 1000) & 0x7F)];
    }
}
