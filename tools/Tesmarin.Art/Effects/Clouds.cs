namespace Tesmarin.Art.Effects;

/// <summary>Dust that stands on the origin and smoke about it, curled as the clouds of a print are.</summary>
internal static class Clouds
{
    public static Drawing Shadow() =>
        Flat("-206,2 -150,-17 -20,-24 120,-19 207,-2 160,17 10,25 -140,19", Night.Mix(Bark, .5).Thin(.26));

    /// <summary>Crisp above, and fading into the ground.</summary>
    /// <param name="places">Of the puffs, from -1 to 1 and from the back to the front.</param>
    public static Drawing Dust(params double[] places) => Each(places, across =>
    {
        var radius = 44 - 24 * Abs(across) + Spread(4);
        return Curl(radius, Bokashi(Shell, Silk), Wood).At(across * 78, -radius * .55);
    }).Through(Rect(-140, -100, 280, 116, Fade(Sumi, .9, 0, start: .62)));

    /// <summary>A heavy head of billows, with smaller ones trailing after it.</summary>
    public static Drawing Smoke(Pigment grey)
    {
        (double X, double Y, double Radius)[] billows =
            [(-118, 34, 17), (-92, 18, 27), (70, -34, 36), (-52, -8, 42), (14, -44, 52), (92, 14, 30), (-34, 34, 33),
                (36, 20, 46)];
        return Each(billows, billow =>
            Curl(billow.Radius * Between(.9, 1.15), Bokashi(grey.Lighter(.4), grey.Darker(.16)), LandLine)
                .At(billow.X + Spread(8), billow.Y + Spread(10)));
    }

    private static Drawing Curl(double radius, Fill fill, Pigment line)
    {
        var start = Between(0, 360);
        Outline billow = [.. Enumerable.Range(0, 10).Select(i => Point.Polar(radius * Between(.96, 1.04), start + i * 36))];
        Outline spiral = [.. Enumerable.Range(0, 9).Select(i => Point.Polar(radius * (.82 - i * .085), start + i * 52))];
        return Shape(billow, fill, 2.2, Ink(spiral, 2.6, line), line);
    }
}
