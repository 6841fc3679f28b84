/*
 * Draws a bream out of water and a koi beneath it. The koi's fins, body and patches are layered
 * first and tinted together, so the indigo lies over the whole fish; the rings are added
 * afterwards at its nose, x = 62, and stay untinted. Patch sizes are drawn from ranges, so one koi
 * can differ from the next.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Fish about the origin, heading right.</summary>
internal static class Fish
{
    /// <summary>
    /// The tail and back fin go first so that the body covers their roots. The scale pattern stops
    /// at x = 34 to keep the head plain, and the eye goes on last.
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

    /// <summary>Just under the surface of a pond.</summary>
    public static Drawing Koi(Pigment patches) => Drawing.Layers(
    [
        Flat("-50,4! -72,-14 -96,-12! -80,2 -92,20! -68,16", Shell.Thin(.7)),
        Flat("30,8! 14,28 2,24! 14,8!", Shell.Thin(.7)) + Flat("30,-8! 16,-25 4,-22! 14,-8!", Shell.Thin(.7)),
        Shape("62,1 46,-11 10,-14 -28,-6 -58,5! -26,8 10,13 46,11", Shell, 1.6,
            Each((Outline)"44,-2 12,-6 2,4 -26,0", patch => Ellipse(patch.X, patch.Y, Between(8, 14), Between(6, 9), patches))),
    ]).Tinted(Indigo.Thin(.25)) + Water.Rings(34, Shell.Thin(.6)).At(62, 0);
}
