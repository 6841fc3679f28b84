/*
 * Paints the left part of the inventory screen in layers from back to front, and the hanging
 * scroll that stands beside it. Draw lists the layers, and each method paints one of them, either
 * in screen coordinates or about its own origin, to be set in place with At. The wall, floor and
 * step share a few constants, so that their edges meet under a beam. InventoryAlbum lays
 * HangingScroll after Draw, and this order matters: many pieces of the room run on to 740 or
 * beyond, and the scroll's boards, which begin at 914 - 202 = 712, cover those ends.
 */
using Tesmarin.Art.Interface;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The corner where the hero arms himself: a moon window on a spring morning, and a scroll for his numbers.</summary>
internal static class DressingRoom
{
    /// <summary>
    /// Skirting is the height at which the wall meets the floor, Step that at which the floor gives
    /// way to the boards in front; both count downward. Floor is cut at 770 + 160 = 930, and the
    /// beam of StepBoard begins at Step - 14, so a Step beyond 944 would leave a bare strip unless
    /// the floor is cut lower too.
    /// </summary>
    private const double Width = 730, Skirting = 770, Step = 922, WindowRadius = 282;

    /// <summary>
    /// Floor builds its perspective on the same x, 356, written out there. Move both together, or
    /// the mats no longer run toward the middle of the window.
    /// </summary>
    private static readonly Point Window = (356, 470);

    private static readonly Pigment Smoked = "#5e4230", Morning = "#f8e6d0";

    /// <summary>
    /// The slot boards must follow the window, because they hang over its rim: the left one spans
    /// 102 - 87 = 15 to 189, while the window frame begins at 356 - 300 = 56.
    /// </summary>
    public static Drawing Draw() =>
    [
        Wall(), Transom(), MoonWindow().At(Window), Floor(), Posts(), Each([102, 610], x => SlotBoard().At(x, 336)),
        Iris().Scaled(.92).At(654, 812), Brazier().At(74, 850), StepBoard(),
    ];

    /// <summary>Blank paper in a brocade mount, on the boards between the room and the cabinet.</summary>
    public static Drawing HangingScroll() => Drawing.Layers(
    [
        Joinery.UprightBoards(-202, 60, 404, 1030, 100, Smoked.Darker(.3)),
        Rect(-184, 80, 384, 976, Sumi.Thin(.45)),
        Box(-190, 70, 380, 972, Bokashi(Pine, Pine.Mix(Moss, .5), Pine) + Textiles.Hemp(Gold.Thin(.5), .8), 2.6),
        Box(-174, 104, 348, 922, Crimson + Textiles.Rings(Gold, .45), 1.6),
        Box(-174, 118, 348, 894, Bokashi(Washi, Shell, Shell, Washi), 1.6, InkWash()),
        Rect(-204, 1040, 408, 24, Bokashi(Shell, Silk, Wood), 5, 2.2),
        Rect(-188, 1036, 376, 32, Bokashi(Moss, Pine, Sumi) + Textiles.Hemp(Gold.Thin(.4), .8), 4, 2.4),
    ]).At(914, 0);

    /// <summary>
    /// Drawn in the scroll's own coordinates, since it is handed to the paper as its surface. The
    /// waves at the foot pass through a stencil that runs from 0 to .6, so they rise out of the
    /// paper without a hard upper edge.
    /// </summary>
    private static Drawing InkWash() =>
    [
        Hills.Ridge("-180,850 -120,800 -60,836 20,880 110,812 180,790", 960, Hanada, Shell, 14, 1).Faded(.3),
        Rect(-174, 930, 348, 84, Textiles.Waves(Washi, Ochre, .8)).Through(Rect(-174, 930, 348, 84, Fade(Sumi, 0, .6))),
        Drawing.Layers(
        [
            Bamboo.Cane(940, 13, -20, line: 0).At(158, 1020),
            Each((Outline)"142,290 146,440 150,590", twig => Bamboo.Spray(Between(84, 110), line: 0).Mirrored().At(twig)),
        ]).Tinted(Moss).Faded(.2),
        Bamboo.Spray(120, Moss, 0).Turned(10).At(-190, 134).Paired().Faded(.4),
    ];

