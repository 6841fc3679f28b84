/*
 * Fits irregular stones into outlines and lays dressed blocks in steps and pavements. Masonry
 * scatters seeds, Cell cuts out the ground that belongs to each, and Stone wears and tints the
 * result; Rampart builds its faces that way and adds corner stones through Stone directly. Stairs
 * and Paving work out their own rows of blocks instead. Sizes and tones are drawn at random, while
 * the outer measures come from the arguments.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>
/// Walls, steps and pavements of fitted stone: on the origin, or filling the outline or bounds that they are given.
/// </summary>
internal static class Stonework
{
    /// <summary>An outline filled with fitted stones of about a height.</summary>
    public static Drawing Masonry(Outline outline, double stone, Pigment? pigment = null)
    {
        // Seeds and cells are worked out in a space squeezed by this factor, and the corners are
        // widened again at the end, so the stones lie longer than they are high. Seeds and corners
        // must use the same factor, or the stones miss the outline.
        const double Stretch = 1.55;
        var grey = pigment ?? Granite;
        List<Point> seeds = [];
        // The rows begin and end a stone outside the outline so that its edges are covered too.
        for (var y = outline.Min(point => point.Y) - stone; y < outline.Max(point => point.Y) + stone; y += stone)
        {
            // Each row starts at a random offset, which keeps upright joints from lining up. For a
            // stone of 9 the seeds end up 8.4 to 22.3 apart once stretched.
            for (var x = outline.Min(point => point.X) / Stretch - stone * Between(1, 2); x < outline.Max(point =>
                point.X) / Stretch + stone; x += stone * Between(.6, 1.6))
                seeds.Add((x, y + Spread(stone * .24)));
        }

        // The dark fill shows between the stones as their joints. Each cell looks through the
        // whole list of seeds, so the work grows with the square of their number: small stones on
        // a large wall are slow.
        return Shape(outline, grey.Mix(LandLine, .72), 1.6, Each(seeds, seed =>
            Stone([.. Cell(seed, seeds, stone).Select(corner => new Point(corner.X * Stretch, corner.Y))], stone, grey)));
    }

    /// <summary>
    /// A castle's base with its hollow batter, standing on the origin; the width and the depth are those of its top.
    /// </summary>
    public static Drawing Rampart(double width, double depth, double height, double stone = 9, Pigment? pigment = null)
    {
        // Gives the right-hand edge, from the top at 0 to the ground at 1. The squared term flares
        // the foot: with a height of 18 the wall stands out 2.4 at half height and 7.2 at the
        // ground.
        Point Edge(double down) => (width / 2 + height * (.14 * down + .26 * down * down), height * (down - 1));
        Point Opposite(Point point) => point with { X = -point.X };
        var back = Roofs.Recede(depth);
        Outline side = [Edge(0).Corner, Edge(0).Corner + back, Edge(.5) + back, Edge(1).Corner + back, Edge(1).Corner, Edge(.5)];
        Outline front =
        [
            Edge(0).Corner, Edge(.5), Edge(1).Corner, Opposite(Edge(1).Corner), Opposite(Edge(.5)), Opposite(Edge(0).Corner),
        ];
        var courses = Max(2, (int)(height / stone));
        var quoins = Times(courses, i =>
        {
            // The cast keeps the division from being a whole-number one, which would put each top
            // at 0. Long and short blocks alternate, as in the bonded corner of a wall.
            Point top = Edge((double)i / courses), foot = Edge((i + 1.0) / courses),
                length = (stone * (i % 2 == 0 ? 2.6 : 1.4), 0);
            Point[] block = [top, foot, foot - length, top - length];
            return Polygon(block, LandLine, 0) + Stone(block, stone, (pigment ?? Granite).Lighter(.2), .03);
        });
        return
        [
            depth > 0 ? Masonry(side, stone, (pigment ?? Granite).Mix(Night, .35)) : [],
            Masonry(front, stone, pigment),
            quoins.Paired(),
            Flat(front, Bokashi(Night.Thin(.22), Moss.Thin(0), Moss.Thin(.35))),
        ];
    }

    /// <summary>A flight of steps that rises from the origin and narrows with distance.</summary>
    public static Drawing Stairs(double footWidth, double topWidth, double height, int steps, Pigment? pigment = null)
    {
        var grey = pigment ?? Granite;
        // Foreshortens the flight, running from 0 at the foot to 1 at the top. Widths of 92 and 76
        // with four steps give .29, .55, .78 and 1, so a height of 24 has rises of about 6.9, 6.2,
        // 5.7 and 5.2.
        double Share(double step) => step / steps / (topWidth / footWidth + (1 - topWidth / footWidth) * step / steps);
        // The farthest step is drawn first, since each block is a little taller than its rise and
        // the nearer step has to cover the overlap.
        return Each(Enumerable.Range(0, steps).Reverse(), step =>
        {
            double width = double.Lerp(footWidth, topWidth, Share(step)), top = -height * Share(step + 1),
                rise = -height * Share(step) - top;
            double[] joints = [0, .. Enumerable.Range(1, 4).Select(i => i / 5.0 + Spread(.08)), 1];
            return Times(5, i =>
            {
                var tone = grey.Mix(OneOf(Silk, Ash, Asagi), Between(0, .3));
                // The sharp change between .3 and .34 parts the lit tread from the darker riser
                // within one block.
                var face = Bokashi((0, tone.Lighter(.55)), (.3, tone.Lighter(.45)), (.34, tone.Darker(.14)), (1, tone));
                var block = Contours.Rectangle(width * (joints[i] - .5), top + Spread(rise * .04),
                    width * (joints[i + 1] - joints[i]), rise * 1.06);
                return Shape(block, face, Sqrt(rise) * .3, ink: LandLine.Mix(grey, .25));
            });
        });
    }

    /// <summary>Dressed slabs in rows, to be laid down with a <see cref="Perspective"/>.</summary>
    public static Drawing Paving(double x, double y, double width, double height, double slab, Pigment pigment) =>
        Rect(x, y, width, height, pigment.Mix(Pine, .55)) + Steps(y, y + height - slab / 2, slab, top =>
        {
            Drawing row = [];
            // The row starts up to a slab left of the area and runs past its right side; the clip
            // at the end trims both.
            for (double left = x - Between(0, slab), length; left < x + width; left += length)
            {
                length = slab * Between(1.3, 3);
                Point[] corners =
                [
                    (left + 2, top + 2), (left + length - 2, top + 2), (left + length - 2, top + slab - 2),
                    (left + 2, top + slab - 2),
                ];
                // Three jittered points on each side make twelve in all and keep the slab from
                // looking ruled.
                var worn = corners.SelectMany((corner, i) => new[] { .03, .5, .97 }.Select(share =>
                    corner.Toward(corners[(i + 1) % 4], share).Corner + (Spread(2), Spread(1.6))));
                row += Flat([.. worn], pigment.Mix(OneOf(Shell, Silk, Ash), Between(0, .3)));
            }

            return row;
        }).Inside(Contours.Rectangle(x, y, width, height));

    private static Drawing Stone(Point[] corners, double size, Pigment grey, double wear = .12)
    {
        // This must come before the averages, which throw on an empty list.
        if (corners.Length < 3)
            return [];
        Point middle = (corners.Average(corner => corner.X), corners.Average(corner => corner.Y));
        // A share of the way to the middle, not a length: a size of 9 gives .073 and a size of 100
        // gives .022, so big stones get relatively finer joints.
        var gap = Sqrt(size) * .22 / size;
        Outline worn = [.. corners.SelectMany((corner, i) => new[] { wear, 1 - wear }.Select(share =>
            corner.Toward(corners[(i + 1) % corners.Length], share).Toward(middle, gap).Corner))];
        var tone = grey.Mix(OneOf(Silk, Shell, Ash, LandLine.Lighter(.35), Asagi), Between(0, .42));
        var pits = size < 20
            ? []
            : Times((int)(size / 4), _ =>
                Ink([(0, 0), (Between(2, 8), Between(0, 4))], 1.6, LandLine.Thin(.35))
                    .At(middle + (Spread(size * .45), Spread(size * .3))));
        return Flat(worn, Bokashi((0, tone.Lighter(.2)), (.6, tone), (1, tone.Darker(.18)))) + pits;
    }

    /// <summary>The ground that is nearer to one seed than to any other.</summary>
    private static List<Point> Cell(Point seed, List<Point> seeds, double size)
    {
        // Starts from a square about the seed, which bounds the stone even where no neighbour is
        // near.
        List<Point> cell = [.. Enumerable.Range(0, 4).Select(i => seed + Point.Polar(size * 1.6, 45 + 90 * i))];
        foreach (var other in seeds.Where(other => other != seed && (other - seed).Length < size * 2.6))
        {
            // Negative on the seed's side of the line midway to the other, and positive beyond it.
            // The difference of squares changes evenly along an edge, so the crossing can be found
            // by simple proportion: values of -100 and 60 cross at .625.
            double Beyond(Point point) => Pow((point - seed).Length, 2) - Pow((point - other).Length, 2);
            List<Point> kept = [];
            // Pairs each corner with the next, and the last with the first, so the closing edge is
            // cut as well.
            foreach (var (from, to) in cell.Zip([.. cell.Skip(1), .. cell.Take(1)]))
            {
                if (Beyond(from) <= 0)
                    kept.Add(from);
                // The strict test skips edges that have a corner right on the line; that corner is
                // already kept above.
                if (Beyond(from) * Beyond(to) < 0)
                    kept.Add(from.Toward(to, Beyond(from) / (Beyond(from) - Beyond(to))));
            }

            cell = kept;
        }

        return cell;
    }
}
