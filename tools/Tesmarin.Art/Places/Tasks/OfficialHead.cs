/*
 * Builds the official's head from flat shapes, with Draw stacking them and the other methods
 * giving one feature each. The coordinates share an origin in the middle of the skull, and the far
 * side of the face is squeezed toward the right. Order matters, since the cap hides the top of the
 * skull and hair, and the nose and whiskers cover parts drawn earlier. Official.Draw turns, scales
 * and places the result, and its mirroring makes him look left.
 */
using Tesmarin.Art.Figures;
using static Tesmarin.Art.Figures.Portraiture;

namespace Tesmarin.Art.Places;

/// <summary>
/// A long, dry face that has heard every excuse, under the cap of office. It is about its middle and faces right.
/// </summary>
internal static class OfficialHead
{
    /// <summary>
    /// The skull runs from -84 to 77 across and from -122 to 128 down. The face parts are placed
    /// against it by number, so a change here means checking the features too.
    /// </summary>
    private static readonly Outline
        Skull = "-6,-122 44,-112 68,-80 76,-44 70,-22 77,6 70,44 64,84 58,116 34,128 0,116 -40,86 -62,50 -80,0 -84,-50 -64,-102",
        Hair =
            "-40,-104! -30,-78 -24,-62! -36,-44 -38,-16 -40,22! -52,-14! -70,10 -70,44! -94,36 -110,10 -104,-30 -92,-74 -72,-104";

    /// <summary>
    /// The modelling is passed into the skull's shape instead of being stacked on it. The ear
    /// follows the hair so that it lies on top, mixed toward shadow to set it off from the cheek.
    /// </summary>
    public static Drawing Draw() =>
    [
        Shape(Skull, Official.Complexion, 3.2, Modelling()),
        Shape(Hair, Faces.Grizzled.Darker(.5), 2,
            Combed("-28,-64 -42,-82 -54,-104", "-72,42 -102,8 -90,-66", 16, Faces.Hoary.Thin(.75))),
        Combed("-21,-62 -28,-65 -36,-70", "-35,8 -40,4 -46,-6", 24, Faces.Grizzled, 1.1),
        Shape("-46,-14! -56,-30 -70,-26 -73,-2 -64,22 -54,32 -45,22!", Official.Complexion.Mix(Flesh.Shadow, .4), 2.6,
            Ink("-52,-14 -61,-21 -66,-6 -58,14|-49,-2 -57,2 -51,12", 2, Flesh.Crease)),
        Cap(),
        Eyes(),
        Mouth(),
        Nose(),
        Whiskers(),
    ];

    /// <summary>
    /// Several of these washes reach past the skull, as far as 90 across and 140 down, so they need
    /// its shape around them. The creases come last, to stay sharp over the washes.
    /// </summary>
    private static Drawing Modelling() =>
    [
        Flat("-90,-130! 90,-130! 90,-56! 20,-68 -40,-56!", Fade(Faces.Shaven, 1, 0, .55, 1)),
        Flat("-90,-90! -24,-70! -26,-20 -22,14 4,28! -12,46 -8,84 14,112 60,116! 50,140! -90,140!", Flesh.Shadow.Thin(.6)),
        Flat("38,-36! 36,-8 28,14! 24,-10 4,-8 -20,-20 -24,-40! 6,-44", Flesh.Shadow.Thin(.5)),
        Flat("30,-18! 10,-34 -26,-40! -12,-18 8,-12", Vermilion.Thin(.3)),
        Flat("-40,50! 0,64 30,46 76,44! 70,140! -40,140!", Fade(Hanada, 0, .26)),
        Ink("-24,10 -8,24 10,24|-8,36 -14,58 -6,88|18,-7 2,-2 -16,-8|12,2 0,5 -10,2|-24,-22 -33,-18", 1.8, Flesh.Crease),
        Ink("36,-58 39,-46 37,-34|45,-56 44,-46 46,-36|0,-66 26,-69 60,-64", 1.9, Flesh.Crease),
    ];

