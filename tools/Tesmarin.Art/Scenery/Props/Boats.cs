/*
 * Draws two boats as layers from the far side to the near, ending with strokes of Shell about the
 * waterline. Skiff puts its load between the two sides of the hull; the near side's edge lies a
 * little above y = -8, so it hides the foot of whatever stands there. Ship works likewise: its
 * bulwark and hull come after the mast and cover its foot at -40.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Boats that head right, with their middle on the origin and their waterline on y = 0.</summary>
internal static class Boats
{
    /// <summary>A river boat 170 long; what it carries stands on y = -8.</summary>
    public static Drawing Skiff(Drawing? load = null) =>
    [
        Shape("-76,-17! -30,-17 40,-19 92,-31! 40,-6 -70,-6!", Bark, 1,
            Line("-44,-18 -48,-8|-4,-18 -8,-8|36,-20 32,-8", 2.4, Wood)),
        load ?? [],
        Shape("-78,-17! -30,-10 36,-13 92,-31! 72,-10 50,1! -66,1!", Bokashi(Wood.Lighter(.3), Wood.Darker(.2)), 1.3,
            Ink("-76,-11 -30,-5 38,-7 84,-23", .9) + Line("-74,-14 -30,-7.6 37,-10 86,-27", 1.1, Bark, (1.4, 7))),
        Ink("-86,2 -20,4 60,2|-50,7 0,8 34,7", 1.6, Shell),
    ];

    /// <summary>A coasting ship 300 long and 330 tall, under its one great sail or with a bare mast.</summary>
    public static Drawing Ship(bool underSail = true, double line = 1.3)
    {
        // The seams swell 22 to the right and close to .9 of their spacing at the foot, to follow
        // the sail's own outline.
        var seams = Steps(-66, 72, 11.5, x =>
            Line([(x, -300), (x + 20, -220), (x + 22, -150), (x * .9 + 6, -78)], line * .55, Wood));
        // The Lacquer stripe slants 11 over 44, the same slope as the first stretch of the seams,
        // 20 over 80, so the two must change together.
        var sail = Shape("-74,-292! 76,-300! 98,-226 99,-150 76,-84! 40,-94 4,-88 -30,-94 -64,-82! -52,-150 -54,-222",
            Bokashi(Silk, Shell, Shell).Across, line,
            seams + Flat("-8,-300! 15,-300! 26,-256! 3,-256!", Lacquer) + Motifs.Crest(24, Lacquer).At(24, -205))
                + Line("-82,-292 84,-301", 3.4, Bark);
        // Built even when the sail is set; underSail only picks which of the two is drawn.
        var furled = Shape("-96,-92! 0,-104 84,-112! 82,-102 0,-90 -94,-84!", Washi, line,
            Steps(-80, 76, 18, x => Line([(x, -120), (x + 3, -80)], line * .8, Bark)));
        var bulwark = Steps(-130, 90, 8, x =>
            Line([(x, -28), (x + 22, -58)], .9, Silk) + Line([(x + 22, -28), (x, -58)], .9, Silk));
        return
        [
            Line("0,-326 150,-78|0,-326 -140,-76|0,-326 -112,-66|0,-300 96,-56", line * .55),
            Joinery.Timber(-3, -330, 6, 290, Wood, line * .8),
            underSail ? sail : furled,
            Shape("-150,-34! -128,-40! -122,3! -164,3!", Bark, line),
            Roofs.Thatched(74, 0, 18, Straw, 8, 3).At(-56, -58),
            Shape("-126,-62! -40,-50 40,-50 94,-58! 92,-30! -120,-30!", Bark, line, bulwark),
            Line("-128,-63 -40,-51 40,-51 96,-59", 2.6, Wood),
            Shape("-148,-80! -118,-46 -50,-33 40,-33 104,-46 146,-80! 154,-76! 126,-30 92,2! -98,2! -128,-30",
                Bokashi(Wood.Lighter(.35), Wood, Bark), line * 1.2,
                Ink("-140,-56 -110,-34 -40,-23 40,-23 104,-35 146,-66|-130,-36 -100,-20 -40,-12 40,-12 100,-22 134,-44", line)
                    + Line("-116,-42 -50,-28 40,-28 104,-41", 3, Lacquer, (4, 16))
                + Line("150,-80 122,-32 88,2", 8, Lacquer)),
            Motifs.Tassel(Lacquer).At(154, -76),
            Ink("-170,4 -40,7 110,3|-90,12 0,13 70,11", 2, Shell),
        ];
    }
}
