/*
 * Writes the duel music as notation and loops it after 46 bars. Record stacks the parts in blocks:
 * the riff, the flute's challenge at 9, koto against shamisen at 17, a lull at 25, drums alone in
 * front at 29, the onslaught at 33 and the riff again at 41. Melodic bars have eight steps and
 * drum bars sixteen, so two drum characters last one step. Each block is filled by repeating
 * phrases, and a phrase that changes length needs its repeat count and the following bar numbers
 * changed too.
 */
using static Tesmarin.Audio.Instruments.Instrument;
using static Tesmarin.Audio.Notation.Score;

namespace Tesmarin.Audio.Music;

/// <summary>The duel: drums in threes against a shamisen riff, and the hero's theme over them, in its own scale on D.</summary>
internal static class CrossedSwords
{
    /// <summary>
    /// In three of the four bars the marks fall on steps 1, 4 and 7, which splits the eight steps
    /// into 3 + 3 + 2. Gallop, Roots, Drive and Pulse lean on the same steps.
    /// </summary>
    private const string Riff = """
        D3! D3 D4 D3! D3 A3 Eb3! D3 | D3! D3 D4 D3! D3 Bb3,A3 G3 A3
        D3! D3 D4 D3! D3 A3 Eb3! D3 | G3! G3 A3 Bb3! A3 G3 Eb3! Eb3,Eb3
        """;

    private const string Gallop = """
        D3! D3 A3 D3! D3 A3 D4 A3 | G3! G3 D4 G3! G3 D4 Bb3 G3
        Eb3! Eb3 Bb3 Eb3! Eb3 Bb3 G3 Eb3 | D3! D3 A3 D3! D4 Bb3,A3 G3 Eb3
        D3! D3 A3 D3! D3 A3 D4 A3 | Eb3! Eb3 Bb3 Eb3! Eb3 Bb3 Eb4 Bb3
        G3! G3 D4 G3! G3 D4 Bb3 G3 | A3! A3 A3 A3! Bb3,A3 G3 Eb3 Eb3
        """;

    /// <summary>
    /// Follows the roots of Gallop bar by bar, and the two are played together both times. The
    /// eighth bar stands on A, so that the next block, at 17 or 41, comes home to D.
    /// </summary>
    private const string Roots = """
        D3 - - D3 - - D3 - | G2 - - G2 - - G2 -    | Eb3 - - Eb3 - - Eb3 - | D3 - - D3 - - D3 -
        D3 - - D3 - - D3 - | Eb3 - - Eb3 - - Eb3 - | G2 - - G2 - - G2 -    | A2 - - A2 - - A2 -
        """;

    /// <summary>
    /// Call has to stay a constant for this string to be one, and has to stay two bars long, or the
    /// rest slips against Gallop and Roots.
    /// </summary>
    private const string Challenge = $"""
        f {CastleGate.Call}                          | A4 - - Bb4 A4 G4 Eb4 G4 | A4~ - - - - - . .
        A4! - - - D5 - - Eb5 | G5!~ - - - A5 G5 Eb5 - | D5 - - Eb5 D5 Bb4 G4 Bb4 | A4\ - - - - - . .
        """;

    /// <summary>
    /// The C6 here is key 84, the highest that the bank records (33 + 52 - 1). A higher note would
    /// throw.
    /// </summary>
    private const string Onslaught = """
        f A5!/~ - - - - - G5 A5 | Bb5! - - A5 - - G5 - | Eb5 - - G5 - - A5,G5 Eb5 | D5~ - - - - - . .
        D5! - - Eb5 - - G5 A5   | Bb5!~ - - - A5 G5 Eb5 - | G5 - - A5 Bb5 - C6 - | A5!~ - - - - - . .
        """;

    /// <summary>
    /// Speaks for two bars and is silent for two, while Parries does the reverse. In the eighth bar
    /// both strike together on the fifth step.
    /// </summary>
    private const string Thrusts = """
        mf D5,Eb5 D5,Bb4 A4 D5! - A4 Bb4,A4 G4 | A4* - - - - - . . | . . . . . . . . | . . . . . . . .
        G5,A5 G5,Eb5 D5 G5! - D5 Eb5,D5 Bb4   | D5* - - - - - . . | . . . . . . . . | D4,Eb4 G4,A4 Bb4,D5 Eb5,G5 A5! - . .
        """;

