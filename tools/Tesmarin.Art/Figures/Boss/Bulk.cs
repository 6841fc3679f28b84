/*
 * Holds the giant's bare limbs and trunk, each drawn about its joint so that it can be turned
 * there. Most pieces follow one order: skin, then shadow, then any covering, then muscle lines and
 * bristles. The On methods stretch pieces cut for an ordinary fighter to his size, and Boot and
 * Seat are clothes drawn to his own measure.
 */
namespace Tesmarin.Art.Figures;

/// <summary>
/// The giant's body, each piece about its joint: a wrestler's, with muscle under the fat. The torso is already turned.
/// </summary>
internal static class Bulk
{
    public static Pigment Ruddy => "#e6a679";

    public static Pigment Shadow => "#c4744e";

    /// <summary>
    /// Lopsided because the body is turned: the belly reaches x 172 on the right, while the back
    /// stops at -134 on the left.
    /// </summary>
    public static Outline Barrel =>
        "-116,24 -134,-24 -124,-72! -134,-120 -130,-178 -98,-222 -46,-250 24,-254 78,-232 116,-204 134,-166 132,-134! "
        + "156,-104 172,-58 168,-6 138,34 70,54 -20,52 -80,42";

    /// <summary>
    /// Mostly transparent, so the skin tone still shows through the highlight.
    /// </summary>
    private static Pigment Gleam => Shell.Thin(.34);

    /// <summary>A hand of ordinary make, grown to his size and complexion.</summary>
    public static Drawing Enlarged(Drawing hand) => hand.Tinted(((Pigment)"#c8501e").Thin(.24)).Scaled(1.6);

    /// <summary>
    /// The shadows overshoot the barrel on purpose and are trimmed by it. A tattoo goes above them
    /// but below the ink, so muscles and scar still read across it; without one an empty drawing
    /// takes its place.
    /// </summary>
    public static Drawing Trunk(Drawing? tattoo = null) => Shape(Barrel, Ruddy, 4.4,
    [
        Flat("-140,-260! -60,-250! -80,-190 -66,-140! -78,-100 -74,-50 -40,-6 30,18 110,10 176,-40! 180,70! -140,70!", Shadow),
        Flat("-70,-150! -30,-122 22,-122 56,-146! 84,-128 136,-140! 146,-116! 100,-114 60,-128! 22,-102 -36,-104", Shadow),
        Flat("-40,-230! 100,-226! 88,-186 54,-172! 0,-186", Shadow),
        Flat("84,-100 124,-94 148,-62 142,-48 118,-72 88,-84", Gleam),
        tattoo ?? [],
        Ink("-72,-158 -42,-124 10,-118 46,-132 56,-160|58,-150 74,-130 106,-126 134,-138", 4.2),
        Ink("-124,-72 -96,-62 -70,-68|-130,-30 -100,-18 -66,-24|-44,-108 -66,-76 -62,-36 -34,-2|70,-118 112,-118 146,-108", 3,
            Flesh.Crease),
        Ink("-30,-86 -4,-66 14,-36", 6, "#b85c48") + Line("-26,-74 -16,-84|-12,-62 0,-72|0,-46 13,-54", 1.8, Flesh.Crease),
        Ink("84,-34 96,-40 108,-33|90,-30 97,-22 104,-28 98,-33", 3.6) + Ink("76,-16 96,-10 116,-17", 2, Flesh.Crease),
        Bristles((60, -160), 15, 22, 26) + Bristles((84, -76), 9, 26, 16) + Bristles((98, 4), 13, 14, 12),
    ]);

    /// <summary>
    /// The covering lies between shadow and muscle lines, as on the trunk. The fill's outline and
    /// the inked edge are given separately, so a moved point has to be changed in both.
    /// </summary>
    public static Drawing UpperArm(Drawing covering) => Cloth.Seamless(
        "-44,-20 -12,-48 28,-40 50,-4 47,38 41,54! 52,86 46,128 33,166 0,181 -31,166 -39,132 -52,90 -45,58! -54,18", Ruddy,
        "34,-35 -12,-48 -44,-20 -54,18 -45,58! -52,90 -39,132 -31,166 0,181 33,166|40,-28 50,-4 47,38 41,54! 52,86 46,128 33,166",
            4.2,
        [
            Flat("-60,-30! -36,-14 -32,26 -14,58 2,72! 22,56 48,40! 40,62 10,78 -4,88! -8,120 0,146 -8,184! -60,184!", Shadow),
            covering,
            Ink("-45,44 -24,60 0,76|44,44 24,58 6,70|0,82 -2,112 14,140|-26,84 -28,106 -18,128", 2.8),
        ]);

    /// <summary>
    /// The inked edge is two open strokes that leave the elbow and the wrist bare at y 132, so that
    /// upper arm and hand join on without a line across the skin.
    /// </summary>
    public static Drawing Forearm() => Cloth.Seamless(
        "-33,-8 -18,-29 8,-33 31,-16 43,18 40,52 28,94 23,132! 0,138 -23,132! -28,92 -41,44", Ruddy,
        "-22,-26 -34,-4 -41,44 -28,92 -23,132|32,-12 43,18 40,52 28,94 23,132", 4,
        [
            Flat("-46,-26! -22,-14 -16,28 -12,60 -8,96 -10,134! -46,134!", Shadow),
            Ink("8,6 14,36 6,72|-18,26 -14,58 -8,88|-22,-12 -14,-2 -20,10", 2.4, Flesh.Crease),
            Ink("26,8 30,30 24,54", 7, Gleam),
            Bristles((6, 50), 24, 28, 22),
        ]);

