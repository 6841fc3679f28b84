namespace Tesmarin.Art.Figures.Helmets;

/// <summary>A helmet: a bowl with a peak, a laced neck guard turned back into wings, a crest and a chin cord.</summary>
/// <param name="Bowl">Drawn about the middle of its rim.</param>
/// <param name="Crest">Drawn from the front, about its socket over the peak.</param>
internal sealed record Kabuto(Lacing Lacing, Func<Drawing> Bowl, Func<Drawing> Crest, Pigment Tie) : IHeadgear
{
    /// <summary>The leather and the badge on a wing, about its middle.</summary>
    public Func<Drawing> WingFace { get; init; } = () => [];

    public double WingSize { get; init; } = 1;

    /// <summary>What stands behind the bowl, drawn about the middle of its rim.</summary>
    public Func<Drawing> Backdrop { get; init; } = () => [];

    /// <summary>How far the helmet rises above its rim, by which its icon is fitted to the card.</summary>
    public double Height { get; init; } = 112;

    public Drawing Worn() => [ChinCords.Worn(Tie), Crown()];

    public Drawing Shown() => Fitted([Hollow(), ChinCords.Hanging(Tie).At(0, -10), Front()]);

    /// <summary>The helmet as worn, without its chin cord.</summary>
    public Drawing Crown() =>
    [
        Backdrop().Scaled(.9, 1).At(-6, -80),
        Lamellar.Plates("38,-80 48,-80 64,-42 43,-38", Lacing[1..^1], 3, 0).Inside("41,-90! 80,-90! 80,-20! 41,-20!"),
        Wing().Scaled(-.62 * WingSize, .9 * WingSize).At(44, -80),
        Bowl().At(0, -80),
        Lamellar.Plates("-44,-90 -8,-82 -16,-20 -86,-32", Lacing[1..], 10, 5),
        Peak("-12,-87! 20,-91 44,-89! 61,-76! 40,-76 14,-77 -9,-74!", "-8,-76 14,-79 40,-78 60,-77"),
        Wing().Scaled(WingSize).At(-7, -78),
        Crest().Scaled(.84, 1).At(26, -91),
    ];

    /// <summary>The helmet from the front, placed as on a head whose neck is at the origin.</summary>
    public Drawing Front() =>
    [
        Backdrop().At(0, -80),
        Lamellar.Plates("-50,-84 -30,-78 -37,-16 -94,-30", Lacing[1..], 8, 4).Paired(),
        Bowl().Scaled(1.06, 1).At(0, -80),
        Peak("-44,-87! 0,-92 44,-87! 48,-73! 24,-70 0,-66 -24,-70 -48,-73!", "-47,-75 -24,-72 0,-68 24,-72 47,-75"),
        Wing().Scaled(WingSize).At(-39, -78).Paired(),
        Crest().At(0, -88),
    ];

    public Drawing Fitted(Drawing front) => front.At(0, (Height + 80) / 2).Scaled(Min(1.42, 264 / (Height + 92)));

    private Drawing Hollow() =>
        Lamellar.Plates("-40,-80 40,-80 44,-28 -44,-28", Lacing[2..], 12, -4, hem: false).Tinted(Sumi.Thin(.72));

    private Drawing Peak(Outline outline, Strokes edge) =>
        Shape(outline, Bokashi(Lacing.Plate.Lighter(.16), Lacing.Plate), 2.2) + Ink(edge, 2.6, Lacing.Trim);

    private Drawing Wing()
    {
        Outline wing = "2,-2! -13,-14 -31,-15! -32,6 -27,27! -13,26 -2,20!";
        return Shape(wing, Lacing.Plate, 2.2, WingFace().At(-16, 6) + Rim(wing, 6.5, Lacing.Trim));
    }
}

internal static class ChinCords
{
    public static Drawing Worn(Pigment cord, double width = 3.2) =>
        Cord("-8,-72 -6,-40 1,-16 20,-1", width, cord) + Bow(cord, width - .5).At(20, 0);

    /// <summary>Tied under an empty helmet, the knot at the origin.</summary>
    public static Drawing Hanging(Pigment cord) => Cord("-31,-62 -25,-24 0,0", 4, cord).Paired() + Bow(cord, 2.8).Scaled(1.3);

    private static Drawing Bow(Pigment cord, double width) =>
        Cord("0,0 -12,3 -16,10 -8,10 0,0 11,2 16,8 8,9 0,0|0,0 -3,9 -5,16|0,0 2,9 5,15", width, cord) + Dot(0, 0, width, cord, 1.1);
}
