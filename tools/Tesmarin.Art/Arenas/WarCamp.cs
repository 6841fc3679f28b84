using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>The general's enclosure on the evening before a siege, with his army's banners beyond the curtain.</summary>
internal static class WarCamp
{
    private static readonly Pigment Dusk = "#f3d79a", Mauve = "#7d6486";

    public static Drawing Draw() => [Heavens(), Heights(), Host(), Field(), Curtains(), Seat(), Standards(), Arms()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(600, (0, "#3a2a4e"), (.2, "#9a4a52"), (.42, "#e8975c"), (.7, Dusk), (1, Shell)),
        Mist.Band(700, 56, Mauve, Peach).At(200, 200) + Mist.Band(600, 50, Peach, Dusk).Mirrored().At(1800, 260),
        Birds.Skein("640,300 760,250 900,236", 7, .7),
    ];

    private static Drawing Heights() =>
    [
        Hills.Ridge("0,420 260,360 520,430 760,470 1400,440 1700,370 1920,400", 600, Mauve.Lighter(.35), Dusk),
        Hills.Ridge("640,560 820,450 930,372 1060,366 1180,440 1420,560", 600, Mauve, Dusk, 24),
        (Castle.Keep(1, 40).Scaled(.4).At(1060, 384) + Castle.Keep().Scaled(.42).At(980, 384)).Tinted(Mauve.Thin(.45)),
        Mist.Veil(540, 90, Dusk),
    ];

    private static Drawing Host() =>
    [
        Each(Scatter.Clumps("200,600 1720,600", 60), butt => Standard(Between(130, 160)).At(butt)).Tinted(Dusk.Mix(Mauve, .3).Thin(.6)),
        Each(Scatter.Clumps("300,650 1640,650", 60), butt => WarGear.Spear(Between(520, 640)).Scaled(.3).Turned(Spread(6)).At(butt)).Tinted(Dusk.Thin(.4)),
        Each([380, 440, 530, 720, 1240, 1400, 1460, 1550], x => Standard(Between(220, 290)).At(x, 650)).Tinted(Dusk.Thin(.36)),
    ];

    /// <summary>The banner of one of the allied houses.</summary>
    private static Drawing Standard(double height)
    {
        var (cloth, dye) = OneOf((Crimson, Shell), (Indigo, Shell), (Shell, Lacquer), (Pine, PaleGold), (Shell, Vermilion));
        var crest = OneOf(Motifs.Flower(11, dye, cloth), Dot(0, 0, 9, dye), Polygon("0,-2 -6,-6 0,-11 6,-6", dye, 0).Around(4));
        return Banners.Nobori("", cloth, dye, height, 1, crest).Turned(Spread(4));
    }

    private static Drawing Field() =>
    [
        Ground.Bank("-10,800 1930,800", Bokashi((0, "#77784a"), (.2, "#b5ac68"), (.6, "#8f8348"), (1, "#3e3438")), Bark, 0),
        Flat(Contours.Rough("960,846 1500,856 1720,920 1500,1000 1300,1100 600,1100 420,1000 220,920 440,858 900,846", 9, 40), Bokashi("#e6cf9a", "#d6b47c", "#7a5a48")),
        Ground.Grit(260, 860, 1400, 220, Bark),
        Grasses.Verge("0,930 220,940 420,1010 600,1080", 60, 40, Pine, Moss, Ochre) + Grasses.Verge("1320,1080 1500,1006 1720,936 1920,930", 60, 40, Pine, Moss, Ochre),
        Ellipse(250, 925, 260, 50, Fade(PaleGold, .6).Outward),
    ];

    private static Drawing Curtains()
    {
        var view = new Perspective((960, 640), 1500);
        Drawing Run(double length, int bays, Pigment cloth, Pigment dye) =>
            Banners.CampCurtain(length, 440, bays, cloth, dye).At(0, 450)
            + Steps(0, length, length / bays, x => Joinery.Pillar(x - 7, 410, 14, 496, Wood, 2) + Dot(x, 408, 11, Gilt, 2));
        return
        [
            view.Facing(600, Run(1800, 3, Shell, Mauve.Lighter(.4)).At(60, 0)),
            Each([60, 1860], x => view.Side(x, Run(800, 2, Shell, Mauve.Darker(.2)).At(-200, 0)).Tinted(Mauve.Thin(.16))),
            Grasses.Verge("320,830 1600,830", 50, 24, Moss, Ochre),
        ];
    }

