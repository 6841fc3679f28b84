using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Sunrise on the quay, between the drying nets and the sail of a ship about to leave.</summary>
internal static class Harbour
{
    private static readonly Pigment Daybreak = "#f7dcb4";

    public static Drawing Draw() => [Heavens(), Sea(), Town(), Fleet(), MooredShip(), Quay(), Nets(), Cargo(), Gulls()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(610, (0, "#1f5468"), (.22, "#6fa8ac"), (.5, "#e6e6c8"), (.78, Daybreak), (1, "#ef9a70")),
        Sky.Sun(104).At(1010, 560),
        Mist.Band(620, 50, Peach).At(420, 470) + Mist.Band(560, 56, Sakura).Mirrored().At(1600, 330),
        Mist.Cloud(520, 150, Shell, Peach).At(640, 420) + Mist.Cloud(420, 110, Shell, Peach).At(1400, 500),
        Hills.Ridge("1130,610 1260,570 1380,584 1560,530 1920,560", 612, "#8aa6b4", Daybreak),
    ];

    private static Drawing Sea() =>
    [
        Water.Lake(606, 850, Bokashi((0, Shell), (.25, "#cfe0d2"), (.62, "#86b8bc"), (1, "#2f6f8c"))),
        Water.Reflection(190, 150, Vermilion.Mix(Peach, .4)).At(1010, 608),
        Each(Scatter.Over(0, 750, 1920, 80, 70), crest => Ink("-44,6 -16,2 0,-7! 14,2 40,5", 3, Shell.Thin(.8)).Scaled(Between(.6, 1.1)).At(crest)),
    ];

    private static Drawing Town() =>
        Drawing.Layers([
            Hills.Ridge("-10,330 160,350 340,440 560,520 760,604", 640, "#4f8478", Leaf, 40),
            Stonework.Masonry("-10,636! 720,622! 740,646! -10,690!", 11),
            Temple.Pagoda(3).Scaled(.5).At(450, 510) + Each([380, 520, 590], x => Pines.Tree(Between(70, 100), .2).At(x, 350 + x * .38)),
            Houses.Hut().Scaled(.42).At(640, 627) + Houses.Storehouse("茶").Scaled(.55).At(560, 630) + Houses.Shop("舟問屋").Scaled(.56).At(450, 634),
            Houses.Storehouse("塩").Scaled(.8).At(310, 640) + Houses.Storehouse().Scaled(.9).At(200, 644) + Houses.Shop("魚河岸").Scaled(.8).At(40, 648),
            Lanterns.Stone().Scaled(.5).At(706, 626),
        ]).Tinted(Daybreak.Thin(.3));

    private static Drawing Fleet() =>
    [
        Each((Outline)"850,616 1180,620 1240,614", place => Boats.Ship().Scaled(Between(.14, .2)).At(place)).Tinted(Daybreak.Thin(.3)),
        Each((Outline)"1560,636 1470,644 1610,662 1380,668", place => Boats.Ship(underSail: false).Scaled((place.Y - 540) / 190).Turned(Spread(2)).At(place)).Tinted(Daybreak.Thin(.42)),
        Boats.Skiff(Folk.Boatman(Indigo).At(-40, -8) + Props.Barrel().Scaled(.6).At(10, -8)).Scaled(1.1).At(900, 724).Tinted(Daybreak.Thin(.15)),
    ];

    private static Drawing MooredShip() => Boats.Ship(line: .8).Scaled(-2.75, 2.75).At(1860, 832);

    private static Drawing Quay() =>
    [
        new Perspective((1000, 560), 1500).Level(904, Stonework.Masonry(Contours.Rectangle(-400, -540, 2800, 980), 96, "#d9bf90")),
        Times(10, i => Box(i * 200 - 20 + Spread(4), 826 + Spread(2), 204, 20, Bokashi(Shell, Stonework.Granite), 2)),
        Rect(0, 846, 1920, 234, Bokashi((0, Daybreak.Thin(.5)), (.45, Daybreak.Thin(.3)), (1, Night.Thin(.5)))),
        Ground.Grit(0, 850, 1920, 230, Bark.Thin(.6)),
        Cord("1470,630 1540,740 1660,790", 6, Silk),
        Joinery.Pillar(1650, 750, 56, 130, Bark.Lighter(.15)) + Ellipse(1678, 750, 28, 8, Silk, 2) + Steps(786, 816, 10, y => Cord([(1648, y), (1678, y + 6), (1708, y)], 7, Silk)),
    ];

    private static Drawing Nets() => Net(500, 190).At(200, 240) + Net(690, 230).At(40, 90);

