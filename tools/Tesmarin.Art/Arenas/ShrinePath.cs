using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Gate after vermilion gate, climbing away into the mist of a cedar forest.</summary>
internal static class ShrinePath
{
    private const int Gates = 20;

    private static readonly Pigment Haze = "#dfe9cf";

    public static Drawing Draw() => [Forest(), Slope(), Tunnel(), Path(), Sunbeams(), Giants(), Guardians(), Undergrowth()];

    private static Drawing Forest() =>
    [
        Rect(0, 0, 1920, 840, Bokashi((0, Pine), (.22, "#6f9d8a"), (.5, Haze), (1, "#f1eecb"))),
        Each(Scatter.Over(0, 640, 1920, 30, 46), root => Trunk(Between(10, 26)).At(root)).Tinted(Asagi.Mix(Moss, .25)).Faded(.6),
        Mist.Veil(600, 190, Haze),
        Each([340, 450, 610, 700, 1130, 1290, 1480, 1580], x => Trunk(Between(36, 62)).At(x, Between(700, 740))).Tinted(Haze.Mix(Roofs.Copper, .4).Thin(.72)),
        Each(Scatter.Over(100, 60, 1720, 150, 30), place => Foliage(Between(70, 100), Roofs.Copper.Mix(Moss, .5)).At(place)),
    ];

    private static Drawing Trunk(double girth)
    {
        Outline flank = [(girth * .9, 0, true), (girth * .58, -girth * .45), (girth * .48, -girth * 1.6), (girth * .4, -1100, true)];
        var strips = Each(Scatter.Over(-girth * .6, -1200, girth * 1.2, 1200, (int)(girth * 1.3)), top =>
            Ink([top, top + (Spread(3), 70), top + (Spread(5), Between(130, 260))], Between(1.2, 3.4), OneOf(Sumi.Thin(.55), Sumi.Thin(.35), Peach.Thin(.3))));
        return Shape([.. flank, .. flank.Reverse().Select(knot => knot with { X = -knot.X }), (0, girth * .08)], Bokashi(Wood, "#7a4630", Bark, Bark.Darker(.5)).Across, Sqrt(girth) * .22,
            strips + Rect(-girth, -girth * 1.5, 2 * girth, girth * 1.6, Fade(Moss, 0, .9))).Skewed(Spread(.025), 0);
    }

    /// <summary>The drooping, tufted end of a cedar's branch.</summary>
    private static Drawing Foliage(double reach, Pigment green) => Each(Scatter.About(reach, reach * .3, 16), tuft =>
    {
        var tone = green.Mix(Leaf, Between(0, .25));
        return Times(11, i => Ink([(0, 0), Point.Polar(reach * .22, 10 + i * 16), Point.Polar(reach * Between(.34, .46), 22 + i * 13.6)], reach * .065, i % 3 == 0 ? tone.Darker(.35) : tone)).At(tuft);
    });

    private static Drawing Slope() => Drawing.Layers(
    [
        Hills.Ridge("-10,740 400,720 800,700 1100,620 1400,520 1700,470 1930,460", 850, Moss.Mix(Leaf, .4), Leaf.Lighter(.3)),
        Each((Outline)"470,790 600,770 1400,790 1520,760", place => Rocks.Boulder(Between(70, 120), Between(36, 60)).At(place) + Ferns(60).At(place + (50, 8))),
        Each((Outline)"540,826 1330,826", place => Lanterns.Stone().Scaled(1.15).At(place)),
    ]).Tinted(Haze.Thin(.42));

    private static Drawing Tunnel()
    {
        static double Size(int gate) => 3.3 / (1 + gate * .16);
        static Point Foot(int gate) => (930 + gate * 6 + gate * gate * 1.5, 836 - 330 * (1 - 1 / (1 + gate * .075)) - gate * 7);
        return Each(Enumerable.Range(0, Gates).Reverse(), gate =>
        {
            Point toNext = (Foot(gate + 1) - Foot(gate)) * (1 / Size(gate)), half = (72 * Size(gate + 1) / Size(gate), 0);
            Drawing step = [Polygon([(-72, 1), toNext - half, toNext + half, (72, 1)], Washi, 0), Box(-72, -1, 144, 3.4, Stonework.Granite, .5)];
            var gifts = gate > 0 ? [] : Calligraphy.Column("奉", 9).At(-60, -100) + Calligraphy.Column("納", 9).At(60, -100);
            return (step + Temple.Torii(line: .8, plaque: gate == 0 ? "稲荷" : "") + gifts).Scaled(Size(gate)).At(Foot(gate))
                .Tinted(Haze.Thin(.04 + .8 * Pow((double)gate / Gates, .75)));
        });
    }

