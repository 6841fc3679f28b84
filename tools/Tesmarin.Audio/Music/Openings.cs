using static Tesmarin.Audio.Instruments.Instrument;

namespace Tesmarin.Audio.Music;

/// <summary>The pieces that play once. All stand on D, since each runs into the next.</summary>
internal static class Openings
{
    /// <summary>A bell, a sweep up the koto, and one breath of the flute.</summary>
    public static Stereo Logo() => new Score(tempo: 76, Room.Valley)
    {
        { 1, Percussion.TempleBell(146.83), -1 },
        { 1, Koto, "p . . D4,G4,A4 mp D5,G5,A5 mf D5+A5~ - - -" },
        { 1, Shakuhachi, @"p . . . . . . A4/ - | mp D5\~ - - - - - - ." },
        { 2, LowKoto, "mp D3+A3 - - - - - - -" },
        { 2, Koto, "p . . . . . A4 G4,A4 D4+D5" },
        { 2, Percussion.Chime(1174.66), -14, 0.5 },
    }.Once(seconds: 8);

    /// <summary>Drums gather, the hero's call sounds over the whole ensemble, and comes home.</summary>
    public static Stereo Title() => new Score(tempo: 92, Room.Hall)
    {
        { 1, "D... ..d. d.m. mmMM | D... .... ..d. d... | D... .... m.m. M... | D... .... D... M.MM | D... .... .... ...." },
        { 1, "H... .... .... .... | .... .... .... .... | .... .... .... .... | .... .... .... .... | H... .... .... ....", -2 },
        { 1, Koto, "mp D4* - - - G3,A3 Bb3,D4 mf Eb4,G4 A4,Bb4 | D4+A4+D5 - - - . . . . | mp . G4 Bb4 D5 G5 - . ." },
        { 2, Shakuhachi, $"f {CastleGate.Call} | A4 - Bb4 - G4 A4 C5 - | D5~ - - - . . . ." },
        { 2, LowKoto, "D3 A3 D4 A3 D3 A3 D4 A3 | G2 D3 G3 D3 G2 D3 Bb3 D3 | Eb3 Bb3 Eb4 Bb3 G2 D3 G3 D3"
            + " | f D3+A3 - - - . . . ." },
        { 2, Strings, "f D3+A3 - - - - - - - | G2+D3 - - - - - - - | Eb3+Bb3 - - - G2+D3 - - - | D3+A3 - - - . . . ." },
        { 5, Koto, "D4+A4+D5+A5 - - - . . . ." },
    }.Once(seconds: 13);

    /// <summary>The koto comes down to rest. It rings on over the logo's bell.</summary>
    public static Stereo Homecoming() => new Score(tempo: 112, Room.Hall)
    {
        { 1, Koto, "D5 Bb4,A4 G4 A4/ D4+D5 - - -" },
        { 1, LowKoto, "mp G2 - - - D3+A3 - - -" },
    }.Once(seconds: 2.6);
}
