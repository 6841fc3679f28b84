/*
 * Describes four glaives as data for Naginata, with a method for each head. Naginata draws the
 * shaft first and then the head, moved so that its origin falls on the guard. In a head,
 * therefore, positive x is blade, and negative x lies back over the shaft, where a sleeve or
 * winding hides the joint. The three metal blades share Edge, and the last head is put together
 * from ManeLock and Dragon.
 */
using static Tesmarin.Art.Figures.Fittings;

namespace Tesmarin.Art.Figures;

/// <summary>
/// The monk's glaives, about the leading hand. Tassels trail toward the butt, to look right levelled or upright.
/// </summary>
internal static class Naginatas
{
    /// <summary>
    /// The number is the spacing of the ornament, which runs from 44 past the butt to 60 short of
    /// the guard: at 110, with Draw's own defaults, windings start at -350, -240, -130, -20 and 90.
    /// Beads are given only to the first two, as the other heads carry tassels.
    /// </summary>
    public static Naginata[] Tiers =>
    [
        new(Oak, Bokashi(Washi, Hemp), () => Ink("0,0 20,.6 46,0", .9, Bark).At(0, Spread(3.5)), 24, BambooHead) { Beads = Wood },
        new("#45414a", WroughtIron, () => Trimmings.Winding(0, 14, Ochre), 110, PlainHead) { Beads = Bark },
        new(Jade, Copper, () => Box(0, -7, 7, 14, Ochre, 1) + Box(10, -7, 3, 14, Shell, .6), 84, WarHead),
        new(Violet.Darker(.3), Gilt, () => Line("0,7 14,-7", 3, Gold) + Dot(20, 0, 1.8, Shell), 26, DragonHead),
    ];

    /// <summary>
    /// The winding is drawn last and runs from -30 to 8, so that it binds the blade's root, at -6,
    /// to the shaft.
    /// </summary>
    private static Drawing BambooHead() =>
    [
        Shape("-6,-6! 60,-10 112,-22 148,-41! 153,-32! 116,-10 62,3 -6,6!", Bokashi("#e6d596", "#b89c52"), 2,
            Line("0,0 61,-3.5 114,-16 150,-36", .8, Bark) + Ink("48,-11 51,-3 50,6|100,-21 104,-13 105,-4", 2.4, Bark)),
        Shape("136,-35! 149,-43 155,-39 154,-32 141,-23!", Washi, 1.6),
        Trimmings.Winding(-30, 8, Washi, 5.5),
    ];

    /// <summary>
    /// The guard comes last, to cover the gap between the sleeve's end at 0 and the blade's root at
    /// 2.
    /// </summary>
    private static Drawing PlainHead() =>
    [
        Edge("2,-6! 60,-9 112,-22 152,-46! 132,-14 94,3 50,7 2,6!", "#a3b1ba", "2,7 56,7 112,-4 152,-44", 9,
            Ink("8,-2 60,-5 110,-17 144,-39", 1, Night)),
        Box(-44, -6.5, 44, 13, WroughtIron, 1.6, Trimmings.Winding(-36, -10, Ochre)),
        Ellipse(0, 0, 4.5, 13, WroughtIron, 1.6),
    ];

    /// <summary>
    /// Guard places its face at x = 24, as for a sword, so moving it by -23 brings it to 1, where
    /// its collar covers the root of the blade.
    /// </summary>
    private static Drawing WarHead() =>
    [
        Edge("2,-7! 60,-11 104,-25! 111,-22! 152,-54! 139,-15 98,7 48,10 2,7!", "#93abc0", "2,8 60,9 116,-3 152,-50", 14,
            Ink("12,-2 54,-4 92,-12", 3, Pine) + Ink("14,2.5 40,2 62,0", 1.2, Night)),
        Box(-64, -6.5, 64, 13, Lacquer, 1.6, Line("-64,0 0,0", 13, Ochre, (2.4, 5))),
        Guard(Contours.Lobed(18, 4, .28), Lacquer, Copper).At(-23, 0),
        Cord("-68,-6 -69,8 -79,16", 2.4, Shell) + Motifs.Tassel(Shell).Scaled(1.2).Turned(62).At(-79, 16),
    ];

    /// <summary>The blade springs from the jaws of a gilt dragon with a mane of white yak hair.</summary>
    private static Drawing DragonHead() =>
    [
        Edge("10,-8! 48,-12 66,-25! 70,-16! 96,-27 108,-40! 114,-33! 134,-44 152,-66! 148,-26 118,3 66,14 10,8!", "#6f80a6",
            "10,10 68,13 124,-4 152,-60", 17,
            Ink("30,-1 66,-3 102,-14", 3.4, Vermilion) + Dot(78, -12, 2.6, Gold, .8) + Dot(116, -24, 2.6, Gold, .8)),
        Box(-84, -6.5, 60, 13, Gilt, 1.6, Line("-84,0 -24,0", 13, Violet, (3, 6))),
        Steps(-52, 44, 16, angle => ManeLock().Turned(angle).At(-18, 1)),
        Dragon(),
        Trimmings.Knot(Violet.Lighter(.15)).Scaled(1.15).Turned(52).At(-84, 4),
    ];

    /// <summary>
    /// Its root is at the origin, so that DragonHead can fan out copies by turning them before it
    /// moves them behind the jaws.
    /// </summary>
    private static Drawing ManeLock() =>
        Shape("0,-7! -16,-9 -30,-3 -46,-9! -36,4 -18,8 0,7!", Shell, 1.4, Ink("-8,0 -22,1 -38,-2", .9, Ash));

    /// <summary>
    /// The outline is notched back to -6,1 for the open mouth. The blade, drawn earlier and
    /// starting at x = 10, shows through that gap, so the two have to be moved together. The horn
    /// goes beneath the head, which hides its base.
    /// </summary>
    private static Drawing Dragon() =>
    [
        Shape("-12,-12! -22,-25! -21,-36! -27,-28! -46,-35! -30,-22! -22,-9!", Gilt, 1.4),
        Shape("-26,-9! -16,-14! -12,-21! -6,-15! 2,-18! 4,-12! 16,-13! 22,-21! 29,-16! 27,-8! 10,-5! -6,1! 8,8! 22,8! 20,15! "
            + "10,15! 4,23! 0,16! -10,22! -11,15! -24,16! -20,8! -30,3! -23,-2!",
            Gilt, 1.7, Ink("-19,-5 -13,1 -16,9|-9,7 0,11 14,12|22,-15 24,-13 22,-11", 1.3, Bark)),
        Polygon("8,-5 11,1 14,-6 17,-1 19,-7 23,3 26,-8", Shell, .7) + Polygon("10,8 13,3 15,8 19,2 21,8", Shell, .7),
        Polygon("-12,-11 2,-8 -7,-4.5", Vermilion, 1),
        Ink("-15,-13 -6,-11 4,-8", 2.2),
        Ink("20,-13 12,-25 0,-26 -6,-34", 1.6, Crimson),
    ];

    /// <summary>
    /// The temper stroke follows the lower, cutting edge and partly overhangs it, so only some of
    /// its width, hardened, whitens the steel. The carving is added after it and stays on top.
    /// </summary>
    private static Drawing Edge(Outline outline, Pigment steel, Strokes temper, double hardened, Drawing carving) =>
        Shape(outline, Bokashi(steel.Darker(.15), steel.Lighter(.25)), 2.1, Ink(temper, hardened, "#ffffff") + carving);
}
