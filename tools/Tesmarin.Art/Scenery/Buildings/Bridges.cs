/*
 * Draws a bridge whose parts all follow one parabola, with the deck at -rise in the middle and at
 * 0 on both ends. Deck gives that height for any x, so something crossing can be placed on the
 * bridge. Arched turns it into points by share of the span and builds rails, planks, piles and
 * face from them. Newel is drawn large and scaled to a tenth for use in a rail.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Timber bridges and their posts, centred on the origin.</summary>
internal static class Bridges
{
    /// <summary>How far above its ends the deck of an arched bridge lies.</summary>
    public static double Deck(double x, double halfSpan, double rise) => -rise * (1 - Pow(x / halfSpan, 2));

    /// <summary>
    /// An arched bridge with its ends on y = 0 and its piles 44 below; those who cross it go between the rails.
    /// </summary>
    public static Drawing Arched(double halfSpan = 190, double rise = 58, Pigment? paint = null, Drawing? crossing = null)
    {
        var red = paint ?? Vermilion;
        // Doubling keeps the count even, so a middle post exists: 190 gives 10 bays, with newels
        // at posts 0, 5 and 10. The half span must be at least 34, or bays is 0 and the remainder
        // by bays / 2 fails.
        var bays = 2 * (int)(halfSpan / 34);
        // Share 0 is the left end, .5 the crown at (0, -rise) and 1 the right end.
        Point On(double share) => (halfSpan * (2 * share - 1), Deck(halfSpan * (2 * share - 1), halfSpan, rise));
        Outline Arc(Point shift) => [.. Enumerable.Range(0, bays + 1).Select(i => (On((double)i / bays) + shift).Corner)];
        // The offset from the near edge of the deck to the far one. It places the far rail and
        // slants the planks.
        Point across = (14, -20);
        // Only the handrail at -25 passes the test for the thicker stroke. Posts stand on the very
        // points that Arc joins, so they meet the rails.
        Drawing rail =
        [
            Each([-7, -15, -25], y => Line(Arc((0, y)), y < -20 ? 5 : 3.6) + Line(Arc((0, y)), y < -20 ? 3.2 : 2, red)),
            Times(bays + 1, i =>
                (i % (bays / 2) == 0 ? Newel(red).Scaled(.1) : Box(-2, -24, 4, 24, red, .9)).At(On((double)i / bays))),
        ];
        // The near pile ends at y = 44 whatever its top. The one behind ends at 30, higher up
        // because it is further away.
        Drawing Trestle(Point top) =>
        [
            Joinery.Timber(top.X + 11, top.Y, 6, 30 - top.Y, Bark.Darker(.4), 1),
            Line([(top.X, 26), (top.X + 14, top.Y + 16)], 2.4, Bark),
            Joinery.Timber(top.X - 4, top.Y, 7, 44 - top.Y, Bark, 1) + Joinery.Timber(top.X - 10, top.Y + 10, 30, 5, Bark, 1),
            Ink([(top.X - 13, 42), (top.X, 47), (top.X + 14, 42)], 1.6, Shell),
        ];
        // The order puts a crossing figure after the far rail and the planks but before the near
        // rail. Trestles stand at shares .2, .4, .6 and .8 for the default span, and the limit of
        // .81 keeps rounding from losing the last.
        return
        [
            Steps(.2, .81, .6 / Max(3, (int)(halfSpan / 55)), share => Trestle(On(share))),
            Joinery.Timber(-halfSpan * .66, 10, halfSpan * 1.36, 4, Bark, .9),
            rail.At(across),
            Shape([.. Arc(default), .. Arc(across).Reverse()], "#dcb67a", 1,
                Steps(0, 1, 3.5 / halfSpan, share => Line([On(share), On(share) + across], .6, Wood))),
            crossing ?? [],
            Shape([.. Arc(default), .. Arc((0, 11)).Reverse()], red.Darker(.35), 1.5, Line(Arc((0, 5.5)), 2.4, Gold, (2.4, 15))),
            rail,
        ];
    }

    /// <summary>A bridge's main post under its bronze onion cap, 480 tall.</summary>
    public static Drawing Newel(Pigment paint, Pigment? metal = null, double line = 9)
    {
        var bronze = metal ?? Gold;
        var sheen = Bokashi(bronze, bronze.Lighter(.5), bronze, bronze.Darker(.5)).Across;
        // The ring comes last to hide the seam between the sleeve and the onion.
        return
        [
            Joinery.Pillar(-36, -310, 72, 310, paint, line),
            Shape("-39,-290! -39,-356! -30,-368 -17,-374! -17,-388! 17,-388! 17,-374! 30,-368 39,-356! 39,-290! 0,-286",
                sheen, line,
                Ink("-40,-302 0,-298 40,-302|-40,-326 0,-322 40,-326|-40,-354 0,-350 40,-354", 3)
                    + Steps(-27, 27, 18, x => Dot(x, -311, 2.6, bronze.Darker(.6)))),
            Shape("0,-480! 9,-462 33,-440 37,-414 20,-392! -20,-392! -37,-414 -33,-440 -9,-462", sheen, line),
            Rect(-27, -395, 54, 9, sheen, 4, line * .7),
        ];
    }
}
