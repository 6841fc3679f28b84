namespace Tesmarin.Art.Scenery;

/// <summary>Level land, from edges given in the picture's own units.</summary>
internal static class Ground
{
    /// <summary>A bank of trodden earth from an edge down to the bottom of the screen.</summary>
    public static Drawing Bank(Outline edge, Fill? earth = null, Pigment? marks = null, double line = 3)
    {
        double left = edge[0].X, top = edge.Min(knot => knot.Y);
        earth ??= Bokashi((0, Moss), (.1, Leaf), (.24, "#e6cf94"), (.6, "#dab878"), (1, "#8a6340"));
        return Shape(Contours.Below(Contours.Rough(edge, 2.4), 1090), earth, line,
            Grit(left, top + 20, edge[^1].X - left, 1060 - top, marks ?? Bark), LandLine);
    }

    /// <summary>Scuffs, sand and pebbles.</summary>
    public static Drawing Grit(double x, double y, double width, double height, Pigment pigment)
    {
        var count = (int)(width * height / 700);
        return
        [
            Water.Ripples(x, y, width, height, count / 7, pigment.Thin(.28), 90),
            Each(Scatter.Over(x, y, width, height, count), grain => Dot(grain.X, grain.Y, Between(.6, 1.8), pigment.Thin(.4))),
            Each(Scatter.Over(x, y, width, height, count / 30), pebble =>
                Ink("-5,1 -3,-2.5 2,-3 5,1", 1.5, pigment.Thin(.6)).Scaled(Between(.6, 1.4)).At(pebble)),
        ];
    }

    /// <summary>About the origin.</summary>
    public static Drawing MossCushion(double radius) =>
        Shape([.. Contours.Oval(0, 0, radius, radius * .22).Select(knot => knot * Between(.88, 1.08))],
            Bokashi(Leaf, Moss, Pine), 1.4,
            Each(Scatter.About(radius, radius * .22, (int)radius * 2), tuft =>
                Dot(tuft.X, tuft.Y, Between(.8, 2), OneOf(Pine, Leaf))));
}
