/*
 * Composes a full-screen night room, 1920 by 1080. `Draw` lays the room first, then the window and
 * the hanging scroll on its wall, and last the props from `EveningThings`, so that nearer things
 * cover farther ones. `Room` and `NightOutside` use screen coordinates, while the window is built
 * about its own middle and then moved to `Window`.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>
/// The swords put up for the night under a round window. The blank scroll beside it is where the question is written.
/// </summary>
internal static class SwordAtRest
{
    /// <summary>
    /// `Floor` is the height where the wall meets the mats; the 230 units below it fill the screen
    /// down to 1080.
    /// </summary>
    private const double Floor = 850, WindowRadius = 350;

    private static readonly Point Window = (720, 400), Flame = (190, 720);

    public static Drawing Draw() =>
    [
        Room(),
        RoundWindow().At(Window),
        Scroll().At(1490, 0),
        EveningThings.StrawHat().At(200, 220),
        Lanterns.Standing().At(Flame),
        EveningThings.Swords().At(756, 1030),
        EveningThings.Sake().At(1220, 1010),
        EveningThings.CatOnCushion().At(1600, 980),
    ];

    /// <summary>
    /// The posts come after the skirting and end at 856, just below it, so they cover it. The
    /// middle post stands between window and scroll, and the last is wider so that it passes the
    /// right edge of the screen.
    /// </summary>
    private static Drawing Room() =>
    [
        Rect(0, 0, 1920, Floor, Bokashi("#1f2742", "#454258", "#66564f")),
        Interior.Chaff(Scatter.Over(0, 0, 1920, Floor, 1500), Silk.Thin(.16)),
        new Perspective((860, 300), 1400).Level(Floor, Interior.Tatami(-400, -480, 2800, 480)).Tinted(Night.Thin(.42)),
        Joinery.Timber(0, Floor - 26, 1920, 30, Bark.Darker(.3)),
        Each([-10, 1150, 1850], x => Joinery.Timber(x, -10, x > 1800 ? 80 : 52, Floor + 16, Bark.Darker(.25), 3)),
        Rect(0, Floor, 1920, 230, Fade(Night, .1, .5)),
        Ellipse(760, 980, 470, 90, Fade(Asagi, .45, 0, .7).Outward),
    ];

    private static Drawing RoundWindow()
    {
        var opening = Contours.Circle(WindowRadius);
        Drawing frame = [Rim(opening, 30, Sumi), Rim(opening, 22, Bokashi(Bark, Wood)), Rim(opening, 2, Sumi.Thin(.4))];
        // The view is moved back by `Window` because the opening is centred on the origin, and
        // `Draw` adds `Window` again. Changing `Window` therefore moves the opening across a
        // landscape that stays where it is.
        return NightOutside().At(-Window.X, -Window.Y).Inside(opening) + frame;
    }

    /// <summary>
    /// The moon and its reflection share x = 790 and must be moved together. The grasses are rooted
    /// at y = 760, below the window's lowest point at 750, so their feet stay hidden.
    /// </summary>
    private static Drawing NightOutside() =>
    [
        Sky.Wiped(660, (.1, Night), (.5, "#3b608f"), (1, Asagi)) + Sky.Stars(330, 50, 740, 330, 60),
        Sky.Moon(118).At(790, 290),
        Mist.Band(480, 40, Hanada, Asagi).Mirrored().At(1180, 350),
        Hills.Ridge("300,520 440,460 600,530 760,560 920,490 1100,530", 640, Indigo, Asagi, 20, 1),
        Temple.Pagoda().Scaled(.36).At(930, 520).Tinted(Night.Thin(.7)),
        Water.Lake(630, 760, Bokashi(Asagi, Hanada, Indigo)) + Water.Reflection(150, 110, Shell).At(790, 632),
        Boats.Skiff(Folk.Boatman(Night).At(-40, -8)).Scaled(.6).At(660, 676).Tinted(Night.Thin(.8)),
        Boughs.Laden("330,380 440,290 540,200 720,190", 24, 80, 10, () =>
            Maples.Leaves(40, 24, 15)).Tinted(Indigo.Thin(.2)),
        Each([430, 500, 930], x => Grasses.Susuki(210, Night).At(x, 760)),
    ];

    /// <summary>
    /// Here x counts from the scroll's middle and y from the top of the screen. Set at 1490, the
    /// pale paper covers x 1258 to 1722 and y 210 to 682, with the crest at its head.
    /// </summary>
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
}
