/*
 * Draws lower legs with the knee at the origin and the ankle below it. The wrapped, cross-laced
 * and armoured legs lay their dressing over one shared calf outline, the ragged one starts from
 * bare flesh, and the pleated one has an outline of its own. Windings makes the lines of wound
 * cloth for whole calves and ankle rags alike.
 */
namespace Tesmarin.Art.Figures;

/// <summary>Lower legs, 132 units from knee to ankle.</summary>
internal static class Shins
{
    /// <summary>
    /// Runs from y -20 to 141, past both ends of the 132 units between the joints, so the leg
    /// overlaps its neighbours when they bend.
    /// </summary>
    private static Outline Calf => "-22,-6 0,-20 22,-6 25,36 19,86 15,130 0,141 -15,130 -18,100 -31,54";

    /// <summary>
    /// From 24 to 130 at a pitch of 13 gives 106 / 13 = 8.15, so eight windings. The ties go on
    /// last, over the cloth.
    /// </summary>
    public static Drawing Wrapped(Pigment strip, Pigment tie) =>
        [Shape(Calf, strip + Cloth.Shade, 3, Windings(24, 130, 13, strip)), Ties(tie)];

    /// <summary>A bare calf with rags wound round the ankle.</summary>
    public static Drawing Ragged(Pigment strip) =>
        Flesh.Calf()
            + Shape("-21,84! -2,89 17,86! 15,114! 0,117 -15,114!", strip + Cloth.Shade, 2.4, Windings(84, 116, 8, strip));

    public static Drawing CrossLaced(Fill legging, Pigment cord) =>
    [
        Shape(Calf, legging + Cloth.Shade, 3),
        Cord(
            "-29,38! 23,54! -25,76! 18,94! -16,112!|24,38! -30,56! 20,76! -19,96! 16,112!|-29,37 0,41 24,37|-16,112 0,115 16,112",
            2.2, cord),
    ];

    /// <summary>Suneate: iron splints over a legging.</summary>
    public static Drawing Greave(Fill legging, Pigment iron, Pigment trim, Pigment tie) =>
    [
        Shape(Calf, legging + Cloth.Shade, 3),
        Shape("-12,16! 25,12! 26,50 20,95 18,122! -7,122! -9,90 -16,50", Sheen(iron), 2.2,
            Ink("-3,10 -5,60 1,128|12,10 12,60 10,128", 2.4, trim)),
        Ties(tie),
    ];

    /// <summary>The leg of long hakama, flaring to the ankle.</summary>
    public static Drawing Pleated(Fill cloth, Drawing? over = null, bool torn = false)
    {
        // Both hems run from right to left, because they are spliced between the right-hand point
        // (52,56) and the left-hand point (-54,56). A hem in the other direction would make the
        // outline cross itself.
        Outline hem = torn
            ? [.. Cloth.Tatters((58, 106), (-62, 108), 7)]
            : "64,108! 42,118! 36,113! 15,122! 8,116! -14,123! -34,115! -42,119! -68,106!";
        // The first five points make a half circle of radius about 46 round the knee, so the top
        // stays round as the leg swings. The extra drawing lies under the shadows and folds, which
        // therefore shade it as well.
        return Shape([(-46, 0), (-33, -33), (0, -46), (33, -33), (46, 0), (52, 56), .. hem, (-54, 56)], cloth, 3.8,
        [
            over ?? [],
            Flat("-70,-40! -27,-40! -28,30! -38,124! -70,124!", Cloth.FoldShadow),
            Flat("2,0! 11,0! 15,124! -2,124!", Cloth.FoldShadow),
            Cloth.Folds("-27,10 -30,60! -38,124|-9,30 -10,70! -14,126|11,16 12,60! 15,126|29,8 33,64! 42,122", 2.9),
        ]);
    }

    /// <summary>The edges of a strip wound back and forth down a limb, to be clipped to it.</summary>
    public static Drawing Windings(double from, double to, double pitch, Pigment strip) => Times((int)((to - from) / pitch), turn =>
    {
        // Even turns slope down to the right and odd ones less steeply back. With from 24 and
        // pitch 13, turn 0 has height 33.1 and slope 9.1, so it runs from y 24 to 42.2, before
        // Spread shifts it a little. The cast above drops any part turn, and a stretch shorter
        // than one pitch gets no lines.
        var (height, slope) = (from + (turn + .7) * pitch + Spread(1), pitch * (turn % 2 == 0 ? .7 : -.4));
        // The ends at x -34 and 30 lie outside the limb on purpose: clipping then brings each line
        // right up to the edge.
        return Ink([(-34, height - slope), (0, height + 2), (30, height + slope)], 1.5, strip.Darker(.75));
    });

    private static Drawing Ties(Pigment cord) =>
        Cord("-29,46 0,52 24,46|-16,106 0,111 18,106", 3.2, cord) + Cord("22,47 31,41 33,49 22,48 29,62", 2.2, cord);
}
