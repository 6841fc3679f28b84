using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>The harvest moon rising out of a sea of silver grass, over the graves of an old battle.</summary>
internal static class Moor
{
    private static readonly Pigment Air = "#b4c4c8", Dusk = "#5d7c9c", Blade = "#1b3040";

    public static Drawing Draw() => [Heavens(), Plain(), Clearing(), Graves(), TallGrass(), Bellflowers()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(740, (0, "#0e1730"), (.2, Night), (.45, "#476a98"), (.72, "#8fa8bc"), (1, Air)),
        Sky.Stars(0, 0, 1920, 330, 130),
        Sky.Moon(370).At(960, 520),
        Each(Scatter.About(190, 170, 16), sea => Flat(Contours.Rough(Contours.Oval(0, 0, Between(40, 110), Between(26, 60)), 7), Gold.Thin(.045)).At(sea + (960, 420))),
        Mist.Band(820, 60, Dusk, "#c4ccd0").At(-20, 300),
        Mist.Band(900, 70, Dusk, "#c4ccd0").Mirrored().At(2010, 400),
        Birds.Skein("800,360 920,300 1040,280 1150,226 1260,200", 6, 1.5, Night),
    ];

    private static Drawing Plain() =>
    [
        Hills.Ridge("-20,560 160,520 360,590 560,640 760,690", 730, Dusk, Air, line: 0),
        Hills.Ridge("1200,690 1440,630 1620,560 1760,580 1940,540", 730, Dusk, Air, line: 0),
        Swathe("-20,670 300,690 700,704 1100,690 1500,672 1940,690", 150, 44, Dusk).Tinted(Dusk.Lighter(.35).Thin(.8)),
        Shape(Ground.Strip("930,700 850,722 960,748 780,790 640,850", "970,700 910,722 1070,748 980,796 1000,850"), Bokashi(Shell, PaleGold, Air), 0,
            Water.Ripples(700, 710, 400, 130, 50, Dusk.Thin(.5), 50)),
        Swathe("1040,790 1100,738 1200,716 1500,750 1940,720", 50, 74, Dusk).Tinted(Dusk.Lighter(.2).Thin(.55)),
        Fox.Sitting().Scaled(-.8, .8).At(1104, 744),
        Swathe("-20,720 300,746 600,740 760,772", 50, 80, Dusk).Tinted(Dusk.Lighter(.2).Thin(.55)),
        Mist.Veil(806, 44, Air.Thin(.75)),
        Swathe("-20,790 240,812 520,842", 14, 160, Indigo).Tinted(Dusk.Thin(.35)),
        Swathe("1400,842 1680,814 1940,790", 14, 160, Indigo).Tinted(Dusk.Thin(.35)),
    ];

    private static Drawing Swathe(Outline line, int count, double height, Pigment blade) =>
        Flat(Ground.Below(line, 860), Bokashi(blade.Lighter(.2), Air))
        + Each(Scatter.Along(line, count, height * .2), root => Grasses.Susuki(height * Between(.7, 1.15), blade).At(root));

    private static Drawing Clearing()
    {
        Outline edge = "-20,826 300,834 700,842 1000,838 1300,842 1640,834 1940,822";
        return
        [
            Ground.Bank(edge, Bokashi((0, "#8ea3a4"), (.2, "#bcc4b4"), (.55, "#8698a0"), (1, "#22344e")), Night, 0),
            Ellipse(960, 890, 620, 60, Fade("#f3e8bc", .6, 0).Outward),
            Grasses.Verge(edge, 170, 30, "#4a6678", "#5f7c84"),
            Grasses.Verge("-20,960 400,1010 960,1050 1500,1010 1940,960", 120, 46, Blade, "#34505c"),
        ];
    }

    private static Drawing Graves() => Drawing.Layers(
    [
        Banners.Nobori("", "#a8443a", Washi, 220).Scaled(2.3).Turned(-7).At(1836, 870),
        Wayfaring.Stupa().Scaled(.8).Turned(6).At(1690, 862),
        Wayfaring.Stupa().Scaled(1.35).Turned(-3).At(1800, 912),
        Each((Outline)"1700,930 1736,950 250,940", point => Arrow().Turned(Between(10, 30)).At(point)),
        Grasses.Verge("1660,900 1800,910 1920,900", 30, 44, Blade),
    ]).Tinted(Indigo.Thin(.25));

    private static Drawing Arrow() => Line("0,0 0,-130", 3, Bark) + Polygon("0,-88 9,-98 9,-132 0,-124", Shell, 1.2).Paired();

    private static Drawing TallGrass() =>
    [
        Grasses.Susuki(900, Blade).Turned(-7).At(-10, 1110),
        Grasses.Susuki(520, Blade).Turned(-8).At(50, 1110),
        Grasses.Susuki(190, Blade).At(250, 1110),
        Grasses.Susuki(200, Blade).Mirrored().At(1900, 1110),
        Grasses.Susuki(150, Blade).Mirrored().At(1770, 1110),
    ];

    private static Drawing Bellflowers() => Each([.. Scatter.Over(40, 960, 340, 100, 7), .. Scatter.Over(1640, 950, 260, 100, 6)], head =>
        Ink([head, head + (-8, 60), (head.X - 4, 1100)], 3, Blade) + Ink("0,0 14,-14 34,-18|0,20 -14,6 -32,4", 8, Blade).At(head + (-7, 50))
        + Shape([.. Enumerable.Range(0, 10).Select(i => i % 2 == 0 ? Point.Polar(21, i * 36).Corner : Point.Polar(13, i * 36))], Bokashi(Shell, "#8a84c8", "#5a54a0").Outward, 1.4,
            Ink("0,0 16,0", 1, Night).Around(5)).Turned(Between(0, 72)).Scaled(1, Between(.6, 1)).At(head));
}
