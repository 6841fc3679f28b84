/*
 * Paints the province onto one screen, from the sky down to the blossom that hangs into the view.
 * Draw lays the distance and the lowland first and then this class's own groups, so anything
 * standing on the ground must come after them. Unlike the landmarks, which are built about an
 * origin, the groups place their parts at screen coordinates, where a larger y is nearer to the
 * viewer. Size follows from that: huts and figures lower on the screen are drawn larger, so a part
 * that is moved up or down needs a new scale too.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places.Province;

/// <summary>The province as the hero sees it every day, without the five places that he can enter.</summary>
internal static class Landscape
{
    /// <summary>
    /// As a member of the class it takes precedence over an imported colour of the same name, here
    /// for the lady on the bridge and one samurai.
    /// </summary>
    private static readonly Pigment Violet = "#6a4a8c";

    /// <summary>
    /// The order is the depth: the foreground has to stay last, since its reeds and blossom overlap
    /// what lies behind them.
    /// </summary>
    public static Drawing Draw() => [Distance.Draw(), Lowland.Draw(), Hamlet(), Woods(), Town(), Crossing(), People(), Foreground()];

    /// <summary>
    /// The written-out type of hut makes the bare tuples doubles and names their members; without
    /// it hut.X would not compile. The huts grow from .26 at y 516 to .34 at y 530.
    /// </summary>
    private static Drawing Hamlet() =>
    [
        Cedars.Grove(60, 10, 34).At(560, 506),
        Each([(506, 520, .3), (640, 516, .26), (586, 530, .34)], ((double X, double Y, double Size) hut) => Houses.Hut().Scaled(hut.Size).At(hut.X, hut.Y)),
        Pines.Tree(62, .3).At(700, 514),
        Temple.Torii(line: 3).Scaled(.2).At(900, 480),
        Each(Scatter.Clumps("540,662 650,676 734,632 726,560", 26, 4, 70), shrub => Pines.Pad(Between(18, 32), Moss.Darker(.15)).At(shrub)),
        Broadleaves.Willow(84).At(968, 590),
    ];

    private static Drawing Woods() =>
    [
        Bamboo.Thicket(110, 230).At(110, 620),
        Cedars.Grove(80, 9, 120).At(390, 590),
        Broadleaves.Cherry(140).At(492, 700),
        Pines.Tree(250, .2).At(40, 730),
        Pines.Tree(104, -.2).At(1056, 520),
        Broadleaves.Cherry(104).At(1030, 668),
        Broadleaves.Cherry(96).At(1530, 530),
        Pines.Tree(96, .3).At(1440, 640),
        Broadleaves.Cherry(84).At(1352, 694),
        Cedars.Grove(120, 14, 130).At(1760, 610),
        Pines.Tree(270, -.16).At(1890, 722),
    ];

    private static Drawing Town() =>
    [
        Broadleaves.Cherry(170).At(1860, 930),
        Props.Fence(200, 36).At(1440, 950),
        Houses.Storehouse().Scaled(.8).At(1720, 968),
        Each([(1592, 966), (1636, 964), (1614, 946)], ((double X, double Y) bale) => Props.Bale().Scaled(.86).At(bale.X, bale.Y)),
    ];

    /// <summary>
    /// The reflection is listed before the bridge at the same x, so that the arch and its walkers
    /// lie over it. The far skiff at y 636 is scaled to .45, the near one at y 990 to 1.1.
    /// </summary>
    private static Drawing Crossing() =>
    [
        Boats.Skiff(Folk.Boatman(Ochre).At(-40, -8)).Scaled(.45).Mirrored().At(858, 636),
        Water.Reflection(230, 60, Vermilion.Thin(.3)).At(905, 846),
        Bridges.Arched(160, 50, crossing: OnBridge(Folk.Lady(Violet), -56) + OnBridge(Folk.Porter(Indigo).Mirrored(), 44)).At(905, 800),
        Water.Ripples(800, 990, 220, 22, 14, Shell.Thin(.7)),
        Boats.Skiff(Folk.Boatman(Crimson).At(-48, -8) + Props.Bale().Scaled(.8).At(6, -6) + Props.Barrel().Scaled(.8).At(42, -6)).Scaled(1.1).At(912, 990),
    ];

    /// <summary>
    /// Asks the deck for its height at x, so that the walker's feet follow the arch. The 160 and 50
    /// must equal those given to Bridges.Arched, or the walkers would float or sink; x counts from
    /// the middle of the bridge.
    /// </summary>
    private static Drawing OnBridge(Drawing walker, double x) => walker.At(x, Bridges.Deck(x, 160, 50));

    /// <summary>
    /// Scale is (y - 380) / 420, capped at 1.16: a farmer at y 590 gets .5, and anyone below about
    /// y 867 gets the full 1.16. A place at y 380 or above would give zero or less, so figures must
    /// stay lower than that.
    /// </summary>
    private static Drawing People()
    {
        (Drawing Figure, Point Place)[] people =
        [
            (Folk.Farmer(Indigo), (610, 590)), (Folk.Farmer(Crimson).Mirrored(), (676, 612)),
            (Folk.Spearman(Crimson), (1134, 676)), (Folk.Spearman(Crimson).Mirrored(), (1204, 676)),
            (Folk.Samurai(Hanada), (1250, 730)), (Folk.Traveller(Moss), (470, 736)), (Folk.Porter(Ochre), (84, 808)),
            (Folk.Traveller(Indigo).Mirrored(), (1850, 770)), (Folk.Lady(Crimson, Indigo), (1096, 872)),
            (Folk.Farmer(Hanada), (110, 930)), (Folk.Farmer(Crimson), (196, 964)), (Folk.Farmer(Indigo).Mirrored(), (262, 900)),
            (Folk.Samurai(Violet).Mirrored(), (1524, 1004)), (Folk.Porter(Hanada).Mirrored(), (1840, 984)),
        ];

        // They grow with their nearness, as the buildings do.
        return Each(people, person => person.Figure.Scaled(Min(1.16, (person.Place.Y - 380) / 420)).At(person.Place));
    }

    private static Drawing Foreground() =>
    [
        Rocks.Boulder(90, 56).At(1072, 1050), Rocks.Boulder(54, 30).At(1026, 1066), Rocks.Boulder(60, 36).At(778, 930),
        Each([(736, 1090), (772, 1030), (1120, 1096)], ((double X, double Y) root) => Grasses.Reeds(100).At(root.X, root.Y)),
        Each([(1690, 1076, 190), (1880, 1020, 200), (1820, 1074, 240)], ((double X, double Y, double Width) pad) => Pines.Pad(pad.Width).At(pad.X, pad.Y)),
        Each([(10, 1100), (70, 1110)], ((double X, double Y) root) => Grasses.Susuki(150).At(root.X, root.Y)),
        CherryBough(),
    ];

    /// <summary>
    /// Blossom goes on twice, as a pale tinted mass behind the wood and as smaller, clearer bunches
    /// before it, which gives the bough its depth.
    /// </summary>
    private static Drawing CherryBough()
    {
        // Shared by both layers of blossom and by the limbs, so that a changed twig keeps its
        // flowers.
        Outline[] twigs = ["90,160 150,206 200,214 262,256", "200,142 290,170 350,164 420,190", "10,180 40,236 96,282", "150,150 230,108 330,104"];
        // Each call of Bunches scatters anew, so the front bunches do not sit exactly on the pale
        // ones. The two outlines added for the front layer lie along the main bough and get no
        // limb of their own.
        return
        [
            Each(twigs, twig => Each(Bunches(twig), bunch => Broadleaves.Blossom(46, 28, 10).At(bunch))).Tinted(Sakura.Darker(.1).Thin(.55)),
            Each(twigs, twig => Boughs.Limb(twig, 12, 3)),
            Boughs.Limb("-30,196 60,164 130,160 200,140 290,132 400,110 490,122", 38, 4),
            Each([.. twigs, "0,120 90,116 190,108", "330,112 410,122 500,126"], (Outline twig) => Each(Bunches(twig), bunch => Broadleaves.Blossom(30, 17, 11).At(bunch))),
            Each(Scatter.Over(60, 200, 560, 190, 26), petal => Flat("-4,0! 0,-2.6 4,-1 3,2", Sakura.Lighter(.4)).Turned(Spread(180)).At(petal)),
        ];

        // Four points at 1/4, 1/2, 3/4 and the tip of the twig, each nudged by chance. Dividing by
        // 4.0 matters: whole numbers would give 0, 0, 0 and 1.
        static IEnumerable<Point> Bunches(Outline twig) =>
            Enumerable.Range(1, 4).Select(i => Scatter.PartWay(twig.Trace(), i / 4.0) + (Spread(12), Spread(16)));
    }
}
