/*
 * Writes the market music as notation and loops it after 34 bars, with a swing to the rhythm.
 * Record opens with a vamp, gives the shamisen its song at 5, lets flute and koto bargain at 13,
 * brings the song back with the flute on top at 21, and thins out from 29 before a two-bar ending.
 * Most phrases carry no dynamic mark, so Record can put one in front and play the same phrase
 * softer or louder.
 */
using static Tesmarin.Audio.Instruments.Instrument;
using static Tesmarin.Audio.Notation.Score;

namespace Tesmarin.Audio.Music;

/// <summary>The province on market day: a skipping shamisen song in the min'yo scale (A C D E G), with a festival band.</summary>
internal static class MarketRoad
{
    private const string Vamp = "A2! - A3 A3 E3 - G3 A3 | A2! - A3 A3 C4 A3 G3 E3";

    /// <summary>
    /// Eight bars in two halves that open alike. It is played alone at 5 and under SongOnFlute at
    /// 21, so both must keep the same bars.
    /// </summary>
    private const string Song = """
        A3 - C4 D4 E4! - E4 G4 | E4 D4 C4 D4 E4/ - . E4 | G4 - A4 G4 E4 - D4 C4 | D4~ - - C4 D4 - . .
        A3 - C4 D4 E4! - G4 A4 | C5! - A4 G4 A4/ - G4 E4 | D4 E4 G4 E4 D4 C4 G3 C4 | A3 - - A3 A3! - . .
        """;

    /// <summary>
    /// Song an octave higher and with fewer notes: where the shamisen strikes E4 again, the flute
    /// holds E5. In the sixth bar it leaves the tune for a long A5.
    /// </summary>
    private const string SongOnFlute = """
        A4 - C5 D5 E5 - - G5 | E5 D5 C5 D5 E5~ - - . | G5 - A5 G5 E5 - D5 C5 | D5\ - - - - - . .
        A4 - C5 D5 E5 - G5 - | A5/~ - - - - - G5 E5  | D5 E5 G5 E5 D5 C5 G4 C5 | A4~ - - - - - . .
        """;

    /// <summary>
    /// Moves mostly on steps 1 and 5. The G3 that ends the second and fourth bars leads on to the
    /// next root.
    /// </summary>
    private const string Bass = """
        A2 - . . E3 - . . | A2 - . . E3 - G3 - | C3 - . . G3 - . . | D3 - . . A3 - G3 -
        A2 - . . E3 - . . | C3 - . . G3 - . .  | D3 - . . G2 - . . | A2 - E3 - A2 - . .
        """;

    /// <summary>
    /// Calls for two bars and then rests for two, twice over, which leaves the gaps that Haggler
    /// fills.
    /// </summary>
    private const string Hawker = """
        mp E5/~ - - - - - G5 E5 | D5 - C5 - D5 - . . | . . . . . . . . | . . . . . . . .
        D5/~ - - - - - E5 D5    | C5 - A4 - G4 - . . | . . . . . . . . | . . . . . . . .
        """;

    /// <summary>
    /// Each answer starts on the last step of the hawker's second bar, where the flute already
    /// rests, so the two never collide.
    /// </summary>
    private const string Haggler = """
        . . . . . . . . | . . . . . . . A4 | E5 E5 G5 E5 D5 C5 A4 C5 | D5* - - - - - . .
        . . . . . . . . | . . . . . . . G4 | A4 C5 D5 E5 G5 E5 D5 C5 | E5* - - - D5 C5 A4 G4
        """;

    /// <summary>
    /// Ends on E, which leads back to the A that opens the song at bar 21.
    /// </summary>
    private const string Strum = """
        p C3 - G3 G3 C4 - G3 - | D3 - A3 A3 D4 - A3 - | C3 - G3 G3 C4 - G3 - | D3 - A3 A3 D4 - A3 -
        G3 - D4 D4 G3 - D4 -   | C3 - G3 G3 C4 - G3 - | A2 - E3 E3 A3 - E3 - | E3 - E3 E3 G3 - E3 -
        """;

    /// <summary>
    /// Two bars long, so four repeats cover the eight bars of Song. The opening also adds it to two
    /// bars of its own, to fill bars 1 to 4.
    /// </summary>
    private const string Skip = "M... ..t. T... t.t. | m... m.t. T... k.k.";
    private const string Dishes = "C... c.c. C... c.c.";

    /// <summary>
    /// From 29 to 32 the drums are silent while koto and shamisen take turns: the koto rests in bar
    /// 30 for the shamisen's reply, and stops halfway through 32, where the shamisen picks up into
    /// the ending. Drums and shamisen both finish in bar 34, the length of the loop.
    /// </summary>
    public static Stereo Record() => new Score(tempo: 108, Room.Hall with { Level = -11 }, swing: 0.26)
    {
        { 1, Shamisen, "mp " + Repeat(2, Vamp) },
        { 1, "m... .... k... .... | m... .... k... k.k. |" + Skip, -1 },

        { 5, Shamisen, Song },
        { 5, LowKoto, "mp " + Bass },
        { 5, Repeat(4, Skip), 0 },

        { 13, Shakuhachi, Hawker },
        { 13, Koto, Haggler },
        { 13, Shamisen, Strum },
        { 13, Repeat(3, "d... .... p... .... | .... ..p. P... ....") + "d... ..t. t... t.t. | M... m.m. M... K.K.", -3 },

        { 21, Shakuhachi, "mp " + SongOnFlute },
        { 21, Shamisen, "mp " + Song },
        { 21, LowKoto, Bass },
        { 21, Repeat(4, Skip), 1 },
        { 21, Repeat(8, Dishes), -1 },

        { 29, Koto, @"A4 - C5 D5 E5 - . . | . . . . . . . . | mp G5 - A5 G5 E5 - D5 C5 | D5\ - - - . . . ." },
        { 30, Shamisen, "E4 D4 C4 D4 E4/ - . . | . . . . . . . . | . . . . mp D4 C4 A3 C4" },
        { 29, LowKoto, "p A2+E3 - - - . . . . | A2 - . . E3 - . . | C3+G3 - - - . . . . | D3 - . . . . . ." },
        { 33, Shamisen, "D4 E4 G4 E4 D4 C4 G3 C4 | A3 - - A3 A2+A3! - . ." },
        { 33, "m... ..t. m... t.t. | M... ..m. D... ..k.", -1 },
    }.Loop(bars: 34);
}
