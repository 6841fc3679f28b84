/*
 * Mounts a screen-sized scene for the end of a fight and draws the banner over its top edge.
 * `Round` crops the scene, centres it and then scales it, and the crop has to come first because
 * it is in screen units. `Festive` and `Torn` differ in tails, colours and hem but share `Banner`,
 * and both are meant to be laid over the result of `Round`.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Interface;

namespace Tesmarin.Art.Places;

/// <summary>
/// The mount of the picture that ends a fight, about its middle, and the banner on which the game writes the outcome.
/// </summary>
internal static class ResultFrame
{
    /// <summary>
    /// The reduced scene measures 1420.8 by 799.2. Its top edge is at -399.6, so `BannerLevel` sets
    /// the banner astride it.
    /// </summary>
    private const double Scale = .74, HalfWidth = 960 * Scale, HalfHeight = 540 * Scale, BannerLevel = -392;

    /// <summary>Reduces a scene the size of a screen and mounts it in brocade and lacquer.</summary>
    public static Drawing Round(Drawing scene) =>
    [
        Margin(44, Ornaments.Shadow).At(6, 9),
        Margin(42, Lacquer, 3),
        Margin(30, Night + Textiles.Rings(Gold.Thin(.7), .7), 2, Gold),
        scene.Inside(Contours.Rectangle(0, 0, 1920, 1080)).At(-960, -540).Scaled(Scale),
        Margin(2, Clear, 7) + Margin(2, Clear, 3.4, Gold),
        Each([1, -1], side => Ornaments.GiltCorner().Scaled(1.7).At(-HalfWidth - 40, -HalfHeight - 40).Paired().Scaled(1, side)),
    ];

    /// <summary>
    /// The tails begin at x = 340 and the banner ends at 398, so it covers their inner ends; the
    /// knots then sit over its corners.
    /// </summary>
    public static Drawing Festive() => Drawing.Layers(
    [
        Shape("340,-34! 420,-26 490,-42 560,-30! 518,16! 566,66! 490,58 420,78 340,72!",
            Bokashi(Crimson.Darker(.3), Crimson, Vermilion).Across, 3.4,
            Line("340,-25 420,-17 490,-33 560,-21|340,63 420,69 490,49 566,57", 3, Gold)).Paired(),
        Banner(Vermilion.Darker(.1), Gold, "398,60! 200,66 0,70 -200,66 -398,60!"),
        (Trimmings.Knot(Shell).Scaled(2.1).At(392, 14) + Motifs.Crest(26, PaleGold, Crimson).At(392, -2)).Paired(),
    ]).At(0, BannerLevel);

    /// <summary>
    /// The left tail is the right one mirrored. The angles come to 2 degrees on the right and -1 on
    /// the left, so both sag, but unevenly.
    /// </summary>
    public static Drawing Torn() => Drawing.Layers(
    [
        Each([1, -1], side => Shape(
            "340,-34! 410,-22 470,-26 536,2! 494,8! 530,44! 484,36! 502,92! 462,60! 446,104! 420,74 340,72!",
            Bokashi(Sumi, SlateBlue.Darker(.4)).Across, 3.4, Ink("400,0 450,8 490,30|400,44 440,52 456,80", 3)).Scaled(side,
                1).Turned(side * 1.5 + .5)),
        Banner(SlateBlue.Darker(.55), Ash, [.. Cloth.Tatters((398, 80), (-398, 80), 19)]),
        Motifs.Crest(26, Steel, Lacquer).At(392, -2).Paired(),
    ]).At(0, BannerLevel);

    private static Drawing Banner(Pigment dye, Pigment thread, Outline hem)
    {
        // The upper edge runs from left to right, so `hem` must run from right to left; otherwise
        // the outline would cross itself.
        Outline outline = [new(-398, -68, true), (-200, -66), (0, -62), (200, -66), new(398, -68, true), .. hem];
        return
        [
            Flat(outline, Ornaments.Shadow).At(3, 8),
            Shape(outline, Lacquered(dye) + Textiles.Hemp(Sumi.Thin(.18), 1.3), 4,
                Line("-398,-57 0,-51 398,-57|-398,49 0,58 398,49", 3.4, thread)),
        ];
    }

    /// <summary>
    /// Grows the scene's rectangle by `width` on all sides: 44 gives 1508.8 by 887.2. Laid from
    /// wide to narrow, the margins show as bands, such as 12 of lacquer between 42 and 30.
    /// </summary>
    private static Drawing Margin(double width, Fill fill, double line = 0, Pigment? ink = null) =>
        Rect(-HalfWidth - width, -HalfHeight - width, 2 * (HalfWidth + width), 2 * (HalfHeight + width), fill, 2, line, ink);
}
