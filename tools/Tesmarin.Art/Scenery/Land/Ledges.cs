namespace Tesmarin.Art.Scenery;

/// <summary>Level shelves of bedrock, between edges that run left to right.</summary>
internal static class Ledges
{
    /// <summary>
    /// A shelf between its far edge and its near brink, both drawn left to right, with a broken face under the brink.
    /// </summary>
    public static Drawing Shelf(Outline far, Outline near, double drop, Pigment stone)
    {
        Outline back = Chipped(far), brink = Chipped(near);
        Outline top = [.. back, .. brink.Reverse()];
        double left = near[0].X, level = far.Min(knot => knot.Y),
            depth = near.Max(knot => knot.Y) - level, width = near[^1].X - left;
        Drawing weathering =
        [
            Each(Scatter.Over(left, level, width, depth, (int)(width / 60)), place => Flake(Between(70, 240), stone).At(place)),
            Ground.Grit(left, level, width, depth, stone.Darker(.7)),
            Ink(brink, 7, Shell.Thin(.35)).At(0, -5),
        ];
        return Each(brink.Zip(brink.Skip(1)), span => Facet(span.First, span.Second, drop, stone))
            + Shape(top, Bokashi(stone.Lighter(.5), stone.Lighter(.3), stone), 3, weathering, LandLine);
    }

    private static Outline Chipped(Outline edge)
    {
        var chips = Contours.Rough(edge.Angular, 9, 34).Angular.Skip(1).SkipLast(1).Where(_ => Sometimes(.55));
        return [edge[0].Corner, .. chips, edge[^1].Corner];
    }

    private static Drawing Facet(Point from, Point to, double drop, Pigment stone)
    {
        var face = stone.Mix(Night, to.Y < from.Y ? Between(.5, .65) : Between(.28, .45));
        Outline outline =
        [
            from, to, to + (Between(4, 22), drop * .45), to + (8, drop * 1.1),
            from + (Spread(16), drop * 1.1), from + (-Between(0, 16), drop * .5),
        ];
        var strata = Times(2, _ =>
            Ink(Contours.Rough([from, to], 4, 16).Angular, 1.8, Sumi.Thin(.5)).At(Spread(20), drop * Between(.2, .8)));
        return Polygon(outline, Bokashi(face, face.Darker(.4)), 2.4, strata);
    }

    /// <summary>A thin layer that the weather has left standing.</summary>
    private static Drawing Flake(double width, Pigment stone)
    {
        var lip = Contours.Rough([(-width / 2, -5), (-width * .2, 5), (width * .25, 6), (width / 2, -4)], 3, 24).Angular;
        return Ink(lip, 7, stone.Mix(Night, .6).Thin(.22)).At(0, 3) + Ink(lip, 1.8, LandLine.Thin(.6));
    }
}
