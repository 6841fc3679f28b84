/*
 * Draws a living fox and a stone one on a plinth, each with its own fill and no shared parts. Both
 * are painted from back to front, with the brush first so that the body hides its root.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>The white fox of moonlit nights and its likeness at a shrine, on the origin and facing right.</summary>
internal static class Foxes
{
    /// <summary>130 tall, with its brush raised.</summary>
    public static Drawing Sitting()
    {
        // One fill for brush, ear and body, so that the separate shapes pass for one coat.
        var fur = Bokashi(Shell, Shell, "#c4ccd0");
        // The far ear is a shape of its own behind the head, while the near ear belongs to the
        // body outline. Night is passed as the edge colour of each shape; leaving it out would
        // fall back to Shape's default.
        return
        [
            Shape("-26,-4! -56,-10 -72,-38 -64,-70 -68,-98! -46,-76 -40,-46 -28,-24!", fur,
                1.8, Ink("-60,-30 -58,-56|-50,-24 -52,-44", 1), Night),
            Shape("16,-110! 22,-132! 29,-110!", fur, 1.6, ink: Night),
            Shape(
                """
                -30,0! -36,-22 -24,-50 -4,-74 3,-96 6,-108! 6,-133! 20,-113! 31,-108 38,-100 54,-94! 50,-89 30,-86!
                29,-68 24,-46 22,-8 31,0! 14,0! 10,-34! 2,-8! 8,0!
                """,
                fur, 1.8, Ink("-20,-36 -4,-32 2,-10|26,-84 18,-76 22,-68", 1.2, Night)
                    + Ink("9,-124 11,-112|24,-104 29,-102 34,-99", 2.4, Vermilion), Night),
            Dot(53, -93, 2.2, Night),
        ];
    }

    /// <summary>The god's messenger in stone, wearing a red bib.</summary>
    public static Drawing Statue()
    {
        // Shared by brush and body, so the statue looks carved from one piece.
        var stone = Bokashi(Shell, "#d4d3c0", Ash).Across;
        // Modelled with its base at y = 0; the bib comes last because it lies over the chest.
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
        // The slab spans y = -156 to -128, and the fox is lifted by the same 156 to stand on it.
        // Change both numbers together, or the statue will float or sink.
        return Stonework.Rampart(200, 0, 130, 44) + Box(-116, -156, 232, 28, Bokashi(Silk, Ash), 2.6) + fox.At(0, -156);
    }
}
