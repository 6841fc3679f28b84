using Tesmarin.Art.Scenery;
using Highway = Tesmarin.Game.Scene.Highway;

namespace Tesmarin.Art.Places.Map;

/// <summary>The clouds of a painted screen: billowing banks of gold leaf with patterns raised in them, and bands of white haze between.</summary>
internal static class GoldClouds
{
    private const float Margin = 24, Wide = 480;

    private static readonly Pigment Edge = "#7c5226";

    public static IEnumerable<Picture> Pictures => Highway.Clouds.Select((cloud, i) =>
        Picture.Centred($"map-cloud-{i}", cloud.Size.X + 2 * Margin, cloud.Size.Y + 2 * Margin, () =>
            cloud.White ? Haze(cloud.Size.X, cloud.Size.Y) : Bank(cloud.Size.X, cloud.Size.Y) + (cloud.Size.X >= Wide ? Flight() : [])));

    /// <summary>About the origin: a long body, with billows heaped on its back and rolling before it.</summary>
    public static Drawing Bank(double width, double height)
    {
        var side = OneOf(-1, 1);
        var depth = Min(height * .5, 72);
        return
        [
            Gilded(Billows(width * .52, depth), width, height).At(side * width * .04, depth - height / 2),
            Gilded(Tongues(width, height - depth * .55, 2), width, height).At(0, depth * .275),
            Gilded(Billows(width * Between(.36, .46), depth * .8), width, height).At(-side * width * Between(.08, .16), height / 2 - 4),
        ];
    }

    /// <summary>Cranes cross the widest banks.</summary>
    private static Drawing Flight() => Times(OneOf(1, 2, 2), i => Cranes.Flying(OneOf(1, .7, -.7)).Turned(Between(-16, -4)).Scaled(.46 - i * .1)
        .At(50 - i * 120 + Spread(20), Spread(8) - i * 10));

    private static Drawing Haze(double width, double height)
    {
        var outline = Tongues(width, height, 3);
        var tint = OneOf(Asagi, Sakura, Asagi.Mix(Fixtures.Daimyo, .2));
        Drawing surface =
        [
            Each(Scatter.Over(-width / 2, -height / 2, width, height, 9), thread => Ink("-70,0 0,-.6 70,0", 1.6, tint.Darker(.15).Thin(.6)).At(thread)),
            Dust(width, height, Gold),
            Rim(outline, 7, Shell),
        ];
        return Flat(outline, Night.Thin(.2)).At(2, 6) + Shape(outline, Bokashi(Shell, Shell, tint.Lighter(.2)), 1.7, surface, LandLine.Mix(tint, .35));
    }

    private static Drawing Gilded(Outline outline, double width, double height)
    {
        var relief = OneOf(Textiles.Rings(Edge, .7), Textiles.Hemp(Edge, .7), Textiles.Waves(Gold, Edge, .7));
        Drawing surface =
        [
            Leaves(width, height),
            Flat(outline, relief).Through(Flat(outline, Fade(Sumi, 0, .5, .2))),
            Dust(width, height, Shell),
            Rim(outline, 9.5, Ochre.Thin(.6)) + Rim(outline, 7, PaleGold.Lighter(.35)),
        ];
        return Flat(outline, Bark.Thin(.26)).At(2, 5) + Shape(outline, Bokashi(PaleGold.Lighter(.25), PaleGold.Mix(Gold, .55), Gold.Mix(Ochre, .4)), 1.9, surface, Edge)
            + Curls(outline);
    }

    /// <summary>No two squares of leaf catch the light alike.</summary>
    private static Drawing Leaves(double width, double height) => Steps(-height, height, 30, y => Steps(-width / 2 - Between(20, 50), width / 2, 30, x =>
        Rect(x, y, 30, 30, OneOf(Shell, Ochre).Thin(Between(0, .14)))));

    private static Drawing Dust(double width, double height, Pigment pigment) =>
        Stationery.Flecks(Scatter.About(width * .3, height * .3, 70), pigment).Scaled(.7).At(Spread(width * .2), -height * .12);

    /// <summary>From each cusp between two billows the line runs on inward and winds up.</summary>
    private static Drawing Curls(Outline outline) => Each(outline.Where(knot => knot.IsCorner && knot.Y < -12 && outline.Count < 40), cusp =>
    {
        var radius = Between(8, 11);
        Outline spiral = [.. Enumerable.Range(0, 13).Select(i => Point.Polar(radius * (1 - i * .066), -60 + i * 42) - Point.Polar(radius, -60))];
        return Ink(spiral, 2.2, Edge).Scaled(cusp.X < 0 ? 1 : -1, 1).At(cusp);
    });

    /// <summary>A heap that stands on the origin and trails off to either side.</summary>
    private static Outline Billows(double width, double height)
    {
        double[] cusps = OneOf<double[]>([-.36, -.2, .04, .24, .37], [-.38, -.25, -.06, .17, .34], [-.35, -.14, .13, .33]);
        Point[] crown = [.. cusps.Select(share => new Point(share * width, -height * (.74 - 1.3 * Abs(share)) + Spread(2)))];
        var arcs = crown.Zip(crown.Skip(1), (from, to) =>
        {
            Point step = to - from, bulge = step.Turned(-90) * .3;
            return new[] { from.Corner, from + step * .2 + bulge * .85, from + step * .5 + bulge * 1.15, from + step * .8 + bulge * .85 };
        });
        var (end, tail) = (width / 2, height * .3);
        return
        [
            .. arcs.SelectMany(arc => arc), crown[^1].Corner,
            (end - tail * .6, -tail), (end, -tail / 2), (end - tail * .6, 0), (0, 2), (tail * .6 - end, 0), (-end, -tail / 2), (tail * .6 - end, -tail),
        ];
    }

    /// <summary>A band about the origin that ends on both sides in rounded tongues of unequal length.</summary>
    private static Outline Tongues(double width, double height, int count)
    {
        IEnumerable<Point> Flank()
        {
            var longest = OneOf(0, 1, count - 1);
            double[] reaches = [.. Enumerable.Range(0, count).Select(tongue => width * (tongue == longest ? .5 : Between(.33, .43)))];
            double[] rows = [.. Enumerable.Range(0, 2 * count - 1).Select(row => row % 2 == 0 ? Between(2.2, 3.6) : 1)];
            return rows.SelectMany((row, i) =>
            {
                var (radius, bulge) = (row / rows.Sum() * height / 2, i % 2 == 0 ? 1.4 : -1.4);
                var tip = i % 2 == 0 ? reaches[i / 2] : Min(reaches[i / 2], reaches[i / 2 + 1]) - width * Between(.09, .14);
                var middle = new Point(tip - radius * bulge, height * (rows.Take(i).Sum() / rows.Sum() - .5) + radius);
                return Contours.Arc(radius, -90, 90).Select(arc => middle + (arc.X * bulge, arc.Y));
            });
        }

        var phase = Between(0, 6);
        Outline outline = [.. Flank(), .. Flank().Select(knot => knot * -1)];
        return [.. outline.Angular.Trace(closed: true).Select(point => point + (0, 2.2 * Sin(point.X / 46 + phase)))];
    }
}
