/*
 * Draws the gate's moving parts as separate pictures, each in its own coordinates from the top
 * left, for MenuAlbum to frame. Deck and Underside are two faces of one bridge and share size and
 * board spacing. Width and Height also set the opening in Gatehouse, while beam, chain and cord
 * have fixed sizes that must agree with their frames in MenuAlbum. Strap supplies the ironwork
 * here and on the gate's posts.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>
/// The parts of the castle gate that move, each from its top left corner. Bridge and portcullis fill the gateway.
/// </summary>
internal static class Gatework
{
    /// <summary>
    /// Deck's band of light has 460 written into its points, and MenuAlbum frames the deck at 750
    /// by 690, which is 1.5 times this size; both must follow a change here.
    /// </summary>
    public const int Width = 500, Height = 460;

    /// <summary>Seen from above, with its hinge at the bottom.</summary>
    public static Drawing Deck() =>
    [
        Joinery.Boards(0, 0, Width, Height, Height / 11.0, Wood.Mix(Peach, .3), 2),
        Rect(0, 0, Width, Height, Fade(Bark.Mix(Night, .4), .55, .25)),
        Flat("90,460! 410,460! 440,0! 60,0!", Fade("#ffcf86", .1, .75)),
        Each([0, Width - 28], x =>
            Joinery.Timber(x, 0, 28, Height, Vermilion.Darker(.1))
                + Steps(14, Height, 104, y => Box(x, y, 28, 24, Lacquer, 1) + Dot(x + 14, y + 12, 5, Gold))),
        Steps(21, Height, Height / 11.0, y => Each([52, 170, 330, 448], x => Dot(x + Spread(3), y, 2.6, Sumi.Thin(.7)))),
        Cherries.Petals(Scatter.Over(30, 0, Width - 60, Height, 46), 4),
    ];

    /// <summary>
    /// The boards keep Deck's spacing of 460 / 11, about 41.8. The braces are 660 long and at 38
    /// degrees span about 520 across, so the side beams come after them to cover their ends.
    /// </summary>
    public static Drawing Underside() =>
    [
        Joinery.Boards(0, 0, Width, Height, Height / 11.0, Bark.Lighter(.12), 2),
        Each([38, -38], tilt => Joinery.Timber(-330, -18, 660, 36, Bark.Mix(Wood, .4)).Turned(tilt).At(Width / 2, Height / 2)),
        Each([0, Width - 36], x => Joinery.Timber(x, 0, 36, Height, Bark.Mix(Wood, .5))),
        Each([0, Height - 34], y => Strap(Width, 34).At(0, y)),
        Rect(0, 0, Width, Height, Fade(Night, 0, .35, .3)),
    ];

    /// <summary>
    /// The last strap runs from 820 to 900, flush with the end. Starting at 1 with a height of 34
    /// leaves one unit free above and below in the 36 of the frame.
    /// </summary>
    public static Drawing EndBeam() =>
        Joinery.Timber(0, 1, 900, 34, Bark.Mix(Wood, .3), 3) + Each([0, 410, 820], x => Strap(80, 34).At(x, 1));

    /// <summary>One link seen flat and one on edge, to be repeated.</summary>
    public static Drawing Chain() =>
    [
        Rect(8, 4.5, 32, 15, Clear, 7.5, 7) + Rect(8, 4.5, 32, 15, Clear, 7.5, 3, Steel.Darker(.45)),
        Each([-17, 31], x => Rect(x, 8.5, 34, 7, Bokashi(Steel, Steel.Darker(.6)), 3.5, 2)),
    ];

    /// <summary>
    /// Uprights start at 16 and are 28 wide, so the rivets start at 30, on their middle, with the
    /// same step of 55; change both together. The spikes are set at Height - 38 and are 38 long, so
    /// their tips end exactly at Height.
    /// </summary>
    public static Drawing Portcullis() =>
    [
        Rect(0, 0, Width, Height - 30, Night.Thin(.4)),
        Steps(16, Width, 55, x =>
            Joinery.Timber(x, -4, 28, Height - 30, Wood.Darker(.25))
                + Polygon("-2,0 30,0 30,12 14,38 -2,12", Bokashi(Steel.Darker(.3), Lacquer).Across).At(x, Height - 38)),
        Steps(14, Height - 50, 94, y =>
            Joinery.Timber(0, y, Width, 26, Wood.Darker(.1)) + Steps(30, Width, 55, x => Dot(x, y + 13, 6, Lacquer, 1.2))),
    ];

    /// <summary>One of the pair of cords on which the menu's plaques hang.</summary>
    public static Drawing HangingCord() =>
        Cord("24,0 24,530", 6, Gold) + Tassel().At(24, 546) + Cord("0,0 -15,-9 -15,9 0,0 15,-9 15,9 0,0", 4, Gold).At(24, 540);

    /// <summary>
    /// Short straps get closer rivets: a length of 80 puts them at 20 and 60, while 500 starts at
    /// 30 and steps by 55 up to 470.
    /// </summary>
    public static Drawing Strap(double length, double height) =>
        Box(0, 0, length, height, Bokashi(Lacquer.Lighter(.18), Lacquer, Sumi))
        + Steps(Min(30, length / 4), length - 10, Min(55, length / 2), x => Dot(x, height / 2, height * .2, Gilt, 1.2));

    /// <summary>
    /// The threads fan out, since each runs from half its x at the top to 1.1 times its x at the
    /// hem: -12 goes from -6 to -13.2. The knot and band come later and cover their upper ends.
    /// </summary>
    private static Drawing Tassel() =>
    [
        Shape("-8,12! 8,12! 13,44 16,78! 0,81 -16,78! -13,44", Bokashi(Vermilion.Lighter(.2), Vermilion, Crimson).Across, 2,
            Steps(-12, 12, 3, x => Line([(x * .5, 14), (x * 1.1, 82)], .8, Sumi.Thin(.5)))),
        Dot(0, 7, 10, Gilt, 2),
        Rect(-9, 16, 18, 6, Gold, 2, 1.4),
    ];
}
