namespace Tesmarin.Art.Scenery;

/// <summary>Snow that lies where it fell: along a given edge, or heaped on the origin.</summary>
internal static class Snow
{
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

    /// <summary>A swell of snow whose top is on the origin.</summary>
    public static Drawing Hummock(double width, double height)
    {
        Outline crest =
            [(-width / 2, height), (-width * .22, height * .3), (width * .04, 0), (width * .28, height * .36),
                (width / 2, height)];
        return Flat([.. crest, (0, height * 2)], Fade(Shell, 1, 0, .3)) + Ink(crest, 2.2, LandLine.Thin(.7));
    }

    /// <summary>A boulder that stands on the origin under its cap.</summary>
    public static Drawing OnBoulder(double width, double height, Pigment stone) =>
    [
        Rocks.Boulder(width, height, stone),
        Drift([(-width * .46, -height * .5), (-width * .28, -height * .98), (0, -height * 1.12),
            (width * .28, -height * .96), (width * .46, -height * .48)],
            height * .36),
    ];
}
