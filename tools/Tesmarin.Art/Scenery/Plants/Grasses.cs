/*
 * Draws grasses as curved strokes and tapering ribbons whose knots are shares of the height, so
 * one recipe serves near and far. Tuft is the small unit that Verge repeats along an edge. Susuki
 * combines Blade and Plume, and Reeds hangs bent leaves on straight stalks. Colours and
 * proportions vary at random with each call.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Grass of every height, rooted at the origin and leaning to the right.</summary>
internal static class Grasses
{
    public static Drawing Tuft(double height, Pigment? pigment = null) => Times(OneOf(5, 6, 8), _ =>
    {
        var (side, tall) = (Spread(1), height * Between(.5, 1.1));
        // The share of tall in x gives the lean to the right: with side 0 and tall 100, the blade
        // passes (5, -55) and ends at (20, -100).
        return Ink([(side * height * .2, 0), (side * height * .3 + tall * .05, -tall * .55),
            (side * height * .55 + tall * .2, -tall)],
            1.1 + height / 30, pigment ?? Pine);
    });

    /// <summary>Tufts in clumps along an edge.</summary>
    public static Drawing Verge(Outline edge, int count, double height = 26, params Pigment[] pigments) =>
        Each(Scatter.Clumps(edge, count, height * .8), root =>
            Tuft(height * Between(.4, 1.2), OneOf<Pigment>(pigments.Length > 0 ? pigments : [Pine, Moss, Moss]))
                .At(root + (0, 3)));

    /// <summary>Pampas grass: arching blades under silver plumes.</summary>
    public static Drawing Susuki(double height, Pigment? blade = null, Pigment? plume = null)
    {
        var (green, silver) = (blade ?? Pine, plume ?? Shell);
        // Blades come before the plumes, so the silver heads stay in front. Green is listed twice
        // to make the plain colour likelier.
        return Times(20, _ =>
            Blade(height * Between(.4, .85), Between(-.5, .9), OneOf(green, green, green.Mix(Leaf, .4), green.Darker(.5)))
                .At(Spread(height * .16), 0))
            + Times(OneOf(3, 4, 5), _ =>
            {
                // The range reaches further right than left, and the plume turns with it: a head
                // at .36 of the height tilts about 25 degrees, one at -.12 about 8 the other way.
                Point head = (height * Between(-.12, .36), -height * Between(.7, 1));
                return
                [
                    Ribbon([(head.X * .2, 0), (head.X * .45, head.Y * .55), head], t => (1.4 - t) * (.6 + height / 150),
                        green.Mix(Ochre, .4)),
                    Plume(height * Between(.22, .3), silver).Turned(head.X / height * 70).At(head),
                ];
            });
    }

    /// <summary>Stiff waterside reeds, some of their leaves broken over.</summary>
    public static Drawing Reeds(double height, Pigment? pigment = null) => Times(7, _ =>
    {
        var green = (pigment ?? Moss).Darker(Between(0, .45));
        Point root = (Spread(height * .16), 0), head = root + (height * Between(-.1, .22), -height * Between(.6, 1));
        // Four leaves sit at .45, .62, .79 and .96 of the stalk. The sign of the horizontal scale
        // flips from leaf to leaf, which puts them left and right in turn.
        return
        [
            Ribbon([root, root.Toward(head, .5) - (height * .02, 0), head], t => (1.3 - t) * (.8 + height / 110), green),
            Times(4, leaf =>
                Ink("0,0 10,-12 24,-17 40,-12", 3.2, green).Turned(Spread(22))
                    .Scaled(height / 190 * (leaf % 2 * 2 - 1), height / 190)
                    .At(root.Toward(head, .45 + leaf * .17) - (height * .012, 0))),
        ];
    });

    /// <summary>One long leaf, which arches over the more the further it leans.</summary>
    public static Drawing Blade(double height, double lean, Pigment pigment) =>
        Ink([(0, 0), (height * lean * .2, -height * .6), (height * lean * .62, -height * .97),
            (height * lean * 1.15, -height * (1.1 - Abs(lean) * .25))],
            Min(1.2 + height / 48, 8), pigment);

    private static Drawing Plume(double length, Pigment silver)
    {
        // At least 9 strands keeps the divisor strands - 1 below away from zero. A length of 100
        // gives 12 strands at the capped thickness of 4.8.
        var (strands, thickness) = (Max(9, (int)(length / 8)), Min(length / 15, 4.8));
        return Times(strands, strand =>
        {
            // Strands start lower and droop more as the index rises. With droop 0 the tip ends .66
            // of the length above its start, with droop 1 .04 below it.
            var (start, droop) = (strand * length * .315 / strands, strand / (strands - 1.0) + Spread(.08));
            Outline hair =
            [
                (0, start),
                (length * (.14 + .14 * droop), start - length * (.42 - .2 * droop)),
                (length * .5, start - length * (.66 - .46 * droop)),
                (length * Between(.7, .95), start - length * (.66 - .7 * droop)),
            ];
            // A slightly thicker, thin brown stroke lies under the silver one, so neighbouring
            // hairs stay distinct.
            return Ink(hair, thickness + .8, silver.Mix(Bark, .5).Thin(.6))
                + Ink(hair, thickness, silver.Mix(Gold, Between(0, .4)));
        });
    }
}
