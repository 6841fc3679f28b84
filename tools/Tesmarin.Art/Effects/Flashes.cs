namespace Tesmarin.Art.Effects;

/// <summary>Sparks, fire and the lines that stand for speed and force.</summary>
internal static class Flashes
{
    public static Drawing Spark() =>
        [Shape(Star(96, points: 9, waist: .3), Bokashi(Shell, PaleGold, Gold).Outward, 2.2), Flat(Star(54, points: 7, waist: .36), "#ffffff")];

    public static Drawing Streak() => Shape("-30,0! 12,-4.5 26,0! 12,4.5", Bokashi(Vermilion, Gold, Shell).Across, 1, ink: Crimson);

    public static Drawing Rays() => Times(46, i =>
    {
        var (inner, outer, half) = (Between(90, 170), Between(250, 380), Between(1.5, 6));
        Outline ray = [new(inner, 0, true), new(outer * .8, -half, true), new(outer, 0, true), new(outer * .8, half, true)];
        return Flat(ray, i % 4 == 0 ? Vermilion : i % 4 == 2 ? PaleGold : Shell).Turned(i * 360.0 / 46 + Spread(3));
    });

    public static Drawing SpeedLines() => Steps(-54, 54, 13.5, y =>
    {
        var (head, length) = (220 - Abs(y) * Between(1, 2.6), Between(220, 400));
        Outline line = [(head, y * .7), (head - length / 2, y * .85), (head - length, y)];
        return Ink(line, Between(3, 7), Sometimes(.3) ? Indigo : Shell);
    });

    /// <summary>Tongues of flame, ring within ring, each ring hotter than the one round it.</summary>
    public static Drawing Burst() =>
    [
        Flames(270, 13, Bokashi(Vermilion, Vermilion, Crimson).Outward, line: 3.4),
        Flames(190, 11, Bokashi(PaleGold, Gold, "#e58a4a").Outward, line: 0),
        Flames(116, 9, Bokashi(Shell, Shell, PaleGold).Outward, line: 0),
    ];

    private static Drawing Flames(double radius, int tongues, Fill fill, double line) => Shape(
        [.. Enumerable.Range(0, tongues).SelectMany(i => Tongue(radius * Between(.72, 1.1), radius * .52, i * 360.0 / tongues, 360.0 / tongues))], fill, line);

    private static Point[] Tongue(double tip, double root, double angle, double width) =>
    [
        Point.Polar(root, angle).Corner,
        Point.Polar(double.Lerp(root, tip, .45), angle + width * .08),
        Point.Polar(double.Lerp(root, tip, .75), angle + width * .5),
        Point.Polar(tip, angle + width * .62).Corner,
        Point.Polar(double.Lerp(root, tip, .6), angle + width * .8),
        Point.Polar(double.Lerp(root, tip, .25), angle + width * .76),
    ];

    private static Outline Star(double radius, int points, double waist) =>
    [
        .. Enumerable.Range(0, 2 * points)
            .Select(i => Point.Polar(radius * (i % 2 == 0 ? waist : Between(.55, 1.1)), i * 180.0 / points + Spread(6)).Corner),
    ];
}
