/*
 * Makes the rough materials shared by the giant's costumes, masks and weapons. Fur and Hawser both
 * have Contours.Rough divide a line into points, then build a tuft or a twist of rope between each
 * neighbouring pair. Tiger is Fur with Stripes as its markings, and Lock is a single tress for
 * callers to turn and place.
 */
namespace Tesmarin.Art.Figures;

/// <summary>Fur, manes and rope: the rough stuff that the giant is hung with.</summary>
internal static class Pelts
{
    /// <summary>A hide whose outline, given clockwise, breaks into drooping tufts.</summary>
    public static Drawing Fur(Outline outline, Pigment coat, double tuft = 17, Drawing? markings = null)
    {
        var roots = Contours.Rough([.. outline, outline[0]], 2, tuft);
        // Each neighbouring pair gives a root and a tip, so 5 roots make 8 knots. The first point
        // was repeated at the end of the roots to close the hide, and is not doubled here.
        Outline shaggy = [.. roots.Zip(roots.Skip(1), Tuft).SelectMany(knots => knots)];
        var (left, right, top, bottom) = (roots.Min(p => p.X), roots.Max(p => p.X), roots.Min(p => p.Y), roots.Max(p => p.Y));
        // One hair for each 170 square units of the bounding box, so 170 by 100 gets 100. They are
        // scattered over the whole box, corners outside the hide included, and count on Shape to
        // confine them.
        var hairs = Times((int)((right - left) * (bottom - top) / 170), i =>
            Ink("0,0 -2,9 1,20|5,2 4,9 6,15", 1.5, i % 3 == 0 ? coat.Lighter(.45) : coat.Darker(.5))
                .Turned(Spread(16)).At(Between(left, right), Between(top, bottom)));
        return Shape(shaggy, Bokashi(coat.Lighter(.12), coat, coat.Darker(.2)) + Cloth.Shade, 3, [hairs, markings ?? []]);

        // The tip stands off the middle of the gap, to the left of travel, which is outward only
        // for a clockwise outline, and then sags by .4 of tuft. With a gap of 20, a factor of .5
        // and tuft 17, it rises 3.2 above a top edge but hangs 16.8 below a bottom one.
        Point[] Tuft(Point from, Point to) =>
            [from.Corner, (from.Toward(to, .5) + (to - from).Turned(-90) * Between(.25, .6) + (0, tuft * .4)).Corner];
    }

    public static Drawing Tiger(Outline outline) => Fur(outline, "#e3a233", 14, Steps(-10, 170, 27, y =>
        Stripe().At(-74 + Spread(10), y) + Stripe().Mirrored().At(78 + Spread(10), y + 13)));

    /// <summary>A lock of hair that springs along +x and flicks up at its end.</summary>
    public static Drawing Lock(double length, Pigment hair)
    {
        var strands = Steps(-1, 1, .5, side =>
            Ink([(0, side * 8), (26, side * 8 - 5), (54, side * 6 + 5), (78, side * 4 + 2), (98, -16)], 1,
                hair.Mix(Sumi, .5).Mix(Ash, .35)));
        // Drawn about 100 long, then scaled unevenly so that short locks stay relatively thick:
        // length 120 gives 1.2 by 1, length 66 gives .66 by .82.
        return Shape("0,-10! 26,-15 52,-4 74,-4 86,-12! 84,-4! 106,-22! 90,3 78,9! 92,10! 58,15 28,6 0,10!", hair, 1.5, strands)
            .Scaled(length / 100, .6 + length / 300);
    }

    /// <summary>A thick rope of two strands.</summary>
    public static Drawing Hawser(Outline line, double thickness, params Pigment[] strands)
    {
        var knots = Contours.Rough(line, 0, thickness * .52);
        return Times(knots.Count - 1, i =>
        {
            // Colours alternate along the rope, and a single one repeats. At least one must be
            // passed, since the remainder by a zero length throws.
            var (heading, strand) = (knots[i + 1] - knots[i], strands[i % strands.Length]);
            return Shape("-17,19! -15,0 -2,-16 17,-19! 15,0 2,16", Bokashi(strand.Lighter(.25), strand, strand.Darker(.35)), 2.6,
                    Ink("-12,14 -6,-2 10,-15|-6,15 5,3 12,-10", 1.1, strand.Darker(.55)))
                .Scaled(thickness / 38).Turned(heading.Heading)
                    .At(knots[i].Toward(knots[i + 1], .5));
        });
    }

    /// <summary>The line that a belt takes under his belly.</summary>
    public static Outline Waistline => "-134,-10 -90,22 -10,44 70,48 130,34 168,4";

    private static Drawing Stripe() => Flat("0,-7! 24,-3 46,-6 78,6! 48,3 26,9 0,7!", Sumi).Turned(Spread(12));
}
