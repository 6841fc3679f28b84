namespace Tesmarin.Art.Scenery;

/// <summary>High ground, drawn from a crest that runs left to right.</summary>
internal static class Hills
{
    /// <summary>A range graded from its crest to its foot; a clear low pigment lets it sink into mist.</summary>
    /// <param name="trees">The height of the cedars on the crest; none if zero.</param>
    public static Drawing Ridge(Outline crest, double foot, Pigment top, Pigment low, double trees = 0, double line = 1.4)
    {
        var skyline = Contours.Rough(crest, 2.4);
        var shade = top.Mix(Night, .4);
        return
        [
            Shape(Contours.Below(skyline, foot), Bokashi((0, top), (.92, low)), 0, Folds(skyline, foot, shade)),
            line > 0 ? Line(skyline, line, LandLine.Thin(.6)) : [],
            trees > 0 ? Woods(skyline, trees, shade) : [],
        ];
    }

    /// <summary>A swell of turf, crisp along its crest and wiped away below.</summary>
    public static Drawing Knoll(Outline crest, Pigment? turf = null, double depth = 70)
    {
        var run = crest.Trace();
        Outline Skirt(double reach) =>
            [.. run, .. run.Select((point, i) => point + (0, reach * Sin(PI * i / run.Length))).Reverse()];
        return
        [
            Times(14, wash => Flat(Skirt(depth * (wash + 1) / 14), (turf ?? Moss).Thin(.08))),
            Ink(crest, 2.4, LandLine.Thin(.75)),
            Each(Scatter.Clumps(crest, run.Length / 8, 5), root => Grasses.Tuft(Between(8, 16)).At(root)),
        ];
    }

    private static Drawing Woods(Outline skyline, double height, Pigment pigment) =>
        Each(Scatter.Clumps(skyline, (int)((skyline[^1].X - skyline[0].X) / height * 2.6), height * .5, height * 12),
            root => Cedars.Tree(height * Between(.55, 1.15), pigment).At(root + (0, height * .15)));

    /// <summary>Spurs that run down from the crest, each shaded on its steeper side, and the scrub between them.</summary>
    private static Drawing Folds(Outline skyline, double foot, Pigment shade) =>
        Each(Scatter.Along(skyline, skyline.Count / 3), head =>
        {
            var drop = (foot - head.Y) * Between(.35, .8);
            var drift = drop * Between(.3, .9) * OneOf(-1, 1);
            var spur = Contours.Rough([head, head + (drift * .15, drop * .35),
                head + (drift * .6, drop * .68), head + (drift, drop)], 2.5, 14);
            return Flat([.. spur, (head + (-drift * .3, drop)).Corner, head + (-drift * .35, drop * .3)], Fade(shade, .17, 0))
                + Ink(spur, 2, Fade(shade, .5, .05));
        })
        + Each(Scatter.Clumps(skyline, skyline.Count * 3, 38, 120), scrub =>
            Ellipse(scrub.X, scrub.Y + 4, Between(1.5, 4), 1.2, shade.Thin(.35)));
}
