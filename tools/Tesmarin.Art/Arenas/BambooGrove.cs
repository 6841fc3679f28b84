using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Morning light slanting through giant bamboo onto the path to a hermit's house.</summary>
internal static class BambooGrove
{
    private static readonly Pigment Glow = "#f3efc4", Haze = "#bfd3a4", Deep = "#2f5f48";

    public static Drawing Draw() => [Depths(), Hermitage(), MiddleCanes(), Floor(), Sunbeams(), Canopy(), NearCanes(), Undergrowth()];

    private static Drawing Depths() =>
    [
        Rect(0, 0, 1920, 860, Bokashi((0, Deep), (.2, "#8fb088"), (.36, "#dde3b4"), (.52, Glow), (.68, "#dde3b4"), (.84, "#8fb088"), (1, Deep)).Across),
        Stand(90, 740, 7, Haze, 60).Faded(.6),
        Mist.Veil(730, 130, Glow.Thin(.85)),
        Stand(54, 770, 13, "#9dbb8c", 170).Faded(.8),
        Each(Scatter.Over(0, 0, 1920, 380, 130), fork => Bamboo.Spray(Between(70, 120), Haze.Mix(Moss, Between(.1, .45)), 0).Scaled(OneOf(-1, 1), 1).At(fork)),
        Mist.Veil(780, 110, Glow.Thin(.8)),
    ];

    /// <summary>Canes all across the grove but for a gap over the path, toward which they bow.</summary>
    private static Drawing Stand(int count, double foot, double girth, Pigment green, double gap) => Times(count, i =>
    {
        var x = (i + Spread(.7)) * 1920 / count;
        return Abs(x - 980) < gap ? [] : Bamboo.Cane(foot + 40, girth * Between(.7, 1.3), (980 - x) * .06 + Spread(50), green, 0).At(x, foot + Spread(10));
    });

    private static Drawing Hermitage() =>
    [
        Flat("-20,780! 400,764 800,744 980,730 1200,748 1560,764 1940,776! 1940,860! -20,860!", Bokashi("#cdd69c", "#a9ba74")),
        Houses.Farmhouse().Scaled(.85).Tinted(Glow.Thin(.28)).At(986, 680),
        Stonework.Stairs(150, 84, 74, 9).Tinted(Glow.Thin(.35)).At(990, 764),
        Hills.Knoll("700,750 820,700 940,692", Moss.Mix(Leaf, .6), 60).Faded(.7),
        Hills.Knoll("1036,692 1150,696 1290,752", Moss.Mix(Leaf, .6), 60).Faded(.7),
        Lanterns.Stone().Scaled(.5).Tinted(Glow.Thin(.25)).At(884, 768),
        (Props.Fence(430, 36) + Props.Fence(430, 36).At(610, 0)).Scaled(1.9).Tinted(Glow.Thin(.35)).At(-10, 806),
    ];

    private static Drawing MiddleCanes() => Each([180, 262, 330, 398, 520, 690, 1262, 1440, 1530, 1590, 1672, 1750], x =>
    {
        var distance = 1 - Abs(x - 960) / 900.0;
        return Bamboo.Cane(880, 34 - distance * 20, (960 - x) * .07 + Spread(44), OneOf(Moss, "#7f9c58"), 1.5).Tinted(Glow.Thin(distance * .85)).At(x, 834);
    });

