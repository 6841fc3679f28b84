using Tesmarin.Art.Figures.Weapons;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places.ExitQuestion;

/// <summary>The swords put up for the night under a round window. The blank scroll beside it is where the question is written.</summary>
internal static class SwordAtRest
{
    private const double Floor = 850, WindowRadius = 372;

    private static readonly Point Window = (700, 420), Flame = (220, 730);

    public static Drawing Draw() => [Room(), RoundWindow().At(Window), Scroll().At(1490, 0), Swords().At(730, 970), Lamp().At(Flame), Supper().At(1130, 1010)];

    private static Drawing Room() =>
    [
        Rect(0, 0, 1920, Floor, Bokashi("#2c3350", "#5a5560", "#7d6a58")),
        Each(Scatter.Over(0, 0, 1920, Floor, 1500), straw => Ink("0,0 5,1 11,0", 1.2, Silk.Thin(.16)).Turned(Between(0, 180)).At(straw)),
        new Perspective((860, 300), 1400).Level(Floor, Interior.Tatami(-400, -480, 2800, 480)).Tinted(Night.Thin(.42)),
        Joinery.Timber(0, Floor - 26, 1920, 30, Bark.Darker(.3)),
        Each([-10, 1150, 1850], x => Joinery.Timber(x, -10, x > 1800 ? 80 : 52, Floor + 16, Bark.Darker(.25), 3)),
        Ellipse(760, 960, 430, 80, Fade(Asagi, .4, 0, .6).Outward),
    ];

    private static Drawing RoundWindow()
    {
        var opening = Contours.Oval(0, 0, WindowRadius, WindowRadius);
        return [NightOutside().At(-Window.X, -Window.Y).Inside(opening), Rim(opening, 30, Sumi), Rim(opening, 22, Bokashi(Bark, Wood)), Rim(opening, 2, Sumi.Thin(.4))];
    }

    private static Drawing NightOutside() =>
    [
        Sky.Wiped(660, (.1, Night), (.5, "#3b608f"), (1, Asagi)) + Sky.Stars(330, 50, 740, 330, 60),
        Sky.Moon(118).At(790, 290),
        Mist.Band(480, 40, Hanada, Asagi).Mirrored().At(1180, 350),
        Birds.Skein("850,250 780,280 690,330", 4, .7, Night),
        Hills.Ridge("300,520 440,460 600,530 760,560 920,490 1100,530", 640, Indigo, Asagi, 20, 1),
        Temple.Pagoda().Scaled(.36).At(930, 520).Tinted(Night.Thin(.7)),
        Water.Lake(630, 800, Bokashi(Asagi, Hanada, Indigo)) + Water.Reflection(150, 150, Shell).At(790, 632),
        Boats.Skiff(Folk.Boatman(Night).At(-40, -8)).Scaled(.6).At(660, 676).Tinted(Night.Thin(.8)),
        Boughs.Laden("300,400 420,300 500,210 640,170", 26, 80, 8, () => Broadleaves.Blossom(30, 20, 11)).Tinted(Indigo.Thin(.2)),
        Each([400, 470, 960, 1010], x => Grasses.Susuki(230, Night).At(x, 790)),
    ];

    private static Drawing Scroll() =>
    [
        Rect(-246, 96, 520, 690, Night.Thin(.4)),
        Cord("-130,84 0,14! 130,84", 3, Ochre),
        Box(-260, 84, 520, 680, Textiles.Waves(Pine, Moss, .9), 2.4),
        Box(-232, 186, 464, 520, Bokashi(Crimson, Crimson) + Textiles.Rings(Gold, .7), 1.6),
        Box(-232, 210, 464, 472, Bokashi(Washi, Shell, Washi), 1.6, Motifs.Crest(34, Crimson).At(0, 272)),
        Box(78, 84, 24, 102, Gilt, 1.4).Paired(),
        Rect(-266, 76, 532, 14, Bark, 5, 2),
        Rect(-290, 760, 580, 24, Bokashi(Shell, Silk, Wood), 5, 2) + Rect(-260, 757, 520, 30, Bokashi(Moss, Pine, Sumi), 3, 2),
    ];

    private static Drawing Swords()
    {
        var upright = Shape("-16,0! -12,-70 -22,-100 -30,-134! -14,-116 4,-116 10,-134! 12,-170 -12,-190 -24,-226! -8,-208 10,-210 20,-232! 30,-190 28,-110 18,-60 22,0!",
            Bokashi(Lacquer.Lighter(.2), Sumi).Across, 2.4, Ink("8,-10 12,-90 20,-170", 2.4, Gold));
        return
        [
            Props.Shade(330).At(30, 6),
            Shape("-150,-30! -150,-92! -70,-84 0,-104 70,-84 150,-92! 150,-30!", Lacquer, 2.4, Motifs.Crest(24, Gold).At(0, -64)),
            (upright + Shape("-50,6! -40,-14 0,-22 44,-14 54,6!", Bokashi(Lacquer.Lighter(.2), Sumi), 2.4)).At(150, 0).Paired(),
            Sheathed(330, 1.9).Turned(-2).At(-230, -214),
            Sheathed(230, 1.8).Turned(-2).At(-190, -124),
        ];
    }

    /// <summary>With its guard on the origin, its hilt to the left and its edge up.</summary>
    private static Drawing Sheathed(double length, double scale)
    {
        var sword = Katanas.Tiers[2];
        return Drawing.Layers([Katanas.Scabbards[2].Draw(length, .2).Mirrored().At(Blade.Root + 40, 0), sword.Hilt(sword.Butt), sword.Guard()])
            .At(-Blade.Root, 0).Scaled(scale, -scale).Turned(-2);
    }

    private static Drawing Lamp() =>
    [
        Lanterns.Glow(620, .55),
        Ellipse(0, 260, 330, 70, Fade(PaleGold, .5).Outward),
        Box(-84, 206, 168, 54, Bokashi(Crimson, Crimson.Darker(.4)), 2.6, Rect(-60, 218, 120, 30, Clear, 2, 1.6) + Motifs.Rivet(7).At(0, 233)),
        Box(-78, -130, 156, 230, Bokashi(Shell, PaleGold, Gold).Outward, 2, Grasses.Susuki(150, Ochre, Ochre).Faded(.6).At(-30, 104)),
        Joinery.Lattice(-78, -130, 156, 230, 1, 4, Clear, 2.4, Bark),
        Joinery.Timber(74, -150, 11, 358, Lacquer).Paired(),
        Each([-136, 98], y => Joinery.Timber(-84, y, 168, 11, Lacquer)),
        Cord("-78,-148 -50,-196 0,-208 50,-196 78,-148", 5, Lacquer),
    ];

    private static Drawing Supper() =>
    [
        Props.Shade(130).At(16, 8),
        Ellipse(0, 0, 112, 26, Sumi) + Ellipse(0, -7, 112, 26, Bokashi(Crimson, Vermilion), 2.4),
        Shape("-13,-124! 13,-124! 8,-104 12,-86 34,-56 32,-18 20,-4! -20,-4! -32,-18 -34,-56 -12,-86 -8,-104", Bokashi(Shell, Asagi, Hanada).Across, 2.4,
            Calligraphy.Column("月", 36, Indigo).At(0, -44)).At(-36, -4),
        (Shape("-30,-20! 30,-20! 20,-6 9,0! -9,0! -20,-6", Bokashi(Shell, Asagi).Across, 2) + Ellipse(0, -20, 30, 6, Washi, 1.8)).At(48, -2),
    ];
}
