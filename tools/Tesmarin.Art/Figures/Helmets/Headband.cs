namespace Tesmarin.Art.Figures;

/// <summary>A band round the forehead, knotted behind, with the hair that stands above it.</summary>
/// <param name="Badge">What is fixed to the front, drawn about its middle.</param>
internal sealed record Headband(Pigment Cloth, Func<Fill> Weave, double TailLength, Func<Drawing> Hair,
    Func<Drawing> Badge) : IHeadgear
{
    /// <summary>The colour that the loose ends are dipped in.</summary>
    public Pigment? Dip { get; init; }

    /// <summary>The two loose ends of a knot at the origin, blown toward -x.</summary>
    public static Drawing Tails(Fill cloth, double length)
    {
        Outline Blown(Outline tail) => [.. tail.Select(knot => knot with { X = knot.X * length / 80 })];
        return
        [
            Shape(Blown("0,2! -20,14 -40,32 -66,36! -58,40! -62,48! -36,43 -16,25 2,9!"), cloth, 2,
                Ink(Blown("-4,8 -22,23 -40,37"), 1)),
            Shape(Blown("0,-4! -24,-13 -52,-4 -80,-14! -73,-6! -78,1! -52,8 -26,-1 0,5!"), cloth, 2,
                Ink(Blown("-4,0 -26,-7 -50,1"), 1)),
        ];
    }

    public static Drawing Knot(Fill cloth) => Shape("-8,-6 2,-9 8,0 3,9 -7,7", cloth, 2, Ink("-2,-8 1,0 -2,8", 1.1));

    public Drawing Worn() =>
    [
        Hair(),
        Shape("-38,-76! -36,-90 -22,-104 2,-109 24,-103 37,-86! 0,-82", Sumi, 1.5,
            Ink("24,-92 10,-101 -10,-104|8,-91 -6,-97 -20,-100|-10,-89 -20,-93 -28,-95", 1.1, Topknots.Gloss)),
        Tails(Ends, TailLength).At(-39, -75),
        Shape("-39,-82! 0,-91 36,-91! 41,-76! 2,-76 -39,-68!", Band, 2.1, Ink("-36,-76 -14,-82 6,-83|-30,-72 -8,-78", 1)),
        Knot(Cloth).At(-41, -75),
        Badge().Scaled(.78, 1).Turned(-2).At(20, -84),
    ];

    public Drawing Shown() => Drawing.Layers(
    [
        Tails(Ends, 52 + TailLength * .3).Turned(-30).At(44, 8),
        Shape("-50,-12! -34,-27 0,-32 34,-27 50,-12! 48,2! 30,-13 0,-17 -30,-13 -48,2!",
            Cloth.Mix(Dip ?? Bark, .3).Darker(.25) + Weave(), 1.7),
        Shape("-50,-13! -32,-3 0,0 32,-3 50,-13! 50,5! 32,16 0,20 -32,16 -50,5!", Band, 1.9,
            Ink("-48,-4 -36,3 -22,6|48,-2 36,6 22,9", .9)),
        Shape("0,0! -2,-14 8,-25! 11,-12", Cloth, 1.5, Ink("2,-2 4,-12 8,-20", .8)).At(47, -4),
        Knot(Cloth).Scaled(.95).At(48, 0),
        Badge().Scaled(1.05).At(-4, 9),
    ]).At(-2, -19).Turned(-8).Scaled(2.15);

    private Fill Band => Bokashi(Cloth.Darker(.2), Cloth, Cloth.Lighter(.1), Cloth).Across + Weave();

    private Fill Ends => Cloth + Weave() + (Dip is null ? Clear : Fade(Dip, 1, 0, .25, .6).Across);
}
