/*
 * Stacks jagged skirts of branches up a tapering trunk, from the widest at the bottom to the
 * narrowest at the top. Tree places the tiers, Tier cuts one skirt and its snow, and Grove
 * scatters trees that shrink toward the ends.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Cedars, alone and in groves, rooted at the origin.</summary>
internal static class Cedars
{
    public static Drawing Tree(double height, Pigment? needles = null, bool snowy = false)
    {
        var green = needles ?? Pine;
        // A height of 66 gives 7 tiers; the clamp holds the count between 4 and 13.
        var (tiers, spread, lean) = (Clamp((int)(height / 9), 4, 13), height * Between(.17, .25), Spread(.04));
        var trunk = Ribbon([(0, height * .04), (0, -height * .6)], t =>
            height * .045 * (1 - t * .6), green.Mix(Bark, .5).Darker(.2));
        return (trunk + Times(tiers, tier =>
        {
            var up = (double)tier / tiers;
            // Skirts are longer than the gap between them, so they overlap and hide the trunk:
            // with 10 tiers the drop is .19 of the height against a spacing of .08.
            var drop = height * (.1 + .9 / tiers);
            return Tier(spread * (1.05 - up * .92) * Between(.82, 1.15), drop, green, snowy)
                .At(Spread(spread * .06), -height * (.14 + up * .8) - drop * .8);
        })).Skewed(lean, 0);
    }

    /// <summary>A stand that reaches so far to either side of the origin and is tallest in its middle.</summary>
    public static Drawing Grove(double reach, int count, double height = 66, Pigment? needles = null, bool snowy = false) =>
        Each(Scatter.About(reach, height * .2, count), root =>
            Tree(height * Between(.7, 1.15) * (1 - Abs(root.X) / reach * .35),
                (needles ?? Pine).Mix(Asagi, Between(0, .12) - root.Y / height * .6), snowy).At(root));

    /// <summary>One skirt of branches, hanging from the origin.</summary>
    private static Drawing Tier(double reach, double drop, Pigment green, bool snowy)
    {
        // The count is even, so the hem begins and ends on a long tooth.
        var teeth = 2 * Clamp((int)(reach / 3), 2, 8);
        // A second call draws new random teeth, so the snow, cut to .8 of the size, has a hem of
        // its own and leaves green showing below it.
        Outline Skirt(double length) =>
        [
            new Point(0, 0).Corner,
            (reach * .4 * length, drop * .58 * length),
            .. Enumerable.Range(0, teeth + 1).Select(i =>
                new Point(reach * length * (1 - 2.0 * i / teeth),
                    drop * length * (i % 2 == 0 ? Between(.95, 1.14) : Between(.76, .9)), true)),
            (-reach * .4 * length, drop * .58 * length),
        ];
        return Shape(Skirt(1), Bokashi(green.Darker(.3), green, green.Lighter(.1)), reach > 12 ? .9 : 0, ink: green.Darker(.5))
            + (snowy ? Flat(Skirt(.8), Bokashi("#c9d6dc", Shell, Shell)) : []);
    }
}
