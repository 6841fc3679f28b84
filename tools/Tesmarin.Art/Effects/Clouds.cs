namespace Tesmarin.Art.Effects;

/// <summary>Dust and smoke, curled as the clouds of a print are.</summary>
internal static class Clouds
{
    public static Drawing Shadow() => Flat("-206,2 -150,-17 -20,-24 120,-19 207,-2 160,17 10,25 -140,19", Night.Mix(Bark, .5).Thin(.26));

    /// <summary>Crisp above, and fading into the ground.</summary>
    public static Drawing Dust(int lobes) => Times(lobes, i =>
    {
        var across = (i * 2 % lobes + (lobes % 2 == 0 ? i / 2 : 0) + .5) / lobes * 2 - 1;
        var radius = 44 - 24 * Abs(across) + Spread(4);
        return Curl(radius, Bokashi(Shell, Silk), Wood).At(across * 78, -radius * .55);
    }).Through(Rect(-140, -100, 280, 116, Fade(Sumi, .9, 0, start: .62)));

    public static Drawing Smoke(Pigment grey) =>
    [
        Times(6, i => Curl(Between(38, 56), Bokashi(grey.Lighter(.3), grey.Darker(.22)), LandLine).At(Point.Polar(Between(52, 72), 200 + i * 62))),
        Curl(62, Bokashi(grey.Lighter(.5), grey), LandLine),
    ];

    private static Drawing Curl(double radius, Fill fill, Pigment line)
    {
        var start = Between(0, 360);
        Outline billow = [.. Enumerable.Range(0, 7).Select(i => Point.Polar(radius * Between(.92, 1.08), start + i * 360.0 / 7))];
        Outline spiral = [.. Enumerable.Range(0, 9).Select(i => Point.Polar(radius * (.82 - i * .085), start + i * 52))];
        return Shape(billow, fill, 2.2, Ink(spiral, 2.6, line), line);
    }
}
