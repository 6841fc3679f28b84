/*
 * Each public method returns its parts from back to front, so a part covers those listed before
 * it, and reordering the lines changes what hides what. Parts are as a rule scaled, mirrored or
 * turned before At moves them, so that this happens about their own foot and leaves their place
 * alone; negative y lies upward. The private methods build props that stand on an origin of their
 * own. Details such as the size of a log are left to chance, so two calls match only when both are
 * seeded alike, as ProvinceAlbum does for the halos.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The places that the hero can enter, each standing on the origin with what belongs to it.</summary>
internal static class Landmarks
{
    /// <summary>
    /// The persimmons follow the farmhouse so that they hang in front of its wall, on three cords
    /// at x -106, -98 and -90, the middle one 3 lower.
    /// </summary>
    public static Drawing Home() =>
    [
        Props.Fence(84, 36).At(132, -8),
        Houses.Farmhouse().Scaled(1.2),
        Persimmons().At(-92, -100),
        Props.Fence(78, 38).At(-196, 10),
        Firewood().At(112, 0),
    ];

    /// <summary>
    /// The two spearmen are paired while they still stand about x 0, at -36 and 36, and then move
    /// together to the gate, ending at -168 and -96. Pairing them after the move would put the twin
    /// on the other side of the castle.
    /// </summary>
    public static Drawing Stronghold() =>
    [
        Banners.Nobori("", Violet, height: 120).At(-140, -50),
        Castle.Keep(2, 70).Scaled(.78).At(150, -18),
        Castle.Keep().Scaled(.94).At(-6, -6),
        Stonework.Rampart(340, 0, 24, 8).At(10, 14),
        Castle.Wall(330, 22, Verdigris).At(-150, -10),
        Castle.Keep(1, 44).Scaled(.84).At(-170, 16),
        Stonework.Stairs(46, 30, 124, 20).Skewed(-.3, 0).At(-128, 138),
        Castle.Wall(340, 30).Scaled(.6).At(-234, 204),
        Castle.Gate().Scaled(.52).At(-132, 210),
        Folk.Spearman(Crimson).Scaled(.7).At(-36, 0).Paired().At(-132, 222),
    ];

    public static Drawing Hall() =>
    [
        Temple.Hall(),
        Banners.CampCurtain(104, 30, 2, Violet, Shell).At(38, -88).Paired(),
        Lanterns.Stone().Scaled(.42).At(150, 24).Paired(),
        NoticeBoard().At(-206, 4),
        Folk.Spearman(Indigo).Scaled(.86).At(-64, 12).Paired(),
    ];

    public static Drawing Shop() =>
    [
        Banners.Nobori("大安売", Vermilion, height: 186).At(-190, 4),
        Houses.Shop().Scaled(1.02),
        Lanterns.Paper("刀").Scaled(.9).At(122, -60),
        Props.Barrel().At(92, 8), Props.Barrel().At(126, 6),
        SpearRack().Scaled(.84).At(-122, 8),
    ];

    public static Drawing Theatre() =>
    [
        Banners.Nobori("人形芝居", Indigo, height: 196).At(132, -12),
        Booth().At(0, -14),
        Folk.Lady(Moss, Gold).Scaled(1.14).At(-132, 14),
        Folk.Traveller(Vermilion).Scaled(.74).At(-92, 22),
        Folk.Samurai(Ochre).Mirrored().Scaled(1.14).At(112, 20),
    ];

    private static Drawing Booth()
    {
        // Kept in a local because it goes between the storey and the cloth below. The puppets
        // stand at y -50 and the cloth begins at -56, so it hides their feet.
        Drawing play =
        [
            Rect(-66, -128, 132, 74, Gilt), Sky.Sun(17).At(0, -98),
            Folk.Samurai(Indigo).Scaled(.86).At(-24, -50), Folk.Lady(Vermilion, Shell).Mirrored().Scaled(.8).At(26, -50),
            Shape("-68,-130! -30,-130! -44,-100 -58,-84! -52,-54! -68,-54!",
                Textiles.Stripes(6, 8, Lacquer, Vermilion, Moss), 1.2).Paired(),
        ];
        // The lanterns are placed one by one, since a paired one would show its sign mirrored.
        return
        [
            Ellipse(10, 12, 112, 12, Night.Thin(.18)),
            Line("-70,-22 -150,4", 6) + Line("-70,-22 -150,4", 3.6, Wood),
            Props.Wheel(24).At(84, -22),
            Joinery.Storey(148, 50, 124, Crimson, [], Lacquer, 1).At(0, -20),
            play,
            Box(-78, -56, 156, 38, Textiles.Waves(Indigo, Shell, .55), 1.4),
            Joinery.Timber(-82, -60, 164, 7, Vermilion, 1.2),
            Props.Wheel(29).At(-4, -15),
            Roofs.Tiled(148, 50, 44, Vermilion.Darker(.12), 22).At(0, -142),
            Roofs.BowGable(42, Vermilion.Darker(.12)).At(0, -134),
            Lanterns.Paper("祭", Shell).Scaled(.62).At(-88, -116), Lanterns.Paper("祭", Shell).Scaled(.62).At(88, -116),
        ];
    }

    /// <summary>Strung up under the eaves to dry.</summary>
    private static Drawing Persimmons() =>
        Times(3, cord =>
            (Line("0,0 0,40", .8) + Steps(12, 40, 7, y => Ellipse(Spread(1), y, 2.8, 3.2, "#e07a2c", .7)))
                .At(cord * 8 - 14, cord % 2 * 3));

    /// <summary>
    /// Rows of 5, 4 and 3 logs, each 8 higher than the last. The shift of 4.7 for a row is about
    /// half the 9.5 between logs, so the upper ones rest in the hollows.
    /// </summary>
    private static Drawing Firewood() =>
        Times(3, row =>
            Times(5 - row, log =>
                (Dot(0, 0, Between(4.2, 5.2), Silk, 1.3, Bark) + Dot(0, 0, 1.8, Clear, .6, Wood))
                    .At(log * 9.5 + row * 4.7, -row * 8 - 2)));

    /// <summary>
    /// The sheets are 13 wide and 16 apart, which leaves 3 between them. Their writing is drawn
    /// near x 0 and therefore has to be moved along by x.
    /// </summary>
    private static Drawing NoticeBoard() =>
    [
        Joinery.Timber(18, -66, 5, 66, Bark, .9).Paired(),
        Box(-27, -62, 54, 34, Wood, 1.1),
        Steps(-23, 9, 16, x =>
            Box(x, -58 + Spread(1.5), 13, 25, Shell, .6, Line("4,-54 4,-38|9,-54 9,-42", 1, dash: (3, 1.5)).At(x, 0))),
        Roofs.Tiled(50, 0, 13, Bark, 8, 4).At(0, -64),
    ];

    /// <summary>
    /// Each spear turns about its butt before it is moved, by -1, 1, 3 and 5 degrees, so they fan
    /// out a little. The two rails come last to hold the shafts from the front.
    /// </summary>
    private static Drawing SpearRack() =>
    [
        Times(4, i =>
            (Line("0,0 0,-74", 2.6, i % 2 == 0 ? Crimson : Lacquer) + Shape("0,-96! 3,-80 0,-73! -3,-80", Steel, .9))
                .Turned(i * 2 - 1).At(i * 9 - 22, 0)),
        Joinery.Timber(-28, -42, 44, 4, Wood, .8), Joinery.Timber(-28, -6, 44, 6, Wood, .8),
    ];
}
