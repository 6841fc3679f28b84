/*
 * Draws the shop's curtain, cabinet, price tag and empty purse, each centred on the origin and
 * sized for the frame that ShopAlbum gives it. The cabinet's shadow, for one, reaches 494 below
 * the middle in a frame with 495 to spare, so anything enlarged here needs its frame checked as
 * well. Shelves builds its tiers by repeating Shelf, which in turn hangs a row of Swag.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Interface;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>What the shop's controls are made of. Each is drawn about its middle.</summary>
internal static class ShopFittings
{
    /// <summary>
    /// Distance from one tier to the next. With the offset of -180 the rows fall at -180, 110 and
    /// 400, and since a shelf's timber ends 68 below its row, the lowest ends at 468, exactly where
    /// the base box begins. Another pitch would open a gap there or overlap the base.
    /// </summary>
    private const double ShelfPitch = 290;

    /// <summary>One strip of a split curtain, with a white ring at its head for a picture of the goods.</summary>
    public static Drawing Curtain(Pigment dye) =>
    [
        Rect(-42, -250, 94, 512, Sumi.Thin(.35), 6),
        Each([-36, 0, 36], x => Rect(x - 8, -278, 16, 34, dye.Darker(.25), 4, 2)),
        Shape("-48,-252! 0,-250 48,-252! 47,0 50,250! 22,256 -12,250 -48,256! -49,20",
            Bokashi(dye.Lighter(.08), dye, dye.Darker(.3)), 2.8,
        [
            Rect(-52, 222, 104, 40, Textiles.Waves(dye.Darker(.3), Shell, .8)) + Line("-52,221 52,221", 3, Gold),
            Ink("-34,-150 -38,40 -30,250|38,-120 34,80 40,250", 9, Sumi.Thin(.16)),
            Line("-44,-252 -45,220|43,-252 44,220|-48,-247 48,-247", 4, Gilt),
        ]),
        Dot(0, -198, 45, Bokashi(Shell, Washi), 3, Gold),
    ];

    /// <summary>A cabinet of three shelves, lined with dark silk so that the tiers' colours stand out.</summary>
    public static Drawing Shelves() =>
    [
        Rect(-528, -480, 1056, 974, Ornaments.Shadow, 14),
        Box(-514, -470, 1028, 950, Night.Darker(.2) + Textiles.Hemp(Hanada.Thin(.22), 1.8), 3),
        Times(3, row => Shelf().At(0, row * ShelfPitch - 180)),
        Box(-522, 468, 1044, 18, Lacquer, 2.4, Line("-522,476 522,476", 2.4, Gold)),
        Each([-522, 496], x => Joinery.Timber(x, -480, 26, 964, Bark, 2.6)),
        Box(-526, -488, 1052, 62, Lacquered(Lacquer), 3,
            Rect(-526, -476, 1052, 38, Textiles.Rings(Gold.Thin(.5), 1.27))
                + Line("-526,-478 526,-478|-526,-436 526,-436", 2.4, Gold)),
        (Ornaments.GiltCorner().At(-526, -488) + Ornaments.GiltCorner().Scaled(.7, -.7).At(-524, 486)).Paired(),
    ];

    /// <summary>
    /// The shadow is the tag's shape moved about 3 right and 4 down. The coin sits at the left,
    /// which leaves the right half blank. With the cord's top at -35 and the shadow's foot at 35,
    /// there is little room left in the frame's height of 76.
    /// </summary>
    public static Drawing PriceTag() =>
    [
        Polygon("-58,-14 -48,-24 54,-24 64,-14 64,35 -58,35", Ornaments.Shadow, 0),
        Polygon("-61,-18 -51,-28 51,-28 61,-18 61,30 -61,30", Bokashi(Shell, Washi, Silk), 2.2,
            Line("-61,25 61,25", 2, Vermilion)),
        Cord("0,-35 0,-24", 2.4, Vermilion),
        Ornaments.Coin().Scaled(.74).At(-33, -1),
    ];

    /// <summary>Slack and open, with a moth leaving it and the last coin beside it.</summary>
    public static Drawing EmptyPurse() =>
    [
        Props.Shade(130).At(0, 78),
        Portraiture.Garment("-16,-14! -60,6 -104,40 -112,72 -50,84 20,82 56,62 44,20 28,-6!",
            Indigo + Textiles.Hemp(Asagi.Thin(.6), .9), "-8,0 -44,30 -72,66|10,0 0,40! -22,72|24,8 34,40 26,70"),
        Shape("-18,-8! -36,-40! -12,-52 22,-50 56,-28! 30,0!", Indigo, 3.4,
            Ellipse(0, 0, 40, 12, Crimson.Darker(.3), 2.4).Turned(9).At(10, -38)),
        Cord("-20,-10 6,0 32,-2 62,14 74,44|32,-2 48,24 50,46", 4, Vermilion) + Motifs.Tassel(Vermilion).At(74, 44),
        Ornaments.Coin().Scaled(.9, .5).At(116, 74),
        Line("14,-42 30,-72 56,-60 76,-66", 1.8, Bark, (4, 6)),
        (Shape("0,0! 12,-20 30,-18 24,2! 22,16 8,16", Silk, 1.8, Dot(19, -9, 4, Bark)).Paired() + Ellipse(0, 2, 4, 13, Bark)
            + Ink("1,-10 4,-20 10,-25", 1.6).Paired()).Turned(34).At(104, -68),
    ];

    /// <summary>
    /// Swags start every 162 from -486 to 324, and each is 162 wide, so the last ends at 486. The
    /// tassels run one step further, to cover every join and both outer ends. The hangings reach
    /// above the tier's own space and, as tiers are painted downward, lap over the timber of the
    /// shelf above.
    /// </summary>
    private static Drawing Shelf() =>
    [
        Rect(-500, -250, 1000, 130, Fade(Sumi, .8)),
        Steps(-486, 324, 162, x => Swag().At(x, -222)),
        Steps(-486, 486, 162, x => Motifs.Tassel(Gold).Scaled(1, 1.2).At(x, -208)),
        Rect(-500, -130, 1000, 120, Fade(Gold, 0, .26)),
        Polygon("-470,-20 470,-20 500,4 -500,4", Bokashi(Crimson.Darker(.4), Crimson), 2),
        Joinery.Timber(-500, 4, 1000, 64, Wood.Darker(.3), 2.6),
    ];

    /// <summary>
    /// Hangs from its top left corner. The cloth overshoots its width of 162 by 4 at either side,
    /// so neighbours overlap and show no gap.
    /// </summary>
    private static Drawing Swag() =>
        Shape("-4,-30! 166,-30! 162,12! 124,32 81,38 38,32 0,12!", Bokashi(Crimson.Darker(.6), Crimson), 2,
            Ink("2,6 40,20 81,24 122,20 160,6|4,0 50,8 110,8 158,0", 2.2, Sumi.Thin(.6))
                + Line("0,10 38,30 81,36 124,30 162,10", 3, Gold));
}
