namespace Tesmarin.Art.Figures;

/// <summary>How cloth is cut, creased and mended.</summary>
internal static class Cloth
{
    /// <summary>Darkens the side that faces away from the opponent.</summary>
    public static Fill Shade => Fade(Sumi, .32, 0, 0, .55).Across;

    public static Pigment FoldShadow => Sumi.Thin(.2);

    /// <summary>A piece that lies over a joint. Only its free edges are inked, so that it runs into its neighbour.</summary>
    public static Drawing Seamless(Outline outline, Fill fill, Strokes edges, double line, Drawing inside) =>
        [Shape(outline, fill, 0, inside), Ribbon(edges, t => line * (.25 + .9 * Pow(Abs(Sin(PI * t)), .5)), Sumi)];

    /// <summary>Creases with a light edge, without which they would be lost on black.</summary>
    public static Drawing Folds(Strokes creases, double width = 2.8) =>
        Ink(creases, width * .7, Shell.Thin(.2)).At(width * .8, 0) + Ink(creases, width);

    /// <summary>A collar, strap or hem of even width.</summary>
    public static Drawing Strip(Strokes spine, double width, Fill cloth) =>
        Ribbon(spine, _ => width + 3.2, Sumi) + Ribbon(spine, _ => width, cloth);

    /// <summary>The teeth of a torn hem between two points.</summary>
    public static IEnumerable<Point> Tatters(Point start, Point end, int teeth) =>
        from i in Enumerable.Range(0, 2 * teeth + 1)
        let rip = new Point(Spread(2), i % 2 * -Between(5, 17))
        select (start.Toward(end, i / (2.0 * teeth)) + rip).Corner;

    public static Drawing Patch(double size, Fill cloth) =>
        (Polygon("-13,-12 12,-14 14,11 -11,14", cloth, 1.2)
            + Line("-10,-9! 9,-11! 11,8! -8,11! -10,-9!", 1.1, Washi, (2.5, 2.5))).Scaled(size / 26).Turned(Spread(16));
}
