/*
 * Builds the gate around the middle of its threshold, with y negative upwards, so that the caller
 * can place it with one move. Draw layers the stone ramparts, the courtyard seen through the
 * opening, the timber frame, the tower and the lamps. The opening takes its size from Gatework,
 * which the moving parts share, so bridge and portcullis keep fitting it. Many parts are drawn for
 * the right side and mirrored by Paired.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The great gate from the front, standing open. The origin is the middle of its threshold.</summary>
internal static class Gatehouse
{
    /// <summary>
    /// Gatework.Width is an int, so this is a whole-number division: 500 gives exactly 250, but an
    /// odd width would lose half a unit.
    /// </summary>
    private const double Half = Gatework.Width / 2, Height = Gatework.Height, Footing = 90;

    private static readonly Pigment Stone = "#a8a398", Keyaki = "#6b3a28";

    /// <summary>
    /// The courtyard is clipped to the opening, from -250 to 250 and up to -460, and the frame must
    /// follow it to cover the cut edges.
    /// </summary>
    public static Drawing Draw() =>
        [Ramparts(), Courtyard().Inside(Contours.Rectangle(-Half, -Height, 2 * Half, Height)), Frame(), Tower(), Lamps()];

    private static Drawing Ramparts()
    {
        var stones = Stonework.Rampart(900, 0, Height + Footing + 30, 40, Stone).At(0, Footing);
        // The dusk is wider than the wall and is masked with the same stones below, so the shading
        // falls on the masonry and not on the sky beside it.
        var dusk = Rect(-800, -500, 1600, 600,
            Bokashi((0, Night.Thin(.5)), (.3, Indigo.Thin(.2)), (.8, Night.Thin(.35)), (1, Pine.Thin(.8))));
        return
        [
            stones + dusk.Through(stones),
            Maples.Ivy("-440,-480 -462,-380 -470,-280 -540,-150"),
            Maples.Ivy("-380,-130 -420,-40 -400,40"),
            Maples.Ivy("450,-470 490,-330 470,-160 520,-60"),
        ];
    }

    private static Drawing Courtyard() =>
    [
        Rect(-Half, -Height, 2 * Half, Height, Bokashi(Peach, PaleGold, Shell)),
        Mist.Cloud(520, 200, Shell, Peach).At(-60, -170),
        Castle.Keep().Scaled(.92).At(-14, -112).Tinted(PaleGold.Thin(.2)),
        Stonework.Masonry(Contours.Rectangle(-Half, -116, 2 * Half, 70), 13, Silk).Tinted(PaleGold.Thin(.3)),
        Rect(-Half, -48, 2 * Half, 48, Bokashi(Shell, Silk)),
        Stonework.Stairs(170, 110, 72, 9, Washi).At(0, -44),
        Each([-160, 165], x => Cherries.Tree(190).At(x, -44)),
        Lanterns.Stone().Scaled(.42).At(112, -30).Paired(),
        new Perspective((0, -250), 1000).Side(Half, Castle.Door(250, Height).Tinted(Night.Thin(.3))).Paired(),
        Rect(-Half, -Height, 2 * Half, 70, Fade(Sumi, .6)),
    ];

    private static Drawing Frame()
    {
        // Drawn for the right side, from x 250 to 316. The metal shoe starts 2 further in and is
        // 70 wide, so it overlaps the 66 of the post evenly.
        Drawing post =
        [
            Joinery.Timber(Half, -Height, 66, Height, Keyaki, 3),
            Each([-Height + 30, -250], y => Gatework.Strap(66, 28).At(Half, y)),
            Box(Half - 2, -84, 70, 84, Bokashi(Verdigris.Lighter(.2), Verdigris.Darker(.3)).Across, 2.4,
                Motifs.Rivet(13).At(Half + 33, -44)),
        ];
        // Steps lays six slabs edge to edge, from -340 to 341. They come after the posts and so
        // cover their feet.
        return
        [
            post.Paired(),
            Steps(-340, 300, 113.5, x => Box(x, 0, 113.5, 24, Bokashi(Stone.Lighter(.4), Stone), 2.2)),
            Joinery.Timber(-390, -Height - 52, 780, 52, Keyaki, 3),
            (Box(352, -Height - 54, 42, 56, Gilt, 2.4) + Dot(Half + 6, -Height - 22, 17, Sumi, 5, Gold)).Paired(),
            Each([-130, 0, 130], x => Motifs.Crest(17, Gold).At(x, -Height - 22)),
        ];
    }

    private static Drawing Tower()
    {
        // Drawn about x 0, so that moving it by x centres it there; the four places leave the
        // middle free for the bow gable.
        var window = Joinery.Lattice(-42, -100, 84, 46, 5, 1, Bokashi(Gold, PaleGold), 6, Lacquer);
        var front = Each([-330, -200, 200, 330], x => window.At(x, 0))
            + Joinery.UprightBoards(-430, -50, 860, 50, 22, Lacquer.Lighter(.1));
        // The storeys and roofs are stacked from a floor at 0, and the whole tower is then lifted
        // by 460 + 34 = 494.
        return Drawing.Layers(
        [
            Joinery.Storey(860, 0, 134, Shell.Mix(Peach, .25), front).At(0, -26),
            Roofs.Skirt(880, 0, 10, 44, Verdigris, 44, 15).At(0, -22),
            Roofs.Tiled(860, 0, 84, Verdigris, 70, 13, dolphins: true).At(0, -156),
            Roofs.BowGable(170, Verdigris, 15).At(0, -20),
            Roofs.Dormer(116, Verdigris, 12).At(0, -158),
        ]).At(0, -Height - 34);
    }

    private static Drawing Lamps() => Lamp("天下").At(-384, -300) + Lamp("泰平").At(384, -300);

    /// <summary>
    /// The glow comes first so that it lies behind the cord and the paper.
    /// </summary>
    private static Drawing Lamp(string characters) =>
        [Lanterns.Glow(230, .85), Line("0,-170 0,-80", 3), Lanterns.Paper(characters, Vermilion, .9).Scaled(2.9)];
}
