/*
 * Paints a snowy pass at dusk as one Drawing, with a rope bridge over a gorge behind the road.
 * Draw stacks the layers from the far peaks to the nearest pine and lays the falling snow over all
 * of them. Gorge assembles its sides from Bluff and Banked and ends with RopeBridge, whose deck is
 * fitted to the tops of those bluffs. Wayside and LadenPine frame the road at left and right.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Snow falling at dusk on the top of a pass, where a rope bridge spans the gorge behind the road.</summary>
internal static class SnowPass
{
    private static readonly Pigment
        Shadow = "#7f94ac", Air = "#cfd6d6", Needles = "#28403f", Basalt = "#66707e", Trunk = "#4a3a38";

    public static Drawing Draw() =>
        [Range(), Gorge(), Forest(), Hamlet(), Road(), Wayside(), LadenPine(), Weather.Snowfall(900, 3.8)];

    /// <summary>
    /// The pale rectangle fills the sheet from 660 to 860, below the peaks, and is the misty ground
    /// on which the gorge is drawn.
    /// </summary>
    private static Drawing Range() =>
    [
        Sky.Wiped(700, (0, "#171a26"), (.2, "#39425a"), (.45, "#7d8798"), (.7, "#d3c4b8"), (1, Air)),
        Peaks.Snowbound("420,560 600,380 700,400! 830,270 900,210! 960,270 1030,300! 1090,262! 1200,380 1300,400 1500,560",
            680, Shadow, Air, 1.6),
        Mist.Band(900, 56, Air).Mirrored().At(1720, 470),
        Rect(0, 660, 1920, 200, Air),
    ];

    /// <summary>
    /// Each bluff is followed by its snowbank, which has to lie over the rock. The bridge comes
    /// last to hang in front of both sides, and its ends at 786,604 and 1156,592 meet the bluffs'
    /// upper corners near 790,600 and 1150,590.
    /// </summary>
    private static Drawing Gorge() =>
    [
        Hills.Ridge("660,700 860,660 980,680 1100,650 1300,700", 740, Shadow.Lighter(.2), Air, 26, 0),
        Shape(Contours.Strip("980,700 930,722 960,750 860,790 760,850", "1000,700 972,722 1050,750 1060,800 1180,850"),
            Bokashi(Air, Hanada, Indigo), 0,
            Water.Ripples(800, 720, 340, 120, 50, Shell.Thin(.7), 40)),
        Peaks.Snowbound("-40,260 90,150! 220,260 300,280! 380,250! 520,420 640,520 760,600! 800,850", 900, Shadow, Air, 2.4),
        Peaks.Snowbound("1140,850 1180,596! 1260,560 1380,470 1520,340! 1600,370! 1760,210! 1860,260 1960,240",
            900, Shadow, Air, 2.4),
        Bluff("700,606 790,600 822,650 806,700 860,760 880,850 620,850"),
        Banked("420,640 560,590 700,584 800,598! 776,626 736,640 744,690 690,730 700,780 640,850!", 420),
        Bluff("1250,596 1150,590 1116,640 1134,700 1084,770 1070,850 1320,850"),
        Banked("1500,620 1360,570 1240,572 1140,588! 1166,620 1210,636 1204,690 1250,724 1246,776 1310,850!", 1500),
        RopeBridge(),
    ];

    private static Drawing Bluff(Outline face) => Rocks.Cliff(face.Angular, Shadow, 52);

    /// <summary>Snow banked against an edge, which thins to nothing away from it.</summary>
    private static Drawing Banked(Outline edge, double gone)
    {
        // The fade starts clear and gains strength, so the next step must turn its clear end
        // towards gone.
        var snow = Fade(Shell.Mix(Air, .3), 0, 1, 0, .5);
        // One corner at x gone, level with the last point of the edge, closes the shape. If gone
        // lies to the left the fade runs across as it is, as with 420 against 640; otherwise it is
        // reversed, as with 1500 against 1310. The edge needs at least one point. Only the edge is
        // inked, so the far side has no outline.
        return Flat([.. edge, new(gone, edge[^1].Y, true)], gone < edge[^1].X ? snow.Across : snow.Along((1, 0), (0, 0)))
            + Ink(edge, 2.4, LandLine.Thin(.8));
    }

    /// <summary>
    /// Each names its type so that the strings are read as outlines. The far slopes get more tint
    /// than the groves, 0.45 against 0.2, and so recede.
    /// </summary>
    private static Drawing Forest() =>
    [
        Each<Outline>(["-20,560 300,640 620,740", "1320,740 1600,640 1940,540"], slope =>
            Each(Scatter.Clumps(slope, 70, 70), root => Cedars.Tree(Between(50, 84), Needles, snowy: true).At(root)))
                .Tinted(Air.Thin(.45)),
        Cedars.Grove(200, 16, 170, Needles, snowy: true).Tinted(Air.Thin(.2)).At(170, 740),
        Cedars.Grove(170, 14, 160, Needles, snowy: true).Tinted(Air.Thin(.2)).At(1700, 790),
    ];

    private static Drawing RopeBridge()
    {
        Outline deck = "786,604 880,628 970,634 1060,622 1156,592";
        // The hangers are spaced along this trace at every 4 hundredths of its length. Their
        // height of 24 equals the lift of the hand rope, so those two numbers must change
        // together, while the end posts rise to 36 and stand clear of it. The walkers come before
        // the deck so that ropes and planks pass in front of them.
        var run = deck.Trace();
        return
        [
            Folk.Runner().Scaled(.8).At(930, 630),
            Folk.Traveller(Crimson).Scaled(.8).At(1010, 628),
            Line(deck, 7, Bark.Darker(.4)),
            Line(deck, 3.5, Shell).At(0, -4),
            Line(deck, 1.6, Bark).At(0, -24),
            Steps(0, 1, .04, along => Line("0,0 0,-24", 1.1, Bark).At(Scatter.PartWay(run, along))),
            Each([deck[0], deck[^1]], end => Line("0,6 0,-36", 5, Bark).At(end)),
        ];
    }

    /// <summary>
    /// The drift is outlined in the hut's own coordinates to lie on its roof, and the pair is then
    /// moved to the plot as one.
    /// </summary>
    private static Drawing Hamlet() => Each((Outline)"190,786 350,812", plot =>
        (Lanterns.Glow(120, .4).At(0, -20) + Houses.Hut(Shell, PaleGold)
            + Snow.Drift("-92,-48 -68,-96 -34,-138 60,-142 100,-108 132,-66", 64)).At(plot));

    private static Drawing Road()
    {
        // Hummocks are listed by growing y so that nearer ones overlap farther ones, and the
        // footprints follow so that no hummock buries them.
        Outline edge = "-20,790 200,800 460,826 700,818 900,838 1120,830 1380,816 1640,810 1940,770";
        return
        [
            Shape(Contours.Below(Contours.Rough(edge, 3, 40), 1090),
                Bokashi((0, Shell), (.45, "#eef0e6"), (1, "#93a6bc")), 2.4, ink: LandLine),
            Water.Ripples(0, 860, 1920, 220, 70, Shadow.Thin(.35), 220),
            Each((Outline)"1560,960 420,984 1300,1020 640,1046", top => Snow.Hummock(Between(420, 560), 54).At(top)),
            Footprints("1180,842 960,872 720,950 560,1080"),
            Grasses.Verge(edge, 30, 30, Wood, Bark),
        ];
    }

    /// <summary>
    /// The 23 prints divide the track into 22 equal parts, so the first and last fall on its ends.
    /// Dividing by 22.0 keeps the fraction. Odd prints sit 9 lower, for the other foot, and since
    /// scaling comes before placing, this offset grows with the print from 1 to 2 times towards the
    /// viewer.
    /// </summary>
    private static Drawing Footprints(Outline track) => Times(23, step =>
        Ellipse(0, Spread(2) + step % 2 * 9, 9, 2.6, Shadow.Thin(.5)).Scaled(1 + step / 22.0)
            .At(Scatter.PartWay(track.Trace(), step / 22.0)));

    /// <summary>
    /// The plum boughs precede the trunk, which hides where they start, and the hummocks follow the
    /// statues to bury their feet. Plum itself paints a white ribbon 3 left and 7 up before the
    /// bough, so that a rim of snow shows along the upper side.
    /// </summary>
    private static Drawing Wayside() =>
    [
        Plum("30,600 110,470 130,380 240,300 330,290", 30),
        Plum("20,480 50,340 30,260 110,170", 26),
        Boughs.Limb("30,940 34,880 70,760 20,620 24,470 -20,380", 70, 30, Trunk),
        Wayfaring.Jizo(snowy: true).At(206, 904),
        Wayfaring.Jizo(snowy: true).Scaled(.8).At(124, 924),
        Each((Outline)"210,900 124,922 30,934", foot => Snow.Hummock(190, 26).At(foot)),
        Snow.OnBoulder(240, 120, Basalt).At(60, 1090),
        Grasses.Reeds(150, Wood).At(230, 1084),
    ];

    /// <summary>A bough of the red plum that flowers before the snow is gone.</summary>
    private static Drawing Plum(Outline spine, double girth) =>
    [
        Ribbon(spine.Angular, t => girth * (1 - t) + 4, Shell).At(-3, -7),
        Boughs.Laden(spine.Angular, girth, 90, 9,
            () =>
                Snow.Heap(34, 13)
                    + Each(Scatter.About(26, 22, 5), place =>
                        Motifs.Flower(Between(5, 10), OneOf(Vermilion, Crimson), PaleGold, line: .7).At(place)),
            Trunk),
    ];

    /// <summary>
    /// The trunk covers the starts of both boughs, and the needle pad and the hummock then cover
    /// its crown and foot.
    /// </summary>
    private static Drawing LadenPine() =>
    [
        Pines.Bough("1830,400 1730,290 1620,260 1500,216 1340,214", 40, 220, Needles, snowy: true),
        Pines.Bough("1860,620 1800,520 1720,480", 26, 180, Needles, snowy: true),
        Boughs.Limb("1870,980 1866,900 1820,760 1862,600 1822,420 1870,240 1830,-20", 120, 56, Trunk),
        Pines.Pad(280, Needles, snowy: true).At(1860, 230),
        Snow.Hummock(380, 70).At(1870, 936),
        Snow.OnBoulder(200, 90, Basalt).At(1830, 1084),
        Grasses.Reeds(130, Wood).At(1690, 1086),
    ];
}
