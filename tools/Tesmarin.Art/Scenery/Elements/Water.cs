namespace Tesmarin.Art.Scenery;

/// <summary>Still and running water within given bounds, and the marks that a thing at the origin makes on it.</summary>
internal static class Water
{
    /// <summary>A lake across the screen, pale at its far shore and deep at its near one.</summary>
    public static Drawing Lake(double top, double bottom, Fill? fill = null) =>
    [
        Rect(0, top, 1920, bottom - top, fill ?? Bokashi((0, Shell), (.3, "#d3e0d0"), (.62, Asagi), (.85, Hanada), (1, Indigo))),
        Ripples(0, top + 10, 1920, bottom - top - 10, 170, Indigo.Thin(.35)),
        Ripples(0, (top + bottom) / 2, 1920, (bottom - top) / 2, 70, Shell.Thin(.7)),
    ];

    /// <summary>Level strokes that grow longer toward the viewer.</summary>
    public static Drawing Ripples(double x, double y, double width, double height,
        int count, Pigment pigment, double length = 70) =>
        Each(Scatter.Over(x, y, width, height, count), middle =>
        {
            var nearness = .5 + .7 * (middle.Y - y) / height;
            var reach = length * nearness * Between(.25, .7);
            return Ink([(-reach, 0), (-reach * .4, -1.4 * nearness), (reach * .3, .8), (reach, -.6)],
                1.9 * nearness, pigment).At(middle);
        });

    /// <summary>Threads of current that run between two banks, both drawn in the direction of the flow.</summary>
    public static Drawing Current(Outline oneBank, Outline otherBank, int count, Fill fill, double width, double length)
    {
        Point[] one = oneBank.Trace(), other = otherBank.Trace();
        return Times(count, _ =>
        {
            var (across, start, reach) = (Between(.03, .97), Between(-length / 2, 1 - length / 2), length * Between(.5, 1.2));
            var thread = Enumerable.Range(0, 9).Select(i => Clamp(start + reach * i / 8, 0, 1))
                .Select(along => Scatter.PartWay(one, along).Toward(Scatter.PartWay(other, along), across));
            return Ink([.. thread], width * Between(.5, 1.3), fill);
        });
    }

    /// <summary>The broken reflection of something that stands in the water at the origin.</summary>
    public static Drawing Reflection(double width, double depth, Pigment pigment) => Steps(3, depth, 6, y =>
        Ink([(-width * Between(.25, .6), y), (width * Between(.25, .6), y)], Between(2.4, 4.4),
            pigment.Thin(.75 * (1 - y / depth) + .08)));

    /// <summary>Rings that spread from the origin.</summary>
    public static Drawing Rings(double radius, Pigment pigment) =>
        Times(3, ring =>
            Ink([.. Contours.Arc(radius * (ring + 1) / 3, Between(-70, -10), Between(190, 250))
                .Select(arc => new Point(arc.X, arc.Y * .18))],
                1.6, pigment));
}
