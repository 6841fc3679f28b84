namespace Tesmarin.Art.Scenery;

/// <summary>Geese, gulls and doves, facing right; a flying one is about the origin.</summary>
internal static class Birds
{
    /// <summary>A straggling line of geese that dwindle from the first place to the last.</summary>
    public static Drawing Skein(Outline flight, int count, double size, Pigment? pigment = null)
    {
        var run = flight.Trace();
        var heading = run[0].X > run[^1].X ? 1 : -1;
        return Times(count, i =>
            Goose(pigment ?? Sumi).Turned(Spread(12)).Scaled(heading, 1).Scaled(size * (1 - .5 * i / count))
                .At(Scatter.PartWay(run, (i + Spread(.2)) / Max(count - 1, 1)) + (0, Spread(10 * size))));
    }

    /// <summary>Standing on the origin.</summary>
    public static Drawing Dove(Pigment feathers) =>
    [
        Line("0,-14 -2,0! 6,0|8,-14 9,0! 16,0", 2, Vermilion),
        Polygon("30,-54 41,-50 30,-47", Ochre, 1),
        Shape("-52,-16! -16,-32 8,-42 16,-56 27,-58 32,-50 28,-42 30,-28 14,-13 -14,-12 -50,-10!",
            feathers, 1.8, Dot(24, -38, 9, Verdigris.Thin(.5)) + Dot(25, -52, 1.6, Sumi)),
        Shape("-38,-17! -10,-33 10,-35 12,-24 -8,-17", feathers.Mix(Slate, .4), 1.4,
            Ink("-8,-32 -4,-18|-16,-28 -13,-17", 3)),
    ];

    /// <summary>On the wing, about the origin.</summary>
    public static Drawing Gull() =>
    [
        Shape("0,0! -14,-20 -34,-26 -62,-14! -34,-14 -16,4!", Bokashi(Sumi, Shell, Shell).Across, 1.4),
        Shape("-26,12! -8,2 12,-2 22,-4 32,1! 20,4 4,11", Shell, 1.4),
        Shape("-4,4! 0,-22 16,-38 44,-44! 22,-26 12,0!", Bokashi(Sumi, Shell, Shell), 1.4),
    ];

    /// <summary>A goose on the wing, some fifty units long, at any point of its wingbeat.</summary>
    private static Drawing Goose(Pigment ink)
    {
        var beat = OneOf(-1, -.8, -.5, .7);
        Drawing Wing(double sweep, double span) =>
            Flat([new(7, 0, true), (6 + sweep * .2, span * .5), new(sweep - 8, span, true),
                (sweep * .4 - 5, span * .45), new(-7, 0, true)], ink);
        return
        [
            Wing(10, beat * 22),
            Wing(-8, beat * 28),
            Flat("-21,2! -8,-2.5 6,-2.5 15,-2 23,-4 30,-2! 23,-.6 14,1 4,4.5 -9,4.5", ink),
        ];
    }
}
