/*
 * Lays a cloth carp along a spine, from mouth to tail. Streamer gets the edges of back and belly
 * from the spine, and Place turns a share along and a share across into a point between them, so
 * that scales, gill, fins and eye follow the bend. The mouth is drawn at (0, 0) whatever the
 * spine, so the spine has to start there.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>The cloth carp that is flown for a son of the house, with its open mouth on the origin.</summary>
internal static class Carp
{
    /// <summary>The wind carries it along a spine to the right.</summary>
    public static Drawing Streamer(Outline spine, double girth, Pigment dye)
    {
        // The width is .68 of the girth at the mouth, about .99 at t = .37 and .3 at the tail.
        var (belly, back) = Contours.Edges(spine.Trace(), t => girth * (.3 + .38 * (1 - t) + .45 * Sin(PI * Pow(t, .7))));
        Point Place(double along, double down) => Scatter.PartWay(back, along).Toward(Scatter.PartWay(belly, along), down);
        Drawing Fin(Point root, double degrees, double size) =>
            Shape("0,-10! 30,-24 70,-26! 58,-8 66,8! 50,14 46,26! 20,18 0,10!", Bokashi(dye, dye.Lighter(.75)).Across, 2,
                Ink("4,-6 34,-18 66,-23|4,-3 56,-9|4,0 62,7|4,4 46,20", 1.5, Shell))
                    .Scaled(size * girth / 130).Turned(degrees).At(root);
        // File 0 is at the tail, so scales nearer the head overlap those behind them; odd files
        // are set half a rank lower.
        var scales = Times(15, file => Times(6, rank =>
            Scale(girth * (.135 - .004 * (14 - file)), dye.Lighter(rank * rank * .022))
                .At(Place(1 - file * .055, (rank + file % 2 * .5) / 5))));
        Outline gill = [Place(.17, 0), Place(.23, .5), Place(.17, 1)];
        var head = Shape([Place(0, -.2).Corner, Place(.17, -.2).Corner, .. gill, Place(.17, 1.2).Corner, Place(0, 1.2).Corner],
            Bokashi(dye, dye, dye.Lighter(.6)), 2.4)
            + Ink(gill, girth * .045, Shell).At(-girth * .06, 0) + Ink(gill, girth * .025, Gold).At(-girth * .13, 0);
        return
        [
            Fin(Place(.48, .1), -28, 1.1),
            Fin(Place(.7, .9), 30, .8),
            Fin(Place(.96, .3), -22, 1.7),
            Fin(Place(.96, .7), 36, 1.6),
            Shape(Contours.Strip(back, belly), dye, 0, scales + head),
            Ink(back, 3.4) + Ink(belly, 3.4),
            Fin(Place(.22, .8), 38, 1),
            (Dot(0, 0, girth * .135, Shell, 2) + Dot(0, 0, girth * .095, Gold, 1.2) + Dot(0, 0, girth * .06, Sumi))
                .At(Place(.095, .38)),
            Ellipse(0, 0, girth * .07, girth * .36, Shell, 2.2) + Ellipse(-1, 0, girth * .035, girth * .29, Crimson.Darker(.4)),
        ];
    }

    /// <summary>
    /// The smaller dot is set towards the head, which leaves a crescent of Shell on the tail side.
    /// </summary>
    private static Drawing Scale(double radius, Pigment dye) =>
        Dot(0, 0, radius, Shell, 1.2)
            + Dot(-radius * .14, 0, radius * .9, Bokashi(dye.Darker(.4), dye, dye.Mix(Gold, .35)).Across);
}
