namespace Tesmarin.Art.Places;

/// <summary>
/// The clouds of a painted screen: broad fields of gold leaf or of powdered shell, inside a raised and scalloped edge.
/// Each is given by its smooth outline, drawn clockwise, and by the crests of the billows within it, drawn from the left.
/// </summary>
internal static class GoldClouds
{
    private const double LeafSide = 48;

    private static readonly Pigment Bright = "#fbe9a6", Burnished = "#e9c060", Tarnished = "#b9802c", Edge = "#6f4720";

    public static Drawing Gilded(Outline course, params Outline[] crests)
    {
        var outline = Scalloped(course.Trace(closed: true));
        var sheen = Bokashi(Burnished, Bright, Burnished, Gold, PaleGold, Bright, Burnished, Gold).Along((0, 0), (1, .3));
        return Raised(outline, sheen, Edge,
        [
            Leaves(course),
            Flat(outline, Bright).Through(Margin(outline, 30)).Faded(.9),
            Flat(outline, Tarnished.Thin(.62) + Textiles.Rings(Bright, .8)).Through(Margin(outline, -46)),
            Each(crests, crest => Billow(crest, Tarnished.Thin(.7), Bright, Tarnished.Darker(.15))),
            Sprinkled(course, Shell),
            Rim(outline, 25, Tarnished.Thin(.55)) + Rim(outline, 22, Burnished),
            Rim(outline, 12, Tarnished) + Rim(outline, 9.5, Bright),
        ]);
    }

    public static Drawing Pearl(Outline course, params Outline[] crests)
    {
        var outline = Scalloped(course.Trace(closed: true));
        var lustre = Bokashi(Sakura, Asagi.Lighter(.1), Sakura.Mix(Hanada, .2), Asagi).Across;
        return Raised(outline, Shell, LandLine.Mix(Asagi, .3),
        [
            Flat(outline, lustre).Through(Margin(outline, -64)),
            Each(crests, crest => Billow(crest, OneOf(Asagi, Sakura.Mix(Hanada, .18)), Shell, Gold)),
            Sprinkled(course, Gold),
            Rim(outline, 13, Gold) + Rim(outline, 9.5, Shell),
        ]);
    }

    private static Drawing Raised(Outline outline, Fill ground, Pigment ink, Drawing surface) =>
        Flat(outline, Night.Mix(Bark, .5).Thin(.42)).Blurred(4).At(1, 6) + Shape(outline, ground, 2.2, surface, ink);

    /// <summary>Shaded behind its crest and lit along it, and lost in the cloud at both ends.</summary>
    private static Drawing Billow(Outline crest, Pigment shade, Pigment light, Pigment ink)
    {
        var edge = Scalloped(crest.Trace());
        var (left, right, foot) = (crest[0].X, crest[^1].X, crest.Max(knot => knot.Y) + 80);
        Outline body = [.. edge, (right, foot, true), (left, foot, true)];
        Drawing billow =
        [
            Flat(body, shade).At(0, -20).Blurred(16).Without(Flat(body, Sumi) + Rect(left, foot - 1, right - left, 60, Sumi)),
            Line(edge, 14, light).Blurred(6).At(0, 6).Inside(body),
            Line(edge, 5, light).At(0, 3) + Line(edge, 1.8, ink),
        ];
        var fading = Bokashi((0, Clear), (.22, Sumi), (.78, Sumi), (1, Clear)).Across;
        return billow.Through(Rect(left, 0, right - left, foot, fading));
    }

    /// <summary>A stencil that fades inward from the upper edge, or for a negative depth from the lower.</summary>
    private static Drawing Margin(Outline outline, double depth) =>
        Flat(outline, Sumi).Without(Flat(outline, Sumi).At(0, depth).Blurred(Abs(depth) * .45));

    /// <summary>The scallops swell into billows along the cloud's back, and are small beneath it and round its tips.</summary>
    private static Outline Scalloped(Point[] run)
    {
        List<Point> cusps = [run[0]];
        var stride = 40.0;
        foreach (var (point, next) in run.Zip(run.Skip(1)))
        {
            var heading = next - point;
            var onBack = Pow(Max(0, heading.X / heading.Length), 4);
            if ((point - cusps[^1]).Length < stride * (1 + onBack) || (point - run[^1]).Length < 24)
                continue;

            cusps.Add(point);
            stride = OneOf(22, 28, 34, 44, 56) + Spread(3);
        }

        return [.. cusps.Zip([.. cusps.Skip(1), run[^1]], Scallop).SelectMany(knots => knots), run[^1].Corner];
    }

    private static Point[] Scallop(Point from, Point to)
    {
        var bulge = (to - from).Turned(-90) * .22;
        Point Lifted(double share, double height) => from.Toward(to, share) + bulge * height;
        return [from.Corner, Lifted(.2, .74), Lifted(.5, 1.08), Lifted(.8, .74)];
    }

    /// <summary>No two squares of leaf catch the light alike, and where they overlap the gold lies double.</summary>
    private static Drawing Leaves(Outline course) =>
        Steps(course.Min(knot => knot.Y) - LeafSide, course.Max(knot => knot.Y), LeafSide, y =>
            Steps(course.Min(knot => knot.X) - LeafSide + Spread(2), course.Max(knot => knot.X), LeafSide, x =>
                Rect(x, y, LeafSide, LeafSide,
                    Fade(OneOf(Shell, Tarnished), Between(0, .2), Between(0, .08)).Along((0, 0), (1, 1)),
                    0, 1.2, Tarnished.Thin(Between(.03, .2)))));

    /// <summary>Drifts of leaf shaken through a sieve.</summary>
    private static Drawing Sprinkled(Outline course, Pigment leaf) => Each(course.Where(_ => Sometimes(.3)), knot =>
        Stationery.Flecks([.. Scatter.About(60, 14, 50), .. Scatter.About(150, 34, 70)], leaf).Scaled(.8).At(knot + (0, 40)));
}