    private static Drawing Floor()
    {
        Outline edge = "-20,812 300,820 640,826 860,818 1100,820 1400,828 1700,818 1940,808";
        return
        [
            Ground.Bank(edge, Bokashi((0, "#8ea660"), (.14, "#d6cf92"), (.5, "#cdb97c"), (1, "#5d5c38")), line: 0),
            Flat("916,764! 1064,764! 1090,800 1200,836 1300,900! 660,900! 800,836 890,800", Fade("#eadfae", 1, 0, .5)),
            Each((Outline)"990,778 972,794 996,814 964,838", stone => Rocks.Flagstone(stone.Y * .7 - 500, "#c9c8a8").At(stone)),
            Times(22, i => Ribbon([(i * 96 + Spread(40), 836), (i * 110 - 360 + Spread(50), 1090)], t => 9 + 26 * t, Fade(Deep, 0, .2, 0, .5))),
            Grasses.Verge("-20,812 300,820 760,828", 50, 30),
            Grasses.Verge("1220,826 1700,818 1940,808", 50, 30),
            Each(Scatter.Over(0, 846, 1920, 234, 190), leaf =>
                Bamboo.Frond(OneOf(Ochre, Washi, Leaf, Moss), 0).Turned(Between(0, 360)).Scaled(.42, .2).Scaled((leaf.Y - 600) / 340).At(leaf)),
        ];
    }

    private static Drawing Sunbeams() => Each([1160, 1320, 1490, 1620], x =>
    {
        var width = Between(40, 110);
        return Ribbon([(x, 0), (x - 560, 900)], t => width * (1 + t), Fade(Shell, .46, 0, .2));
    });

    private static Drawing Canopy() =>
    [
        Rect(0, 0, 1920, 260, Fade("#16352c", .95, 0)),
        Each(Scatter.Along("-40,240 300,110 700,30 1200,20 1600,110 1960,240", 80, 50), fork =>
            Bamboo.Spray(Between(130, 190), Deep.Mix(Moss, Between(0, .7)), 0).Turned(Between(-20, 20)).Scaled(OneOf(-1, 1), 1).At(fork - (0, Between(0, 130)))),
    ];

    private static Drawing NearCanes() =>
    [
        Bamboo.Cane(1000, 40, 250, "#8fa04e", 2.4).At(110, 900),
        Bamboo.Cane(1000, 56, -40, Moss, 3).At(196, 930),
        Bamboo.Cane(1140, 92, 34, "#3c6e4a", 3.6).At(44, 1100),
        Bamboo.Cane(1000, 46, 60, "#7f9c58", 2.6).At(1764, 910),
        Bamboo.Cane(1140, 84, -110, "#3c6e4a", 3.6).At(1884, 1100),
        Each((Outline)"80,170 250,200 176,300 60,430", fork => Bamboo.Spray(Between(220, 280), OneOf(Moss, Leaf, Deep)).Turned(Between(-18, 6)).At(fork)),
        Each((Outline)"1800,150 1700,180 1800,290 1900,400", fork => Bamboo.Spray(Between(220, 280), OneOf(Moss, Leaf, Deep)).Turned(Between(-18, 6)).Mirrored().At(fork)),
    ];

    private static Drawing Undergrowth() =>
    [
        Rocks.Boulder(170, 84, "#748468").At(196, 960),
        Rocks.Boulder(130, 66, "#748468").At(1770, 936),
        Shoot(120).Turned(6).At(306, 1030),
        Shoot(76).Turned(-8).At(366, 1046),
        Shoot(100).Turned(-5).At(1730, 1030),
        Each([.. Scatter.Over(-20, 980, 260, 110, 18), .. Scatter.Over(1780, 970, 160, 120, 13)], root =>
            Times(5, leaf => Bamboo.Frond(Deep.Mix(Leaf, Between(0, .6))).Scaled(Between(.7, 1), 1.4).Turned(-170 + leaf * 40 + Spread(12))).At(root)),
    ];

    private static Drawing Shoot(double height) => Times(6, i =>
        Shape("-20,0! -17,-22 -4,-40 8,-56! 10,-34 19,-16 20,0! 0,4", Bokashi(Bark.Darker(.3), Wood, Silk), 1.8, Ink("-10,0 -6,-24 4,-44|2,0 3,-20 7,-42|12,0 9,-26", .9, Bark))
            .Scaled((i % 2 * 2 - 1) * (.4 + i * .13), .9).At(0, (i - 5) * 15)).Scaled(height / 125);
}
