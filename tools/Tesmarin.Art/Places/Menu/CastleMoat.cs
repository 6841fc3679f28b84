using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places.Menu;

/// <summary>A spring evening at the castle moat. The left is kept quiet for the title and the plaques.</summary>
internal static class CastleMoat
{
    private const double Waterline = 896, FarWaterline = 800;

    private static readonly Point Threshold = (1340, 810);
    private static readonly Pigment Air = "#e9c3b4";

    public static Drawing Draw()
    {
        Drawing outworks = Outworks(), gate = Gatehouse.Draw().At(Threshold);
        return [Heavens(), outworks, Moat(), Reflected(outworks, FarWaterline), gate, Reflected(gate, Waterline), Afloat(), NearBank(), Blossom()];
    }

    private static Drawing Heavens() =>
    [
        Sky.Wiped(FarWaterline, (0, Indigo), (.16, "#5f7fa8"), (.38, "#c9b4c0"), (.58, "#f6cfa6"), (.8, PaleGold)),
        Mist.Band(900, 70, Sakura).At(-120, 350),
        Birds.Skein("850,330 760,372 660,392", 5, .7, Night),
        Hills.Ridge("-20,520 160,470 380,540 600,500 780,440 980,520", 700, "#8a8fb4", Air, 16, 1),
    ];

    private static Drawing Outworks() => Drawing.Layers(
    [
        Each([250, 560], x => Pines.Tree(Between(170, 210), Spread(.2)).At(x, 670)),
        Each([330, 470, 650, 790, 1900], x => Broadleaves.Cherry(Between(190, 240)).At(x, 690)),
        Stonework.Masonry(Contours.Rectangle(-10, 690, 1940, FarWaterline - 690), 20) + Castle.Wall(1940, 48, Roofs.Copper).At(-10, 690),
        Castle.Keep(3, 100).Scaled(1.2).At(70, FarWaterline + 2),
    ]).Tinted(Air.Thin(.26));

    private static Drawing Moat() => Water.Lake(FarWaterline, 1080, Bokashi((0, "#b9c0b8"), (.3, Hanada), (.7, Indigo), (1, Night)));

    /// <summary>Upside down, and broken into streaks by the ripples.</summary>
    private static Drawing Reflected(Drawing standing, double waterline)
    {
        var streaks = Each(Scatter.Over(-60, waterline, 2000, 170, 1100), middle =>
            Ink([middle - (Between(20, 70), 0), middle + (Between(20, 70), 0)], Between(3, 7), Sumi.Thin(.6 * (1 - (middle.Y - waterline) / 170))));
        return standing.At(0, -waterline).Scaled(1, -.55).At(0, waterline).Tinted(Night.Thin(.2)).Through(streaks);
    }

    private static Drawing Afloat() =>
    [
        Ink(Contours.Rough([(660, Waterline + 4), (1930, Waterline + 4)], 2), 5, Shell.Thin(.7)),
        Gatework.Petals(Scatter.Along("0,900 200,930 480,980 760,960 900,990", 260, 30), 4.5),
        Water.Rings(70, Shell.Thin(.7)).At(716, 958) + Cranes.Watching().Scaled(.9).At(716, 958),
    ];

    private static Drawing NearBank()
    {
        Outline edge = "520,1090 640,1046 800,1024 1300,1018 1930,1010";
        return
        [
            Ground.Bank(edge, Bokashi(Moss, Pine)),
            Stonework.Masonry("850,1014! 1830,1014! 1880,1090! 800,1090!", 40, "#b5a68c"),
            Grasses.Verge("560,1080 660,1046 820,1030", 24, 44),
            Each([30, 130, 250, 610], x => Irises.Clump(250 - x * .2).At(x, 1110)),
            Lanterns.Glow(120, .7).At(1870, 890) + Lanterns.Stone(line: 1.1).Scaled(1.75).At(1870, 1080),
        ];
    }

    private static Drawing Blossom() =>
    [
        Boughs.Laden("1960,250 1880,290 1830,380", 18, 70, 4, () => Broadleaves.Blossom(44, 28, 13)),
        Boughs.Laden("1960,30 1870,90 1780,80 1690,130", 34, 90, 7, () => Broadleaves.Blossom(50, 32, 14)),
        Gatework.Petals(Scatter.Over(700, 100, 1220, 700, 40), 6),
    ];
}
