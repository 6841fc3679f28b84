namespace Tesmarin.Art.Scenery;

/// <summary>Birds about the origin, heading right.</summary>
internal static class Birds
{
    /// <summary>A goose on the wing, some fifty units long, at any point of its wingbeat.</summary>
    public static Drawing Goose(Pigment? pigment = null)
    {
        var (ink, beat) = (pigment ?? Sumi, OneOf(-1, -.8, -.5, .7));
        Drawing Wing(double sweep, double span) =>
            Flat([new(7, 0, true), (6 + sweep * .2, span * .5), new(sweep - 8, span, true),
                (sweep * .4 - 5, span * .45), new(-7, 0, true)], ink);
        return Wing(10, beat * 22) + Wing(-8, beat * 28)
            + Flat("-21,2! -8,-2.5 6,-2.5 15,-2 23,-4 30,-2! 23,-.6 14,1 4,4.5 -9,4.5", ink);
    }

    /// <summary>A straggling line of geese that dwindle from the first place to the last.</summary>
    public static Drawing Skein(Outline flight, int count, double size = 1, Pigment? pigment = null)
    {
        var run = flight.Trace();
        var heading = run[0].X > run[^1].X ? 1 : -1;
        return Times(count, i => Goose(pigment).Turned(Spread(12)).Scaled(heading, 1).Scaled(size * (1 - .5 * i / count))
            .At(Scatter.PartWay(run, (i + Spread(.2)) / Max(count - 1, 1)) + (0, Spread(10 * size))));
    }
}
