/*
 * Supplies headbands for two groups, each with its cloth, weave, tail length, hair and badge.
 * Badges are drawn about their own middle, and Headband places them for each view. HelmetsAlbum
 * names pictures by array position, so the order matters.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The ronin's four headbands, and the three that only bandits wear.</summary>
internal static class Headbands
{
    /// <summary>
    /// Tails scales its ends by length / 80, so the longest end reaches 40 on the first tier and
    /// 116 on the last.
    /// </summary>
    public static IHeadgear[] Tiers =>
    [
        new Headband("#9a8c76", () => Textiles.Stripes(2.2, 48, Clear, Clear, Bark.Thin(.55)), 40, Topknots.Ponytail, Patch),
        new Headband(SlateBlue, () => Pattern(11, 11, Line("2,3 6,3|4,1 4,5", 1, Shell.Thin(.8)), angle: 8), 66,
            Topknots.Ponytail, () => Dot(0, 0, 8, Shell, 1) + Motifs.Crest(7, Night)),
        new Headband(Teal, () => Textiles.Waves(Teal, Asagi, .3), 88, Topknots.Ponytail, () => Plates(Silver)) { Dip = Shell },
        new Headband(Shell, () => Textiles.Hemp(Gold.Thin(.7), .3), 116, Topknots.Mane, WingedSun) { Dip = Crimson },
    ];

    public static IHeadgear[] Bandit =>
    [
        new Headband(Washi, () => Pattern(7, 7, Dot(3.5, 3.5, 1.6, Indigo), angle: 40), 34, Topknots.Whisk, () => []),
        new Headband(Crimson, () => Clear, 72, Topknots.Thicket, () =>
            Dot(0, 0, 6, Clear, 1.8, Shell) + Line("-5,0 5,0|0,-5 0,5", 1.8, Shell)),
        new Headband("#45414a", () => Textiles.Rings(Steel.Thin(.6), .2), 90, Topknots.Whisk, () => Plates(Copper))
        {
            // Dip fades into the loose ends and also tints the inside of the band in the front
            // view, where Bark stands in if there is none.
            Dip = Ochre,
        },
    ];

    private static Drawing Patch() =>
        Box(-7, -5, 14, 11, Hemp, 1, Line("-6,-3.5 6,-3.5|-6,4.5 6,4.5", 1.6, Bark, (.7, 1.8))).Turned(-8);

    /// <summary>
    /// The side plates start at x 8 and the middle one reaches 12, so it overlaps their inner
    /// edges.
    /// </summary>
    private static Drawing Plates(Fill metal) =>
    [
        Shape("8,-9! 27,-8! 26,8! 8,9!", metal, 1.4, Dot(21, -3.5, 1.2, Sumi) + Dot(21, 3.5, 1.2, Sumi)).Paired(),
        Shape("-12,-11! 0,-15! 12,-11! 11,9! 0,12! -11,9!", metal, 1.6),
        Motifs.Flower(7, Night, Shell, 4).At(0, -1),
    ];

    /// <summary>
    /// The lobed disc goes over the wings to hide their roots at x 4.
    /// </summary>
    private static Drawing WingedSun() =>
    [
        Shape("4,9! 22,8 31,0! 26,-1! 36,-11! 28,-10! 37,-26! 20,-14 4,-10!", Gilt, 1.4,
            Ink("10,4 20,3 26,-1|10,-1 20,-4 28,-10", .9, Bark)).Paired(),
        Shape(Contours.Lobed(14, 12), Gilt, 1.2).At(0, -3),
        Dot(0, -3, 9, Bokashi(Vermilion, Crimson), 1.2),
    ];
}
