namespace Tesmarin.Art.Effects;

/// <summary>
/// Wounds as a calligrapher would make them, about the place of the blow: vermilion and ink from a loaded brush.
/// </summary>
internal static class Splashes
{
    public static Drawing Slash(double slant) => [Spatter(150, 12), Wound(390, 44).Turned(slant)];

    public static Drawing Critical() => [Blot(110), Wound(600, 58).Turned(48), Wound(500, 44).Turned(-36)];

    /// <summary>Short strokes that chase each other round the place of the blow.</summary>
    public static Drawing Whirl() =>
        [Spatter(170, 12), Times(3, i => Wound(Between(190, 250), 28, bow: .24).At(20, -62).Turned(i * 120 + Spread(14)))];

    /// <summary>Three strokes side by side, as of a claw.</summary>
    public static Drawing Claw() =>
        [Spatter(150, 14), Times(3, i => Wound(290 - 30 * Abs(i - 1), 22).At(i * 14 - 14, i * 40 - 40).Turned(28))];

    public static Drawing FinishingStroke() =>
        [Spatter(200, 40).Scaled(1.5, 1).At(380, 0), Cut(1900, 230, bow: .04)];

    public static Drawing Gleam() => Shape("-760,0! 0,-13 760,0! 0,9", "#ffffff", 2, ink: PaleGold);

    public static Drawing Drop(double radius, Pigment pigment) =>
        Flat([new(-radius * 2.6, 0, true), (0, -radius * .8), (radius, 0), (0, radius * .8)], pigment);

    public static Drawing Petal(Pigment tip, Pigment heart) =>
        Shape("-16,0! -5,-9 8,-10 17,-5! 11,0! 17,5! 7,10 -6,8", Bokashi(heart, tip, tip).Across, 1, ink: heart.Darker(.45));

    /// <summary>One sweep of the brush, hair by hair: it lands full, and the hairs run dry one after another.</summary>
    private static Drawing Stroke(double length, double width, Pigment pigment, double bow)
    {
        const int Hairs = 34;
        static double Pressure(double t) => Sin(PI * Pow(.004 + .9 * t, .86));
        Outline Way(double from, double to, double side) =>
        [
            .. Enumerable.Range(0, 9).Select(i => double.Lerp(from, to, i / 8.0))
                .Select(t => new Point(length * (t - .5), side * Pressure(t) - length * bow * (4 * t * (1 - t) - .6))),
        ];

        return
        [
            Ink(Way(.1, .66, 0), width * .66, pigment),
            Times(Hairs, i =>
            {
                var side = (i + Spread(.5)) / (Hairs - 1) - .5;
                var end = Between(.55, 1.05) - Abs(side) * .3;
                var start = Between(0, .14) + Abs(side) * Between(0, .5);
                return Ink(Way(start, end, side * width), width * Between(.025, .085), pigment.Darker(Between(0, .07)));
            }),
        ];
    }

    /// <summary>A stroke of vermilion with one of ink along it. The ink keeps it clear against red armour.</summary>
    private static Drawing Cut(double length, double width, double bow) =>
        [Stroke(length * .84, width * .5, Sumi, bow * 1.2).At(length * .08, width * .42), Stroke(length, width, Vermilion, bow)];

    /// <summary>A cut with the bare paper showing along it, by which it is seen on a man flushed red.</summary>
    private static Drawing Wound(double length, double width, double bow = .1) =>
        [Stroke(length * 1.04, width * .7, Shell, bow).At(0, -width * .42), Cut(length, width, bow)];

    private static Drawing Blot(double radius)
    {
        const int Fingers = 11;
        Outline edge = [.. Enumerable.Range(0, Fingers).SelectMany(i => Finger(radius, i * 360.0 / Fingers + Spread(7)))];
        return [Spatter(radius * 1.6, 16), Flat(edge, Sumi).Turned(9).At(5, 4), Flat(edge, Vermilion)];
    }

    private static Drawing Spatter(double reach, int drops) =>
        Times(drops, i =>
            Drop(Between(2.5, 8), i % 4 == 0 ? Sumi : Vermilion)
                .At(reach * Between(.5, 1), 0).Turned(Spread(i % 3 == 0 ? 180 : 70)));

    /// <summary>A run of ink that ends in a bead. Those that point the way of the blow are the longest.</summary>
    private static Point[] Finger(double radius, double angle)
    {
        var length = radius * Between(.6, 1) * (1 + .35 * Cos(double.DegreesToRadians(angle)));
        var bead = radius * Between(.035, .07);
        Point[] finger =
        [
            Point.Polar(radius * .36, -16), (length * .78, -bead * .5), (length, -bead),
            (length + bead * 1.3, 0), (length, bead), (length * .78, bead * .5),
        ];
        return [.. finger.Select(point => point.Turned(angle))];
    }
}
