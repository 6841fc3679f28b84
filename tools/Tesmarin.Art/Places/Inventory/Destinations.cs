/*
 * Offers four pictures, each holding a function that draws it about the origin. Three are
 * medallions: one blank, one with the hero's head and shoulders, one with a chest; the fourth is a
 * bare gilt arrow. InventoryAlbum takes them in through Pictures.
 */
using Tesmarin.Art.Figures;
using static Tesmarin.Art.Interface.Ornaments;

namespace Tesmarin.Art.Places;

/// <summary>
/// The signs that spell "put on" and "take off", each about its middle: the item, an arrow, and the hero or his chest.
/// </summary>
internal static class Destinations
{
    /// <summary>
    /// The darkened arrow comes first, so it lies beneath as a shadow. It reaches 54 + 2 = 58
    /// across and 36 + 4 = 40 down, just within half of 120 by 84.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Centred("pictogram-blank", 96, 96, () => Medallion(Bokashi(Shell, Washi), [])),
        Picture.Centred("pictogram-hero", 96, 96, () => Medallion(Bokashi(Asagi, Shell), Hero())),
        Picture.Centred("pictogram-bag", 96, 96, () => Medallion(Bokashi(Asagi, Shell), Chest())),
        Picture.Centred("gilt-arrow", 120, 84, () => Arrow().Tinted(Sumi).Faded(.4).At(2, 4) + Arrow()),
    ];

    private static Drawing Hero()
    {
        var shoulders = Shape("-90,60! -70,14 -26,-8! 22,-4! 64,14 84,60!", Indigo, 2.4, Line("-28,-8 6,30 24,-4", 9, Shell));
        // The foot of the shoulders lands at 60 * .43 + 22 = 47.8, just inside the half height of
        // 48.
        return (shoulders + Heads.Bare(Faces.Hero, Expression.Calm)).Scaled(.43).At(-1, 22);
    }

    private static Drawing Chest() =>
    [
        Polygon("-24,-6 -20,-30 20,-30 24,-6", Crimson + Textiles.Rings(Gold, .3), 2),
        Polygon("-27,0 -24,-8 24,-8 27,0", Sumi, 1.6),
        Box(-27, 0, 54, 26, Sheen(Wood), 2),
        Polygon("27,14 27,26 15,26 15,21 22,21 22,14", Lacquer, 1).Paired(),
        Dot(0, 8, 6, Gilt, 1.2) + Rect(-1, 6, 2, 5, Sumi),
    ];

    private static Drawing Arrow() =>
        Shape("54,0! 30,-14 8,-36! 10,-13! -22,-12 -52,-19! -42,0! -52,19! -22,12 10,13! 8,36! 30,14",
            Bokashi(Shell, PaleGold, Gold), 2.6, ink: Crimson.Darker(.5));
}
