using Tesmarin.Art.Scenery;
using static Tesmarin.Art.Places.CloudShapes;
using Highway = Tesmarin.Game.Scene.Highway;

namespace Tesmarin.Art.Places;

/// <summary>
/// The clouds of a painted screen: billowing banks of gold leaf with patterns raised in them, and bands of white haze between.
/// </summary>
internal static class GoldClouds
{
    private const float Margin = 24, Wide = 480;

    private static readonly Pigment Edge = "#7c5226";

    public static IEnumerable<Picture> Pictures => Highway.Clouds.Select((cloud, i) =>
    {
        var (width, height) = (cloud.Size.X, cloud.Size.Y);
        return Picture.Centred($"map-cloud-{i}", width + 2 * Margin, height + 2 * Margin, () => cloud.White
            ? Haze(width, height, i % 2 == 0 ? Sakura : Asagi)
            : Bank(width, height) + (width >= Wide ? Flight() : []));
    });

    /// <summary>About the origin: a long body, with billows heaped on its back and rolling before it.</summary>
    public static Drawing Bank(double width, double height)
    {
        var side = OneOf(-1, 1);
        var (back, front) = (height * Between(.66, .76), height * Between(.5, .62));
        return
        [
            Gilded(Billows(width * Between(.68, .8), back), width, height).At(side * width * .03, back * .86 - height / 2),
            Gilded(Tongues(width, height * .62, 2), width, height).At(0, height * .17),
            Gilded(Billows(width * Between(.5, .64), front), width, height).At(-side * width * Between(.04, .14), height / 2 + 3),
        ];
    }

    /// <summary>Cranes cross the widest banks.</summary>
    private static Drawing Flight() => Times(OneOf(1, 1, 2), i =>
        Cranes.Flying(OneOf(.8, -.7)).Turned(Between(-16, -4)).Scaled(.46 - i * .1)
            .At(50 - i * 120 + Spread(20), Spread(8) - i * 10));

    /// <summary>A wide band would be a blank, so it has billows of its own.</summary>
    private static Drawing Haze(double width, double height, Pigment tint)
    {
        var ink = LandLine.Mix(tint, .35);
        Drawing Whitened(Outline outline) => Flat(outline, Night.Thin(.2)).At(2, 5)
            + Shape(outline, Bokashi(Shell, Shell, tint.Lighter(.2)), 1.7, Dust(width, height, Gold) + Rim(outline, 7, Shell), ink)
            + Curls(outline, ink);
        Drawing Heap(double share) => Whitened(Billows(width * share, height * (.3 + share)));
        return Whitened(Tongues(width, height, height > 105 ? 4 : 3))
            + (width >= Wide ? Heap(.36).At(-width * .13, height * .2) + Heap(.28).At(width * .06, height * .5) : []);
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
        return Flat(outline, Bark.Thin(.26)).At(2, 5)
            + Shape(outline, Bokashi(PaleGold.Lighter(.25), PaleGold.Mix(Gold, .55), Gold.Mix(Ochre, .4)), 1.9, surface, Edge)
            + Curls(outline, Edge);
    }

    /// <summary>No two squares of leaf catch the light alike.</summary>
    private static Drawing Leaves(double width, double height) => Steps(-height, height, 30, y =>
        Steps(-width / 2 - Between(20, 50), width / 2, 30, x => Rect(x, y, 30, 30, OneOf(Shell, Ochre).Thin(Between(0, .14)))));

    private static Drawing Dust(double width, double height, Pigment pigment) =>
        Stationery.Flecks(Scatter.About(width * .3, height * .3, 70), pigment).Scaled(.7).At(Spread(width * .2), -height * .12);

    /// <summary>From each cusp between two billows the line runs on inward and winds up.</summary>
    private static Drawing Curls(Outline outline, Pigment ink) => Each(outline.Where(knot => knot.IsCorner && knot.Y < -12), cusp =>
    {
        var radius = Between(9, 14);
        Outline spiral = [.. Enumerable.Range(0, 13).Select(i =>
            Point.Polar(radius * (1 - i * .066), -60 + i * 42) - Point.Polar(radius, -60))];
        return Ink(spiral, 2.2, ink).Scaled(cusp.X < 0 ? 1 : -1, 1).At(cusp);
    });
}
