using Tesmarin.Art.Scenery;
using Highway = Tesmarin.Game.Scene.Highway;

namespace Tesmarin.Art.Places.Map;

/// <summary>The clouds of a painted screen: scalloped banks of gold leaf and of shell white, with patterns raised in them.</summary>
internal static class GoldClouds
{
    private const float Margin = 24;

    public static IEnumerable<Picture> Pictures => Highway.Clouds.Select((cloud, i) =>
        Picture.Centred($"map-cloud-{i}", cloud.Size.X + 2 * Margin, cloud.Size.Y + 2 * Margin, () => Bank(cloud.Size.X, cloud.Size.Y, i % 3 == 1)));

    /// <summary>About the origin.</summary>
    public static Drawing Bank(double width, double height, bool white = false)
    {
        var body = Body(width, height);
        var edge = Scalloped(body);
        var (light, middle, deep) = white ? (Shell, Shell.Mix(Washi, .5), Sakura.Mix(Silk, .5)) : (PaleGold.Lighter(.2), PaleGold.Mix(Gold, .45), Gold.Mix(Ochre, .35));
        var relief = OneOf(Textiles.Rings(deep.Darker(.2), .8), Textiles.Hemp(deep.Darker(.2), .8), Textiles.Waves(Clear, deep.Darker(.2), .8));
        Drawing surface =
        [
            white ? [] : Leaves(width, height),
            Flat(edge, relief).Through(Flat(edge, Fade(Sumi, 0, .5, .25).Along((OneOf(.3, .7), 0), (.5, 1)))),
            Dust(width, height, white ? Gold : Shell),
            Rim(edge, 13, deep.Thin(.4)) + Rim(edge, 6, light),
        ];
        return Flat(edge, Night.Thin(.24)).At(3, 7) + Shape(edge, Bokashi(light, middle, deep), 1.9, surface, Bark.Mix(Ochre, .3));
    }

    /// <summary>No two squares of leaf catch the light alike.</summary>
    private static Drawing Leaves(double width, double height) => Steps(-height, height, 34, y => Steps(-width / 2 - Between(20, 50), width / 2, 34, x =>
        Rect(x, y, 34, 34, OneOf(Shell, Ochre).Thin(Between(0, .17)), 0, .6, Ochre.Thin(.2))));

    private static Drawing Dust(double width, double height, Pigment pigment) => Each(Scatter.About(width * .3, height * .3, 90), fleck =>
        Rect(0, 0, 1, 1, pigment.Thin(Between(.4, .9))).Scaled(Sometimes(.12) ? Between(3.5, 6) : Between(1, 2)).Turned(Spread(45)).At(fleck))
        .At(Spread(width * .2), -height * .12);

    /// <summary>Clockwise: a humped back, tongues down the right side, the belly, tongues up the left.</summary>
    private static Outline Body(double width, double height)
    {
        static Outline Flank() => OneOf<Outline>(
            "-.04,-.5 .14,-.47 .22,-.3 .38,-.27 .48,-.14 .44,.03 .3,.1 .34,.22 .33,.38 .18,.46",
            "0,-.47 .24,-.46 .36,-.36 .34,-.2 .26,-.1 .4,-.04 .49,.1 .44,.28 .26,.32 .17,.47",
            "-.02,-.5 .16,-.44 .22,-.24 .33,-.14 .34,.02 .46,.1 .49,.27 .4,.42 .2,.44",
            "0,-.46 .2,-.48 .3,-.36 .45,-.32 .49,-.16 .4,0 .33,.06 .3,.24 .2,.3 .14,.46");
        Outline shares = [.. Flank(), .. Flank().Select(knot => knot * -1)];
        return [.. shares.Select(knot => new Point((knot.X + Spread(.012)) * width, (knot.Y + Spread(.015)) * height))];
    }

    private static Outline Scalloped(Outline body)
    {
        List<Point> cusps = [body[0]];
        var stride = Between(14, 26);
        foreach (var point in body.Trace(closed: true))
        {
            if ((point - cusps[^1]).Length < stride || (cusps.Count > 2 && (point - cusps[0]).Length < 12))
                continue;
            cusps.Add(point);
            stride = Between(14, 30);
        }

        return [.. cusps.Zip([.. cusps.Skip(1), cusps[0]], Scallop).SelectMany(knots => knots)];
    }

    private static Point[] Scallop(Point from, Point to)
    {
        Point step = to - from, bulge = step.Turned(-90) * .2;
        return [from.Corner, from + step * .25 + bulge, from + step * .75 + bulge];
    }
}
