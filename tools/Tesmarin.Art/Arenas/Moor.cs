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
        Sky.Moon(350).At(960, 510),
        Mist.Band(820, 60, Dusk, "#c4ccd0").At(-20, 300),
        Mist.Band(900, 70, Dusk, "#c4ccd0").Mirrored().At(2010, 400),
        Birds.Skein("850,400 940,330 1060,290 1160,220 1290,190", 7, 1.7, Night),
    ];

    private static Drawing Plain() =>
    [
        Hills.Ridge("-20,590 160,560 360,620 560,660 760,700", 730, Dusk, Air, line: 0),
        Hills.Ridge("1200,700 1440,650 1620,590 1760,610 1940,570", 730, Dusk, Air, line: 0),
        Swathe("-20,690 400,700 900,716 1400,700 1940,686", 170, 46, "#93a8b4"),
        Mist.Veil(730, 44, Air.Lighter(.4).Thin(.8)),
        Swathe("-20,750 400,766 900,780 1400,770 1940,744", 110, 84, "#7890a0"),
        Mist.Veil(800, 50, Air.Lighter(.3).Thin(.8)),
        Swathe("-20,816 300,826 700,840", 26, 150, "#4a6678"),
        Swathe("1220,840 1600,826 1940,812", 26, 150, "#4a6678"),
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

    private static Drawing Graves() => new Drawing[]
    {
        Banners.Nobori("", "#9a8f88", Washi, 200).Scaled(1.7).Turned(9).At(1690, 860),
        Wayfaring.Stupa().Scaled(1.15).Turned(-3).At(1770, 890),
        Wayfaring.Stupa().Scaled(.7).Turned(6).At(1676, 866),
        Rocks.Boulder(170, 80).At(190, 900),
    }.Aggregate((under, over) => under + over).Tinted(Indigo.Thin(.3));

    private static Drawing TallGrass() =>
    [
        Grasses.Susuki(820, Blade).At(-10, 1100),
        Grasses.Susuki(560, Blade).At(40, 1110),
        Grasses.Susuki(260, Blade).At(230, 1110),
        Grasses.Susuki(760, Blade).Mirrored().At(1990, 1100),
        Grasses.Susuki(330, Blade).Mirrored().At(1850, 1110),
    ];

    private static Drawing Bellflowers() => Each([.. Scatter.Over(40, 930, 380, 120, 9), .. Scatter.Over(1640, 950, 260, 100, 6)], head =>
        Ink([head, head + (-8, 60), (head.X - 4, 1100)], 3, Blade)
        + Shape([.. Enumerable.Range(0, 10).Select(i => i % 2 == 0 ? Point.Polar(21, i * 36).Corner : Point.Polar(13, i * 36))], Bokashi(Shell, "#8a84c8", "#5a54a0").Outward, 1.4,
            Ink("0,0 16,0", 1, Night).Around(5)).Turned(Between(0, 72)).Scaled(1, Between(.6, 1)).At(head));
}
