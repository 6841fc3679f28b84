/*
 * Draws upper garments and the cloth that hangs from them, with y negative above the waist and
 * positive below. Crossed computes one flank and mirrors it, then adds the collars in two passes
 * so that one side overlaps the other. Tail and TornTail widen with their length and share
 * TailFolds, while OpenCoat pairs one front and Cloak is drawn wholly to the rear. Shadows and
 * folds may overshoot, as they are passed to Shape as detail within the outline.
 */
namespace Tesmarin.Art.Figures;

/// <summary>Kimono and jackets from the front, the waist on the origin. The neck is left open for a throat or a stand.</summary>
internal static class Robes
{
    /// <summary>Crossed left over right; the collars are given from the innermost, and meet so far below the shoulders.</summary>
    public static Drawing Crossed(Fill cloth, Pigment[] collars, double plunge = 34, double girth = 1)
    {
        // A larger plunge opens the neck further: the default 34 puts the crossing at -128, and 52
        // puts it at -110.
        var crossing = -162 + plunge;
        Point Side(double x, double y, bool corner = false) => new(x * girth, y, corner);
        // Runs down the picture's right side. The first point skips Side and so ignores girth,
        // which keeps the neck fitted to the collars, whose positions do not depend on girth
        // either.
        Point[] flank = [new(24, -174, true), Side(46, -160), Side(62, -142), Side(66, -108), Side(60, -68), Side(62, -40, true),
            Side(55, -18), Side(50, 4, true)];
        // Goes down the right flank, across the hem and up the left. The copy must be reversed as
        // well as negated, or the outline would cross itself.
        Outline outline = [new(0, crossing, true), (19, -152), .. flank, (0, 12),
            .. flank.Reverse().Select(p => p with { X = -p.X }), (-19, -152)];
        // The mirrored collars are painted first and stop just past the crossing; the second set
        // lies over them, and its last collar runs on to the waist.
        return
        [
            Shape(outline, cloth + Cloth.Shade, 3,
            [
                Flat("-66,-84! -40,-46! -14,-8! -56,-10!", Cloth.FoldShadow),
                Flat("62,-70! 40,-36! 26,-8! 44,-26!", Cloth.FoldShadow),
                Cloth.Folds("-58,-96 -42,-54! -22,-12|-60,-46 -46,-30! -38,-8", 2.4),
                Cloth.Folds("58,-92 42,-56! 20,-14|60,-42 46,-28! 38,-8|14,-84 6,-48! 2,-14", 2.4),
            ]),
            Collars(collars, crossing, overlaps: false).Mirrored(),
            Collars(collars, crossing, overlaps: true),
        ];
    }

    /// <summary>One side of the robe below the sash.</summary>
    public static Drawing Tail(Fill cloth, double length, Fill hem)
    {
        var half = 32 + length * .19;
        // Listed from right to left to continue the outline, and reused for the hem band. The
        // band's strokes of 17 and 14 leave a 1.5 border on either side of the hem colour.
        Point[] edge = [new(half, length - 8, true), new(half * .5, length + 2, true), new(half * .1, length - 5, true),
            new(-half * .45, length + 4, true), new(-half, length - 7, true)];
        return Shape([new(-26, -4, true), new(26, -4, true), (half * .8, length * .5), .. edge, (-half * .8, length * .5)],
            cloth + Cloth.Shade, 3,
            [Line(edge, 17) + Line(edge, 14, hem), TailFolds(half, length)]);
    }

    public static Drawing TornTail(Fill cloth, double length, Drawing? over = null)
    {
        // A length of 72 gives a half-width of about 42.
        var half = 30 + length * .17;
        return Shape([new(-26, -4, true), new(26, -4, true), .. Cloth.Tatters((half, length), (-half, length - 4), 5)],
            cloth + Cloth.Shade, 2.8,
            [over ?? [], TailFolds(half, length)]);
    }

    /// <summary>The two fronts of a coat that is worn open.</summary>
    public static Drawing OpenCoat(Fill cloth, Fill lapel) => Drawing.Layers(
    [
        Shape("25,-176! 50,-163 68,-144 72,-100 68,-50 68,4! 36,8! 32,-60 28,-130", cloth, 3,
            Cloth.Folds("62,-110 54,-60! 56,0", 2.4)),
        Cloth.Strip("27,-177 29,-130 33,-60 37,8", 11, lapel),
    ]).Paired();

    /// <summary>The back of a long coat or cape, blown out behind.</summary>
    public static Drawing Cloak(Fill cloth, Fill lining)
    {
        // Runs from the far tip back towards the body, so it can follow the points that descend
        // the back; reversing it would twist the outline.
        Outline hem = "-176,92! -150,126! -124,120! -92,150! -62,136! -24,152! 10,130!";
        return Shape([new(0, -168, true), (-48, -166), (-76, -138), (-100, -60), (-134, 24), .. hem], cloth + Cloth.Shade, 3.6,
        [
            Line(hem, 23) + Line(hem, 19, lining),
            Flat("-70,-90! -100,30! -124,120! -92,150! -82,30!", Cloth.FoldShadow),
            Cloth.Folds("-72,-120 -108,10! -150,124|-68,-80 -96,40! -124,120|-62,-40 -80,60! -92,148|-50,20 -56,80! -62,136",
                3.2),
        ]);
    }

    private static Drawing Collars(Pigment[] collars, double crossing, bool overlaps) => Times(collars.Length, layer =>
    {
        // Each further collar lies 6 further out, which is also the width of the inner strips; the
        // last is 9 wide. An empty array draws none.
        var (outer, isLast) = (layer * 6.0, layer == collars.Length - 1);
        Point[] spine = [(22 + outer * .8, -177 + outer * .5), (20 + outer, -154 + outer * .3), (0, crossing + outer * 1.5),
            (-5, crossing + 5 + outer * 1.5)];
        // Only the outermost collar of the overlapping side drops the short end and continues down
        // the robe's edge. With the crossing at -128 it passes (-26, -70.4) on its way to (-40,
        // -8).
        return Cloth.Strip(isLast && overlaps ? [.. spine[..3], (-26, crossing * .55), (-40, -8)] : spine, isLast ? 9 : 6,
            collars[layer]);
    });

    /// <summary>
    /// The folds end at .5, .1 and -.45 of the half-width, the same fractions as the inner hem
    /// corners in Tail, so change them together.
    /// </summary>
    private static Drawing TailFolds(double half, double length) =>
    [
        Polygon([(2, 10), (half * .1, length), (-half * .45, length + 6), (-8, length * .5)], Cloth.FoldShadow, 0),
        Cloth.Folds([(-14, 4), new(-half * .42, length * .55, true), (-half * .45, length + 4)]),
        Cloth.Folds([(2, 4), (half * .1, length - 4)]),
        Cloth.Folds([(15, 4), new(half * .46, length * .5, true), (half * .5, length + 2)]),
    ];
}