    /// <summary>
    /// The edge is one long stroke round the top and front, stopping at (-26,206) to leave a gap at
    /// the back of the knee.
    /// </summary>
    public static Drawing Thigh() => Cloth.Seamless(
        "-62,-10 0,-52 62,-14 78,44 72,110 54,152! 50,184 32,210 0,216 -34,200 -48,166 -70,112 -78,44", Ruddy,
        "-48,166 -70,112 -78,44 -62,-10 0,-52 62,-14 78,44 72,110 54,152! 50,184 32,210 0,216 -26,206", 4.4,
        [
            Flat("-90,-40! -40,-20 -42,60 -24,124 -4,150! -20,172 -14,220! -90,220!", Shadow),
            Ink("-38,70 -24,124 2,150|56,100 44,136 24,148|10,160 6,182 22,196 42,186|14,60 20,100 14,134", 2.8, Flesh.Crease),
        ]);

    private static Outline Calf => "-42,-8 0,-42 42,-8 44,40 35,90 26,124 26,150 0,162 -26,150 -27,122 -45,94 -57,52";

    /// <summary>
    /// Unlike the other limbs this one has a closed contour, so its rounded top shows as a line
    /// over the knee.
    /// </summary>
    public static Drawing Shin() => Shape(Calf, Ruddy, 4.2,
    [
        Flat("-70,0! -20,10 -30,56 -22,88! -6,82! -10,120 -10,166! -70,166!", Shadow),
        Ink("-8,44 -8,76 -30,100|26,48 20,88 12,126", 2.6, Flesh.Crease),
        Bristles((8, 76), 22, 26, 20),
    ]);

    /// <summary>
    /// The edge is left open at the ankle and at the front, where the toes cover it. Each toe is
    /// .13 smaller than the last, 11 further back and 1.7 lower: the first is full size at x 70,
    /// the fourth .61 at x 37.
    /// </summary>
    public static Drawing Foot() =>
    [
        Cloth.Seamless("-25,-8 -28,8 -34,26 -26,38! 80,38! 78,16 50,8 26,-8 0,-16", Ruddy + Fade(Shadow, 1, 0, .1, .4).Across,
            "-25,-8 -28,8 -34,26 -26,38! 80,38|26,-8 50,8 78,16", 4, Ink("-12,0 -8,11 4,9|22,8 38,17 52,21", 2.2, Flesh.Crease)),
        Times(4, i => Toe().Scaled(1 - i * .13).At(70 - i * 11, 27 + i * 1.7)),
    ];

    /// <summary>Takes a piece cut for an ordinary forearm to his.</summary>
    public static Drawing OnForearm(Drawing piece) => piece.Scaled(2, 1.46);

    /// <summary>
    /// Scaling is about the origin, so the piece must still be centred on its joint. Bloused
    /// trousers that end at y 184 then reach 220.8, just past the bare thigh's 216.
    /// </summary>
    public static Drawing OnThigh(Drawing piece) => piece.Scaled(1.5, 1.2);

    /// <summary>
    /// An ordinary calf ending at y 141 comes to 160.7, against 162 for his own.
    /// </summary>
    public static Drawing OnShin(Drawing piece) => piece.Scaled(1.85, 1.14);

    /// <summary>A court boot whose toe curls up.</summary>
    public static Drawing Boot(Fill leather, Pigment trim) =>
    [
        Shape("-30,-22! 0,-18 30,-22! 32,0 56,12 80,10 90,-6! 100,10 90,32! -30,32! -35,14", leather + Cloth.Shade, 3.6,
            Ink("28,4 14,14 12,30|54,14 66,22 84,20 92,6|-32,12 -16,14 -10,30", 3.4, trim)),
        Shape("-33,29! 92,29! 88,38! -31,38!", trim, 2.4),
        Cloth.Strip("-31,-19 0,-14 31,-19", 9, trim),
    ];

    public static Drawing OnFoot(Drawing piece) => piece.Scaled(1.5, 1.27);

    /// <summary>What covers the hips behind the belly, so that nothing opens there when he stoops.</summary>
    public static Drawing Seat(Fill cloth) =>
        Shape("-122,10 -116,-30 -70,-70 40,-76 116,-30 128,20 70,56 0,76 -70,52", cloth + Cloth.Shade, 4);

    private static Drawing Toe()
    {
        // One outline is used twice, filled without a line and then inked as an open path. The
        // path is not closed between its last and first points, so no line cuts the toe off from
        // the foot.
        Outline edge = "-6,-9 8,-13 20,-9 23,3 15,11 -4,11";
        return Flat(edge, Ruddy) + Ink(edge, 3.2) + Shape("11,-9 18,-7 20,-1 12,-2", Washi, 1.1);
    }

    /// <summary>
    /// Each hair is turned about its root at the origin before it is moved, so the turn changes its
    /// lean and not its place. Across and down set how far the roots scatter from the middle.
    /// </summary>
    private static Drawing Bristles(Point middle, double across, double down, int count) =>
        Times(count, _ =>
            Ink("0,0 2,5 0,11", 1.4, Sumi.Thin(.75)).Turned(Spread(34)).At(middle + (Spread(across), Spread(down))));
}
