/*
 * Draws crests with the origin at the socket and y falling upward, so a caller can set one on a
 * bowl with a single move. Symmetrical parts are given as a right half and doubled by Paired.
 * Wheel is centred on its own hub instead, so its users raise it themselves. BuffaloHorns and
 * Sunburst are placed by the bowl.
 */
namespace Tesmarin.Art.Figures;

/// <summary>What a helmet carries over its peak, drawn from the front about the socket.</summary>
internal static class Crests
{
    /// <summary>A recruit's wooden tally, painted with the number of his file.</summary>
    public static Drawing Tally() =>
    [
        Polygon("-9,2 -10,-24 0,-31 10,-24 9,2", Bokashi(Silk, Wood), 1.7),
        Calligraphy.Column("一", 15).At(0, -13),
        Dot(0, -23, 1.5, Sumi),
    ];

    /// <summary>
    /// The disc covers y -41 to -11 and so hides where the two reeds meet, while the socket, drawn
    /// last, covers its lower edge.
    /// </summary>
    public static Drawing SunAndReeds() =>
    [
        Shape("3,-4! 22,-14 36,-34 39,-60! 26,-38 14,-24 2,-16!", Bokashi(Gold, Ochre), 1.8,
            Ink("8,-13 26,-29 37,-54", 1, Bark)).Paired(),
        Dot(0, -26, 15, Bokashi(Gold, Ochre), 2) + Motifs.Crest(12, Pine).At(0, -26),
        Socket(Bokashi(Ochre, Wood)).Scaled(.8),
    ];

    /// <summary>
    /// The tips differ, (-66,-84) on the left and (74,-96) on the right, so the blade is drawn
    /// whole and not paired.
    /// </summary>
    public static Drawing Crescent() =>
    [
        Shape("-66,-84! -44,-42 0,-24 46,-44 74,-96! 66,-42 36,-11 0,-3 -36,-12 -61,-42", Bokashi(Shell, Steel, "#8fa5b4"), 2.2,
            Ink("-60,-62 -40,-26 0,-14 42,-28 68,-70", 1.2, Night.Thin(.6))),
        Socket(Gilt),
        Dot(0, -12, 9, Indigo, 1.6) + Motifs.Crest(8.5, Shell).At(0, -12),
    ];

    /// <summary>
    /// The middle prong starts at y -30, behind the lobed disc centred at -31, which hides its
    /// foot.
    /// </summary>
    public static Drawing GoldenHorns() =>
    [
        Shape("8,-4! 30,-24 42,-56 60,-88! 48,-87! 46,-103! 33,-82 27,-52 17,-27 2,-12!", Gilt, 2,
            Ink("9,-12 26,-32 36,-62 46,-88", 1, Bark)).Paired(),
        Shape("-4,-30! -5,-66 0,-80! 5,-66 4,-30!", Gilt, 1.6, Ink("0,-36 0,-74", 1, Bark)),
        Shape(Contours.Lobed(17, 12, .2), Gilt, 1.4).At(0, -31) + Dot(0, -31, 11.5, Vermilion, 1.5),
        Socket(Gilt).Scaled(1.15),
    ];

    /// <summary>The wheel of the law.</summary>
    public static Drawing Wheel(double radius, Pigment metal) =>
        Drawing.Layers(
        [
            Polygon("0,0 -2.6,-10 -1.4,-17 0,-24 1.4,-17 2.6,-10", metal, 1).Around(8),
            Dot(0, 0, 16, Clear, 6.4) + Dot(0, 0, 16, Clear, 4, metal),
            Motifs.Flower(7, metal.Lighter(.4), Crimson, 8, .6),
        ]).Scaled(radius / 22);

    /// <summary>The wheel within the flames of a guardian king.</summary>
    public static Drawing Flames()
    {
        // This is the right half, and its last point runs back down the centre line. The fill
        // needs that point to close and is given no outline; the inked line drops it, so it stops
        // at the tip (0,-104) and no seam shows between the halves. The wheel of 26 is scaled by
        // 26 / 22, which brings its rim of 16 to about 19, the radius of the black disc behind it.
        Outline flame = "0,-4! 22,-8 38,-26 42,-52! 33,-43! 32,-60 24,-78! 19,-64! 11,-84 0,-104! 0,-60!";
        return
        [
            Shape(flame, Bokashi(Vermilion, "#e58a4a", Gold), 0).Paired(),
            Line([.. flame.SkipLast(1)], 2).Paired(),
            Ink("20,-14 32,-28 35,-40|22,-42 27,-56 25,-68|8,-56 10,-72 2,-92", 2.2, PaleGold).Paired(),
            Dot(0, -34, 19, Lacquer) + Wheel(26, Gold).At(0, -34),
            Socket(Gilt),
        ];
    }

    /// <summary>A water buffalo's horns, which stand at the sides of the bowl and so are measured from its rim.</summary>
    public static Drawing BuffaloHorns() =>
        Shape("34,-8! 62,-20 78,-50 72,-84 50,-108! 60,-80 60,-54 48,-38 28,-32!", Bokashi(Washi, Silk, Wood), 2.4,
            Ink("44,-38 48,-26 48,-12|53,-46 61,-36 64,-22|59,-58 68,-53 76,-44|60,-72 68,-71 76,-68", 1.2, Bark)).Paired();

    /// <summary>Iris leaves in gilt, fanned out behind the bowl like the rising sun.</summary>
    public static Drawing Sunburst() =>
        Steps(-78, 78, 12, angle =>
            Polygon([(-2, -20), (-6, -84), (0, -102 + Abs(angle) * .14), (6, -84), (2, -20)], Gilt, 1.5,
                Ink("0,-30 0,-94", .9, Bark)).Turned(angle).At(0, -16));

    /// <summary>
    /// The horns come first so that the face covers their roots, and the fangs come after the black
    /// mouth they stand in.
    /// </summary>
    public static Drawing DemonMask() =>
    [
        Shape("6,-26! 18,-36 22,-56! 26,-34 15,-18!", Shell, 1.5).Paired(),
        Shape("0,-32 14,-29 21,-17! 17,-12! 17,-2 8,5 0,6 -8,5 -17,-2 -17,-12! -21,-17! -14,-29", Gilt, 1.9),
        (Polygon("3,-16 14,-22 12,-14", Vermilion, 1) + Ink("2,-18 9,-23 17,-25", 2.4)).Paired(),
        Shape("-11,-7! 0,-5 11,-7! 7,1 -7,1", Sumi, 1),
        Polygon("4,-6 7,2 9,-7", Shell, .5).Paired(),
        Ink("-4,-10 0,-8.5 4,-10", 1.6),
    ];

    /// <summary>
    /// The plate spans about 20 to each side and up to y -19, enough to cover the feet of the
    /// horns, so crests add it after them. Taking a Fill lets a caller pass a gradient as well as a
    /// flat colour.
    /// </summary>
    private static Drawing Socket(Fill metal) =>
        Shape("-20,4! -21,-9 -10,-10! 0,-19! 10,-10! 21,-9 20,4! 0,1", metal, 1.8) + Motifs.Rivet(5.5).At(0, -6);
}
