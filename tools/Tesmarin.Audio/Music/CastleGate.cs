/*
 * Writes the menu music as strings of notation and loops it after 28 bars. Record places each part
 * at a bar counted from 1, and parts with overlapping bars sound together: an opening, the theme
 * at 3, an interlude at 11, the fuller theme at 19 and a close at 27. A melodic bar has eight
 * steps, where a comma puts two notes in one step and dynamic marks take none. The phrases are
 * constants so that they can be used again, here and in the duel.
 */
using static Tesmarin.Audio.Instruments.Instrument;
using static Tesmarin.Audio.Notation.Score;

namespace Tesmarin.Audio.Music;

/// <summary>The menu: the hero's theme, slow, in the miyako-bushi scale on D (D Eb G A Bb, with C on the way up).</summary>
internal static class CastleGate
{
    /// <summary>The hero's call. The title opens with it, and the duel hurls it back.</summary>
    public const string Call = @"A4/ - - - D5 - - Eb5 | D5~ - - - Bb4 A4 G4 -";

    /// <summary>
    /// Eight bars, of which Call fills the first two. The fourth and eighth end in a long note, and
    /// there, at bars 6 and 10, the koto answers.
    /// </summary>
    private const string Theme = $"""
        mp {Call}                                         | A4 - - Bb4 A4 G4 Eb4 -     | p D4\ - - - - - . .
        mf A4/ - - - D5 - - Eb5 | G5~ - - - A5,G5 Eb5 D5 - | mp Eb5 - - D5 Bb4 - G4 Bb4 | A4~ - - - - - . .
        """;

    /// <summary>
    /// Sets out like Theme, but its third bar climbs towards A5 where Theme sinks to D4. It must
    /// stay eight bars long to fit Arpeggios and Harmony.
    /// </summary>
    private const string ThemeFulfilled = $"""
        mf {Call}                                         | A4 - - Bb4 D5 - Eb5 G5  | f A5/~ - - - - - . .
        Bb5! - - A5 G5 - A5 G5 | mf Eb5~ - - - D5 Bb4 A4 - | mp G4 - - Bb4 A4 - C5 - | D5\ - - - - - - .
        """;

    /// <summary>
    /// Lies under both themes, and its bars start on the same roots as Harmony: D, G, Eb, D, D, Eb,
    /// G, D. Change a root in one and the other must follow. Bars four and eight rest halfway to
    /// leave room for the koto.
    /// </summary>
    private const string Arpeggios = """
        D3 A3 D4 - A3 - D4 - | G2 D3 G3 - Bb3 - D4 -   | Eb3 Bb3 Eb4 - G3 - Bb3 - | D3 A3 D4 - . . . .
        D3 A3 D4 - A3 - D4 -   | Eb3 Bb3 Eb4 - G4 - Bb3 - | G2 D3 G3 - Bb3 - D4 -    | D3 A3 D4 - . . . .
        """;

    /// <summary>
    /// The last four steps are pairs running up from G3 to Bb4, which lead into the A4 of
    /// ThemeFulfilled at bar 19.
    /// </summary>
    private const string Interlude = """
        mp G4 A4 Bb4 - D5/ - Bb4 A4 | G4\ - - - . D4 G4 A4        | Bb4 D5 Eb5 - G5/ - Eb5 D5   | D5* - - - - - . .
        mf Eb5* - - - mp D5 Bb4 A4 G4     | A4/~ - - - Bb4,A4 G4 Eb4 D4
        Eb4 - G4 - A4,Bb4 A4 G4 Eb4 | D4\ - - - p G3,A3 Bb3,D4 Eb4,G4 A4,Bb4
        """;

    private const string InterludeBass = """
        p G2+D3 - - - . . G3 - | G2 - D3 - Bb3 - . . | Eb3+Bb3 - - - . . G3 - | G2 - D3 - G3 - Bb3 -
        Eb3 - Bb3 - Eb4 - . .  | D3+A3 - - - . . . . | Eb3 - - - G2 - - -     | D3+A3 - - - . . . .
        """;

    /// <summary>
    /// One held pair to a bar. The strings ring a second past each note's end, so neighbouring
    /// chords melt together.
    /// </summary>
    private const string Harmony = """
        D3+A3 - - - - - - - | G2+D3 - - - - - - -   | Eb3+Bb3 - - - - - - - | D3+A3 - - - - - - -
        D3+A3 - - - - - - - | Eb3+Bb3 - - - - - - - | G2+D3 - - - - - - -   | D3+A3 - - - - - - -
        """;

    /// <summary>
    /// Strings with a backslash mark are verbatim or raw, since a plain string would read it as an
    /// escape. The final G3 A3 Bb3 C4 climbs to the D4 of the opening chord, which joins the end of
    /// the loop to its start.
    /// </summary>
    public static Stereo Record() => new Score(tempo: 68, Room.Hall)
    {
        { 1, Percussion.TempleBell(146.83), -7 },
        { 1, Koto, @"mp D4+A4+D5 - - - . . Eb5 D5 | A4/~ - - - p Bb4,A4 G4 Eb4 D4" },
        { 1, LowKoto, "mp D3 - - - - - - - | p G2 - - - D3 - - -" },

        { 3, Shakuhachi, Theme },
        { 3, LowKoto, "p " + Arpeggios },
        { 3, Strings, "p " + Harmony },
        { 6, Koto, "p . . . A4 Bb4,A4 G4 Eb4 D4" },
        { 10, Koto, "p . . . D5 Eb5,D5 Bb4 A4 D4" },

        { 11, Koto, Interlude },
        { 11, LowKoto, InterludeBass },
        { 11, Repeat(3, "d... .... .... .... | .... .... p... P..."), -4 },
        { 17, "d... .... d... .... | D... .... m..m .mMM", -4 },

        { 19, Shakuhachi, ThemeFulfilled },
        { 19, LowKoto, "mp " + Arpeggios },
        { 19, Strings, Harmony },
        { 19, Koto, "mp D4+A4+D5 - - - . . . . | . . G4 - . . D4 - | . . G4 - . . Bb4 -" },
        { 22, Koto, "mp . . . A4 D5 Eb5 G5 A5 | p D5* - - - - - - -" },
        { 19, Repeat(3, "D... .... ..d. d... | d... .... k... .k.k") + "D... .... d... ....", -4 },

        { 27, Koto, @"p . . A4 - D5 - - Eb5 | D5\ - - - pp G3 A3 Bb3 C4" },
        { 27, LowKoto, "p G2+D3 - - - Eb3 - - - | D3+A3 - - - - - - -" },
    }.Loop(bars: 28);
}
