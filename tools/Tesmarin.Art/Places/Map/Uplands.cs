using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places.Map;

/// <summary>The hills between the reaches of the road, in the malachite and azurite of the old screens.</summary>
internal static class Uplands
{
    private static readonly Pigment Malachite = "#3f7d5c", Azurite = "#3d7288", Russet = "#b0702f", Frost = "#7f9fb8";

    public static Drawing Draw() =>
    [
        Snowfield(),
        Peak(60, 310, 330, 170), Peak(400, 300, 300, 110), Peak(230, 326, 340, 150),
        Hill(590, 320, 260, 70, Azurite), Hill(800, 300, 220, 52, Azurite), Hill(1130, 300, 300, 84, Azurite),
        Hill(1880, 320, 340, 140, Azurite),
        Hill(270, 520, 280, 96, Russet), Hill(20, 540, 170, 90, Malachite), Hill(490, 510, 220, 70, Malachite),
        Hill(1880, 560, 300, 120, Malachite), Hill(1590, 580, 240, 84, Russet), Hill(1340, 560, 200, 66, Malachite),
        Hill(60, 706, 300, 84, Malachite), Hill(300, 716, 260, 62, Azurite), Hill(520, 756, 300, 106, Malachite),
        Hill(740, 756, 230, 84, Moss), Hill(1200, 780, 240, 66, Malachite), Hill(1480, 770, 240, 60, Moss),
        Hill(1910, 900, 170, 90, Malachite), Hill(70, 1090, 380, 96, Malachite),
    ];

    private static Drawing Snowfield() => Ellipse(170, 330, 520, 150, Bokashi((0, Shell), (.62, Shell.Thin(.92)), (1, Shell.Thin(0))).Outward);

    /// <summary>Three swells, one before another, each wiped away at its foot.</summary>
    private static Drawing Hill(double x, double y, double width, double height, Pigment pigment)
    {
        Drawing Swell(double share, Pigment top)
        {
            var crest = Crest(width * share, height * share);
            var swell = Hills.Ridge(crest, 6, top, Leaf.Lighter(.2), Between(12, 17));
            return Sunk(swell + Ink(crest, 2.4, LandLine.Thin(.7)), width, height * share);
        }

        var side = OneOf(-1, 1) * width;
        return (Swell(1, pigment.Darker(.12)) + Swell(.62, pigment.Mix(Moss, .3)).At(side * .24, 6) + Swell(.46, pigment.Mix(Leaf, .35)).At(-side * .2, 12))
            .At(x, y);
    }

    private static Drawing Peak(double x, double y, double width, double height)
    {
        Outline crest = [.. ((Outline)"-.5,0 -.34,-.36 -.24,-.46 -.12,-.86 -.02,-1 .08,-.8 .16,-.74 .3,-.36 .38,-.3 .5,0")
            .Select(knot => new Point((knot.X + Spread(.025)) * width, knot.Y * height * Between(.92, 1.06), true))];
        var gullies = Each(crest.Skip(1).SkipLast(1), head =>
        {
            var spur = Contours.Rough([head, head + (head.X * .1 - 8, -head.Y * .45), (head.X * 1.25 + Spread(14), 0)], 4, 13).Angular;
            return Flat([.. spur, spur[^1] + (width * .1, 0), head + (width * .07, -head.Y * .4)], Fade(Frost, .85, .1)) + Ink(spur, 1.8, Indigo.Thin(.7));
        });
        return Sunk(Shape(Ground.Below(crest, 6), Shell, 2, gullies, LandLine), width, height).At(x, y);
    }

    private static Drawing Sunk(Drawing hill, double width, double height) =>
        hill.Through(Rect(-width, -2 * height, 2 * width, 2 * height, Fade(Sumi, 1, 0, .8)));

    private static Outline Crest(double width, double height)
    {
        var shares = OneOf<Outline>(
            "-.5,0 -.36,-.3 -.22,-.82 -.08,-1 .08,-.78 .2,-.62 .34,-.3 .5,0",
            "-.5,0 -.38,-.36 -.26,-.6 -.13,-.62 .02,-.94 .16,-.96 .32,-.4 .5,0",
            "-.5,0 -.3,-.36 -.14,-.88 .02,-1 .18,-.7 .32,-.26 .5,0");
        var facing = OneOf(-1, 1);
        return [.. shares.Select(knot => new Point((knot.X + Spread(.02)) * width * facing, knot.Y * height)).OrderBy(knot => knot.X)];
    }
}
