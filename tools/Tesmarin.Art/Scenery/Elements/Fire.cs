/*
 * Builds flames, smoke, sparks and a standing fire basket out of small shapes whose sizes and
 * places vary at random. Blaze and Smoke trace the given outline once, then set shape after shape
 * at shares of its way; Tongue and Billow each make a single such shape about the origin. Y grows
 * downward, so whatever rises has a negative Y. Cresset joins Blaze and Sparks to its ironwork.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Fire as the war scrolls paint it, along given lines: hooked tongues under rolling smoke.</summary>
internal static class Fire
{
    /// <summary>Flames that rise from a line, tallest in its middle; lean is how far the wind takes them right.</summary>
    public static Drawing Blaze(Outline bed, double height, int tongues, double lean = .25)
    {
        var run = bed.Trace();
        Drawing Rank(double reach, Fill fill) => Times(tongues, i =>
        {
            // Each tongue keeps to its own slot of the bed, so they can't crowd to one end: with
            // five, the third lands between .4 and .598.
            var share = (i + Between(0, .99)) / tongues;
            // Before the jitter, the sine gives .45 of the full height at the ends of the bed and
            // all of it in the middle.
            var tall = height * reach * Between(.65, 1.1) * (.45 + .55 * Sin(PI * share));
            return Flat(Tongue(tall, lean), fill).At(Scatter.PartWay(run, share));
        });
        return
        [
            Rank(1, Bokashi(Crimson, Vermilion, "#e8742f")),
            Rank(.74, Bokashi("#e2602a", "#ee8a35", "#f2b548")),
            Rank(.46, Bokashi("#f2b548", PaleGold, Shell)),
        ];
    }

    /// <summary>Smoke that swells as it follows a course, lit from below.</summary>
    public static Drawing Smoke(Outline course, double first, double last, Pigment dark, Pigment lit, int billows = 26)
    {
        var run = course.Trace();
        return Times(billows, i =>
        {
            // Counts down from 1, so the far end of the course is made first and the billows
            // nearest its start last, with the most of the lit pigment mixed in, nearly .4.
            var share = 1 - (double)i / billows;
            var radius = double.Lerp(first, last, share) * Between(.6, 1.1);
            return Billow(radius, dark.Mix(lit, (1 - share) * .4), lit)
                .At(Scatter.PartWay(run, share * .999) + (Spread(radius * .7), Spread(radius * .6)));
        });
    }

    public static Drawing Sparks(IEnumerable<Point> places) => Each(places, place =>
        Ink([(0, 0), Point.Polar(Between(4, 15), -55 + Spread(30))], Between(1.6, 4),
            OneOf(PaleGold, Gold, Shell, Vermilion)).At(place));

    /// <summary>A watch fire in an iron basket on three legs, 520 tall with its flames.</summary>
    public static Drawing Cresset() =>
    [
        Props.Shade(110).At(0, -4),
        Lanterns.Glow(230).At(0, -380),
        Line("-70,0 34,-300|74,0 -34,-300|8,-14 0,-290", 12) + Line("-70,0 34,-300|74,0 -34,-300|8,-14 0,-290", 7, Wood),
        Cord("-12,-206 12,-202|-12,-198 12,-194", 4, Silk),
        Blaze("-46,-310 0,-300 46,-310", 250, 5),
        Times(7, i => Joinery.Timber(-7, -70, 14, 78, Bark.Darker(.3), 1.6).Turned(i * 13 - 40).At(i * 7 - 21, -290)),
        Steps(-1, 1, .25, bar => Line([(bar * 30, -276), (bar * 54, -300), (bar * 62, -350)], 4.4)),
        Line("-61,-340 0,-334 61,-340|-52,-300 0,-294 52,-300|-30,-277 30,-277", 5.5),
        Sparks(Scatter.Over(-40, -620, 170, 190, 22)),
    ];

    private static Outline Tongue(double height, double lean)
    {
        Outline licks = Sometimes(.5)
            ? "-18,-4 -42,-40 -30,-84 -44,-126! -16,-98 -6,-128 -18,-172 4,-220 -4,-264! 24,-222 16,-178 "
                + "30,-140 48,-176! 52,-126 36,-84 44,-44 18,-2"
            : "-14,-2 -36,-36 -50,-88! -26,-66 -16,-96 -28,-140 -12,-186! -8,-152 8,-146 12,-186 0,-224 "
                + "18,-264! 16,-228 36,-186 30,-134 46,-84 40,-38 16,-4";
        var (flip, girth, phase) = (OneOf(-1, 1), Between(.8, 1.2), Between(0, 6));
        // Flip and girth act before the lean, so a mirrored tongue still bends with the wind. The
        // lean grows with the square of the height: at .25 a tip 264 up moves 87 units, while the
        // root hardly stirs.
        double Blown(Point knot) => knot.X * flip * girth + lean * knot.Y * knot.Y / 200 + 9 * Sin(phase + knot.Y / 50);
        // Both patterns reach up to -264, so this factor puts the highest tip exactly at the
        // height asked for.
        return [.. licks.Select(knot => knot with { X = Blown(knot) } * (height / 264))];
    }

    private static Drawing Billow(double radius, Pigment dark, Pigment lit)
    {
        var start = Between(0, 60);
        // Eight lobes of 45 degrees: a corner at .86 of the radius makes the crease, and two
        // fuller knots make the bulge.
        Outline rim = [.. Enumerable.Range(0, 8).SelectMany(lobe => new[]
        {
            Point.Polar(radius * .86, start + lobe * 45).Corner,
            Point.Polar(radius * Between(.98, 1.06), start + lobe * 45 + 12),
            Point.Polar(radius * Between(.98, 1.06), start + lobe * 45 + 32),
        })];
        // Winds inward from .7 to about .13 of the radius over 494 degrees, a little more than one
        // turn.
        Outline curl = [.. Enumerable.Range(0, 14).Select(i => Point.Polar(radius * (.7 - i * .044), start * 6 + i * 38))];
        return Shape(rim, Bokashi((.25, dark), (1, dark.Mix(lit, .7))), 1.6, Ink(curl, 2.6, lit.Thin(.35)), dark.Darker(.4))
            .Scaled(1.25, .9);
    }
}
