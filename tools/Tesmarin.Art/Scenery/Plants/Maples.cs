namespace Tesmarin.Art.Scenery;

/// <summary>Maples in autumn: whole trees rooted at the origin, and leaves for boughs that are drawn by hand.</summary>
internal static class Maples
{
    public static Drawing Tree(double height, Pigment? leaves = null) =>
        Broadleaves.Tree(height, () => Leaves(34, 14, 7, leaves), () =>
            Broadleaves.Haze(36, 16, (leaves ?? Vermilion).Mix(Crimson, .55)));

    /// <summary>A spray of maple leaves about the origin.</summary>
    public static Drawing Leaves(double radiusX, double radiusY, double leaf, Pigment? pigment = null) =>
        Each(Scatter.About(radiusX, radiusY, (int)(radiusX * radiusY / leaf / leaf * 2.6)), place =>
            OneLeaf(leaf * Between(.75, 1.2),
                (pigment ?? Vermilion).Mix(place.Y / radiusY + Spread(.8) > 0 ? Crimson : Gold, Between(0, .55)))
                .Turned(180 + Spread(70)).At(place));

    public static Drawing OneLeaf(double size, Pigment pigment)
    {
        Point Lobe(double lobe, double share) => Point.Polar(size * share * (1 - lobe * lobe * .055), -90 + lobe * 41);
        var lobes = Enumerable.Range(-3, 7).ToArray();
        Outline outline = [new Point(0, size * .12).Corner, .. lobes.SelectMany(i =>
            new[] { Lobe(i - .5, .42).Corner, Lobe(i - .3, .64), Lobe(i, 1.1).Corner, Lobe(i + .3, .64) })];
        return
        [
            Flat(outline, pigment),
            (size < 10
                ? []
                : Rim(outline, .8, pigment.Darker(.6))
                    + Line(new Strokes([.. lobes.Select(i => Outline.Through([(0, 0), Lobe(i, .75)]))]), .6, pigment.Darker(.4))),
        ];
    }

    /// <summary>Ivy that climbs along a stem; its leaves have the shape of the maple's.</summary>
    public static Drawing Ivy(Outline stem, int leaves = 70, double spread = 28) => Each(Scatter.Along(stem, leaves, 30), leaf =>
        OneLeaf(12, Moss.Mix(OneOf(Pine, Leaf), Between(0, .6))).Turned(180 + Spread(40)).At(leaf + (Spread(spread), 0)));
}
