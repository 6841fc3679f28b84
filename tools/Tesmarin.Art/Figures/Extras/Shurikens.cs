namespace Tesmarin.Art.Figures;

/// <summary>The four throwing stars, each about its middle.</summary>
internal static class Shurikens
{
    public static Func<Drawing>[] Tiers => [() => Nails(Hemp), Lozenge, NailPuller, IronBall];

    /// <summary>The hero's first, kept on a red cord with a charm from the shrine.</summary>
    public static Drawing Keepsake() =>
    [
        Cord("0,-6 -34,-60 -30,-106 4,-122 30,-100 22,-56 0,-6", 5, Vermilion),
        Nails(Vermilion).Turned(40).Scaled(1.08).At(0, -10),
        Cord("0,0 -8,34 -16,66|0,0 10,26 12,48", 4.5, Vermilion),
        Motifs.Tassel(Vermilion).Scaled(1.7).Turned(10).At(-16, 66),
        Drawing.Layers([
            Polygon("-9,0 9,0 18,11 18,60 -18,60 -18,11", Shell, 2.6, Rim("-13,15! 13,15! 13,55! -13,55!", 1.6, Gold)),
            Calligraphy.Column("守", 25, Crimson).At(0, 35), Dot(0, 5, 3.5, Vermilion, 1.2)]).Turned(-12).At(13, 48),
    ];

    /// <summary>Kugi-gata: two carpenter's nails, ground sharp at both ends and lashed across each other.</summary>
    private static Drawing Nails(Pigment twine) =>
    [
        Times(4, i => Facets("0,-112 18,-64 11,-46 13,0", "#a9b0b2", "#5f6268", Rust()).Turned(i * 90 + Spread(2))),
        Trimmings.Winding(18, 34, twine, 13).Around(4),
        Each([45, -45], angle => Steps(-9, 9, 6, offset => Cord([(-21, offset), (21, offset)], 4.6, twine)).Turned(angle)),
    ];

    /// <summary>Hishi-gane: a lozenge of coin metal with a coin's square hole.</summary>
    private static Drawing Lozenge() =>
    [
        Facets("0,-112 13,-68 35,-35 13,-13 0,-13", Steel.Lighter(.5), "#6f879a",
            Ink("2,-104 11,-66 31,-36", 3, "#ffffff")).Around(4),
        Rim(Contours.Circle(24), 24, Sumi) + Rim(Contours.Circle(24), 19, Copper),
        Rim(Contours.Rectangle(-13, -13, 26, 26), 5, Sumi) + Rim(Contours.Rectangle(-14, -14, 28, 28), 1.6, Peach),
        Dot(0, -25, 3.4, Bark).Around(4),
    ];

    /// <summary>Kugi-nuki: the square washer of a nail puller, set in a whirl of six blades.</summary>
    private static Drawing NailPuller()
    {
        Outline hook = "-30,-30! -30,-68 -6,-96 34,-108! 14,-84 12,-60 24,-36!";
        return
        [
            Shape(hook, Bokashi(Hanada, Night), 3.4,
                Ink("-31,-34 -29,-68 -5,-95 34,-108", 16, Shell) + Ink("-14,-50 -10,-72 8,-91", 1.6, Asagi)).Around(6),
            Polygon("-43,-43 43,-43 14,-14 -14,-14", Bokashi(Indigo, Night), 3,
                Line("-47,-39 47,-39", 6, Steel) + Line("-20,-16 20,-16", 4, Steel)).Around(4),
            Motifs.Flower(7.5, Shell, Gold, 4, .6).At(0, -27).Around(4),
        ];
    }

    /// <summary>Tetsumari: a ring of eight flames in black steel and gold.</summary>
    private static Drawing IronBall() =>
    [
        Facets("0,-90 13,-62 9,-40 0,-40", PaleGold, "#b07c2c").Turned(45).Around(4),
        Facets("0,-116 10,-92 24,-76 14,-70 20,-44 0,-40", Shell, "#4b5068", Ink("0,-100 0,-56", 6, Vermilion)).Around(4),
        Rim(Contours.Circle(42), 24, Sumi) + Rim(Contours.Circle(42), 19, Gilt) + Rim(Contours.Circle(42), 9, Crimson),
        Dot(0, -42, 2.6, PaleGold).Around(16),
        Shape(Contours.Lobed(31, 8), Lacquer, 2.4) + Motifs.Crest(24, Gold),
    ];

    /// <summary>A point ground to a ridge, given by its right half from the tip down.</summary>
    private static Drawing Facets(Outline half, Pigment lit, Pigment shaded, Drawing? marks = null)
    {
        var whole = half.Symmetric;
        return Polygon(whole, Bokashi(lit.Lighter(.4), lit), 3.2,
            [Rect(0, -130, 60, 140, Bokashi(shaded.Lighter(.2), shaded)), Line("0,-130 0,0", 1.2), marks ?? []]);
    }

    private static Drawing Rust() =>
        Times(7, _ => Ellipse(Spread(10), Between(-90, -36), Between(1.5, 3.5), Between(2, 6), Wood.Darker(.25).Thin(.6)));
}