    /// <summary>
    /// The wainscot runs from 650 down to Skirting. The beam comes last, from 642 to 656, to hide
    /// the line where wainscot and screen meet.
    /// </summary>
    private static Drawing Wall() =>
    [
        Interior.GoldScreen(-20, 140, Width + 40, 520, 1),
        Rect(0, 140, Width, 200, Fade(Bark, .4)),
        Box(-10, 650, Width + 20, Skirting - 650, Textiles.Waves(Indigo, Asagi.Mix(Indigo, .35), 1.15), 2,
            Rect(0, 650, Width, 120, Fade(Night, 0, .5))),
        Joinery.Timber(-10, 642, Width + 20, 14, Smoked),
    ];

    /// <summary>
    /// The beam spans 126 to 154, over both the transom's foot at 132 and the top of the wall's
    /// shading at 140.
    /// </summary>
    private static Drawing Transom() =>
        Box(-10, 70, Width + 20, 62, Sumi.Mix(Smoked, .5) + Textiles.Hemp(Ochre, 1.5), 2)
            + Joinery.Timber(-10, 126, Width + 20, 28, Smoked, 2.4);

    /// <summary>
    /// Drawn about its own middle. The rings have a clear fill, so only their strokes show, and
    /// they must follow the view to hide its cut edge: the dark ring covers radii 276 to 300, the
    /// cut lies at 282. At Window its foot touches 470 + 300 = 770, which is Skirting.
    /// </summary>
    private static Drawing MoonWindow() =>
    [
        Dot(4, 8, WindowRadius + 18, Bark.Thin(.3)),
        View().Inside(Contours.Circle(WindowRadius)),
        Dot(0, 0, WindowRadius + 6, Clear, 24, Sumi),
        Dot(0, 0, WindowRadius + 6, Clear, 18, Smoked),
        Ink(Contours.Arc(WindowRadius + 9, 170, 330), 4, Wood.Lighter(.3)),
        Dot(0, 0, WindowRadius - 2, Clear, 2, Gold),
    ];

    /// <summary>
    /// Sky and water reach 300 to either side, 18 more than the window's radius, and MoonWindow
    /// cuts away the rest. A radius above 300 would need a wider view. The water, from 214 down,
    /// covers the foot of the ridge.
    /// </summary>
    private static Drawing View() =>
    [
        Rect(-300, -300, 600, 480, Bokashi((0, Hanada), (.22, Asagi), (.52, Shell), (.8, Morning), (1, Peach))),
        Birds.Skein("70,-210 130,-196 170,-160", 4, .5),
        Mountain.Great().Scaled(.42, .5).At(170, 196),
        Mist.Band(300, 30, Sakura).Mirrored().At(330, 150),
        Hills.Ridge("-300,130 -210,100 -110,150 20,190 300,200", 260, Hanada.Mix(Moss, .4), Morning, 20),
        Rect(-300, 214, 600, 90, Bokashi(Shell, Asagi, Hanada)) + Water.Ripples(-200, 220, 400, 60, 30, Shell, 40),
        Boughs.Limb("-290,110 -236,60 -222,-30 -170,-110 -150,-190 -96,-240", 26, 5, "#4a3530"),
        Boughs.Limb("-240,64 -190,70 -140,30", 12, 3, "#4a3530"),
        Each((Outline)"-150,-200 -106,-236 -164,-120 -236,100 -150,36 -150,-50", spray =>
            Cherries.Blossom(40, 28, 11).At(spray)),
    ];

    /// <summary>
    /// The mats are laid far wider than the room and then cut to it. The beam from 758 to 778 hides
    /// the seam with the wall, and the petals come last to lie on top.
    /// </summary>
    private static Drawing Floor() =>
    [
        new Perspective((356, 380), 1200).Level(Step, Interior.Tatami(-500, 0, 1700, 480, 480))
            .Inside(Contours.Rectangle(0, Skirting, Width, 160)),
        Rect(0, Skirting, Width, 80, Fade(Pine, .4)),
        Joinery.Timber(-10, Skirting - 12, Width + 20, 20, Smoked),
        Each(Scatter.Over(30, 800, 640, 110, 14), petal =>
            Ellipse(0, 0, 6, 3, Sakura, .7, Crimson.Thin(.5)).Turned(Spread(30)).At(petal)),
    ];

