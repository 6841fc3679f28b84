/*
 * Paints a rainy bridge from back to front: sky, far shore, river and far bridge, then the near
 * deck with its rail, post, willow and umbrella, and the rain over everything. Distant groups are
 * tinted as a whole with the colour of the shower, so that they sink into it. Deck and Rail both
 * take their curve from Camber and must keep to the same spacing of posts.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>A sudden shower on the great bridge, with the next bridge downstream half lost in it.</summary>
internal static class BridgeInRain
{
    private static readonly Pigment Weathered = "#a8977a", Shower = "#c3cfca", FarGrey = "#7f919d", Patina = "#5d9486";

    public static Drawing Draw() =>
        [Heavens(), FarShore(), River(), FarBridge(), Deck(), Rail(), NamePost(), Willow(), DroppedUmbrella(), Rain()];

    private static Drawing Heavens()
    {
        // The same thin wash is laid 26 times, each 3 further right and 5 higher, from 30 below
        // the hem to 95 above it. The overlaps build up toward the top, which gives the cloud a
        // soft lower edge.
        var hem = Contours.Rough("-40,130 260,190 560,120 900,160 1250,100 1600,150 1960,110", 14, 90);
        return Sky.Wiped(560, (0, "#3d4f6e"), (.35, "#8499a6"), (.7, Shower), (1, "#e9e2c4"))
            + Times(26, wash => Flat(Contours.Below(hem, -200), Sumi.Mix(Night, .4).Thin(.075)).At(wash * 3, 30 - wash * 5));
    }

    /// <summary>
    /// The storehouses are set lower as x grows, from about 539 to 543, to follow the slope of the
    /// shore line.
    /// </summary>
    private static Drawing FarShore() =>
    [
        Hills.Ridge("0,380 200,330 430,372 700,420 1000,400 1300,450 1920,470", 560, "#8fa0a8", Shower, line: 0),
        Drawing.Layers(
        [
            Each(Scatter.Clumps("0,500 900,522 1920,548", 110, 12), root => Cedars.Tree(Between(50, 110)).At(root)),
            Temple.Pagoda().Scaled(.62).At(470, 510),
            Temple.Hall().Scaled(.5).At(640, 522),
            Each([1230, 1330, 1410], x => Houses.Storehouse().Scaled(.4).At(x, 508 + x * .025)),
        ]).Tinted(FarGrey.Thin(.82)),
    ];

    /// <summary>
    /// The water reaches down to y = 900, below the lowest point of the deck's edge at 862, so the
    /// deck covers its end without a gap.
    /// </summary>
    private static Drawing River() =>
    [
        Flat("0,505! 1920,556! 1920,900! 0,900!", Bokashi((0, "#dfe2d2"), (.35, "#bfd2cc"), (.7, "#8fb4bd"), (1, Hanada))),
        Mist.Veil(530, 46, Shower.Thin(.8)),
        Water.Ripples(0, 580, 1920, 270, 150, Indigo.Thin(.3)),
        Boats.Skiff(Folk.Boatman(Indigo).At(-40, -8) + Props.Bale().Scaled(.7).At(20, -8))
            .Scaled(.9).At(600, 626).Tinted(Shower.Thin(.3)),
    ];

    private static Drawing FarBridge()
    {
        // Shared by the arch and by Crossing, which asks the same curve for the height at each
        // walker's x; walkers must stay within 470 of the middle. They are placed in the bridge's
        // own measure, so its scale and position move them too: x = -400 ends up at 1640 - 460 =
        // 1180.
        const double HalfSpan = 470, Rise = 74;
        Drawing Crossing(double x, Drawing walker) => walker.At(x, Bridges.Deck(x, HalfSpan, Rise) - 8);
        Drawing crowd =
        [
            Crossing(-300, Folk.Runner().Mirrored()), Crossing(-400, Folk.Lady(Crimson, Gold)), Crossing(-130, Folk.Lady(Indigo)),
            Crossing(60, Folk.Runner()), Crossing(170, Folk.Porter(Indigo).Mirrored()),
        ];
        return Drawing.Layers(
        [
            Each([920, 1030], x => Willows.Tree(Between(130, 170)).At(x, 572)),
            Bridges.Arched(HalfSpan, Rise, Wood.Darker(.15), crowd).Scaled(1.15).At(1640, 574),
            Stonework.Rampart(270, 0, 42, 11).At(1000, 610) + Rocks.Turf("862,568 1000,565 1136,568", 10),
            Each([820, 850], x => Grasses.Reeds(44).At(x, 612)),
            Water.Reflection(280, 26, Indigo).At(1010, 616),
        ]).Tinted(Shower.Thin(.36));
    }

    private static Drawing Deck()
    {
        var view = new Perspective((1100, 380), 1500);
        // Nine points, 240 apart, trace the deck's far edge from x = 0 to 1920. The planks,
        // puddles and splashes are then cut off above that line.
        Outline edge = [.. Enumerable.Range(0, 9).Select(i => new Point(i * 240, 830 + Camber(i * 240)))];
        Drawing deck =
        [
            view.Level(904, Interior.PlankFloor(-500, -400, 2800, 720, 120, "#d3b97e")),
            Rect(0, 816, 1920, 264,
                Bokashi((0, LandLine.Thin(.35)), (.2, Asagi.Thin(.15)), (.5, Asagi.Thin(.1)), (1, Night.Thin(.6)))),
            Steps(-120, 1900, 360, x => Water.Reflection(44, 90, LandLine.Thin(.5)).At(x, 842 + Camber(x))),
            Each(Scatter.Over(60, 880, 1800, 180, 9), puddle =>
                Water.Reflection(Between(160, 320), 34, Shell.Mix(Asagi, .5)).At(puddle)),
            Each(Scatter.Over(0, 860, 1920, 210, 46), splash => Water.Rings(Between(12, 30), Shell.Thin(.7)).At(splash)),
        ];
        return deck.Inside(Contours.Below(edge, 1080));
    }

    /// <summary>
    /// Height of the deck's curve at x, where a smaller value is higher on the screen: -12 in the
    /// middle at 960 and 32 at both ends, 0 and 1920.
    /// </summary>
    private static double Camber(double x) => 44 * Pow((x - 960) / 960, 2) - 12;

    /// <summary>
    /// Draws one bay for every 360 across. Deck uses the same steps for its reflections, so each
    /// one lies under a post; change both together.
    /// </summary>
    private static Drawing Rail() => Steps(-120, 1900, 360, x =>
    {
        var bronze = Bokashi(Patina.Lighter(.2), Patina.Darker(.35));
        Drawing bay =
        [
            Joinery.Timber(-16, 676, 32, 160, Weathered),
            Joinery.Timber(0, 812, 360, 30, Weathered.Darker(.2)) + Joinery.Timber(16, 738, 330, 20, Weathered),
            Joinery.Timber(0, 660, 360, 26, Weathered.Lighter(.12)),
            Box(-24, 657, 48, 32, bronze, 1.8, Dot(-14, 673, 2.4, Sumi).Paired()),
            Motifs.Flower(11, bronze, Sumi, 6, 1).At(0, 748),
        ];
        // Each bay is sheared by the slope between its two posts, so that its rails meet the next
        // bay. From x = 600 to 960 the curve goes from about -5.8 to -12, a slope of about -.017.
        return bay.Skewed(0, (Camber(x + 360) - Camber(x)) / 360).At(x, Camber(x));
    });

    /// <summary>
    /// The post is rooted at y = 1150, below the screen, so its foot is not seen. The plate and its
    /// lettering are centred on the post's x = 150 and must move with it.
    /// </summary>
    private static Drawing NamePost() =>
    [
        Each([700, 900], y => Joinery.Timber(-30, -30, 160, 62, Weathered.Darker(.4), 3.4).Skewed(0, .2).At(0, y)),
        Bridges.Newel(Weathered.Darker(.35), Patina, 2).Scaled(1.95).At(150, 1150),
        Box(112, 640, 76, 250, Bokashi(Washi, Silk), 2.4, Calligraphy.Column("時雨橋", 62).At(150, 696)),
        Each(Scatter.Over(84, 470, 130, 80, 26), stain => Ink([stain, stain + (0, Between(14, 40))], 3, Pine.Thin(.3))),
    ];

    private static Drawing Willow()
    {
        Outline bough = "1990,360 1900,230 1770,170 1660,90 1500,84 1330,120";
        // One curtain hangs behind the limb and a lighter one in front of it. The factor (twig.X -
        // 1220) grows from 110 at the bough's tip to 770 at its root, and stays positive only
        // while the bough keeps to the right of 1220.
        Drawing Curtain(int count, Pigment green) => Each(Scatter.Along(bough, count), twig =>
            Willows.Withy(Between(-120, -20), (twig.X - 1220) * Between(.35, .85), green.Darker(Between(0, .25)), 24)
                .Turned(7).At(twig));
        return Curtain(30, Pine.Mix(Hanada, .3)) + Boughs.Limb(bough, 64, 10, Bark.Darker(.3)) + Curtain(26, Moss.Mix(Leaf, .3));
    }

    private static Drawing DroppedUmbrella()
    {
        // Thirty-two ribs at 11.25 degrees make the full circle.
        Point Tip(double rib) => Point.Polar(190, rib * 11.25);
        // Points alternate between a rib's tip, as a sharp corner, and the middle of the paper
        // between two ribs, drawn in to 98 percent. For half = 3 that is rib 1.5, at 16.875
        // degrees and radius 186.2.
        Outline rim = [.. Enumerable.Range(0, 64).Select(half => half % 2 == 0 ? Tip(half / 2.0).Corner : Tip(half / 2.0) * .98)];
        Point crown = (78, 0), runner = (-70, 0);
        var paper = Shape(rim, Bokashi(Crimson, Vermilion, "#e8763c").Across, 3.4,
            Dot(44, 0, 92, Clear, 40, Washi) + Times(32, rib => Line([crown, Tip(rib)], 2.4, Bark)));
        var stays = Times(32, rib => Line([runner, crown.Toward(Tip(rib), .55)], 2, Gold));
        // Squeezing the paper and stays to .6 of their width makes the round umbrella look tilted.
        // The shaft is drawn unsqueezed, so its numbers allow for that: the crown at 78 comes to
        // 46.8, and the shaft starts at 46.
        Drawing umbrella =
        [
            (paper + stays).Scaled(.6, 1),
            Line("46,0 -300,0", 12) + Line("46,0 -300,0", 7, PaleGold),
            Line("-236,0 -300,0", 12, Lacquer),
            Rect(-56, -10, 26, 20, Lacquer, 4),
        ];
        return Water.Reflection(250, 50, Crimson).At(1800, 1030) + umbrella.Turned(-29).At(1830, 880);
    }

    /// <summary>
    /// Two sheets of rain with different settings are laid over each other. As the last layer in
    /// Draw, they also fall in front of the umbrella and the rail.
    /// </summary>
    private static Drawing Rain() => Weather.Rain(380, -.2, LandLine.Thin(.42)) + Weather.Rain(170, -.11, Shell.Thin(.45));
}
