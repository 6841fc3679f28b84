using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>The night the castle is stormed: its gatehouse alight, and the yard as bright as day with it.</summary>
internal static class BurningGate
{
    private static readonly Pigment Glare = "#f6c88a", Soot = "#2a1f26", Ember = "#b8452a";

    public static Drawing Draw() => [Heavens(), FarFires(), Gatehouse(), Yard(), Wreckage(), Shields(), Embers()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(830, (0, Sumi), (.2, "#5a1f22"), (.42, Vermilion), (.66, "#ee9a52"), (1, PaleGold)),
        Fire.Smoke("120,520 160,300 330,120 620,20", 70, 170, Soot, Ember.Mix(Peach, .3)),
        Fire.Smoke("900,260 1200,130 1560,90 1950,130", 90, 200, Soot, Ember.Mix(Peach, .3), 34),
    ];

    private static Drawing FarFires() =>
    [
        Fire.Blaze("1440,740 1700,640 1940,740", 520, 8),
        Castle.Keep(3).Scaled(1.25).At(1640, 730).Tinted(Soot.Mix(Crimson, .35).Thin(.8)),
        Fire.Blaze("-40,760 200,740 540,760", 400, 9),
        Castle.Wall(1960, 130).At(-20, 830).Tinted(Ember.Mix(Glare, .45).Thin(.55)),
    ];

    private static Drawing Gatehouse()
    {
        var gate = Castle.Gate(Lacquer, open: true).Scaled(3.7).At(960, 836);
        var passage = Contours.Rectangle(842, 574, 236, 262);
        var firelight = Rect(0, 100, 1920, 740, Bokashi((0, Crimson.Thin(.3)), (.33, Crimson.Thin(.3)), (.42, Glare.Thin(.3)), (1, Glare.Thin(.5))));
        return
        [
            Fire.Blaze("480,350 760,250 1160,250 1440,350", 360, 16, .4),
            gate + firelight.Through(gate),
            Flat(passage, Bokashi(Vermilion, Gold, Shell)) + Fire.Blaze("850,860 960,856 1070,860", 300, 6).Inside(passage),
            Each((Outline)"886,838 950,834 1008,838", place => Folk.Spearman(Sumi).Scaled(1.9).Turned(Spread(4)).At(place)).Tinted(Crimson.Darker(.3)),
            Each([626, 715, 1160, 1250, 1338], x => Lanterns.Glow(70, .9).At(x, 454) + Fire.Blaze([(x - 18, 482), (x + 18, 482)], 170, 3, .4)),
            Fire.Blaze("1090,290 1240,340 1440,350", 290, 7, .45) + Fire.Blaze("480,350 560,330 660,250", 190, 4, .4),
        ];
    }

    private static Drawing Yard() =>
    [
        Ground.Bank("-10,834 700,836 1300,832 1930,836", Bokashi((0, "#f3cf92"), (.3, "#dfa268"), (.62, "#a2543a"), (1, Soot)), Soot, 2),
        Flat("842,836! 1078,836! 1420,1080! 500,1080!", Fade(PaleGold, .6)),
        Each(Scatter.Over(100, 930, 1720, 140, 26), shard => Polygon("-16,0 -10,-7 14,-9 18,-1 2,3", Roofs.Slate.Mix(Soot, .5), 1.4).Turned(Spread(30)).Scaled(Between(.7, 1.5)).At(shard)),
        Each((Outline)"420,990 500,1030 1400,1000 1480,1050 1530,965", place => WarGear.Arrow(Between(110, 140)).Turned(Between(-40, -18)).At(place)),
    ];

    private static Drawing Wreckage() =>
    [
        Fire.Blaze("-40,1000 120,980 270,1010", 400, 6, .1),
        Charred(900, 74).Turned(-98).At(70, 1060) + Charred(560, 56).Turned(-140).At(330, 1060),
        new RoofSlope((-90, 0), (200, 0), (-120, 120), (260, 120), 14).Tiled(Soot.Lighter(.14), 24).Turned(17).At(40, 930),
        Fire.Blaze("20,640 50,560 40,480", 190, 4) + Fire.Blaze("190,1090 290,1070 400,1090", 170, 5),
    ];

    private static Drawing Charred(double length, double girth) =>
        Polygon([(0, 0), (length - 50, 0), (length, girth * .2), (length - 36, girth * .45), (length - 10, girth * .7), (length - 70, girth), (0, girth)], Bokashi(Sumi, Soot, Crimson), 3,
            Each(Scatter.Over(0, 0, length, girth, (int)(length / 9)), crack => Ink([crack, crack + (Between(8, 30), 0), crack + (Between(20, 34), Spread(12))], 2.2, OneOf(Vermilion, Gold, Ember))));

    private static Drawing Shields() =>
    [
        Banners.Nobori("", Washi, Crimson, 720, .6).Turned(-9).At(1880, 960).Tinted(Ember.Thin(.25)),
        WarGear.Mantlet(Sumi).Scaled(.66).At(1750, 920).Tinted(Ember.Thin(.35)),
        WarGear.Mantlet(Sumi, 4).Scaled(.85).Turned(6).At(1870, 1110).Tinted(Soot.Thin(.5)),
    ];

    private static Drawing Embers() => Fire.Sparks([.. Scatter.Over(0, 0, 1920, 380, 330), .. Scatter.Over(0, 380, 1920, 680, 110)]);
}
