/*
 * Builds flowers and bushes from layers of simple shapes, from the back to the front. Plants seen
 * at a slant are squashed vertically, and SpiderLily takes its size from its place on the screen
 * instead of from a parameter.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Flowers and flowering bushes, each about the origin unless it is told where its head is.</summary>
internal static class Flowers
{
    /// <summary>A bush clipped into a dome.</summary>
    public static Drawing Azalea(double radius) =>
    [
        Shape([.. Contours.Arc(radius, 170, 370).Select(knot => new Point(knot.X, knot.Y * .8) * Between(.97, 1.03))],
            Bokashi(Moss, Pine, Sumi), 2),
        Each(Scatter.About(radius, radius * .8, (int)(radius * radius / 9)).Where(leaf => leaf.Y < radius * .1), leaf =>
            Ink("-5,0 5,0", 4.4, Pine.Mix(Sometimes(.06) ? Vermilion : Leaf, Between(.1, .5) - leaf.Y / radius * .6))
                .Turned(Between(0, 180)).At(leaf)),
    ];

    public static Drawing Hydrangea()
    {
        var colour = Hanada.Mix("#8f74b8", Between(0, 1));
        // The leaves lie beneath a dark ellipse that fills the gaps between the florets.
        return
        [
            Times(6, leaf =>
                Shape("0,0! 30,-24 66,-20 98,0! 66,20 30,24", Pine.Mix(Moss, Between(.2, 1)), 1.8,
                    Ink("0,0 92,0|30,0 50,-18|30,0 50,18|54,0 70,-12|54,0 70,12", 1.2))
                    .Turned(leaf * 60 + Spread(20)).Scaled(1, .75)),
            Ellipse(0, -8, 46, 38, colour.Darker(.4)),
            Each(Scatter.About(44, 36, 60).Reverse(), floret =>
                Motifs.Flower(10, colour.Lighter(.3 - floret.Y / 110 + Spread(.12)), Shell, 4, .6)
                    .Turned(Between(0, 90)).At(floret - (0, 10))),
        ];
    }

    /// <summary>
    /// The arc leaves out 28 degrees, which with the centre corner makes the notch. The pad must be
    /// turned before it is flattened, or the ellipse itself would tilt.
    /// </summary>
    public static Drawing LilyPad() =>
        Shape([new Point(0, 0).Corner, .. Contours.Arc(Between(22, 40), 14, 346)], Moss.Mix(Leaf, Between(0, .6)), 2.4)
            .Turned(Between(0, 360)).Scaled(1, .3);

    /// <summary>The flower of the dead: the lower on the screen, the nearer and larger.</summary>
    public static Drawing SpiderLily(Point head)
    {
        // Size is squared when applied, so a head at y 400 is drawn at a quarter of the scale of
        // one at 800. A head at y 0 vanishes.
        var size = head.Y / 800;
        // Petals at negative angles are mirrored before turning, so the curls open outward on both
        // sides.
        var flower = Steps(-80, 80, 20, angle =>
            (Ink("0,0 2,-18 12,-28 18,-20 13,-14", 6, OneOf(Vermilion, Crimson.Mix(Vermilion, .5)))
                + Ink("0,0 4,-28 -4,-54", 1.8, Vermilion))
                .Scaled(angle < 0 ? -1 : 1, 1).Turned(angle + Spread(6)));
        return (Ink([(0, 0), (Spread(6), 50), (Spread(10), 110)], 5, Pine) + flower).Scaled(size * size).At(head);
    }
}
