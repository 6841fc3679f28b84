namespace Tesmarin.Art.Figures;

/// <summary>The ninja's hood, which leaves only the eyes.</summary>
/// <param name="Brow">What guards the forehead, drawn from the front about its middle.</param>
/// <param name="Jaw">What is worn over the mask, drawn from the front about the mouth.</param>
internal sealed record Hood(Pigment Dye, Func<Fill> Weave, Pigment Ribbon, double TailLength, Func<Drawing> Brow,
    Func<Drawing> Jaw) : IHeadgear
{
    public static Drawing WornMask(Pigment cloth) =>
        Shape("-36,-46! -12,-42 10,-43 29,-47! 43,-45 47,-36 42,-20 37,-4 27,4! 28,16! 0,24 -32,14! -29,-14",
            Bokashi(cloth.Darker(.3), cloth, cloth.Lighter(.1)).Across, 2.5,
            Cloth.Folds("32,-42 12,-30 -22,-32|38,-26 14,-16 -22,-22|28,3 4,0 -26,-12|24,12 0,14 -28,4", 2.2));

    /// <summary>The mask pulled down off the mouth and bunched about the throat.</summary>
    public static Drawing LoweredMask(Pigment cloth) => WornMask(cloth).Scaled(1.08, .46).At(-1, 28);

    /// <summary>From the front, placed as on a head whose neck is at the origin.</summary>
    public static Drawing ShownMask(Pigment cloth) =>
    [
        Shape("-38,-86! 38,-86! 38,-40! -38,-40!", Bokashi(Bark, Skin, Skin), 2.4),
        (Expression.Calm.Eye(0) + Ink(Expression.Calm.Brow, 4.4).At(0, 3)).At(-18, -57).Paired(),
        Shape("-42,-52! -20,-46 0,-52! 20,-46 42,-52! 42,-26 38,-6! 52,16! 22,22 0,32! -22,22 -52,16! -38,-6! -42,-26",
            Bokashi(cloth.Darker(.3), cloth.Lighter(.1), cloth).Across, 2.6,
            Flat("-46,-28! -26,-4 0,7 26,-4 46,-28! 60,40! -60,40!", Sumi.Thin(.3))
            + Cloth.Folds("-4,-46 -20,-34 -40,-36|4,-46 20,-34 40,-36|-30,-24 -6,-16 26,-26|"
                + "-42,-24 -24,-3 0,7 24,-3 42,-24|-40,12 -10,18 20,12", 2.2)),
    ];

    public Drawing Worn() => Drawn(lowered: false);

    public Func<Drawing>? Bared => () => Drawn(lowered: true);

    private Drawing Drawn(bool lowered) =>
    [
        Headband.Tails(Ribbon, TailLength).At(-42, -80),
        lowered ? LoweredMask(Dye) : WornMask(Dye),
        Shape("43,-73! 41,-90 26,-106 0,-113 -20,-116! -30,-104 -42,-84 -44,-56 -42,-24 -54,10! -34,18 -12,16! -13,-14 -8,-44 "
            + "-7,-66! 14,-73", Dye + Weave(), 2.8,
            Cloth.Folds("-18,-112 2,-102 14,-90|-22,-108 -20,-96 -24,-84|-18,-66 -22,-30! -22,12|"
                + "-34,-62 -33,-24! -42,10", 2.2)),
        Cord("-42,-80 0,-85 42,-82", 5, Ribbon),
        Headband.Knot(Ribbon).At(-44, -80),
        Brow().Scaled(.76, 1).At(21, -84),
        lowered ? Jaw().Scaled(.74, .6).At(24, 26) : Jaw().Scaled(.74, 1).At(23, -23),
    ];

    public Drawing Shown() => Drawing.Layers(
    [
        Headband.Tails(Ribbon, 30 + TailLength * .16).Turned(-48).Mirrored().At(44, -86),
        Headband.Tails(Ribbon, 30 + TailLength * .2).Turned(-56).At(-44, -84),
        ShownMask(Dye),
        Shape("0,-126! 26,-114 45,-92 50,-56 50,-22 64,10! 40,14! 36,-20 35,-52 32,-72! 0,-70 -32,-72! -35,-52 -36,-20 -40,14! "
            + "-64,10! -50,-22 -50,-56 -45,-92 -26,-114",
            Dye + Weave(), 2.8, Cloth.Folds("0,-122 14,-108 18,-94|42,-66 43,-24! 52,8", 2.2).Paired()),
        Cord("-46,-86 0,-84 46,-86", 6, Ribbon),
        Brow().Scaled(1.1).At(0, -87),
        Jaw().Scaled(1.1).At(0, -24),
    ]).At(0, 50).Scaled(1.5);
}
