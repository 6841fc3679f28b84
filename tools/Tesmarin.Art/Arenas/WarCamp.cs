/*
 * Paints the camp at dusk from the sky forward: castle hills, the plain with its tents and
 * spearmen, the host's spears and banners, the near field, then the curtains, streamer and side
 * props. Distance is handled in two ways. Curtains goes through the Perspective, while Plain
 * scales its figures by hand from their y. Dusk, thinned, is the shared haze over the far groups,
 * and the nearest parts go without it. Small builders such as Bivouac, Palisade and Sward draw
 * around their own origin or edge and are placed by their callers.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>
/// The general's enclosure on the evening before a siege, its curtains parted on the army and the enemy's castle.
/// </summary>
internal static class WarCamp
{
    private static readonly Perspective View = new((960, 640), 1500);

    private static readonly Pigment Dusk = "#f3d79a", Mauve = "#7d6486";

    public static Drawing Draw() =>
        [Heavens(), Heights(), Plain(), Host(), Field(), Curtains(), Streamer(), LeftWing(), RightWing()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(660, (0, "#3a2a4e"), (.17, "#9a4a52"), (.36, "#e8975c"), (.6, Dusk), (1, Shell)),
        Mist.Band(640, 50, Peach, Dusk).At(180, 220),
        Birds.Skein("560,190 660,150 800,140", 7, .7),
    ];

    /// <summary>
    /// The castle wall is placed by its left end and the rampart by its middle, so the wall's x is
    /// 980 - 330 * .6 / 2 = 881. Change the width, scale or x of one and the other must follow.
    /// </summary>
    private static Drawing Heights() =>
    [
        Hills.Ridge("0,400 260,330 520,420 760,480 1400,440 1700,370 1920,400", 640, Mauve.Lighter(.35), Dusk),
        Hills.Ridge("560,640 740,540 850,470 900,400 1040,394 1100,450 1230,500 1420,640", 660, Mauve, Dusk, 24),
        Drawing.Layers(
        [
            Castle.Keep(1, 40).Scaled(.46).At(1060, 420) + Castle.Keep().Scaled(.5).At(960, 406),
            Stonework.Rampart(330, 0, 30).Scaled(.6).At(980, 440) + Castle.Wall(330, 20).Scaled(.6).At(881, 422),
        ]).Tinted(Mauve.Thin(.4)),
        Mist.Band(520, 56, Dusk).At(560, 490) + Mist.Band(480, 48, Dusk).Mirrored().At(1480, 540),
    ];

    /// <summary>
    /// Scale comes from y, so lower on the screen means nearer and larger: a camp at y 660 is drawn
    /// at .5 and one at 700 at .9, a spearman at 660 at about .27 and one at 750 at .68. Camps must
    /// stay below y 610 and spearmen below 600, where the scale reaches zero.
    /// </summary>
    private static Drawing Plain() =>
    [
        Rect(0, 636, 1920, 200, Bokashi(Dusk, "#c2bd80", "#a3a462")),
        Each([790, 1130], x => Cedars.Grove(110, 22, 50, Mauve).At(x, 640)).Tinted(Dusk.Thin(.45)),
        Hills.Knoll("640,700 780,712 880,760") + Hills.Knoll("1010,730 1120,706 1300,716"),
        Flat("950,640! 975,640! 930,680 1010,730 1150,840! 770,840! 880,750 880,686", Bokashi(Shell, "#e6cf9a")),
        Each((Outline)"800,660 1060,656 1150,670 760,690 1090,700", place =>
            Bivouac().Scaled((place.Y - 610) / 100).At(place)).Tinted(Dusk.Thin(.3)),
        Each((Outline)"944,660 930,666 914,674 926,682 906,690 930,700 912,712 950,724 926,738 976,750", place =>
            Folk.Spearman(Crimson).Scaled((place.Y - 600) / 220).Mirrored().At(place)).Tinted(Dusk.Thin(.3)),
        Palisade().At(690, 790) + Palisade().Mirrored().At(1240, 790),
    ];

    /// <summary>
    /// The curtain is 150 wide and starts at -75, which centres the camp on its origin. It comes
    /// last and hides the feet of the banners and the hut.
    /// </summary>
    private static Drawing Bivouac() =>
    [
        Ink("50,-10 58,-60 48,-110 70,-170", 9, Shell.Thin(.7)),
        Times(3, _ => Banners.Allied(Between(70, 100)).At(Spread(70), -4)),
        Roofs.Thatched(60, 30, 26, Straw, 10, 4).At(-20, -28),
        Banners.CampCurtain(150, 26, 3, Shell, Indigo).At(-75, -24),
    ];

    /// <summary>
    /// Each step sets two stakes leaning opposite ways, with feet moved by lean * .7, or 16.8 to
    /// either side. Turning before At pivots each stake on its foot. The rail follows and ties them
    /// together.
    /// </summary>
    private static Drawing Palisade() => Drawing.Layers(
    [
        Steps(0, 130, 26, x =>
            Each([-24, 24], lean => Polygon("-3,0 -3,-96 3,-108 3,0", Wood, 1.1).Turned(lean + Spread(4)).At(x - lean * .7, 0))),
        Joinery.Timber(-20, -44, 176, 6, Wood, 1.1),
    ]).Tinted(Dusk.Thin(.2));

    /// <summary>
    /// Spears stand in two bands, x 300 to 680 and 1260 to 1640, leaving the middle open to the
    /// plain and castle. At .3 scale they are 156 to 204 long.
    /// </summary>
    private static Drawing Host() =>
    [
        Each([.. Scatter.Over(300, 640, 380, 20, 20), .. Scatter.Over(1260, 640, 380, 20, 20)], butt =>
            WarGear.Spear(Between(520, 680)).Scaled(.3).Turned(Spread(7)).At(butt)).Tinted(Dusk.Thin(.45)),
        Each([350, 420, 520, 630, 1290, 1410, 1470, 1560], x =>
            Banners.Allied(Between(250, 330)).At(x, 680)).Tinted(Dusk.Thin(.45)),
    ];

    /// <summary>
    /// Hoof marks are shifted sideways only, by Spread(50), so each keeps the height on the screen
    /// that the trail gave it.
    /// </summary>
    private static Drawing Field() =>
    [
        Ground.Bank("-10,812 700,806 960,816 1930,808",
            Bokashi((0, "#e2cd9c"), (.2, "#e6cf9a"), (.6, "#cda670"), (1, "#6a4c48")), Bark, 0),
        Flat("-10,860! 720,816! 690,850 380,890 -10,930!", Mauve.Thin(.3)),
        Flat("1930,860! 1196,816! 1250,852 1560,890 1930,930!", Mauve.Thin(.3)),
        Grasses.Verge("700,812 810,816", 12, 18) + Grasses.Verge("1110,816 1220,812", 12, 18),
        Sward("-20,960 150,966 340,1006 560,1090") + Sward("1360,1090 1580,1010 1780,966 1940,956"),
        Each(Scatter.Along("960,830 1020,900 900,980 700,1060", 26, 30), hoof =>
            Ink("-9,3 -8,-3 0,-5 8,-3 9,3", 2.6, Bark.Thin(.45)).At(hoof + (Spread(50), 0))),
    ];

    /// <summary>
    /// The fill runs from a roughened copy of the edge down to 1100, past the bottom of the screen.
    /// The tufts follow the edge as given and break up the border.
    /// </summary>
    private static Drawing Sward(Outline edge) =>
    [
        Flat(Contours.Below(Contours.Rough(edge, 6), 1100), Bokashi("#b5ac68", Moss.Darker(.2), Sumi)),
        Each(Scatter.Along(edge, 150, 110), root =>
            Grasses.Tuft(Between(22, 50), OneOf(Pine, Moss, Ochre, Leaf).Darker(.2)).At(root)),
    ];

    /// <summary>Two wings of cloth that close in toward the far opening.</summary>
    private static Drawing Curtains() => Each([-1, 1], side =>
    {
        const double Length = 1500;
        var poles = Steps(0, Length, Length / 3, x => Joinery.Pillar(x - 8, 420, 16, 486, Wood, 2) + Dot(x, 416, 12, Gilt, 2));
        var cloth = Banners.CampCurtain(Length, 430, 3, Shell, Mauve.Lighter(.35)).At(0, 460);
        // Side -1 starts the wing at x -440 and side 1 at 2360, both off screen. The direction
        // (side * -.7, 0, .5) runs each one inward and away from the viewer. Poles are added after
        // the cloth and stand in front of it.
        return View.Plane((960 + side * 1400, 0, -40), (side * -.7, 0, .5), (0, 1, 0), cloth + poles);
    });

    private static Drawing Streamer()
    {
        Pigment[] silks = [Indigo, Shell, Crimson, Gold, Pine];
        var tails = Each(silks.Index(), silk =>
        {
            // Indexes 0 to 4 give y of -40, -20, 0, 20 and 40, so the five silks leave the ring
            // evenly spread about its centre. Adding a silk needs a new offset to keep that
            // balance.
            var y = silk.Index * 20 - 40;
            // The tail is built once per silk because it holds random offsets; both ribbons must
            // follow the same path or the dark edge would drift off the colour.
            Outline tail =
            [
                (0, y), (-90, y - 8), (-190, y + 26 + Spread(5)),
                (-300, y * 1.2 + Spread(12)), (-Between(390, 460), y * 1.4 + 20),
            ];
            // The dark ribbon goes beneath a narrower coloured one and shows as an outline. Both
            // taper with the square of share: halfway along they are 19.25 and 15.5 wide.
            return Ribbon(tail, share => 25 - 23 * share * share, Sumi)
                + Ribbon(tail, share => 21 - 22 * share * share, silk.Item);
        });
        // The ring is added after the tails and covers their roots. Its cords meet at 1800 + 46 =
        // 1846, on the pole that spans 1842 to 1858.
        return
        [
            Joinery.Pillar(1842, 150, 16, 800, Lacquer, 2),
            (tails + Ellipse(0, 0, 13, 54, Crimson.Darker(.5), 6, Gold) + Line("4,-54 46,0! 4,54", 2)).At(1800, 228),
            Shape("0,-100! 16,-86 15,-66 8,-56! 30,-40 32,-13 0,2 -32,-13 -30,-40 -8,-56! -15,-66 -16,-86", Gilt.Across, 2.6)
                .At(1850, 180),
        ];
    }

    private static Drawing LeftWing() =>
    [
        Banners.Nobori("必勝祈願", Crimson, Shell, 820, .5).Turned(-1).At(26, 950),
        Ellipse(250, 945, 260, 50, Fade(PaleGold, .6).Outward),
        Fire.Cresset().Scaled(.92).At(270, 950),
        Grasses.Susuki(170, Pine).At(40, 1096) + Grasses.Susuki(140, Bark).At(130, 1096),
    ];

    /// <summary>
    /// Nine arrows fan from -14 to 8 * 3.4 - 14 = 13.2 degrees, with x going from 1690 to 1714.
    /// They come before the crimson quiver, which reaches up to y 860 and hides their origins at
    /// 960.
    /// </summary>
    private static Drawing RightWing() =>
    [
        Props.Shade(200).At(1800, 1004),
        Times(9, i => WarGear.Arrow(Between(290, 320)).Turned(i * 3.4 - 14).At(1690 + i * 3, 960)),
        Shape("10,0! 4,-130! 56,-116 108,-130! 102,0!", Crimson + Textiles.Waves(Clear, Gold.Thin(.5), .6), 3,
            Motifs.Flower(26, Gold, Crimson, 5, 1).At(56, -60)).At(1646, 990),
        WarGear.ArmourChest().At(1850, 1024),
        Each([1640, 1760, 1900], x => Grasses.Tuft(60, Pine).At(x, 1040)),
    ];
}