    private static Drawing Seat() =>
    [
        Polygon("850,828 1070,828 1100,852 820,852", Crimson + Textiles.Rings(Gold.Thin(.6), .5), 1.6),
        Line("920,842 1000,756|1000,842 920,756", 8, Lacquer) + Dot(960, 799, 4, Gold) + Shape("908,748! 960,754 1012,748! 1010,762! 960,768 910,762!", Ochre, 2),
        (Line("0,40 0,-40", 5) + Shape("0,-48 20,-42 24,-24 17,-12 22,4 0,14 -22,4 -17,-12 -24,-24 -20,-42", Lacquer, 2, Dot(0, -20, 11, Gold), Gold)).Turned(22).At(1020, 800),
    ];

    private static Drawing Standards() =>
    [
        Banners.Nobori("必勝祈願", Crimson, Shell, 820, .5).Turned(-1.5).At(20, 920),
        Banners.Nobori("", Lacquer, Gold, 740, .5).Mirrored().At(1906, 880),
        Line("1690,860 1680,300", 11) + Line("1690,860 1680,300", 6, Crimson),
        Times(9, i => Shape([(0, 0, true), (-16 + i, 90), (-40 + i * 6, 170), (-74 + i * 11, 240 + Spread(16), true), (-22 + i * 6, 170), (4 + i, 90)], i % 2 == 0 ? Vermilion : Shell, 1.6).At(1652 + i * 7, 300)),
        Shape("0,-120! 20,-104 18,-80 10,-68! 36,-48 38,-16 0,2 -38,-16 -36,-48 -10,-68! -18,-80 -20,-104", Bokashi(PaleGold, Gold, Ochre).Across, 2.6).At(1680, 304),
    ];

    private static Drawing ArmourChest() =>
    [
        Props.Shade(150),
        Box(-100, -190, 200, 190, Bokashi(Lacquer.Lighter(.15), Sumi).Across, 3, Calligraphy.Column("前", 96, Gold).At(0, -84)),
        Box(-108, -214, 216, 44, Bokashi(Lacquer.Lighter(.25), Sumi), 3),
        (Shape("100,0! 62,0! 72,-14 86,-16! 88,-30 100,-40!", Gilt, 1.6) + Shape("108,-214! 70,-214! 82,-198 108,-180!", Gilt, 1.6)).Paired(),
        Cord("-70,-214 -72,-90 -70,-2", 6, Vermilion) + Cord("70,-214 72,-90 70,-2", 6, Vermilion),
    ];

    private static Drawing Bows() =>
    [
        Props.Shade(150),
        Each([-70, -20], x => Drawing.Layers(
        [
            Line("0,0 0,-640", 1.6, Shell),
            Line("0,0 -10,-40 -48,-200 -44,-220 -54,-400 -12,-600 0,-640", 13) + Line("0,0 -10,-40 -48,-200 -44,-220 -54,-400 -12,-600 0,-640", 8, Silk, (12, 26)),
        ]).Turned(4 + x * .03).At(x, -10)),
        Times(9, i => WarGear.Arrow(Between(300, 330)).Turned(i * 3.4 - 12).At(44 + i * 3, -30)),
        Shape("10,0! 4,-130! 56,-116 108,-130! 102,0!", Crimson + Textiles.Waves(Clear, Gold.Thin(.5), .6), 3, Motifs.Flower(26, Gold, Crimson, 5, 1).At(56, -60)),
        Joinery.Timber(-110, -16, 230, 22, Lacquer.Lighter(.1)),
    ];

    private static Drawing Arms() =>
    [
        Fire.Cresset().Scaled(.92).At(262, 925),
        ArmourChest().At(110, 1050),
        Bows().At(1800, 990),
        Each([1640, 1900], x => Grasses.Susuki(Between(110, 150), Bark).Mirrored().At(x, 1096)),
    ];
}
