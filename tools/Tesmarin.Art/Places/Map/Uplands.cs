/*
 * Paints the hills and snowy peaks as one drawing, from the back forwards. Hill and Peak both take
 * a profile in shares of width and height, turn it into a crest through Crest, fill below it and
 * let Sunk fade the foot into the ground. Their positions mark the middle of that foot, and
 * heights are negative because y grows downwards. Profiles, facings and details are picked at
 * random within set bounds.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The hills between the reaches of the road, in the malachite and azurite of the old screens.</summary>
internal static class Uplands
{
    private static readonly Pigment Malachite = "#3f7d5c", Azurite = "#3d7288", Russet = "#b0702f", Frost = "#7f9fb8";

    /// <summary>
    /// Later hills cover earlier ones, so the order decides which stand in front.
    /// </summary>
    public static Drawing Draw() =>
    [
        Snowfield(),
        Peak(60, 310, 330, 170), Peak(400, 300, 300, 110), Peak(230, 326, 340, 150),
        Hill(590, 320, 260, 70, Azurite), Hill(800, 300, 220, 52, Azurite),
        Hill(1090, 310, 300, 96, Azurite), Hill(1290, 310, 260, 90, Malachite),
        Hill(1880, 320, 340, 140, Azurite),
        Hill(390, 500, 220, 76, Russet), Hill(20, 540, 170, 90, Malachite), Hill(510, 510, 180, 60, Malachite),
        Hill(1880, 560, 300, 120, Malachite),
        Hill(300, 720, 300, 84, Azurite), Hill(60, 716, 340, 124, Malachite), Hill(520, 756, 300, 106, Malachite),
        Hill(740, 756, 230, 84, Moss), Hill(1200, 780, 240, 66, Malachite), Hill(1480, 770, 240, 60, Moss),
        Hill(1910, 900, 170, 90, Malachite), Hill(70, 1090, 380, 96, Malachite),
    ];

    private static Drawing Snowfield() =>
        Ellipse(170, 330, 520, 150, Bokashi((0, Shell), (.62, Shell.Thin(.92)), (1, Shell.Thin(0))).Outward);

    /// <summary>Three swells, one before another, each wiped away at its foot.</summary>
    private static Drawing Hill(double x, double y, double width, double height, Pigment pigment)
    {
        Drawing Swell(double share, Pigment top)
        {
            // Each profile runs from -.5 to .5 across and up to about -1, so one share scales
            // width and height alike.
            var crest = Crest(width * share, height * share, OneOf<Outline>(
                "-.5,0 -.36,-.3 -.22,-.82 -.08,-1 .08,-.78 .2,-.62 .34,-.3 .5,0",
                "-.5,0 -.38,-.36 -.26,-.6 -.13,-.62 .02,-.94 .16,-.96 .32,-.4 .5,0",
                "-.5,0 -.3,-.36 -.14,-.88 .02,-1 .18,-.7 .32,-.26 .5,0"));
            var swell = Hills.Ridge(crest, 6, top, top.Mix(Leaf, .8), Between(12, 17));
            return Sunk(swell + Ink(crest, 2.4, LandLine.Thin(.7)), width, height * share);
        }

        // One random side for both smaller swells, used with opposite signs: at a width of 200
        // they stand 48 to one side and 40 to the other.
        var side = OneOf(-1, 1) * width;
        return (Swell(1, pigment.Darker(.12)) + Swell(.62, pigment.Mix(Moss, .3)).At(side * .24, 6)
            + Swell(.46, pigment.Mix(Leaf, .35)).At(-side * .2, 12))
            .At(x, y);
    }

    private static Drawing Peak(double x, double y, double width, double height)
    {
        const string Profile = "-.5,0 -.36,-.34 -.25,-.5 -.14,-.84 -.03,-1 .07,-.84 .17,-.72 .29,-.38 .38,-.26 .5,0";
        var crest = Contours.Rough(Crest(width, height, Profile), 3.4, 13).Angular;
        // Gullies start from points along the crest.
        var gullies = Each(Scatter.Along(crest, 22, height * .3), head =>
        {
            // A share of the head's own height, so a head at -100 drops 30 to 70 and the gully
            // ends above the foot.
            var drop = -head.Y * Between(.3, .7);
            // Leans away from the middle in proportion to the head's x: at 50 the end shifts by
            // 20, give or take the spread.
            var gully = Contours.Rough([head, head + (head.X * .1, drop * .5), head + (head.X * .4 + Spread(8), drop)], 3, 9)
                .Angular;
            return Ink(gully, Between(4, 12), Frost.Thin(.6)).At(3, 1) + Ink(gully, Between(1.4, 3.4), Indigo.Thin(.8));
        });
        var snow = Bokashi((.4, Shell), (.62, Frost.Lighter(.45))).Along((0, 0), (1, .25));
        return Sunk(Shape(Contours.Below(crest, 6), snow, 0, gullies) + Line(crest, 1.6, LandLine), width, height).At(x, y);
    }

    /// <summary>
    /// The mask ends at zero, so nothing remains below the foot, and its double height leaves room
    /// above the crest.
    /// </summary>
    private static Drawing Sunk(Drawing hill, double width, double height) =>
        hill.Through(Rect(-width, -2 * height, 2 * width, 2 * height, Fade(Sumi, 1, 0, .87)));

    private static Outline Crest(double width, double height, Outline shares)
    {
        var facing = OneOf(-1, 1);
        // Flipping reverses the knots, so they are sorted back from left to right. With a width of
        // 300, a knot at -.36 lands near -108, or near 108 when flipped. Only x is disturbed, so
        // the feet stay at zero height.
        return [.. shares.Select(knot => new Point((knot.X + Spread(.02)) * width * facing, knot.Y * height)).OrderBy(knot =>
            knot.X)];
    }
}
