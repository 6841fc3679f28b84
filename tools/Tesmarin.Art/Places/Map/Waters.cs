/*
 * Paints the map's water. Draw turns the line of River into two banks and Coast into a closed bay,
 * paints one sheet of water over both, and masks it with the two shapes, so that river and sea
 * meet without a seam. Boats, islets and compass come after the mask, so the shore does not cut
 * them. Crossings is a drawing of its own, with its bridges placed by hand along River.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The river that the road crosses three times, and the bay that it runs into.</summary>
internal static class Waters
{
    /// <summary>
    /// Crossings repeats this course by hand: its (926, 420) and (904, 626) belong to River's (928,
    /// 420) and (900, 630). If River moves, the bridges must move too.
    /// </summary>
    private static readonly Outline
        River = "960,246 1010,262 950,286 900,312 950,356 928,420 862,474 880,520 "
            + "916,560 900,630 862,690 900,750 912,810 892,880 880,940 900,1010",
        Coast = "690,1090 742,1036 800,1000 826,950 900,930 970,936 1040,950 1130,944 1220,968 "
            + "1320,946 1420,944 1520,972 1640,962 1740,926 1830,936 1930,900";

    public static Drawing Draw()
    {
        // The width grows from 8 at share 0 to about 109 at share 1, which is 112 less 3 from the
        // sine; the sine keeps the banks uneven on the way.
        var (left, right) = Contours.Edges(River.Trace(), share => 8 + 104 * Pow(share, .8) + 7 * Sin(share * 31));
        Outline stream = Contours.Strip(left, right), bay = Contours.Below(Contours.Rough(Coast, 5, 26), 1100);
        Drawing Shore(double width, Pigment pigment) => Rim(stream, width, pigment) + Rim(bay, width * 1.5, pigment);
        var depths = Bokashi((0, Shell), (.12, Asagi), (.45, "#6fa3b8"), (.8, Hanada), (.9, "#35649a"), (1, Night));
        Drawing surface =
        [
            Rect(600, 240, 1330, 850, depths),
            Water.Current(left, right, 150, Shell.Thin(.6), 1.6, .06),
            Water.Current(left, right, 70, Indigo.Thin(.45), 1.5, .07),
            Times(3, Surf),
            Each(Scatter.Over(760, 985, 1170, 100, 120), crest => Wavelet().Scaled(Between(.7, 1.2)).At(crest)),
        ];
        return
        [
            Shore(18, Country.Dust), Shore(3, LandLine),
            surface.Through(Flat(stream, Sumi) + Flat(bay, Sumi)),
            Shipping(), Compass().At(1836, 1002),
        ];
    }

    public static Drawing Crossings() =>
    [
        Bridges.Arched(170, 44, Wood).Scaled(.36).At(926, 420),
        Bridges.Arched(190, 50, Wood.Darker(.15)).Scaled(.42).At(904, 626),
        Bridges.Arched(210, 56).Scaled(.46).At(904, 852),
    ];

    /// <summary>
    /// Skip(5) drops the points up to (900, 930), which keeps the surf off the river's mouth. Ranks
    /// 0 to 2 fade through .9, .57 and .24, so a fourth would fall below zero.
    /// </summary>
    private static Drawing Surf(int rank) =>
        Line(Contours.Rough([.. Coast.Skip(5)], 3, 18), 2, Shell.Thin(.9 - rank * .33), (46, 9)).At(0, 8 + rank * 14);

    private static Drawing Wavelet() =>
        Ink("-22,2 -12,-1 -5,-7! 3,-1 12,-5! 18,0 28,2", 1.9, Shell.Thin(Between(.3, .85)))
            + Ink("-12,6 -4,2 6,6", 1.3, Asagi.Thin(.5));

    private static Drawing Shipping() =>
    [
        Boats.Skiff(Folk.Boatman(Indigo).At(-30, -8)).Scaled(.42).At(884, 716),
        Temple.Torii().Scaled(.34).At(1290, 1026) + Water.Reflection(60, 26, Vermilion).At(1290, 1028),
        Islet(1400, 1046, 84) + Islet(1456, 1056, 44),
        Boats.Ship().Scaled(.33).At(1060, 1056),
        Boats.Ship().Scaled(.24).At(1160, 1030),
        Boats.Ship().Mirrored().Scaled(.28).At(1650, 1058),
        Boats.Skiff(Folk.Boatman(Vermilion).At(-30, -8) + Props.Bale().At(20, -8)).Scaled(.52).At(880, 1020),
    ];

    /// <summary>
    /// Tree and boulder are sized from width, so an islet scales as one: at 84 the tree is drawn at
    /// .22 and raised by 30.
    /// </summary>
    private static Drawing Islet(double x, double y, double width) =>
        (Water.Rings(width * .8, Shell) + Pines.Tree(240, Spread(.4)).Scaled(width / 380).At(0, -width * .36)
            + Rocks.Boulder(width, width * .48)).At(x, y);

    /// <summary>
    /// Index times 90 less 90 gives -90, 0, 90 and 180 degrees, so the order of the characters sets
    /// their places.
    /// </summary>
    private static Drawing Compass() =>
    [
        Dot(2, 3, 50, Night.Thin(.4)),
        Dot(0, 0, 50, Washi, 2) + Dot(0, 0, 45, Clear, 1.4, Vermilion) + Dot(0, 0, 24, Indigo, 1.4),
        Polygon("0,-42 4,-24 -4,-24", Gold, 1).Turned(45).Around(4),
        Motifs.Flower(19, PaleGold, Vermilion, 8, .8),
        Each("北東南西".Index(), quarter =>
            Calligraphy.Column($"{quarter.Item}", 16, quarter.Index == 0 ? Vermilion : Sumi)
                .At(Point.Polar(34, quarter.Index * 90 - 90))),
    ];
}