    private static Drawing Path() =>
    [
        Ground.Bank("-10,830 400,840 930,838 1500,842 1930,826", Bokashi((0, Leaf), (.2, "#c9c48c"), (.6, Moss), (1, Pine)), Pine, 1.4),
        new Perspective((930, 640), 1500).Level(904, Stonework.Masonry("-100,60 420,200 660,490! 1200,490! 1460,200 2020,60 2020,-300 1400,-640! 460,-640! -100,-300", 110, "#d5cfb0")),
        Rect(0, 838, 1920, 242, Bokashi((0, Haze.Thin(.35)), (.4, Haze.Thin(.1)), (.5, Pine.Thin(0)), (1, Pine.Thin(.6)))),
        Grasses.Verge("240,850 640,846", 20) + Grasses.Verge("1240,848 1700,852", 20),
    ];

    private static Drawing Sunbeams() => Each([520, 640, 700, 1420], x =>
        Flat([(x + 260, 100, true), (x + 260 + Between(20, 50), 100, true), (x - 80, 880, true), (x - Between(140, 210), 880, true)], Bokashi(Shell.Thin(0), Shell.Thin(.34), PaleGold.Thin(0))));

    private static Drawing Giants() =>
    [
        Trunk(110).At(290, 868) + Trunk(250).At(70, 950),
        Trunk(270).At(1830, 930) + Temple.SacredRope("1700,400 1830,440 1960,410", 34),
        Each(Scatter.Along("0,190 300,110 700,20 1200,10 1600,90 1920,170", 26, -110), place => Foliage(Between(100, 140), Pine).At(place)),
    ];

    private static Drawing Guardians() =>
    [
        Fox().At(130, 1080),
        Lanterns.Glow(150).At(1770, 770) + Lanterns.Stone(line: .9).Scaled(2.6).At(1770, 1050),
    ];

    /// <summary>The god's messenger in stone, wearing a red bib.</summary>
    private static Drawing Fox()
    {
        var stone = Bokashi(Shell, "#d4d3c0", Ash).Across;
        Drawing fox =
        [
            Shape("-50,-10! -96,-60 -104,-140 -78,-210 -84,-262! -44,-206 -40,-130 -30,-60", stone, 3, Ink("-70,-40 -80,-120 -66,-190|-56,-60 -60,-130", 2)),
            Shape("-60,0! -66,-56 -30,-120 -2,-190 4,-244 -2,-310! 24,-278! 36,-312! 50,-268 68,-250 108,-232! 100,-218 56,-212! 62,-160 56,-90 58,-16! 76,0!", stone, 3,
                Ink("-36,-74 4,-62 14,-18! 30,0|34,-130 34,-60 40,0|6,-294 12,-268|72,-226 100,-224", 2.6) + Ink("42,-254 54,-248 64,-244", 4, Crimson) + Dot(105, -230, 5, Sumi)),
            Shape("0,-212! 30,-202 60,-208! 76,-160 58,-116! 20,-156", Vermilion, 2.4, Ink("34,-198 52,-136|50,-200 64,-156", 1.6)),
        ];
        return Stonework.Rampart(200, 0, 130, 44) + Box(-116, -156, 232, 28, Bokashi(Silk, Ash), 2.6) + fox.At(0, -156);
    }

    private static Drawing Undergrowth() => Each((Outline)"0,1110 280,1096 370,1116 1590,1116 1680,1096 1890,1090", root => Ferns(170).At(root));

    private static Drawing Ferns(double length) => Times(6, i => Fern(Between(120, 190)).Turned(i * 26 - 65 + Spread(8))).Scaled(length / 170);

    private static Drawing Fern(double length)
    {
        var (green, bend) = (Moss.Mix(OneOf(Pine, Leaf), Between(0, .7)), Spread(.4));
        Point Stalk(double share) => (length * bend * share * share, -length * share);
        return Steps(.15, 1, .06, share => Shape("0,0! 12,-6 30,-8! 14,2", green, 1, ink: Pine.Darker(.4)).Scaled(1.25 - share * share, 1).Paired().Turned(bend * share * 90).At(Stalk(share)))
            + Ink([Stalk(0), Stalk(.5), Stalk(1)], 2.4, Pine);
    }
}
