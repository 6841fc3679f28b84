/*
 * Draws four crests on lacquer medallions, the plain crest and the program's icons. Each device is
 * a stack of shapes from back to front about the origin; On hands it to Medallion, which cuts it
 * to a circle of radius 38 and lays a gold rim over the cut. The icon has two versions, and
 * ProgramIcon picks one by the size in pixels.
 */
using static Tesmarin.Art.Interface.Ornaments;

namespace Tesmarin.Art.Interface;

/// <summary>The crests of the four sets of gear and the game's own, each about its middle.</summary>
internal static class Emblems
{
    public static IEnumerable<Picture> Pictures =>
    [
        On("emblem-monk", Ochre, Lotus),
        On("emblem-ninja", Indigo, Hood),
        On("emblem-samurai", Crimson.Mix(Vermilion, .4), Helmet),
        On("emblem-ronin", Pine.Mix(Moss, .4), StrawHat),
        Picture.Centred("crest", 48, 48, () => Motifs.Crest(22, Gold)),
        Picture.Centred("window-icon", 192, 192, WindowIcon),
    ];

    /// <summary>
    /// A device may run past the medallion, as the hood does at y = 40, since the overhang is cut
    /// off.
    /// </summary>
    private static Picture On(string name, Pigment ground, Func<Drawing> device) =>
        Picture.Centred(name, 96, 96, () => Medallion(Lacquered(ground), device()));

    private static Drawing Lotus()
    {
        // The petal's base lies at the origin, so that turning fans the petals about it.
        var petal = Shape("0,0! -8,-10 -7,-22 0,-33! 7,-22 8,-10", Bokashi(Sakura, Shell, Shell), 1.7,
            Ink("0,-5 0,-22", 1, Vermilion));
        // Rings count down from 2, so the low petals come first and the upright ones cover them:
        // ring 2 is .73 in size and turned by 68 degrees, ring 1 is .89 and turned by 34.
        return
        [
            Dot(0, -32, 4, Bark, 1.1).Around(22),
            Steps(2, 0, -1, ring => petal.Scaled(1.05 - ring * .16).Turned(ring * 34).Paired()).At(0, 14),
        ];
    }

    /// <summary>
    /// Eye and brow are given for the right side and paired. The loose ends at the side precede the
    /// hood, which hides where they start.
    /// </summary>
    private static Drawing Hood() =>
    [
        Dot(0, -2, 32, Bokashi(Shell, PaleGold)),
        Shape("14,-18! 24,-25 35,-21! 26,-18! 34,-9! 24,-10", Sumi, 1),
        Shape("0,-28 15,-22 20,-6 17,12! 28,22 34,40! -34,40! -28,22 -17,12! -20,-6 -15,-22",
            Bokashi(Lacquer.Lighter(.14), Sumi), 1.6),
        Shape("-16,-11! 0,-8 16,-11! 14,0! 0,-1 -14,0!", Skin, 1),
        (Flat("3,-4! 8,-7 14,-8! 10,-3", Sumi) + Ink("2,-7 14,-11", 2)).Paired(),
        Ink("-15,6 0,12 15,5|-14,15 2,22 18,16|-16,-16 0,-15 16,-17", 1.3, Hanada),
    ];

    /// <summary>
    /// Each further row of the neck guard is .12 narrower and 6 higher, and overlaps the one
    /// before. The bowl comes after them and covers their top.
    /// </summary>
    private static Drawing Helmet() =>
    [
        Times(3, row =>
            Shape("-19,0! 19,0! 25,9! 0,6 -25,9!", Night, 1.4, Line("-23,7 0,4 23,7", 2.4, Shell, (2, 2)))
                .Scaled(1.24 - row * .12, 1).At(0, 17 - row * 6)),
        Shape("-12,6! 12,6! 11,22 0,30! -11,22", Sumi, 1),
        Shape("-20,7! -17,-8 0,-17 17,-8 20,7! 0,12", Bokashi("#5d5e72", Sumi), 1.8, Ink("-20,5 0,10 20,5", 2.4, Gold)),
        Shape("17,2! 28,-4! 29,11! 19,11!", Shell, 1.4).Paired(),
        Shape("2,3! 13,-6 18,-18 25,-27! 19,-26! 17,-33! 11,-21 8,-9 0,-3!", Gilt, 1.3).Paired(),
        Motifs.Flower(6, PaleGold, Crimson, 5, .8).At(0, 1),
    ];

    /// <summary>
    /// The ribs aim at y = 9, beyond the brim's edge, and are cut to the hat's outline. The tilt
    /// belongs to the hat alone; face and robe stay upright.
    /// </summary>
    private static Drawing StrawHat() =>
    [
        Shape("-12,0! 12,0! 10,14 0,21 -10,14", Skin, 1.5, Rect(-14, 0, 28, 11, Sumi.Thin(.7)) + Ink("-4,15 4,14.5", 1.6)),
        Shape("-11,17! 0,27! 11,17! 30,28! 20,42! -20,42! -30,28!", Night, 1.5, Ink("-11,18 4,34|11,18 0,28", 2.6, Shell)),
        Ink("2,15 14,13 25,17", 1.6, PaleGold),
        Shape("0,-26! 16,-12 35,2! 0,8 -35,2! -16,-12", Bokashi(PaleGold, Gold, Ochre).Across, 2,
            Steps(-30, 30, 7.5, x => Ink([(0, -26), (x, 9)], 1, Bark)) + Ink("-20,-8 0,-5 20,-8", 1.6, Bark)).Turned(-7),
    ];

    /// <summary>The program's icon, drawn as the window's at the given size in pixels.</summary>
    public static Picture ProgramIcon(int pixels) =>
        Picture.Centred($"program-icon-{pixels}", 192, 192, pixels < 48 ? SmallIcon : WindowIcon);

    /// <summary>
    /// Serves the window and program icons from 48 pixels up: 32 gives SmallIcon, 48 gives this.
    /// Both are drawn on the same 192 units, whatever the pixel size.
    /// </summary>
    private static Drawing WindowIcon() =>
    [
        Rect(-92, -92, 184, 184, Textiles.Waves(Indigo, Hanada, 1.1) + Fade(Night, .1, .9), 36, 5),
        Rect(-84, -84, 168, 168, Clear, 29, 3, Gold),
        Motifs.Crest(72, PaleGold.Mix(Gold, .4), Lacquered(Vermilion)),
    ];

    /// <summary>
    /// At a few pixels the waves turn to noise and the gold rim to a smear: a plain ground, and the crest alone on it.
    /// </summary>
    private static Drawing SmallIcon() =>
    [
        Rect(-94, -94, 188, 188, Bokashi(Indigo.Lighter(.1), Night), 34, 9),
        Motifs.Crest(70, PaleGold.Mix(Gold, .3), Vermilion),
    ];
}
