/*
 * Composes the scene in which the official receives petitions, with the yard on the left and the
 * raised hall on the right. Draw sets PetitionYard, Petitioner and Official into one picture and
 * adds the doors, the dais and the desk from here. The three constants tie the hall together, so
 * the pillar, screen and platform move with them, while the people and the desk have fixed
 * positions.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The official's hall, which opens on the gravel yard where petitions are posted.</summary>
internal static class OfficialsHall
{
    /// <summary>
    /// Post is the x at which the hall begins. Floor is the back edge of the platform and Edge its
    /// front, 226 lower.
    /// </summary>
    private const double Post = 1130, Floor = 800, Edge = 1026;

    /// <summary>
    /// The yard is painted to x 1200, past Post, so the hall has to follow and cover its end. The
    /// desk comes after the official because his knees reach x 1254, behind its top. The yard and
    /// the official are passed as methods, so that they run inside Seeded.
    /// </summary>
    public static Drawing Draw() =>
    [
        Seeded("yard", PetitionYard.Draw),
        Petitioner.Bowing().Scaled(1.22).At(800, 1058),
        Doors(),
        Dais(),
        Joinery.Pillar(Post, 0, 48, Floor + 30, Bark, 3),
        Banners.CampCurtain(820, 124, 3, Violet, Shell).At(Post - 10, 70),
        Seeded("official", Official.Draw).At(1570, 930),
        Desk().Scaled(.74).At(1226, 956),
    ];

    /// <summary>
    /// The shade comes after the screen and darkens its upper part, as if under a ceiling.
    /// </summary>
    private static Drawing Doors() =>
    [
        Interior.GoldScreen(Post + 40, 120, 800, Floor - 120, 4, Painting()),
        Rect(Post, 80, 800, 260, Fade(Bark, .6)),
    ];

    /// <summary>
    /// Drawn from its own top left corner, with the canes standing at 680, the height of the
    /// screen. The gold tint goes over the finished layers to make them look painted on the gold.
    /// </summary>
    private static Drawing Painting() => Drawing.Layers(
    [
        Shape("0,560! 200,520 420,560 800,500! 800,690! 0,690!", Textiles.Waves(Hanada.Lighter(.4), Shell, 1.6), 2),
        Each([650, 720], x =>
            Bamboo.Cane(680, 30, Spread(30)).At(x, 680) + Bamboo.Spray(170).Mirrored().At(x, Between(160, 300))),
        Cranes.Flying().Scaled(.9).At(150, 236),
    ]).Tinted(PaleGold.Thin(.3));

    /// <summary>
    /// The platform widens toward the viewer, from Post at the back to 90 farther left in front.
    /// Its mat lines are 5 apart and start at x 1000, beyond the slanting side, so they are drawn
    /// as part of its shape. The rivets stand at 1090, 1290, 1490, 1690 and 1890. The cushion comes
    /// last, under the place where Draw seats the official.
    /// </summary>
    private static Drawing Dais() =>
    [
        Polygon([(Post, Floor), (1930, Floor), (1930, Edge), (Post - 90, Edge)], Bokashi(Moss.Lighter(.2), Leaf.Lighter(.3)), 2.6,
            Steps(Floor, Edge, 5, y => Line([(1000, y), (1930, y)], 1, Pine.Thin(.2)))),
        Box(Post - 90, Edge - 16, 900, 16, Shell + Textiles.Rings(Sumi, .5), 2),
        Box(Post - 96, Edge, 900, 80, Lacquered(Lacquer), 3,
            Steps(Post - 40, 1920, 200, x => Motifs.Rivet(15).At(x, Edge + 28))),
        Shape("1226,950! 1250,900 1290,862! 1850,862! 1900,900 1930,950! 1570,972",
            Violet + Textiles.Rings(Gold.Thin(.7), 1.2), 3,
            Rect(1200, 930, 740, 50, Fade(Sumi, 0, .5))),
    ];

    /// <summary>A low table with the inkstone, the seal and a petition still to be read.</summary>
    private static Drawing Desk() =>
    [
        Props.Shade(200).At(0, 40),
        Shape("110,-70! 140,-70! 134,-20 152,44! 122,44! 116,-20", Lacquered(Crimson), 2.6).Paired(),
        Polygon("-150,-124 170,-124 180,-74 -180,-74", Bokashi(Crimson, Vermilion), 2.6),
        Box(-180, -74, 360, 16, Lacquer, 2.4, Line("-180,-66 180,-66", 2, Gold)),
        Shape("-110,-118! -10,-118! -14,-72! -10,-20 -16,34! -66,28 -122,36! -118,-20 -122,-72!", Bokashi(Washi, Shell, Silk),
            2.2,
            Calligraphy.Column("乍恐以書付", 22).At(-36, -84) + Calligraphy.Column("奉願上候", 22).At(-66, -76)
                + Calligraphy.Column("村中", 22).At(-98, -30)),
        Rect(-118, -130, 116, 18, Bokashi(Shell, Silk), 8, 2),
        Polygon("24,-114 84,-114 88,-86 20,-86", Sumi, 2, Ellipse(54, -100, 22, 8, SlateBlue)),
        Line("4,-80 100,-84", 6) + Line("22,-81 100,-84", 3, Gold),
        Box(114, -120, 38, 28, Bokashi(Asagi, Jade), 2) + Dot(133, -130, 12, Bokashi(Asagi, Jade), 2),
    ];
}