    /// <summary>
    /// The posts end at 60 + 724 = 784, 14 below Skirting, so they stand on the floor and must be
    /// drawn after it.
    /// </summary>
    private static Drawing Posts() => Each([-14, 696], x => Joinery.Timber(x, 60, 32, Skirting - 46, Smoked, 2.4));

    /// <summary>The lacquer board on which two of the slots hang, one over the other.</summary>
    private static Drawing SlotBoard() =>
    [
        Rect(-80, -166, 174, 354, Sumi.Thin(.35), 8),
        (Cord("0,0 2,12 0,24", 3.4, Vermilion) + Motifs.Tassel(Vermilion).Scaled(1.5, 1.7).At(0, 24)).At(58, 174).Paired(),
        Shape(Ornaments.Notched(174, 354, 8), Bokashi(Lacquer.Lighter(.1), Sumi), 2.6),
        Line("-60,0 -16,0|16,0 60,0", 1.6, Gold) + Motifs.Rivet(7),
    ];

    /// <summary>
    /// The vase is drawn last, because blades and stems all spring from (0, -70), below its rim at
    /// -86. The blades lean from -.27 to .27, evenly about the upright one.
    /// </summary>
    private static Drawing Iris() =>
    [
        Props.Shade(50),
        Times(7, i => Grasses.Blade(Between(110, 170), (i - 3) * .09, OneOf(Moss, Leaf, Moss.Darker(.2))).At(0, -70)),
        Each((Outline)"-24,-196 20,-226 34,-168", bloom => Line([(0, -70), bloom], 3, Moss) + IrisFlower().At(bloom)),
        Shape("-20,0! -34,-26 -32,-52 -14,-70 -20,-86! 20,-86! 14,-70 32,-52 34,-26 20,0!",
            Bokashi(Vermilion, Crimson, Crimson.Darker(.5)).Across, 2.4,
            Rect(-40, -44, 80, 26, Textiles.Waves(Lacquer, Gold, .45)) + Line("-40,-46 40,-46|-40,-16 40,-16", 2, Gold)),
    ];

    /// <summary>
    /// The origin is where the stem ends. The foremost petal comes last, over the roots of the
    /// others.
    /// </summary>
    private static Drawing IrisFlower() =>
    [
        Shape("0,0! -8,-12 0,-28! 8,-12", "#9a86c0", 1.2),
        Shape("0,0! 12,-8 24,0 22,18! 10,10", "#5f4c96", 1.2, Ink("2,0 12,0 17,7", 3, PaleGold)).Paired(),
        Shape("0,-2! -8,10 0,24! 8,10", "#7a64a0", 1.2, Ink("0,0 0,13", 3, PaleGold)),
    ];

    /// <summary>Incense, with which a warrior scents his helmet before a fight.</summary>
    private static Drawing Brazier() =>
    [
        Props.Shade(52),
        Ink("0,-70 -10,-110 10,-146 -6,-190 8,-232|4,-70 14,-100 2,-130 20,-164", 4, Shell.Thin(.75)),
        Shape("18,-20! 32,-22! 30,-8 38,0! 24,0!", Verdigris.Darker(.3), 1.8).Paired(),
        Line("34,-50 48,-58 50,-42 38,-34", 4.5, Lacquer).Paired(),
        Shape("-30,-54! -20,-68 -5,-72! 0,-82 5,-72! 20,-68 30,-54!", Gilt + Textiles.Rings(Bark, .35), 2),
        Shape("-38,-56! 38,-56! 35,-48! 40,-32 24,-16 -24,-16 -40,-32 -35,-48!", Bokashi(Asagi, Verdigris, Pine).Across, 2.4,
            Motifs.Crest(10, PaleGold).At(0, -35)),
    ];

    private static Drawing StepBoard() =>
    [
        Joinery.Boards(-10, Step, Width + 10, 170, 170, Smoked.Darker(.5)),
        Rect(0, Step, Width, 60, Fade(Sumi, .6)),
        Joinery.Timber(-10, Step - 14, Width + 10, 20, Wood, 2.4),
    ];
}
