/*
 * Builds a looping piece of 26 bars by setting parts against bar numbers, where each braced entry
 * in Record calls an Add overload of Score. The constants are lines of eight or six bars, cut so
 * that the sections meet at bars 3, 11 and 19. Entries draw their unevenness from one seeded
 * Random, so adding or moving one also shifts the timing and level of those after it.
 */
using static Tesmarin.Audio.Instruments.Instrument;

namespace Tesmarin.Audio.Music;

/// <summary>The province at dusk: a lone flute in slow triple time, in the hirajoshi scale (A B C E F).</summary>
internal static class MountainMist
{
    private const string Lament = """
        p E4 - A4 - B4 C5     | mp B4~ - - - - . | A4 - B4,A4 F4 - A4 | p E4\ - - - - .
        mp E4 - A4 - C5 E5    | mf F5~ - - - E5 C5 | mp B4 - - C5,B4 A4 F4 | p A4~ - - - - .
        """;

    private const string Drops = """
        p A2 - E3 - A3 - | E3 - B3 - E4 - | F2 - C3 - A3 - | E3 - B3 - . .
        A2 - E3 - C4 -   | F2 - C3 - A3 - | E3 - B3 - . .  | A2 - E3 - . .
        """;

    private const string Moonrise = """
        mp E5* - - - F5 E5 | C5 - B4/ - - -  | C5* - - - B4 A4    | F4 - E4\ - - -
        F4 A4 B4 C5 E5 F5  | mf A5* - - - F5 E5 | mp F5,E5 C5 B4 - A4 F4 | p E4+B4 - - - - .
        """;

    private const string MoonriseBass = """
        p A2+E3 - - - A3 - | E3 - - - B3 - | F2+C3 - - - A3 - | E3 - - - - -
        F2 - C3 - F3 -     | F2+C3 - - - A3 - | F3 - - - C3 -  | E3 - - - - -
        """;

    /// <summary>
    /// Holds no dynamic, so Record puts "mp " before it; unmarked, it would play at 0 dB, as mf
    /// does. Dashes carry over bar lines: the F2+C3 of the fifth bar lasts 18 quavers, or 9
    /// seconds.
    /// </summary>
    private const string Haze = """
        A2+E3 - - - - - | E3+B3 - - - - - | F2+C3 - - - - - | E3+B3 - - - - -
        F2+C3 - - - - - | - - - - - -     | - - - - - -     | E3+B3 - - - - -
        """;

    private const string Farewell = """
        mf E5/~ - - - F5 A5 | E5\ - - - - . | mp C5 - B4 - C5,B4 A4 | F4~ - - - E4 . | p B4/ - - C5 B4 F4 | A4~ - - - - -
        """;

    /// <summary>
    /// Single quavers at odd places are played 2 dB lighter, so in the first bar E3, C4 and the
    /// last E3 give way to A2, A3 and A3.
    /// </summary>
    private const string Descent = """
        p A2 E3 A3 C4 A3 E3 | A2 E3 A3 B3 E4 - | F2 C3 F3 A3 F3 C3 | F2 C3 A3 - . . | E3 - B3 - . . | A2+E3 - - - - -
        """;

    /// <summary>
    /// A quaver lasts 30 / 60 = 0.5 seconds and a bar 3, so the loop point falls at 78 seconds.
    /// </summary>
    public static Stereo Record() => new Score(tempo: 60, Room.Valley, quaversInBar: 6)
    {
        { 1, Percussion.TempleBell(110), -4 },
        { 1, Koto, @"p . . E5 - B4 C5 | A4\ - - - pp C4 B3" },

        { 3, Shakuhachi, Lament },
        { 3, LowKoto, Drops },
        { 6, Koto, "pp . . . B4 E5 F5" },
        { 10, Koto, "p . . . A4 B4 C5" },

        { 11, Koto, Moonrise },
        { 11, LowKoto, MoonriseBass },
        { 11, Strings, "mp " + Haze },
        { 11, Percussion.Chime(1318.51), -18, 0.6 },
        { 14, ".... .... p.p. | d... .... .... | d... .... .... | .... .... .... | .... p... P...", -5 },

        { 19, Percussion.TempleBell(110), -7 },
        { 19, Shakuhachi, Farewell },
        { 19, LowKoto, Descent },
        { 19, Strings, "mp A2+E3 - - - - - | - - - - - - | F2+C3 - - - - - | - - - - - - | p E3+B3 - - - - - | A2+E3 - - - - -" },
        { 25, Koto, "p E5 - C5 B4 - F4 | E4+A4 - - - pp E4 B4" },
    }.Loop(bars: 26);
}
