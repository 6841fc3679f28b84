using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>A holy fall that drops between ochre cliffs into a pool, seen from a shelf of rock.</summary>
internal static class Waterfall
{
    private static readonly Pigment Spray = "#e4ece0", Cliff = "#b08a56", Shelf = "#b5b2a0";

    public static Drawing Draw() => [Gorge(), Falls(), Pool(), Walls(), Ledge(), Rope(), Foreground()];

    private static Drawing Gorge() =>
    [
        Rect(0, 0, 1920, 300, Bokashi(Night, Hanada)),
        Cedars.Grove(420, 40, 150).At(960, 130),
        Rocks.Cliff("200,800! 200,60! 700,70! 800,120! 1130,116! 1240,60! 1720,50! 1720,800!", "#7f8f88", 120),
        Rect(0, 150, 1920, 660, Bokashi((0, Spray.Thin(0)), (.3, Spray.Thin(.55)), (.85, Spray.Thin(.95)))),
    ];

    private static Drawing Falls() =>
    [
        Surf.Fall("560,60 540,130 528,360 520,760", "596,60 596,130 600,360 620,760").Faded(.75),
        Surf.Fall("1380,250 1384,320 1380,500 1376,760", "1410,250 1432,320 1446,500 1462,760").Faded(.7),
        Surf.Fall("830,90 780,150 750,320 728,560 712,790", "1100,90 1150,150 1182,320 1204,560 1222,790"),
        Rocks.Crag(150, 190, "#6f807c").At(1130, 560),
        Surf.Fall("1080,372 1046,420 1026,560 1016,790", "1110,366 1096,420 1092,560 1100,790"),
        Surf.Fall("1150,366 1166,420 1172,560 1170,790", "1176,376 1216,420 1244,560 1262,790"),
        Mist.Veil(730, 170, Spray.Thin(.85)),
    ];

    private static Drawing Pool() =>
    [
        Water.Lake(756, 860, Bokashi(Spray, Asagi, "#3f86a0", Indigo)),
        Times(6, ring => Water.Rings(380 + ring * 70, Shell.Thin(.7)).Scaled(1, .55).At(970, 770)),
        Surf.Boil(70, 34).At(570, 762),
        Surf.Boil(60, 32).At(1420, 762),
        Surf.Boil(280, 62).At(975, 756),
    ];

    private static Drawing Walls()
    {
        Outline left = "-20,-20 520,-20 490,110 400,190 410,270 320,350 290,500 330,560 300,700 380,830 -20,850";
        Outline right = "1940,-20 1480,-20 1500,130 1590,210 1570,330 1650,420 1640,560 1600,620 1620,720 1560,830 1940,850";
        return
        [
            Each([left, right], wall => Rocks.Cliff(wall.Angular, Cliff, 112) + Flat(wall.Angular, Fade(Night, .55, 0, 0, .4) + Fade(Spray, 0, .6, .55))),
            Rocks.Turf("-20,330 100,310 220,326 330,352", 62),
            Rocks.Turf("1610,600 1720,570 1840,580 1940,560", 56),
            Temple.Torii().Scaled(.56).At(1770, 584),
            Pines.Bough("120,320 220,250 340,230 470,196 580,206", 30, 170),
            Boughs.Laden("1940,330 1800,270 1680,250 1520,190", 26, 84, 9, () => Broadleaves.MapleLeaves(62, 28, 14, "#6f9a48").Tinted(Leaf.Thin(.1))),
            Mist.Band(620, 52, Spray).At(-160, 640),
            Mist.Band(600, 46, Spray).Mirrored().At(2100, 716),
        ];
    }

    private static Drawing Ledge()
    {
        Outline edge = "-20,806! 190,812! 260,830! 560,824! 640,840! 980,846! 1060,834! 1380,838! 1460,822! 1760,818! 1940,796!";
        return
        [
            Ground.Bank(edge, Bokashi((0, Shelf.Lighter(.5)), (.4, Shelf), (1, "#56626a")), LandLine),
            Each<Outline>(["-20,950 240,944 330,972 620,980 700,1010 690,1090", "1940,930 1640,944 1560,974 1280,984 1210,1020 1240,1090", "640,842 700,866 860,872 900,888", "1460,824 1400,856 1240,866"], crack =>
                Ink(Contours.Rough(crack.Angular, 3, 40).Angular, 13, Night.Thin(.2)).At(0, 7) + Ink(Contours.Rough(crack.Angular, 2, 40).Angular, 3.4, LandLine)
                + Grasses.Verge(crack.Angular, 12, 18).At(0, -6)),
            Each((Outline)"470,1030 1420,1040 1060,890", puddle =>
                Flat(Contours.Rough("-90,0 -40,-12 50,-10 96,2 30,13 -50,11 -88,2", 3), Bokashi(Asagi, Spray)).Scaled((puddle.Y - 760) / 240).At(puddle)),
        ];
    }

    private static Drawing Rope() => Temple.SacredRope("0,0 150,42 300,54 450,42 600,2", 8).Scaled(1.75).At(450, 112);

    private static Drawing Foreground() =>
    [
        Rocks.Boulder(300, 210, "#66746e").At(70, 1000),
        Rocks.Boulder(170, 90, "#66746e").At(220, 1070),
        Rocks.Boulder(280, 170, "#66746e").At(1870, 1010),
        Each((Outline)"40,1080 150,1096 1880,1086 1770,1096", root => Times(7, i => Fern(Between(130, 200)).Scaled(i < 3 ? -1 : 1, 1).Turned(-62 + i * 18 + Spread(8))).At(root)),
    ];

    private static Drawing Fern(double length)
    {
        Outline rib = [(0, 0), (length * .05, -length * .5), (length * .22, -length * .85), (length * .42, -length)];
        var (run, green) = (rib.Trace(), Pine.Mix(Leaf, Between(.1, .75)));
        return Ink(rib, 2.4, Pine) + Steps(.14, .98, .045, along =>
            Shape("0,0! 8,-4 26,-7! 10,2", green, .9, ink: Pine.Darker(.4)).Scaled(length / 130 * (1.1 - along), 1).Paired().Turned(along * 46).At(Scatter.PartWay(run, along)));
    }
}
