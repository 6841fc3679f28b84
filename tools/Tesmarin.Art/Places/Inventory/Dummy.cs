/*
 * Draws a wooden figure in three loose pieces, head, hand and post, which InventoryAlbum cuts out
 * as separate pictures. Each piece is drawn about its own origin, so a shift of its coordinates
 * also shifts the point it is hung by.
 */
namespace Tesmarin.Art.Places;

/// <summary>The armourer's block, carved to the fighters' skull. Head and post have their pivot at the neck.</summary>
internal static class Dummy
{
    private static Gradation Cypress => Bokashi(Wood, "#dcb57c", "#e8cb98", "#d2a86c").Across;

    /// <summary>
    /// The neck comes first, so that the skull overlaps it. The grain belongs to the skull's
    /// surface, for its widest ring, 8 + 4 * 13 = 60 in radius, is larger than the skull.
    /// </summary>
    public static Drawing Head() =>
    [
        Shape("-27,-46! 20,-20! 21,4 8,22! -12,10 -28,-8!", Bokashi(Bark, Wood, "#d2a86c").Across, 2.2),
        Shape("34,-86 39.5,-67 37.5,-56 44,-36! 38,-32! 37,-16 32,-4 20,-2 -6,-16 -27,-36 -37,-58 -36,-82 -22,-100 2,-106 22,-100",
            Cypress, 2.3,
        [
            Times(5, ring => Dot(10, -34, 8 + ring * 13, Clear, .8, Bark.Thin(.25))),
            Ink("-2,-62 10,-66 24,-60 28,-46 25,-36|31,-62 38,-65|22,-21 30,-20 37,-22", 1.8, Bark),
            Ink("1,-53 9,-50 17,-53|31,-52 35,-50 38,-52", 2, Bark),
        ]),
    ];

    public static Drawing Hand() =>
        Shape("-10,-12! 10,-12! 11,4 16,20 10,40 -2,44 -9,34 -9,22! -17,28 -19,20 -11,4", Cypress, 2.2,
            Ink("-1,24 0,42|7,22 7,38", 1.3, Bark));

    public static Drawing Post() =>
    [
        Shape("-14,0! 12,0! 10,30 18,44 10,54! -12,54! -20,44 -12,30", Bokashi(Sumi, Lacquer.Lighter(.25), Sumi).Across, 2),
        Shape("-56,70! -46,56 -14,50! 12,50! 44,56 54,70! 0,74", Bokashi(Lacquer.Lighter(.25), Sumi), 2,
            Line("-52,64 0,67 50,64", 1.6, Gold)),
    ];
}
