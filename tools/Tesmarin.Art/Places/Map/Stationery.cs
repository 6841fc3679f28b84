/*
 * Draws the paper things as pictures, handing over each drawing as a function. Characters sets the
 * order of the seals, of the notice boards and of the tablet's plates, so the three must stay in
 * step. Mounted and NoticeBoard both put Seal on a different backing, while Sheet and Roller share
 * Brocade so that the scroll looks like one piece.
 */
using Tesmarin.Art.Interface;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>
/// The campaign's paper things, about their middle: its story's scroll, its chapters' seals and the slip for them.
/// </summary>
internal static class Stationery
{
    /// <summary>Service, house, revolt and mastery.</summary>
    private const string Characters = "仕家乱覇";

    /// <summary>
    /// Both sets of seals share one run of names: mounted seals take 0 to 3 and notice boards 4 to
    /// 7. A fifth character would move the boards to 5 to 9, and would also upset the tablet, whose
    /// plates are centred by 1.5, half of four less one, at -117, -39, 39 and 117.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Centred("scroll-sheet", 1620, 780, () => Sheet().Without(UnderThePainting())),
        Picture.Centred("scroll-roller", 108, 876, Roller),
        Picture.Centred("map-tablet", 372, 108, Tablet),
        .. Characters.Select((character, i) => Picture.Centred($"map-seal-{i}", 78, 78, () => Mounted(character))),
        .. Characters.Select((character, i) => Picture.CutOut($"map-seal-{Characters.Length + i}", () => NoticeBoard(character))),
    ];

    /// <summary>Leaf cut small and scattered, with here and there a larger square.</summary>
    public static Drawing Flecks(Point[] places, Pigment leaf) => Each(places, place =>
        Rect(0, 0, 1, 1, leaf.Thin(Between(.4, .9)))
            .Scaled(Sometimes(.1) ? Between(5, 9) : Between(1, 3)).Turned(Spread(45)).At(place));

    private static Fill Brocade => Night.Mix(Indigo, .5) + Textiles.Rings(Gold.Thin(.75), .9);

    /// <summary>
    /// Laid from the back forwards, each band shorter than the last: brocade to 356 from the
    /// middle, gilt to 316, paper to 310, which leaves borders of 40 and 6. They reach 820 sideways
    /// while the picture ends at 810, so their side outlines fall outside it. The mist and flecks
    /// are held inside the paper so that they cannot spill onto the gilt.
    /// </summary>
    private static Drawing Sheet() =>
    [
        Rect(-810, -340, 1620, 720, Ornaments.Shadow),
        Rect(-820, -356, 1640, 712, Brocade, 0, 3),
        Rect(-820, -316, 1640, 632, Gilt, 0, 2),
        Rect(-820, -310, 1640, 620,
            Bokashi((0, Silk), (.14, Washi.Lighter(.4)), (.86, Washi.Lighter(.4)), (1, Silk)), 0, 1.2, Bark),
        Drawing.Layers(
        [
            Mist.Band(520, 60, PaleGold, PaleGold).Mirrored().At(860, -306).Faded(.7),
            Mist.Band(480, 56, PaleGold, PaleGold).At(40, 252).Faded(.7),
            Each([-310, 240], y => Flecks(Scatter.Clumps([(100, y), (800, y)], 150, 70), Gold)),
        ]).Inside(Contours.Rectangle(-810, -309, 1620, 618)),
    ];

    /// <summary>Never seen, and grained paper is costly to store.</summary>
    private static Drawing UnderThePainting() => Rect(-798, -300, 864, 600, Sumi);

    private static Drawing Roller()
    {
        // A see-through shading added over each fill, so that brocade, gold and crimson all seem
        // round and lit from the same side.
        var rounding = Bokashi((0, Sumi.Thin(.6)), (.3, Shell.Thin(.22)), (.5, Sumi.Thin(0)), (1, Sumi.Thin(.7))).Across;
        // Drawn once as the upper knob, with its foot at zero, so that it can be repeated about
        // the middle.
        Drawing knob =
        [
            Shape("-13,0! -13,-16! -21,-30 -23,-54! 0,-58 23,-54! 21,-30 13,-16! 13,0!", Crimson + rounding, 2.4),
            Rect(-24, -60, 48, 12, Gold + rounding, 4, 2) + Rect(-19, -12, 38, 12, Gold + rounding, 2, 2),
        ];
        // The knobs come before the rod, which reaches 368 and so hides their feet at 366.
        // Around(2) gives each knob and gold band its twin at the other end.
        return
        [
            Rect(-54, -356, 108, 712, Bokashi(Sumi.Thin(0), Sumi.Thin(.8), Sumi.Thin(0)).Across),
            knob.At(0, -366).Around(2),
            Rect(-34, -368, 68, 736, Brocade + rounding, 6, 3),
            Rect(-34, -332, 68, 8, Gold + rounding, 0, 1.4).Around(2),
        ];
    }

    /// <summary>The chapters' names in gold on lacquer. Each is covered by its seal when it is earned.</summary>
    private static Drawing Tablet() =>
    [
        Flat(Ornaments.Notched(356, 96, 12), Ornaments.Shadow).At(3, 5),
        Flat(Ornaments.Notched(356, 96, 12), Gilt) + Rim(Ornaments.Notched(356, 96, 12), 2.4, Sumi),
        Shape(Ornaments.Notched(345, 85, 12), Bokashi(Indigo, Night) + Textiles.Rings(Gold.Thin(.28), .6), 1.4),
        Times(Characters.Length, i => Drawing.Layers(
        [
            Flat(Ornaments.Notched(60, 60, 7), Bokashi(Sumi, Night)) + Rim(Ornaments.Notched(60, 60, 7), 1.4, Gold),
            Calligraphy.Column($"{Characters[i]}", 40, Gold),
        ]).At((i - 1.5) * 78, 0)),
    ];

    /// <summary>
    /// The seal's half width of 36 shrinks to about 31, leaving a margin of some 4 inside the box.
    /// </summary>
    private static Drawing Mounted(char character) => Box(-35, -35, 70, 70, Shell, 1.6) + Seal(character).Scaled(.86);

    /// <summary>Stands on the origin.</summary>
    private static Drawing NoticeBoard(char character) =>
    [
        Props.Shade(20),
        Joinery.Timber(-3.5, -40, 7, 41, Wood, 1.4),
        Polygon("-27,-84 0,-93 27,-84 27,-28 -27,-28", Bokashi(Shell, Washi), 2),
        Seal(character).Scaled(.62).Turned(Spread(5)).At(0, -56),
        Polygon("-34,-85 0,-99 34,-85 33,-80 0,-92 -33,-80", Bark, 1.4),
    ];

    /// <summary>The ink takes unevenly, so the paper shows through in specks.</summary>
    private static Drawing Seal(char character)
    {
        // Roughened once and kept, so that the pale rim at .87 follows the very same irregular
        // edge.
        var edge = Contours.Rough("-30,-36! 30,-36! 36,-30! 36,30! 30,36! -30,36! -36,30! -36,-28!", .9, 7);
        return Shape(edge, Bokashi(Vermilion, Crimson).Along((0, 0), (1, 1)), 0,
        [
            Rim([.. edge.Select(knot => knot * .87)], 1.8, Washi),
            Calligraphy.Column($"{character}", 50, Shell),
            Each(Scatter.Over(-36, -36, 72, 72, 70), speck => Dot(speck.X, speck.Y, Between(.3, 1), Washi.Thin(.7))),
        ]);
    }
}
