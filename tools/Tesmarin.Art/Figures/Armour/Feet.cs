namespace Tesmarin.Art.Figures;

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

    /// <summary>A soft split-toed boot that makes no sound.</summary>
    public static Drawing Tabi(Pigment cloth, Pigment cord) =>
        [Foot(cloth, 28), Shape("-20,25! 61,25! 62,30! -20,30!", Lacquer, 1.6), Cord("-17,0 0,3 18,0|20,4 14,14 14,25", 2, cord)];

    /// <summary>A general's bearskin shoe.</summary>
    public static Drawing Fur(Pigment pelt, Pigment trim) =>
    [
        Shape("-18,-12! 0,-15 18,-12! 24,0! 34,3! 38,8! 50,9! 62,16 64,26! -22,26! -25,16! -21,12! -23,2!", pelt, 2.6,
            Steps(-16, 50, 6, x => Ink([(x, Max(-4, x * .3) + Spread(3)), (x + 1, 15), (x + 6, 23 + Spread(2))], 1.2, Ash))),
        Cloth.Strip("-19,-9 0,-7 19,-9", 5, trim),
        Shape("-23,24! 64,24! 66,30! -23,30!", trim, 1.8),
    ];

    /// <summary>A bare foot runs into the ankle; a sock is inked all round.</summary>
    private static Drawing Foot(Pigment sock, double sole)
    {
        Outline edge = [(-13, -8), (-16, 3), (-20, 14), new(-18, sole, true), new(61, sole, true), (57, 15), (40, 11), (22, 3),
            (13, -8)];
        Outline outline = [.. edge, (0, -13)];
        var (fill, toes) =
            (sock + Fade(Bark, .25, 0, 0, .3).Across, Ink("42,17 51,18 56,23|36,20 44,21 48,24|-7,-1 -4,5 3,4", 1.4));
        return sock == Skin ? Cloth.Seamless(outline, fill, edge, 2.8, toes) : Shape(outline, fill, 2.8, toes);
    }
}
