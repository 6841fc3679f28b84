/*
 * Fans six fronds from -65 to 65 degrees, with paired leaflets that shrink toward the tip of a
 * bending stalk.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>The ferns of damp ground, rooted at the origin.</summary>
internal static class Ferns
{
    public static Drawing Clump(double length) =>
        Times(6, i => Frond(Between(120, 190)).Turned(i * 26 - 65 + Spread(8))).Scaled(length / 170);

    private static Drawing Frond(double length)
    {
        var (green, bend) = (Moss.Mix(OneOf(Pine, Leaf), Between(0, .7)), Spread(.4));
        // The bend grows with the square of the share: for length 150 and bend .4 it is 15 at the
        // middle and 60 at the tip.
        Point Stalk(double share) => (length * bend * share * share, -length * share);
        return
        [
            Steps(.15, 1, .06, share =>
                Shape("0,0! 12,-6 30,-8! 14,2", green, 1, ink: Pine.Darker(.4))
                    .Scaled(1.25 - share * share, 1).Paired().Turned(bend * share * 90).At(Stalk(share))),
            Ink([Stalk(0), Stalk(.5), Stalk(1)], 2.4, Pine),
        ];
    }
}
