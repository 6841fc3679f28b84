namespace Tesmarin.Art.Figures.Armour;

/// <summary>What the outfits are cut from, and the marks of wear on them.</summary>
internal static class Cloth
{
    /// <summary>Darkens the side that faces away from the opponent.</summary>
    public static Fill Shade => Fade(Sumi, .36, 0, 0, .55).Across;

    public static Pigment FoldShadow => Sumi.Thin(.22);

    /// <summary>A piece that lies over a joint. Only its free edges are inked, so that it runs into its neighbour.</summary>
    public static Drawing Seamless(Outline outline, Fill fill, Strokes edges, double line, Drawing? inside = null) =>
        [Shape(outline, fill, 0, inside), Ribbon(edges, t => line * (.25 + .9 * Pow(Abs(Sin(PI * t)), .5)), Sumi)];

    /// <summary>Two motifs in alternate rows.</summary>
    public static Fill Scattered(Drawing first, Drawing second, double pitch, double angle = 18) =>
        Pattern(pitch, pitch, first.At(pitch / 4, pitch / 4) + second.At(pitch * .75, pitch * .75), angle: angle);

    public static Fill Chrysanthemums(Pigment petal, Pigment heart) =>
        Scattered(Motifs.Flower(11, petal, heart, 10), Motifs.Flower(7, heart, petal), 60);

    /// <summary>Kasuri: the blurred crosses of a peasant's ikat.</summary>
    public static Fill Ikat(Pigment thread) =>
        Scattered(Line("-4,-1.5 4,-1.5|-4,1.5 4,1.5|-1.5,-4 -1.5,4|1.5,-4 1.5,4", .9, thread), Line("-2,0 2,0", 1.2, thread), 30, 8);

    public static Fill Mail(Pigment ground, Pigment wire) =>
        ground + Pattern(7, 7, Dot(3.5, 3.5, 2.4, Clear, 1, wire) + Line("0,3.5 1,3.5|6,3.5 7,3.5|3.5,0 3.5,1|3.5,6 3.5,7", 1, wire), angle: 45);

    public static Drawing Patch(double size, Fill cloth) =>
        (Polygon("-13,-12 12,-14 14,11 -11,14", cloth, 1.2)
            + Line("-10,-9! 9,-11! 11,8! -8,11! -10,-9!", 1.1, Washi, (2.5, 2.5))).Scaled(size / 26).Turned(Spread(16));
}
