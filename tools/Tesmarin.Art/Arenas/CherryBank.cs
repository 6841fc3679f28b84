/*
 * Builds a 1920 by 1080 river scene from layers that Draw lists from back to front. Each stretch
 * of land or water covers the unfinished lower edge of the one before it, so the outlines in
 * FarBank, River and NearBank depend on one another. Picnic and OldCherry then fill the right and
 * left sides, and Petals falls over everything. Bench and Lantern are drawn round their own
 * origins for Picnic and OldCherry to place.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>
/// Blossom viewing: an old cherry leans over the river, and a party has left its curtain and lanterns on the bank.
/// </summary>
internal static class CherryBank
{
    /// <summary>
    /// Trunk is handed to every limb and bough of the old cherry so that they match where they
    /// join.
    /// </summary>
    private static readonly Pigment Air = "#faeadc", Trunk = "#45322f", Turf = "#b4c47c";

    /// <summary>
    /// FarBank is filled down to 720 and the river begins at 706 or higher, so River must follow
    /// it; NearBank in turn hides the river's foot at 860.
    /// </summary>
    public static Drawing Draw() => [Distance(), FarBank(), River(), NearBank(), Picnic(), OldCherry(), Petals()];

    /// <summary>
    /// The two points marked ! at 946,384 and 1064,366 stay sharp, giving the mountain twin peaks,
    /// while the rest of the ridge is curved. The sky runs to 660, past the ridges' foot at 640, so
    /// no gap opens below them.
    /// </summary>
    private static Drawing Distance() =>
    [
        Sky.Wiped(660, (0, "#2f6f94"), (.25, "#74b0c0"), (.55, "#cfe4dc"), (.8, Air), (1, Sakura)),
        Hills.Ridge("520,610 800,520 900,440 946,384! 1000,412 1064,366! 1120,430 1220,510 1500,610", 640, "#7482b0", Air,
            line: 1),
        Mist.Band(900, 52, Sakura).Mirrored().At(1800, 480),
        Mist.Band(640, 58, Shell).Mirrored().At(2060, 270),
        Hills.Ridge("1200,620 1500,540 1720,470 1940,490", 660, "#8fb090", Air, 24),
        Castle.Keep().Scaled(.4).Tinted(Air.Thin(.3)).At(1740, 486),
    ];

    /// <summary>
    /// Cherries grow taller away from x 1100, by .05 for each unit: nothing is added at 1100 and 40
    /// at x 300, so a tree of 60 to 84 becomes 100 to 124. This leaves the middle of the view low.
    /// About 15 in 100 are pines. Roots are set 8 below the bank line so that trunks do not hover
    /// over it.
    /// </summary>
    private static Drawing FarBank()
    {
        // Used for both the ground and the trees on it, so the trees follow if the bank is
        // reshaped.
        Outline bank = "-20,680 300,664 700,640 1100,630 1500,634 1940,650";
        return
        [
            Flat(Contours.Below(bank, 720), Bokashi(Turf, Air)),
            Each(Scatter.Along(bank, 64, 14), root =>
                (Sometimes(.15) ? Pines.Tree(Between(70, 100)) : Cherries.Tree(Between(60, 84) + Abs(root.X - 1100) * .05))
                    .At(root + (0, 8))).Tinted(Air.Thin(.28)),
        ];
    }

    /// <summary>
    /// Boats shrink with distance, 1.3 at y 758 against .6 at y 692, and the negative scale turns
    /// the far one round. Reflection and currents go down before the boats, or they would run
    /// across the hulls.
    /// </summary>
    private static Drawing River()
    {
        // Lies 24 to 26 below the outline in FarBank at the same x, which leaves a strip of that
        // bank in view. The water's fill and both sets of current lines start from it.
        Outline far = "-20,706 300,690 700,664 1100,654 1500,658 1940,676";
        return
        [
            Shape(Contours.Below(far, 860), Bokashi((0, "#f3dcd4"), (.25, "#c9e0dc"), (.65, "#7fb2c4"), (1, "#2f6498")),
                1.4, ink: LandLine.Thin(.6)),
            Water.Current(far, "-20,800 400,830 900,820 1400,850 1940,810", 90, Shell.Thin(.7), 2.4, .14),
            Water.Current(far, "-20,800 400,830 900,820 1400,850 1940,810", 60, Indigo.Thin(.3), 1.8, .12),
            Water.Reflection(170, 26, Indigo.Thin(.5)).At(950, 762),
            Boats.Skiff(Folk.Lady(Crimson).At(4, -6) + Folk.Lady("#5d4585", Shell).At(40, -6) + Folk.Boatman(Indigo).At(-52, -8))
                .Scaled(1.3).At(950, 758),
            Boats.Skiff(Folk.Boatman(Hanada).At(-30, -8)).Scaled(-.6, .6).At(1130, 692),
            Each(Scatter.Clumps("200,800 700,790 1200,806 1700,780", 260, 26), petal =>
                Ellipse(petal.X, petal.Y, 4, 1.5, Sakura.Lighter(.4))),
        ];
    }

    /// <summary>
    /// The 520 petals from About are scattered round the origin and then moved by (180, 970) to
    /// gather near the old cherry's foot; another 420 cover the whole bank. Scaling their height by
    /// .55 makes them lie flat.
    /// </summary>
    private static Drawing NearBank()
    {
        Outline edge = "-20,780 240,800 560,826 900,838 1240,832 1560,808 1940,770";
        return
        [
            Ground.Bank(edge, Bokashi((0, Moss), (.14, Turf), (.34, "#e2dcaa"), (.6, "#bcc684"), (1, "#3f6b48")), Moss, 2.4),
            Grasses.Verge(edge, 120, 26),
            Grasses.Verge("-20,980 400,1020 960,1060 1500,1020 1940,980", 120, 38),
            Each([.. Scatter.About(420, 80, 520).Select(petal => petal + (180, 970)), .. Scatter.Over(0, 850, 1920, 230, 420)],
                petal => Cherries.Petal().Scaled(1, .55).At(petal)),
        ];
    }

    /// <summary>
    /// The post at 1632 to 1643 follows the curtain to cover its end at 1640. On the bench, the leg
    /// at 46 is 48 long instead of 62, ending 14 higher, so it reads as the far one.
    /// </summary>
    private static Drawing Picnic() =>
    [
        Cherries.Tree(330).At(1870, 760),
        Banners.CampCurtain(420, 170, 4, "#6a4a8c", Shell).Skewed(0, -.06).At(1640, 660),
        Joinery.Timber(1632, 644, 11, 204, Bark),
        Props.Barrel().Scaled(2.1).At(1690, 866),
        Bench().At(1740, 920),
    ];

    /// <summary>A teahouse bench under red felt, with a tiered lunch box and a flask left on it.</summary>
    private static Drawing Bench() =>
    [
        Ellipse(110, 0, 130, 14, Pine.Thin(.25)),
        Each([12, 46, 170], x => Joinery.Timber(x, -60, 13, x == 46 ? 48 : 62, Bark)),
        Polygon("0,-62 36,-86 220,-86 220,-62", Vermilion.Lighter(.12), 2),
        Shape("0,-62! 220,-62! 220,-30! 150,-33 70,-28 -3,-31!", Bokashi(Vermilion, Crimson),
            2, Ink("40,-58 37,-32|112,-56 116,-32", 1.4)),
        Polygon("104,-70 118,-79 118,-121 104,-112", Sumi, 1.4) + Polygon("50,-112 64,-121 118,-121 104,-112", Crimson, 1.4),
        Box(50, -112, 54, 42, Lacquer + Textiles.Hemp(Gold, .45), 1.6, Line("50,-98 104,-98|50,-84 104,-84", 2, Vermilion)),
        Shape("140,-70! 134,-84 143,-102 141,-114! 153,-114! 151,-102 160,-84 154,-70!",
            Shell, 1.6, Ink("134,-86 147,-82 160,-86", 5, Indigo)),
    ];

    /// <summary>
    /// Tinted blossom goes behind the boughs for depth. The trunk is drawn after them because their
    /// paths begin inside it, and four more clusters then cover the joints. Lanterns come last so
    /// that no blossom hides them.
    /// </summary>
    private static Drawing OldCherry()
    {
        // A function and not a stored drawing, because Boughs.Laden takes it as an argument and
        // the loose clusters below call it too, making a cluster anew at each call.
        Drawing Flowers() => Cherries.Blossom(70, 42, 15);
        return
        [
            Each(Scatter.Along("-20,300 200,130 600,60 1100,10 1500,-60", 44, 70), place =>
                Cherries.Blossom(110, 60, 11).Tinted(Sakura.Mix(Crimson, .2).Thin(.55)).At(place)),
            Boughs.Limb("110,640 40,500 -30,430", 70, 46, Trunk),
            Boughs.Laden("160,400 270,260 460,190 700,170 920,130 1160,170 1400,150", 60, 92, 20, Flowers, Trunk),
            Boughs.Laden("150,330 70,240 30,110", 30, 90, 7, Flowers, Trunk),
            Boughs.Trunk("100,960 104,900 140,770 112,620 160,450 150,300 220,140 210,-20", 146, 54, Trunk),
            Each((Outline)"200,60 150,220 260,150 190,480", place => Flowers().At(place)),
            Lantern("花").At(340, 226),
            Lantern("見").At(790, 160),
        ];
    }

    /// <summary>
    /// The origin is the top of the cord, so a caller gives the point on the bough to hang from.
    /// The scale applies to the lantern alone, not to the cord.
    /// </summary>
    private static Drawing Lantern(string character) =>
        Line("0,0 0,36", 1.8) + Lanterns.Paper(character, line: .9).Scaled(1.7).At(0, 76);

    /// <summary>
    /// The band of petals is lifted by 80, so its middle line starts at y 180 on the left and sinks
    /// to 440 on the right.
    /// </summary>
    private static Drawing Petals() =>
        Each(Scatter.Along("200,260 700,330 1200,420 1800,520", 90, 330), petal => Cherries.Petal().At(petal - (0, 80)));
}
