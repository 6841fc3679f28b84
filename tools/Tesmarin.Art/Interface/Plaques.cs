/*
 * Draws the boards that captions are set on: three lacquer buttons, a tall panel, a title and a
 * roofed wooden sign. `Pictures` fixes the canvas of each, and the drawing methods keep their
 * boards a little smaller to leave room for shadows and ornament. They work about the origin and
 * build from the shadow upwards. Ornament is drawn for one side and then mirrored or turned to the
 * other.
 */
using static Tesmarin.Art.Interface.Ornaments;

namespace Tesmarin.Art.Interface;

/// <summary>Boards for captions. Ornament stays at the ends, so the middle can be lengthened and is quiet behind words.</summary>
internal static class Plaques
{
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Centred("plaque-vermilion", 300, 84, () => Button(Vermilion.Darker(.06))),
        Picture.Centred("plaque-black", 300, 84, () => Button(Lacquer.Lighter(.06))),
        Picture.Centred("plaque-green", 300, 84, () => Button(Pine.Mix(Moss, .3))),
        Picture.Centred("plaque-tall", 96, 420, Tall),
        Picture.Centred("title-plaque", 420, 90, Title),
        Picture.Centred("sign", 240, 90, Sign),
    ];

    private static Drawing Button(Pigment lacquer)
    {
        // At 288 by 72 the board leaves 6 units on all sides of the 300 by 84 canvas, enough for
        // the shadow's shift of 3 and 5.
        var board = Notched(288, 72, 13);
        // The mask weakens from .75 at the board's end to nothing at x = -90, so the brocade has
        // no visible inner edge.
        var brocade = Rect(-144, -36, 54, 72, Textiles.Rings(Gold, .7)).Through(Rect(-144, -36, 54, 72, Fade(Sumi, .75).Across));
        return
        [
            Flat(board, Shadow).At(3, 5),
            Shape(board, Lacquered(lacquer), 0, brocade.Paired() + Rect(-144, -28, 288, 14, Fade(Shell, .08))),
            Rim(board, 3, Sumi),
            Rim(Notched(277, 61, 12), 3.8, Sumi.Thin(.4)),
            Rim(Notched(277, 61, 12), 2.2, Gilt),
            Motifs.Flower(8.5, Gold, lacquer.Darker(.4), 5, .8).At(-120, 0).Paired(),
        ];
    }

    /// <summary>Indigo between gilt clouds, so that a heading is not taken for a button.</summary>
    private static Drawing Title()
    {
        // The left cloud, which `Paired` mirrors. Its inner edge comes no nearer the end than x =
        // -164, so it hides the square ends of the board and the gold lines at 170.
        const string Cloud = "-138,-37! -166,-38 -178,-29! -190,-25 -193,-13! -198,-5 -207,0! -198,5 "
            + "-193,13! -190,25 -178,29! -166,38 -138,37! -148,29 -158,25! -154,13 -164,0! -154,-13 -158,-25! -148,-29";
        var curl = Ink("-162,-32 -172,-27 -174,-18 -167,-15|-186,-19 -184,-11 -176,-10", 2, Bark);
        Drawing chasing = [curl, curl.Scaled(1, -1), Motifs.Flower(9, Crimson, PaleGold, 5, .7).At(-181, 0)];
        // The cloud's shadow is mirrored first and shifted afterwards; the other order would throw
        // the two shadows in opposite directions.
        return
        [
            Rect(-170, -28, 346, 68, Shadow),
            Flat(Cloud, Shadow).Paired().At(2, 5),
            Rect(-170, -34, 340, 68, Bokashi(Indigo, Night, Night.Darker(.3)), 0, 3),
            Line("-170,-28 170,-28|-170,28 170,28", 2, Gold),
            Shape(Cloud, Gilt, 2.2, chasing).Paired(),
        ];
    }

    private static Drawing Tall()
    {
        var board = Notched(78, 372, 11);
        var mount = Shape("-29,11! -27,-3 -16,-8! -8,-10 0,-17! 8,-10 16,-8! 27,-3 29,11! 14,8 0,17! -14,8", Gilt, 1.8)
            + Motifs.Flower(7, Crimson, PaleGold, 5, .6);
        // The mount is drawn for the top edge, and `Around(2)` repeats it half a turn on, upside
        // down at the bottom. It comes last because it overlaps the rims.
        return
        [
            Flat(board, Shadow).At(4, 6),
            Flat(board, Lacquered(Vermilion.Darker(.06)).Across),
            Rim(board, 3, Sumi),
            Flat(Notched(60, 352, 9), Bokashi(Shell, Washi, Silk).Across),
            Rim(Notched(60, 352, 9), 4.4, Sumi),
            Rim(Notched(60, 352, 9), 2.2, Gold),
            mount.At(0, -183).Around(2),
        ];
    }

    private static Drawing Sign()
    {
        // The strokes run to x = ±112 while the board ends at ±104, so that the jittered ends fall
        // outside and are cut off.
        var grain = Steps(-18, 34, 5.5, y =>
            Ink([(-112, y + Spread(2)), (Spread(40), y + Spread(3)), (112, y + Spread(2))], Between(.8, 1.7), Wood.Thin(.36)));
        var shingles = Steps(-104, 104, 13, x => Ink([(x, -46), (x * 1.05, -20)], 1.3, Sumi.Thin(.55)));
        // The dark fade along the top of the board reads as the shade of the roof, which is drawn
        // after it and covers the joint.
        return
        [
            Rect(-100, -18, 208, 62, Shadow),
            Box(-104, -26, 208, 64, Bokashi("#f6e2b0", "#dfbb80"), 2.8, grain + Rect(-104, -26, 208, 14, Fade(Bark, .45))),
            Shape("-118,-32! -90,-34 -40,-39 0,-43! 40,-39 90,-34 118,-32! 113,-22! 60,-24 0,-27! -60,-24 -113,-22!",
                Bokashi(Wood.Darker(.2), Bark), 2.2, shingles),
            Dot(-93, 8, 3.2, Crimson, 1).Paired(),
        ];
    }
}
