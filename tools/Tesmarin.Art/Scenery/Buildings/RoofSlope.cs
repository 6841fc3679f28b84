/*
 * Turns four corner points into a curved roof face and draws it in tile or in thatch. At is the
 * base of it: Rib and Course sample it down and along the slope, and Face and Fascia join those
 * samples into outlines. Tiled and Thatched then lay the eave first, the face over it and the
 * details on top. Shares run from 0 to 1, down from ridge to eave, and y grows downward.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>One face of a roof, hollowed between its ridge and an eave whose ends turn up by <paramref name="Lift"/>.</summary>
internal sealed record RoofSlope(Point RidgeStart, Point RidgeEnd, Point EaveStart, Point EaveEnd,
    double Lift = 0, double Hollow = .6)
{
    /// <summary>
    /// The outline runs along the ridge, down the far rib, back along the eave and up the near rib.
    /// The ribs drop their first and last points because the two courses already hold the corners.
    /// </summary>
    private Outline Face =>
        [.. Course(0).Pinned, .. Rib(1).Skip(1).SkipLast(1), .. Course(1).Pinned.Reverse(),
            .. Rib(0).Skip(1).SkipLast(1).Reverse()];

    private double Width => (EaveEnd - EaveStart).Length;

    /// <summary>The point a share of the way along the roof and a share of the way down it.</summary>
    public Point At(double along, double down)
    {
        Point ridge = RidgeStart.Toward(RidgeEnd, along), eave = EaveStart.Toward(EaveEnd, along);
        // The lift grows with the cube of the distance from the middle, so a quarter of the way
        // along it is an eighth of Lift. It is nothing at the ridge.
        var curl = Lift * Pow(Abs(2 * along - 1), 3) * down * down;
        // The bow vanishes at both edges, so the corners stay put. With a Hollow of .6, halfway
        // down gives .15: x goes .41 of the way and y .59, which sags the slope. A negative Hollow
        // bulges it.
        var bow = Hollow * down * (1 - down);
        return (double.Lerp(ridge.X, eave.X, down - bow * .6), double.Lerp(ridge.Y, eave.Y, down + bow * .6) - curl);
    }

    public Outline Rib(double along) => [.. Enumerable.Range(0, 7).Select(i => At(along, i / 6.0))];

    public Outline Course(double down, double drop = 0) =>
        [.. Enumerable.Range(0, 13).Select(i => At(i / 12.0, down) + (0, drop))];

    /// <summary>Rolls of tile a pitch apart, with their round ends along the eave and the rafters under it.</summary>
    public Drawing Tiled(Pigment tile, double pitch)
    {
        // The count is cut to a whole number and the rolls are spread evenly, so the pitch is
        // approximate: a width of 320 at pitch 6 gives 53 rolls about 6.04 apart.
        var rolls = Max(2, (int)(Width / pitch));
        var courses = Max(2, (int)((At(.5, 1) - At(.5, 0)).Length / pitch * 1.3));
        var line = Sqrt(pitch) * .5;
        var seam = tile.Darker(.65);
        Drawing Roll(Outline rib) =>
            Line(rib, pitch * .5, seam)
                + Line(rib, pitch * .5 - line * .8, Bokashi(tile.Darker(.2), tile.Lighter(Between(.15, .4))));
        Drawing Cap(Point end) =>
            Dot(end.X, end.Y, pitch * .29, tile.Lighter(.45), line * .45, seam) + Dot(end.X, end.Y, pitch * .11, seam);
        var tiles = Times(courses, i => Line(Course((i + .6) / courses), line * .4, seam.Thin(.6)))
            + Times(rolls, i => Roll(Rib((i + .5) / rolls)));
        return
        [
            Soffit(pitch, line),
            Shape(Face, Bokashi(tile.Darker(.4), tile, tile.Lighter(.15)), line, tiles),
            Times(rolls, i => Cap(At((i + .5) / rolls, 1))),
        ];
    }

    /// <summary>Reed laid in courses, cut square at an eave of a thickness.</summary>
    public Drawing Thatched(Pigment straw, double thickness)
    {
        var line = Sqrt(thickness) * .42;
        Drawing Reed(double along, double down) => Ink(
            [At(along, down), At(along + Spread(.003), Min(1, down + Between(.06, .24)))],
            line * Between(.4, .85),
            OneOf(straw.Darker(.55), straw.Darker(.3), straw.Lighter(.45)));
        // The remainder puts the reeds in four bands that start at 0, .24, .48 and .72. The lowest
        // could run past the eave, so Reed stops its end at 1.
        var reeds = Times((int)(Width / line * 2.6), i => Reed(Between(0, 1), i % 4 * .24 + Between(0, .14)));
        var moss = Times(4, _ =>
            Ellipse(0, 0, Width * .16, thickness * 2, Fade(Moss, .4).Outward).At(At(Between(.1, .9), Between(.1, .6))));
        var ends = Times((int)(Width / line * .6), _ =>
            Ink([(0, 0), (0, thickness * .7)], line * .5, Sumi.Thin(.5)).At(At(Between(0, 1), 1)));
        return
        [
            Shape(Fascia(thickness), straw.Mix(Bark, .65), line, ends),
            Shape(Face, Bokashi(straw.Darker(.35), straw, straw.Lighter(.2)), line * 1.2, moss + reeds),
        ];
    }

    /// <summary>The raised row of tiles that covers a ridge or a hip.</summary>
    public static Drawing Capping(Outline spine, Pigment tile, double width) =>
    [
        Line(spine, width + Sqrt(width) * .8, tile.Darker(.8)),
        Line(spine, width, tile.Darker(.15)),
        Line(spine, width, tile.Darker(.7), (width * .12, width * 1.1)),
        Line(spine, width * .22, tile.Lighter(.5)).At(0, -width * .2),
    ];

    /// <summary>
    /// The rafters are dashes centred .92 of a pitch below the eave, so they show between the pale
    /// board, which ends at .58, and the dark band's edge at 1.25.
    /// </summary>
    private Drawing Soffit(double pitch, double line) =>
    [
        Shape(Fascia(pitch * 1.25), Bark.Darker(.5), line * .7),
        Line(Course(1, pitch * .92), pitch * .36, Silk, (pitch * .34, pitch * .46)).Inside(Fascia(pitch * 1.25)),
        Shape(Fascia(pitch * .58), Washi, line * .6),
    ];

    private Outline Fascia(double thickness)
    {
        var middle = At(.5, 1) + (0, thickness);
        // Drawing the lower edge toward its middle slants the ends: a thickness of 9 on a width of
        // 320 moves each in by about 6.3. The cap of .1 limits this on narrow roofs.
        var lower = Course(1, thickness).Select(point => point.Toward(middle, Min(.1, thickness * 1.4 / Width)));
        return [.. Course(1).Pinned, .. Outline.Through([.. lower]).Pinned.Reverse()];
    }
}
