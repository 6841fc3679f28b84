using static Tesmarin.Art.Figures.BossHead;

namespace Tesmarin.Art.Figures;

/// <summary>What the giant's masks are made of. Each stops at the upper lip, and is pierced for his own eyes.</summary>
internal static class Carving
{
    private static Outline Plate =>
        "30,-142 58,-134 73,-110 78,-92! 72,-78 83,-58 82,-36 73,-20! 60,-35 34,-38 2,-35 -18,-14! -34,-32 -38,-62 -32,-82! "
        + "-38,-102 -24,-130 2,-141";

    /// <summary>The face itself, with its paint and the ridges of brow and cheek.</summary>
    public static Drawing Face(Pigment paint, Fill eyeRim, Drawing markings) =>
        Shape(Plate, Bokashi(paint.Lighter(.12), paint, paint.Darker(.12)), 3.4,
    [
        Flat("-50,-150! -6,-144! -22,-110 -18,-84! -26,-60 -16,-36 -10,-10! -50,-10!", Sumi.Thin(.24)),
        BothSides(Flat("2,-66! 6,-92 30,-102 58,-100! 52,-70 32,-56 14,-57", Sumi.Thin(.36))),
        markings,
        BothSides(
        [
            Ink("26,-52 42,-55 54,-64", 6, Shell.Thin(.35)) + Ink("16,-56 34,-46 48,-34 50,-20|56,-58 60,-46 57,-32", 2.6),
            Ink("3,-88 5,-104 2,-118|10,-122 26,-126 42,-122|6,-131 20,-134 32,-132", 2.2),
            Rim(EyeSocket, 10, Sumi) + Rim(EyeSocket, 6.6, eyeRim),
        ]),
    ]).Without(BothSides(Flat(EyeSocket, Sumi)));

    /// <summary>Eyebrows that flare like fire.</summary>
    public static Drawing Brows(Fill fill) => BothSides(Shape(
        "2,-80! 5,-96 16,-104 19,-115! 27,-107 36,-112 42,-124! 47,-112 58,-114 72,-126! 66,-104 50,-95 28,-94 14,-88", fill, 2.2,
        Ink("8,-90 20,-100 38,-104|30,-99 50,-102 64,-114", 1.2, Ash)));

    public static Drawing SnubNose(Pigment paint) =>
    [
        Shape("28,-80! 38,-72 46,-64 58,-58 60,-46 50,-39 38,-38 28,-41 16,-40 9,-49 16,-59 24,-61",
            Bokashi(paint.Lighter(.2), paint.Darker(.15)), 2.6,
            Ink("27,-59 23,-52 26,-46|27,-70 34,-69 41,-67", 1.8) + Ellipse(46, -55, 6, 3.6, Shell.Thin(.5))),
        Flat("17,-44 24,-48 33,-43 25,-41", Sumi) + Flat("47,-42 53,-46 56,-44 52,-40", Sumi),
    ];

    public static Drawing Fangs(Fill ivory, double length) =>
        BothSides(Shape([new(26, -37, true), new(41, -32, true), (41, length * .5 - 34), new(33, length - 34, true),
            (31, length * .4 - 34)], ivory, 2));

    /// <summary>A horn that rises from the origin and leans outward.</summary>
    public static Drawing Horn(Fill fill) => Shape("-13,2! -6,-22 8,-44 10,-66 2,-90! 22,-68 28,-42 22,-16 13,6! 0,9", fill, 2.8,
        Ink("-12,-8 4,-2 18,-4|-8,-20 8,-13 24,-15|0,-33 14,-27 27,-28|6,-46 17,-41 29,-42", 1.5, Bark)
            + Ink("20,-62 23,-40 14,-10", 5, Sumi.Thin(.18)));

    /// <summary>Hair that stands out all round the mask and streams down behind it.</summary>
    public static Drawing Mane(Pigment hair, double length, double droop = 0) => Each([1, .8, .55], layer =>
        Steps(-48, -228, -10, angle =>
        {
            var root = new Point(12, -84) + Point.Polar(30 + 14 * layer, angle);
            var backward = Sin(double.DegreesToRadians(-angle - 30) / 1.5);
            var heading = angle - 22 - droop * Sin(double.DegreesToRadians(-angle * .8)) + Spread(8);
            return Pelts.Lock(length * layer * (.6 + .55 * backward) * Between(.8, 1.2), hair.Darker((layer - .55) * .4))
                .Scaled(1, Sometimes(.75) ? -1 : 1).Turned(heading).At(root);
        }));
}
