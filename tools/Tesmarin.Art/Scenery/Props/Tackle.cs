/*
 * Builds harbour props as lists of layers, where a later layer is painted over an earlier one and
 * negative y rises above the origin. The net is computed: one local function maps a position in
 * the mesh to a point, and its edges, threads, bottom cord and floats all go through it, so they
 * stay joined at any size. The anchor and the catch are fixed outlines.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>The gear of a harbour, on the origin and at a fighter's scale.</summary>
internal static class Tackle
{
    /// <summary>A net hoisted on a pole at the origin and spread to dry.</summary>
    public static Drawing Net(double drop, double spread)
    {
        // Both arguments run from 0 to 1. At down 0 every thread meets at the origin; at down 1
        // the hem runs from -0.8 to 0.7 of the spread, sagging between floats.
        Point Knot(double across, double down) =>
            (spread * Pow(down, 1.7) * (across * 1.5 - .8),
                drop * down * (1 - .05 * Abs(Sin(across * 9))) - 40 * down * Pow(across, 2));
        Outline Thread(Func<double, Point> knot) => [.. Enumerable.Range(0, 25).Select(i => knot(i / 24.0))];
        var tan = Crimson.Mix(Bark, .6);
        // The fill goes down one edge, along the hem and back up the other, hence 1 - down;
        // otherwise the outline would cross itself.
        return
        [
            Boughs.Limb([(-14, drop + 140), (-4, drop / 2), (2, -50)], 18, 10, Wood),
            Flat([.. Thread(down => Knot(0, down)), .. Thread(across => Knot(across, 1)), .. Thread(down => Knot(1, 1 - down))],
                Fade(tan, .85, .16)),
            Steps(0, 1, 1 / 30.0, across => Line(Thread(down => Knot(across, down)), 1.1, tan)),
            Steps(.1, 1, .0225, down => Line(Thread(across => Knot(across, down)), 1, tan)),
            Cord(Thread(across => Knot(across, 1)), 3, Wood),
            Steps(0, 1, .1, across => Ellipse(0, 6, 11, 7, Gold, 1.6).At(Knot(across, 1))),
        ];
    }

    public static Drawing Anchor()
    {
        Strokes flukes = "0,-30 -50,-4 -110,-30 -132,-100|0,-30 50,-4 110,-30 132,-100|0,-30 22,10 52,6 66,-50";
        return
        [
            Ribbon(flukes, share => 24 - 20 * share, Sumi) + Ribbon(flukes, share => 16 - 16 * share, Slate),
            Polygon("-15,-20 -9,-250 9,-250 15,-20", Bokashi(Ash, Slate, Sumi).Across, 3),
            Dot(0, -272, 24, Clear, 11),
            Dot(0, -272, 24, Clear, 4, Slate),
            Cord("14,-284 44,-230 56,-130 130,-84 260,-70", 10, Silk),
        ];
    }

    /// <summary>
    /// The front wall is painted after the fish to hide their lower parts, and the cord repeats its
    /// top edge, so change both together.
    /// </summary>
    public static Drawing Catch() =>
    [
        Props.Shade(190).At(0, 36),
        Ellipse(0, -26, 160, 38, Bark, 3),
        Each((Outline)"-50,-58 60,-54 -70,-26 40,-22", place => Fish.Bream().Turned(Spread(16)).At(place)),
        Shape("-162,-26! -90,2 0,10 90,2 162,-26! 130,30! 0,52 -130,30!", Gold + Textiles.Hemp(Bark, .7), 3),
        Cord("-162,-26 -90,2 0,10 90,2 162,-26", 9, Ochre),
    ];
}
