namespace Tesmarin.Art.Brushes;

/// <summary>Small ornaments that armour, buildings and the interface share. Each is centred on the origin.</summary>
internal static class Motifs
{
    /// <summary>One of the crest's three leaves, for a ring of radius 19 about the origin.</summary>
    public static readonly Outline CrestLeaf = "1,-1! -4.6,-4.6 -5.4,-10 -2,-13.9 4,-15.5! 9.6,-12.8 13,-8! 7,-9.4 2.6,-7";

    public static Drawing Flower(double radius, Fill petal, Fill heart, int petals = 5, double line = 0)
    {
        var half = radius * 2.15 / petals;
        Outline outline = [new Point(0, 0).Corner, (-half, -radius * .62), (-half * .6, -radius * .93), (0, -radius),
            (half * .6, -radius * .93), (half, -radius * .62)];
        return (Flat(outline, petal) + (line > 0 ? Rim(outline, line, Sumi) : [])).Around(petals)
            + Dot(0, 0, radius * .22, heart);
    }

    /// <summary>The crest of the hero's house: three reed leaves turning in a ring.</summary>
    public static Drawing Crest(double radius, Pigment pigment, Fill? ground = null) =>
        (Dot(0, 0, 19, ground ?? Clear, 2.6, pigment)
            + Flat(CrestLeaf, pigment).Around(3)).Scaled(radius / 20);

    public static Drawing Rivet(double radius) => Flower(radius, Gold, Crimson, 6, .5);

    /// <summary>Hangs from the origin.</summary>
    public static Drawing Tassel(Pigment silk) =>
        Shape("-3,0! 3,0! 7,26! 0,28 -7,26!", silk, 1.5, Ink("-2,8 -3,27|2,8 3,27", 1)) + Dot(0, 1, 4, Gold, 1.2);

    public static Drawing Burst(double radius, Fill fill, int points = 9)
    {
        Point Corner(int i) => Point.Polar(radius * (i % 2 == 0 ? .45 : 1) * Between(.85, 1.1), i * 180.0 / points);
        return Polygon([.. Enumerable.Range(0, 2 * points).Select(Corner)], fill, 1.6);
    }

    /// <summary>A glint of light, 32 across.</summary>
    public static Drawing Sparkle() => Flat("0,-16! 2.4,-3 0,3! -2.4,-3", Shell).Around(4);
}
