/*
 * Paints a bamboo grove on a 1920 by 1080 screen, from back to front. Draw stacks the layers in
 * order, and a later one covers those before it, so the sunbeams fall on the floor but pass behind
 * the near canes. The light gathers near x = 980, where the path runs: canes leave a gap there,
 * lean toward it and grow paler as they near it.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Morning light slanting through giant bamboo onto the path to a hermit's house.</summary>
internal static class BambooGrove
{
    /// <summary>
    /// Glow is the colour of the light at the end of the path, shared by the backdrop, the mist and
    /// the tints; changing it shifts them together.
    /// </summary>
    private static readonly Pigment Glow = "#f3efc4", Haze = "#bfd3a4", Deep = "#2f5f48";

    public static Drawing Draw() =>
        [Depths(), Hermitage(), MiddleCanes(), Floor(), Sunbeams(), Canopy(), NearCanes(), Undergrowth()];

    /// <summary>
    /// The backdrop is brightest at .52 of the width, about x = 998, and darkens evenly to both
    /// sides. The second stand has fewer but thicker canes, set lower, which makes it look nearer.
    /// </summary>
    private static Drawing Depths() =>
    [
        Rect(0, 0, 1920, 860, Bokashi((0, Deep), (.2, "#8fb088"), (.36, "#dde3b4"), (.52, Glow),
            (.68, "#dde3b4"), (.84, "#8fb088"), (1, Deep)).Across),
        Stand(90, 740, 7, Haze, 60).Faded(.6),
        Mist.Veil(730, 130, Glow.Thin(.85)),
        Stand(54, 770, 13, "#9dbb8c", 170).Faded(.8),
        Each(Scatter.Over(0, 0, 1920, 380, 130), fork =>
            Bamboo.Spray(Between(70, 120), Haze.Mix(Moss, Between(.1, .45)), 0).Scaled(OneOf(-1, 1), 1).At(fork)),
        Mist.Veil(780, 110, Glow.Thin(.8)),
    ];

    /// <summary>Canes all across the grove but for a gap over the path, toward which they bow.</summary>
    private static Drawing Stand(int count, double foot, double girth, Pigment green, double gap) => Times(count, i =>
    {
        // Each cane gets a slot of its own and is then shifted at random: 90 canes give slots of
        // about 21. A gap of 60 clears x from 920 to 1040. The lean points to the path, so x = 480
        // gives +30 and x = 1480 gives -30, before the random part. A cane is 40 longer than the
        // depth of its foot, which carries its top past the upper edge.
        var x = (i + Spread(.7)) * 1920 / count;
        return Abs(x - 980) < gap ? [] : Bamboo.Cane(foot + 40, girth * Between(.7, 1.3), (980 - x) * .06 + Spread(50), green, 0)
            .At(x, foot + Spread(10));
    });

    /// <summary>
    /// The parts are joined before tinting, so one haze lies over the whole scene. Banners grow
    /// with the depth of their foot: y = 700 gives a scale of about .76, and y = 752 about .94.
    /// </summary>
    private static Drawing Hermitage() => Drawing.Layers(
    [
        Hills.Ridge("-20,730 300,750 620,730 840,672 1000,660 1160,676 1380,736 1700,750 1940,720", 850, "#93ad68", "#cdd69c"),
        Houses.Farmhouse().Scaled(.85).At(986, 676),
        Stonework.Stairs(150, 84, 74, 9).At(990, 764),
        Each((Outline)"850,700 1126,704 812,748 1160,752", pole =>
            Banners.Nobori("奉納", Vermilion, Shell, 140).Scaled((pole.Y - 480) / 290).At(pole)),
        Lanterns.Stone().Scaled(.5).At(890, 774),
        Dwarf([.. Scatter.Along("-20,770 400,786 800,790", 90, 30), .. Scatter.Along("1190,790 1500,786 1940,770", 90, 30)],
            .36, Moss.Lighter(.15), 0),
        (Props.Fence(430, 26) + Props.Fence(430, 26).At(610, 0)).Scaled(1.9).At(-10, 816),
    ]).Tinted(Glow.Thin(.24));

    /// <summary>The knee-high bamboo grass of a forest floor.</summary>
    private static Drawing Dwarf(Point[] roots, double size, Pigment green, double line) =>
        Each(roots, root =>
            Times(5, leaf =>
                Bamboo.Frond(green.Mix(Leaf, Between(0, .6)), line)
                    .Scaled(Between(.7, 1), 1.4).Turned(-170 + leaf * 40 + Spread(12))).Scaled(size).At(root));

    private static Drawing MiddleCanes() => Each([180, 262, 330, 398, 520, 690, 1262, 1440, 1530, 1590, 1672, 1750], x =>
    {
        // Rises to 1 at the path and drops toward the sides; the listed x all lie within 900 of
        // 960, which keeps it above zero. At x = 690 it is .7, so the cane is 20 thick with a tint
        // of about .6; at x = 180 it is .13, for a cane of about 31 with hardly any tint.
        var distance = 1 - Abs(x - 960) / 900.0;
        return Bamboo.Cane(880, 34 - distance * 20, (960 - x) * .07 + Spread(44), OneOf(Moss, "#7f9c58"), 1.5)
            .Tinted(Glow.Thin(distance * .85)).At(x, 834);
    });

    /// <summary>
    /// The path, shadows and fallen leaves all widen or grow toward the viewer. A leaf at y = 846
    /// is scaled by about .72, one at y = 1080 by about 1.41, on top of its flattening.
    /// </summary>
    private static Drawing Floor()
    {
        Outline edge = "-20,812 300,820 640,826 860,818 1100,820 1400,828 1700,818 1940,808";
        return
        [
            Ground.Bank(edge, Bokashi((0, "#8ea660"), (.14, "#d6cf92"), (.5, "#cdb97c"), (1, "#5d5c38")), line: 0),
            Flat("916,764! 1064,764! 1090,800 1200,836 1300,900! 660,900! 800,836 890,800", Fade("#eadfae", 1, 0, .5)),
            Each((Outline)"990,778 972,794 996,814 964,838", stone => Rocks.Flagstone(stone.Y * .7 - 500, "#c9c8a8").At(stone)),
            Each(Scatter.Over(0, 836, 2100, 0, 20), foot =>
                Ribbon([foot, (foot.X * 1.2 - 400, 1090)], t => 7 + 22 * t, Fade(Deep, 0, .17, 0, .5))),
            Each(Scatter.Over(0, 940, 1920, 140, 26), shadow =>
                Bamboo.Spray(220, Deep, 0).Scaled(OneOf(-1, 1), .3).At(shadow)).Faded(.2),
            Grasses.Verge("-20,812 300,820 760,828", 50, 30),
            Grasses.Verge("1220,826 1700,818 1940,808", 50, 30),
            Each(Scatter.Over(0, 846, 1920, 234, 190), leaf =>
                Bamboo.Frond(OneOf(Ochre, Washi, Leaf, Moss), 0).Turned(Between(0, 360))
                    .Scaled(.42, .2).Scaled((leaf.Y - 600) / 340).At(leaf)),
        ];
    }

    private static Drawing Sunbeams() => Each([1160, 1320, 1490, 1620], x =>
    {
        // Chosen once per beam, outside the width function, so that the edges stay straight. The
        // beam is twice as wide at its foot as at its top.
        var width = Between(40, 110);
        return Ribbon([(x, 0), (x - 560, 900)], t => width * (1 + t), Fade(Shell, .46, 0, .2));
    });

    /// <summary>
    /// The curve of forks hangs low at the sides and high in the middle, which keeps the light over
    /// the path open. The shade behind it thins to nothing at y = 300, so no edge shows.
    /// </summary>
    private static Drawing Canopy() =>
    [
        Rect(0, 0, 1920, 300, Bokashi("#16352c", Moss.Thin(.55), Leaf.Thin(0))),
        Each(Scatter.Along("-40,240 300,110 700,30 1200,20 1600,110 1960,240", 130, 50), fork =>
            Bamboo.Spray(Between(130, 190), Deep.Mix(Moss, Between(0, .7)), 0).Turned(Between(-20, 20))
                .Scaled(OneOf(-1, 1), 1).At(fork - (0, Between(0, 130)))),
    ];

    /// <summary>
    /// These canes stand at the two sides and frame the scene. Each is longer than the depth of its
    /// foot, for example 1000 against 920, so no top is seen.
    /// </summary>
    private static Drawing NearCanes() =>
    [
        Bamboo.Cane(1000, 40, 330, "#8fa04e", 2.4).At(126, 920),
        Bamboo.Cane(1000, 56, -40, Moss, 3).At(196, 930),
        Bamboo.Cane(1140, 92, 34, "#3c6e4a", 3.6).At(44, 1100),
        Bamboo.Cane(1000, 46, 60, "#7f9c58", 2.6).At(1764, 910),
        Bamboo.Cane(1140, 84, -110, "#3c6e4a", 3.6).At(1884, 1100),
        Each((Outline)"80,170 250,200 176,300 60,430", fork => NearSpray().At(fork)),
        Each((Outline)"1800,150 1700,180 1800,290 1900,400", fork => NearSpray().Mirrored().At(fork)),
    ];

    /// <summary>
    /// Called once for each fork, so each spray gets its own size, colour and tilt.
    /// </summary>
    private static Drawing NearSpray() => Bamboo.Spray(Between(220, 280), OneOf(Moss, Leaf, Deep)).Turned(Between(-18, 6));

    /// <summary>
    /// Keeps to the two lower corners, leaving the middle of the ground clear for the fighters.
    /// </summary>
    private static Drawing Undergrowth() =>
    [
        Rocks.Boulder(210, 84, "#748468").At(170, 950),
        Rocks.Boulder(130, 66, "#748468").At(1770, 936),
        Shoot(120).Turned(6).At(326, 1050),
        Shoot(76).Turned(-8).At(386, 1066),
        CutCane(170).Turned(-4).At(1716, 1100),
        CutCane(110).Mirrored().At(1650, 1100),
        Dwarf([.. Scatter.Over(-20, 980, 260, 110, 18), .. Scatter.Over(1780, 970, 160, 120, 13)], 1, Deep, 1.1),
    ];

    /// <summary>Someone has been trying his blade here.</summary>
    private static Drawing CutCane(double height) =>
    [
        Bamboo.Cane(height, 46, 0, "#7f9c58", 2.6)
            .Inside(Outline.Through([(-40, 0), (-40, -height - 38), (40, -height + 38), (40, 0)]).Angular),
        (Ellipse(0, 0, 28, 9, Washi, 2) + Ellipse(0, 0, 21, 5, Bokashi(Bark, Ochre), 1)).Turned(43).At(0, -height),
    ];

    /// <summary>
    /// Six sheaths are stacked from the narrow top one down, each lower one wider and covering the
    /// foot of the one before; odd and even ones face opposite ways. The top sheath stands at -75
    /// and rises about 50 more, 125 in all, so dividing by 125 gives the shoot the height asked
    /// for.
    /// </summary>
    private static Drawing Shoot(double height) => Times(6, i =>
        Shape("-20,0! -17,-22 -4,-40 8,-56! 10,-34 19,-16 20,0! 0,4", Bokashi(Bark.Darker(.3), Wood, Silk),
            1.8, Ink("-10,0 -6,-24 4,-44|2,0 3,-20 7,-42|12,0 9,-26", .9, Bark))
            .Scaled((i % 2 * 2 - 1) * (.4 + i * .13), .9).At(0, (i - 5) * 15)).Scaled(height / 125);
}
