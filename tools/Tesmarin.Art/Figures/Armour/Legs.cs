namespace Tesmarin.Art.Figures.Armour;

/// <summary>Trousers, 150 units from hip to knee, and shins, 132 from knee to ankle.</summary>
internal static class Legs
{
    public static Outline Calf => "-22,-6 0,-20 22,-6 25,36 19,86 15,130 0,141 -15,130 -18,100 -31,54";

    /// <summary>Rises behind the torso, so that the small of the back stays covered when a fighter stoops.</summary>
    public static Drawing Hips(Fill cloth) => Shape("-53,4! -47,-24 0,-46 47,-24 53,4!", cloth + Cloth.Shade, 2.6);

    /// <summary>The top of trousers that are worn without a skirt: it hides where the two thighs meet.</summary>
    public static Drawing Seat(Fill cloth) => Cloth.Seamless(
        "-60,30! -52,-8 -40,-34 0,-46 42,-34 54,-8 62,30! 40,58 4,78! -36,58", cloth + Fade(Sumi, .3, 0, 0, .35).Across,
        "-40,-34 -52,-8 -61,34|42,-34 54,-8 63,34", 3.6,
        [
            Flat("2,0! 16,0! 14,44! 4,80! -8,50!", Cloth.FoldShadow),
            Ink("-30,0 -36,26! -38,54|-12,2 -16,36! -22,62|8,2 10,44! 3,78|26,2 30,34! 28,62|42,0 48,22! 50,46", 2.8),
        ]);

    /// <summary>Hakama tied below the knee, so that they balloon.</summary>
    public static Drawing Bloused(Fill cloth, Drawing? over = null) => Shape(
        "-36,-10 0,-30 38,-10 45,36 53,76! 49,92! 55,120! 43,146 37,166! 20,181! 0,184 -20,180! -40,162! -46,142 -59,116! -52,98! -56,70! -44,30",
        cloth, 4,
        [
            over ?? [],
            Flat("-70,-30! -26,-30! -34,40 -22,96! -36,92! -10,138 30,166! 0,200! -70,200!", Cloth.FoldShadow),
            Flat("16,30! 34,84 20,140! 22,86", Cloth.FoldShadow),
            Ink("-16,10 -26,70! -10,136|14,20 32,84! 18,142|-56,112 -36,128! -8,166|56,118 36,136! 12,168", 3.4),
            Ink("-2,70 6,108! 2,156|-54,66 -38,88! -28,120|50,70 42,96! 32,112|-40,156 -24,160! -6,178", 2.6),
        ]);

    public static Drawing Wrapped(Pigment strip, Pigment tie) =>
        [Shape(Calf, strip + Cloth.Shade, 3, Windings(24, 130, 13, strip)), Ties(tie)];

    /// <summary>Suneate: iron splints over a legging.</summary>
    public static Drawing Greave(Fill legging, Pigment iron, Pigment trim, Pigment tie) =>
    [
        Shape(Calf, legging + Cloth.Shade, 3),
        Shape("-12,16! 25,12! 26,50 20,95 18,122! -7,122! -9,90 -16,50", Iron.Sheen(iron), 2.2, Ink("-3,10 -5,60 1,128|12,10 12,60 10,128", 2.4, trim)),
        Ties(tie),
    ];

    /// <summary>The edges of a strip wound back and forth down a limb, to be clipped to it.</summary>
    public static Drawing Windings(double from, double to, double pitch, Pigment strip) => Times((int)((to - from) / pitch), turn =>
    {
        var (height, slope) = (from + (turn + .7) * pitch + Spread(1), pitch * (turn % 2 == 0 ? .7 : -.4));
        return Ink([(-34, height - slope), (0, height + 2), (30, height + slope)], 1.5, strip.Darker(.75));
    });

    private static Drawing Ties(Pigment cord) =>
        Cord("-29,46 0,52 24,46|-16,106 0,111 18,106", 3.2, cord) + Cord("22,47 31,41 33,49 22,48 29,62", 2.2, cord);
}