    /// <summary>
    /// The chin cord starts under the cap and ends at (22, 128), the point where the bow is tied at
    /// the end, so the two have to move together. The sheen is a rough line every 9 units: at y
    /// -210 it passes (-110, -196), (-10, -214) and (80, -206). The violet strip hides the cap's
    /// lower edge.
    /// </summary>
    private static Drawing Cap() =>
    [
        Cord("-34,-84 -42,10 -22,84 22,128", 3, Shell),
        Shape("72,-80! 70,-130 52,-186 20,-216 -24,-216 -70,-196! -112,-160! -82,-150! -92,-110 -94,-66! -20,-86 30,-87",
            Bokashi(Sumi, Lacquer.Lighter(.14), Sumi).Across, 3,
        [
            Steps(-210, -100, 9, y =>
                Ink(Contours.Rough([(-110, y + 14), (-10, y - 4), (80, y + 4)], 2.6, 12), 1.8, Topknots.Gloss)),
            Ink("-82,-150 -40,-172 -20,-214|44,-180 34,-140 46,-110", 5) + Ink("52,-166 60,-136 62,-108", 4, Shell.Thin(.35)),
        ]),
        Cloth.Strip("-94,-72 -20,-91 30,-92 72,-85", 9, Violet),
        Cord("22,128 4,138 8,150 22,130 40,146 42,132 22,128 16,166|22,128 30,162", 3, Shell),
    ];

    /// <summary>
    /// The near eye is 45 wide and the far one 20, as the head is partly turned. The pupils belong
    /// to the whites, and the heavy lid lines follow, so they cut across the top of the pupils and
    /// give a tired look.
    /// </summary>
    private static Drawing Eyes() =>
    [
        Shape("-18,-27! -2,-29 16,-26 27,-17! 12,-13 -6,-17", Shell, 1.5, Dot(14, -23, 6.4, Sumi) + Dot(16, -23, 1.4, Shell)),
        Ink("29,-15 16,-26 -2,-29 -25,-28", 4.8) + Ink("24,-28 8,-36 -14,-34", 1.5, Flesh.Crease),
        Shape("51,-18! 58,-26 71,-28! 68,-17 58,-15", Shell, 1.4, Dot(65, -23, 5.4, Sumi)) + Ink("49,-16 58,-26 75,-29", 4.2),
        Shape("32,-36! 14,-50 -10,-62 -34,-60! -26,-55! -32,-51! -10,-49 12,-41", Faces.Grizzled, 1.4,
            Combed("28,-38 20,-44 14,-51", "-12,-50 -22,-55 -30,-61", 9, Faces.Hoary, 1)),
        Shape("50,-37! 60,-52 74,-62 88,-60! 76,-49 62,-42", Faces.Grizzled, 1.4),
    ];

    /// <summary>
    /// The lip colour goes under the dark line of the mouth. The long crease starts at (26, 26),
    /// beside the nose, and passes the corner of the mouth.
    /// </summary>
    private static Drawing Mouth() =>
    [
        Flat("22,68! 42,63 62,67! 54,76 34,76", Crimson.Thin(.45)),
        Ink("10,76 20,68 42,64 56,64 66,70", 4.4) + Ink("30,87 42,83 54,86|26,26 10,46 2,70 6,88", 2.1, Flesh.Crease),
    ];

    /// <summary>
    /// The first shape has no outline and clears the cheek behind the nose. The ribbon then draws
    /// the bridge with a varying width: .6 at the start, 3.6 about two thirds of the way along and
    /// about 1.5 at the end.
    /// </summary>
    private static Drawing Nose() =>
    [
        Flat("44,-24! 58,-10 76,8 86,32 78,40 60,38 32,38!", Official.Complexion),
        Ribbon("44,-30 52,-16 70,0 82,20 86,35 76,41 62,39", t => .6 + 3 * Sin(PI * Pow(t, 1.3) * .9), Sumi),
        Ink("46,18 36,27 38,37 46,40", 2.6) + Ink("45,37 54,34 66,40", 4),
    ];

    /// <summary>
    /// The moustache is two pieces, the near one hanging to 118 and the far one to 108. The beard
    /// starts on the chin at 94 and ends at 166, which is 38 below the skull.
    /// </summary>
    private static Drawing Whiskers() =>
    [
        Shape("50,48! 30,49 12,62 2,88 2,118! 10,88 22,66 48,57!", Faces.Grizzled, 1.4,
            Ink("46,52 22,59 7,88", 1.2, Faces.Hoary)),
        Shape("56,48! 70,50 80,66 84,108! 76,74 68,61 57,57!", Faces.Grizzled, 1.4, Ink("60,52 74,60 80,84", 1.2, Faces.Hoary)),
        Shape("34,96! 54,95! 60,122 56,166! 46,136 36,120", Faces.Grizzled, 1.4,
            Combed("38,98 42,122 54,156", "52,98 57,122 56,156", 4, Faces.Hoary, 1)),
    ];
}
