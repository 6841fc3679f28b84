namespace Tesmarin.Art.Scenery;

/// <summary>Cherry, maple and willow: whole trees rooted at the origin, and their foliage for boughs that are drawn by hand.</summary>
internal static class Broadleaves
{
    private static readonly Pigment Rose = "#dd8a86", DarkBark = "#43302c";

    public static Drawing Cherry(double height = 190) =>
        Tree(height, () => Blossom(30, 19, 4.6), () => Haze(38, 24, Bokashi(Sakura, Rose)));

    public static Drawing Maple(double height = 190, Pigment? leaves = null) =>
        Tree(height, () => MapleLeaves(34, 14, 7, leaves), () => Haze(36, 16, (leaves ?? Vermilion).Mix(Crimson, .55)));

    public static Drawing Willow(double height = 260, Pigment? leaves = null)
    {
        var (wood, tips) = Boughs.Fork((0, 4), -90 + Spread(14), 105, 20, 2, DarkBark);
        Drawing Curtain(int strands, Pigment green) => Each(tips, tip => Times(strands, _ =>
            Withy(Spread(46) + tip.X * .25, -tip.Y * Between(.5, .92), green.Darker(Between(0, .25))).At(tip)));
        return (Curtain(6, (leaves ?? Moss).Darker(.15)) + wood + Curtain(5, (leaves ?? Moss).Mix(Leaf, .6))).Scaled(height / 260);
    }

    /// <summary>A willow shoot that springs from the origin, arches aside and hangs.</summary>
    public static Drawing Withy(double aside, double drop, Pigment green, double leaf = 10)
    {
        Outline shoot = [(0, 0), (aside * .45, -Abs(aside) * .35), (aside * .9, drop * .14),
            (aside * 1.1, drop * .55), (aside * 1.1 + Spread(drop * .04), drop)];
        return Line(shoot, leaf * .07, green.Darker(.35)) + Each(Scatter.Along(shoot, (int)(drop / leaf * 2.6)), stalk =>
            Ink([stalk, stalk + Point.Polar(leaf * Between(.8, 1.2), 90 + Spread(32))], leaf * .22, green));
    }

    /// <summary>A cloud of cherry flowers about the origin.</summary>
    public static Drawing Blossom(double radiusX, double radiusY, double flower) =>
        Each(Scatter.About(radiusX, radiusY, (int)(radiusX * radiusY / flower / flower * 1.1)), place =>
        {
            var petal = place.Y / radiusY + Spread(.9) > .45 ? Sakura.Mix(Rose, Between(0, .7)) : Shell.Mix(Sakura, Between(0, .6));
            var bloom = flower > 7 ? CherryFlower(petal).Scaled(flower / 14) : Motifs.Flower(flower, petal, Rose.Mix(Crimson, .4));
            return bloom.Scaled(Between(.75, 1.15), Between(.7, 1.1)).Turned(Between(0, 360)).At(place);
        });

    /// <summary>A cherry petal on the wind, about the origin.</summary>
    public static Drawing Petal() =>
        Shape("0,6! -4.5,0 -3,-6! 0,-4! 3,-6! 4.5,0", Shell.Mix(Sakura, Between(.2, 1)), .6, ink: Crimson.Thin(.5))
            .Scaled(Between(.8, 1.3)).Turned(Between(0, 360));

    /// <summary>A spray of maple leaves about the origin.</summary>
    public static Drawing MapleLeaves(double radiusX, double radiusY, double leaf, Pigment? pigment = null) =>
        Each(Scatter.About(radiusX, radiusY, (int)(radiusX * radiusY / leaf / leaf * 2.6)), place =>
            MapleLeaf(leaf * Between(.75, 1.2), (pigment ?? Vermilion)
                .Mix(place.Y / radiusY + Spread(.8) > 0 ? Crimson : Gold, Between(0, .55)))
                .Turned(180 + Spread(70)).At(place));

    public static Drawing MapleLeaf(double size, Pigment pigment)
    {
        Point Lobe(double lobe, double share) => Point.Polar(size * share * (1 - lobe * lobe * .055), -90 + lobe * 41);
        var lobes = Enumerable.Range(-3, 7).ToArray();
        Outline outline = [new Point(0, size * .12).Corner, .. lobes.SelectMany(i =>
            new[] { Lobe(i - .5, .42).Corner, Lobe(i - .3, .64), Lobe(i, 1.1).Corner, Lobe(i + .3, .64) })];
        return Flat(outline, pigment) + (size < 10 ? [] :
            Rim(outline, .8, pigment.Darker(.6))
                + Line(new Strokes([.. lobes.Select(i => Outline.Through([(0, 0), Lobe(i, .75)]))]), .6, pigment.Darker(.4)));
    }

    private static Drawing Tree(double height, Func<Drawing> foliage, Func<Drawing> depths)
    {
        Point crotch = (Spread(12), -Between(38, 52));
        var boughs = new[] { -138, -92, -44 }.Select(heading =>
            Boughs.Fork(crotch, heading + Spread(12), Between(42, 56), 9, 2, DarkBark)).ToArray();
        var tips = boughs.SelectMany(bough => bough.Tips).OrderBy(tip => tip.Y).ToArray();
        Drawing tree =
        [
            Each(tips, tip => depths().At(tip)),
            Each(boughs, bough => bough.Wood),
            Boughs.Limb([(0, 3), (0, -8), crotch * .6 + (Spread(4), 0), crotch - (0, 4)], 17, 12, DarkBark),
            Each(tips, tip => foliage().At(tip - (0, 6))),
        ];
        return tree.Scaled(height / 190);
    }

    /// <summary>Near enough to show the notch in each petal, and the stamens.</summary>
    private static Drawing CherryFlower(Pigment colour)
    {
        Outline petal = "0,0! -5.4,-6 -5.6,-11.5 -2,-15.5! 0,-13! 2,-15.5! 5.6,-11.5 5.4,-6";
        return (Flat(petal, Bokashi(colour, colour, colour.Mix(Rose, .7))) + Rim(petal, .6, Rose.Darker(.25))).Around(5)
            + (Line("0,0 0,-5.5", .6, Crimson) + Dot(0, -6, .9, Ochre)).Turned(36).Around(5);
    }

    private static Drawing Haze(double radiusX, double radiusY, Fill fill) =>
        Flat([.. Contours.Oval(0, 0, radiusX, radiusY).Select(knot => knot * Between(.72, 1.05))], fill);
}
