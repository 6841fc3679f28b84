namespace Tesmarin.Art.Scenery;

/// <summary>
/// The surfaces of a room at a fighter's scale, from a top left corner. They are drawn square on: lay them down with a
/// <see cref="Perspective"/>. Beams, posts and paper doors are <see cref="Joinery"/>.
/// </summary>
internal static class Interior
{
    /// <summary>Rush mats with cloth borders, laid like bricks.</summary>
    public static Drawing Tatami(double x, double y, double width, double height, double mat = 560, Pigment? border = null) =>
        Times((int)Ceiling(height / mat * 2), row => Steps(-(row % 2) * mat / 2, width, mat, left =>
        {
            var rush = Leaf.Mix(Washi, Between(.42, .62));
            var weave = Steps(0, mat / 2, mat / 44, down => Rect(0, down, mat, mat / 260, Moss.Thin(Between(.12, .4))));
            Drawing piece =
            [
                Rect(0, 0, mat, mat / 2, Bokashi(rush, rush.Mix(Gold, .2)).Across, 0, 2, Bark.Thin(.6)),
                weave,
                Each([0, mat * .482], edge =>
                    Rect(0, edge, mat, mat * .018, border ?? Pine)
                        + Line([(0, edge + mat * .009), (mat, edge + mat * .009)], mat * .007, Gold, (7, 11))),
            ];
            return piece.At(x + left, y + row * mat / 2);
        })).Inside(Contours.Rectangle(x, y, width, height));

    /// <summary>Floor boards that run down the drawing, with staggered joints and their nails.</summary>
    public static Drawing PlankFloor(double x, double y, double width, double height, double board, Pigment wood)
    {
        var count = (int)Round(width / board);
        var each = width / count;
        var joint = Line([(0, 0), (each, 0)], 3, Bark)
            + Each([.25, .75], share => Dot(each * share, -14, 3, Bark) + Dot(each * share, 14, 3, Bark));
        return Joinery.UprightBoards(x, y, width, height, board, wood, 2)
            + Times(count, i => Steps(Between(30, 900), height - 20, 900, down => joint.At(x + i * each, y + down)));
    }

    /// <summary>
    /// Sliding panels of gold leaf in lacquer frames; the painting on them is drawn from their top left corner.
    /// </summary>
    public static Drawing GoldScreen(double x, double y, double width, double height, int panels, Drawing? painting = null)
    {
        var (leaf, panel) = (height / 9, width / panels);
        var leaves = Steps(0, width, leaf, left => Steps(0, height, leaf, top =>
            Rect(left, top, leaf, leaf, OneOf(Shell, Ochre, PaleGold).Thin(Between(0, .2)), 0, .8, Ochre.Thin(.25))));
        var pull = Ellipse(0, 0, height * .013, height * .019, Lacquer, height * .005, Ochre);
        Drawing screen =
        [
            Box(0, 0, width, height, Bokashi(Gold, PaleGold, PaleGold.Mix(Gold, .4)), 0, leaves + (painting ?? [])),
            Times(panels, i =>
                Rect(i * panel, 0, panel, height, Clear, 0, height * .005, Lacquer)
                    + pull.At((i + (i % 2 == 0 ? .9 : .1)) * panel, height * .58)),
        ];
        return screen.At(x, y);
    }

    /// <summary>A reed blind, rolled up to its height and held by tasselled hooks.</summary>
    public static Drawing Blind(double x, double y, double width, double height, Pigment? brocade = null)
    {
        var cloth = (brocade ?? Pine) + Textiles.Rings(Gold, .6);
        Drawing blind =
        [
            Box(0, 0, width, height, Straw, 2, Steps(0, height, 4.5, down => Rect(0, down, width, 1.2, Bark.Thin(.5)))),
            Rect(-2, height - 12, width + 4, 26, Bokashi(PaleGold, Ochre, Bark), 10, 2),
            Steps(0, 1, .25, share => Box(share * (width - 16), 0, 16, height + 14, cloth, 1.2)),
            Box(0, 0, width, 30, cloth, 1.6),
            Each([.255, .745], share =>
                Cord([(0, 20), (0, height + 24)], 3, Vermilion).At(width * share, 0)
                    + Motifs.Tassel(Vermilion).Scaled(1.5, 2).At(width * share, height + 22)),
        ];
        return blind.At(x, y);
    }

    /// <summary>The chopped straw that shows in an earthen wall.</summary>
    public static Drawing Chaff(Point[] places, Pigment straw) =>
        Each(places, place => Ink("0,0 5,1 11,0", 1.2, straw).Turned(Between(0, 180)).At(place));
}
