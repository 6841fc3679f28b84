namespace Tesmarin.Art.Brushes;

/// <summary>One stroke of a broad brush that lands full of ink and runs dry, so that its bristles part.</summary>
internal static class DryBrush
{
    private const double Hair = 1.4;

    /// <param name="wet">The share of the way for which the stroke stays solid.</param>
    public static Drawing Stroke(Outline spine, Func<double, double> width, double wet, Pigment ink)
    {
        var (left, right) = Contours.Edges(spine.Trace(), width);
        var (bristles, phase) = ((int)(width(.3) / Hair) + 30, Between(0, 6));
        var hair = width(.3) / bristles;

        Drawing Streak(double across, double from, double to, double girth) => Ribbon(
            [.. Enumerable.Range(0, 41).Select(i => double.Lerp(from, to, i / 40.0))
                .Select(along => Scatter.PartWay(left, along).Toward(Scatter.PartWay(right, along), across + Spread(.003)))],
            share => girth * Min(1, Min(share * 40 + .3, (1 - share) * 5)), ink.Thin(Between(.8, 1)));

        return Times(bristles, bristle =>
        {
            // Neighbouring bristles cling together and give out together.
            var across = (bristle + Spread(.4)) / bristles;
            var load = .5 + .28 * Sin(phase + across * 23) + .22 * Sin(across * 61);
            var lands = .05 * Pow(2 * across - 1, 2) + Between(0, .008) + .012 * load;
            var driesAt = double.Lerp(wet, .97, load * Between(.55, 1) * Sqrt(Abs(Sin(PI * across))));
            var skip = double.Lerp(driesAt, 1, Between(0, .4));
            return Streak(across, lands, driesAt, hair * Between(2, 3.6))
                + Streak(across, skip, double.Lerp(skip, 1, Between(.3, 1)), hair * Between(.5, 1.5));
        });
    }

    /// <summary>Drops flung about the origin.</summary>
    public static Drawing Spatter(double reach, int count, Pigment ink) =>
        Each(Scatter.About(reach, reach, count), drop => Dot(drop.X, drop.Y, .8 + 5 * Pow(Between(0, 1), 4), ink));
}
