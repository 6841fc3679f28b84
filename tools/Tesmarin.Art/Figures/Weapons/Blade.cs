namespace Tesmarin.Art.Figures;

/// <summary>A curved blade from the guard to its tip along +x, edge down.</summary>
/// <param name="Rise">How far the curve lifts the tip.</param>
/// <param name="Flare">The width by the point as a share of the width at the guard.</param>
internal sealed record Blade(double Tip, double Rise, double Width = 13, double Flare = .86)
{
    public const double Root = 26;

    private double PointStart => Tip - Width * Flare * 1.6;

    private Outline Silhouette =>
    [
        .. Run(0, Root, Tip),
        At(double.Lerp(PointStart, Tip, .62), .62),
        .. Run(1, PointStart, Root),
    ];

    /// <summary>A place on the blade, across it from the back (0) to the edge (1).</summary>
    public Point At(double x, double across)
    {
        var share = (x - Root) / (Tip - Root);
        return (x, (across - .5) * Width * double.Lerp(1, Flare, share) - Rise * (.2 * share + .8 * share * share));
    }

    /// <summary>A line that follows the curve of the blade.</summary>
    public Outline Run(double across, double from, double to) =>
        [At(from, across).Corner, .. Enumerable.Range(1, 5).Select(i => At(double.Lerp(from, to, i / 6.0), across)),
            At(to, across).Corner];

    /// <summary>Polished steel. The temper line is given as the hard edge's share of the width at each distance.</summary>
    public Drawing Forged(Pigment body, Func<double, double> temper, Drawing? carving = null) =>
        Shape(Silhouette, body, 2,
        [
            Line(Run(.08, Root, Tip), Width * .42, body.Darker(.3)),
            Flat([.. Enumerable.Range(0, (int)(Tip - Root) / 2).Select(i => At(Root + i * 2, 1 - temper(i * 2))), At(Tip, 0),
                .. Run(1.4, Tip, Root)], "#ffffff"),
            Ink(Run(.3, Root, Tip - 5), .9, Night),
            Line([At(PointStart - 2, .3), At(PointStart, 1)], .8, Night.Thin(.6)),
            carving ?? [],
        ]);

    /// <summary>Unpolished iron, rusty and nicked by years in the practice yard.</summary>
    public Drawing Blunt() =>
        Shape(Silhouette, "#9aa0a0", 2,
        [
            Line(Run(.1, Root, Tip), Width * .45, "#71767a"),
            Line(Run(.92, Root, Tip), Width * .35, Steel),
            Times(9, _ => Ellipse(0, 0, Between(3, 9), Between(1, 2.4),
                Wood.Darker(.2).Thin(.55)).At(At(Between(Root, Tip), Between(.1, .7)))),
            Each([.36, .55, .61, .8], share => Flat("-3,1! .5,-4! 2.5,1!", Sumi).At(At(Tip * share, 1))),
        ]);

    public Drawing Wooden(Pigment wood) =>
        Shape(Silhouette, wood, 2.1,
        [
            Line(Run(.08, Root, Tip), Width * .45, wood.Darker(.22)),
            Line(Run(.9, Root, Tip), Width * .3, wood.Lighter(.3)),
            Steps(Root, Tip - 30, 17, x => Ink(Run(Between(.3, .85), x, x + Between(24, 54)), .8, Bark.Thin(.75))),
        ]);

    /// <summary>A fuller along the back, between two shares of the length.</summary>
    public Drawing Groove(Pigment lacquer, double end = .8) => Ink(Run(.24, Root + 14, Tip * end), Width * .24, lacquer);

    /// <summary>A dragon inlaid in gold, winding up from the guard.</summary>
    public Drawing Dragon(double length)
    {
        Outline coils =
            [.. Enumerable.Range(0, 13).Select(i => At(Root + 14 + length * (1 - i / 12.0), .4 + .22 * Sin(i * 1.6)))];
        return [Ink(coils, 3.8, Bark), Ink(coils, 2.4, Gold), Dot(0, 0, 2.4, Vermilion, .6).At(At(Root + length + 21, .4))];
    }
}
