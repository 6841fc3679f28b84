/*
 * Draws a grid of flooded plots by mapping shares of width and rows onto the space between two
 * traced edges. Terraces fixes that mapping and the dykes of a row, then hands Plot its own piece
 * of it as a function. Plot can therefore measure, colour and plant itself in shares from 0 to 1.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Flooded rice fields, between edges that run left to right.</summary>
internal static class Paddies
{
    /// <summary>
    /// Rows of plots between two edges that run left to right; the rows deepen and the rice grows toward the near one.
    /// </summary>
    /// <param name="rice">The height of the nearest seedlings.</param>
    public static Drawing Terraces(Outline far, Outline near, int rows, int plots, double rice, Pigment? water = null)
    {
        Point[] back = far.Trace(), front = near.Trace();
        var phase = Between(0, 6);
        Point Place(double across, double row)
        {
            // With 4 rows the row edges fall at 0, .125, .354, .65 and 1 of the way. Max keeps a
            // negative base out of Pow, which would give NaN.
            var depth = Pow(Max(0, row / rows), 1.5);
            // The first sine vanishes at depth 0 and 1, so the outermost row edges keep to the
            // given outlines.
            var sway = .16 / rows * Sin(PI * depth) * Sin(across * plots * 2.6 + row * 1.3 + phase);
            return Scatter.PartWay(back, across).Toward(Scatter.PartWay(front, across), depth + sway);
        }

        return Times(rows, row =>
        {
            // The ends stay at 0 and 1 so that the row spans the full width.
            double[] dykes = [0, .. Enumerable.Range(1, plots - 1).Select(dyke => (dyke + Spread(.4)) / plots), 1];
            return Times(plots, plot => Plot(
                (across, down) => Place(double.Lerp(dykes[plot], dykes[plot + 1], across), row + down),
                    rice * (.3 + .7 * (row + 1) / rows), water ?? Asagi));
        });
    }

    private static Drawing Plot(Func<double, double, Point> place, double rice, Pigment water)
    {
        Outline Edge(double down) => [.. Enumerable.Range(0, 7).Select(i => place(i / 6.0, down))];
        var outline = Contours.Strip(Edge(0), Edge(1));
        var fill = Sometimes(.25) ? Bokashi(Leaf, Leaf.Lighter(.3)) : Bokashi(water, water.Lighter(Between(.4, .8)));
        var files = Max(2, (int)((place(1, .5) - place(0, .5)).Length / rice / 1.3));
        var ranks = Max(1, (int)((place(.5, 1) - place(.5, 0)).Length / rice / 1.1));
        // For 3 ranks the shares down the plot are .27, .58 and .88.
        var seedlings = Times(ranks, rank =>
            Times(files, file =>
                Ink("0,0 -1,-4 -4,-8|0,0 0,-5 .5,-10|0,0 1.5,-4 4.5,-8", 1.1, Moss.Mix(Pine, .4))
                    .Scaled(rice / 11 * Between(.8, 1.15))
                    .At(place((file + .5 + Spread(.14)) / files, (rank + .9) / (ranks + .3)))));
        return
        [
            Flat(outline, fill),
            Rim(outline, rice * .5 + 1.6, Moss.Darker(.25)),
            Rim(outline, rice * .5, Moss.Mix(Leaf, .6)),
            seedlings,
        ];
    }
}
