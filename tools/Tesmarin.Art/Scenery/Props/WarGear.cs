/*
 * Composes camp and battlefield props from layers painted back to front, standing on the origin
 * with negative y upward. Poles and shafts are stroked twice, wide and then narrow in colour, so
 * that the first stroke remains as an outline. The shield calls the arrow method once for each
 * arrow, turning it about the origin before moving it onto the boards; this works because the
 * arrow's struck end lies at the origin.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>What an army leaves standing about, on the origin and at a fighter's scale.</summary>
internal static class WarGear
{
    /// <summary>A barrel drum on its stand, 400 tall, with its head toward the left.</summary>
    public static Drawing Drum() =>
    [
        Props.Shade(140),
        Line("-96,-6 70,-190|110,-6 -56,-190|-100,-10 114,-10", 25),
        Line("-96,-6 70,-190|110,-6 -56,-190|-100,-10 114,-10", 19, Lacquer.Lighter(.14)),
        Dot(7, -120, 8, Gilt, 1.6),
        Shape("-50,-390! 30,-404 104,-380 140,-270 104,-160 30,-136 -50,-150!", Bokashi(Wood, Ochre, Crimson, Bark.Darker(.3)), 3,
            Times(9, i => Ink([(0, -385 + i * 28), (70, -392 + i * 30), (140, -372 + i * 26)], 1.8, Bark.Thin(.6)))
                + Ellipse(-26, -270, 92, 126, Silk, 2)),
        Each(Contours.Arc(1, -78, 78), stud => Dot(-32 + stud.X * 88, -270 + stud.Y * 120, 3.6, Sumi)),
        Ellipse(-50, -270, 86, 121, Bokashi(Shell, Washi, Silk).Outward, 3),
        Motifs.Crest(88, Crimson).Scaled(.7, 1).At(-52, -270),
        Ellipse(96, -250, 13, 22, Clear, 5) + Dot(96, -272, 7, Gold, 1.6),
    ];

    /// <summary>An archer's standing shield, 380 tall, with the arrows that it has stopped.</summary>
    public static Drawing Mantlet(Pigment paint, int arrows = 3) =>
    [
        Props.Shade(130).At(24, -4),
        Line("20,-300 130,-8", 11) + Line("20,-300 130,-8", 6, Wood),
        Joinery.UprightBoards(-80, -380, 160, 380, 54, Wood.Lighter(.4), 2.2).Skewed(-.08, 0),
        (Rect(-79, -346, 158, 26, paint.Thin(.9)) + Rect(-79, -308, 158, 12, paint.Thin(.9))
            + Motifs.Crest(54, paint).At(0, -200)).Skewed(-.08, 0),
        Times(arrows, _ => Arrow(190).Turned(Between(-78, -52)).At(Spread(50) + 14, Between(-300, -80))),
    ];

    /// <summary>An arrow that has struck at the origin and stands straight up.</summary>
    public static Drawing Arrow(double length) =>
    [
        Line([(0, 0), (0, -length)], 4.6),
        Line([(0, 0), (0, -length)], 2.2, Silk),
        Shape("1,54! 9,38 10,0! 1,8!", Shell, 1.4, Line("0,26 12,14|0,40 12,28", 5)).Paired().At(0, 4 - length),
    ];

    /// <summary>
    /// The head is drawn with its base at zero and then moved to the end of the shaft, so the whole
    /// is 92 taller than the length given: a length of 300 puts the point at -392. The collar
    /// reaches 24 below the joint and covers it.
    /// </summary>
    public static Drawing Spear(double length) =>
    [
        Line([(0, 0), (0, -length)], 10) + Line([(0, 0), (0, -length)], 5.6, Crimson),
        (Shape("0,-92! 8,-56 7,-8! 0,0! -7,-8! -8,-56", Bokashi(Shell, Steel, Hanada).Across, 2, Line("0,-86 0,-4", 1))
            + Box(-6, -2, 12, 26, Gilt, 1.4)).At(0, -length),
    ];

    /// <summary>
    /// The lid overhangs the body by 8 on either side and hides its top 20. The top face leans left
    /// to show depth, and the cords bend at y -214, where that face meets the lid's front. Moving
    /// this edge means moving the cords and upper corner mounts too.
    /// </summary>
    public static Drawing ArmourChest() =>
    [
        Box(-100, -190, 200, 190, Bokashi(Lacquer.Lighter(.15), Sumi).Across, 3, Motifs.Crest(50, Gold).At(0, -90)),
        Box(-108, -214, 216, 44, Bokashi(Lacquer.Lighter(.25), Sumi), 3),
        Polygon("-108,-214 108,-214 70,-234 -124,-234", Lacquer.Lighter(.3), 2.4),
        Shape("100,0! 62,0! 72,-14 86,-16! 88,-30 100,-40!", Gilt, 1.6).Paired(),
        Shape("108,-214! 70,-214! 82,-198 108,-180!", Gilt, 1.6).Paired(),
        Cord("-88,-234 -70,-214! -72,-90 -70,-2|40,-234 70,-214! 72,-90 70,-2", 6, Vermilion),
    ];
}
