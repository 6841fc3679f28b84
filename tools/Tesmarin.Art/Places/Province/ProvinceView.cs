/*
 * Assembles the full-screen picture of the province that ProvinceAlbum lists under the name
 * province. The backdrop and the ground come from ProvinceDistance and ProvinceGround, and the
 * methods here add what stands on them, working towards the viewer. Everything is set down in
 * screen coordinates, which must agree with the river, roads and hills of the ground: the bridge,
 * for one, spans the banks near x 905. Bends, blossom and petals involve chance, so a redrawn
 * picture is the same only under the same seed.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The province as the hero sees it every day, without the five places that he can enter.</summary>
internal static class ProvinceView
{
    public static Drawing Draw() =>
        [ProvinceDistance.Draw(), ProvinceGround.Draw(), Hamlet(), Woods(), Town(), Crossing(), Life(), Foreground()];

    /// <summary>
    /// The huts' scales were set by hand to suit their heights, .26 at y 516 and .34 at y 530, so a
    /// hut that moves needs a new one.
    /// </summary>
    private static Drawing Hamlet() =>
    [
        Cedars.Grove(60, 10, 34).At(560, 506),
        Each([(506, 520, .3), (640, 516, .26), (586, 530, .34)], ((double X, double Y, double Size) hut) =>
            Houses.Hut().Scaled(hut.Size).At(hut.X, hut.Y)),
        Pines.Tree(62, .3).At(700, 514),
        Temple.Torii(line: 3).Scaled(.2).At(900, 480),
        Willows.Tree(84).At(968, 590),
    ];

    /// <summary>
    /// Trees are not sorted by height on the screen: where two overlap, the later entry is in
    /// front.
    /// </summary>
    private static Drawing Woods() =>
    [
        Bamboo.Thicket(110, 230).At(110, 620),
        Cedars.Grove(80, 9, 120).At(390, 590),
        Cherries.Tree(140).At(504, 690),
        Pines.Tree(250, .2).At(40, 730),
        Pines.Tree(104, -.2).At(1056, 520),
        Cherries.Tree(104).At(1030, 668),
        Cherries.Tree(96).At(1530, 530),
        Pines.Tree(96, .3).At(1440, 640),
        Cherries.Tree(84).At(1352, 694),
        Cedars.Grove(120, 14, 130).At(1760, 610),
        Pines.Tree(270, -.16).At(1890, 722),
    ];

    /// <summary>
    /// The cast reads the text as three points. A bare string is a sequence of characters and would
    /// hand those to the lambda instead.
    /// </summary>
    private static Drawing Town() =>
    [
        Cherries.Tree(170).At(1860, 930),
        Props.Fence(200, 36).At(1440, 950),
        Houses.Storehouse().Scaled(.72).At(1724, 976),
        Each((Outline)"1592,966 1636,964 1614,946", bale => Props.Bale().Scaled(.86).At(bale)),
    ];

    /// <summary>
    /// Walkers are handed to the bridge as its crossing, in the bridge's own coordinates, so a
    /// single At carries arch and people together. The cargo of the near skiff likewise takes its
    /// scale of 1.1 from the boat.
    /// </summary>
    private static Drawing Crossing() =>
    [
        Boats.Skiff(Folk.Boatman(Ochre).At(-40, -8)).Scaled(.45).Mirrored().At(858, 636),
        Water.Reflection(230, 60, Vermilion.Thin(.3)).At(905, 846),
        Bridges.Arched(160, 50, crossing: OnBridge(Folk.Lady(Violet), -56) + OnBridge(Folk.Porter(Indigo).Mirrored(), 44))
            .At(905, 800),
        Water.Ripples(800, 990, 220, 22, 14, Shell.Thin(.7)),
        Boats.Skiff(Folk.Boatman(Crimson).At(-48, -8) + Props.Bale().Scaled(.8).At(6, -6) + Props.Barrel().Scaled(.8).At(42, -6))
            .Scaled(1.1).At(912, 990),
    ];

    /// <summary>
    /// The deck curves, so its height is looked up for each x with the same 160 and 50 that shape
    /// the arch; change them in both places.
    /// </summary>
    private static Drawing OnBridge(Drawing walker, double x) => walker.At(x, Bridges.Deck(x, 160, 50));

    /// <summary>
    /// The cranes carry their own .24, which is multiplied by the scale for their place. At y 1046
    /// that is (1046 - 380) / 420 = 1.59, capped to 1.16, so the crane ends at about .28. Entries
    /// must lie below y 380, where the scale reaches zero.
    /// </summary>
    private static Drawing Life()
    {
        (Drawing Figure, Point Place)[] living =
        [
            (Folk.Farmer(Indigo), (610, 590)), (Folk.Farmer(Crimson).Mirrored(), (664, 640)),
            (Folk.Samurai(Hanada), (1250, 730)), (Folk.Traveller(Crimson), (1690, 1018)), (Folk.Porter(Ochre), (60, 812)),
            (Folk.Traveller(Indigo).Mirrored(), (1850, 770)), (Folk.Lady(Crimson, Indigo), (1096, 872)),
            (Folk.Farmer(Hanada), (110, 930)), (Folk.Farmer(Crimson), (196, 964)), (Folk.Farmer(Indigo).Mirrored(), (262, 900)),
            (Cranes.Feeding().Scaled(.24), (236, 1046)), (Cranes.Watching().Mirrored().Scaled(.24), (322, 1020)),
            (Folk.Samurai(Violet).Mirrored(), (1524, 1004)), (Folk.Porter(Hanada).Mirrored(), (1840, 984)),
        ];

        // They grow with their nearness, as the buildings do.
        return Each(living, one => one.Figure.Scaled(Min(1.16, (one.Place.Y - 380) / 420)).At(one.Place));
    }

    /// <summary>
    /// The pads are wide on purpose of place: all three lie beyond y 1000 in the right-hand corner,
    /// and the bough fills the upper left after them.
    /// </summary>
    private static Drawing Foreground() =>
    [
        Rocks.Boulder(90, 56).At(1072, 1050), Rocks.Boulder(54, 30).At(1026, 1066), Rocks.Boulder(60, 36).At(778, 930),
        Each((Outline)"736,1090 772,1030 1120,1096", root => Grasses.Reeds(100).At(root)),
        Each([(1690, 1076, 190), (1880, 1020, 200), (1820, 1074, 240)], ((double X, double Y, double Width) pad) =>
            Pines.Pad(pad.Width).At(pad.X, pad.Y)),
        Each((Outline)"10,1100 70,1110", root => Grasses.Susuki(150).At(root)),
        CherryBough(),
    ];

    private static Drawing CherryBough()
    {
        // One list feeds the pale blossom, the limbs and the clear blossom, which keeps flowers
        // and wood together.
        Outline[] twigs =
            ["90,160 150,206 200,214 262,256", "200,142 290,170 350,164 420,190", "10,180 40,236 96,282",
                "150,150 230,108 330,104"];
        // Tinting is applied to the whole pale layer at once, before the limbs are added, so the
        // wood keeps its own colour. The type written for twig turns the two added strings into
        // outlines.
        return
        [
            Each(twigs, twig => Each(Bunches(twig), bunch => Cherries.Blossom(46, 28, 10).At(bunch)))
                .Tinted(Sakura.Darker(.1).Thin(.55)),
            Each(twigs, twig => Boughs.Limb(twig, 12, 3)),
            Boughs.Limb("-30,196 60,164 130,160 200,140 290,132 400,110 490,122", 38, 4),
            Each([.. twigs, "0,120 90,116 190,108", "330,112 410,122 500,126"], (Outline twig) =>
                Each(Bunches(twig), bunch => Cherries.Blossom(30, 17, 11).At(bunch))),
            Each(Scatter.Over(60, 200, 560, 190, 26), petal => Cherries.Petal().Scaled(.7).At(petal)),
        ];

        // Yields four points per twig, from a quarter of the way to the tip, leaving the stretch
        // next to the bough bare. Chance moves each one, and every enumeration draws new offsets.
        static IEnumerable<Point> Bunches(Outline twig) =>
            Enumerable.Range(1, 4).Select(i => Scatter.PartWay(twig.Trace(), i / 4.0) + (Spread(12), Spread(16)));
    }
}
