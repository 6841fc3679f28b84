/*
 * Builds each flash from simple shapes varied by random lengths, widths and angles, so repeated
 * calls differ. Spark takes its outlines from Star, and Burst stacks three calls to Flames.
 */
namespace Tesmarin.Art.Effects;

/// <summary>Sparks, fire and the lines that stand for speed and force, about the origin.</summary>
internal static class Flashes
{
    public static Drawing Spark() =>
    [
        Shape(Star(96, points: 9, waist: .3), Bokashi(Shell, PaleGold, Gold).Outward, 2.2),
        Flat(Star(54, points: 7, waist: .36), "#ffffff"),
    ];

    public static Drawing Streak() =>
        Shape("-30,0! 12,-4.5 26,0! 12,4.5", Bokashi(Vermilion, Gold, Shell).Across, 1, ink: Crimson);

    public static Drawing Rays() => Times(46, i =>
    {
        // The widest place lies at .8 of outer, at least 200, so it stays beyond inner, at most
        // 170.
        var (inner, outer, half) = (Between(90, 170), Between(250, 380), Between(1.5, 6));
        Outline ray = [new(inner, 0, true), new(outer * .8, -half, true), new(outer, 0, true), new(outer * .8, half, true)];
        return Flat(ray, i % 4 == 0 ? Vermilion : i % 4 == 2 ? PaleGold : Shell).Turned(i * 360.0 / 46 + Spread(3));
    });

    public static Drawing SpeedLines() => Steps(-54, 54, 13.5, y =>
    {
        // Heads lie at .7 of the tail's height, so the lines converge to the right, and the outer
        // ones start further back.
        var (head, length) = (220 - Abs(y) * Between(1, 2.6), Between(220, 400));
        Outline line = [(head, y * .7), (head - length / 2, y * .85), (head - length, y)];
        return Ink(line, Between(3, 7), Sometimes(.3) ? Indigo : Shell);
    });

    /// <summary>A sheaf of flames that stands on the origin, each layer hotter than the one behind it.</summary>
    public static Drawing Burst() =>
    [
        Flames(440, 11, Bokashi(Crimson, Vermilion, Vermilion), line: 3),
        Flames(310, 9, Bokashi("#e58a4a", Gold), line: 1.6),
        Flames(200, 7, Bokashi(PaleGold, Shell), line: 0),
    ];

    /// <summary>The outermost lie low and are drawn first.</summary>
    private static Drawing Flames(double height, int tongues, Fill fill, double line) =>
        Each(Enumerable.Range(0, tongues).Select(i => 2.0 * i / (tongues - 1) - 1).OrderByDescending(Abs), side =>
        {
            // One tongue is 100 high, which is why size divides by 100. At least two tongues are
            // needed, or side becomes 0/0.
            Outline edge = "0,0! -13,-24 -17,-46 -7,-64 -9,-82 2,-100! 1,-84 12,-68 13,-56! 20,-66! 19,-44 12,-22";
            var tongue = Shape(edge, fill, line / 3.6, Ink("0,-16 -6,-42 2,-62 -2,-80", line / 3, Crimson));
            // For height 440 the middle tongue scales by 4.4 and the outermost by about 3, before
            // the random factor.
            var size = height / 100 * (1 - .32 * Abs(side)) * Between(.82, 1.1);
            // A negative x scale mirrors the tongues on the left, so both halves curl
            // symmetrically.
            return tongue.Scaled(side < 0 ? -size * .8 : size * .8, size).Turned(side * 76 + Spread(5));
        });

    /// <summary>
    /// Even knots form the waist and odd ones the tips; as corners, they are joined by straight
    /// lines.
    /// </summary>
    private static Outline Star(double radius, int points, double waist) =>
    [
        .. Enumerable.Range(0, 2 * points)
            .Select(i => Point.Polar(radius * (i % 2 == 0 ? waist : Between(.55, 1.1)), i * 180.0 / points + Spread(6)).Corner),
    ];
}
