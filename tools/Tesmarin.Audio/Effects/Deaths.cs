/*
 * Builds the mixed sound of each way a duel can end by laying effects on a Tape at fixed seconds.
 * The three deaths of an opponent each start from the shared Finishing tape, which holds the
 * steps, the gathering drum, the blow, the fall and the clappers, and add their weapon or voice on
 * top. Because those layers come from different methods, they meet only through the shared times
 * Cut and Ground. Hero goes its own way, without Finishing or either constant.
 */
using static Tesmarin.Audio.Effects.Materials;

namespace Tesmarin.Audio.Effects;

/// <summary>The ends of a duel, timed to their animations.</summary>
internal static class Deaths
{
    /// <summary>
    /// The blow, in seconds. Whatever leads up to it is placed by plain numbers, so moving Cut
    /// means moving those too: the last whoosh starts at 1.2 and is highest 0.27 later, at 1.47,
    /// and the last drum stroke falls at 0.3 + 0.95 * (1 - 0.79^8), about 1.11, which leaves a gap
    /// before the cut.
    /// </summary>
    private const double Cut = 1.5;
    /// <summary>
    /// The moment the body lands. The cloth in Finishing starts at 2.55 and lasts 0.45, so it ends
    /// just here.
    /// </summary>
    private const double Ground = 3;

    private static readonly Room Arena = Room.Hall with { Level = -11 };

    /// <summary>
    /// The two flute notes must sound as one breath: the first lasts 0.55 from 1.7, so the second
    /// starts at 2.25 as it ends. EndsPhrase = false shortens the first one's release to 0.05, and
    /// StartsPhrase = false lets the second skip the opening chiff. The bell is cut to 2.6 seconds
    /// so that from 1.4 it ends with the mix at 4.
    /// </summary>
    public static Stereo Hero() => new Tape(Arena)
    {
        { 0, Throat.Breath(0.6), -7 },
        { 0.05, Plates(0.3), -14 },
        { 0.7, Thud(84, 0.25), -3 },
        { 0.7, Plates(0.2), -10 },
        { 0.86, Steel(760, 0.5), -11, -0.4 },
        { 1.02, Steel(790, 0.3), -16, -0.5 },
        { 1.05, Cloth(0.4), -14 },
        { 1.4, Fall(weight: 1) },
        { 1.4, Percussion.TempleBell(146.83).Until(2.6, fade: 2), -6 },
        { 1.7, Instrument.Shakuhachi.Sound(new Note(63, 0.55) { EndsPhrase = false }), -10 },
        { 2.25, Instrument.Shakuhachi.Sound(new Note(62, 1.1, Ornaments: "~") { StartsPhrase = false }), -11 },
    }.Mix(seconds: 4);

    /// <summary>
    /// The last scrape runs from 3.25 to 3.55, between the fall and the first clapper at 3.6.
    /// </summary>
    public static Stereo BySword() => new Tape(Arena)
    {
        { 0, Finishing(weight: 1) },
        { 0.7, Scrape(0.45, 3100), -13, -0.3 },
        { 1.2, Whoosh(0.36, peak: 0.27, 2100), -4, -0.2 },
        { Cut, Steel(1750, 3), -4, 0.2 },
        { 3.25, Scrape(0.3, 2400), -18, -0.3 },
    }.Mix(seconds: 4.4);

    /// <summary>
    /// Whirling beats six times a second, not six times in all, so this 0.7 second whoosh pulses
    /// about four times. It overlaps the striking whoosh by 0.05 seconds.
    /// </summary>
    public static Stereo ByNaginata() => new Tape(Arena)
    {
        { 0, Finishing(weight: 1) },
        { 0.55, Whoosh(0.7, peak: 0.5, 650).Whirling(turns: 6), -9, -0.3 },
        { 1.2, Whoosh(0.42, peak: 0.27, 950), -2, -0.2 },
        { Cut, Wood(210, 0.22), -4 },
        { Cut, Steel(920, 2.6), -4, 0.2 },
        { 3.35, Wood(170, 0.16), -9, -0.3 },
    }.Mix(seconds: 4.4);

    /// <summary>
    /// A weight of 2 raises the steps by 4 decibels, lowers the first thud of the fall from 68 to
    /// about 48 hertz and doubles its length.
    /// </summary>
    public static Stereo Giant() => new Tape(Arena)
    {
        { 0, Finishing(weight: 2) },
        { 1.2, Whoosh(0.4, peak: 0.27, 1200), -3, -0.2 },
        { Cut, Steel(1100, 2.4), -6, 0.2 },
        { Cut + 0.15, Throat.Shout(0.95, 104).Below(1500), -8, 0.3 },
        { Ground, Percussion.GreatDrum().Bent(_ => -4), 2 },
        { Ground, Noise(1.4).Below(170).Struck(attack: 0.01), -2 },
        { Ground, Crack(700), -4 },
        { 3.6, Percussion.TempleBell(146.83), -9 },
    }.Mix(seconds: 4.8);

    /// <summary>He staggers, a drum gathers and breaks off, the cut lands, he falls, and the clappers close the scene.</summary>
    private static Tape Finishing(double weight) => new(Arena)
    {
        { 0, Throat.Breath(0.35), -14, 0.3 },
        { 0.05, Step(), -16 + 4 * weight, 0.3 },
        { 0.1, Plates(0.3), -17, 0.3 },
        { 0.4, Step(), -17 + 4 * weight, 0.35 },
        { 0.3, GatheringDrum(), -12 },
        { Cut, Crack(2200), -3 },
        { Cut, Slice(0.6), 0 },
        { Cut, Percussion.GreatDrum(), 1 },
        { 2.55, Cloth(0.45), -16, 0.3 },
        { Ground, Fall(weight) },
        { 3.6, Percussion.Clappers(), -9, -0.2 },
        { 3.85, Percussion.Clappers(take: 1), -6, -0.2 },
    };

    /// <summary>Strokes that come ever closer, like a ball settling.</summary>
    private static Signal GatheringDrum() => Signal.Sum(Enumerable.Range(0, 9).Select(stroke =>
        (0.95 * (1 - Pow(0.79, stroke)), Percussion.TightDrum(stroke).Times(Gain(stroke * 0.6)))));
}
