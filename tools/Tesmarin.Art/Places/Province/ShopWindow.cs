using Tesmarin.Art.Figures.Armour;
using Tesmarin.Art.Figures.Heads;
using Tesmarin.Art.Figures.Helmets;
using Tesmarin.Art.Figures.Weapons;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places.Province;

/// <summary>The second page of the story: with spring come, the hero weighs his last coin against an armourer's wares.</summary>
internal static class ShopWindow
{
    public static Drawing Draw() => [Morning(), Street(), Front(), Wares(), Hero().Scaled(1.12).At(560, 846)];

    private static Drawing Morning() =>
    [
        Sky.Dawn(600),
        Mountain.Great().Scaled(.72).At(330, 560),
        Mist.Band(640, 54, Sakura).At(-120, 440),
        Birds.Skein("760,150 660,120 560,130", 4, .7),
        Hills.Ridge("-10,540 140,520 340,556 560,540 800,500 900,510", 660, "#6d9a92", Washi, 18),
    ];

    private static Drawing Street() =>
    [
        Ground.Bank("-10,640 400,636 900,640 1930,640", line: 1.4),
        Houses.Storehouse().Scaled(.9).At(770, 650),
        Broadleaves.Cherry(230).At(300, 656),
        Houses.Shop("御茶屋", Crimson).Scaled(1.1).At(70, 680),
        Folk.Lady(Indigo).Scaled(1.5).At(280, 700), Folk.Porter(Moss).Mirrored().Scaled(1.3).At(400, 676),
    ];

    private static Drawing Front() =>
    [
        Interior.GoldScreen(900, 150, 1040, 560, 4, Pines.Bough("1060,150 900,130 760,170 600,150", 26, 190).Faded(.5)),
        Rect(900, 150, 1040, 260, Fade(Bark, .7)),
        Polygon("880,690 1930,690 1930,760 850,760", Bokashi(Crimson, Vermilion), 2.4),
        Rect(840, 830, 1090, 40, Fade(Night, .35)),
        Joinery.UprightBoards(860, 776, 1070, 58, 46, Wood.Darker(.25)),
        Joinery.Timber(846, 756, 1090, 26, Wood, 2.6),
        Joinery.Timber(868, 100, 44, 660, Bark, 2.6),
        Banners.ShopCurtain("刀劍武具店", 1020, 130, Indigo).At(912, 126),
        new RoofSlope((900, -30), (2000, -30), (780, 104), (2040, 104), 18).Tiled(Roofs.Slate, 26),
        Line("812,100 812,160", 3), Lanterns.Paper("刀", line: .7).Scaled(2.9).At(812, 222),
    ];

    private static Drawing Wares() =>
    [
        Lanterns.Glow(330, .9).At(1180, 500),
        ArmourStand.Armour(SamuraiArmour.Tiers[2]()).Scaled(1.42).At(1170, 556),
        Kabutos.Tiers[2].Shown().Scaled(.72).At(1170, 326),
        Tag("百両").Turned(6).At(1010, 660),
        SwordRack().At(1650, 730),
        Tag("八十両").Turned(-5).At(1850, 640),
        Each([(1040, 400, 26), (1300, 340, 18), (1316, 560, 14), (1790, 410, 24), (1540, 470, 15)], ((double X, double Y, double Size) glint) =>
            Flat("0,-1! .16,-.16 1,0! .16,.16 0,1! -.16,.16 -1,0! -.16,-.16", Shell).Scaled(glint.Size).At(glint.X, glint.Y)),
    ];

    private static Drawing SwordRack() =>
    [
        Shape("70,0! 76,-60 72,-330! 90,-344 100,-326! 100,-40 116,0!", Lacquer, 2.4, Line("86,-320 88,-30", 2, Gold)).Paired(),
        Rect(-150, -14, 300, 22, Lacquer, 6, 2.4) + Motifs.Crest(9, Gold).At(0, -3),
        Times(3, rung => (Katanas.Tiers[3 - rung].Draw().Scaled(1.12).At(-136, 0) + Shape("74,4! 86,14 100,6! 104,-4! 106,14 88,26 72,18!", Gold, 1.6).Paired())
            .At(0, rung * 92 - 286)),
    ];

    private static Drawing Tag(string price) =>
        Polygon("0,-36 24,-22 24,90 -24,90 -24,-22", Bokashi(Shell, Silk), 2.2) + Calligraphy.Column(price, 32, Crimson).At(0, 46 - price.Length * 16);

    private static Drawing Hero() => new Actor(BareBody.Hero(), Heads.Head(Faces.Hero, Expression.Calm) + Faces.Hero.Topknot())
    {
        Lean = -2,
        Nod = -3,
        Near = ((Katanas.Bamboo() + Hands.Grip()).Turned(138), new(-84, 34)),
        Far = (Hands.Open().Scaled(1.1, .7).Turned(-8).At(8, 0) + LastCoin().At(18, -22), new(176, -76)),
    }.Draw();

    private static Drawing LastCoin() => Dot(0, 0, 14, Gilt, 1.8) + Dot(0, 0, 10.5, Clear, .8, Bark) + Box(-4, -4, 8, 8, Bark, 1);
}
