/*
 * Draws the three buttons for the blows. The public methods choose a lacquer and compose a sword
 * with the marks of its movement, and `Button` sets that on a patterned disc within a ring.
 */
using Tesmarin.Art.Figures;

namespace Tesmarin.Art.Places;

/// <summary>The three blows, each about its middle and told by a sword and the path that it takes.</summary>
internal static class BlowButtons
{
    public static Drawing Cut() => Button(Crimson.Mix(Vermilion, .4),
    [
        Shape("-6,-47! 22,-38 40,-12 40,14! 51,14! 27,44! 12,12! 23,14! 22,-12 12,-32", Bokashi(Gold, PaleGold, Shell), 1.6),
        Ink("-12,-24 2,-10 6,12|-16,-6 -8,4 -7,18", 3, PaleGold),
        Roundels.Sword(132).Scaled(.56).Turned(-78).At(-27, 24),
    ]);

    public static Drawing Thrust() => Button(Indigo.Mix(Hanada, .3),
    [
        Ink("-44,-20 18,-14|-30,-36 12,-27|-44,22 18,14|-28,38 12,28", 4, Asagi.Lighter(.4)),
        Motifs.Burst(22, Bokashi(Shell, PaleGold, Gold).Outward).At(37, -1),
        Roundels.Sword(132).Scaled(.58).Turned(4).At(-34, 0),
    ]);

    /// <summary>
    /// The turn of 224 degrees brings the hilt to the lower right: its end at -34 × .86 lands near
    /// (21,20), by the burst. Flipping the hand both ways is half a turn, so it ends up at 44
    /// degrees.
    /// </summary>
    public static Drawing Pommel() => Button(Jade,
    [
        Ink("-46,2 -16,26|-34,26 -14,40|4,-42 30,-18|28,-36 42,-20", 3.4, Leaf),
        Motifs.Burst(29, Bokashi(Shell, PaleGold, Gold).Outward).At(25, 24),
        (Roundels.Sword(170) + Hands.Grip().Scaled(-1, -1)).Scaled(.86).Turned(224).At(0, 0),
    ]);

    /// <summary>
    /// The device is cut at 58 and the ring opens at 57, so the ring covers the cut edge.
    /// </summary>
    private static Drawing Button(Pigment lacquer, Drawing device) =>
    [
        Dot(0, 0, 59, Lacquered(lacquer) + Textiles.Rings(Sumi.Thin(.16), .7)),
        device.Inside(Contours.Circle(58)),
        Roundels.Ring(57),
    ];
}
