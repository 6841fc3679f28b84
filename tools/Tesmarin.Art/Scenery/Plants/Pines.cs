/*
 * Builds black pines from limbs made by Boughs and foliage made by Pad, which Tree and Bough
 * share. Tree works at a fixed size of 260 and scales the whole at the end, and Pad does the same
 * at 210. In both trees and boughs the pads go on after the wood, to hide the forks and tips.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Black pines, no two alike: trees rooted at the origin, and boughs along a given spine.</summary>
internal static class Pines
{
    /// <summary>A whole tree rooted at the origin; lean is how far its crown stands aside, as a share of its height.</summary>
    public static Drawing Tree(double height, double lean = 0)
    {
        var sway = OneOf(-1, 1);
        Point Bend(double up, double aside) => (260 * lean * up + sway * aside * Between(.4, 1.4), -240 * up);
        Outline trunk = [(0, 4), (0, -10), Bend(.24, 14), Bend(.5, -16), Bend(.76, 16), Bend(1, -4)];
        var (run, tiers) = (trunk.Trace(), OneOf(4, 5, 6));
        Drawing wood = [], crown = [];
        for (var tier = 0; tier < tiers; tier++)
        {
            // With 5 tiers and no chance offset the forks lie at .48, .57, .66, .75 and .84 of the
            // trunk, so its lower part stays bare. Higher tiers get shorter limbs and narrower
            // pads through the factors 1.25 - up and 1.35 - up * .7.
            var up = .48 + .45 * (tier + Spread(.3)) / tiers;
            var fork = Scatter.PartWay(run, up);
            var tip = fork + ((tier % 2 * 2 - 1) * sway * Between(80, 140) * (1.25 - up) + lean * 50, Between(-22, 8));
            wood += Boughs.Limb(Boughs.Crooked(fork, tip, .13), 8, 3);
            crown += Pad(Between(110, 160) * (1.35 - up * .7)).At(tip - (0, 6));
        }

        return (wood + Boughs.Limb(trunk, 21, 6) + crown + Pad(Between(95, 130)).At(trunk[^1]))
            .Scaled(height / 260);
    }

    /// <summary>A branch along a spine, with pads of needles on its outer part.</summary>
    public static Drawing Bough(Outline spine, double girth, double pad, Pigment? needles = null, bool snowy = false)
    {
        var run = spine.Trace();
        // Two pads for each pad's width of the straight distance between the spine's ends, and
        // never fewer than two: 400 with a pad of 100 gives 8.
        var count = Max(2, (int)((run[^1] - run[0]).Length / pad * 2));
        Drawing twigs = [], pads = [];
        for (var i = 0; i < count; i++)
        {
            // The first pad sits at the very tip and later ones step inward, stopping short of the
            // inner .3 of the spine.
            var fork = Scatter.PartWay(run, 1 - .7 * i / count);
            var tip = fork + (Sign(run[^1].X - run[0].X) * pad * Between(.05, .25),
                i == 0 ? 0 : pad * (i % 2 == 0 ? Between(.15, .3) : -Between(.15, .3)));
            twigs += Boughs.Limb(Boughs.Crooked(fork, tip, .16), girth * .3, girth * .14);
            pads += Pad(pad * Between(.75, 1.1), needles, snowy).Turned(Spread(5)).At(tip - (0, pad * .04));
        }

        return twigs + Boughs.Limb(spine, girth, girth * .2) + pads;
    }

    /// <summary>A plane of foliage under fans of needles, about the origin.</summary>
    public static Drawing Pad(double width, Pigment? needles = null, bool snowy = false)
    {
        var dark = needles ?? Pine;
        (double Y, double Reach)[] rows = [(-22, Between(22, 46)), (-11, Between(55, 74)), (2, 88), (13, Between(40, 72))];
        var fans = Each(rows, row =>
        {
            var shift = Spread(14);
            // Outer fans tilt outward, about 19 degrees at x = 88, and upper rows get a higher
            // light: .66 at y = -22 against .28 at 13.
            return Steps(-row.Reach, row.Reach, 21, x =>
                Fan(dark, .42 - row.Y * .011).Turned(x * .22 + Spread(8)).At(x + shift + Spread(5), row.Y + Spread(5)));
        });
        var snow = snowy ? Each((Outline)"-14,-30 36,-26 -52,-16 72,-8 -82,-2 8,-10", heap =>
            Snow.Heap(Between(56, 84), Between(18, 26)).At(heap + (Spread(8), 0))) : [];
        return (Flat("-92,6 -66,-14 -30,-26 20,-28 62,-16 94,6 50,15 -40,15", dark.Darker(.25)) + fans + snow)
            .Scaled(width / 210);
    }

    private static Drawing Fan(Pigment dark, double light)
    {
        var radius = Between(19, 26);
        // Thirteen needles, 13 degrees apart, run from -168 to -12, the span of the green arc
        // beneath them, and reach up to 5 past it.
        Outline Needle(int i) => [Point.Polar(3, -168 + i * 13), Point.Polar(radius + Between(0, 5), -168 + i * 13)];
        return
        [
            Flat([new Point(0, 3).Corner, .. Contours.Arc(radius, -168, -12).Where((_, i) => i % 4 == 0)],
                Bokashi(dark.Mix(Leaf, light * .8), dark)),
            Line(new Strokes([.. Enumerable.Range(0, 13).Select(Needle)]), .95, dark.Darker(.6)),
        ];
    }
}
