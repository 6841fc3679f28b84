/*
 * Builds one 1920 by 1080 picture of a burning castle gate as a stack of drawings. Draw lists the
 * layers from sky to sparks, and a later layer is painted over an earlier one, so the order of
 * that list is the depth of the scene. Most helpers return pieces already in picture coordinates.
 * Charred instead makes a beam at its own origin for Breach and Wreckage to turn and place.
 * Gatehouse pulls in Breach and Stormers and clips the latter to the gateway, whose measurements
 * recur in Stormers and Yard.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>The night the castle is stormed: its gatehouse alight, and the yard as bright as day with it.</summary>
internal static class BurningGate
{
    /// <summary>
    /// Soot colours smoke, burnt timber, tints and the dark end of the yard, so changing it shifts
    /// nearly the whole picture at once.
    /// </summary>
    private static readonly Pigment Flamelight = "#f5b068", Soot = "#2a1f26", Ember = "#b8452a";

    /// <summary>
    /// Yard must follow Gatehouse: its upper edge runs between 832 and 836, just above the 838 on
    /// which the gate is set, and so hides the line where the building meets the ground.
    /// </summary>
    public static Drawing Draw() => [Heavens(), FarFires(), Gatehouse(), Yard(), Wreckage(), Shields(), Embers()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(840, (0, Sumi), (.13, "#5a1f22"), (.27, Vermilion), (.38, "#f0a458"), (.55, PaleGold), (1, Shell)),
        Fire.Smoke("60,520 100,280 280,100 620,0", 70, 160, Soot, Ember.Mix(Peach, .3)),
        Fire.Smoke("900,200 1200,80 1560,50 1950,110", 90, 180, Soot, Ember.Mix(Peach, .3), 34),
    ];

    /// <summary>
    /// The right-hand blaze comes before the keep so that the keep stands dark against it. The
    /// left-hand one passes through a mask whose strength runs 1, .35, .3, .65 from side to side,
    /// which keeps that fire fullest at the picture's edge.
    /// </summary>
    private static Drawing FarFires() =>
    [
        Fire.Blaze("1640,740 1800,660 1960,740", 420, 6),
        Castle.Keep(3).Scaled(1.25).At(1680, 730).Tinted(Soot.Mix(Crimson, .35).Thin(.8)),
        Fire.Blaze("-200,760 40,740 280,760", 320, 7).Through(Rect(0, 0, 700, 800, Fade(Sumi, 1, .35, .3, .65).Across)),
        Mist.Veil(560, 250, Flamelight.Mix(Shell, .45).Thin(.6)),
        Castle.Wall(1960, 134).At(-20, 840).Tinted(Ember.Mix(Flamelight, .7).Thin(.5)),
    ];

    private static Drawing Gatehouse()
    {
        // Held in a local because the same placed gate serves twice, as the picture and as the
        // stencil for the firelight; two separately placed gates could drift apart.
        var gate = Castle.Gate(Lacquer, open: true).Scaled(3.7).At(960, 838);
        // Ends at 100 + 740 = 840, just past the gate's base at 838, so the glow reaches the
        // bottom. The stop at .28 falls near y 307, and below that the light is almost even.
        var firelight = Rect(0, 100, 1920, 740,
            Bokashi((0, Crimson.Thin(.3)), (.13, Ember.Thin(.35)), (.28, Flamelight.Thin(.52)), (1, Flamelight.Thin(.46))));
        // The fire comes first so that it rises from behind the roof. The lattices start at 588
        // and step by 93 up to 1332, nine in all, each centred by the x - 22 on its width of 44.
        // Stormers is clipped to the opening, 842 to 1078 across and 576 to 838 down, so change
        // those numbers together with the backdrop in Stormers and the light in Yard.
        return
        [
            Fire.Blaze("500,350 760,250 1120,250 1320,340", 380, 14, .4),
            gate + firelight.Through(gate),
            Steps(588, 1334, 93, x => Joinery.Lattice(x - 22, 429, 44, 46, 3, 1, Bokashi(Vermilion, PaleGold), 4, Ember)),
            Breach(),
            Stormers().Inside(Contours.Rectangle(842, 576, 236, 262)),
        ];
    }

    /// <summary>The middle bays, burnt back to their frame.</summary>
    private static Drawing Breach() =>
    [
        Ellipse(975, 330, 240, 170, Fade(Soot, .9, 0, .4).Outward).Inside(Contours.Rectangle(600, 180, 760, 306)),
        Polygon("816,486 824,450 808,424 826,384 1112,384 1096,420 1108,452 1098,486", Bokashi(Soot, Crimson), 2.4),
        Fire.Blaze("830,500 950,540 1090,500", 520, 10, .3).Inside(Contours.Rectangle(600, 0, 900, 486)),
        Each([848, 916, 990, 1066], x => Charred(Between(90, 150), 13).Turned(-90 + Spread(9)).At(x, 488)),
        Charred(200, 14).Turned(-24).At(880, 474),
        Charred(330, 12).At(800, 480),
    ];

    /// <summary>
    /// Figures and banners stand at 840 to 850, below the opening's foot at 838, and rely on the
    /// clip in Gatehouse to cut them off. The crowd is tinted as one group, while the front pair
    /// takes the darker Soot to stand out. Offsets inside that pair are doubled by the scaling: -30
    /// and 22 land at x 905 and 1009.
    /// </summary>
    private static Drawing Stormers() =>
    [
        Rect(842, 576, 236, 262, Bokashi(Vermilion, Gold, Shell)),
        Fire.Blaze("830,860 960,856 1090,860", 300, 7),
        Drawing.Layers(
        [
            Each([880, 990, 1040], x => Banners.Nobori("", Sumi, height: Between(170, 210)).Turned(Spread(12)).At(x, 850)),
            Each([860, 925, 1000, 1050], x => Folk.Spearman(Sumi).Scaled(1.5).Turned(Spread(9)).At(x, 842)),
        ]).Tinted(Ember),
        (Folk.Boatman(Sumi).At(-30, 0) + Folk.Samurai(Sumi).Mirrored().At(22, 0)).Scaled(2).At(965, 840).Tinted(Soot),
    ];

    /// <summary>
    /// The pale shape is light thrown through the gateway: 236 wide at the gate, 920 wide at the
    /// bottom edge. Points marked with ! are sharp corners, the rest are curved through. Shards are
    /// scattered in two patches, 280 to 600 and 1400 to 1740, leaving the middle clear. The cast to
    /// Outline turns the text into points that Each can walk over.
    /// </summary>
    private static Drawing Yard() =>
    [
        Ground.Bank("-10,834 700,836 1300,832 1930,836",
            Bokashi((0, "#f3cf92"), (.3, "#dfa268"), (.62, "#a2543a"), (1, Soot)), Soot, 2),
        Flat("842,836! 1078,836! 1420,1080! 500,1080!", Fade(PaleGold, .6)),
        Each(Scatter.Over(0, 950, 1920, 130, 16), soot =>
            Ink("-150,4 -50,-3 40,4 150,-2", Between(8, 20), Soot.Thin(.25)).At(soot)),
        Each([.. Scatter.Over(280, 950, 320, 120, 12), .. Scatter.Over(1400, 960, 340, 110, 7)], shard =>
            Shape("-18,2! -12,-9! 2,-5 17,-9! 11,-3! 14,3! 0,6", Bokashi(Ash, Soot), 1.4,
                Flat("0,-10 20,-10 20,6 8,6", Ember.Thin(.6))).Turned(Spread(30)).Scaled(Between(.7, 1.5)).At(shard)),
        Each((Outline)"480,1050 560,1074 1380,1060 1470,1076 1640,1040", place =>
            WarGear.Arrow(Between(110, 140)).Turned(Between(-40, -18)).At(place)).Tinted(Ember.Thin(.35)),
    ];

    /// <summary>
    /// Beams lie along x until turned, so -90 would stand one upright and -98 leans it a little to
    /// the left. The last two blazes follow the timbers so that flames also lick in front of them.
    /// </summary>
    private static Drawing Wreckage() =>
    [
        Fire.Blaze("-40,1000 120,980 270,1010", 400, 6, .1),
        Charred(900, 74).Turned(-98).At(70, 1060) + Charred(520, 56).Turned(-128).At(290, 1080),
        new RoofSlope((-90, 0), (200, 0), (-120, 120), (260, 120), 14).Tiled(Soot.Lighter(.14), 24)
            .Turned(17).At(40, 930).Tinted(Crimson.Thin(.25)),
        Fire.Blaze("50,640 50,560 34,480", 190, 4) + Fire.Blaze("170,1120 290,1100 400,1120", 190, 5),
    ];

    /// <summary>
    /// The broken end is set back from length by fixed amounts, up to 70, so a beam must be longer
    /// than that or its lower edge doubles back past the origin. For 200 by 14 the end runs through
    /// (150,0), (200,2.8), (164,6.3), (190,9.8) and (130,14), with 22 glowing cracks, since 200 / 9
    /// is cut to a whole number.
    /// </summary>
    private static Drawing Charred(double length, double girth) =>
        Polygon([(0, 0), (length - 50, 0), (length, girth * .2), (length - 36, girth * .45),
            (length - 10, girth * .7), (length - 70, girth), (0, girth)], Bokashi(Sumi, Soot, Crimson), 3,
            Each(Scatter.Over(0, 0, length, girth, (int)(length / 9)), crack =>
                Ink([crack, crack + (Between(8, 30), 0), crack + (Between(20, 34), Spread(12))], 2.2,
                    OneOf(Vermilion, Gold, Ember))));

    /// <summary>
    /// The nearer mantlet comes last, larger and lower; at y 1110 its foot lies beyond the bottom
    /// of the picture.
    /// </summary>
    private static Drawing Shields() =>
    [
        Banners.Nobori("", Washi, Crimson, 720, .6).Turned(-9).At(1880, 960).Tinted(Ember.Thin(.25)),
        WarGear.Mantlet(Sumi).Scaled(.66).At(1780, 930).Tinted(Crimson.Darker(.3).Thin(.4)),
        WarGear.Mantlet(Sumi, 4).Scaled(.85).Turned(6).At(1870, 1110).Tinted(Soot.Thin(.5)),
    ];

    /// <summary>
    /// The upper 380 units get 330 sparks and the 680 below get 110, which makes the sky about five
    /// times as dense.
    /// </summary>
    private static Drawing Embers() =>
        Fire.Sparks([.. Scatter.Over(0, 0, 1920, 380, 330), .. Scatter.Over(0, 380, 1920, 680, 110)]);
}
