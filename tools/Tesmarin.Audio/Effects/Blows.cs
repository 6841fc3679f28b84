/*
 * Mixes the duel's sound clips from synthesised layers, each laid on a tape at a start time in
 * seconds with a level and sometimes a place to one side. The hit and the block share one swing,
 * so they sound alike until the blades meet. Several layers starting at the same moment fuse into
 * one impact, and the mix sets the clip's length.
 */
using static Tesmarin.Audio.Effects.Materials;

namespace Tesmarin.Audio.Effects;

/// <summary>The moves of a duel. Each clip starts with its animation, and its moments are the animation's.</summary>
internal static class Blows
{
    /// <summary>
    /// Moving this shifts the impacts and the final whoosh of the swing, but not layers at plain
    /// times, such as the shuriken's throw and flight.
    /// </summary>
    private const double Contact = 0.5;

    public static Stereo StartCry() => new Tape(Room.Hall with { Level = -11 })
    {
        { 0, Percussion.MiddleDrum(), -3 },
        { 0.16, Percussion.GreatDrum(), 1 },
        { 0.16, Throat.Shout(0.75, 233), -1, -0.3 },
        { 0.2, Throat.Shout(0.68, 190), -3, 0.3 },
        { 0.5, Scrape(0.35, 2900), -14, 0.3 },
        { 0.9, Percussion.GreatDrum(take: 1), 0 },
        { 0.9, Percussion.Clappers(), -8 },
    }.Mix(seconds: 2.1);

    public static Stereo Hit() => new Tape(Room.Yard)
    {
        { 0, Swing() },
        { Contact, Crack(1900), -4 },
        { Contact, Thud(92, 0.36), 0 },
        { Contact, Slice(0.46), -1 },
        { Contact + 0.02, Plates(0.2), -11, 0.2 },
        { Contact + 0.04, Throat.Breath(0.22), -12 },
    }.Mix(seconds: 1.25);

    public static Stereo Block() => new Tape(Room.Yard)
    {
        { 0, Swing() },
        { Contact, Crack(3200), -4 },
        { Contact, Steel(830, 1.7), -1, -0.2 },
        { Contact + 0.004, Steel(1270, 1.3), -3, 0.2 },
        { Contact, Thud(150, 0.1), -7 },
        { Contact + 0.06, Scrape(0.24, 2700), -12 },
    }.Mix(seconds: 1.7);

    /// <summary>
    /// The main whoosh starts at 0.2 and peaks 0.3 later, exactly at the moment of contact, where a
    /// blow would have landed.
    /// </summary>
    public static Stereo Dodge() => new Tape(Room.Yard)
    {
        { 0, Cloth(0.22), -16 },
        { Contact - 0.3, Whoosh(0.52, peak: 0.3, 1900), 0, -0.15 },
        { Contact - 0.14, Cloth(0.3), -8, 0.3 },
        { Contact - 0.05, Whoosh(0.3, peak: 0.1, 600), -7, 0.3 },
        { Contact + 0.22, Step(), -11, 0.2 },
    }.Mix(seconds: 1.15);

    /// <summary>
    /// The second whoosh is the flight: from 0.25 it lasts 0.27, ending just after the impact at
    /// 0.5.
    /// </summary>
    public static Stereo Shuriken() => new Tape(Room.Yard)
    {
        { 0, Cloth(0.2), -14 },
        { 0.13, Whoosh(0.18, peak: 0.12, 2400), -7 },
        { 0.25, Coin(3900, 0.2), -13 },
        { 0.25, Whoosh(0.27, peak: 0.2, 3300).Whirling(turns: 36), -5 },
        { Contact, Crack(2800), -6 },
        { Contact, Wood(310, 0.2), -1 },
        { Contact, Thud(125, 0.24), -3 },
        { Contact, Steel(2100, 0.9).Whirling(turns: 27), -3 },
    }.Mix(seconds: 1.15);

    /// <summary>
    /// The fuse lasts 0.8 seconds and the explosion starts at 0.8, so change them together. Two
    /// takes of the blast give the two sides different noise.
    /// </summary>
    public static Stereo Bomb() => new Tape(Room.Hall with { Level = -12 })
    {
        { 0, Fuse(0.8), -16, -0.2 },
        { 0.16, Whoosh(0.4, peak: 0.14, 800), -10 },
        { 0.8, Crack(1500), -1 },
        { 0.8, Thud(48, 1.1), 0 },
        { 0.8, Blast(take: 1), 0, -0.45 },
        { 0.8, Blast(take: 2), 0, 0.45 },
        { 1, Grit(1.1), -14, 0.4 },
        { 1.15, Plates(0.7), -19, -0.4 },
    }.Mix(seconds: 2.6);

    public static Stereo Sake() => new Tape(Room.Chamber)
    {
        { 0, Cloth(0.14), -14 },
        { 0.15, Tone(0.1, Through((0, 420), (0.03, 760))).Struck(), 0 },
        { 0.15, Wood(1100, 0.03), -8 },
        { 0.28, Scatter(0.6, 16, chance => Throat.Gulp(chance.Between(500, 1000))).Above(400), -13, 0.2 },
        { 0.4, Throat.Gulp(250), -1 },
        { 0.6, Throat.Gulp(280), -1 },
        { 0.8, Throat.Gulp(315), 0 },
        { 1.05, Throat.Breath(0.55), -4 },
    }.Mix(seconds: 1.8);

    /// <summary>
    /// Returned unmixed so that it can be laid on another tape. Its whoosh starts at 0.23 and peaks
    /// at 0.47, just before contact.
    /// </summary>
    private static Tape Swing() => new(Room.Yard)
    {
        { 0, Cloth(0.24), -19 },
        { 0.16, Step(), -18 },
        { Contact - 0.27, Whoosh(0.33, peak: 0.24, 1500), -7 },
    };

    /// <summary>
    /// The envelope's points must stay in order, so the length has to exceed 0.09 seconds.
    /// </summary>
    private static Signal Fuse(double seconds) => Signal.Blend(
            (Noise(seconds).Around(5200, sharpness: 1.5), 0),
            (Scatter(seconds - 0.05, 40, Speck), -2))
        .Shaped(Through((0, 0), (0.05, 1), (seconds - 0.04, 0.7), (seconds, 0)));

    /// <summary>
    /// The filter's limit falls from 4420 at the start to about 1765 after 0.11 seconds and sinks
    /// toward 220, so a bright burst darkens into a rumble.
    /// </summary>
    private static Signal Blast(int take) =>
        Noise(1.9, take).Below(time => 220 + 4200 * Exp(-time / 0.11)).Struck(attack: 0.002).Overdriven(3);
}
