/*
 * Builds a 1920 by 1080 interior by drawing flat walls and a floor and projecting them through one
 * shared perspective. Boards, BackWall and SideWall are laid out in room measurements, with Floor,
 * Left, Far and Lintel fixing where they meet. Garden, Sunlight and NearTimbers are given directly
 * in picture coordinates, so they do not follow if the room or the view is changed. Draw sets the
 * order from the garden outside to the drum in front.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>The fencing school on a summer morning, with the shadows of bamboo on its paper doors.</summary>
internal static class Dojo
{
    /// <summary>
    /// Floor and Lintel are heights, Left is the side wall's position across the room, and Far is
    /// the depth of the back wall. Floor less Lintel gives the doors a height of 704.
    /// </summary>
    private const double Floor = 904, Left = 60, Far = 420, Lintel = 200;

    /// <summary>
    /// Shared by the floor and both walls; with separate views their edges would no longer meet in
    /// the corners.
    /// </summary>
    private static readonly Perspective View = new((1280, 560), 1500);

    private static readonly Pigment Cypress = "#c79a5e", Smoked = "#5e4230";

    /// <summary>
    /// Garden goes first because the back wall leaves an opening: its paper doors stop at 60 + 1560
    /// = 1620, and the garden shows to the right of them. Sunlight follows the walls and floor so
    /// that it can fall on them.
    /// </summary>
    public static Drawing Draw() =>
    [
        Garden(),
        Boards(),
        View.Facing(Far, BackWall()),
        View.Side(Left, SideWall()),
        Sunlight(),
        NearTimbers(),
        WarGear.Drum().At(1800, 1010),
    ];

    /// <summary>
    /// Twelve thin, pale, unoutlined canes, 38 apart, stand for the distance; thicker ones follow
    /// in front of the fence.
    /// </summary>
    private static Drawing Garden() =>
    [
        Rect(1400, 200, 520, 640, Bokashi(Asagi, Shell, Leaf)),
        Times(12, i => Bamboo.Cane(700, 12, Spread(30), Leaf.Mix(Asagi, .5), 0).At(1500 + i * 38 + Spread(14), 800)),
        Props.Fence(480, 150).At(1470, 810) + Grasses.Verge("1480,826 1920,826", 30, 50),
        Each([1590, 1700, 1760, 1880], x => Bamboo.Cane(760, Between(22, 32), Spread(40)).At(x, 830)),
        Each((Outline)"1590,330 1700,420 1760,300 1600,500", twig => Bamboo.Spray(150).At(twig)),
    ];

    /// <summary>
    /// The planks start at depth -540, nearer than the picture plane, and run 540 + Far, so they
    /// end exactly at the back wall. The shading and reflections after them are in picture
    /// coordinates and have to be moved by hand if Floor or Far changes.
    /// </summary>
    private static Drawing Boards() =>
    [
        View.Level(Floor, Interior.PlankFloor(Left, -540, 2200, 540 + Far, 116, Cypress)),
        Rect(0, 826, 1920, 254, Bokashi((0, Bark.Thin(.3)), (.35, Bark.Thin(.12)), (1, Bark.Darker(.4).Thin(.7)))),
        Each([450, 680, 1230, 1430], x => Water.Reflection(230, 130, Shell.Thin(.5)).At(x, 842)),
    ];

    /// <summary>
    /// Shadows are laid on the paper before the door frames, whose panes are Clear, so the lattice
    /// stays crisp on top of them. Five doors of 312 start at 60, 372, 684, 996 and 1308 and fill
    /// the 1560 exactly. The eleven name tags, 34 wide on a pitch of 44, leave gaps of 10.
    /// </summary>
    private static Drawing BackWall() =>
    [
        Box(Left, -200, 2100, Lintel + 200, Bokashi(Smoked, Silk, Washi)),
        Rect(Left, Lintel, 1560, Floor - Lintel, Bokashi(Washi, Shell, Shell)),
        BambooShadows().Inside(Contours.Rectangle(Left, Lintel, 1560, Floor - Lintel)),
        Times(5, i =>
            Joinery.Shoji(Left + i * 312, Lintel, 312, Floor - Lintel, Clear, Cypress)
                + Joinery.Timber(Left + i * 312 - 7, Lintel, 14, Floor - Lintel, Cypress)),
        Alcove().At(872, 0),
        Each([Left, 1620], x => Joinery.Timber(x - 20, -200, 46, Floor + 200, Smoked.Lighter(.1), 2.6)),
        Joinery.Timber(Left, Lintel - 36, 2100, 44, Smoked.Lighter(.1), 2.6) + Joinery.Timber(Left, Floor - 12, 2100, 16, Smoked),
        Times(11, i => NameTag(i).At(150 + i * 44, 66)),
        Each([1110, 1660], x => Box(x, 30, 470, 120, Bokashi(Asagi, Shell) + Textiles.Hemp(Smoked, 2.3), 6)),
        Temple.Hall(Verdigris, Cypress, 0).Scaled(.62).At(872, 160),
        Temple.SacredRope("650,160 872,192 1094,160", 22),
    ];

    /// <summary>
    /// No cane stands between x 520 and 1190, which keeps the shadows away from the alcove at 682
    /// to 1062. Outlines are turned off, and the whole set is tinted and faded together so that it
    /// reads as shadow, not as plants.
    /// </summary>
    private static Drawing BambooShadows() =>
        Each([170, 300, 520, 1190, 1330, 1510], x =>
            Bamboo.Cane(900, Between(16, 28), Spread(70), line: 0).At(x, 900)
                + Times(3, _ => Bamboo.Spray(Between(150, 220), line: 0).Scaled(OneOf(-1, 1), 1).At(x, Between(210, 520))))
            .Tinted(Moss).Faded(.34);

    /// <summary>
    /// Drawn round x 0 so that it can be moved sideways as a whole, while heights are those of the
    /// wall, which is why BackWall places it at y 0. The posts come last and cover the recess's
    /// edges at 190 on either side.
    /// </summary>
    private static Drawing Alcove() =>
    [
        Box(-190, Lintel, 380, Floor - Lintel, Bokashi((0, Pine), (.14, "#a9a476"), (.5, "#d3c99a"))),
        Box(-86, 280, 172, 450, Hanada.Lighter(.2) + Textiles.Rings(Shell.Thin(.5), .7)) + Box(-66, 322, 132, 370, Shell, 1),
        Calligraphy.Column("不動心", 100).At(0, 392) + Rect(-56, 666, 16, 16, Vermilion) + Rect(-98, 726, 196, 12, Lacquer, 5),
        Joinery.Timber(-190, 850, 380, 54, Smoked.Lighter(.2)),
        Furnishings.SwordRest().At(-40, 852) + Furnishings.IrisVase().At(128, 852),
        Joinery.Timber(176, Lintel, 30, Floor - Lintel, Cypress).Paired(),
    ];

    /// <summary>
    /// The number picks the first character from a string of eleven, so it must be 0 to 10;
    /// BackWall's count of 11 just fits, and a larger one would throw. The second character is
    /// picked from four.
    /// </summary>
    private static Drawing NameTag(int pupil) =>
        Box(-17, 0, 34, 88, Silk.Mix(Cypress, Between(0, .6)), 1.6)
        + Calligraphy.Column($"{"山川田中井木森原石松竹"[pupil]}{OneOf('本', '村', '野', '上')}", 26).At(0, 28);

    /// <summary>
    /// Here x is depth into the room, so a width of Far + 200 from -200 ends at the back wall, as
    /// does the curtain's Far + 60 from -60. Wooden swords hang at heights 400 to 736 in steps of
    /// 56, seven in all.
    /// </summary>
    private static Drawing SideWall() =>
    [
        Box(-200, -200, Far + 200, 640, Bokashi(Smoked, Silk.Darker(.15))),
        Joinery.UprightBoards(-200, 300, Far + 200, Floor - 300, 70, Smoked.Lighter(.18)),
        Each([164, 290, Floor - 26], y => Joinery.Timber(-200, y, Far + 200, 32, Smoked)),
        Each([20, 290], depth => Joinery.Timber(depth, 370, 30, 400, Lacquer.Lighter(.1))),
        Steps(400, 740, 56, y => Furnishings.WoodenSword().At(-50, y)),
        Banners.CampCurtain(Far + 60, 190, 2, Indigo, Shell).At(-60, 110),
    ];

    /// <summary>
    /// For the three shafts, shift lowers the upper end and moves the lower end to the right: at
    /// 130 the top spans 420 to 480 and the foot x 1010 to 1130. The true in each point marks a
    /// sharp corner, as ! does in text.
    /// </summary>
    private static Drawing Sunlight() =>
    [
        Flat("1560,830! 1920,830! 1920,900! 1560,1080! 880,1080!", Fade(PaleGold, .7, .2)),
        Ink("1640,830 1060,1080|1740,830 1240,1080|1800,830 1330,1080", 12, Bark.Thin(.25)),
        Each([0, 130, 220], shift =>
            Flat([(1570, 290 + shift, true), (1570, 350 + shift, true), (1000 + shift, 900, true), (880 + shift, 900, true)],
                Fade(PaleGold, .3))),
    ];

    /// <summary>
    /// The beam and post run past the picture's edges so that their ends stay hidden, and they
    /// frame the room from in front.
    /// </summary>
    private static Drawing NearTimbers() =>
    [
        Shape("-10,-10! 1930,-10! 1930,96! 1500,66 900,50 400,72 -10,120!", Bokashi(Sumi, Smoked), 3.4,
            Water.Ripples(0, 10, 1920, 90, 60, Sumi.Thin(.6), 300)),
        Joinery.Timber(-20, -10, 76, 1100, Smoked.Darker(.25), 3.4),
        Furnishings.CuttingPost().Scaled(.9).At(150, 1046),
    ];
}
