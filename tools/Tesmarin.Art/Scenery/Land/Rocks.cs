/*
 * Draws stone from outlines written as shares of width and height, which Jolted scales and shifts
 * at random. Boulder and Crag stand on y 0 and rise into negative y, while Slab hangs down from
 * its origin. Crag is a Cliff with a strip of Turf on top, and Cliff fills its outline with Slabs.
 * Several methods pick knots out of their outlines by index, so the order of the written knots
 * matters.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Stone, cut in leaning facets and dotted with moss. Crags and boulders stand on the origin.</summary>
internal static class Rocks
{
    private static readonly Pigment Greenstone = "#87938c", Sandstone = "#b99a68";

    public static Drawing Boulder(double width, double height, Pigment? stone = null)
    {
        stone ??= Greenstone;
        // Knots 2, 4 and 6 are the corners from which clefts run down, and knots 1 to 6 carry the
        // lichen. Jolted leaves the height of a knot at y 0 alone, so the two ends of the foot
        // stay on the ground.
        var outline = Jolted("-.5,0! -.47,-.36 -.34,-.52! -.25,-.88 -.03,-1! .2,-.84 .28,-.52! .43,-.4 .52,0! 0,.07",
            width, height, .06);
        var line = Clamp(width / 42, 1.2, 3.6);
        // The head lies above the ground at a negative y, so a length of -head.Y ends the crack at
        // y 0.
        Outline Cleft(Point head) => Crack(head, -head.Y, width * .07);
        var ridge = Cleft(outline[4]);
        // The shade polygon follows the central ridge and closes through points far out to the
        // right, which covers that whole side of the stone. The finished boulder is then mirrored
        // or not by chance, so the shade can fall on either side.
        return Shape(outline, Bokashi(stone.Lighter(.25), stone, stone.Mix(Night, .5)), line,
        [
            Polygon([.. ridge, (width, height), (width, -height)], Night.Thin(.24), 0),
            Each([ridge, Cleft(outline[2]), Cleft(outline[6])], crack => Ink(crack, line)),
            Each(Scatter.Over(-width * .4, -height * .8, width * .8, height * .6, 7), nick =>
                Ink(Crack(nick, height * .22, width * .025), line * .5, Sumi.Thin(.6))),
            Lichen(Scatter.Along([.. outline.Skip(1).Take(6)], (int)(width / 5), height * .16), line * .6),
        ]).Scaled(OneOf(-1, 1), 1);
    }

    /// <summary>A stack of rock under a cap of turf, whose foot is lost in mist.</summary>
    public static Drawing Crag(double width, double height, Pigment? stone = null)
    {
        var outline = Jolted(
            "-.62,0 -.56,-.3 -.47,-.36 -.5,-.62 -.4,-.72 -.36,-.94 -.12,-1 .24,-.99 .38,-.86 .37,-.62 .5,-.5 .5,-.26 .64,0",
                width, height, .025).Angular;
        // Knots 4 to 8 are the top of the crag from left to right, the direction that the hem in
        // Turf relies on.
        var cap = Turf([.. outline.Skip(4).Take(5)], height * .2).Inside(outline);
        // The mask spans twice the height and ends at the ground, so a fade that stops at .86
        // begins to show .28 of the height above the foot.
        return (Cliff(outline, stone, Max(width / 4.5, 22)) + cap)
            .Through(Rect(-width, -2 * height, 2 * width, 2 * height, Fade(Sumi, 1, 0, .86)));
    }

    /// <summary>Any outline filled with upright slabs of about a given width.</summary>
    public static Drawing Cliff(Outline outline, Pigment? stone = null, double slab = 90)
    {
        stone ??= Sandstone;
        double left = outline.Min(knot => knot.X), right = outline.Max(knot => knot.X);
        double top = outline.Min(knot => knot.Y), bottom = outline.Max(knot => knot.Y);
        // Slabs are 1.8 to 3 units tall but rows lie 1.15 apart, so a lower row covers the fading
        // feet of the one above. The grid starts half a slab above the top to leave no bare strip
        // there; gaps elsewhere show the dark fill of the outline.
        var slabs = Steps(top - slab * .5, bottom, slab * 1.15, y => Steps(left, right + slab * .5, slab * .85, x =>
            Slab(slab * Between(.7, 1.4), slab * Between(1.8, 3), stone).At(x + Spread(slab * .35), y + Spread(slab * .55))));
        return Shape(outline, stone.Mix(Night, .3), Clamp(slab / 20, 1.8, 4.5), slabs, LandLine);
    }

    /// <summary>Turf that hangs in tongues over a brink.</summary>
    public static Drawing Turf(Outline brink, double depth, Pigment? turf = null)
    {
        turf ??= Moss;
        var run = brink.Trace();
        var tongues = Max(6, (int)(Abs(run[^1].X - run[0].X) / depth * 3.4));
        // The hem runs back from right to left, because it continues the brink into a closed
        // outline. Odd tongues hang long and even ones short. A brink 200 wide with depth 40 gets
        // 17 tongues, hence 16 hem points.
        var hem = Enumerable.Range(1, tongues - 1).Select(i =>
            Scatter.PartWay(run, 1 - (i + Spread(.3)) / tongues) + (0,
                depth * (i % 2 == 0 ? Between(.4, .65) : Between(.7, 1.15))));
        return Shape([.. brink.Pinned, .. hem],
            Bokashi(turf.Darker(.3), turf, turf.Mix(Leaf, .5)), 1.6,
            Each(Scatter.Along(brink, tongues * 8, depth), dot => Dot(dot.X, dot.Y, Between(.8, 2), turf.Darker(.55))), LandLine);
    }

    /// <summary>A flat stone set in the ground, about the origin.</summary>
    public static Drawing Flagstone(double width, Pigment? stone = null)
    {
        stone ??= "#d3c39a";
        var outline = Jolted("-.5,0! -.36,-.4 .04,-.5! .4,-.3 .5,.15! .24,.48 -.3,.45!", width, width * .24, .08);
        // The same jolted outline is used twice; the darker copy, set .04 of the width lower,
        // reads as the thickness of the stone.
        return
        [
            Shape(outline, stone.Darker(.4), 1.8, ink: Bark).At(0, width * .04),
            Shape(outline, Bokashi(stone.Lighter(.3), stone), 1.8, Ink(Crack(outline[2], width * .14, width * .1), 1.2, Bark),
                Bark),
        ];
    }

    private static Drawing Slab(double width, double height, Pigment stone)
    {
        var edge = Jolted("-.56,1 -.5,.62 -.55,.42 -.42,.3 -.4,.1 -.08,0 .3,.05 .42,.2 .4,.45 .54,.6 .56,1",
            width, height, .05).Angular;
        var (face, line) = (stone.Mix(OneOf(Shell, Ochre, Hanada, Night), Between(0, .16)), Clamp(width / 26, 1.1, 4));
        // Knots 5 and 6 are the two at the top of the slab. The ridge starts from one of them, and
        // the polygon below joins it to the right-hand edge to shade that face.
        var arris = Crack(edge[OneOf(5, 6)], height, width * .12);
        return
        [
            Flat(edge, Bokashi((0, face.Lighter(.22)), (.3, face), (.75, face.Mix(Night, .4)), (1, face.Mix(Night, .5).Thin(0)))),
            Polygon([.. arris, .. edge.Skip(6).Reverse()], Fade(Night, .3, 0, .5), 0),
            Ink(edge, line, LandLine),
            Ink(arris, line * .6, LandLine.Thin(.8)),
            Each(Scatter.Over(-width * .35, height * .1, width * .6, height * .5, 5), nick =>
                Ink(Crack(nick, height * .16, width * .04), line * .4, LandLine.Thin(.5))),
            Lichen(Scatter.Along([edge[4], edge[5], edge[6]], OneOf(0, 3, 9), height * .05), line * .7),
        ];
    }

    private static Drawing Lichen(Point[] places, double size) =>
        Each(places, place => Dot(place.X, place.Y, size * Between(.6, 1.3), OneOf(Pine, Pine, Moss, Leaf)));

    /// <summary>
    /// Waver shifts points sideways only, so a crack of length 40 has knots 10, 20, 30 and 40 below
    /// its head and ends at a known depth.
    /// </summary>
    private static Outline Crack(Point head, double length, double waver) =>
        [head.Corner, .. Enumerable.Range(1, 4).Select(i => (head + (Spread(waver), length * i / 4)).Corner)];

    /// <summary>A shape given in shares of its size, with every knot a little out of place.</summary>
    private static Outline Jolted(Outline shares, double width, double height, double jolt) =>
        [.. shares.Select(knot =>
            new Point((knot.X + Spread(jolt)) * width, (knot.Y + (knot.Y == 0 ? 0 : Spread(jolt))) * height, knot.IsCorner))];
}
