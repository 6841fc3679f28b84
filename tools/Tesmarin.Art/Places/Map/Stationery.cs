using Tesmarin.Art.Interface;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places.Map;

/// <summary>The paper things of the campaign: the scroll of its story, the seals of its chapters and the slip that they are set on.</summary>
internal static class Stationery
{
    /// <summary>Service, house, revolt and mastery.</summary>
    private const string Characters = "仕家乱覇";

    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Centred("scroll-sheet", 1620, 780, Sheet),
        Picture.Centred("scroll-roller", 108, 876, Roller),
        Picture.Centred("map-slip", 372, 108, Slip),
        .. Enumerable.Range(0, 2 * Characters.Length).Select(i => Picture.Centred($"map-seal-{i}", 84, 84, () =>
            Seal(Characters[i % Characters.Length], round: i >= Characters.Length))),
    ];

    private static Fill Brocade => Night.Mix(Indigo, .5) + Textiles.Rings(Gold.Thin(.75), .9);

    private static Drawing Sheet() =>
    [
        Rect(-810, -340, 1620, 720, Ornaments.Shadow),
        Rect(-820, -356, 1640, 712, Brocade, 0, 3),
        Rect(-820, -316, 1640, 632, Gilt, 0, 2),
        Rect(-820, -310, 1640, 620, Bokashi((0, Silk), (.14, Washi.Lighter(.4)), (.86, Washi.Lighter(.4)), (1, Silk)), 0, 1.2, Bark),
        Drawing.Layers(
        [
            Mist.Band(520, 60, PaleGold, PaleGold).Mirrored().At(860, -306).Faded(.7),
            Mist.Band(480, 56, PaleGold, PaleGold).At(40, 252).Faded(.7),
            Each([-280, 270], y => Each(Scatter.Clumps([(100, y - 30), (800, y - 30)], 150, 70), fleck =>
                Rect(0, 0, 1, 1, Gold.Thin(Between(.4, .9))).Scaled(Sometimes(.1) ? Between(5, 9) : Between(1, 3)).Turned(Spread(45)).At(fleck))),
        ]).Inside(Contours.Rectangle(-810, -309, 1620, 618)),
    ];

    private static Drawing Roller()
    {
        var rounding = Bokashi((0, Sumi.Thin(.6)), (.3, Shell.Thin(.22)), (.5, Sumi.Thin(0)), (1, Sumi.Thin(.7))).Across;
        Drawing knob =
        [
            Shape("-13,0! -13,-16! -21,-30 -23,-54! 0,-58 23,-54! 21,-30 13,-16! 13,0!", Crimson + rounding, 2.4),
            Rect(-24, -60, 48, 12, Gold + rounding, 4, 2) + Rect(-19, -12, 38, 12, Gold + rounding, 2, 2),
        ];
        return
        [
            Rect(-54, -356, 108, 712, Bokashi(Sumi.Thin(0), Sumi.Thin(.8), Sumi.Thin(0)).Across),
            knob.At(0, -366).Around(2),
            Rect(-34, -368, 68, 736, Brocade + rounding, 6, 3),
            Rect(-34, -332, 68, 8, Gold + rounding, 0, 1.4).Around(2),
        ];
    }

    private static Drawing Slip() =>
    [
        Flat(Ornaments.Notched(356, 96, 12), Ornaments.Shadow).At(3, 5),
        Shape(Ornaments.Notched(356, 96, 12), Bokashi(Shell, Washi, Silk), 3),
        Rim(Ornaments.Notched(345, 85, 12), 1.8, Vermilion),
        Times(Characters.Length, i =>
            (Rect(-29, -29, 58, 58, Clear, 7, 1.4, Wood.Thin(.55)) + Calligraphy.Column($"{Characters[i]}", 42, Wood.Thin(.2))).At((i - 1.5) * 78, 0)),
    ];

    /// <summary>The ink takes unevenly, so the paper shows through in specks.</summary>
    private static Drawing Seal(char character, bool round)
    {
        var blood = Crimson.Mix(Vermilion, .45);
        var edge = Contours.Rough(round ? [.. Contours.Arc(36, 0, 350)] : "-30,-36! 30,-36! 36,-30! 36,30! 30,36! -30,36! -36,30! -36,-28!", .9, 7);
        Drawing cut =
        [
            Rim([.. edge.Select(knot => knot * .87)], 1.8, Washi),
            Calligraphy.Column($"{character}", round ? 44 : 50, Shell),
            Each(Scatter.Over(-36, -36, 72, 72, 70), speck => Dot(speck.X, speck.Y, Between(.3, 1), Washi.Thin(.7))),
        ];
        return (round ? Rim(edge, 6, Washi) : []) + Shape(edge, Bokashi(Vermilion, blood, Crimson).Along((0, 0), (1, 1)), 0, cut);
    }
}
