/*
 * Grows three forked boughs from a low crotch and puts caller-supplied foliage at their tips. The
 * depths are drawn behind the wood and the foliage in front, then the tree is scaled from its
 * nominal height of 190.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>The forked frame that cherry and maple share, rooted at the origin.</summary>
internal static class Broadleaves
{
    public static readonly Pigment DarkBark = "#43302c";

    public static Drawing Tree(double height, Func<Drawing> foliage, Func<Drawing> depths)
    {
        Point crotch = (Spread(12), -Between(38, 52));
        // ToArray fixes the random boughs once; otherwise tips and wood would come from different
        // trees. Two levels of forking give 6 tips a bough, 18 in total.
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

    public static Drawing Haze(double radiusX, double radiusY, Fill fill) =>
        Flat([.. Contours.Oval(0, 0, radiusX, radiusY).Select(knot => knot * Between(.72, 1.05))], fill);
}
