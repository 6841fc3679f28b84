/*
 * Builds cranes from a shared neck and a shared wing. The three standing poses differ only in the
 * neck they pass to Standing, which adds the legs, plumes and body. Flying reuses Neck, and puts
 * one wing behind the body and one in front.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Red-crowned cranes, facing right; all but the flying one stand on the origin.</summary>
internal static class Cranes
{
    /// <summary>
    /// Shared by the standing and the flying body, so a change here recolours both.
    /// </summary>
    private static readonly Fill Plumage = Bokashi(Shell, Shell, "#d9dcd6");

    /// <summary>On watch, 200 tall, standing on the origin.</summary>
    public static Drawing Watching() => Standing(Neck("20,-110 36,-130 33,-156 31,-180 40,-192", 8));

    /// <summary>
    /// The negative angle points the bill up, away from a spine that is nearly upright at its end.
    /// </summary>
    public static Drawing Calling() => Standing(Neck("20,-110 38,-130 36,-156 34,-180 38,-198", -58));

    /// <summary>
    /// The spine arches over and drops to y = -48, and 66 degrees tips the bill to the ground.
    /// </summary>
    public static Drawing Feeding() => Standing(Neck("18,-108 44,-114 64,-98 72,-72 78,-48", 66));

    /// <summary>On the wing, about the origin; the beat runs from 1, with the wings high, to -1.</summary>
    public static Drawing Flying(double beat = 1) =>
    [
        Wing().Scaled(.85, beat * .9).Skewed(-.35 * beat, 0).At(8, -4),
        Line("-30,6 -72,12! -112,14! -122,17|-30,8 -70,17! -108,23! -118,27", 2.2),
        Shape("-58,2! -26,-10 10,-11 34,-2 14,12 -20,13", Plumage, 1.6),
        Neck("20,0 44,-2 66,-5 86,-8 100,-9", 2),
        Wing().Scaled(1, beat).Skewed(.2 * beat, 0).At(0, -2),
    ];

    /// <summary>
    /// The legs and the eight dark plumes come before the body, which hides their roots; the neck
    /// comes last, over the breast.
    /// </summary>
    private static Drawing Standing(Drawing neck) =>
    [
        Line("-6,-82 -11,-42! -6,0|6,-82 8,-44! 14,0", 2.6),
        Times(8, i => Ink([(-24, -112 + i * 3), (-52 + i * 2, -106 + i * 3), (-72 + i * 5.5, -76 + i * 1.6)], 9)),
        Shape("-50,-100! -26,-122 6,-127 28,-118 32,-100 12,-81 -18,-80", Plumage, 1.7,
            Ink("16,-112 6,-94 -22,-88 -44,-96|-4,-114 -16,-104 -34,-102|4,-106 -8,-97 -28,-95|-10,-120 -22,-112 -36,-109",
                1.1, LandLine.Thin(.7))),
        neck,
    ];

    /// <summary>
    /// The spine runs from breast to head, and the head sits on its last point. The white narrows
    /// from 17 to 7, while its dark edge grows from nothing to 2.6 over the first fifth, so no line
    /// cuts across the breast. The black stripe skips the first point and swells to 8.5, covering
    /// the white near the head.
    /// </summary>
    private static Drawing Neck(Outline spine, double bill) =>
    [
        Ribbon(spine, t => (17 - 10 * Sqrt(t)) + 2.6 * Min(1, t * 5), Sumi),
        Ribbon(spine, t => 17 - 10 * Sqrt(t), Shell),
        Ribbon(Outline.Through([.. spine.Skip(1)]), t => 8.5 * Min(1, t * 2.6), Sumi),
        (Shape("5,-2.5! 32,1! 5,2.5!", Ochre, 1) + Ellipse(0, 0, 8, 5.5, Sumi)
            + Ellipse(-3, -1, 4.6, 3.4, Shell) + Ellipse(2, -4, 4.6, 2.4, Vermilion))
            .Turned(bill).At(spine[^1]),
    ];

    /// <summary>
    /// Drawn raised, with its root near the origin, so that Flying can flatten or invert it by
    /// scaling its height by the beat.
    /// </summary>
    private static Drawing Wing()
    {
        // The pattern is 50 long, so length / 50 stretches it without thickening it; it must be
        // turned before it is moved to its root.
        Drawing Feather(Point root, double degrees, double length, Fill fill) =>
            Shape("0,-4! 24,-5.5 44,-3 50,0! 42,4 0,4!", fill, 1.1).Scaled(length / 50, 1).Turned(degrees).At(root);
        // Dark feathers fan from 178 to 201.8 degrees and white ones from 205 to 264.5,
        // lengthening from 46 to 69.8; the last shape covers their roots.
        return
        [
            Times(8, i => Feather((-2 + i * 1.6, -4 - i * 7), 178 + i * 3.4, 42, Sumi)),
            Times(8, i => Feather((10 + i * .6, -56 - i * 2.6), 205 + i * 8.5, 46 + i * 3.4, Shell)),
            Shape("18,2! 25,-30 24,-58 12,-88! 0,-70 -10,-54 -16,-26 -20,0!", Shell, 1.3,
                Ink("6,-12 -10,-14|8,-26 -8,-30|10,-40 -4,-46|12,-54 2,-62", 1, LandLine)),
        ];
    }
}
