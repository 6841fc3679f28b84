namespace Tesmarin.Art.Figures.Armour;

/// <summary>Lower legs, 132 units from knee to ankle.</summary>
internal static class Shins
{
    public static Outline Calf => "-22,-6 0,-20 22,-6 25,36 19,86 15,130 0,141 -15,130 -18,100 -31,54";

    public static Drawing Wrapped(Pigment strip, Pigment tie) => [Shape(Calf, strip + Cloth.Shade, 3, Windings(24, 130, 13, strip)), Ties(tie)];

    /// <summary>A bare calf with rags wound round the ankle.</summary>
    public static Drawing Ragged(Pigment strip) =>
        Flesh.Calf() + Shape("-27,76! -2,83 22,80! 18,116! 0,120 -18,116!", strip + Cloth.Shade, 2.4, Windings(78, 120, 10, strip));

    public static Drawing CrossLaced(Fill legging, Pigment cord) =>
    [
        Shape(Calf, legging + Cloth.Shade, 3),
        Cord("-29,38! 23,54! -25,76! 18,94! -16,112!|24,38! -30,56! 20,76! -19,96! 16,112!|-29,37 0,41 24,37|-16,112 0,115 16,112", 2.2, cord),
    ];

    /// <summary>Suneate: iron splints over a legging.</summary>
    public static Drawing Greave(Fill legging, Pigment iron, Pigment trim, Pigment tie) =>
    [
        Shape(Calf, legging + Cloth.Shade, 3),
        Shape("-12,16! 25,12! 26,50 20,95 18,122! -7,122! -9,90 -16,50", Iron.Sheen(iron), 2.2, Ink("-3,10 -5,60 1,128|12,10 12,60 10,128", 2.4, trim)),
        Ties(tie),
    ];

    /// <summary>The leg of long hakama, flaring to the ankle.</summary>
    public static Drawing Pleated(Fill cloth, Drawing? over = null, bool torn = false)
    {
        Outline hem = torn ? [.. Cloth.Tatters((48, 104), (-50, 106), 6)] : "52,110! 32,116! 28,112! 12,119! 6,114! -12,120! -28,114! -34,117! -54,110!";
        return
        [
            Flesh.Calf().Inside("-30,60! 30,60! 30,150! -30,150!"),
            Shape([(-42, 0), (-30, -30), (0, -42), (30, -30), (42, 0), (45, 56), .. hem, (-46, 56)], cloth, 3.8,
            [
                over ?? [],
                Flat("-60,-40! -25,-40! -25,30! -30,124! -60,124!", Cloth.FoldShadow) + Flat("0,0! 10,0! 12,124! -2,124!", Cloth.FoldShadow),
                Cloth.Folds("-25,10 -26,60! -30,122|-9,14 -9,70! -12,124|10,16 10,60! 12,124|27,8 28,64! 32,120", 2.7),
            ]),
        ];
    }

    /// <summary>The edges of a strip wound back and forth down a limb, to be clipped to it.</summary>
    public static Drawing Windings(double from, double to, double pitch, Pigment strip) => Times((int)((to - from) / pitch), turn =>
    {
        var (height, slope) = (from + (turn + .7) * pitch + Spread(1), pitch * (turn % 2 == 0 ? .7 : -.4));
        return Ink([(-34, height - slope), (0, height + 2), (30, height + slope)], 1.5, strip.Darker(.75));
    });

    private static Drawing Ties(Pigment cord) =>
        Cord("-29,46 0,52 24,46|-16,106 0,111 18,106", 3.2, cord) + Cord("22,47 31,41 33,49 22,48 29,62", 2.2, cord);
}
