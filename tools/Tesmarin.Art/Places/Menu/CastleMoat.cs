/*
 * Composes the menu's background from back to front: sky, far walls, water, gate, boats, near bank
 * and blossom. The moat has two waterlines, a far one at the foot of the outworks and a near one
 * at the foot of the gate, and Reflected flips a finished drawing about either. What stands by the
 * water is therefore drawn first and kept, then painted together with its reflection.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>A spring evening at the castle moat. The left is kept quiet for the title and the plaques.</summary>
internal static class CastleMoat
{
    /// <summary>
    /// The far line is also the top edge of the lake. Gatehouse lowers its ramparts by 90, which
    /// from Threshold's 810 comes to 900, just past the near line at 896; the three values must
    /// move together.
    /// </summary>
    private const double Waterline = 896, FarWaterline = 800;

    private static readonly Point Threshold = (1340, 810);
    private static readonly Pigment Air = "#e9c3b4";

    public static Drawing Draw()
    {
        // Both are kept in variables because Outworks picks random tree sizes on each call; a
        // second call would reflect different trees from those on the wall.
        Drawing outworks = Outworks(), gate = Gatehouse.Draw().At(Threshold);
        // The moat must follow the outworks and come before their reflection, which would
        // otherwise be painted over. The gate then covers the far water behind it.
        return
        [
            Heavens(),
            outworks + Moat() + Reflected(outworks, FarWaterline),
            gate + Reflected(gate, Waterline),
            Afloat(),
            NearBank(),
            Blossom(),
        ];
    }

    private static Drawing Heavens() =>
    [
        Sky.Wiped(FarWaterline, (0, Night), (.1, Indigo), (.24, "#7f8cb4"), (.4, "#c9b4c0"), (.58, "#f6cfa6"), (.8, PaleGold)),
        Sky.Stars(0, 0, 900, 120, 30),
        Birds.Skein("850,330 760,372 660,392", 5, .7, Night),
        Hills.Ridge("-20,520 160,470 380,540 600,500 780,440 980,520", 700, "#8a8fb4", Air, 16, 1),
    ];

    private static Drawing Outworks() => Drawing.Layers(
    [
        Each([250, 560], x => Pines.Tree(Between(170, 210), Spread(.2)).At(x, 670)),
        Each([300, 450, 620, 1900], x => Cherries.Tree(Between(190, 240)).At(x, 690)),
        Each([712, 760, 808], x => Banners.Nobori("", Crimson, Shell, 190, .9).At(x, 660 + Spread(8))),
        Stonework.Masonry(Contours.Rectangle(-10, 690, 1940, FarWaterline - 690), 20),
        Castle.Wall(1940, 48, Verdigris).At(-10, 690),
        Rect(0, 720, 1920, FarWaterline - 720, Fade(Pine, 0, .6)),
        Castle.Keep(2, 104).Scaled(1.2).At(60, FarWaterline + 2),
    ]).Tinted(Air.Thin(.26));

    private static Drawing Moat() =>
        Water.Lake(FarWaterline, 1080, Bokashi((0, "#e6cdb0"), (.12, Asagi), (.36, Hanada), (.7, Indigo), (1, Night)));

    /// <summary>Upside down, and broken into streaks by the ripples.</summary>
    private static Drawing Reflected(Drawing standing, double waterline)
    {
        // Strokes fade with depth: .6 at the waterline, .3 at 85 below it and nothing at 170.
        // Since the flip squeezes heights to .55, parts more than about 309 above the waterline
        // hardly show.
        var streaks = Each(Scatter.Over(-60, waterline, 2000, 170, 1100), middle =>
            Ink([middle - (Between(20, 70), 0), middle + (Between(20, 70), 0)], Between(3, 7),
                Sumi.Thin(.6 * (1 - (middle.Y - waterline) / 170))));
        // The waterline is moved to zero before the flip so that it stays in place: with 896, a
        // point at 796 goes to -100, then 55, then 951. The streaks are in page coordinates, so
        // the mask comes after the move back.
        return standing.At(0, -waterline).Scaled(1, -.55).At(0, waterline).Tinted(Night.Thin(.2)).Through(streaks);
    }

    private static Drawing Afloat() =>
    [
        Ink(Contours.Rough([(-10, FarWaterline + 2), (700, FarWaterline + 2)], 1), 4, Shell.Thin(.8)),
        Ink(Contours.Rough([(660, Waterline + 4), (1930, Waterline + 4)], 2), 5, Shell.Thin(.7)),
        Boats.Skiff(Folk.Boatman(Indigo).At(-50, -8) + Folk.Lady(Crimson).At(20, -4)).Scaled(1.1).At(420, 890),
        Cherries.Petals(Scatter.Clumps("0,880 200,900 480,930 760,930 900,950", 200, 70, 160), 3.6),
        Fish.Koi(Vermilion).Turned(-12).At(570, 980) + Fish.Koi(Gold).Scaled(-.8, .8).Turned(-10).At(350, 1040),
        Water.Rings(60, Shell.Thin(.7)).At(764, 984) + Cranes.Watching().Scaled(.85).At(764, 984),
    ];

    private static Drawing NearBank()
    {
        Outline edge = "520,1090 640,1046 800,1024 1300,1018 1930,1010";
        return
        [
            Ground.Bank(edge, Bokashi(Pine.Mix(Moss, .4), Pine)),
            Stonework.Masonry("850,1014! 1830,1014! 1880,1090! 800,1090!", 40, "#8f8878"),
            Rocks.Boulder(150, 74).At(770, 1078) + Rocks.Boulder(90, 44).At(680, 1086),
            Grasses.Verge("560,1084 700,1088 860,1086", 12, 44, Moss, Leaf),
            Each([20, 110, 220], x => Irises.Clump(240 - x * .4).At(x, 1110)),
            Lanterns.Glow(120, .7).At(1870, 890) + Lanterns.Stone(line: 1.1).Scaled(1.75).At(1870, 1080),
        ];
    }

    /// <summary>
    /// The blossom is passed as a function, so tufts can be drawn anew along the bough.
    /// </summary>
    private static Drawing Blossom() =>
    [
        Boughs.Laden("1960,250 1880,290 1830,380", 18, 70, 4, () => Cherries.Blossom(44, 28, 13)),
        Boughs.Laden("1960,30 1870,90 1780,80 1690,130", 34, 90, 7, () => Cherries.Blossom(50, 32, 14)),
        Cherries.Petals(Scatter.Over(700, 100, 1220, 700, 40), 6),
    ];
}
