namespace Tesmarin.Audio.Effects;

/// <summary>The sounds of wood, steel, cloth, air and earth, of which the effects are layered.</summary>
internal static class Materials
{
    public static Signal Wood(double hertz, double seconds = 0.09) => Signal.Blend(
        (Ring(hertz, (1, 1, seconds), (1.62, 0.5, seconds * 0.7), (2.57, 0.35, seconds * 0.5), (4.2, 0.12, seconds * 0.3)), 0),
        (Noise(seconds / 3).Around(hertz * 2).Struck(), -8));

    /// <summary>A bar of steel: a crowd of modes in no harmony, the higher ones dying first.</summary>
    public static Signal Steel(double hertz, double seconds)
    {
        var chance = new Random((int)hertz);
        return Ring(hertz, [.. Enumerable.Range(0, 18).Select(mode => (
            Ratio: Pow(1.135, mode + chance.Between(-0.45, 0.45)),
            Gain: chance.Between(0.2, 1),
            Seconds: seconds * chance.Between(0.5, 1) / (1 + mode / 10.0)))]);
    }

    public static Signal Coin(double hertz, double seconds) => Ring(hertz,
        (1, 1, seconds), (1.013, 0.6, seconds), (1.73, 0.7, seconds * 0.7), (2.33, 0.5, seconds * 0.5), (3.9, 0.2, 0.03));

    /// <summary>An edge drawn along steel.</summary>
    public static Signal Scrape(double seconds, double hertz) =>
        Noise(seconds).Resonating(45, (hertz, 1), (hertz * 1.37, 0.9), (hertz * 1.93, 0.7), (hertz * 2.6, 0.4))
            .Bent(time => 2 * time / seconds - 2).Swelling(seconds * 0.7);

    /// <summary>Something passing through the air, highest and loudest as it goes by. The thinner, the higher.</summary>
    public static Signal Whoosh(double seconds, double peak, double hertz)
    {
        var sweep = Through((0, hertz * 0.25), (peak, hertz), (seconds, hertz * 0.4));
        return Signal.Blend(
            (Noise(seconds).Around(sweep, sharpness: 2).Below(hertz * 3), 0),
            (Noise(seconds, take: 1).Around(time => sweep(time) * 1.6, sharpness: 12), -7),
            (Noise(seconds, take: 2).Around(hertz / 5).Below(hertz / 2), -7)).Swelling(peak);
    }

    /// <summary>Makes a sound beat as a thing does that spins.</summary>
    public static Signal Whirling(this Signal sound, double turns) => sound.Shaped(time => 1 + 0.8 * Sin(Tau * turns * time));

    public static Signal Cloth(double seconds)
    {
        var folds = Wander(seconds, turns: 55, Frames(seconds));
        return Noise(seconds).Around(1700, sharpness: 0.6).Below(5000)
            .Shaped(time => 1 + 0.85 * folds(time)).Swelling(seconds * 0.35);
    }

    /// <summary>Lacquered plates of armour knocking together.</summary>
    public static Signal Plates(double seconds) =>
        Scatter(seconds, (int)(seconds * 45), chance => Wood(chance.Between(900, 2300), 0.04))
            .Shaped(time => Gain(-14 * time / seconds));

    /// <summary>One grain of sand, or one spark.</summary>
    public static Signal Speck(Random chance) =>
        Noise(0.012, chance.Next(1000)).Around(chance.Between(900, 4500), sharpness: 2).Struck();

    public static Signal Grit(double seconds) =>
        Scatter(seconds, (int)(seconds * 160), Speck).Shaped(time => Gain(-24 * time / seconds));

    /// <summary>A dull weight landing. It is overdriven so that small speakers have overtones to give.</summary>
    public static Signal Thud(double hertz, double seconds) => Signal.Blend(
        (Tone(seconds, time => hertz * (1 + 1.2 * Exp(-time / 0.02))).Struck(attack: 0.002).Overdriven(2), 0),
        (Noise(seconds * 0.7).Around(hertz * 4, sharpness: 0.7).Below(1400).Struck(attack: 0.002), -1));

    public static Signal Crack(double hertz) => Noise(0.06).Around(hertz, sharpness: 0.5).Struck(attack: 0.0005).Overdriven(2.5);

    /// <summary>A blade going through cloth and lacing.</summary>
    public static Signal Slice(double seconds) => Signal.Blend(
        (Noise(seconds).Around(Through((0, 5200), (seconds * 0.6, 1500)), sharpness: 1.6).Below(9000).Struck(attack: 0.003), 0),
        (Grit(seconds / 2), -6));

    public static Signal Step() => Signal.Blend((Thud(95, 0.12), 0), (Grit(0.13), -5));

    /// <summary>A man in armour meeting the ground, hips first and then shoulders. A weight of 1 is an ordinary man.</summary>
    public static Tape Fall(double weight) => new(Room.Yard)
    {
        { 0, Thud(68 / Sqrt(weight), 0.45 * weight), 0 },
        { 0, Plates(0.3 * weight), -8, 0.2 },
        { 0.01, Grit(0.5 * weight), -14, -0.2 },
        { 0.09, Cloth(0.3), -16 },
        { 0.12 * weight, Thud(88 / Sqrt(weight), 0.25 * weight), -7 },
    };
}
