/*
 * Mixes the short interface sounds, from a 0.2 second click to a 1.6 second drawbridge. Struck and
 * rattling materials are layered with plucked strings on a tape, and two helpers supply the damped
 * string note and the timber's creak. String pitches are MIDI key numbers, in which 50 and 74 are
 * D, 55 and 79 are G, and 69 and 81 are A.
 */
using static Tesmarin.Audio.Effects.Materials;

namespace Tesmarin.Audio.Effects;

/// <summary>What answers a tap. The only pitches are D, G and A, which sit well with any of the music.</summary>
internal static class Controls
{
    public static Stereo Click() => new Tape(Room.Chamber)
    {
        { 0, Wood(587, 0.08).Below(2800), 0 },
        { 0, Thud(190, 0.05), -10 },
    }.Mix(seconds: 0.2);

    /// <summary>
    /// The strings rise from A to D, the opposite of the refusal's falling pair.
    /// </summary>
    public static Stereo Yes() => new Tape(Room.Yard)
    {
        { 0, Percussion.MiddleDrum(), -3 },
        { 0, Pluck(Instrument.Koto, 69), -3, -0.2 },
        { 0.11, Pluck(Instrument.Koto, 74), 0, 0.2 },
        { 0.11, Percussion.Clappers(), -11 },
    }.Mix(seconds: 1.1);

    /// <summary>
    /// Strings and wood both fall, G to D and A to D. The first string is cut short so that it
    /// barely overlaps the second.
    /// </summary>
    public static Stereo No() => new Tape(Room.Chamber)
    {
        { 0, Wood(440), -5 },
        { 0, Pluck(Instrument.Shamisen, 55).Until(0.16, fade: 0.06), -2 },
        { 0.12, Wood(294, 0.13), -4 },
        { 0.12, Pluck(Instrument.Shamisen, 50).Below(2000).Until(0.35, fade: 0.28), 0 },
    }.Mix(seconds: 0.6);

    /// <summary>
    /// The two showers of coins are over by 0.41, leaving the last coin at 0.44 to ring out alone.
    /// </summary>
    public static Stereo Coins() => new Tape(Room.Chamber)
    {
        { 0, Cloth(0.12), -14 },
        { 0, Coin(2900, 0.25), -3, -0.2 },
        { 0.05, Scatter(0.3, 9, chance => Coin(chance.Between(2300, 4300), chance.Between(0.08, 0.25))), 0, -0.25 },
        { 0.09, Scatter(0.32, 7, chance => Coin(chance.Between(2600, 4800), chance.Between(0.08, 0.3))), -2, 0.25 },
        { 0.06, Scatter(0.28, 4, chance => Wood(chance.Between(500, 800), 0.05)), -9 },
        { 0.44, Coin(3520, 0.5), -5, 0.15 },
    }.Mix(seconds: 0.95);

    public static Stereo PutOn() => new Tape(Room.Chamber)
    {
        { 0, Cloth(0.26), -3, -0.2 },
        { 0.1, Plates(0.25), -3, 0.2 },
        { 0.14, Thud(120, 0.15), -2 },
        { 0.24, Whoosh(0.14, peak: 0.11, 2200), -7 },
        { 0.36, Steel(1900, 0.14), -6 },
        { 0.36, Wood(380, 0.07), -3 },
    }.Mix(seconds: 0.7);

    /// <summary>
    /// D, G and A follow 0.06 apart while moving from one side to the other, and the chime keeps
    /// the same beat.
    /// </summary>
    public static Stereo PointSpent() => new Tape(Room.Yard)
    {
        { 0, Percussion.HandDrum(), -6 },
        { 0, Pluck(Instrument.Koto, 74), -3, -0.3 },
        { 0.06, Pluck(Instrument.Koto, 79), -3 },
        { 0.12, Pluck(Instrument.Koto, 81), -2, 0.3 },
        { 0.18, Percussion.Chime(1174.66), -3 },
    }.Mix(seconds: 1.4);

    /// <summary>
    /// Chain, wood and creak all end by 0.84, just before the landing at 0.88; a longer descent
    /// must move the landing layers too.
    /// </summary>
    public static Stereo Drawbridge() => new Tape(Room.Yard)
    {
        { 0, Wood(230, 0.16), -4 },
        { 0, Steel(520, 0.2), -9 },
        { 0.04, Scatter(0.8, 26, chance => Steel(chance.Between(900, 1700), 0.1)).Below(6000), -7, -0.4 },
        { 0.06, Scatter(0.78, 10, _ => Wood(330, 0.05)), -9, 0.4 },
        { 0.1, Creak(0.72), -4, 0.15 },
        { 0.88, Thud(62, 0.5), 2 },
        { 0.88, Wood(150, 0.3), -2 },
        { 0.92, Scatter(0.2, 6, chance => Steel(chance.Between(900, 1500), 0.14)), -13, -0.4 },
    }.Mix(seconds: 1.6);

    private static Signal Pluck(Instrument player, int key) =>
        player.Sound(new Note(key, Seconds: 0.2)).Shaped(time => Gain(-14 * time));

    /// <summary>Timber catching and slipping on its pin, faster as the bridge gathers way.</summary>
    private static Signal Creak(double seconds)
    {
        // The slipping rate climbs from 38 to 120 at three fifths of the time, then eases to 70.
        // The wandering signal makes it uneven, as a perfectly steady rate would sound like a
        // tone.
        var (slips, catches) = (Through((0, 38), (seconds * 0.6, 120), (seconds, 70)), Wander(seconds, turns: 24));
        return Pulses(seconds, time => slips(time) * (1 + 0.2 * catches(time)))
            .Resonating(14, (310, 0.5), (540, 0.8), (890, 1), (1430, 1.4))
            .Shaped(Through((0, 0), (0.1, 1), (seconds - 0.12, 1), (seconds, 0)));
    }
}
