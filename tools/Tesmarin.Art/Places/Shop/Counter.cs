/*
 * Draws the shop's counter as a strip across the screen and sets the abacus, ledger, cat, money
 * and flasks on it. Draw lays the woodwork first, then the things from left to right, each built
 * about its own origin and moved into place. Shadows and skews make them lie flat on the board.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Interface;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The counter across the foot of the screen, and the tools of the trade that lie on it.</summary>
internal static class Counter
{
    /// <summary>
    /// The board lies between these two heights, 154 deep. The front timber and lattice hang from
    /// Front, while the things on top have heights of their own.
    /// </summary>
    private const double Back = 856, Front = 1010;

    public static Drawing Draw() =>
    [
        Joinery.Boards(-10, Back, 1940, Front - Back, 78, Oak, 2.2),
        Rect(0, Back, 1920, 70, Fade(Bark, .35)) + Ellipse(130, 904, 150, 24, Bark.Thin(.3)),
        Joinery.Timber(-10, Front, 1940, 26, Bark, 3),
        Joinery.Lattice(-10, Front + 26, 1940, 60, 64, 1, Sumi, 13, Bark) + Rect(0, Front + 26, 1920, 44, Fade(Sumi, .6, .1)),
        Abacus().Skewed(-.2, 0).At(356, 930),
        Ledger().At(712, 934),
        ShopCat.Dozing().At(1090, 968),
        Takings().At(1470, 936),
        Props.Shade(130).At(1760, 968) + Flasks.Tiers[1].Flask().Scaled(.8).At(1820, 884) + Balm.Jar().Scaled(.56).At(1690, 916),
    ];

    /// <summary>
    /// Rods come before the beam and the frame, which cover their ends.
    /// </summary>
    private static Drawing Abacus() =>
    [
        Rect(-176, -30, 366, 98, Bark.Thin(.35), 6),
        Box(-180, -40, 360, 100, Lacquer, 2.6) + Box(-170, -40, 340, 82, Bark.Darker(.3), 1.6),
        Steps(-152, 152, 30.4, x => Rod().At(x, 0)),
        Rect(-172, -18, 344, 7, Washi, 0, 1.6) + Rect(-176, -44, 352, 90, Clear, 2, 9, Lacquer.Lighter(.14)),
    ];

    private static Drawing Rod()
    {
        var bead = Polygon("-13,0 -4,-5 4,-5 13,0 4,5 -4,5", Bokashi(PaleGold, Ochre, Crimson), 1.2);
        // Drawn once for the rod, since the four beads must agree. With 2 counted they sit at y
        // -5, 5, 26 and 36: two pushed up to the beam, two left below.
        var counted = OneOf(0, 1, 2, 3, 4);
        return
        [
            Line("0,-40 0,42", 2.4, Silk),
            bead.At(0, OneOf(-34, -24)),
            Times(4, i => bead.At(0, i * 10 + (i < counted ? -5 : 6))),
        ];
    }

    /// <summary>
    /// The left leaf is shifted by its own width of 126, so that both meet at x 0.
    /// </summary>
    private static Drawing Ledger()
    {
        // An entry takes 28 of the width, with its rule 13 to the right of the writing. Four fit;
        // a fifth would start at 133, beyond the leaf's edge.
        static Drawing Leaf(params string[] entries) =>
            Shape("0,-52! 50,-62 126,-54! 126,50! 54,42 0,54!", Bokashi(Silk, Shell, Shell, Washi).Across, 2,
                Times(entries.Length, i =>
                    Line([(i * 28 + 34, -60), (i * 28 + 34, 50)], 1, Vermilion.Thin(.6))
                        + Calligraphy.Column(entries[i], 21).At(i * 28 + 21, -38)));
        // Layers gives the list a type, as a bare collection expression has none to call Skewed
        // on, and the whole book is then tilted as one.
        return Drawing.Layers(
        [
            Rect(-132, -40, 280, 110, Bark.Thin(.35), 6) + Box(-138, -48, 276, 110, Indigo, 2.4),
            Box(-130, -48, 260, 104, Washi, 1.4, Line("-130,53 130,53", 1, Wood)),
            Leaf("兜二頭", "金五両", "槍十本", "銀三匁").At(-126, 0) + Leaf("太刀一", "金八両", "薬"),
            Rect(86, 8, 24, 24, Clear, 3, 2.4, Vermilion) + Calligraphy.Column("済", 18, Vermilion).At(98, 20),
        ]).Skewed(-.14, 0).Turned(-2);
    }

    /// <summary>
    /// Gold pieces in a pile are listed from the bottom up, 8 apart, so each covers part of the one
    /// below. The strung coins turn from 8 degrees towards -4 along the cord.
    /// </summary>
    private static Drawing Takings() =>
    [
        Props.Shade(170).At(20, 22),
        Polygon("-90,-40 130,-40 116,10 -120,10", Crimson, 2.4) + Box(-120, 10, 236, 20, Lacquered(Lacquer), 2.4),
        Each((Outline)"-46,-18 -42,-26 -47,-34 -43,-42 -45,-50 50,-16 58,-24 4,-4", place => Koban().At(place)),
        Line("-170,36 -120,50 -40,46", 4, Bark),
        Steps(0, 96, 8, x => Ornaments.Coin().Scaled(.4, .72).Turned(8 - x / 8).At(x - 152, 34 + 6 * Sin(x / 36))),
    ];

    /// <summary>
    /// The darker ellipse lies 4 lower and shows as the rim of the piece.
    /// </summary>
    private static Drawing Koban() =>
    [
        Ellipse(0, 4, 42, 14, Ochre, 1.6),
        Ellipse(0, 0, 42, 14, Gilt, 1.6),
        Steps(-30, 30, 6, x => Line([(x, -7), (x - 2, 7)], .8, Bark.Thin(.6))),
        Ellipse(0, 0, 9, 4, Gold, 1, Bark),
    ];
}
