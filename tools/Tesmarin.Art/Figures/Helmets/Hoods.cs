using Tesmarin.Art.Figures.Heads;
using static Tesmarin.Art.Figures.Weapons.Fittings;

namespace Tesmarin.Art.Figures.Helmets;

/// <summary>The ninja's hood, which leaves only the eyes.</summary>
/// <param name="Brow">What guards the forehead, drawn from the front about its middle.</param>
/// <param name="Jaw">What is worn over the mask, drawn from the front about the mouth.</param>
internal sealed record Hood(Pigment Cloth, Func<Fill> Weave, Pigment Ribbon, double TailLength, Func<Drawing> Brow, Func<Drawing> Jaw) : IHeadgear
{
    public static Drawing WornMask(Pigment cloth) =>
        Shape("-36,-46! -12,-42 10,-43 29,-47! 42,-44 45,-36 41,-20 36,-6 27,4! 28,16! 0,24 -32,14! -29,-14", Bokashi(cloth.Darker(.3), cloth, cloth.Lighter(.1)).Across, 2.5,
            Folds("32,-42 12,-30 -22,-32|38,-26 14,-16 -22,-22|28,3 4,0 -26,-12|24,12 0,14 -28,4", cloth));

    /// <summary>From the front, placed as on a head whose neck is at the origin.</summary>
    public static Drawing ShownMask(Pigment cloth) =>
    [
        Shape("-38,-86! 38,-86! 38,-40! -38,-40!", Bokashi(Bark, Skin, Skin), 2.4),
        (Expression.Calm.Eye(0) + Ink(Expression.Calm.Brow, 4.4).At(0, 3)).At(-18, -57).Paired(),
        Shape("-42,-52! -20,-46 0,-52! 20,-46 42,-52! 42,-26 38,-6! 52,16! 22,22 0,32! -22,22 -52,16! -38,-6! -42,-26", Bokashi(cloth.Darker(.3), cloth.Lighter(.1), cloth).Across, 2.6,
            Flat("-46,-28! -26,-4 0,7 26,-4 46,-28! 60,40! -60,40!", Sumi.Thin(.3))
            + Folds("-4,-46 -20,-34 -40,-36|4,-46 20,-34 40,-36|-30,-24 -6,-16 26,-26|-42,-24 -24,-3 0,7 24,-3 42,-24|-40,12 -10,18 20,12", cloth)),
    ];

    public Drawing Worn() =>
    [
        Headband.Tails(Ribbon, TailLength).At(-42, -80),
        WornMask(Cloth),
        Shape("43,-73! 41,-90 26,-106 0,-113 -20,-116! -30,-104 -42,-84 -44,-56 -42,-24 -54,10! -34,18 -12,16! -13,-14 -8,-44 -7,-66! 14,-73", Cloth + Weave(), 2.8,
            Folds("-18,-112 2,-102 14,-90|-22,-108 -20,-96 -24,-84|-18,-66 -22,-30! -22,12|-34,-62 -33,-24! -42,10", Cloth)),
        Cord("-42,-80 0,-85 42,-82", 5, Ribbon),
        Headband.Knot(Ribbon).At(-44, -80),
        Brow().Scaled(.76, 1).At(21, -84),
        Jaw().Scaled(.74, 1).At(23, -23),
    ];

    public Drawing Shown() => Drawing.Layers(
    [
        Headband.Tails(Ribbon, 30 + TailLength * .16).Turned(-48).Mirrored().At(44, -86),
        Headband.Tails(Ribbon, 30 + TailLength * .2).Turned(-56).At(-44, -84),
        ShownMask(Cloth),
        Shape("0,-126! 26,-114 45,-92 50,-56 50,-22 64,10! 40,14! 36,-20 35,-52 32,-72! 0,-70 -32,-72! -35,-52 -36,-20 -40,14! -64,10! -50,-22 -50,-56 -45,-92 -26,-114",
            Cloth + Weave(), 2.8, Folds("0,-122 14,-108 18,-94|42,-66 43,-24! 52,8", Cloth).Paired()),
        Cord("-46,-86 0,-84 46,-86", 6, Ribbon),
        Brow().Scaled(1.1).At(0, -87),
        Jaw().Scaled(1.1).At(0, -24),
    ]).At(0, 50).Scaled(1.5);

    private static Drawing Folds(Strokes folds, Pigment cloth) => Ink(folds, 2.2) + Ink(folds, 1.2, cloth.Lighter(.3)).At(.6, 2.2);
}

internal static class Hoods
{
    private static readonly Pigment Black = "#37343f";

    public static IHeadgear[] Tiers =>
    [
        new Hood(Black, () => Clear, Crimson.Mix(Vermilion, .45), 70, IronPlate, () => []),
        new Hood(Black, () => Textiles.Rings("#8794a8", .26), Violet.Lighter(.18), 104, HornedPlate, Fangs),
    ];

    private static Drawing IronPlate() =>
        Shape("-26,-9! 0,-11 26,-9! 25,8! 0,10 -25,8!", Bokashi(Steel, "#77788a", "#4a4a58"), 1.8)
        + Dot(20, 0, 1.8, Steel, .7).Paired() + Polygon("0,-8 2.4,-2.4 0,0 -2.4,-2.4", Crimson, .6).Around(4);

    private static Drawing HornedPlate() =>
    [
        Shape("10,-8! 22,-20 24,-44! 32,-22 26,-2!", Gilt, 1.6).Paired(),
        Shape("-30,-9! -12,-11 0,-21! 12,-11 30,-9! 28,8! 10,8 0,15! -10,8 -28,8!", Gilt, 1.8, Ink("8,-2 16,-5 24,-1 18,3", 1.2, Bark).Paired()),
        Polygon("0,-12 6,-2 0,8 -6,-2", Violet.Lighter(.2), 1.2),
    ];

    /// <summary>A half mask in lacquer, with a demon's grin.</summary>
    private static Drawing Fangs() =>
    [
        Shape("0,-22! 10,-16 30,-19! 28,2 16,19 0,24 -16,19 -28,2 -30,-19! -10,-16", Bokashi(Violet.Lighter(.1), Violet.Darker(.4)), 2,
            Ink("28,-16 12,-13 0,-19|8,-11 19,-7 23,4", 1.8, Gold).Paired()),
        Shape("-18,-3! 0,-1 18,-3! 12,10 0,12 -12,10", Sumi, 1.2, Line("-14,0 0,2 14,0", 5, Gold, (3.4, 1))),
        Polygon("9,-2 13,15 17,-3", PaleGold, .9).Paired(),
    ];
}