    /// <summary>A net hoisted on a pole at the origin and spread to dry.</summary>
    private static Drawing Net(double drop, double spread)
    {
        Point Knot(double across, double down) =>
            (spread * Pow(down, 1.7) * (across * 1.5 - .8), drop * down * (1 - .05 * Abs(Sin(across * 9))) - 40 * down * Pow(across, 2));
        Outline Thread(Func<double, Point> knot) => [.. Enumerable.Range(0, 25).Select(i => knot(i / 24.0))];
        var tan = Crimson.Mix(Bark, .6);
        return
        [
            Boughs.Limb([(-14, drop + 140), (-4, drop / 2), (2, -50)], 18, 10, Wood),
            Flat([.. Thread(down => Knot(0, down)), .. Thread(across => Knot(across, 1)), .. Thread(down => Knot(1, 1 - down))], Fade(tan, .85, .16)),
            Steps(0, 1, 1 / 30.0, across => Line(Thread(down => Knot(across, down)), 1.1, tan)),
            Steps(.1, 1, .0225, down => Line(Thread(across => Knot(across, down)), 1, tan)),
            Cord(Thread(across => Knot(across, 1)), 3, Wood) + Steps(0, 1, .1, across => Ellipse(0, 6, 11, 7, Gold, 1.6).At(Knot(across, 1))),
        ];
    }

    private static Drawing Cargo() =>
    [
        Each((Outline)"1800,930 1930,936 1870,850", place => Props.Bale(.6).Scaled(3.7).At(place)),
        Props.Barrel("塩", .6).Scaled(4.6).At(1850, 1070),
        Props.Shade(150).At(1640, 1052) + Anchor().Scaled(.8).Turned(24).At(1610, 1040),
        Catch().At(170, 1030),
    ];

    private static Drawing Catch() =>
    [
        Props.Shade(190).At(0, 36),
        Ellipse(0, -26, 160, 38, Bark, 3),
        Each((Outline)"-50,-58 60,-54 -70,-26 40,-22", place => Bream().Turned(Spread(16)).At(place)),
        Shape("-162,-26! -90,2 0,10 90,2 162,-26! 130,30! 0,52 -130,30!", Gold + Textiles.Hemp(Bark, .7), 3),
        Cord("-162,-26 -90,2 0,10 90,2 162,-26", 9, Ochre),
    ];

    private static Drawing Bream() =>
    [
        Shape("-50,0! -92,-30! -80,0 -92,26!", Vermilion, 1.8) + Shape("-44,-12! -30,-38! -16,-32! -6,-46! 6,-36! 18,-46! 34,-24!", Vermilion, 1.6),
        Shape("-60,0! -20,-26 30,-30 62,-14 76,4! 50,22 0,26", Bokashi(Vermilion, Peach, Shell), 2.2,
            Flat("-60,-30! 34,-30! 34,30! -60,30!", Textiles.Waves(Clear, Crimson.Thin(.35), .4)) + Ink("40,-20 32,0 42,20|76,4 64,8|28,4 6,14|28,6 10,20", 2)),
        Dot(55, -5, 6, Shell, 1.4) + Dot(55, -5, 2.8, Sumi),
    ];

    private static Drawing Anchor()
    {
        Strokes flukes = "0,-30 -50,-4 -110,-30 -132,-100|0,-30 50,-4 110,-30 132,-100|0,-30 22,10 52,6 66,-50";
        return
        [
            Ribbon(flukes, share => 24 - 20 * share, Sumi) + Ribbon(flukes, share => 16 - 16 * share, Roofs.Slate),
            Polygon("-15,-20 -9,-250 9,-250 15,-20", Bokashi(Ash, Roofs.Slate, Sumi).Across, 3) + Dot(0, -272, 24, Clear, 11) + Dot(0, -272, 24, Clear, 4, Roofs.Slate),
            Cord("14,-284 70,-250 110,-170 200,-140", 10, Silk),
        ];
    }

    private static Drawing Gulls() => Each((Outline)"560,250 680,200 790,262 1240,215", place =>
        (Shape("0,0! -14,-20 -34,-26 -62,-14! -34,-14 -16,4!", Bokashi(Sumi, Shell, Shell).Across, 1.4)
            + Shape("-26,12! -8,2 12,-2 22,-4 32,1! 20,4 4,11", Shell, 1.4)
            + Shape("-4,4! 0,-22 16,-38 44,-44! 22,-26 12,0!", Bokashi(Sumi, Shell, Shell), 1.4)).Turned(Spread(22)).Scaled(Between(.7, 1.1)).At(place));
}
