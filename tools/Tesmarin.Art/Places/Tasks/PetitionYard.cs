/*
 * Draws the outdoor half of the hall's scene, from the sky down to the gravel, with a roofed board
 * as its main piece. Draw works from the far distance forward, so trees stand behind the wall and
 * the board stands on the gravel. The board's frame, planks and shade are measured from shared
 * constants, while the roof has its own fixed corners and must be adjusted by hand if the board
 * moves.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The yard of white gravel, with the roofed board on which the game hangs the petitions.</summary>
internal static class PetitionYard
{
    /// <summary>
    /// The four sides give a board 1080 wide and 486 high. Ground is where the wall ends, and its
    /// stone footing runs from 40 above that to 50 below.
    /// </summary>
    private const double Ground = 850, Left = 24, Right = 1104, Top = 344, Bottom = 830;

    /// <summary>
    /// The doves follow the board, because they sit at 230, by the ridge of its roof at 240.
    /// </summary>
    public static Drawing Draw() =>
    [
        Sky.Day(420),
        Mist.Cloud(420, 110).At(480, 256) + Mist.Band(520, 34).At(420, 140),
        Maples.Tree(420).At(1030, 490) + Pines.Bough("-30,250 110,170 260,190 420,140", 34, 200),
        Wall(),
        Gravel(),
        Board(),
        Birds.Dove(Ash).Scaled(1.1).At(700, 230) + Birds.Dove(Shell).Mirrored().Scaled(1.1).At(816, 230),
        Mat().Scaled(1.1).At(790, 1040),
    ];

    private static Drawing Wall() =>
        Box(-10, 420, 1200, Ground - 420, Bokashi(Silk, Shell), 2)
            + Stonework.Masonry(Contours.Rectangle(-10, Ground - 40, 1200, 90), 34);

    /// <summary>
    /// Shell is listed twice, so it is picked about half the time. Pebbles start 4 below the edge
    /// of the gravel, as the largest has a half height of 3.3 and would otherwise lie on the wall.
    /// </summary>
    private static Drawing Gravel() =>
    [
        Rect(0, Ground + 50, 1200, 190, Bokashi(Ash.Lighter(.5), Shell, Washi)),
        Times(1500, _ =>
            Ellipse(0, 0, 4, 2.2, OneOf(Shell, Shell, Steel, Silk), .7, Ash)
                .Scaled(Between(.7, 1.5)).At(Between(0, 1200), Between(Ground + 54, 1080))),
    ];

    /// <summary>
    /// The feet stand at x 94, 546 and 998, with their stones behind them. The planks cover the
    /// tops of the feet, the frame covers the ends of the planks, and the roof comes last over the
    /// upper edge.
    /// </summary>
    private static Drawing Board() =>
    [
        Ellipse(570, 950, 560, 26, Night.Thin(.2)),
        Each([Left + 70, 546, Right - 106], x =>
            Rocks.Boulder(110, 40).At(x + 18, 960) + Joinery.Timber(x, Bottom, 36, 104, Bark, 2.6)),
        Joinery.Boards(Left, Top, Right - Left, Bottom - Top, 61, Wood.Darker(.3), 2),
        Rect(Left, Top, Right - Left, 110, Fade(Sumi, .65)),
        Joinery.Timber(Left - 14, Bottom, Right - Left + 28, 28, Bark, 2.6),
        Each([Left - 10, Right - 12], x => Joinery.Timber(x, Top - 10, 22, Bottom - Top + 10, Bark, 2.6)),
        Roof(),
    ];

    private static Drawing Roof()
    {
        // The ridge at 240 is shorter than the eaves at 318 by 60 at either end, which makes the
        // sides slant.
        var slope = new RoofSlope((50, 240), (1078, 240), (-10, 318), (1138, 318), Lift: 12);
        // The dark strip fills the gap beneath the eaves. The caps run down the two sides, with
        // end as 0 and then 1, and the ridge cap goes on last to cover their upper ends.
        return
        [
            Rect(Left, 310, Right - Left, 40, Sumi),
            slope.Tiled(Slate, 24),
            Times(2, end => RoofSlope.Capping(slope.Rib(end), Slate, 14)),
            RoofSlope.Capping(slope.Course(0), Slate, 18),
        ];
    }

    /// <summary>The straw mat on which a petitioner kneels.</summary>
    private static Drawing Mat() =>
    [
        Polygon("-200,-36 190,-36 230,44 -250,44", Bokashi(Ochre, Straw), 2.2,
            Steps(-36, 44, 4, y => Line([(-250, y), (230, y + Spread(1))], 1, Bark.Thin(.45)))
            + Steps(-180, 180, 45, x => Line([(x, -36), (x * 1.2, 44)], 1.6, Bark))),
    ];
}
