/*
 * Composes the court scene from back to front: gold screens, the view outside, the frame of the
 * hall, the floor, the keepsakes, the people and loose petals. The view is clipped to the open
 * middle, and pillars and floor are then laid over its cut edges. Nearly everything is in page
 * coordinates and arranged about the ruler at x 960, so moving him means moving the dais, the sun
 * and the gap in the petals.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>
/// The ending: the hero holds court with the province at his back, and the bamboo sword in the place of honour.
/// </summary>
internal static class Enthronement
{
    /// <summary>
    /// Centred on x 960 like the ruler, and close to the sun at (964, 330), so the lines of the
    /// mats lead towards him.
    /// </summary>
    private static readonly Perspective Room = new((960, 330), 1400);

    /// <summary>
    /// The view's sides at 400 and 1520 fall within the pillars, at 380 to 420 and 1500 to 1540,
    /// and its foot at 670 lies under the dais, which starts at 660. Petals within 110 of x 960 are
    /// dropped to keep the ruler clear.
    /// </summary>
    public static Drawing Draw() =>
    [
        Panels(), View().Inside(Contours.Rectangle(400, 0, 1120, 670)), Walls(), Floor(), Keepsakes(),
        Courtiers.Ruler().Scaled(1.14).At(960, 724),
        Courtiers.Retainer(Faces.Veteran, Hanada, Lacquer.Lighter(.12)).Scaled(1.08).At(200, 1050),
        Courtiers.Retainer(Faces.Rival, Moss, Crimson).Mirrored().Scaled(1.08).At(1720, 1050),
        Each(Scatter.Over(380, 130, 1160, 480, 46).Where(petal => Abs(petal.X - 960) > 110), petal => Cherries.Petal().At(petal)),
    ];

    private static Drawing View() =>
    [
        Sky.Wiped(560, (0, Indigo), (.25, Hanada), (.55, "#f3e2bc"), (1, Peach)),
        Sky.Sun(190).At(964, 330),
        Mountain.Great().Scaled(.62).At(1330, 540),
        Mist.Band(380, 40, Sakura).At(300, 196),
        Birds.Skein("1400,230 1310,196 1210,200", 5, .7, Shell),
        Hills.Ridge("380,480 480,456 620,510 800,540 1200,545 1560,520", 672, "#5f8f84", Leaf, 18),
        Steps(420, 1540, 86, x => Cherries.Tree(Between(90, 130)).At(x, 660 + Spread(14))),
        Joinery.Railing(1140, 76, 8, Vermilion).At(390, 664),
    ];

    private static Drawing Panels() =>
    [
        Interior.GoldScreen(-10, 90, 600, 574, 1, Pines.Tree(400, .16).At(150, 470) + Sea(600)),
        Interior.GoldScreen(1520, 90, 600, 574, 1, Cherries.Tree(330).At(300, 420) + Sea(600)),
    ];

    /// <summary>
    /// The blinds start at 422, 781 and 1140; each is 357 wide, so the last ends at 1497, just
    /// short of the pillar at 1500.
    /// </summary>
    private static Drawing Walls() =>
    [
        Each([380, 1500], x => Joinery.Pillar(x, 0, 40, 668, Lacquer.Lighter(.08))),
        Times(3, bay => Interior.Blind(422 + bay * 359, 30, 357, 66)),
        Joinery.Timber(0, 0, 1920, 40, Lacquer.Lighter(.06)),
        Each([0, 1520], x => Banners.CampCurtain(400, 130, 1, Violet, Shell).At(x, 30)),
    ];

    /// <summary>
    /// Wave points are shares of width, but heights are fixed. The filling goes down to 580, past
    /// the screen's 574, so no gap shows at the foot.
    /// </summary>
    private static Drawing Sea(double width) =>
        Shape(Contours.Below([(0, 380), (width * .25, 350), (width * .55, 400), (width * .8, 366), (width, 390)], 580),
            Textiles.Waves(Night, Hanada, 1.2), 2);

    /// <summary>
    /// The mats come first and the dais stands on them. Its front board, from 786 to 824, covers
    /// both the edge of the dais top at 790 and the start of the shadow at 820.
    /// </summary>
    private static Drawing Floor() =>
    [
        Room.Level(1080, Interior.Tatami(-700, 0, 3320, 1200)),
        Polygon("0,660 1920,660 1920,790 0,790", Bokashi(Leaf.Mix(Washi, .3), Leaf.Mix(Washi, .6)), 2,
            Steps(664, 790, 5, y => Rect(0, y, 1920, 1, Moss.Thin(.2)))),
        Rect(0, 820, 1920, 40, Fade(Night, .35)),
        Box(-10, 786, 1940, 38, Lacquer, 2.4, Steps(60, 1900, 200, x => Motifs.Crest(13, Gold).At(x, 805))),
        Polygon("590,676 1330,676 1390,746 530,746", Bokashi(Leaf, Washi), 2.4),
        Box(530, 746, 860, 30, Textiles.Stripes(9, 0, Vermilion, Shell, Moss, Gold, Indigo, Shell), 2.4),
    ];

    /// <summary>
    /// The sword and its rack are built about their own origin, then scaled and placed as one. Half
    /// of the rack is described and Paired adds the other.
    /// </summary>
    private static Drawing Keepsakes() =>
    [
        ArmourStand.Armour(DaimyoArmour.Regalia()).Scaled(1.06).At(1730, 590),
        Kabutos.Daimyo.Shown().Scaled(.64).At(1730, 408),
        Drawing.Layers(
        [
            Shape("52,0! 60,-40 56,-104! 46,-128! 66,-116 84,-130! 78,-100 80,-30 96,0!", Lacquer, 2.4,
                Line("68,-100 70,-20", 2, Gold)).Paired(),
            Rect(-130, -12, 260, 24, Lacquer, 6, 2.4) + Motifs.Crest(10, Gold),
            Katanas.Bamboo().At(-122, -128),
            Cord("0,-122 0,-84", 3, Vermilion) + Motifs.Tassel(Vermilion).Scaled(1.6).At(0, -86),
        ]).Scaled(.9).At(196, 708),
    ];
}
