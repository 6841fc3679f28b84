/*
 * Builds five oversized weapons as layered drawings, lying along x with the head towards +x and
 * the origin at the grip. Each list is painted in order, so a piece that must hide a joint or the
 * foot of another comes later. Cleaver and FlameGlaive share Shaft and set their own heads at its
 * +x end, which lies at 230; the other weapons bring their own grips.
 */
namespace Tesmarin.Art.Figures;

/// <summary>Weapons that nobody else could lift, about the leading hand and pointing along +x.</summary>
internal static class GreatArms
{
    /// <summary>A young oak, root and all, with nails driven through it.</summary>
    public static Drawing Trunk() =>
    [
        Each((Outline)"250,-30 310,-42 366,-42 236,28 296,42 356,46", nail =>
            Polygon("-5,0 1,-28 5,0", Silver, 2).Turned(nail.Y < 0 ? Spread(18) : 180 + Spread(18)).At(nail)),
        Shape("-150,-16! -120,-12 0,-12 90,-18 160,-24! 180,-46! 198,-40! 196,-30! 260,-35 320,-47 378,-44 402,-22! "
            + "394,-6! 404,14 384,44 330,50 270,36 200,32 110,17 0,13 -120,13 -150,18! -158,0",
            Bokashi(Oak, Wood, Bark), 3.8,
        [
            Times(34, _ => Ink("0,0 24,-2 52,1 80,-1", 1.9, Bark.Darker(.3)).Scaled(Between(.5, 1), 1).At(Between(20, 370),
                Spread(42))),
            Each((Outline)"232,4 346,-10", knot =>
                (Ellipse(0, 0, 19, 11, Wood, 2, Bark) + Ellipse(1, 0, 9, 5, Bark, 1.4)).At(knot)),
        ]),
        Trimmings.Winding(-118, 36, Hemp, 12),
        Each([280.0, 294], x => Pelts.Hawser([(x, -42), (x + 6, 0), (x, 44)], 14, Hemp)),
    ];

    /// <summary>The ogre's eight-sided iron club.</summary>
    public static Drawing Kanabo()
    {
        // Half the club's height at x, following the slope of the iron body: 17 at x = 50 and
        // about 42.7 at x = 392, against 17 and 43 in the polygon below. Spikes, studs and end
        // bands measure from it, so a change to the polygon's taper must be made here too.
        static double Half(double x) => 17 + (x - 50) * .075;
        // The spikes go down before the body, whose edge then hides their bases, sunk 2 units
        // within it. Spikes start at 96 and studs at 113, both 35 apart, so a stud falls about
        // midway between spikes.
        return
        [
            Trimmings.Knot(Vermilion).Scaled(1.5).At(-164, 12),
            Rim(Contours.Circle(17), 10, Sumi).At(-156, 0),
            Rim(Contours.Circle(17), 6, Gilt).At(-156, 0),
            Box(-140, -11, 190, 22, Lacquer, 3) + Trimmings.Winding(-126, 36, Vermilion, 11) + Box(-144, -15, 14, 30, Gilt, 2.2),
            Steps(96, 376, 35, x => Each([-1, 1], side =>
                Polygon("-10,2 0,-19 10,2", Gilt, 2).Scaled(1, -side).At(x, side * Half(x)))),
            Polygon("50,-17 392,-43 408,-20 408,20 392,43 50,17", "#3d3c47", 3.8,
                Flat("50,-17! 410,-44! 410,-17! 50,-6!", "#77788a") + Flat("50,17! 410,44! 410,17! 50,6!", Sumi)
                    + Line("50,-6 410,-17", 1.6, Steel)),
            Steps(113, 360, 35, x => Dot(x, 0, Half(x) * .27, Gilt, 1.6)),
            Each([50.0, 384], x => Box(x - 6, -Half(x) - 3, 15, 2 * Half(x) + 6, Gilt, 2.4)),
        ];
    }

    /// <summary>
    /// The blade overlaps the shaft by only 4 units, from 226 to 230, so the fur is painted last to
    /// cover the joint.
    /// </summary>
    public static Drawing Cleaver() =>
    [
        Shaft(Wood, WroughtIron, Steps(-380, 160, 135, x => Trimmings.Winding(x, x + 24, Hemp, 10))),
        Shape("226,-13! 290,-20 330,-44! 340,-28! 396,-42 446,-76! 440,-20 408,20! 398,14! 392,28! "
            + "330,42! 322,32! 312,42! 256,32 226,13!", "#8d979c", 3.4,
        [
            Ink("230,20 320,42 410,14 448,-70", 30, Steel.Lighter(.4)),
            Times(14, _ => Ellipse(Between(240, 420), Between(-34, 14), Between(5, 15), Between(2, 5), Wood.Darker(.2).Thin(.6))),
            Ink("240,-4 310,-6 390,-24", 3),
        ]),
        Pelts.Fur("186,-14 226,-18 228,18 200,42 178,22", Bark, 10),
    ];

    /// <summary>
    /// The blade starts at 236, 6 units past the end of the shaft; the lion's face, painted last at
    /// half size, covers that gap. Turning it by -90 points its crown back along the shaft and its
    /// jaw at the blade.
    /// </summary>
    public static Drawing FlameGlaive() =>
    [
        Shaft(Crimson, Gilt, Steps(-400, 190, 30, x => Line([(x, 10), (x + 18, -10)], 5, Gold))),
        Steps(140, 220, 16, angle => Pelts.Lock(84, Shell).Turned(angle).At(216, 0)),
        Shape("236,-15! 280,-22 296,-52! 308,-28! 340,-36 354,-68! 366,-44! 410,-58 448,-98! "
            + "446,-30 404,24 330,46 268,36 236,15!", "#4b5068", 3.4,
        [
            Ink("236,24 326,48 414,18 450,-92", 34, "#ffffff"),
            Ink("262,2 290,-8 312,6 340,-14 366,-4 392,-30 416,-40", 8, Gold) + Ink("270,12 330,16 390,-6", 3, Vermilion),
        ]),
        GuardianLion.Face(Gold, Jade).Scaled(.5).Turned(-90).At(228, 0),
    ];

    public static Drawing HorseCutter()
    {
        var blade = new Blade(268, 26, 21, 1.3);
        return Drawing.Layers(
        [
            Trimmings.Knot(Vermilion).At(-92, 4),
            blade.Forged("#5d6880", Temper.Cloves, blade.Groove(Vermilion, .74)),
            Fittings.Braided(-92, Crimson, Shell, Gilt),
            Fittings.Guard(Contours.Lobed(30, 8), Lacquer, Gilt),
        ]).Scaled(1.5);
    }

    private static Drawing Shaft(Pigment wood, Fill ferrule, Drawing binding) =>
    [
        Box(-420, -10, 650, 20, Bokashi(wood.Lighter(.2), wood, wood.Darker(.4)), 3, binding),
        Shape("-396,-13! -396,13! -420,14! -448,0! -420,-14!", ferrule, 2.6, Line("-406,-13 -406,13", 1.6)),
    ];
}
