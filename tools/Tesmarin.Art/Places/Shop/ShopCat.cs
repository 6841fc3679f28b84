/*
 * Paints a sleeping calico on a cushion. Dozing assembles the parts from back to front, and Body,
 * Tail, Paw and Head each supply one, the paw being used twice. Body and Tail are already in the
 * cat's coordinates, while Paw and Head are drawn about the origin and moved into place.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The calico that brings the shop its luck, lying on the origin with one eye open.</summary>
internal static class ShopCat
{
    private static readonly Pigment Ginger = "#d9853b";

    /// <summary>
    /// The head hides the upper ends of the collar, so the cord must come before it and the bell
    /// after. The tassels lean by their own position: x -170 gives 34 degrees and x 178 gives
    /// -35.6.
    /// </summary>
    public static Drawing Dozing() =>
    [
        Props.Shade(190).At(0, 16),
        Shape("-170,14! -160,-16 -140,-44! 0,-50 156,-44! 166,-14 178,14! 0,26", Vermilion + Textiles.Hemp(PaleGold.Thin(.6)), 3,
            Rect(-180, -6, 360, 34, Fade(Sumi, 0, .4))),
        Each([-170, 178], x => Motifs.Tassel(Gold).Turned(-x / 5.0).At(x, 12)),
        Body(),
        Tail(),
        Paw().At(-118, -16) + Paw().At(-66, -10),
        Cord("-128,-52 -80,-34 -34,-58 -28,-96", 9, Vermilion),
        Head().Turned(-9).At(-88, -88),
        Dot(-84, -28, 10, Gilt, 1.8) + Line("-84,-27 -84,-19", 1.8),
    ];

    /// <summary>
    /// The coloured patches run past the back, up to y -150 where the outline stops at about -142,
    /// and rely on the Shape to trim them.
    /// </summary>
    private static Drawing Body() =>
        Shape("-110,-20 -96,-90 -40,-124 20,-142 86,-136 130,-96 138,-46 110,-14 0,-8", Bokashi(Shell, Shell, Silk), 3.2,
        [
            Flat("-30,-140 40,-150 44,-112 22,-84 -4,-96 -22,-84", Ginger),
            Ink("-6,-134 0,-116 -2,-102|14,-140 20,-120 16,-100", 5, Crimson.Thin(.5)),
            Flat("66,-150 140,-120 146,-60 116,-66 98,-92 72,-100", Lacquer),
            Ink("86,-88 50,-80 34,-50 46,-20", 2.8),
            Portraiture.Combed("-20,-50 -18,-42 -20,-34", "20,-46 22,-38 20,-30", 6, Wood),
        ]);

    private static Drawing Tail()
    {
        // One spine is stroked three times: 29 wide for the outline, 24 wide in ginger, which
        // leaves a rim of 2.5 on each side, then dashed for the stripes. The white tip has radius
        // 12, half the ginger width.
        Outline spine = "126,-44 116,-14 70,-2 14,-8";
        return Line(spine, 29) + Line(spine, 24, Ginger) + Line(spine, 24, Bark.Thin(.55), (7, 15)) + Dot(14, -8, 12, Shell);
    }

    private static Drawing Paw() =>
        Shape("-26,4 -20,-12 6,-16 28,-8 28,8 0,12", Shell, 2.6, Ink("-16,0 -17,6 -14,11|-4,2 -5,8 -2,12", 1.8));

    /// <summary>
    /// Ears and whiskers are drawn for one side and paired. The eyes are not, since one is a closed
    /// line and the other is open. The ears come first, so the skull covers their roots.
    /// </summary>
    private static Drawing Head() =>
    [
        Shape("14,-40! 34,-58 52,-68! 56,-44 50,-18!", Shell, 2.8, Flat("26,-38! 47,-58! 47,-28!", Sakura)).Paired(),
        Shape("0,-44 36,-38 56,-12 60,14 40,38 0,48 -40,38 -60,14 -56,-12 -36,-38", Shell, 3,
            Flat("-70,-50 -6,-50 -8,-22 -24,-14 -44,4 -66,4", Ginger) + Flat("16,-50 66,-44 62,-8 40,-18 22,-24", Lacquer)),
        Ink("-40,0 -27,8 -12,5", 3.6),
        Shape("12,6! 24,-5 41,-4! 30,9", Gold, 2.4, Ellipse(26, 1, 2.6, 8, Sumi)),
        Polygon("-6,16 6,16 0,23", Vermilion.Lighter(.4), 1.4),
        (Ink("0,22 4,30 15,29", 2.2) + Ink("24,22 54,16 84,18|24,26 54,28 80,36|22,30 44,38 62,50", 1.3)).Paired(),
    ];
}
