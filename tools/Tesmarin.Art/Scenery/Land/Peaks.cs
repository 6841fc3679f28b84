/*
 * Builds a snowy range as one shape under a roughened skyline, with spurs as its relief. Snowbound
 * hangs long spurs from the summits of the given crest and shorter ones from places scattered
 * along the skyline; Spur draws a wandering ridge, the shadow beside it and short scars.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Mountains under deep snow, from a crest that runs left to right.</summary>
internal static class Peaks
{
    /// <summary>A range whose every summit sends a spur down toward the viewer, in shadow on its right.</summary>
    public static Drawing Snowbound(Outline crest, double foot, Pigment shadow, Pigment low, double line)
    {
        var skyline = Contours.Rough(crest, 4, 20);
        // Y grows downward, so a summit has a smaller Y than both neighbours; level neighbours
        // disqualify it, and the two end knots are not tested. A crest of fewer than two knots
        // makes Range throw.
        var summits = Enumerable.Range(1, crest.Count - 2).Where(i => crest[i].Y < crest[i - 1].Y && crest[i].Y < crest[i + 1].Y);
        Drawing relief =
        [
            Each(summits, i => Spur(crest[i], (foot - crest[i].Y) * .95, shadow, line)),
            Each(Scatter.Along(skyline, skyline.Count / 4, (foot - crest.Min(knot => knot.Y)) * .45), head =>
                Spur(head, Between(70, 170), shadow, line * .8)),
            Flat(Contours.Below(skyline, foot), Fade(low, 0, 1, .5, .96)),
        ];
        return Shape(Contours.Below(skyline, foot), Shell, 0, relief) + Line(skyline, line, Fade(LandLine, .85, .3));
    }

    private static Drawing Spur(Point head, double drop, Pigment shadow, double line)
    {
        var (steps, lean) = (Max(5, (int)(drop / 26)), Between(-.5, .1));
        List<Point> arris = [head.Corner];
        // Chance moves a step sideways only, so the ridge ends exactly one drop below its head: a
        // drop of 260 takes 10 steps of 26.
        for (var i = 0; i < steps; i++)
            arris.Add(arris[^1] + new Point(lean + Spread(.9), 1) * (drop / steps));

        Outline spine = [.. arris];
        return
        [
            Flat([.. arris, (head + (drop * .75, drop)).Corner, head + (drop * .5, drop * .42), head + (drop * .16, drop * .08)],
                Fade(shadow, .7, 0, .1).Along((.3, 0), (.55, .85))),
            Ink(spine, line, Fade(LandLine, .8, .1)),
            Each(Scatter.Along([.. arris.Take(steps * 2 / 3)], steps * 2), scar =>
                Ink([(0, 0), new(Between(3, 7), Between(4, 9), true), (Between(8, 18), Between(12, 24))], line * Between(.7, 2.2),
                    shadow.Darker(.5).Thin(.75)).At(scar + (Between(0, 14), 0))),
        ];
    }
}
