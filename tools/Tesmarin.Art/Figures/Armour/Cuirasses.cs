namespace Tesmarin.Art.Figures;

/// <summary>Body armour, seen from the front with the waist on the origin.</summary>
internal static class Cuirasses
{
    private static Outline Barrel =>
        "-38,-132! 0,-128 38,-132! 48,-112 68,-104! 69,-70 62,-32 54,2! 0,12 -54,2! -62,-32 -69,-70 -68,-104! -48,-112";

    /// <summary>Maru-do: laced scales all the way round.</summary>
    public static Drawing Laced(Lacing lacing) =>
    [
        Lamellar.Plates("-69,-74 69,-74 54,2 -54,2", lacing[1..], 20, 10, hem: false),
        Lamellar.Plates("-60,-122 60,-122 69,-72 -69,-72", lacing[..3], 18, 10, hem: false),
        Yoke(lacing),
    ];

    /// <summary>One sheet of metal, or anything else that takes a barrel's shape.</summary>
    public static Drawing Solid(Fill metal, Pigment rim, Drawing? over = null) =>
        Shape(Barrel, metal, 3, [over ?? [], Rim(Barrel, 9, Sumi), Rim(Barrel, 7, rim)]);

    /// <summary>Okegawa: hoops riveted like a tub's.</summary>
    public static Drawing Hoops(Pigment rivet) => Steps(-100, -10, 18, y =>
        Line([(-70, y - 6), (0, y + 4), (70, y - 6)], 1.8) + Line([(-70, y - 4), (0, y + 6), (70, y - 4)], 1.1, Shell.Thin(.4))
        + Steps(-60, 60, 15, x => Dot(x, y + 11 - x * x / 490, 2, rivet, .7)));

    /// <summary>The keel and gilt scrolls of a breastplate in the foreign manner.</summary>
    public static Drawing Keel(Pigment inlay) =>
    [
        Flat("-70,-140! 0,-140! 0,20! -70,20!", Night.Thin(.2)),
        Ink("3,-132 4,-60 3,10", 5, Shell) + Ink("0,-134 0,-60 0,14", 2),
        (Ink(
            "6,-22 26,-28 44,-46 50,-70 42,-84 32,-78 36,-68|"
                + "26,-28 24,-44 14,-48 11,-40|44,-46 56,-46 60,-58|46,-80 52,-94 62,-94",
            4.4, inlay)
            + Motifs.Flower(6, inlay, Crimson, 5, .6).At(37, -64)).Paired(),
    ];

    /// <summary>The plate across the collarbones and the straps from which a cuirass hangs.</summary>
    public static Drawing Yoke(Lacing lacing) =>
    [
        Shape("-46,-114! -44,-138! -26,-134 0,-131 26,-134 44,-138! 46,-114! 0,-108", lacing.Plate, 2.2,
            Line("-44,-135 -26,-131 0,-128 26,-131 44,-135", 2.4, lacing.Trim)),
        Steps(-22, 22, 22, x => Motifs.Flower(4, lacing.Trim, Crimson, 6, .5).At(x, -119)),
        Straps(Bark + Textiles.Rings(lacing.Trim, .3), lacing.Knots),
    ];

    public static Drawing Straps(Fill leather, Pigment cord) => Drawing.Layers(
    [
        Shape("30,-171! 48,-162! 46,-148 45,-134! 29,-134! 29,-152", leather, 2),
        Cord("37,-146 37,-122", 3, cord) + Ellipse(37, -134, 7, 2.6, Washi, 1.2),
    ]).Paired();
}
