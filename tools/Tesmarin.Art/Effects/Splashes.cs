namespace Tesmarin.Art.Effects;

/// <summary>Wounds as a calligrapher would make them: vermilion and ink, flung from a loaded brush.</summary>
internal static class Splashes
{
    public static Drawing Slash(double slant) => [Spatter(150, 12), Stroke(330, 44).Turned(slant)];

    public static Drawing Critical() => [Blot(150), Stroke(520, 60).Turned(48), Stroke(440, 46).Turned(-36)];

    public static Drawing Blot(double radius)
    {
        const int Fingers = 11;
        Outline edge = [.. Enumerable.Range(0, Fingers).SelectMany(i => Finger(radius, i * 360.0 / Fingers + Spread(7)))];
        return [Spatter(radius * 1.6, 16), Flat(edge, Sumi).Turned(9).At(5, 4), Flat(edge, Bokashi(Vermilion, Vermilion, Crimson).Outward)];
    }

    /// <summary>Three strokes that curl over like a breaking wave.</summary>
    public static Drawing Wave() =>
        [Spatter(150, 14), Times(3, i => Stroke(250 - 40 * i, 32 - 5 * i).At(60, 0).Turned(-58 + 36 * i))];

    public static Drawing FinishingStroke() =>
        [Spatter(150, 30).Scaled(1.3).At(260, 0), Stroke(1500, 104, bow: .035), Ink("-700,8 0,-48 720,8", 13, Shell)];

    public static Drawing Drop(double radius, Pigment pigment) =>
        Flat([new(-radius * 2.6, 0, true), (0, -radius * .8), (radius, 0), (0, radius * .8)], pigment);

    public static Drawing Petal(Pigment tip, Pigment heart) =>
        Shape("-16,0! -5,-9 8,-10 17,-5! 11,0! 17,5! 7,10 -6,8", Bokashi(heart, tip, tip).Across, 1, ink: heart.Darker(.45));

    /// <summary>One sweep of the brush, which lands full and runs dry in bristles.</summary>
    private static Drawing Stroke(double length, double width, double bow = .09)
    {
        Outline Path(double from, double to, double side) =>
        [
            .. Enumerable.Range(0, 7).Select(i => double.Lerp(from, to, i / 6.0))
                .Select(t => new Point(length * (t - .5), side * Sin(PI * (.08 + .8 * t)) - length * bow * (4 * t * (1 - t) - .6))),
        ];

        return
        [
            Ink(Path(.04, .98, width * .34), width * .5),
            Ink(Path(0, .9, 0), width * .86, Bokashi(Crimson, Vermilion, Vermilion).Across),
            Times(14, _ => Ink(Path(Between(.1, .5), Between(.8, 1.06), Spread(width * .56)), width * Between(.04, .13), OneOf(Vermilion, Vermilion, Crimson))),
            Times(4, _ => Ink(Path(Between(.25, .55), Between(.7, .9), Spread(width * .25)), width * .045, Peach)),
        ];
    }

    private static Drawing Spatter(double reach, int drops) =>
        Times(drops, i => Drop(Between(2.5, 8), i % 4 == 0 ? Sumi : Vermilion).At(reach * Between(.5, 1), 0).Turned(Spread(i % 3 == 0 ? 180 : 70)));

    /// <summary>A run of ink that ends in a bead. Those that point the way of the blow are the longest.</summary>
    private static Point[] Finger(double radius, double angle)
    {
        var length = radius * Between(.6, 1) * (1 + .35 * Cos(double.DegreesToRadians(angle)));
        var bead = radius * Between(.035, .07);
        Point[] finger = [Point.Polar(radius * .36, -16), (length * .78, -bead * .5), (length, -bead), (length + bead * 1.3, 0), (length, bead), (length * .78, bead * .5)];
        return [.. finger.Select(point => point.Turned(angle))];
    }
}
