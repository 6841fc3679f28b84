/*
 * Stages a page of the story in five layers: the morning sky, the street, the open front of the
 * shop, the goods in it and the hero before them. The street fills the left and the shop the
 * right, from about x 850, while the hero stands between the two. Each layer counts on the earlier
 * one lying beneath, as the goods do on the golden screen of the shop front. The goods come from
 * the tier lists of armour, helmets and swords, so those lists must reach index 3.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Interface;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The second page of the story: with spring come, the hero weighs his last coin against an armourer's wares.</summary>
internal static class ShopWindow
{
    public static Drawing Draw() => [Morning(), Street(), Front(), Wares(), Hero().Scaled(1.12).At(590, 826)];

    private static Drawing Morning() =>
    [
        Sky.Dawn(600),
        Mountain.Great().Scaled(.72).At(250, 520),
        Mist.Band(520, 44, Sakura).At(-120, 380),
        Birds.Skein("460,170 360,130 240,140", 4, .7),
        Hills.Ridge("-10,540 140,520 340,556 560,540 800,500 900,510", 660, "#6d9a92", Washi, 18),
    ];

    /// <summary>
    /// The bank begins near y 640 and so covers the foot of the hills, which run down to 660.
    /// </summary>
    private static Drawing Street() =>
    [
        Ground.Bank("-10,640 400,636 900,640 1930,640", line: 1.4),
        Houses.Storehouse().Scaled(.9).At(770, 650),
        Cherries.Tree(230).At(300, 656),
        Houses.Shop("御茶屋", Crimson).Scaled(1.1).At(70, 680),
        Folk.Lady(Indigo).Scaled(1.7).At(120, 740), Folk.Porter(Moss).Mirrored().Scaled(1.3).At(800, 690),
    ];

    /// <summary>
    /// The screen is darkened by a fading strip before the woodwork goes up, so the shade falls on
    /// the wall and not on the post. The roof follows the curtain and hides its upper edge.
    /// </summary>
    private static Drawing Front() =>
    [
        Interior.GoldScreen(900, 150, 1200, 560, 1, Pines.Bough("1060,190 900,160 760,190 560,170", 26, 190).Faded(.6)),
        Rect(900, 150, 1040, 260, Fade(Bark, .7)),
        Polygon("880,690 1930,690 1930,760 850,760", Bokashi(Crimson, Vermilion), 2.4),
        Polygon("860,830 1930,830 1930,880 820,880", Fade(Night, .35), 0),
        Joinery.UprightBoards(860, 776, 1070, 58, 46, Wood.Darker(.25)),
        Joinery.Timber(846, 756, 1090, 26, Wood, 2.6),
        Joinery.Timber(868, 100, 44, 660, Bark, 2.6),
        Banners.ShopCurtain("刀劍武具店", 1020, 130, Indigo).At(912, 126),
        new RoofSlope((900, -30), (2000, -30), (780, 104), (2040, 104), 18).Tiled(Slate, 26),
        Line("812,100 812,160", 3), Lanterns.Paper("刀", line: .7).Scaled(2.9).At(812, 222),
    ];

    /// <summary>
    /// Armour and helmet are separate drawings that share x 1170 and must move together. A glint of
    /// 16 is drawn at its natural size, one of 26 at 1.625.
    /// </summary>
    private static Drawing Wares() =>
    [
        Lanterns.Glow(330, .9).At(1180, 500),
        ArmourStand.Armour(SamuraiArmour.Tiers[3]()).Scaled(1.42).At(1170, 556),
        Kabutos.Tiers[3].Shown().Scaled(.78).At(1170, 318),
        Tag("百両").Turned(6).At(1010, 660),
        SwordRack().At(1650, 730),
        Tag("八十両").Turned(-5).At(1376, 656),
        Each([(1040, 400, 26), (1300, 340, 18), (1316, 560, 14), (1790, 410, 24), (1540, 470, 15)],
            ((double X, double Y, double Size) glint) =>
            Motifs.Sparkle().Scaled(glint.Size / 16).At(glint.X, glint.Y)),
    ];

    /// <summary>
    /// Takes tiers 3, 2 and 1 from the top rung down, at y -286, -194 and -102. The hooks come
    /// after each sword so that it lies in them.
    /// </summary>
    private static Drawing SwordRack() =>
    [
        Shape("70,0! 76,-60 72,-330! 90,-344 100,-326! 100,-40 116,0!", Lacquer, 2.4, Line("86,-320 88,-30", 2, Gold)).Paired(),
        Rect(-150, -14, 300, 22, Lacquer, 6, 2.4) + Motifs.Crest(9, Gold).At(0, -3),
        Times(3, rung =>
            (Katanas.Tiers[3 - rung].Draw().Scaled(1.12).At(-136, 0)
                + Shape("74,4! 86,14 100,6! 104,-4! 106,14 88,26 72,18!", Gold, 1.6).Paired()).At(0, rung * 92 - 286)),
    ];

    /// <summary>
    /// Every further sign lifts the start by 16, half its size of 32, which keeps the column
    /// centred: two signs start at 14, three at -2.
    /// </summary>
    private static Drawing Tag(string price) =>
        Polygon("0,-36 24,-22 24,90 -24,90 -24,-22", Bokashi(Shell, Silk), 2.2)
            + Calligraphy.Column(price, 32, Crimson).At(0, 46 - price.Length * 16);

    /// <summary>
    /// The face is a copy of the calm one with the grieving brow, and Calm itself stays as it was.
    /// The pose is set by the initializer and Draw runs after it.
    /// </summary>
    private static Drawing Hero() => new Actor(
        BareBody.Hero(), Heads.Bare(Faces.Hero, Expression.Calm with { Brow = Expression.Grieving.Brow }))
    {
        // Each hand is joined with what it holds: sword and grip turn together by 138 degrees, and
        // the coin comes after the palm so that it lies on top.
        Lean = -2,
        Nod = 7,
        Near = ((Katanas.Bamboo() + Hands.Grip()).Turned(138), new(-84, 34)),
        Far = (Hands.Open().Scaled(1.1, .7).Turned(-8).At(8, 0) + Ornaments.Coin().Scaled(.56).At(14, -19), new(176, -76)),
    }.Draw();
}
