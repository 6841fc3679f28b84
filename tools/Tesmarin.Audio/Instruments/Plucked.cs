namespace Tesmarin.Audio.Instruments;

/// <summary>The koto's and the shamisen's way with a note.</summary>
internal static class Plucked
{
    private const double RollSpacing = 0.078;

    public static Signal Play(Bank bank, Note note, double ringsOn)
    {
        var seconds = Min(note.Seconds + ringsOn, 5);

        // A string plucked gently is duller as well as softer.
        var pluck = bank.Note(note.Key, seconds).Below(Min(8000 * Gain(note.Level), 12000));
        return note.Has(Ornament.Roll) ? Roll(pluck, note.Seconds) : pluck.Bent(note.Bend).Until(seconds, fade: ringsOn);
    }

    /// <summary>The bank's low strings are nearly all overtones, so the fundamental is put back under them.</summary>
    public static Signal Bass(Note note)
    {
        var pluck = Play(Bank.Koto, note, ringsOn: 1.1).Below(2400);
        var body = Tone(4, time => note.Hertz * Ratio(note.Bend(time))).Struck(attack: 0.008).Until(pluck.Seconds, fade: 1);
        return Signal.Blend((pluck, 0), (body, -5));
    }

    /// <summary>A firm stroke, then the pick flicking to and fro, growing to the end. Each stroke stops the last.</summary>
    private static Signal Roll(Signal pluck, double seconds)
    {
        var strokes = (int)(seconds / RollSpacing);
        var chance = new Random(strokes);
        var strength = Through((0, 1), (2, 0.25), (strokes * 0.7, 0.42), (strokes, 0.3));
        var stopped = pluck.Until(RollSpacing * 1.6, fade: RollSpacing * 0.7);
        return Signal.Sum(Enumerable.Range(0, strokes).Select(stroke => (
            (stroke + chance.Between(0, 0.15)) * RollSpacing,
            (stroke == strokes - 1 ? pluck : stopped).Below(stroke % 2 == 0 ? 5000 : 2400).Times(strength(stroke)))));
    }
}
