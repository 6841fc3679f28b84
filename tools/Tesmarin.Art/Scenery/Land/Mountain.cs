/*
 * Draws the snow-capped cone from a fixed skyline, with spurs, snow and gullies laid over its
 * slopes. Those details are placed through Slope, which turns a position across and down the cone
 * into a point, so they fan out as the mountain widens. Great's snow share sets the reach of both
 * Snowcap and Gullies.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>The province's one great snow-capped cone, standing on the origin.</summary>
internal static class Mountain
{
    /// <summary>
    /// Only Slope reads this. The skyline in Great is written out for the same height, so the two
    /// must change together.
    /// </summary>
    private const double Height = 375;

    /// <summary>1350 units wide and 375 tall.</summary>
    /// <param name="snow">How far down the snow reaches, as a share of the height.</param>
    public static Drawing Great(Fill? slopes = null, double snow = .34)
    {
        // The slopes are roughened but the summit between them is not, so its notches keep their
        // shape. The three runs must stay in order from left to right.
        Outline skyline =
        [
            .. Contours.Rough("-660,0! -430,-72 -250,-175 -130,-285 -54,-370!", 1.8, 16),
            .. (Outline)"-42,-373! -33,-367! -19,-378! -4,-373! 8,-369! 19,-375! 32,-377!",
            .. Contours.Rough("50,-368! 124,-288 260,-170 440,-70 690,0!", 1.8, 16),
        ];
        slopes ??= Bokashi((.15, Night), (.42, Indigo), (.68, Hanada), (.88, Asagi), (1, Washi));
        // Snow goes over the heads of the spurs, and the gullies over the snow.
        return Shape(skyline, slopes, 0, [Spurs(), Snowcap(snow), Gullies(snow)])
            + Line(skyline, 1.5, Fade(LandLine, .85, 0, .5));
    }

    /// <summary>A place on the cone: across runs from -1 to 1 between the skylines, down from 0 at the summit to 1.</summary>
    private static Point Slope(double across, double down)
    {
        var drop = down * Height;
        // The half-width flares from 50 at the summit to 575 at the foot. Halfway down, an across
        // of 1 gives 256, close to the skyline's knot at -250,-175.
        return (across * (50 + drop * .8 + drop * drop * .0016), drop - Height);
    }

    private static Outline Fall(double across, double from, double to, double waver) =>
        [.. Enumerable.Range(0, 7).Select(i => Slope(across + Spread(waver), double.Lerp(from, to, i / 6.0)).Corner)];

    private static Drawing Spurs() => Steps(-.9, .9, .075, across =>
        Ink(Fall(across + Spread(.03), Between(.25, .45), Between(.6, .92), .014),
            Between(1.5, 5), Fade(Indigo.Darker(.4), .3, .05)));

    private static Drawing Snowcap(double snow)
    {
        List<Point> edge = [];
        var (across, down) = (1.2, snow * .7);
        // Runs from right to left, past both skylines, to close the polygon without crossing
        // itself. Even fingers hang long and odd ones short: at .34 they end near .27 to .41 and
        // .17 to .24.
        for (var finger = 0; across > -1.2; finger++)
        {
            var (nextAcross, nextDown) = (across - Between(.045, .1),
                snow * (finger % 2 == 0 ? Between(.8, 1.2) : Between(.5, .72)));
            // Stops at four fifths, because the next finger begins at the end point.
            edge.AddRange(Enumerable.Range(0, 5).Select(i =>
                Slope(double.Lerp(across, nextAcross, i / 5.0) + Spread(.022), double.Lerp(down, nextDown, i / 5.0))));
            (across, down) = (nextAcross, nextDown);
        }

        return Polygon([(-200, -400), (200, -400), .. edge], Bokashi(Shell, Shell, "#d5e0da"), 0) + Times(70, _ =>
        {
            var (side, top) = (Spread(1), snow * Between(.85, 1.3));
            return Ink([Slope(side, top), Slope(side, top + Between(.008, .04))], Between(1, 2.2), Shell.Thin(.85));
        });
    }

    private static Drawing Gullies(double snow) => Steps(-.9, .9, .13, across =>
        Ink(Fall(across, snow * Between(.06, .3), snow * Between(.5, .8), .035),
            Between(1, 3), Indigo.Thin(across > 0 ? .75 : .45)));
}
