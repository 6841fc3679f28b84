/*
 * Draws a stone lantern, a paper one and a standing lamp, and the soft Glow that other props can
 * put behind a flame. Stone and Standing are stacks of parts at fixed coordinates, listed so that
 * later parts cover the joints of earlier ones; raising one part means moving its neighbours.
 * Standing also has depth, through an offset from Roofs.Recede.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Lights of stone and paper; each says where its origin is.</summary>
internal static class Lanterns
{
    /// <summary>A stone lantern 176 tall, standing on the origin; thin its line when it is to be drawn large.</summary>
    public static Drawing Stone(double line = 1.6)
    {
        var grey = Granite;
        // Each piece gets 260 specks strewn over the whole lantern's extent, 84 by 176, so a small
        // piece catches few of them, and the eight pieces cost 2080 dots. The relief goes under
        // the specks, so the grain runs over the carving too.
        Drawing Carved(Outline outline, Drawing? relief = null) =>
            Shape(outline, Bokashi(grey.Lighter(.45), grey, grey.Mix(Night, .42)).Across, line,
        [
            relief ?? [],
            Times(260, _ => Dot(Spread(42), Between(-176, 0), Between(.2, .7), OneOf(LandLine, Shell, Moss).Thin(.55))),
        ]);
        // A petal is 8 wide and so is the step, so they join edge to edge; the band serves both
        // the foot and the platform.
        var petals = Steps(-20, 20, 8, x => Ink([(x - 4, 0), (x - 3, 5), (x, 8), (x + 3, 5), (x + 4, 0)], line * .7));
        // Listed from the ground up. The roof reaches down to -124, over the top of the light
        // chamber at -126, so it must come after it.
        return
        [
            Carved("-31,0! -31,-9! 31,-9! 31,0!"),
            Carved("-26,-9! -21,-16 -12,-20! 12,-20! 21,-16 26,-9!", petals.At(0, -18)),
            Carved("-11,-20! -10,-46! -12.5,-49 -10,-52! -11,-78! 11,-78! 10,-52! 12.5,-49 10,-46! 11,-20!",
                Ink("-11,-46 0,-45 11,-46|-11,-52 0,-51 11,-52", line * .7)),
            Carved("-12,-78! -22,-82 -28,-88! -28,-95! 28,-95! 28,-88! 22,-82 12,-78!",
                petals.At(0, -88) + Line("-28,-88 28,-88", line * .5)),
            Carved("-18,-95! -18,-126! 18,-126! 18,-95!", Line("-11,-95 -11,-126|11,-95 11,-126", line * .5)),
            Joinery.Lattice(-7.5, -119, 15, 18, 2, 2, Bokashi(Shell, PaleGold, Gold).Outward, line * .6, Sumi),
            Carved("-38,-124! -45,-130 -44,-138 -39,-138! -37,-133 -22,-138 -8,-153! 8,-153! 22,-138 37,-133 "
                + "39,-138! 44,-138 45,-130 38,-124! 0,-125",
                Flat("-34,-136 -20,-134 -12,-138 -2,-134 6,-140 20,-138 10,-158 -12,-158", Fade(Moss, 1, .6))
                    + Ink("-5,-152 -11,-137 -19,-126|5,-152 11,-137 19,-126", line * .8)),
            Carved("-7,-153! -10,-159! 10,-159! 7,-153!"),
            Carved("0,-177! 3,-172 8,-166 5,-159! -5,-159! -8,-166 -3,-172"),
        ];
    }

    /// <summary>A paper lantern 48 tall, about the origin, with up to two characters on it.</summary>
    public static Drawing Paper(string characters = "", Pigment? paper = null, double line = 1.2)
    {
        var tone = paper ?? Vermilion;
        var size = characters.Length > 1 ? 14 : 19;
        var ribs = Steps(-18, 18, 2.6, y => Line([(-18, y), (0, y + 1.4), (18, y)], line * .3, Sumi.Thin(.4)));
        // Moves a column of two up by about half a character, 14 * .52 = 7.28, to centre it; a
        // single character stays at 0.
        var writing = Calligraphy.Column(characters, size).At(0, (1 - characters.Length) * size * .52);
        return
        [
            Line("0,-36 0,-29|-7,-23 -5,-28 0,-30 5,-28 7,-23", line * .8),
            Shape("-8,-20! 8,-20! 14,-14 16,0 14,14 8,20! -8,20! -14,14 -16,0 -14,-14",
                Bokashi(tone.Mix(PaleGold, .7), tone.Mix(PaleGold, .25), tone).Outward, line, ribs + writing),
            Rect(-8.5, -24, 17, 4.6, Lacquer, 1),
            Rect(-8.5, 19.4, 17, 4.6, Lacquer, 1),
        ];
    }

    /// <summary>The light round a flame.</summary>
    public static Drawing Glow(double radius, double strength = .6) =>
        Dot(0, 0, radius, Bokashi(PaleGold.Thin(strength), Peach.Thin(strength * .3), Peach.Thin(0)).Outward);

    /// <summary>A paper lamp in a lacquer frame, with its flame on the origin and its foot 260 below.</summary>
    public static Drawing Standing()
    {
        // The shift from the front face to the back one. Its X must not be 0, because the slope of
        // the side divides by it.
        var back = Roofs.Recede(70);
        Drawing frame =
        [
            Joinery.Timber(74, -150, 11, 358, Lacquer).Paired(),
            Each([-136, 98], y => Joinery.Timber(-84, y, 168, 11, Lacquer)),
        ];
        // Drawn as a flat panel back.X wide; the skew by back.Y / back.X then brings its far edge
        // level with the back frame.
        Drawing side =
        [
            Box(0, -130, back.X, 230, Bokashi(Gold, Ochre).Across, 2,
                Joinery.Lattice(0, -130, back.X, 230, 1, 4, Clear, 2.4, Bark)),
            Each([-136, 98], y => Joinery.Timber(0, y, back.X, 11, Lacquer)),
            Box(0, 206, back.X, 54, Crimson.Darker(.5), 2.6),
        ];
        // Runs from back to front: the same frame is drawn at back and once more, last, over the
        // front paper. The handle sits at half of back, midway between the two.
        return
        [
            Lanterns.Glow(680, .7),
            Ellipse(20, 260, 380, 90, Fade(PaleGold, .6).Outward) + Props.Shade(130).At(20, 260),
            frame.At(back) + Polygon([(-84, 206), (84, 206), back + (84, 206), back + (-84, 206)], Vermilion),
            side.Skewed(0, back.Y / back.X).At(84, 0),
            Box(-84, 206, 168, 54, Bokashi(Crimson, Crimson.Darker(.4)), 2.6,
                Rect(-60, 218, 120, 30, Clear, 2, 1.6) + Motifs.Rivet(7).At(0, 233)),
            Box(-78, -130, 156, 230, Bokashi(Shell, Shell.Mix(PaleGold, .6), PaleGold).Outward, 2,
                Grasses.Susuki(150, Ochre, Ochre).Faded(.6).At(-30, 104)),
            Joinery.Lattice(-78, -130, 156, 230, 1, 4, Clear, 2.4, Bark),
            Cord([(-78, -131), back + (-78, -131)], 7, Lacquer),
            Cord("-78,-131 -54,-190 0,-208 54,-190 82,-131", 5, Lacquer).At(back * .5),
            frame,
        ];
    }
}
