namespace Tesmarin.Art.Figures;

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

        // The far side lies behind the face, so it is cut round the nose.
        Lamellar.Plates("38,-80 48,-80 66,-42 41,-38", Lacing[1..^1], 3, 0)
            .Inside("40,-90! 80,-90! 80,-20! 46,-20! 46,-42! 40,-50!"),
        Wing().Scaled(-.62 * WingSize, .9 * WingSize).At(45, -80),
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
