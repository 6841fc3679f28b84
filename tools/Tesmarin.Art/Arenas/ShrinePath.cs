/*
 * Paints a row of vermilion gates climbing through a cedar forest as one Drawing. Draw lays the
 * layers from the far trees to the ferns at the bottom edge, and later layers cover earlier ones.
 * Trunk and Foliage serve both the hazy distance and the great trees in front, with tint and girth
 * making the difference. Tunnel works out each gate's size, place and haze from its number, where
 * 0 is the nearest.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Gate after vermilion gate, climbing away into the mist of a cedar forest.</summary>
internal static class ShrinePath
{
    /// <summary>
    /// The number sets both how many gates are drawn and how the haze is shared out, so with more
    /// gates the last one still stays just under the full tint.
    /// </summary>
    private const int Gates = 20;

    private static readonly Pigment Haze = "#dfe9cf";

    public static Drawing Draw() => [Forest(), Slope(), Sunbeams(), Tunnel(), Path(), Giants(), Guardians(), Undergrowth()];

    private static Drawing Forest() =>
    [
        Rect(0, 0, 1920, 840, Bokashi((0, Pine), (.22, "#6f9d8a"), (.5, Haze), (1, "#f1eecb"))),
        Each(Scatter.Over(0, 640, 1920, 30, 46), root => Trunk(Between(10, 26)).At(root)).Tinted(Asagi.Mix(Moss, .25)).Faded(.6),
        Mist.Veil(600, 190, Haze),
        Each([340, 450, 610, 700, 1130, 1290, 1480, 1580], x =>
            Trunk(Between(36, 62)).At(x, Between(700, 740))).Tinted(Haze.Mix(Verdigris, .4).Thin(.72)),
        Each(Scatter.Over(100, 60, 1720, 150, 30), place => Foliage(Between(70, 100), Verdigris.Mix(Moss, .5)).At(place)),
    ];

    private static Drawing Trunk(double girth)
    {
        // Half the trunk, seen from a foot at 0,0 and running up to y -1100, which Symmetric
        // completes. The half width narrows from 0.9 of the girth at the roots to 0.4 at the top,
        // so 250 gives 225 and 100.
        Outline flank =
        [
            (girth * .9, 0, true), (girth * .58, -girth * .45), (girth * .48, -girth * 1.6), (girth * .4, -1100, true),
        ];
        // The number of bark strips follows the girth and is cut to a whole number: 13 for a girth
        // of 10 and 325 for 250.
        var strips = Each(Scatter.Over(-girth * .6, -1200, girth * 1.2, 1200, (int)(girth * 1.3)), top =>
            Ink([top, top + (Spread(3), 70), top + (Spread(5), Between(130, 260))], Between(1.2, 3.4),
                OneOf(Sumi.Thin(.55), Sumi.Thin(.35), Peach.Thin(.3))));
        // The line grows with the root of the girth, about 1.1 at 25 and 3.5 at 250, so thin
        // trunks aren't swamped by their outline. The added point rounds the base slightly below
        // the foot.
        return Shape([.. flank.Symmetric, (0, girth * .08)],
            Bokashi(Wood, "#7a4630", Bark, Bark.Darker(.5)).Across, Sqrt(girth) * .22,
            strips + Rect(-girth, -girth * 1.5, 2 * girth, girth * 1.6, Fade(Moss, 0, .9))).Skewed(Spread(.025), 0);
    }

    /// <summary>The drooping, tufted end of a cedar's branch.</summary>
    private static Drawing Foliage(double reach, Pigment green) => Each(Scatter.About(reach, reach * .3, 16), tuft =>
    {
        var tone = green.Mix(Leaf, Between(0, .25));
        // The 26 needles leave the tuft in a fan of 0 to 180 degrees, but their tips lie only
        // between 22 and 159.5. Each needle thus bends in towards the middle, which makes the tuft
        // droop.
        return (Ellipse(0, reach * .1, reach * .26, reach * .13, tone.Darker(.2)) + Times(26, i => Ink(
            [(Spread(6), 0), Point.Polar(reach * .24, i * 7.2), Point.Polar(reach * Between(.3, .48), 22 + i * 5.5)],
            reach * .03,
            OneOf(tone.Darker(.45), tone, tone.Mix(Leaf, .3))))).At(tuft);
    });

    private static Drawing Slope() => Drawing.Layers(
    [
        Hills.Ridge("-10,740 400,720 800,700 1100,620 1400,520 1700,470 1930,460", 850, Moss.Mix(Leaf, .4), Leaf.Lighter(.3)),
        Hills.Knoll("1130,720 1300,650 1500,630 1760,560", Moss) + Hills.Knoll("300,790 480,750 720,770", Moss),
        Each(Scatter.Along("1180,690 1400,570 1700,520", 16, 70), root => Ferns.Clump(Between(36, 56)).At(root)),
        Each((Outline)"470,790 600,770 1400,790 1520,760", place =>
            Rocks.Boulder(Between(70, 120), Between(36, 60)).At(place) + Ferns.Clump(60).At(place + (50, 8))),
        Each((Outline)"540,826 1330,826", place => Lanterns.Stone().Scaled(1.15).At(place)),
    ]).Tinted(Haze.Thin(.42));

    private static Drawing Tunnel()
    {
        // Sizes fall from 3.3 for gate 0 to about 0.82 for gate 19.
        static double Size(int gate) => 3.3 / (1 + gate * .16);
        // Gate 0 stands at 930,836 and gate 19 near 1585,509. The squared term bends the row ever
        // more to the right.
        static Point Foot(int gate) => (930 + gate * 6 + gate * gate * 1.5, 836 - 330 * (1 - 1 / (1 + gate * .075)) - gate * 7);
        // The farthest gate is drawn first, so that nearer ones cover it.
        return Each(Enumerable.Range(0, Gates).Reverse(), gate =>
        {
            // Both values are divided by the gate's own size because the whole step is scaled by
            // it below. For gate 0 the half width is 72 / 1.16, about 62, which after scaling
            // equals the near half width of gate 1, so the paving joins without a gap. The last
            // gate asks for one beyond it, which the formulas can supply.
            Point toNext = (Foot(gate + 1) - Foot(gate)) * (1 / Size(gate)), half = (72 * Size(gate + 1) / Size(gate), 0);
            Drawing step =
            [
                Polygon([(-72, 1), toNext - half, toNext + half, (72, 1)], Washi, 0),
                Box(-72, -1, 144, 3.4, Granite, .5),
            ];
            var gifts = gate > 0 ? [] : Calligraphy.Column("奉", 9).At(-60, -100) + Calligraphy.Column("納", 9).At(60, -100);
            // The haze rises from 0.1 at gate 0 to about 0.87 at gate 19. Without the cast,
            // whole-number division would give 0 for each gate.
            return (step + Temple.Torii(line: .8, plaque: gate == 0 ? "稲荷" : "") + gifts).Scaled(Size(gate)).At(Foot(gate))
                .Tinted(Haze.Thin(.1 + .8 * Pow((double)gate / Gates, .75)));
        });
    }

    private static Drawing Path() =>
    [
        Ground.Bank("-10,830 400,840 930,838 1500,842 1930,826",
            Bokashi((0, Leaf), (.2, "#c9c48c"), (.6, Moss), (1, Pine)), Pine, 1.4),
        new Perspective((930, 640), 1500)
            .Level(904,
                Stonework.Masonry("-100,60 420,200 660,490! 1200,490! 1460,200 2020,60 2020,-300 1400,-640! 460,-640! -100,-300",
                    84, "#c9c8a4")),
        Rect(0, 838, 1920, 242, Bokashi((0, Haze.Thin(.35)), (.4, Haze.Thin(.1)), (.5, Pine.Thin(0)), (1, Pine.Thin(.6)))),
        Grasses.Verge("240,850 640,846", 20) + Grasses.Verge("1240,848 1700,852", 20),
    ];

    /// <summary>
    /// Each beam leans left on its way down and widens from 20 to 50 at y 100 to between 60 and 130
    /// at y 880.
    /// </summary>
    private static Drawing Sunbeams() => Each([520, 640, 700, 1420], x =>
        Flat([(x + 260, 100, true), (x + 260 + Between(20, 50), 100, true), (x - 80, 880, true),
            (x - Between(140, 210), 880, true)], Bokashi(Shell.Thin(0), Shell.Thin(.34), PaleGold.Thin(0))));

    /// <summary>
    /// The rope is fitted to the trunk at x 1850, so the two must move together.
    /// </summary>
    private static Drawing Giants() =>
    [
        Trunk(110).At(270, 868) + Trunk(250).At(70, 950) + Trunk(270).At(1850, 930),
        MossyBank("-20,900 100,890 190,858 330,856 372,880 290,930 330,1010 440,1090"),
        MossyBank("1500,1090 1630,1010 1640,940 1590,912 1680,892 1780,904 1940,880"),
        Temple.SacredRope("1728,390 1830,424 1960,404", 34),
        Each(Scatter.Along("0,190 300,110 700,20 1200,10 1600,90 1920,170", 26, -110), place =>
            Foliage(Between(100, 140), Pine).At(place)),
    ];

    /// <summary>
    /// The grass follows the plain crest while the bank's edge is roughened by only 4, so the
    /// blades still cover it.
    /// </summary>
    private static Drawing MossyBank(Outline crest)
    {
        var tufts = Each(Scatter.Along(crest, 420, 170), tuft => Dot(tuft.X, tuft.Y, Between(1, 2.6), OneOf(Leaf, Pine)));
        return Shape(Contours.Below(Contours.Rough(crest, 4), 1100), Bokashi(Leaf, Moss, Pine, Pine.Darker(.4)), 2, tufts, Pine)
            + Grasses.Verge(crest, 22, 30);
    }

    private static Drawing Guardians() =>
    [
        Foxes.Statue().At(130, 1080),
        Lanterns.Glow(150).At(1770, 770) + Lanterns.Stone(line: .9).Scaled(2.6).At(1770, 1050),
    ];

    /// <summary>
    /// The ferns are rooted below the sheet's edge at 1080 so that only their fronds show, and the
    /// gap from 370 to 1590 keeps the path open.
    /// </summary>
    private static Drawing Undergrowth() =>
        Each((Outline)"0,1110 280,1096 370,1116 1590,1116 1680,1096 1890,1090", root => Ferns.Clump(170).At(root));
}
