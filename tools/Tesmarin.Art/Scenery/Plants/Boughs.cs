namespace Tesmarin.Art.Scenery;

/// <summary>The wood of any tree, along spines given in the picture's own units.</summary>
internal static class Boughs
{
    /// <summary>A trunk or branch that tapers along a spine; a thick one has a lit side, scales of bark and lichen.</summary>
    public static Drawing Limb(Outline spine, double root, double tip, Pigment? bark = null)
    {
        bark ??= Bark;
        var (run, phase) = (spine.Trace(), Between(0, 6));
        var knots = run.Zip(run.Skip(1), (from, to) => (to - from).Length).Sum() / Max(root, 8);
        double Gnarl(double along) => .06 * Sin(along * 3.1 + phase) + .03 * Sin(along * 7.3);
        double Girth(double t) => double.Lerp(root, tip, Pow(t, .7)) * (1 + .3 * Exp(-t * knots * 1.8) + Gnarl(t * knots));
        var (left, right) = Contours.Edges(run, Girth);
        Outline outline =
            [left[0].Corner, .. left[1..^1], left[^1].Corner, right[^1].Corner, .. right[1..^1].Reverse(), right[0].Corner];
        return Shape(outline, bark, Clamp(root / 14, .7, 3.4), root < 9 ? [] :
        [
            Flat([.. left, .. left.Zip(right, (near, far) => near.Toward(far, .3 + Spread(.03))).Reverse()],
                bark.Mix(Peach, .28)),
            Flat([.. right, .. right.Zip(left, (near, far) => near.Toward(far, .2 + Spread(.03))).Reverse()], bark.Darker(.3)),
            root > 20 ? Scales(left, right, (int)(knots * Min(root / 4, 26))) : [],
        ]);
    }

    /// <summary>A spine from one place to another with the elbows of old wood.</summary>
    public static Outline Crooked(Point from, Point to, double crook = .1)
    {
        var aside = (to - from).Turned(90) * (crook * OneOf(-1, 1));
        return [from, from.Toward(to, Between(.25, .4)) + aside * Between(.5, 1),
            from.Toward(to, Between(.6, .75)) - aside * Between(.2, .9), to];
    }

    /// <summary>A branch that forks again and again, and the places on it where leaves would grow.</summary>
    public static (Drawing Wood, List<Point> Tips) Fork(Point from, double degrees,
        double length, double girth, int forks, Pigment bark)
    {
        var end = from + Point.Polar(length, degrees);
        var wood = Limb(Crooked(from, end), girth, girth * (forks > 0 ? .66 : .2), bark);
        List<Point> tips = forks < 2 ? [end] : [];
        foreach (var side in forks > 0 ? new[] { -1, 1 } : [])
        {
            var heading = Clamp(degrees + side * Between(18, 44), -174, -6);
            var twig = Fork(from.Toward(end, .96), heading, length * Between(.62, .88), girth * .62, forks - 1, bark);
            wood = twig.Wood + wood;
            tips.AddRange(twig.Tips);
        }

        return (wood, tips);
    }

    /// <summary>A bough along a spine with twigs to either side, each carrying its own foliage.</summary>
    public static Drawing Laden(Outline spine, double girth, double twig, int twigs, Func<Drawing> foliage, Pigment? bark = null)
    {
        var run = spine.Trace();
        Drawing wood = [], leaves = foliage().At(run[^1]);
        for (var i = 0; i < twigs; i++)
        {
            var along = .2 + .75 * (i + Between(0, 1)) / twigs;
            Point fork = Scatter.PartWay(run, along), heading = fork - Scatter.PartWay(run, along - .05);
            var tip = fork + heading.Turned((i % 2 * 2 - 1) * Between(28, 66)) * (twig * Between(.55, 1.15) / heading.Length);
            wood += Limb(Crooked(fork, tip, .14), Max(4, girth * .26 * (1.2 - along)), 2, bark);
            leaves += foliage().At(tip);
        }

        return wood + Limb(spine, girth, 3.5, bark) + leaves;
    }

    /// <summary>A near trunk that grips the ground with its roots at the first place of its spine.</summary>
    public static Drawing Trunk(Outline spine, double root, double tip, Pigment? bark = null)
    {
        bark ??= Bark;
        Drawing Root(double reach, double sink) =>
            Limb([(0, -root * .85), (reach * .46, -root * .28), (reach * .76, sink * .3), (reach * 1.05, sink)],
                root * .5, 7, bark);
        Drawing foot =
        [
            Ellipse(0, 0, root * 1.5, root * .24, Fade(Sumi, .35, 0, .4).Outward),
            Polygon([(-root * .9, 0), (0, -root * .6), (root * .9, 0), (0, root * .08)], bark.Darker(.6), 0),
            Root(-root, 2) + Root(root, 0) + Root(root * .52, root * .12) + Root(-root * .36, root * .15),
            Grasses.Verge([(-root * 1.1, 0), (0, root * .14), (root * 1.1, 0)], 16, root * .2),
        ];
        var hem = Rect(-400, -1200, 800, 1200, Fade(Sumi, 1, 0, 1 - root * .3 / 1200)).At(spine[0] - (0, root * .25));
        return foot.At(spine[0]) + Limb(spine, root, tip, bark).Through(hem);
    }

    private static Drawing Scales(Point[] left, Point[] right, int count) => Times(count, _ =>
    {
        var along = Between(0, .99);
        Point near = Scatter.PartWay(left, along), across = Scatter.PartWay(right, along) - near;
        var mark = Sometimes(.09)
            ? Dot(0, 0, 4, Asagi, 1.2) + Dot(6, 4, 2.6, Asagi, 1.2)
            : Ink("-6,-15 -8,2! -1,12 8,5", 2.6, Sumi.Thin(.7));
        return mark.Scaled(Between(.6, 1.1) * Min(1.2, across.Length / 48))
            .Turned(across.Heading + Spread(16)).At(near + across * Between(0, 1));
    });
}
