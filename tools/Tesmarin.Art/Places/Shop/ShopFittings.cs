using Tesmarin.Art.Interface;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places.Shop;

/// <summary>What the shop's controls are made of. Each is drawn about its middle.</summary>
internal static class ShopFittings
{
    private const double ShelfPitch = 296;

    /// <summary>One strip of a split curtain, with a white ring at its head for a picture of the goods.</summary>
    public static Drawing Curtain(Pigment dye) =>
    [
        Rect(-42, -250, 94, 512, Sumi.Thin(.35), 6),
        Each([-36, 0, 36], x => Rect(x - 8, -278, 16, 34, dye.Darker(.25), 4, 2)),
        Shape("-48,-252! 0,-250 48,-252! 47,0 50,250! 22,256 -12,250 -48,256! -49,20", Bokashi(dye.Lighter(.08), dye, dye.Darker(.3)), 2.8,
        [
            Rect(-52, 222, 104, 40, Textiles.Waves(dye.Darker(.3), Shell, .8)) + Line("-52,221 52,221", 3, Gold),
            Ink("-34,-150 -38,40 -30,250|38,-120 34,80 40,250", 9, Sumi.Thin(.16)),
            Line("-42,-244 -43,214|42,-244 42,214", 1.4, PaleGold, (6, 5)),
        ]),
        Dot(0, -198, 45, Bokashi(Shell, Washi), 3, Gold),
    ];

    /// <summary>A cabinet of three shelves, lined with dark silk so that the tiers' colours stand out.</summary>
    public static Drawing Shelves() =>
    [
        Rect(-528, -480, 1056, 974, Ornaments.Shadow, 14),
        Box(-514, -470, 1028, 950, Night.Darker(.2) + Textiles.Hemp(Hanada.Thin(.22), 1.8), 3),
        Times(3, row => Shelf().At(0, (row - 1) * ShelfPitch + 116)),
        Each([-522, 496], x => Joinery.Timber(x, -480, 26, 964, Bark, 2.6)),
        Box(-526, -488, 1052, 62, Ornaments.Lacquered(Lacquer), 3,
            Rect(-526, -476, 1052, 38, Textiles.Rings(Gold.Thin(.5), 1.27)) + Line("-526,-478 526,-478|-526,-436 526,-436", 2.4, Gold)),
        (Ornaments.GiltCorner().At(-526, -488) + Ornaments.GiltCorner().Scaled(1, -1).At(-524, 486)).Paired(),
    ];

    public static Drawing PriceTag() =>
    [
        Polygon("-58,-14 -48,-24 54,-24 64,-14 64,35 -58,35", Ornaments.Shadow, 0),
        Polygon("-61,-18 -51,-28 51,-28 61,-18 61,30 -61,30", Bokashi(Shell, Washi, Silk), 2.2, Line("-61,25 61,25", 2, Vermilion)),
        Cord("0,-35 0,-24", 2.4, Vermilion),
        Ornaments.Coin().Scaled(.74).At(-33, -1),
    ];

    private static Drawing Shelf() =>
    [
        Rect(-500, -ShelfPitch + 66, 1000, 90, Fade(Sumi, .75)),
        Rect(-500, -130, 1000, 120, Fade(Gold, 0, .26)),
        Polygon("-470,-20 470,-20 500,4 -500,4", Bokashi(Crimson.Darker(.4), Crimson), 2),
        Joinery.Timber(-500, 4, 1000, 64, Wood.Darker(.3), 2.6),
    ];
}
