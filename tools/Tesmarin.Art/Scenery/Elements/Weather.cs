namespace Tesmarin.Art.Scenery;

/// <summary>What falls over the whole screen, and what lies where it fell.</summary>
internal static class Weather
{
    /// <summary>Long straight threads of rain; slant is how far one drifts right for each unit that it falls.</summary>
    public static Drawing Rain(int count, double slant = -.18, Pigment? pigment = null) =>
        Each(Scatter.Over(-200, -300, 2320, 1200, count), start =>
            Ink([start, start + new Point(slant + Spread(.012), 1) * Between(220, 620)],
                Between(.7, 1.6), pigment ?? LandLine.Thin(.45)));

    public static Drawing Snow(int count, double size) => Each(Scatter.Over(0, 0, 1920, 1080, count), flake =>
    {
        var radius = size * (.4 + Pow(Between(0, 1), 3));
        return Ellipse(0, 0, radius, radius * Between(.7, 1), Shell).Turned(Between(0, 180)).At(flake);
    });

    /// <summary>Snow lying along the top of something, its lower edge sagging in lumps.</summary>
    public static Drawing Drift(Outline top, double depth)
    {
        var run = top.Trace();
        var lumps = Max(5, (int)((run[^1] - run[0]).Length / depth * 1.3));
        var hem = Enumerable.Range(1, lumps - 1).Select(i =>
            Scatter.PartWay(run, 1 - (double)i / lumps) + (0,
                depth * Sqrt(Sin(PI * i / lumps)) * (i % 2 == 0 ? Between(.7, 1) : Between(1, 1.45))));
        return Shape([.. top.Pinned, .. hem],
            Bokashi(Shell, Shell, "#cbd8de"), 1.3, ink: LandLine.Thin(.7));
    }

    /// <summary>A cushion of snow on the origin.</summary>
    public static Drawing Heap(double width, double height) => Drift(
        [(-width / 2, 0), (-width * .32, -height * Between(.6, .9)), (Spread(width * .1), -height),
            (width * .32, -height * Between(.6, .9)), (width / 2, 0)],
        height * .85);
}
