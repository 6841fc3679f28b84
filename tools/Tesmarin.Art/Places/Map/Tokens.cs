/*
 * Draws the map's nodes, marks and pointers, nearly all centred on the same origin so that they
 * can be stacked without offsets. Node is the core that BossNode and LastNode surround with larger
 * ornaments, and Lit and Cross are made to cover its face. Marker builds on Lit and adds Ogre
 * above it. Edged gives Ogre and Figurine their outline by laying swollen, tinted copies beneath
 * the piece, largest first.
 */
using Tesmarin.Art.Interface;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>
/// The pieces that the game sets on the map, each about its place. A node's three faces are laid over each other.
/// </summary>
internal static class Tokens
{
    /// <summary>
    /// Shared by the node's face and what is laid over it; Lit and Cross add 1, making 28, so that
    /// no rim of the face below shows.
    /// </summary>
    private const double FaceRadius = 27;

    /// <summary>
    /// The marker's canvas is tall because the ogre sits 78 above the node, while its centre stays
    /// on the node.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Centred("map-node", 78, 78, Node),
        Picture.Centred("map-node-boss", 114, 132, BossNode),
        Picture.Centred("map-node-last", 132, 132, LastNode),
        Picture.Centred("map-face", 60, 60, Lit),
        Picture.Centred("map-cross", 78, 78, Cross),
        Picture.Centred("map-marker", 156, 252, Marker),
        Picture.Centred("map-arrow", 72, 48, Arrow),
        Picture.CutOut("map-figurine", Figurine),
    ];

    private static Drawing Node() =>
    [
        Dot(1.5, 4, 33, Ornaments.Shadow),
        Dot(0, 0, 32, Bokashi(Shell, Silk), 2.4),
        Dot(0, 0, FaceRadius, Bokashi(Hanada.Mix(Indigo, .6), Night) + Textiles.Waves(Clear, Hanada.Thin(.22), .4), 1.4),
    ];

    /// <summary>An iron sword guard, studded and horned like an ogre.</summary>
    private static Drawing BossNode()
    {
        // Only the right horn is drawn; Paired supplies the left.
        var horn = Shape("12,-34! 25,-43 31,-62! 41,-44 33,-20!", Bokashi(Shell, PaleGold, Ochre),
            2.2, Ink("21,-41 36,-30|27,-49 39,-42", 1.3, Bark));
        // Ten spikes stand 36 degrees apart, but those reaching above -20 are clipped away, which
        // removes the top three and leaves room for the horns. The studs at 36.4 lie between the
        // node's edge at 32 and the guard's at 41. The node comes last, over the guard's middle.
        return
        [
            Dot(1.5, 5, 43, Ornaments.Shadow),
            horn.Paired(),
            Polygon("-8,-38 0,-50 8,-38", Bokashi(Steel, Ash).Across, 1.8)
                .Through(Rect(-9, -52, 18, 18, Sumi)).Around(10).Inside("-60,-20! 60,-20! 60,60! -60,60!"),
            Dot(0, 0, 41, Lacquered(Crimson.Darker(.25)), 2.6),
            Dot(0, -36.4, 2.3, PaleGold, .8).Around(14),
            Node(),
        ];
    }

    /// <summary>A gilt chrysanthemum under the antlers of a lord's helmet.</summary>
    private static Drawing LastNode() =>
    [
        Dot(1.5, 5, 50, Ornaments.Shadow),
        Shape("6,-36! 26,-46 38,-64! 42,-55! 54,-58! 44,-38 26,-24!", Gilt, 2).Paired(),
        Motifs.Flower(50, Gold, Gold, 16, 1.8).Turned(11.25),
        Motifs.Flower(45, PaleGold, Gold, 16, 1.4),
        Dot(0, 0, 35, Fixtures.Daimyo, 1.6),
        Node(),
    ];

    private static Drawing Lit() =>
        Dot(0, 0, FaceRadius + 1, Lacquered(Vermilion.Mix(Peach, .1)), 1.6)
            + Ink(Contours.Arc(23, 195, 280), 3.4, Shell.Thin(.5));

    /// <summary>In black ink, since red is kept for where the hero is going.</summary>
    private static Drawing Cross()
    {
        // The stroke swells quickly and tapers slowly: the sine peaks where share to the power .45
        // is one half, at about .21, giving a width near 10, and falls to nothing at both ends.
        // Abs guards the fractional power, which would give NaN if rounding made the sine
        // negative.
        static Drawing Slash(Outline course) =>
            Ribbon(course, share =>
                11 * Pow(Abs(Sin(PI * Pow(share, .45))), .5) * (1 - share * .35) + Spread(.6), Sumi);
        return
        [
            Dot(0, 0, FaceRadius + 1, Gilt, 1.2),
            Slash("-28,-27 -2,-3 32,31"),
            Slash("28,-29 3,-1 -31,30"),
        ];
    }

    /// <summary>A sunburst round the node, and over it the red face of whoever waits there.</summary>
    private static Drawing Marker() =>
    [
        Dot(0, 0, 76, Bokashi((.4, Shell), (.62, PaleGold.Thin(.7)), (1, PaleGold.Thin(0))).Outward)
            .Through(Dot(0, 0, 55, Clear, 44)),
        (Polygon("-7,-33 0,-57 7,-33", Vermilion, 1.6).Turned(15) + Polygon("-6,-33 0,-48 6,-33", PaleGold, 1.4)).Around(12),
        Dot(0, 0, 34, Gilt, 2.4),
        Lit(),
        Edged(Ogre()).Scaled(.92).At(0, -78),
    ];

    private static Drawing Ogre()
    {
        // The right-hand eye, brow, creases and fang, mirrored below so that the face stays
        // symmetrical.
        Drawing half =
        [
            Shape("3,-6! 10,-12 21,-13! 18,-4 10,-2", PaleGold, 1.5, Dot(11, -7, 2.8, Sumi)),
            Shape("1,-8! 9,-18 16,-20! 17,-24! 21,-20! 28,-22! 23,-14 11,-13", Sumi, 0),
            Ink("9,2 17,4 22,12|3,-22 2,-13", 1.7),
            Polygon("9,21 13,8 16,18", Shell, 1.1),
        ];
        // Horns and hair come first so that the face covers their roots, and the nose comes last,
        // over the middle where the halves meet.
        return
        [
            Shape("9,-26! 19,-33 22,-47! 29,-32 22,-17!", Bokashi(Shell, Gold), 1.8).Paired(),
            Shape("0,-32! 14,-33 27,-25! 35,-20! 30,-13! 37,-4! 30,-1! 33,10! 22,10! 0,0!", Sumi, 1).Paired(),
            Shape("0,-28 17,-25 25,-10 26,8 19,24 0,37! -19,24 -26,8 -25,-10 -17,-25", Lacquered(Vermilion), 2.2),
            Shape("-18,12! 0,13 18,12! 12,22 0,24 -12,22", Sumi, 1, Line("-11,14.6 0,15.4 11,14.6", 4, Shell, (3.6, .8))),
            half.Paired(),
            Shape("0,-6! 4,1 9,5 6,9 0,10 -6,9 -9,5 -4,1", Vermilion.Mix(Peach, .3), 1.4),
        ];
    }

    private static Drawing Arrow()
    {
        // Points right, with its tip at 30. The pale rim goes beneath, so only its outer part
        // shows round the red.
        const string Barb = "30,0! 16,-7 4,-18! 6,-6! -12,-6 -29,-10! -23,0! -29,10! -12,6 6,6! 4,18! 16,7";
        return Rim(Barb, 6, Shell) + Shape(Barb, Lacquered(Vermilion), 2.2);
    }

    /// <summary>
    /// The two ellipses lie 9 apart, which gives the stand its thickness. The hero is drawn after
    /// the banner and so stands before it, and Edged takes the whole group, so one outline runs
    /// round everything. As he comes from Players, his parts must be baked first.
    /// </summary>
    private static Drawing Figurine() => Edged(
    [
        Ellipse(0, 5, 34, 20, Lacquered(Crimson), 2),
        Ellipse(0, -4, 34, 19, Gilt, 2),
        Ellipse(0, -4, 28, 14.5, Clear, 1, Bark),
        Banners.Nobori("", Vermilion, Shell, 150).Mirrored().Scaled(.62).Turned(-6).At(-12, -66),
        Players.Hero(Players.Retainer, Players.Standing).Scaled(.21),
    ]);

    /// <summary>A white edge lifts a piece off the busy map.</summary>
    private static Drawing Edged(Drawing piece) =>
    [
        piece.Swollen(6).Tinted(Sumi),
        piece.Swollen(4.6).Tinted(Shell),
        piece.Swollen(1.2).Tinted(Sumi),
        piece,
    ];
}
