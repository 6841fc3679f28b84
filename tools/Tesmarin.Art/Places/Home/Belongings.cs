/*
 * Draws the small household things of the room in three groups that are already placed in screen
 * coordinates: on the walls, on the floor, and near the viewer. HomeRoom paints the groups in that
 * order and lays its light over them afterwards, so the colours here are seen dimmed. The private
 * methods draw one thing each around a local origin, mostly with its shadow first, and the group
 * methods scale, turn and move them.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>
/// The little that the hero owns and the umbrellas that he papers to earn his rice, in their places on the screen.
/// </summary>
internal static class Belongings
{
    public static Drawing OnTheWalls() => RainCape().Scaled(.47, .5).At(1780, 340);

    /// <summary>
    /// The two lower bales come first and the one at 742 last, so that it rests on them. Cushion
    /// and cat are joined before they are moved, which keeps the cat on its seat.
    /// </summary>
    public static Drawing OnTheFloor() =>
    [
        Each((Outline)"1690,800 1810,806 1752,742", bale => Props.Bale(.7).Scaled(2.7).At(bale)),
        Desk().At(400, 880),
        Bedding().At(1510, 860),
        (Cushion().At(0, 6) + Cats.Sleeping().Scaled(.8).At(-2, -4)).At(1330, 1016),
    ];

    public static Drawing Near() => [Umbrella().Turned(-34).At(140, 1010), Supper().At(450, 1030), Stores().At(1770, 1070)];

    /// <summary>
    /// Tiers run from the lowest to the highest, so the upper straw falls over the top of the tier
    /// below, as on a thatch. The hat is drawn last, over its own soft shadow.
    /// </summary>
    private static Drawing RainCape() =>
    [
        Shape("-40,40! 40,40! 76,150 88,250! 0,262 -88,250! -76,150", Bark, 3),
        Each([(Top: 150, Reach: 84), (Top: 86, Reach: 74), (Top: 26, Reach: 56)], tier => Times(70, _ =>
        {
            // One draw serves all three points of a straw, so it fans out without a zigzag. With
            // .5 in the lowest tier, x goes 25.2, 37.8, 42.
            var across = Spread(1);
            return Ink([(across * tier.Reach * .6, tier.Top), (across * tier.Reach * .9, tier.Top + 50),
                (across * tier.Reach, tier.Top + Between(96, 130))],
                6, OneOf(Straw, Ochre, Bark.Mix(Wood, .5), Silk));
        })),
        Dot(5, 28, 74, Sumi.Thin(.3)),
        Dot(0, 20, 72, Bokashi(PaleGold, Straw, Wood).Along((.2, .1), (.9, .9)), 2.4),
        (Line("8,0 71,0", 1, Bark.Thin(.6)).Around(36) + Steps(10, 66, 28, ring => Dot(0, 0, ring, Clear, 1.8, Bark))).At(0, 20),
        Line("-10,-50 0,-70 10,-50", 2, Indigo) + Dot(0, -70, 5, HomeRoom.Smoked, 1.4),
    ];

    /// <summary>
    /// Folds 0, 1 and 2 lie at 0, -32 and -64, and fold 1 is the crimson one. The top fold reaches
    /// about -101, where the pillow's fixed base of -98 meets it, so another fold means moving the
    /// pillow too.
    /// </summary>
    private static Drawing Bedding() =>
    [
        Props.Shade(140),
        Times(3, fold => Shape("-116,-4 -120,-24 -100,-34 0,-37 104,-35 120,-22 114,-3 0,2",
            (fold == 1 ? Crimson.Mix(Wood, .4) : Indigo) + Textiles.Stripes(5, 0, Washi.Thin(.3), Clear, Clear, Clear), 2.2,
            Ink("-90,-16 0,-14 122,-18", 2.4) + Rect(Between(-90, 50), -30, 34, 22, Hanada, 0, 1)).At(Spread(6), -fold * 32)),
        Polygon("-30,-98 -22,-126 22,-126 30,-98", Lacquer) + Rect(-28, -140, 56, 18, Washi, 9, 1.8),
    ];

    /// <summary>
    /// The fruit is painted after the basket and the rim cord after the fruit. A fruit at -74
    /// reaches down to -59, and the cord at about -64 crosses it, which makes it seem to lie
    /// inside.
    /// </summary>
    private static Drawing Stores() =>
    [
        Props.Shade(170),
        Shape("10,0! -14,-60 -16,-120 16,-158! 10,-176! 130,-176! 124,-158! 156,-120 154,-60 130,0!",
            Bokashi(Wood, Bark, Sumi).Across, 3,
            Flat("-20,-170! 160,-170! 160,-110! 130,-122 116,-84 104,-120 76,-116 62,-70 50,-118 20,-120 8,-96 -20,-118!",
                Lacquer)
            + Ink("6,-130 -2,-96 6,-56", 6, Peach.Thin(.6))),
        Joinery.Timber(2, -188, 136, 14, Wood),
        Line("40,-194 -50,-216", 6, Bark) + Box(36, -222, 40, 34, Bokashi(Silk, Ochre).Across, 2),
        Shape("-150,-66! -40,-66! -52,-14 -66,2! -124,2! -138,-14", Straw + Textiles.Hemp(Bark, .5), 2.4),
        Each((Outline)"-124,-74 -70,-74 -97,-80 -108,-100 -82,-98", fruit =>
            (Ellipse(0, 0, 18, 15, Bokashi(Gold, Vermilion), 1.8) + Motifs.Flower(8, Pine, Bark, 4).Scaled(1, .5).At(0, -9))
                .At(fruit)),
        Cord("-152,-64 -95,-58 -38,-64", 7, Ochre),
    ];

    /// <summary>
    /// The columns of writing bend at -76, the front edge of the desk top, where the sheet falls
    /// over it. Books are stacked upward in steps of 8, each covering all but the front of the one
    /// below.
    /// </summary>
    private static Drawing Desk() =>
    [
        Props.Shade(200),
        Polygon("128,-76 150,-76 156,0 124,0 134,-36", HomeRoom.Smoked.Darker(.2), 2.2).Paired(),
        Polygon("-150,-112 176,-112 186,-76 -186,-76", Bokashi(Wood.Darker(.25), Wood), 2.2),
        Joinery.Timber(-186, -76, 372, 14, HomeRoom.Smoked),
        Shape("-64,-106! 60,-106! 60,-76! 64,-30! -62,-26! -70,-76!", Bokashi(Shell, Washi), 1.6,
            Steps(-48, 48, 16, x =>
                Line([(x + 2, -102), (x - 2, -76), (x, Between(-64, -36))], 2.4, Sumi.Thin(.7), (Between(4, 9), 3)))),
        Polygon("92,-104 140,-104 146,-84 92,-84", Lacquer, 1.6) + Ellipse(118, -93, 16, 5, Sumi.Mix(Hanada, .3)),
        Line("78,-80 150,-78", 4, Straw) + Ink("62,-81 84,-80", 6),
        Times(3, i =>
            Polygon("-36,-8 40,-8 36,6 -46,6", OneOf(Indigo, Moss, Hanada), 1.4).At(-116, -94 - i * 8)
                + Box(-162, -88 - i * 8, 82, 5, Washi, 1)),
    ];

    /// <summary>It lies on its rim to dry; some of its ribs still wait for their paper.</summary>
    private static Drawing Umbrella()
    {
        Point cap = (0, -74);
        // Ribs are 9 degrees apart on a flattened rim. Since y grows downward, 0 to 20 run from
        // right to left along the front, with rib 10 at (0, 54), and negative numbers run along
        // the back.
        Point Tip(int rib) => new(170 * Cos(rib * PI / 20), 54 * Sin(rib * PI / 20), true);
        // The shares from and to are measured along the ribs from the cap. With 0 and 1 the two
        // upper corners meet in the cap and the piece is a triangle; .45 and .68 give the pale
        // band.
        Drawing Gore(int rib, double from, double to, Fill paper) =>
            Polygon([cap.Toward(Tip(rib), from), cap.Toward(Tip(rib), to), cap.Toward(Tip(rib + 1), to),
                cap.Toward(Tip(rib + 1), from)], paper, 0);
        // Back ribs go first, to show through the open part. The 18 papered gores start at rib 5
        // and end at rib 23, so ribs 0 to 4 stay bare and are drawn thicker. The numbers 5, 18 and
        // 24 must change together.
        return
        [
            Bamboo.Cane(220, 9, 0, Ochre).At(0, 170).Inside(Contours.Rectangle(-20, -60, 40, 240)),
            Times(20, rib => Line([cap, Tip(-rib)], 2, Bark)),
            Times(18, i => Gore(i + 5, 0, 1, Vermilion.Darker(i % 2 * .14)) + Gore(i + 5, .45, .68, Shell.Darker(i % 2 * .1))),
            Times(24, rib => Line([cap, Tip(rib)], rib < 5 ? 3 : 1.4, rib < 5 ? Silk : Sumi)),
            Line([.. Enumerable.Range(0, 24).Select(Tip)], 2.2),
            Shape("-12,-92! 12,-92! 14,-76 22,-62! 0,-58 -22,-62! -14,-76", Lacquer, 2),
        ];
    }

    /// <summary>
    /// Rice and soup are drawn before their bowls, whose front rims cover the lower edge. The soup
    /// at -34 fits the small bowl's rim: -34 * .9 - 4 is -34.6.
    /// </summary>
    private static Drawing Supper() =>
    [
        Props.Shade(110).At(0, 20),
        Polygon("-78,-22 86,-22 98,14 -98,14", Bokashi(Crimson, Vermilion), 2.2) + Box(-98, 14, 196, 12, Lacquer),
        Shape("-62,-34! -52,-52 -34,-58 -14,-50 -6,-34!", Shell, 1.6) + Bowl(Indigo).At(-34, -2),
        Ellipse(44, -34, 25, 6, Ochre, 1.6) + Bowl(Lacquer).Scaled(.8, .9).At(44, -4),
        Line("-50,7 60,4|-48,10 62,9", 2.4, Silk),
    ];

    private static Drawing Bowl(Pigment glaze) =>
        Shape("-32,-34! 0,-30 32,-34! 26,-14 12,-5! 13,0! -13,0! -12,-5! -26,-14", Bokashi(glaze.Lighter(.35), glaze).Across, 2,
            Line("-32,-26 0,-22 32,-26", 2, Washi, (4, 4)));

    /// <summary>
    /// Rings shrink from 128, so the smaller ones stay on top. The wooden-coloured ellipse 10 lower
    /// shows below them as the cushion's thickness.
    /// </summary>
    private static Drawing Cushion() =>
    [
        Props.Shade(140).At(0, 26),
        Ellipse(0, 10, 128, 38, Wood, 2.4),
        Steps(128, 20, -18, reach => Ellipse(0, 0, reach, reach * .29, Straw, 1.8, Bark)),
    ];
}
