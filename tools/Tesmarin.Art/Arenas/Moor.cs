/*
 * Paints a moonlit field of silver grass as one Drawing. Draw lists the layers from the sky
 * forward to the nearest flowers, and each later layer covers the earlier ones, so their order
 * sets the depth. Plain builds its bands of grass through Swathe with less haze as they come
 * nearer, and Bellflowers places single blooms made by Bellflower. Positions are picture
 * coordinates on a 1920 by 1080 sheet with y growing downwards.
 */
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
        Mist.Band(820, 60, Dusk, "#c4ccd0").At(-20, 300),
        Mist.Band(900, 70, Dusk, "#c4ccd0").Mirrored().At(2010, 400),
        Birds.Skein("800,360 920,300 1040,280 1150,226 1260,200", 6, 1.5, Night),
    ];

    private static Drawing Plain() =>
    [
        Hills.Ridge("-20,500 160,460 360,550 560,620 760,680", 700, Indigo.Lighter(.15), Air, line: 1),
        Hills.Ridge("1200,680 1440,610 1620,520 1760,550 1940,490", 700, Indigo.Lighter(.15), Air, line: 1),
        Swathe("-20,650 300,672 700,696 1100,690 1500,660 1940,644", 150, 40, .8),
        Shape(Contours.Strip("930,696 850,718 960,746 800,786 700,850", "970,696 910,718 1070,746 990,790 1090,850"),
            Bokashi(Shell, PaleGold, Shell), 1.6,
            Water.Ripples(700, 710, 400, 130, 70, Dusk.Thin(.6), 50), Dusk),
        Swathe("1030,726 1200,696 1500,716 1940,690", 60, 62, .55),
        Swathe("-20,690 300,716 600,706 830,740", 60, 62, .55),
        Swathe("1040,800 1140,770 1500,790 1940,750", 36, 100, .35),
        Swathe("-20,756 300,786 560,776 760,812", 34, 100, .35),
        (Rocks.Boulder(130, 52, Dusk) + Foxes.Sitting().Scaled(-.9, .9).At(0, -46)).At(1076, 822),
    ];

    /// <summary>A rise of ground under susuki, which is the bluer the more haze lies before it.</summary>
    private static Drawing Swathe(Outline crest, int count, double height, double haze)
    {
        // The traced crest serves twice, as the upper edge of the ground and as the line the grass
        // is rooted on, so the two can't drift apart.
        var run = crest.Trace();
        // The lower edge is the crest moved down and walked backwards to close the shape. Its drop
        // is 0 at the left end, 160 halfway and nearly 0 at the right, which gives a lens. Since i
        // stays below run.Length the sine isn't negative and the root is valid. Select comes
        // before Reverse so that i still counts from the left.
        var rise = Flat([.. run, .. run.Select((point, i) => point + (0, 160 * Sqrt(Sin(PI * i / run.Length)))).Reverse()],
            Bokashi(Dusk, Air, Air));
        // One tuft falls at random inside each of count equal slots, which avoids both bare gaps
        // and a visible rhythm. With height 40 the tufts are 26 to 46 tall and sit up to 12 below
        // the crest.
        var grass = Times(count, i =>
            Grasses.Susuki(height * Between(.65, 1.15), Indigo)
                .At(Scatter.PartWay(run, (i + Between(0, 1)) / count) + (0, Between(0, height * .3))));
        return (rise + grass).Tinted(Dusk.Lighter(.42).Thin(haze));
    }

    private static Drawing Clearing()
    {
        // The bank and its first verge share this edge, so a change moves ground and grass
        // together. The pale ellipse is centred on x 960, directly below the moon.
        Outline edge = "-20,826 300,834 700,842 1000,838 1300,842 1640,834 1940,822";
        return
        [
            Ground.Bank(edge, Bokashi((0, "#8ea3a4"), (.2, "#bcc4b4"), (.55, "#8698a0"), (1, "#22344e")), Night, 2),
            Ellipse(960, 890, 620, 60, Fade("#f3e8bc", .6, 0).Outward),
            Grasses.Verge(edge, 170, 30, "#4a6678", "#5f7c84"),
            Grasses.Verge("-20,960 400,1010 960,1050 1500,1010 1940,960", 120, 46, Blade, "#34505c"),
        ];
    }

    private static Drawing Graves() => Drawing.Layers(
    [
        Grasses.Susuki(720, Blade).Turned(-4).Mirrored().At(1970, 930),
        Banners.Nobori("", "#a8443a", Washi, 220).Scaled(2.1).Turned(-5).At(1790, 860),
        Wayfaring.Stupa().Scaled(.8).Turned(6).At(1690, 862),
        Wayfaring.Stupa().Scaled(1.35).Turned(-3).At(1800, 912),
        Each((Outline)"1700,990 1736,1004 340,990", point => WarGear.Arrow(140).Turned(Between(10, 30)).At(point)),
        Each((Outline)"1690,880 1740,922 1850,924 1876,940 1906,940", root => Grasses.Tuft(60, Blade).At(root)),
    ]).Tinted(Indigo.Thin(.12));

    private static Drawing TallGrass() =>
    [
        Grasses.Susuki(900, Blade).Turned(-3).At(0, 1110),
        Grasses.Susuki(720, Blade).Turned(-6).At(20, 1110),
        Grasses.Susuki(520, Blade).Turned(-8).At(50, 1110),
        Grasses.Susuki(300, Blade).At(130, 1110),
        Grasses.Susuki(190, Blade).At(270, 1110),
        Grasses.Susuki(200, Blade).Mirrored().At(1900, 1110),
        Grasses.Susuki(150, Blade).Mirrored().At(1770, 1110),
    ];

    /// <summary>
    /// The two patches span x 40 to 380 and 1640 to 1900, which leaves the middle of the picture
    /// open.
    /// </summary>
    private static Drawing Bellflowers() =>
        Each([.. Scatter.Over(40, 960, 340, 100, 7), .. Scatter.Over(1640, 950, 260, 100, 6)], Bellflower);

    private static Drawing Bellflower(Point head)
    {
        // Ten points stand 36 degrees apart, with even ones at radius 21 as sharp tips and odd
        // ones at 13 between them, giving five petals.
        Outline star =
            [.. Enumerable.Range(0, 10).Select(i => i % 2 == 0 ? Point.Polar(21, i * 36).Corner : Point.Polar(13, i * 36))];
        // The stem runs to y 1100, below the sheet, so its end is never seen. The star repeats
        // every 72 degrees, so a turn of 0 to 72 covers all its positions. It is turned before it
        // is squashed, which keeps the flattening vertical.
        return
        [
            Ink([head, head + (-8, 60), (head.X - 4, 1100)], 3, Blade),
            Ink("0,0 14,-14 34,-18|0,20 -14,6 -32,4", 8, Blade).At(head + (-7, 50)),
            Shape(star, Bokashi(Shell, "#8a84c8", "#5a54a0").Outward, 1.4, Ink("0,0 16,0", 1, Night).Around(5))
                .Turned(Between(0, 72)).Scaled(1, Between(.6, 1)).At(head),
        ];
    }
}
