/*
 * Builds a looping piece of 30 bars from melody, bass and drum lines that Score reads and lays on
 * its tape. Question and Answer are joined into one tune, given to the koto at bar 3 and to the
 * flute at bar 19, with Walk beneath both times. A bar of melody must hold eight quavers and a bar
 * of drums sixteen letters, or reading throws a FormatException.
 */
using static Tesmarin.Audio.Instruments.Instrument;
using static Tesmarin.Audio.Notation.Score;

namespace Tesmarin.Audio.Music;

/// <summary>The province by morning: koto and flute, at a walk, in the bright yo scale (D E G A B).</summary>
internal static class RiceFields
{
    /// <summary>
    /// Left without a dynamic so that each use can set its own, which then lasts through Answer
    /// too. The closing rests end the phrase and make Answer's first note begin a new one.
    /// </summary>
    private const string Question = """
        D4 E4 G4 - A4 - B4 A4 | D5 - B4 A4 B4/ - - - | A4 B4 A4 G4 E4 - G4 A4 | E4~ - - - - - . .
        """;

    private const string Answer = """
        D4 E4 G4 - A4 - B4 D5 | E5/ - D5 B4 D5 - - B4 | A4 - B4,A4 G4 E4 - A4 - | G4~ - - - - - . .
        """;

    /// <summary>
    /// The first E5 is held over the bar line for six quavers, about 2 seconds, as a single note
    /// with one rise and one waver.
    /// </summary>
    private const string Skylark = """
        mp B4 - D5 - E5/~ - - - | - - G5 E5 D5 - B4 -  | D5~ - - - - - B4 A4    | B4\ - - - - - . .
        mf B4 - D5 - E5 - G5 -  | A5/~ - - - G5 E5 D5 - | mp E5 - - D5 B4 - G4 B4 | A4~ - - - - - . .
        """;

    private const string Walk = """
        G2 - D3 - G3 - D3 - | G2 - D3 - B3 - G3 - | A2 - E3 - A3 - E3 - | E3 - B3 - E3 - D3 -
        G2 - D3 - G3 - D3 - | E3 - B3 - G3 - B3 - | A2 - E3 - D3 - A3 - | G2 - D3 - G3 - . .
        """;

    private const string Ripples = """
        p E3 B3 E4 G4 E4 B3 E4 B3 | E3 B3 E4 G4 B4 G4 E4 B3 | G3 D4 G4 A4 G4 D4 G4 D4 | G3 D4 G4 B4 D5 B4 A4 G4
        E3 B3 E4 G4 E4 B3 E4 B3   | A3 E4 A4 B4 A4 E4 D4 B3 | E3 B3 E4 G4 E4 B3 G3 B3 | D3 A3 D4 E4 A4 B4,A4 G4 E4
        """;

    private const string Meadow = """
        E3+B3 - - - - - - - | - - - - - - - -     | G2+D3 - - - - - - - | - - - - - - - -
        E3+B3 - - - - - - - | A2+E3 - - - - - - - | E3+B3 - - - - - - - | D3+A3 - - - - - - -
        """;

    /// <summary>
    /// The last bar's chord is swept upwards, its strings 28 ms apart, and each of its three notes
    /// is lowered by 2 * 0.8 = 1.6 dB.
    /// </summary>
    private const string Descant = """
        p G5* - - - - - . . | . . . . . D5 E5 G5 | E5* - - - - - . .  | . . B4 D5 E5 D5 B4 A4
        B4* - - - - - . .   | . . . . . G5 E5 G5 | E5* - - - D5* - - - | mp G4+D5+G5 - - B4 D5,B4 A4 G4 E4
        """;

    /// <summary>
    /// The " | " between Question and Answer is needed: without it their touching bars would be
    /// read as one of 16 quavers and refused.
    /// </summary>
    public static Stereo Record() => new Score(tempo: 88, Room.Hall)
    {
        { 1, LowKoto, "G2 - D3 - G3 - D3 - | G2 - D3 - A3/ - G3 -" },
        { 1, Percussion.Chime(1567.98), -17, 0.5 },

        { 3, Koto, $"mf {Question} | {Answer}" },
        { 3, LowKoto, "mp " + Walk },
        { 7, Repeat(2, ".... .... p... .... | .... ..k. P... ...."), -4 },

        { 11, Shakuhachi, Skylark },
        { 11, Koto, Ripples },
        { 11, Strings, "mp " + Meadow },

        { 19, Shakuhachi, $"mp {Question} | {Answer}" },
        { 19, Koto, Descant },
        { 19, LowKoto, "mp " + Walk },
        { 19, Repeat(4, "d... ..k. p... k... | d... ..k. P... p.k."), -3 },

        { 27, Koto, @"mp D4 E4 G4 - A4 - B4 A4 | D5~ - - - . . . . | p A4 - B4,A4 G4 E4 - A4/ - | D4+G4 - - - - - . ." },
        { 27, LowKoto, "p G2+D3 - - - - - - - | . . B3 - G3 - E3 - | A2+E3 - - - D3 - - - | G2 - - - D3 - E3 D3" },
        { 27, Strings, "p G2+D3 - - - - - - - | - - - - - - - - | A2+E3 - - - - - - -" },
    }.Loop(bars: 30);
}
