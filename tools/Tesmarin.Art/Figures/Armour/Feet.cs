namespace Tesmarin.Art.Figures.Armour;

/// <summary>Feet turn about the ankle and stand on y = 30.</summary>
internal static class Feet
{
    /// <summary>A straw sandal on a sock, or on bare skin.</summary>
    public static Drawing Sandal(Pigment sock, Pigment strap) =>
    [
        Foot(sock, 24),
        Shape("-22,23! 62,22! 66,26 62,30! -21,30!", Ochre, 2, Line("-22,26 66,26", 5, Bark.Thin(.6), (1, 3))),
        Cord("45,22 34,11 14,5 -16,2|6,23 16,6|-12,23 -4,4", 2.4, strap),
    ];

    private static Drawing Foot(Pigment sock, double sole) => Cloth.Seamless(
        [(-15, -4), (-9, -13), (4, -15), (15, -7), (21, 3), (38, 11), (56, 15), new(61, sole, true), new(-19, sole, true), (-20, 13)],
        sock + Fade(Sumi, .22, 0, 0, .3).Across,
        [(-15, -8), (-17, 3), (-20, 13), new(-19, sole, true), new(61, sole, true), (56, 15), (38, 11), (21, 3), (14, -9)], 2.6,
        Ink("44,18 53,19 61,22|-6,-2 -3,4 3,3", 1.4));
}
