namespace Tesmarin.Audio.Instruments;

/// <summary>Drums, clappers and bells. No two takes of a drum are quite alike.</summary>
internal static class Percussion
{
    /// <summary>The great barrel drum: the bank's boom, with the slap of the stick and enough skin for small speakers.</summary>
    public static Signal GreatDrum(int take = 0) => Signal.Blend(
        (Bank.Taiko.Note(50, 1.6), 0),
        (Skin(98, 0.7, take), -4),
        (Noise(0.09, take).Around(900, sharpness: 0.7).Struck(), -12));

    public static Signal MiddleDrum(int take = 0) => Signal.Blend(
        (Bank.Taiko.Note(66, 0.8), -1),
        (Skin(147, 0.4, take), -1),
        (Noise(0.06, take).Around(1500, sharpness: 0.7).Struck(), -11));

    /// <summary>The small rope-tightened drum that keeps time.</summary>
    public static Signal TightDrum(int take = 0) => Signal.Blend(
        (Skin(440, 0.16, take), 0),
        (Noise(0.06, take).Around(2800, sharpness: 0.8).Struck(), -5));

    /// <summary>The shoulder drum, whose cords are let go just after the stroke.</summary>
    public static Signal HandDrum(int take = 0) => Signal.Blend(
        (Ring(294, (1, 1, 0.5), (2.02, 0.3, 0.22), (2.95, 0.14, 0.12)).Bent(Through((0.02, 1.5), (0.14, -0.5))), 0),
        (Noise(0.03, take).Around(1400).Struck(), -14));

    public static Signal Rim(int take = 0) => Signal.Blend(
        (Bank.Woodblock.Note(74 + take % 3, 0.2), 0),
        (Noise(0.025, take).Around(2600).Struck(), -6));

    /// <summary>Two hardwood sticks, as struck in the theatre.</summary>
    public static Signal Clappers(int take = 0) => Signal.Blend(
        (Ring(1760, (1, 1, 0.2), (1.09, 0.7, 0.16), (2.41, 0.4, 0.08), (3.9, 0.2, 0.04)), 0),
        (Noise(0.02, take).Around(3000, sharpness: 0.6).Struck(), -7));

    /// <summary>The little brass dish of a festival band.</summary>
    public static Signal Dish(int take = 0) => Signal.Blend(
        (Ring(1320, (1, 1, 0.3), (1.51, 0.5, 0.2), (2.33, 0.7, 0.22), (3.62, 0.4, 0.14), (5.1, 0.25, 0.08)), 0),
        (Noise(0.02, take).Above(3500).Struck(), -12));

    /// <summary>A small bowl bell. Its modes come in close pairs, which makes it shimmer.</summary>
    public static Signal Chime(double hertz) =>
        Ring(hertz, (1, 1, 3.2), (1.003, 0.5, 3), (2.71, 0.4, 1.6), (2.718, 0.25, 1.5), (5.03, 0.14, 0.6), (7.9, 0.05, 0.25));

    public static Signal TempleBell(double hertz) => Signal.Blend(
        (Ring(hertz, (0.5, 0.5, 11), (1, 1, 10), (1.008, 0.6, 10), (2, 0.5, 7), (2.013, 0.3, 6), (2.67, 0.45, 5), (3.01, 0.25, 4),
            (4.13, 0.25, 2.6), (5.4, 0.16, 1.7), (6.83, 0.1, 1), (8.9, 0.06, 0.6)), 0),
        (Noise(0.14).Below(500).Struck(attack: 0.004), -9));

    /// <summary>A round membrane, which sounds sharp for the instant that the stick stretches it.</summary>
    private static Signal Skin(double hertz, double seconds, int take)
    {
        var offCentre = new Random(take).Between(0.7, 1.2);
        return Ring(hertz, (1, 1, seconds), (1.59, 0.7 * offCentre, seconds * 0.7), (2.14, 0.5 * offCentre, seconds * 0.5),
                (2.65, 0.35, seconds * 0.4), (3.16, 0.3 * offCentre, seconds * 0.3), (4.06, 0.2, seconds * 0.2))
            .Bent(time => 3 * Exp(-time / 0.025));
    }
}
