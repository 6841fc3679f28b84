/*
 * Builds a 1920 by 1080 marsh from layers that Draw lists from back to front, ending with a plank
 * landing and tall irises along the bottom. Depth comes from three beds of irises, two in Marsh
 * and one in Walk, which grow taller and less hazy as they come nearer. Walk works out its own
 * perspective from the height of each span's ends, without a shared view. Beds serves both Marsh
 * and Walk, and the other helpers stand alone.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Sunrise on a marsh where cranes feed, seen between tall irises from a landing of planks.</summary>
internal static class IrisMarsh
{
    /// <summary>
    /// Air fades with nearness: the beds of irises take .55, .38 and then .16 of it.
    /// </summary>
    private static readonly Pigment Air = "#fae6c8", Lilac = "#a99cbc", Plank = "#c4a67c";

    /// <summary>
    /// Flock comes after Walk so that the cranes stand in front of the planks, and TallIrises is
    /// last because it frames the whole view.
    /// </summary>
    public static Drawing Draw() => [Heavens(), Marsh(), Walk(), Flock(), Landing(), TallIrises()];

    /// <summary>
    /// The two ridges stop at x 900 and start again at 1040, leaving a gap for the sun at 960. Its
    /// lower part is covered when Marsh fills the water from 600.
    /// </summary>
    private static Drawing Heavens() =>
    [
        Sky.Dawn(610),
        Dot(960, 520, 170, Bokashi("#e8704a", Peach, PaleGold)),
        Mist.Band(900, 46, Sakura).At(40, 470),
        Mist.Band(860, 60, Lilac, Air).Mirrored().At(2000, 340),
        Hills.Ridge("-20,520 200,500 460,560 700,570 900,600", 612, Lilac, Air, line: 0),
        Hills.Ridge("1040,600 1260,560 1500,566 1720,510 1940,530", 612, Lilac, Air, line: 0),
    ];

    /// <summary>
    /// The veil of mist lies between the two beds, so it softens the farther one and leaves the
    /// nearer one clear.
    /// </summary>
    private static Drawing Marsh() =>
    [
        Water.Lake(600, 1080, Bokashi((0, Air), (.14, "#f3d0bc"), (.36, "#b4c4cc"), (.6, "#6f8cb0"), (1, Night))),
        Water.Reflection(270, 110, "#e8845a").At(960, 602),
        Each((Outline)"150,606 330,608 1540,608 1700,606", root => Willows.Tree(Between(90, 130)).At(root))
            .Tinted(Lilac.Thin(.7)),
        Beds("120,622 420,626 680,620 1260,622 1520,628 1820,620", 130, 18).Tinted(Air.Thin(.55)),
        Mist.Veil(640, 30, Air.Thin(.7)),
        Beds("60,690 340,680 640,692 1330,684 1600,696 1860,682", 130, 34).Tinted(Air.Thin(.38)),
    ];

    /// <summary>
    /// The reflection is laid under its bed and keeps the full width of reach * 2, while the bed
    /// itself varies: for a reach of 130 it gets 104 to 156.
    /// </summary>
    private static Drawing Beds(Outline places, double reach, double height) => Each(places, place =>
        (Water.Reflection(reach * 2, height * .7, Moss.Thin(.5)) + Irises.Bed(reach * Between(.8, 1.2), height)).At(place));

    /// <summary>Planks laid zigzag on trestles, since evil spirits can only walk straight.</summary>
    private static Drawing Walk()
    {
        // Listed from far to near, so a nearer span covers the end of the one behind. Each begins
        // a little to the side of where the last ended: 1160,660 is followed by 1180,656.
        Outline[] spans = ["1330,650 1160,660", "1180,656 1270,684", "1290,682 1090,706",
            "1110,698 1210,750", "1240,746 1020,782", "1050,770 1130,850"];
        // The tint at the end applies to the irises alone, which come after the planks and so
        // stand in front of them.
        return Each(spans, span =>
        {
            // Half the deck's width at one end, growing with the distance below y 570, where it
            // would be zero. The sideways part depends on whether the span runs right or left. For
            // the end 1180,656 of a span to the right, 86 times (-.17, .04) gives (-14.62, 3.44),
            // so its corners are (1194.62, 652.56) and (1165.38, 659.44).
            Point Side(Point end) => new Point(span[1].X > span[0].X ? -.17 : .06, .04) * (end.Y - 570);
            // The corners go round the deck in order; swapping the last two would make the polygon
            // cross itself.
            Point[] deck = [span[0] - Side(span[0]), span[0] + Side(span[0]), span[1] + Side(span[1]), span[1] - Side(span[1])];
            // Runs from .45 for the first span, ending at 660, to 1.4 for the last, ending at 850.
            // It sets the size of the posts, the thickness of the deck and how pale the planks
            // are: .5 - size * .3 falls from .365 to .08.
            var size = (span[1].Y - 570) / 200;
            // Posts go first, then a dark copy of the deck lowered by 6 * size, which shows below
            // the pale top as its thickness.
            return
            [
                Each(deck, corner =>
                    (Water.Reflection(10, 20, Bark).At(0, 26) + Joinery.Timber(-3, -8, 7, 34, Bark, 1)).Scaled(size).At(corner)),
                Polygon(deck, Bark, 1.2).At(0, 6 * size),
                Polygon(deck, Plank.Lighter(.5 - size * .3), 1.4, Line(span, 1, Bark)),
            ];
        }) + Beds("110,800 420,790 660,806 1450,800 1760,792", 130, 62).Tinted(Air.Thin(.16));
    }

    /// <summary>
    /// Wading cranes grow as they stand lower, from .42 at y 664 to 1.02 at 796. Rings are joined
    /// to the bird before scaling so that they keep its size, and a negative first scale turns a
    /// bird round.
    /// </summary>
    private static Drawing Flock() =>
    [
        (Water.Rings(50, Shell) + Cranes.Calling()).Scaled(1.02).At(830, 796),
        (Water.Rings(50, Shell) + Cranes.Feeding()).Scaled(-.8, .8).At(990, 742),
        (Water.Rings(50, Shell) + Cranes.Watching()).Scaled(.42).At(690, 664),
        Cranes.Flying().Turned(-8).Scaled(-1.15, 1.15).At(1100, 300),
        Cranes.Flying(-.7).Turned(-10).Scaled(-.9, .9).At(770, 216),
        Cranes.Flying(.7).Turned(-6).Scaled(-.62, .62).At(1480, 236),
    ];

    private static Drawing Landing()
    {
        // Six seams make five rows whose depths grow by 4 at a time, from 22 to 38, so the boards
        // seem to come nearer.
        double[] seams = [836, 858, 884, 914, 948, 986];
        // Boards are 640 long and laid every 640, so they meet end to end, while a start picked
        // afresh for each row, 40 to 600 left of the edge, staggers the joints. Nails sit 14 from
        // either end. The front beam comes last, covering 986 to 1006, and hides the tops of the
        // posts at 996.
        return
        [
            Each(Scatter.Over(300, 1030, 1400, 50, 22), pad => Flowers.LilyPad().At(pad)),
            Steps(90, 1900, 290, x =>
                (Water.Rings(60, Asagi).At(13, 62) + Joinery.Timber(0, 0, 28, 62, Bark)).At(x + Spread(20), 996)),
            Times(seams.Length - 1, row =>
                Steps(-Between(40, 600), 1920, 640, x =>
                    Joinery.Timber(x, seams[row] + Spread(1.2), 640, seams[row + 1] - seams[row],
                        Plank.Mix(OneOf(Shell, Ash, Peach), Between(.05, .35)))
                        + Each([14, 626], nail => Dot(x + nail, (seams[row] + seams[row + 1]) / 2, 2, Sumi.Thin(.7))))),
            Joinery.Timber(-20, 986, 1960, 20, Bark.Lighter(.1)),
        ];
    }

    /// <summary>
    /// Roots lie at 1110 to 1150, below the picture, so the clumps seem to grow from in front of
    /// the landing. They keep to the two sides, leaving x 250 to 1690 open for the view.
    /// </summary>
    private static Drawing TallIrises() =>
    [
        Irises.Clump(850, 3).At(100, 1110),
        Irises.Clump(460, 2).At(20, 1120),
        Irises.Clump(200, 1).At(250, 1140),
        Irises.Clump(760, 3).At(1850, 1110),
        Irises.Clump(380, 2).At(1910, 1120),
        Irises.Clump(160, 1).At(1690, 1150),
    ];
}
