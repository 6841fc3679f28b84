namespace Tesmarin.Art.Scenery;

/// <summary>Haze and cloud, which part one distance from the next. A cloud stands on the origin.</summary>
internal static class Mist
{
    /// <summary>A band that comes out of nothing at the origin and ends in lobes at its right. Mirror it to point left.</summary>
    public static Drawing Band(double width, double height, Pigment? tint = null, Pigment? tip = null)
    {
        var (body, end) = (tint ?? Shell, tip ?? Shell);
        var outline = Lobes(width, height);
        return Flat(outline, Bokashi((0, body.Thin(0)), (.35, body.Thin(.8)), (.78, end.Thin(.96)), (1, end)).Across)
            + Line(outline, 1.1, Fade(Bark, 0, .5, .3, .9).Across);
    }

    /// <summary>Haze across the screen that is thickest at a level and gone a reach above and below it.</summary>
    public static Drawing Veil(double level, double reach, Pigment pigment) =>
        Rect(0, level - reach, 1920, 2 * reach,
            Bokashi(pigment.Thin(0), pigment.Thin(.75), pigment, pigment.Thin(.75), pigment.Thin(0)));

    /// <summary>A heaped cloud standing on the origin, crisp above and wiped away below.</summary>
    public static Drawing Cloud(double width, double height, Pigment? light = null, Pigment? shade = null) =>
        Times(3, row =>
            Puff(width * (.55 + row * .2), height * (1 - row * .3), light ?? Shell, shade ?? Sakura).At(Spread(width * .12), 0));

    /// <summary>A tower of summer cloud standing on the origin, heaped from many small ones.</summary>
    public static Drawing Thunderhead(double width, double height, Pigment light, Pigment shade) =>
        Steps(1, 0, -.2, up =>
            Steps(-1, 1, .44 / (1.22 - up), across =>
                Puff(width * Between(.24, .4), height * Between(.32, .44), light, shade)
                    .At(width * (across * .4 * (1.1 - up) + up * .14 + Spread(.04)), -height * (up * .64 + Spread(.05)))));

    /// <summary>One billowing dome on the origin.</summary>
    public static Drawing Puff(double width, double height, Pigment light, Pigment shade)
    {
        var crown = Billows(width, height);
        return Flat(crown, Bokashi((0, light), (.45, light.Mix(shade, .3)), (.8, shade.Thin(.7)), (1, shade.Thin(0))))
            + Line(crown, 1.3, Fade(shade.Darker(.45), .6, 0, .2, .9));
    }

    private static Outline Billows(double width, double height)
    {
        List<Point> knots = [];
        Point Dome(double share) => (width * (share - .5), -height * .85 * Pow(Abs(Sin(PI * Min(share, 1))), 1.2));
        for (double share = 0, next; share < 1; share = next)
        {
            next = Min(1, share + Between(.05, .13));
            Point from = Dome(share), step = Dome(next) - from, bulge = step.Turned(-90) * .27;
            knots.AddRange(from.Corner, from + step * .22 + bulge, from + step * .72 + bulge * 1.1);
        }

        return [.. knots, Dome(1).Corner];
    }

    private static Outline Lobes(double width, double height)
    {
        var lobes = height > 70 ? 4 : 3;
        var longest = OneOf(0, 1, 1, lobes - 1);
        var reaches = Enumerable.Range(0, lobes).Select(lobe => lobe == longest ? 1 : Between(.7, .92)).ToArray();
        var depths =
            Enumerable.Range(0, 2 * lobes - 1).Select(row => row % 2 == 0 ? Between(2, 3.6) : Between(.8, 1.2)).ToArray();

        List<Point> knots = [new Point(0, 0).Corner];
        var y = 0.0;
        foreach (var (row, depth) in depths.Index())
        {
            var (radius, isLobe) = (depth / depths.Sum() * height / 2, row % 2 == 0);
            var x = width * (isLobe ? reaches[row / 2]
                : Min(reaches[row / 2], reaches[row / 2 + 1]) - Between(.07, .18)) - 1.6 * radius;
            var bulge = radius * (isLobe ? 1.6 : -1.6);
            knots.AddRange(Contours.Arc(1, -90, 90).Select(arc => new Point(x + arc.X * bulge, y + radius * (1 + arc.Y), true)));
            y += 2 * radius;
        }

        return [.. knots, new Point(0, height).Corner];
    }
}
