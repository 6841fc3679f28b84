/*
 * Paints the title's landscape as separate layers that share the coordinates of a 1920 by 1080
 * screen. Heavens is the backmost, followed by Far, Valley and Ledge, and mist at the foot of each
 * distance hides where its hills and buildings end. Sun, GooseBody and GooseWing are drawn about
 * the origin instead, to be placed by whoever uses them. Wisps and Clouds scatter their pieces by
 * chance within set bounds.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>
/// The title's landscape, in layers from far to near: the province under a sea of cloud, seen from a pass at sunrise.
/// </summary>
internal static class Daybreak
{
    /// <summary>
    /// Haze and Lavender belong to the distance, and Dusk shades the nearest hills and the ledge.
    /// </summary>
    private static readonly Pigment Haze = "#f8dfc0", Lavender = "#6c6f9e", Dusk = "#2c3556";

    /// <summary>
    /// The last colour stop is at .7 of 1080, which is y 756; from about there down, Far covers the
    /// sky with haze.
    /// </summary>
    public static Drawing Heavens() =>
    [
        Sky.Wiped(1080, (0, Night), (.1, Indigo), (.25, "#7f9fb4"), (.4, "#f1dcc0"), (.54, "#f8d391"), (.7, "#f0a06c")),
        Wisps(760, Sakura).At(-60, 150) + Wisps(620, Sakura).At(420, 96),
        Wisps(760, Shell).At(1240, 400) + Wisps(520, Shell).At(1500, 470) + Wisps(420, Shell).At(760, 440),
    ];

    /// <summary>
    /// The glow, 420 in radius, comes first so that the sun's disc lies on top of it.
    /// </summary>
    public static Drawing Sun() => Dot(0, 0, 420, Fade(Peach.Lighter(.4), .6, 0, .66).Outward) + Sky.Sun(310);

    /// <summary>
    /// The haze begins clear at y 730 and is solid by .18 of its 350, about y 793, so it swallows
    /// the foot of the mountain at 790. Ridges listed before it sink into it, while the pagoda and
    /// its ridge come after and stand clear.
    /// </summary>
    public static Drawing Far() =>
    [
        Hills.Ridge("-20,640 140,600 330,680 560,700 760,660 960,700", 800, Lavender.Lighter(.3), Haze, 0, 1),
        Mountain.Great().Scaled(1.02).At(1180, 790),
        Hills.Ridge("1480,740 1660,660 1800,690 1940,610", 800, Lavender.Lighter(.2), Haze, 16, 1),
        Rect(0, 730, 1920, 350, Bokashi((0, Haze.Thin(0)), (.18, Haze), (1, Sakura))),
        Clouds(800, 260, 54, Shell, Peach),
        Hills.Ridge("520,860 700,770 820,790 960,752 1120,810 1300,860", 880, Hanada, Haze.Thin(0), 24, 1),
        Temple.Pagoda().Scaled(.3).At(962, 764).Tinted(Lavender.Thin(.3)),
        Clouds(880, 330, 76, Shell, Sakura.Mix(Peach, .4)),
    ];

    /// <summary>
    /// The clouds at 990 must follow the castle rock, whose crags end unfinished at about 1000 to
    /// 1010. The two dark ridges then close the foreground.
    /// </summary>
    public static Drawing Valley() =>
    [
        CastleRock(),
        Clouds(990, 400, 100, Shell, Sakura.Mix(Lavender, .25)),
        Hills.Ridge("700,1080 900,990 1060,1010 1240,950 1420,1020 1560,1090", 1100, Indigo, Hanada, 54),
        Hills.Ridge("1400,1090 1620,1030 1780,1000 1940,930", 1100, Dusk, Indigo, 74),
    ];

    /// <summary>
    /// The pine comes first because its trunk starts at y 930, below the brink, and the cliff has
    /// to cover that end. The tall grasses are rooted at 1110, under the screen's lower edge, and
    /// shrink to the right: 264, 220 and 176.
    /// </summary>
    public static Drawing Ledge()
    {
        // The rock's upper edge, the turf and the grass verge all follow this line, so changing it
        // here moves the three together.
        Outline brink = "-20,900 140,914 330,950 520,962 640,956 770,972";
        Outline rock = [.. brink, .. (Outline)"812,990! 790,1030! 730,1050! 716,1100! -20,1100!"];
        return
        [
            OldPine(),
            Drawing.Layers([Rocks.Cliff(rock, "#77808a", 96), Rocks.Turf(brink, 44, Moss.Darker(.15))]).Tinted(Dusk.Thin(.3)),
            Rocks.Boulder(230, 80, "#77808a").At(672, 978).Tinted(Dusk.Thin(.2)),
            Rect(0, 960, 830, 120, Fade(Night, 0, .6)).Inside(rock),
            Props.Shade(150).At(430, 968),
            Grasses.Verge(brink, 40, 34, Pine, Moss),
            Each([90, 200, 310], x => Grasses.Susuki(300 - x * .4, Dusk).Mirrored().At(x, 1110)),
            Grasses.Susuki(110, Dusk).Mirrored().At(790, 996),
        ];
    }

    /// <summary>
    /// Has no wing, since GooseWing is a separate piece that moves by itself. The beak's colour
    /// runs past the head to x 64 and relies on the outline, which ends at 61, to shape it.
    /// </summary>
    public static Drawing GooseBody() =>
        Shape("-40,3! -16,-5 10,-6 28,-4 44,-9 52,-7 61,-4! 48,-2 28,3 8,10 -16,9", Bokashi(Shell, Shell, Sakura), 1.8,
            Flat("53,-12! 64,-12! 64,2! 51,2!", Vermilion));

    /// <summary>Raised; the game flaps it by scaling it about the shoulder.</summary>
    public static Drawing GooseWing() =>
        Shape("14,0! 17,-22 6,-42 -18,-62! -13,-48! -19,-46! -13,-35! -19,-31! -12,-22! -17,-16! -13,0!",
            Bokashi((.3, Sumi), (.36, Shell)), 1.8);

    /// <summary>High cloud combed out by the wind, from the origin rightward.</summary>
    private static Drawing Wisps(double length, Pigment pigment) => Each(Scatter.Over(0, -22, length * .6, 44, 9), start =>
        Ink([(0, 0), (length * .15, -6), (length * .3, -4), (length * Between(.4, .55), -14)], Between(4, 13), pigment.Thin(.3))
            .At(start));

    /// <summary>
    /// Wider puffs need fewer pieces: a width of 260 gives 21, the fraction being dropped, and 400
    /// gives 14. They are strewn from x -60 to 1980, so the bank has no visible end at either side.
    /// </summary>
    private static Drawing Clouds(double level, double width, double height, Pigment light, Pigment shade) =>
        Each(Scatter.Over(-60, level - height * .3, 2040, height * .8, (int)(5600 / width)), foot =>
            Mist.Puff(width * Between(.7, 1.3), height * Between(.8, 1.3), light, shade).At(foot));

    /// <summary>
    /// The smaller keep is painted before the larger, which stands in front of it. One peach tint
    /// over the whole group binds rock, walls and trees into the same morning light.
    /// </summary>
    private static Drawing CastleRock() => Drawing.Layers(
    [
        Rocks.Crag(190, 220, "#8d94a0").At(1810, 1000),
        Rocks.Crag(380, 270, "#8d94a0").At(1610, 1010),
        Pines.Tree(120, .3).At(1800, 800),
        Castle.Keep(2, 40).Scaled(.7).At(1690, 770),
        Castle.Keep().Scaled(.82).At(1580, 776),
        Each((Outline)"1480,800 1530,812 1720,800 1660,812", root => Cherries.Tree(Between(64, 84)).At(root)),
        Rocks.Crag(150, 130, "#8d94a0").At(1410, 1000) + Pines.Tree(90, -.4).At(1400, 882),
    ]).Tinted(Peach.Thin(.14));

    /// <summary>
    /// Painted as bough, trunk, then needles, so that the pads hide the joints. The trunk runs up
    /// to y -20, out of the picture.
    /// </summary>
    private static Drawing OldPine() => Drawing.Layers(
    [
        Pines.Bough("50,250 130,150 250,110 400,60", 40, 220),
        Boughs.Trunk("70,930 66,860 30,720 60,560 14,400 56,230 10,-20", 120, 56),
        Pines.Pad(260).At(40, 70) + Pines.Pad(220).At(20, 290),
    ]).Tinted(Dusk.Thin(.3));
}
