/*
 * Paints the winter graveyard in page coordinates, from the evening sky forward to the offerings
 * in the snow. Each layer of ground reaches down behind the next, so the order in Draw hides the
 * lower edges. Tombs, grave slats and the dead tree are built here from outlines, with some random
 * variation, while the kneeling hero comes from Mourner. Slat and Tomb keep their foot near the
 * origin, so they can be tilted and set down where they stand.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The first page of the story: in the winter of the famine, the hero kneels at his parents' graves.</summary>
internal static class Graves
{
    private static readonly Pigment Frost = "#c3cfd8", Stone = "#7d8688";

    /// <summary>
    /// The snowfall comes after the tombs but before the mourner, so no flakes cross him or the
    /// offerings.
    /// </summary>
    public static Drawing Draw() =>
    [
        Dusk(),
        Village(),
        Snowfield(),
        DeadTree(),
        Tombs(),
        Weather.Snowfall(620, 3.6),
        Mourner.Draw().Scaled(1.3).At(640, 770),
        Offerings(),
    ];

    /// <summary>
    /// The ridge is filled down to 620, past the sky's end at 600, so no gap opens between them.
    /// </summary>
    private static Drawing Dusk() =>
    [
        Sky.Wiped(600, (0, "#141c33"), (.25, "#33425f"), (.6, "#8792a3"), (.85, "#dcc7ae"), (1, "#e9b48e")),
        Sky.Moon(200).At(730, 290),
        Mist.Band(620, 50, Frost.Darker(.1), Frost).At(-40, 214),
        Birds.Skein("1040,210 1130,170 1240,160", 5, .7),
        Hills.Ridge("-10,430 120,370 260,420 420,470 640,500 860,470 1020,410 1160,440 1400,380 1640,430 1930,390",
            620, "#e6e9e4", "#7e8fa6", 16),
    ];

    private static Drawing Village() =>
    [
        Hills.Ridge("-10,540 160,520 380,560 700,590 1100,580 1500,540 1930,560", 740, Shell, Frost),
        Cedars.Grove(150, 14, 130, Night, snowy: true).At(110, 590),
        Houses.Hut(Frost.Lighter(.6)).Scaled(.6).At(400, 606),
        Houses.Hut(Frost.Lighter(.6)).Scaled(1.05).Turned(-2).At(220, 640),
        Props.Fence(120, 30).Turned(4).At(40, 648),
        Mist.Veil(620, 70, Frost.Thin(.45)),
    ];

    /// <summary>
    /// The footprints lead away to the left and alternate between two rows: steps 0, 1 and 2 fall
    /// at (400, 764), (342, 775) and (284, 754). The cast to Outline is needed because a plain
    /// string would be read as a sequence of characters, not points.
    /// </summary>
    private static Drawing Snowfield() =>
    [
        Shape(Contours.Below(Contours.Rough("-10,720 200,690 480,672 900,660 1300,640 1650,650 1930,690", 3), 1090),
            Bokashi((0, Shell), (.3, "#e6e8e2"), (1, "#8fa3ba")), 2.4,
            Water.Ripples(0, 690, 1920, 380, 70, Hanada.Thin(.3), 110), LandLine),
        Times(7, step => Ellipse(400 - step * 58, 764 - step * 5 + step % 2 * 16, 19, 6, Hanada.Thin(.4))),
        Each((Outline)"50,880 1880,870", root => Grasses.Susuki(230, Bark, Silk).At(root)),
    ];

    private static Drawing DeadTree()
    {
        // The shoots below start from points written out again from trunk and bough, such as
        // (1690, 200) and (1470, 262). If either line is moved, the shoots, the snow and the crows
        // must follow.
        Outline trunk = "1690,720 1670,600 1700,470 1660,340 1690,200 1660,70 1676,-30";
        Outline bough = "1680,400 1590,300 1470,262 1370,200 1270,190";
        Pigment bark = "#3a3238";
        (Point From, double Degrees)[] shoots =
            [((1690, 200), -40), ((1670, 110), -140), ((1470, 262), -110), ((1370, 200), -150), ((1694, 450), -30),
                ((1590, 300), -100)];
        // Shoots come first, then the bough, then the trunk, so that each thicker limb covers the
        // joint of the thinner one. The mound of snow hides the trunk's foot at 720.
        return
        [
            Each(shoots, shoot => Boughs.Fork(shoot.From, shoot.Degrees, 95, 13, 3, bark).Wood),
            Boughs.Limb(bough, 40, 6, bark), Boughs.Limb(trunk, 96, 18, bark),
            Snow.Drift("1280,186 1372,192 1474,250 1596,284 1650,340", 13),
            Flat("1580,736! 1630,708 1700,700 1750,706 1800,736!", Shell.Mix(Frost, .2)),
            Ink("1580,732 1630,708 1700,700 1750,706 1800,732", 2.4, LandLine),
            Crows.Perched().Tinted(Sumi.Thin(.6)).Scaled(-.72, .72).At(1540, 270), Crows.Perched().Scaled(.62).At(1330, 190),
        ];
    }

    /// <summary>
    /// The slats come first and stand behind the stones. They lean by about -6, -1, 4 and 9
    /// degrees, give or take 2, and are 38 apart.
    /// </summary>
    private static Drawing Tombs() =>
    [
        Times(4, i => Slat(Between(300, 420)).Turned(i * 5 - 6 + Spread(2)).At(1176 + i * 38, 716)),
        Flat("1150,730! 1200,704 1270,708 1320,730!", Shell.Mix(Frost, .2)),
        Tomb("母", 190).Turned(2).At(1350, 748),
        Tomb("父", 240).At(1140, 766),
    ];

    /// <summary>
    /// The board is drawn downwards from its notched head and then raised by its height, which puts
    /// the foot on the origin; Tombs can then tilt it about the ground.
    /// </summary>
    private static Drawing Slat(double height) =>
        (Polygon([.. (Outline)"-13,36 -7,28 -13,18 -7,10 -12,2 0,-12 12,2 7,10 13,18 7,28 13,36", (13, height), (-13, height)],
            Bokashi(Silk, Wood))
            + Calligraphy.Column("南無阿弥陀仏", 18).At(0, 56)).At(0, -height);

    /// <summary>
    /// Height stretches the stone while its width stays fixed. The name is drawn twice, pale and
    /// 1.5 off, then dark on top, which makes it look cut into the stone; for 240 it is placed at
    /// -187.2. The base follows the stone because its top edge, between -42 and -48, has to cover
    /// the stone's lower corners at -40.
    /// </summary>
    private static Drawing Tomb(string name, double height) =>
    [
        Ellipse(16, 0, 130, 15, Hanada.Thin(.35)),
        Shape(Contours.Rough([(-54, -40, true), (-58, -height * .7), (-44, -height - 22), (0, -height - 42), (46, -height - 20),
            (60, -height * .6), (56, -40, true)], 2),
            Bokashi(Stone.Lighter(.4), Stone, Stone.Darker(.35)).Across, 3.4,
            Each(Scatter.Over(-56, -height, 112, height, 46), spot =>
                Dot(spot.X, spot.Y, Between(1, 3.4), OneOf(Moss, Pine, Frost).Thin(.6)))),
        Calligraphy.Column(name, 66, Frost).At(1.5, -height * .78 + 1.5), Calligraphy.Column(name, 66).At(0, -height * .78),
        Snow.Drift([(-54, -height - 4), (-38, -height - 34), (0, -height - 50), (40, -height - 32), (56, -height)], 26),
        Shape("-88,2! -84,-44! 0,-48 86,-42! 90,2! 0,6", Bokashi(Stone, Stone.Darker(.35)), 3,
            Ink("-30,-44 -24,-22! -34,0|44,-30 50,-12", 1.8)),
        Snow.Drift("-88,-44 -30,-52 40,-50 90,-42", 15),
    ];

    /// <summary>
    /// Smoke, ember and the first incense stick share the point (1012, 724) and must move together.
    /// The bowl comes after the sticks and hides their lower ends.
    /// </summary>
    private static Drawing Offerings() =>
    [
        Katanas.Bamboo().Scaled(1.15).Turned(-1).At(570, 808),
        Ink("1012,724 1004,660 1026,600 996,530 1020,460 1004,400", 5, Fade(Shell, .1, .95)),
        Line("1010,770 1012,724|1018,770 1024,730", 2.4, Crimson), Dot(1012, 724, 3, PaleGold),
        Shape("984,762! 1046,762! 1038,782 1026,790! 1004,790! 992,782", Bokashi(Wood, Bark), 2.4),
        Each((Outline)"1240,772 1276,784", bloom =>
            (Bamboo.Frond(Pine).Scaled(.5).Turned(-20) + Motifs.Flower(19, Vermilion, PaleGold, 5, 1.2)).Scaled(1, .8).At(bloom)),
    ];
}
