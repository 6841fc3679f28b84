/*
 * Draws the hearth in two halves, because the room's light has to come between them. HomeRoom
 * paints Pit with the floor, then the darkening light, then Draw, so that fire, kettle and skewers
 * keep their full colours. The parts are drawn around a local origin in the middle of the pit.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The sunken hearth, with a kettle on its hook and supper on skewers.</summary>
internal static class Hearth
{
    /// <summary>
    /// HomeRoom also centres the firelight and the cords on the beam here, so they move along with
    /// the hearth.
    /// </summary>
    public static readonly Point Centre = (880, 930);

    /// <summary>
    /// Two skewers stand behind the fire and one in front of it. The kettle at -150 brings the top
    /// of its handle to -248, within the curve of the hook. Unlike Pit, the result is already moved
    /// to Centre.
    /// </summary>
    public static Drawing Draw() => Drawing.Layers(
    [
        Skewer().Turned(10).At(-116, -14), Skewer().Mirrored().Turned(-14).At(136, -6),
        Embers(), Hook(), Steam(), Kettle().At(0, -150), Skewer().Turned(6).Scaled(1.08).At(-184, 46),
        Line("196,50 214,-50|206,52 232,-44", 3.4, Lacquer),
    ]).At(Centre);

    /// <summary>
    /// Stays at the local origin, so the caller has to move it to Centre. The four short lines join
    /// the corners of the frame to those of the opening; a corner that moves must be changed in
    /// both polygons and in its line.
    /// </summary>
    public static Drawing Pit() =>
    [
        Polygon("-196,-70 226,-70 290,98 -300,98", Bokashi(HomeRoom.Smoked.Darker(.35), HomeRoom.Smoked), 2.6,
            Ink("-240,84 -40,88 120,84|-60,78 100,80 250,90|-150,-62 40,-64 180,-61", 1.6, Sumi.Thin(.5))),
        Polygon("-300,98 290,98 290,114 -300,114", HomeRoom.Smoked.Darker(.3), 2.4),
        Line("-196,-70 -170,-54|226,-70 198,-54|290,98 242,70|-300,98 -248,70", 1.6),
        Polygon("-170,-54 198,-54 242,70 -248,70", Bokashi(Ash.Darker(.45), Ash), 2.2,
        [
            Rect(-250, -54, 500, 18, HomeRoom.Smoked.Darker(.5)),
            Steps(110, 250, 16, reach => Ellipse(0, 14, reach, reach * .26, Clear, 1.4, Bark.Thin(.3))),
            Lanterns.Glow(220, .9).Scaled(1, .36).At(0, 14),
        ]),
    ];

    /// <summary>
    /// A log's first point is its outer end, which gets the pale sawn face, and its second lies
    /// near the fire. Flames and sparks come last, over the wood.
    /// </summary>
    private static Drawing Embers() =>
    [
        Ellipse(0, 18, 88, 22, Bokashi(PaleGold, Vermilion, Crimson.Thin(0)).Outward),
        Each<Outline>(["-96,6 -10,4", "104,12 14,4", "-70,44 -6,12", "64,48 8,14"], log =>
            Line(log, 21) + Line(log, 17, HomeRoom.Smoked) + Line(log, 8, Vermilion, (5, 9))
                + Dot(log[0].X, log[0].Y, 9, Silk, 1.6)),
        Lanterns.Glow(190, .6).At(0, -40),
        Fire.Blaze("-54,22 0,28 54,22", 150, 8, .06),
        Fire.Sparks(Scatter.Over(-110, -200, 220, 160, 14)),
    ];

    /// <summary>A bamboo tube from the roof beam; the wooden carp jams the hook at its height.</summary>
    private static Drawing Hook() =>
    [
        Line("0,-400 0,-268 -10,-256 -2,-244 10,-252", 6, Lacquer),
        Bamboo.Cane(440, 20, 0, Ochre.Darker(.4)).At(0, -380),
        Cord("6,-420 40,-380 62,-338", 3, Straw),
        Carp().Turned(-10).At(10, -328),
    ];

    private static Drawing Carp() =>
    [
        Shape("-62,2! -44,-16 -10,-22! 4,-32! 22,-17! 46,-7! 74,-24! 66,0! 74,20! 46,7! 14,17 -30,18",
            Bokashi(Wood, HomeRoom.Smoked), 2.4,
            Rect(-30, -24, 74, 48, Textiles.Waves(Clear, Sumi.Thin(.5), .35))
                + Ink("-36,-16 -28,0 -36,16|52,-3 66,-14|52,3 66,12", 2)),
        Dot(-46, -3, 4, Gold, 1.4),
    ];

    /// <summary>
    /// Handle and spout go first, so the body hides where they join. Odd rows of studs are shifted
    /// by 5, and x * x / 800 lifts a row's ends: at x = -66 by about 5.4, which makes it curve
    /// round the belly.
    /// </summary>
    private static Drawing Kettle() =>
    [
        Line("-46,-24 -44,-72 0,-98 44,-72 46,-24", 5.5, Lacquer),
        Shape("52,18! 76,6 82,-18 98,-28! 84,-32! 70,-18 54,-10!", Lacquer, 2.2),
        Shape("-38,-32! 38,-32! 62,-10 68,22 56,44! 0,58 -56,44! -68,22 -62,-10",
            Bokashi("#5c5a66", Lacquer, Crimson.Darker(.3)), 2.8,
            Times(5, row => Steps(-66, 66, 10, x => Dot(x + row % 2 * 5, -16 + row * 9 - x * x / 800 + 3, 2, Steel.Thin(.4))))
            + Ink("-66,30 0,42 66,30", 3, Peach.Thin(.8))),
        Shape("-34,-32! -20,-42 0,-45 20,-42 34,-32! 0,-28", Bokashi(Asagi, Verdigris), 2) + Dot(0, -50, 7, Gold, 1.6),
    ];

    /// <summary>
    /// Begins at the kettle's spout as Draw places it, so it must be moved when the kettle is. The
    /// width is 0 at both ends and 10 halfway.
    /// </summary>
    private static Drawing Steam() => Ribbon("96,-184 116,-220 100,-256 130,-296 118,-340|100,-186 136,-210 146,-246 166,-268",
        share => 10 * Sin(PI * share), Shell.Thin(.8));

    /// <summary>
    /// The foot is at the origin, so turning a skewer tilts it about the point where it stands in
    /// the ash.
    /// </summary>
    private static Drawing Skewer() =>
    [
        Ellipse(0, 0, 12, 4, Bark.Thin(.45)) + Line("0,0 0,-150", 5) + Line("0,0 0,-150", 2.6, Silk),
        Shape("0,-30! -12,-48 -13,-76 -4,-100 -5,-116! -16,-136! 0,-130! 12,-138! 4,-116! 12,-94 13,-58",
            Bokashi(Slate, Silk, Ochre).Across, 1.8, Ink("-10,-52 0,-56 12,-52|-10,-72 8,-78|-8,-84 8,-90", 1.8, Bark)),
        Dot(-3, -44, 2.4, Shell, 1),
    ];
}
