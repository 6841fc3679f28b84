/*
 * Builds a temple morning as nested lists of drawings, listed from the sky forward, so that a
 * later part covers an earlier one. Draw calls the parts in that order, and they share nothing but
 * pigments and agreed screen positions: buildings near y 560, stairs centred on x 1000, court from
 * about y 832. Morning, thinned by different amounts, is the haze that sets the precinct and
 * terraces back.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>A spring morning at the foot of the temple stairs, seen from under the lantern of the outer gate.</summary>
internal static class TempleSteps
{
    private static readonly Pigment Morning = "#f8e6d0", CherryBark = "#4a3530", Sandstone = "#c9c3ad";

    public static Drawing Draw() =>
        [Sky.Dawn(640), Hillside(), Precinct(), Terraces(), Stairs(), Court(), Cherry(), OuterGate(), Doves(), Petals()];

    private static Drawing Hillside() =>
    [
        Hills.Ridge("0,400 300,330 560,380 800,300 1150,230 1450,290 1920,250", 620, "#8f9db8", Morning, 30),
        Each([700, 1330, 1620], x => Cedars.Grove(190, 16, 190, Pine.Mix(Asagi, .45)).At(x, 560)),
        Mist.Veil(560, 110, Morning),
    ];

    /// <summary>
    /// The green ridge is listed between the far buildings and the gate. Its crest, y 536 to 552,
    /// lies above the y 560 where the pagoda and hall stand, so it hides their feet, while the gate
    /// and cherries stay in front.
    /// </summary>
    private static Drawing Precinct() =>
    [
        Temple.Pagoda().Scaled(1.15).At(560, 560).Tinted(Morning.Thin(.36)),
        Temple.Hall(depth: 0).Scaled(1.1).At(1500, 560).Tinted(Morning.Thin(.45)),
        Hills.Ridge("0,540 400,552 700,548 1300,550 1600,544 1920,536", 600, Leaf.Lighter(.3), Leaf.Lighter(.6), line: 0),
        Temple.Gate().Scaled(1.3).At(1000, 560).Tinted(Morning.Thin(.16)),
        Each([230, 430, 660, 760, 1250, 1380, 1640], x =>
            Cherries.Tree(Between(150, 200)).At(x, 610)).Tinted(Morning.Thin(.25)),
    ];

    /// <summary>
    /// The upper wall ends at 596 + 114 = 710 and the lower starts at 706, an overlap that leaves
    /// no gap. Railings 760 long from -10 and 1250 keep 750 to 1250 open for the stairs.
    /// </summary>
    private static Drawing Terraces() =>
    [
        Stonework.Masonry(Contours.Rectangle(-10, 596, 1940, 114), 17).Tinted(Morning.Thin(.5)),
        Rect(-10, 594, 1940, 50, Fade(Moss, .35)),
        Each([-10, 1250], x => Joinery.Railing(760, 44, 12, Vermilion).At(x, 702)).Tinted(Morning.Thin(.4)),
        Stonework.Masonry(Contours.Rectangle(-10, 706, 1940, 130), 34).Tinted(Morning.Thin(.42)),
        Steps(-10, 1920, 130, x => Box(x, 700, 130, 15, Silk.Lighter(Between(.1, .5)), 1)).Tinted(Morning.Thin(.3)),
        Rect(-10, 770, 1940, 66, Fade(Moss, 0, .3)),
    ];

    /// <summary>
    /// The balustrade and lantern are drawn for one side of x = 0, mirrored by Paired, and only
    /// then moved to x 1000. Moved first, they would mirror about the wrong axis. The balustrade
    /// foot at 474 lands at 1474 and 526.
    /// </summary>
    private static Drawing Stairs() =>
    [
        Stonework.Stairs(860, 290, 274, 17, Sandstone).At(1000, 834).Tinted(Morning.Thin(.2)),
        Polygon("142,-280 154,-280 474,-26 474,2 428,2 428,-22", Bokashi(Shell, Sandstone), 1.6,
            Line("428,-22 474,-26", 1.2, LandLine), LandLine).Paired().At(1000, 834),
        Lanterns.Stone().Scaled(.5).At(226, 0).Paired().At(1000, 596).Tinted(Morning.Thin(.3)),
        Folk.Traveller(Hanada).Scaled(1.25).At(950, 600) + Folk.Lady("#7a64a0").Scaled(1.15).Mirrored().At(1050, 580),
    ];

    /// <summary>
    /// The vanishing point shares the stairs' x of 1000. The paving ends at depth -520 + 864 = 344,
    /// which an ordinary projection from 1500 away puts at 520 + 384 * 1500 / 1844, about 832,
    /// where the wash begins.
    /// </summary>
    private static Drawing Court() =>
    [
        new Perspective((1000, 520), 1500).Level(904, Stonework.Paving(-400, -520, 2800, 864, 108, "#dccfae")),
        Rect(0, 832, 1920, 248, Bokashi((0, Moss.Thin(.35)), (.14, Moss.Thin(0)), (.5, Crimson.Thin(0)), (1, Bark.Thin(.5)))),
        Ground.Grit(0, 840, 1920, 240, Bark.Thin(.6)),
        Grasses.Verge("260,836 540,836", 9) + Grasses.Verge("1490,836 1920,836", 14),
    ];

    private static Drawing Cherry() =>
    [
        Boughs.Limb("1900,960 1880,700 1910,480 1850,260 1880,-20", 130, 70, CherryBark),
        Boughs.Limb("1870,330 1740,240 1600,220 1470,160 1290,170", 46, 7, CherryBark),
        Boughs.Limb("1890,500 1780,420 1640,400", 30, 6, CherryBark),
        Boughs.Limb("1660,226 1600,290 1520,310", 16, 4, CherryBark),
        Each((Outline)"1860,70 1700,110 1540,110 1340,150 1460,190 1800,200 1640,190 1560,290 1900,300 1680,385 1790,360",
            spray => Cherries.Blossom(Between(80, 115), 46, 13).Turned(Spread(14)).At(spray)),
        (Props.Shade(48) + Lanterns.Stone(line: .9)).Scaled(2.6).At(1745, 900),
        Rocks.Boulder(240, 120).At(1880, 1010) + Grasses.Verge("1740,1010 1920,1020", 8, 50),
    ];

    /// <summary>
    /// The gilt cap, 600 to 640, covers the beam's end at 630. Lantern, box and tassel hang on one
    /// axis, x 290 (206 + 168 / 2), so move them together.
    /// </summary>
    private static Drawing OuterGate() =>
    [
        Joinery.Pillar(-30, -10, 150, 1010, Vermilion.Darker(.1), 3.4),
        Box(-32, 860, 154, 130, Bokashi(Verdigris, Asagi, Verdigris, Pine).Across, 3,
            Steps(-10, 110, 30, x => Dot(x, 884, 6, Gilt, 1.4) + Dot(x, 964, 6, Gilt, 1.4))),
        Shape("-40,984! 130,984! 160,1010 164,1050! -40,1060!", Bokashi(Silk, Ash), 3),
        Joinery.Timber(-10, -10, 640, 76, Vermilion.Darker(.2), 3.4) + Box(600, -10, 40, 78, Gilt, 3),
        Lanterns.Paper("法", line: .5).Scaled(9.4, 8.4).At(290, 250),
        Box(206, 418, 168, 26, Gilt + Textiles.Waves(Gold, Bark, .6), 2.4),
        Motifs.Tassel(Crimson).Scaled(2.4, 3).At(290, 456),
    ];

    /// <summary>
    /// Doves right of x 400 get a negative width scale and face the other way, so those at 330 and
    /// 430 are mirrored to each other.
    /// </summary>
    private static Drawing Doves() =>
        Each((Outline)"330,1000 430,1044 1500,1010", place =>
            (Props.Shade(34) + Birds.Dove(OneOf(Shell, Steel))).Scaled(place.X > 400 ? -1.15 : 1.15, 1.15).At(place));

    private static Drawing Petals() =>
        Each([.. Scatter.Over(900, 200, 1020, 600, 50), .. Scatter.Over(100, 850, 1820, 230, 190)], place =>
            Cherries.Petal().Scaled(1.1, .8).At(place));
}
