namespace Tesmarin.Art.Scenery;

/// <summary>Timber, paper and plaster. A piece given by x and y has its top left corner there.</summary>
internal static class Joinery
{
    /// <summary>A post or a beam, with the grain running along its longer side.</summary>
    public static Drawing Timber(double x, double y, double width, double height, Pigment wood, double line = 2)
    {
        double length = Max(width, height), girth = Min(width, height);
        var piece = Box(0, 0, length, girth, Bokashi(wood.Lighter(.14), wood, wood.Darker(.25)),
            line, WoodGrain(length, girth, wood, line));
        return (width >= height ? piece : piece.Turned(90).Mirrored()).At(x, y);
    }

    /// <summary>A round column, lit from the left.</summary>
    public static Drawing Pillar(double x, double y, double width, double height, Pigment paint, double line = 2.4) =>
        Box(x, y, width, height,
            Bokashi((0, paint), (.22, paint.Mix(Peach, .28)), (.6, paint), (1, paint.Darker(.45))).Across, line,
            WoodGrain(height, width, paint, line * .6).Turned(90).At(x + width, y));

    /// <summary>Level boards, each of its own tone; turn the drawing for upright ones.</summary>
    public static Drawing Boards(double x, double y, double width, double height, double board, Pigment wood, double line = 1.6)
    {
        var count = Max(1, (int)Round(height / board));
        return Times(count, i =>
        {
            var tone = wood.Mix(OneOf(Bark, Silk), Between(0, .2));
            return Box(0, 0, width, height / count, tone, line, WoodGrain(width, height / count, tone, line))
                .At(x, y + i * height / count);
        });
    }

    public static Drawing UprightBoards(double x, double y, double width, double height,
        double board, Pigment wood, double line = 1.6) =>
        Boards(y, x, height, width, board, wood, line).Turned(90).Mirrored();

    /// <summary>Bars over a ground: a paper screen, a barred window or, over <c>Clear</c>, a railing.</summary>
    public static Drawing Lattice(double x, double y, double width, double height, int columns,
        int rows, Fill ground, double bar = 1, Pigment? wood = null) =>
    [
        Rect(x, y, width, height, ground),
        Times(columns - 1, i => Rect(x + width * (i + 1) / columns - bar / 2, y, bar, height, wood ?? Bark)),
        Times(rows - 1, i => Rect(x, y + height * (i + 1) / rows - bar / 2, width, bar, wood ?? Bark)),
        Rect(x, y, width, height, Clear, 0, bar * 1.5, wood ?? Bark),
    ];

    /// <summary>A sliding paper door with a wooden foot.</summary>
    public static Drawing Shoji(double x, double y, double width, double height, Fill? paper = null, Pigment? wood = null)
    {
        var (frame, bar) = (wood ?? Bark, Sqrt(height) / 9);
        return
        [
            Lattice(x, y, width, height * .82, 4, 7, paper ?? Bokashi(Silk, Shell, Shell), bar, frame),
            Timber(x, y + height * .82, width, height * .18, frame.Mix(Wood, .6), bar * .7),
            Rect(x, y, width, height, Clear, 0, bar * 2.6, frame),
        ];
    }

    /// <summary>A storey standing on the origin, with a front drawn on it; given posts, it is half-timbered.</summary>
    public static Drawing Storey(double width, double depth, double height, Pigment plaster,
        Drawing front, Pigment? posts = null, int bays = 4)
    {
        var post = Clamp(height * .055, 2, 16);
        Drawing Face(double length, int spans, Drawing detail) => Box(0, -height, length, height, plaster, 1.3,
        [
            detail,
            posts is null ? [] : Times(spans + 1, i => Timber(i * (length - post) / spans, -height, post, height, posts, .7))
                + Each([-height * .8, -post], y => Timber(0, y, length, post, posts, .7)),
            Rect(0, -height, length, height * .45, Fade(Night, .55)),
        ]);
        var (run, rise) = Roofs.Recede(1);
        var wainscot = Boards(0, -height * .32, depth * run, height * .32, post * 1.4, posts?.Mix(Wood, .5) ?? Lacquer, .6);
        var side = depth > 0 ? Face(depth * run, 2, wainscot).Tinted(Night.Thin(.3)).Skewed(0, rise / run).At(width / 2, 0) : [];
        return side + Face(width, bays, front.At(width / 2, 0)).At(-width / 2, 0);
    }

    /// <summary>A railing that stands on y = 0 and runs right from the origin.</summary>
    public static Drawing Railing(double length, double height, int bays, Pigment paint)
    {
        var (bar, line) = (height * .11, Sqrt(height) * .17);
        return
        [
            Times(bays + 1, i => Timber(i * length / bays - bar * .6, -height * .95, bar * 1.2, height * .95, paint, line)),
            Each([.16, .56], share => Timber(-bar, -height * share, length + 2 * bar, bar * .85, paint, line)),
            Timber(-bar * 2.4, -height, length + bar * 4.8, bar, paint, line),
            Times(bays + 1, i => Dot(i * length / bays, -height * .51, bar * .34, Gold, line * .6)),
        ];
    }

    /// <summary>The stepped brackets that carry a temple's eaves, resting on the origin.</summary>
    public static Drawing Brackets(double size, Pigment paint) => Times(3, tier =>
    {
        double reach = 9 + tier * 9, y = -tier * 11;
        return
        [
            Shape([(-reach, y - 7, true), (reach, y - 7, true), (reach - 2, y - 2), (reach - 7, y, true), (7 - reach, y, true),
                (2 - reach, y - 2)],
                paint, .9),
            Steps(3 - reach, reach - 3, (reach - 3) * 2 / (tier + 2), x =>
                Polygon("-3,-4.4 3,-4.4 3,-2 2,0 -2,0 -3,-2", Washi, .7).At(x, y - 7)),
        ];
    }).Scaled(size / 33);

    /// <summary>Long threads that all bend the same way, and part round a knot.</summary>
    private static Drawing WoodGrain(double length, double girth, Pigment wood, double line)
    {
        if (girth < 8)
            return [];
        var (phase, ink) = (Between(0, 6), wood.Darker(.6).Thin(.42));
        Point knot = (Between(0, length), girth * Between(.25, .75));
        Point Thread(double x, double y) =>
            (x,
                y + girth * .05 * Sin(phase + x / 90 + y / girth * 2)
                    + Sign(y - knot.Y) * girth * .16 * Exp(-Pow((x - knot.X) / girth, 2)));
        return Times((int)(Sqrt(girth) * (length + 200) / 190), _ =>
        {
            var (x, y, run) = (Between(-150, length), Between(0, girth), Between(150, 420));
            return Ink([.. Enumerable.Range(0, 10).Select(i => Thread(x + run * i / 9, y))], line * Between(.4, .9), ink);
        }) + (girth > 30 && length > girth * 5 ? Steps(.04, .1, .05, ring =>
            Ellipse(knot.X, knot.Y, girth * ring * 3, girth * ring, Clear, line * .6, ink)) : []);
    }
}
