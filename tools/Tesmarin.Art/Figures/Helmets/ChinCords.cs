namespace Tesmarin.Art.Figures;

/// <summary>The cords that tie a hat or a helmet on; a worn one is measured from the neck.</summary>
internal static class ChinCords
{
    public static Drawing Worn(Pigment cord, double width = 3.2) =>
        Cord("-8,-72 -6,-40 1,-16 20,-1", width, cord) + Bow(cord, width - .5).At(20, 0);

    /// <summary>Tied under an empty helmet, the knot at the origin.</summary>
    public static Drawing Hanging(Pigment cord) => Cord("-31,-62 -25,-24 0,0", 4, cord).Paired() + Bow(cord, 2.8).Scaled(1.3);

    private static Drawing Bow(Pigment cord, double width) =>
        Cord("0,0 -12,3 -16,10 -8,10 0,0 11,2 16,8 8,9 0,0|0,0 -3,9 -5,16|0,0 2,9 5,15", width, cord)
            + Dot(0, 0, width, cord, 1.1);
}
