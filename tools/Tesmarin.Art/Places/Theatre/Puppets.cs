/*
 * Draws the puppets about their own origins, so that they can be turned and joined without further
 * offsets. Boat, Fisherman and Octopus begin with a stick, which their bodies then partly hide.
 * The rod and the hat are apart from their wearers: the rod passes close to its own origin and so
 * fits the fisherman's grip, while Flats.CurtainCall sets the hat on the octopus. A flag chooses
 * between two moods, and the rest of the body stays the same.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The players, each about the pin on which it turns.</summary>
internal static class Puppets
{
    private static readonly Pigment Coral = "#e2583a";

    public static Drawing Boat() => Stick(0, 10) + Boats.Skiff().Scaled(2.3).At(0, 10);

    /// <summary>Sits on the origin, and holds the foot of his rod at (84, -84).</summary>
    public static Drawing Fisherman(bool startled)
    {
        var coat = Indigo + Weaves.Chrysanthemums(Shell, Gold);
        // Layers run from back to front: cape, coat, straps, head, and then the sleeve, hand and
        // pin over them. The head turns about its own origin before it is moved onto the neck, so
        // the startled tilt leaves it in place. A rod set at the grip has its tip at (314, -194).
        return
        [
            Stick(-40, -20),
            FolkParts.Cape("-20,-136! -58,-112 -84,-60 -98,-8! -78,-20! -68,0! -52,-16! -40,0! 0,-60!"),
            Shape("-22,-134! -50,-96 -60,-40 -50,14! 70,14! 84,-20 54,-46! 46,-96 26,-132!", coat, 3.2),
            Cloth.Strip("-20,-132 10,-104 40,-70", 10, Shell), Cloth.Strip("-58,-40 0,-36 54,-46", 13, Vermilion),
            Head(startled).Turned(startled ? -14 : 0).At(8, -176),
            Shape("-30,-108 -6,-116 24,-92! 68,-100! 72,-66 58,-42! 10,-46 -24,-70", coat + Cloth.Shade, 3,
                Cloth.Folds("24,-92 14,-76! 22,-52|46,-88 44,-52")),
            Hands.Grip().Turned(-50).At(84, -84),
            Pin().At(-12, -98),
        ];
    }

    /// <summary>Its tip is at (230, -110).</summary>
    public static Drawing Rod() =>
        Ribbon("-30,30 70,-62 160,-108 230,-110", gone => 10 - 6 * gone, Sumi)
            + Ribbon("-30,30 70,-62 160,-108 230,-110", gone => 6.4 - 5 * gone, PaleGold);

    /// <summary>
    /// The origin lies at the brim, and CurtainCall puts it at (-8, -138), near the top of the
    /// octopus's head at -150.
    /// </summary>
    public static Drawing Hat() => FolkParts.Hat(0, 0, 0).Scaled(2.9) + Cord("-30,14 -22,30 -30,44", 2.4, Vermilion);

    public static Drawing Octopus(bool pleased)
    {
        // These are the three spines of the right side, and Paired below makes six arms of them.
        Outline[] arms =
        [
            "50,50 120,70 176,30 180,-34 150,-58 130,-36 146,-22", "40,70 100,126 168,128 206,92 190,70 174,84",
            "16,80 40,150 88,190 130,176 120,156",
        ];
        // The arms are turned before they are paired, so both sides move alike. Eyes and cheeks
        // are paired too, but the mouth and the fan are drawn once. When he is not pleased the
        // empty list adds nothing.
        return
        [
            Stick(0, 60),
            Each(arms, Tentacle).Turned(pleased ? -12 : 0).Paired(),
            Shape("0,-150 72,-126 100,-60 86,6 68,46 62,84 0,100 -62,84 -68,46 -86,6 -100,-60 -72,-126",
                Bokashi(Coral.Lighter(.2), Coral, Coral.Darker(.12)), 3.8,
                Ink("-74,-70 -60,-108 -26,-128", 9, Shell.Thin(.6))
                    + Each(Scatter.Over(10, -130, 80, 80, 9), spot => Dot(spot.X, spot.Y, Between(3, 7), Crimson.Thin(.4)))),
            (pleased ? Ink("16,0 36,-20 58,-2", 8) + Ellipse(58, 22, 16, 10, Sakura.Thin(.8))
                : Ellipse(36, -6, 25, 28, Shell, 3) + Dot(26, -2, 10, Sumi) + Ink("8,-36 36,-46 66,-62", 11)).Paired(),
            Ellipse(-4, 48, 27, 23, Coral.Lighter(.15), 3) + Ellipse(-9, 48, 12, 13, Crimson.Darker(.5), 2),
            pleased ? Fans.Open().Scaled(.62).Turned(22).At(164, -70) : [],
        ];
    }

    /// <summary>
    /// The dark ribbon narrows from 50 to 8 and the coral from 44 to 3, which leaves a rim along
    /// the arm. Every seventh edge point below 84 bears a sucker, at most twelve, shrinking from 8
    /// to about 3.4. That limit keeps each larger than the 2.2 dot inside it.
    /// </summary>
    private static Drawing Tentacle(Outline spine) =>
    [
        Ribbon(spine, gone => 50 - 42 * gone, Sumi),
        Ribbon(spine, gone => 44 - 41 * gone, Coral),
        Each(
            Contours.Edges(spine.Trace(), gone => 26 - 24 * gone).Left.Index().Where(cup => cup.Index % 7 == 0 && cup.Index < 84),
            cup => Dot(cup.Item.X, cup.Item.Y, 8 - cup.Index * .06, Shell, 1.4) + Dot(cup.Item.X, cup.Item.Y, 2.2, Peach)),
    ];

    /// <summary>
    /// Both moods share the hair, face and ear, and only the eyes, brows and mouth change. The nose
    /// comes last, so it lies over either set.
    /// </summary>
    private static Drawing Head(bool startled) =>
    [
        Shape("-30,-38! -44,-58 -30,-72 -6,-66! -16,-52!", Sumi, 1),
        Shape("0,-52 36,-42 50,-8 50,24 28,48 -8,50 -40,30 -50,-4 -36,-40", Bokashi(Shell, Skin), 3,
            Flat("-60,-60! 40,-60! 30,-36 -14,-30!", Fade(Asagi, 1, .2, .5))
                + Flat("-60,-50! -24,-44! -18,-20 -22,4! -34,-6! -44,26! -60,26!", Sumi)
                + Ellipse(0, 18, 13, 10, Vermilion.Thin(.35))),
        Ellipse(-32, 8, 8, 11, Skin, 2),
        startled
            ? Dot(8, -8, 11, Shell, 2) + Dot(36, -8, 9, Shell, 2) + Dot(10, -8, 3.4, Sumi) + Dot(38, -8, 3, Sumi)
                + Ink("-6,-24 6,-32 18,-28|28,-28 38,-31 46,-22", 5) + Ellipse(24, 31, 10, 13, Crimson, 2.4)
            : Ink("-2,-4 8,-11 18,-4|30,-4 38,-10 45,-4", 4) + Ink("-6,-17 6,-25 18,-21|29,-21 39,-24 47,-16", 5.4)
                + Ink("10,27 24,35 38,26", 3.6),
        Shape("24,0! 36,4 42,12 34,18 24,16!", Skin.Mix(Vermilion, .3), 1.8),
    ];

    /// <summary>
    /// x is the stick's middle, and it runs 330 down from top: the boat's goes from 10 to 340.
    /// </summary>
    private static Drawing Stick(double x, double top) => Joinery.Timber(x - 6, top, 12, 330, Bark, 1.6);

    private static Drawing Pin() => Dot(0, 0, 6, Gilt, 1.6) + Line("-3,-2 3,2", 1.2);
}
