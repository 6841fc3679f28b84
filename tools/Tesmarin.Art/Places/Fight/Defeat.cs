/*
 * Composes the screen-sized scene for a lost fight. `Draw` goes from the sky through the field,
 * tree, banner and sword to the plants in front, with the rain over them all. Positions are screen
 * coordinates shared between the methods by hand: the perched crow, for instance, has to meet a
 * branch from `DeadTree`. `Field` also draws the mound that `BrokenSword` stands in.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>A broken sword in the rain, left to the crows and the flowers of the dead.</summary>
internal static class Defeat
{
    private static readonly Pigment Air = "#aab4b8", Gloom = "#46546a", Sedge = "#1f2c36";

    public static Drawing Draw() =>
    [
        Storm(),
        Field(),
        DeadTree(),
        FallenBanner(),
        BrokenSword(),
        Carrion(),
        Foreground(),
        Weather.Rain(620, -.2, Shell.Thin(.4)),
    ];

    private static Drawing Storm() =>
    [
        Sky.Wiped(760, (0, Sumi), (.25, "#2c3548"), (.6, "#6c7a8c"), (1, Air)),
        Sky.Moon(270).Tinted(Air.Thin(.3)).At(960, 470),
        Mist.Band(960, 84, Gloom, "#7c8898").At(-120, 300),
        Mist.Band(1000, 76, Gloom, "#8d98a4").Mirrored().At(2090, 500),
    ];

    /// <summary>
    /// The mound is filled without an edge and then inked along its top alone, so that its foot
    /// merges with the ground.
    /// </summary>
    private static Drawing Field() =>
    [
        Hills.Ridge("-20,560 200,520 420,600 640,660 860,720", 760, Gloom, Air, 34, 1),
        Hills.Ridge("1060,720 1320,660 1560,590 1760,620 1940,560", 760, Gloom, Air, 34, 1),
        Ground.Bank("-20,750 400,760 960,744 1500,762 1940,746", Bokashi("#7d8a88", "#55625f", Sedge), Sumi, 2),
        Each((Outline)"470,770 540,780 1330,776 1420,784 640,764", foot =>
            WarGear.Spear(Between(130, 200)).Turned(Spread(24)).Tinted(Gloom).At(foot)),
        Puddle(230).At(520, 880) + Puddle(190).At(1440, 900),
        Grasses.Verge("-20,756 400,766 960,750 1500,768 1940,752", 120, 30, Gloom, Sedge),
        Shape("640,850! 760,800 880,768 1010,764 1140,796 1290,850! 960,880", Bokashi("#5c6660", "#55625f"), 0),
        Ink("640,850 760,800 880,768 1010,764 1140,796 1290,850", 4),
    ];

    /// <summary>
    /// The shape is drawn for a reach of 100 and scaled, by 2.3 for a reach of 230. The rings are
    /// added outside that scaling, so raindrops look the same size in both puddles.
    /// </summary>
    private static Drawing Puddle(double reach) =>
    [
        Shape("-100,2 -70,-10 -20,-9 20,-15 80,-8 102,3 56,8 30,15 -40,12", Bokashi(Air, Gloom.Lighter(.3)), 1)
            .Scaled(reach / 100),
        Each(Scatter.About(reach * .6, reach * .05, 4), drop => Water.Rings(Between(22, 40), Shell).At(drop)),
    ];

    /// <summary>
    /// The limbs start on the trunk's course, and the trunk is drawn last to cover the joints. The
    /// limb through (400,566) and (520,530) carries the crow.
    /// </summary>
    private static Drawing DeadTree() =>
    [
        Boughs.Fork((190, 470), -34, 190, 30, 4, Lacquer).Wood,
        Boughs.Fork((150, 300), -62, 160, 26, 4, Lacquer).Wood,
        Boughs.Limb("170,620 290,560 400,566 520,530", 34, 8, Lacquer),
        Boughs.Trunk("150,960 160,880 196,760 150,620 190,470 140,300 60,150 70,-20", 116, 36, Lacquer.Lighter(.1)),
    ];

    /// <summary>
    /// The holes are cut out before the banner is scaled by 3.1, so they grow, turn and move with
    /// the cloth.
    /// </summary>
    private static Drawing FallenBanner() =>
    [
        Banners.Nobori("", "#8f4038", Silk, 220).Without(Each(Scatter.Over(-4, -100, 44, 70, 9), hole =>
            Motifs.Burst(Between(4, 9), Sumi, 5).At(hole + (12, 0))))
            .Scaled(3.1).Turned(-11).At(1760, 900),
        Each((Outline)"1600,900 1660,930 1850,920 370,930", point => WarGear.Arrow(170).Turned(Between(10, 30)).At(point)),
    ];

    /// <summary>The point stands in the mound, and the hilt leans on a stone beside it with its owner's helmet.</summary>
    private static Drawing BrokenSword()
    {
        var sword = (Katanas.Tiers[2] with { Blade = new(330, 24, 19) }).Draw();
        Outline crack = "134,-16! 150,-11! 136,-7! 145,-2! 128,2! 132,10!";
        // A mask over the hilt and the blade as far as the crack. Taking the sword through it
        // gives the hilt half, and without it the point half, so both breaks have the same jagged
        // edge.
        var stump = Flat([.. (Outline)"-90,40! -90,-40! 134,-40!", .. crack, new(132, 40, true)], Sumi);
        // The crack is trimmed to the sword and added before the halves are parted, so that both
        // carry ink along the break.
        sword += Line(crack, 3).Through(sword);
        // The point half is shifted by -140 to bring the break near the origin, then turned to
        // point down. Clipping near y = 780 sinks its tip in the mound, and the grass drawn last
        // hides the cut. The hilt half comes after the boulder that it leans on.
        return
        [
            Ellipse(960, 826, 380, 26, Fade(Sumi, .5, 0, .4).Outward),
            sword.Without(stump).At(-140, 0).Scaled(2.7).Turned(93).At(1070, 350).Inside("800,0! 1300,0! 1300,786! 800,776!"),
            Rocks.Boulder(270, 190, Gloom.Lighter(.2)).At(836, 822),
            sword.Through(stump).Scaled(2.5).Turned(-57).At(756, 664),
            (Flat("-50,-30! -30,-86 30,-88 40,-44! 0,-34", Sumi) + Kabutos.Horned.Crown()).Scaled(-1.45, 1.45).Turned(14).At(1200,
                870),
            Each((Outline)"1020,786 1060,790 650,838 730,832 950,826 1130,826 1300,850", root =>
                Grasses.Tuft(56, Sedge).At(root)),
        ];
    }

    private static Drawing Carrion() =>
    [
        Crows.Perched().Scaled(1.5).At(440, 552),
        Crows.Flying().Scaled(-1.7, 1.7).Turned(-14).At(1330, 400),
        Crows.Flying().Scaled(-.8, .7).Turned(10).At(1500, 520),
    ];

    /// <summary>
    /// The tall grasses are rooted at y = 1100, below the screen's edge, and get shorter towards
    /// the middle to keep the view open.
    /// </summary>
    private static Drawing Foreground() =>
    [
        Each([20, 130, 260], x => Grasses.Susuki(330 - x * .6, Sedge, Air).At(x, 1100)),
        Each([10, 120], x => Grasses.Susuki(340 - x, Sedge, Air).Mirrored().At(1920 - x, 1100)),
        Each((Outline)"300,900 420,960 220,980 350,1020 1560,960 1690,900 1760,990 1620,1030 590,740 1380,750",
            Flowers.SpiderLily),
    ];
}
