/*
 * Draws single animals from fixed coordinates, with height running to negative y. Each method
 * returns a new drawing and shares no state with the others. Parts are painted in list order, so
 * legs, tails and fins come before the body that hides their roots, and eyes and markings come
 * late. Standing animals have their feet at y = 0, while the gull and the bream lie about the
 * origin.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>The animals that live among people, at a fighter's scale and facing right.</summary>
internal static class Creatures
{
    /// <summary>
    /// The legs start at y = -14 and the beak at x = 30, just inside the body painted over them.
    /// The folded wing mixes slate into the same pigment, so it follows whatever colour the caller
    /// gives.
    /// </summary>
    public static Drawing Dove(Pigment feathers) =>
    [
        Line("0,-14 -2,0! 6,0|8,-14 9,0! 16,0", 2, Vermilion),
        Polygon("30,-54 41,-50 30,-47", Ochre, 1),
        Shape("-52,-16! -16,-32 8,-42 16,-56 27,-58 32,-50 28,-42 30,-28 14,-13 -14,-12 -50,-10!",
            feathers, 1.8, Dot(24, -38, 9, Roofs.Copper.Thin(.5)) + Dot(25, -52, 1.6, Sumi)),
        Shape("-38,-17! -10,-33 10,-35 12,-24 -8,-17", feathers.Mix(Roofs.Slate, .4), 1.4,
            Ink("-8,-32 -4,-18|-16,-28 -13,-17", 3)),
    ];

    /// <summary>On the wing, about the origin.</summary>
    public static Drawing Gull() =>
    [
        Shape("0,0! -14,-20 -34,-26 -62,-14! -34,-14 -16,4!", Bokashi(Sumi, Shell, Shell).Across, 1.4),
        Shape("-26,12! -8,2 12,-2 22,-4 32,1! 20,4 4,11", Shell, 1.4),
        Shape("-4,4! 0,-22 16,-38 44,-44! 22,-26 12,0!", Bokashi(Sumi, Shell, Shell), 1.4),
    ];

    /// <summary>Seen from behind, watching the duel.</summary>
    public static Drawing Cat() =>
    [
        Props.Shade(64),
        Line("20,-6 62,-4 80,-24 72,-46", 14) + Line("20,-6 62,-4 80,-24 72,-46", 10, Ochre.Darker(.3)),
        Shape("-34,0! -44,-30 -32,-64 -26,-80! -38,-96 -35,-110! -36,-132! -18,-118 -4,-119! 10,-133! 14,-110 "
            + "12,-90! 28,-68 44,-32 36,0! 0,4", Bokashi(Shell, Steel).Across, 2.4,
            Flat("4,-74 30,-76 46,-40 22,-34 6,-50", Ochre.Darker(.2))
                + Flat("-12,-110 0,-140 24,-130 14,-100", Lacquer) + Flat("-30,-30 -10,-34 -4,-14 -24,-8", Lacquer)
            + Line("-30,-84 -8,-80 16,-90", 5, Vermilion)),
    ];

    /// <summary>
    /// The scales fill a plain rectangle that the body outline trims. It ends at x = 34, beside the
    /// gill line, which leaves the face bare.
    /// </summary>
    public static Drawing Bream() =>
    [
        Shape("-50,0! -92,-30! -80,0 -92,26!", Vermilion, 1.8),
        Shape("-44,-12! -30,-38! -16,-32! -6,-46! 6,-36! 18,-46! 34,-24!", Vermilion, 1.6),
        Shape("-60,0! -20,-26 30,-30 62,-14 76,4! 50,22 0,26", Bokashi(Vermilion, Peach, Shell), 2.2,
            Flat("-60,-30! 34,-30! 34,30! -60,30!", Textiles.Waves(Clear, Crimson.Thin(.35), .4))
                + Ink("40,-20 32,0 42,20|76,4 64,8|28,4 6,14|28,6 10,20", 2)),
        Dot(55, -5, 6, Shell, 1.4) + Dot(55, -5, 2.8, Sumi),
    ];

    /// <summary>The god's messenger in stone, wearing a red bib.</summary>
    public static Drawing StoneFox()
    {
        // The brush and the body take the same fill, so they look cut from one block.
        var stone = Bokashi(Shell, "#d4d3c0", Ash).Across;
        Drawing fox =
        [
            Shape("-50,-10! -96,-60 -104,-140 -78,-210 -84,-262! -44,-206 -40,-130 -30,-60",
                stone, 3, Ink("-70,-40 -80,-120 -66,-190|-56,-60 -60,-130", 2)),
            Shape("-60,0! -66,-56 -30,-120 -2,-190 4,-244 -2,-310! 24,-278! 36,-312! 50,-268 68,-250 108,-232! "
                + "100,-218 56,-212! 62,-160 56,-90 58,-16! 76,0!", stone, 3,
                Ink("-36,-74 4,-62 14,-18! 30,0|34,-130 34,-60 40,0|6,-294 12,-268|72,-226 100,-224", 2.6)
                    + Ink("42,-254 54,-248 64,-244", 4, Crimson) + Dot(105, -230, 5, Sumi)),
            Shape("0,-212! 30,-202 60,-208! 76,-160 58,-116! 20,-156", Vermilion, 2.4,
                Ink("34,-198 52,-136|50,-200 64,-156", 1.6)),
        ];
        // The fox is modelled with its base at y = 0 and raised by 156 to rest on the slab, whose
        // top is at -156; its ear tip at -312 thus ends at -468. Move the slab and the fox
        // together, and keep the fox last so that it stands in front.
        return Stonework.Rampart(200, 0, 130, 44) + Box(-116, -156, 232, 28, Bokashi(Silk, Ash), 2.6) + fox.At(0, -156);
    }
}
