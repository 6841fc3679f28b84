/*
 * Paints a moonlit street from the sky forward: heavens, road, far houses, then the inn and
 * brewery from VillageFronts, and last the plants, buckets and cat at the front. The two fronts
 * come already in screen position, so Draw lists them untouched. Far houses pass through Distant,
 * which derives height, facing and dimming from size and x. Lights are kept apart from the things
 * they light, so that the night tint does not dull them.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>The village street under a full moon, between the lit paper of an inn and a brewer's thatch.</summary>
internal static class VillageAtNight
{
    private static readonly Pigment Moonlight = "#a9bfc8";

    public static Drawing Draw() =>
        [Heavens(), Street(), FarHouses(), VillageFronts.Inn(), VillageFronts.InnRoof(), VillageFronts.Brewery(), Foreground()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(700, (0, "#101b36"), (.17, Night), (.38, "#4a70a0"), (.65, "#8facc0"), (1, "#c9d4cc")),
        Sky.Stars(300, 0, 1400, 270, 110),
        Sky.Moon(108).At(1010, 300),
        Mist.Band(560, 46, Hanada, Moonlight).At(520, 330) + Mist.Band(480, 40, Hanada, Moonlight).Mirrored().At(1540, 236),
        Birds.Skein("900,290 1020,250 1180,200", 5, .8),
        Hills.Ridge("200,500 560,470 800,520 1040,470 1300,520 1800,470", 720, "#7f9fb8", Moonlight, line: 0),
        Hills.Ridge("200,470 480,440 720,540 940,620 1200,530 1480,420 1800,450", 720, "#6a8cac", Moonlight, line: 0),
    ];

    /// <summary>
    /// The road narrows from 1780 wide at y 1080 to 50 at y 700. For the window light, pane % 6 is
    /// the column and the whole-number pane / 6 is the row, so pane 7 is column 1, row 1, with
    /// strength .5 - .2 = .3.
    /// </summary>
    private static Drawing Street() =>
    [
        Ground.Bank("-10,700 1930,700", Bokashi((0, "#9db3b8"), (.3, "#8aa3ae"), (.65, "#66809e"), (1, "#263a60")), Night, 0),
        Flat("940,700! 990,700! 1040,740 1180,790 1480,850 1760,950 1900,1080! 120,1080! 240,930 520,840 800,770 930,730",
            Bokashi("#dde0cf", "#c3cac0", "#a3b1b8", "#4a6084")),
        Ground.Grit(300, 790, 1400, 290, Night),
        Grasses.Verge("380,868 560,824 800,764", 26, 24, Indigo, Hanada),
        Grasses.Verge("1120,768 1400,826 1620,880", 26, 24, Indigo, Hanada),
        Times(12, pane => Flat(LightOnGround(pane % 6, pane / 6), PaleGold.Thin(.5 - pane / 6 * .2))),
        Ellipse(1700, 900, 300, 60, Fade(PaleGold, .5).Outward),
    ];

    private static Outline LightOnGround(int column, int row)
    {
        // Columns widen and slide right as down grows, which slants the light away from the inn.
        // Corner(1, 1) is 1 * (54 + 17) + 34 = 105 across and 904 + 48 = 952 down. Spans of .9 and
        // .86 leave dark bars between panes.
        Point Corner(double across, double down) => new(across * (54 + down * 17) + down * 34, 904 + down * 48, true);
        return [Corner(column, row), Corner(column + .9, row), Corner(column + .9, row + .86), Corner(column, row + .86)];
    }

    private static Drawing FarHouses()
    {
        Drawing Farm() => Houses.Farmhouse() + Props.Fence(70, 30).At(100, -2);
        // Drawn in the farmhouse's own coordinates and passed separately, because Distant tints
        // the house but only fades its lights, then scales both together.
        Drawing Doors() =>
        [
            Each([-80, -54], x => Joinery.Shoji(x, -72, 26, 56, VillageFronts.Lamplit)),
            Dot(55, -50, 12, VillageFronts.Lamplit),
            Lanterns.Glow(70, .45).At(-54, -46),
        ];
        Drawing Window() =>
        [
            Joinery.Lattice(26, -40, 24, 17, 5, 1, VillageFronts.Lamplit),
            Joinery.Shoji(-17, -44, 32, 42, VillageFronts.Lamplit),
            Lanterns.Glow(56, .45).At(8, -28),
        ];
        // Houses run from small to large so that nearer ones cover farther ones. Size .42 stands
        // at y 690 + .42 * 56, about 714, with tint strength .73; size 1.5 stands at 774 with .6.
        // Houses at x 960 or beyond are mirrored to face the street.
        return
        [
            Drawing.Layers([Cedars.Grove(170, 14, 270).At(600, 690), Pines.Tree(330, -.12).At(1440, 720),
                FireTower().At(1190, 716)]).Tinted(Moonlight.Mix(Indigo, .5).Thin(.85)),
            Mist.Veil(680, 70, Moonlight.Lighter(.3).Thin(.8)),
            Distant(Houses.Hut(), Window(), .42, 880), Distant(Farm(), Doors(), .5, 1100), Distant(Farm(), Doors(), .8, 750),
            Distant(Houses.Storehouse(), [], .95, 1240), Distant(Houses.Hut(), Window(), 1.4, 530),
            Distant(Farm(), Doors(), 1.5, 1500),
            Walker(Folk.Traveller(Indigo)).At(950, 756) + Walker(Folk.Lady(Crimson, Washi)).Scaled(-.8, .8).At(1010, 736),
        ];
    }

    /// <summary>A house down the street, turned to face it. Distance dims everything but its lights.</summary>
    private static Drawing Distant(Drawing house, Drawing lights, double size, double x) =>
        (Flat("-90,-2! 120,-16! 110,12! -120,20!", Indigo.Thin(.25))
            + house.Tinted(Moonlight.Mix(Indigo, .2 + size * .22).Thin(.78 - size * .12)) + lights.Faded(.85))
            .Scaled(x < 960 ? size : -size, size).At(x, 690 + size * 56);

    /// <summary>
    /// The first copy is flipped below the feet at half height and skewed, making a shadow joined
    /// to the figure at y 0. The lantern is added after the tints and stays bright.
    /// </summary>
    private static Drawing Walker(Drawing figure) =>
    [
        figure.Tinted(Indigo).Faded(.25).Scaled(1, -.5).Skewed(-.4, 0),
        figure.Tinted(Indigo.Thin(.4)),
        (Lanterns.Glow(30, .9) + Lanterns.Paper(paper: Gold).Scaled(.22)).At(22, -28),
    ];

    /// <summary>
    /// Rungs narrow with the legs: half width is 25 - 20 * .05 = 24 at the lowest and 13.5 at
    /// height 230, where the legs stand about 14 from the centre.
    /// </summary>
    private static Drawing FireTower() =>
    [
        Line("-26,0 -12,-270|26,0 12,-270|-24,-236 24,-236", 4.4),
        Steps(20, 230, 21, y => Line([(-25 + y * .05, -y), (25 - y * .05, -y)], 2.4)),
        Shape("-6,-246! -5,-260 0,-264 5,-260 6,-246!", Sumi, 1) + Roofs.Tiled(26, 0, 16, Slate, 14, 4).At(0, -276),
    ];

    /// <summary>
    /// Roots at y 1090 lie below the 1080 screen edge, so cut stems do not show. Clumps right of
    /// 960 are mirrored to lean inward.
    /// </summary>
    private static Drawing Foreground() =>
    [
        Cats.Watching().At(1690, 1030),
        Each((Outline)"60,1080 170,1096", place => Props.Bucket(.5).Scaled(4.6).At(place)).Tinted(Night.Thin(.45)),
        Each([280, 1860, 1930], x => Grasses.Susuki(Between(150, 210), Night, Moonlight).Scaled(x > 960 ? -1 : 1, 1).At(x, 1090)),
    ];
}
