/*
 * Draws belts about an origin at the middle of the waist, so a caller can lay one on a figure
 * without moving it. Band is the plain wrap under the knotted and formal belts, while the rope
 * belt draws its own cords; Knot is shared by the knotted and rope belts. Knots come after the
 * hanging ends to hide where these begin.
 */
namespace Tesmarin.Art.Figures;

/// <summary>Belts, seen from the front and centred on the waist.</summary>
internal static class Sashes
{
    public static Drawing Band(Fill cloth) =>
        Shape("-57,-15! 0,-8 57,-15! 60,-2 58,10! 0,18 -58,10! -60,-3", cloth + Cloth.Shade, 2.4,
            Ink("-58,-6 -16,3 34,0|-34,10 6,11 56,1", 1.5));

    public static Drawing Knotted(Fill cloth) =>
    [
        Band(cloth),
        Shape("6,4! -3,30 0,58! 14,51! 11,28 15,4!", cloth, 2, Ink("9,12 4,32 6,52", 1.1)),
        Shape("12,2! 30,18 40,44! 51,31! 37,11 18,-4!", cloth, 2, Ink("20,4 34,18 44,36", 1.1)),
        Knot(cloth).At(11, 2),
    ];

    /// <summary>
    /// The two loose ends stop at (5,48) and (30,38), and each tassel sits 2 units higher so that
    /// it overlaps its cord; move them together. Thickness alters the cords but not the knot or
    /// tassels.
    /// </summary>
    public static Drawing Rope(Pigment straw, double thickness = 6) =>
    [
        Cord("-55,-8 0,-1 55,-8|-56,0 0,7 56,0|10,4 2,26 5,48|14,4 26,20 30,38", thickness, straw),
        Knot(straw).Scaled(.8).At(11, 3),
        Motifs.Tassel(straw).Scaled(.8).At(5, 46) + Motifs.Tassel(straw).Scaled(.8).Turned(-14).At(30, 36),
    ];

    /// <summary>The ties of formal hakama, folded into a cross over the obi.</summary>
    public static Drawing Formal(Fill obi, Fill ties) =>
    [
        Band(obi).At(0, -5),
        Cloth.Strip("-58,-4 -28,6 0,10|58,-4 28,6 0,10|-58,6 -28,13 0,12|58,6 28,13 0,12", 6, ties),
        Polygon("-22,4 22,4 23,16 -23,16", ties, 2) + Polygon("-6,-6 6,-6 7,30 -7,30", ties, 2) + Box(-7, 4, 14, 12, ties),
    ];

    /// <summary>
    /// Drawn about its own origin, 20 wide and 24 high, so callers can scale it first and then
    /// place it. Scaling after placing would shift it too: x 11 would become 8.8 at .8.
    /// </summary>
    private static Drawing Knot(Fill cloth) => Shape("-10,-8 3,-12 10,0 4,12 -9,8", cloth, 2.2, Ink("-4,-10 0,0 -3,10", 1.4));
}
