/*
 * Paints the shopkeeper in the room's own coordinates, so the outlines only fit the place where
 * ShopRoom puts them. The drawing comes in two halves because the counter passes between them:
 * ShopRoom paints Body, then the counter, then NearArm on top. Within each half the list order is
 * the painting order, and later pieces hide the raw edges of earlier ones. Coat and Badge are
 * shared by the pieces, and the head comes from MerchantHead, which draws about its own middle.
 */
using Tesmarin.Art.Figures;
using static Tesmarin.Art.Figures.Portraiture;

namespace Tesmarin.Art.Places;

/// <summary>
/// The merchant, in his place on the screen: one hand shows the goods while the other is already adding them up.
/// </summary>
internal static class Merchant
{
    private static readonly Pigment Persimmon = "#a8552c";

    /// <summary>
    /// Built anew at each use; both sleeves and the coat front take it, so the separately drawn
    /// pieces read as one cloth.
    /// </summary>
    private static Fill Coat => Bokashi(Persimmon.Lighter(.1), Persimmon, Crimson) + Textiles.Rings(PaleGold.Thin(.3), 1.3, 12);

    /// <summary>All of him that is behind the counter.</summary>
    public static Drawing Body() =>
        [Kimono(), FarArm(), CoatFronts(), CoatCord(), MerchantHead.Draw().Turned(5).Scaled(1.14).At(312, 384)];

    /// <summary>The arm that lies on the counter.</summary>
    public static Drawing NearArm() =>
    [
        Shape("190,770! 228,784 240,840 216,902! 170,860", Crimson.Darker(.3), 3.4),
        RestingHand(Skin).Turned(10).Scaled(1.12).At(232, 826),
        Garment("150,500! 92,540 50,610 22,700 2,790! -6,850 26,900! 110,916 204,908! 196,840 212,772! 170,752 150,730! 160,620",
            Coat, "150,730! 104,742 62,786!|168,754! 120,790 96,850!|134,640 110,684 70,716!|152,660 136,698 100,722!|"
            + "14,826 44,868! 110,886|176,800 160,850! 170,900", Badge().Turned(16).At(92, 622)),
        Cloth.Strip("212,772 197,840 204,908", 11, Lacquer),
    ];

    /// <summary>
    /// Order matters at the neck: the second pair of collar strips is listed later and so laps over
    /// the first where they cross near 326,630. Its lower end at 250,770 is then hidden by the
    /// sash, which must stay last.
    /// </summary>
    private static Drawing Kimono() =>
    [
        Shape("193,462! 204,430 250,414 380,440 412,466 427,492! 300,520", Lacquer, 3),
        Garment("220,470! 400,484! 470,600 506,750 494,880! 150,880! 160,600", Indigo + Weaves.Pinstripes(Asagi.Thin(.7), 15),
            "420,640 390,700! 330,742|440,700 410,736! 366,752|250,640 270,690! 290,704"),
        Shape("228,450! 396,470! 384,560 336,630! 256,550", Skin.Mix(Flesh.Shadow, .6), 2,
            Ink("290,548 326,560 362,548|328,574 334,590 332,606", 2, Flesh.Crease)),
        Cloth.Strip("236,470 272,548 342,616", 13, Shell) + Cloth.Strip("216,470 254,560 326,634", 26, Night),
        Cloth.Strip("388,492 368,560 322,628", 13, Shell) + Cloth.Strip("406,496 386,570 330,652 250,770", 27, Night),
        Garment("200,764! 340,772 500,748! 504,816! 350,842 200,834!", Gold + Weaves.Lozenges(Crimson), "300,800 390,804 480,782",
            Line("200,776 340,784 504,760|200,822 350,830 506,804", 4, Bark)),
    ];

    /// <summary>
    /// The hand goes between the crimson lining and the cuff strip, so that it seems to come out of
    /// the sleeve. The badge is narrowed to .7 before it is turned, which squeezes it along its own
    /// width.
    /// </summary>
    private static Drawing FarArm() =>
    [
        Garment("404,490! 470,516 524,572 552,644 570,676! 612,684! 606,780 590,880! 462,880! 468,740 444,600", Coat,
            "570,676! 528,690 498,730!|520,630 516,660 500,690!|580,720 540,780! 532,860|496,760 506,810! 494,870",
            Badge().Scaled(.7, 1).Turned(-24).At(498, 590)),
        Shape("612,684! 634,716 628,790 594,866! 592,780 594,716", Crimson.Darker(.3), 3.4),
        OfferingHand(Skin).Scaled(1.04, 1.16).Turned(-2).At(628, 742),
        Cloth.Strip("612,684 595,720 591,790 594,866", 11, Lacquer),
    ];

    /// <summary>
    /// The right lapel runs over the inner edge of FarArm, 404,490 to 462,880, so Body must list
    /// that sleeve first.
    /// </summary>
    private static Drawing CoatFronts() =>
    [
        Garment("204,458! 150,500 120,640 130,880! 238,880! 240,740 230,600", Coat, "186,560 196,660 180,760"),
        Cloth.Strip("216,440 206,480 214,550 236,650 244,760 238,880", 30, Lacquer) + Ink("212,500 230,640 238,770", 2, Ash),
        Cloth.Strip("392,460 416,498 438,570 464,680 476,780 470,880", 26, Lacquer) + Ink("428,530 460,670 472,790", 2, Ash),
    ];

    /// <summary>
    /// The two cords and the bow's loops meet at 360,712; move that knot and the tassels just below
    /// it must follow.
    /// </summary>
    private static Drawing CoatCord() =>
    [
        Cord("250,680 300,706 360,712|452,676 412,704 360,712|360,712 338,692 332,712 360,712 386,690 390,712 360,712", 6, Washi),
        Motifs.Tassel(Washi).Scaled(1.5).Turned(14).At(354, 716),
        Motifs.Tassel(Washi).Scaled(1.5).Turned(-12).At(368, 716),
    ];

    /// <summary>
    /// Drawn about the origin, so each sleeve can squeeze and turn it before placing it.
    /// </summary>
    private static Drawing Badge() =>
        Dot(0, 0, 33, Washi) + Dot(0, 0, 28, Clear, 2.4, Persimmon) + Calligraphy.Column("宝", 40, Persimmon);
}