    /// <summary>
    /// The third bar gives back the first bar of Thrusts an octave lower. While the koto speaks,
    /// the shamisen only repeats a low note.
    /// </summary>
    private const string Parries = """
        mp D3! - - D3 - - D3 - | D3! - - D3 - - . . | mf D4,Eb4 D4,Bb3 A3 D4! - A3 Bb3,A3 G3 | A3 A3,A3 A3 G3 Eb3! - D3 -
        mp G3! - - G3 - - G3 - | G3! - - G3 - - . . | mf G4,A4 G4,Eb4 D4 G4! - Eb4 D4,Bb3 A3 | A3! - . . A2+A3! - . .
        """;

    /// <summary>
    /// Four bars. Strokes at characters 1, 7 and 13 match steps 1, 4 and 7 of the melody.
    /// </summary>
    private const string Drive = "D... ..D. .... D.m. | D... ..D. ..m. M.mm | D... ..D. .... D.m. | D..m M.D. ..mm MmMM";
    private const string Pulse = "T.tt t.T. t.tt T.t.";

    /// <summary>
    /// The strokes group in fours here, against the threes that Pulse keeps up beneath them.
    /// </summary>
    private const string DrumDuel = """
        D... D... ..k. K.k. | M.mm M.m. M.mm K.K. | D... D... ..k. K.kk | M.mm M.mm MmMm D.D.
        """;

    /// <summary>
    /// Repeat counts are bars divided by phrase length: six Drives of four bars and 24 Pulses of
    /// one both reach from bar 1 to 24. The last phrases start at 45 and take two bars, which gives
    /// the loop its 46.
    /// </summary>
    public static Stereo Record() => new Score(tempo: 138, Room.Hall with { Seconds = 1.6, Level = -11 })
    {
        { 1, Repeat(6, Drive), 4 },
        { 1, Repeat(24, Pulse), 3 },
        { 1, Shamisen, "mp " + Repeat(2, Riff) },
        { 5, LowKoto, Repeat(3, "D3 - - D3 - - Eb3 -") + " | G2 - - G2 - - Eb3 -" },

        { 9, Shakuhachi, Challenge },
        { 9, Shamisen, "p " + Gallop },
        { 9, LowKoto, "mp " + Roots },

        { 17, Koto, Thrusts },
        { 17, Shamisen, Parries },

        // The fighters circle, and the drums have the floor.
        { 25, Percussion.TempleBell(146.83), -2 },
        { 25, "D... .... .... .... | .... .... H... .... | d... ..d. .... d... | d... ..d. H... H...", 6 },
        { 25, Repeat(4, "t.t. t.t. t.t. t.tt"), 5 },
        { 25, Shakuhachi, @"mp . . . . D5!/ - - - | - - - - Eb5 - D5\ - | - - - - - - . ." },
        { 29, DrumDuel, 7 },
        { 29, Repeat(4, Pulse), 5 },
        { 29, Strings, "f D3+A3 - - - - - - - | - - - - - - - - | ff D3+Bb3 - - - - - - - | Eb3+Bb3 - - - - - - -" },

        { 33, Repeat(3, Drive), 5 },
        { 33, Repeat(12, Pulse), 4 },
        { 33, Repeat(8, "C... c.c. ..C. c.c."), 3 },
        { 33, Shakuhachi, Onslaught },
        { 33, Shamisen, "mp " + Gallop },
        { 33, LowKoto, "mp " + Roots },

        { 41, Shamisen, Riff },
        { 41, Koto, "D5* - - - - - Eb5 D5 | A4* - - - - - Bb4 A4 | G4* - - - A4* - - - | Bb4 A4 G4 Eb4 D4 Bb3 A3 G3" },
        { 45, "D... ..D. .... D... | D... .... H... m.mm", 5 },
        { 45, Shamisen, "f D3+D4 - - D3+D4 - - Eb3+Eb4 - | D3+D4 - - - . . . ." },
    }.Loop(bars: 46);
}
