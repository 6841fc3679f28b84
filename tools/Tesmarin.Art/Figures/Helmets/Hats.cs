namespace Tesmarin.Art.Figures;

/// <summary>Hats of straw and iron, each crown about the middle of its brim.</summary>
internal static class Hats
{
    private static readonly Pigment NewStraw = "#d9bb72", OldStraw = "#b39d70";

    public static IHeadgear[] Ninja =>
    [
        new Hat(Cone, Hemp) { Scarf = "#7d7263" },
        new Hat(Basket, Shell) { Scarf = Indigo },
    ];

    public static IHeadgear[] Peasant =>
    [
        new Hat(Tattered, Hemp),
        new Hat(() => Plaited("-84,0! -76,-18 -44,-33 0,-38 44,-33 76,-18 84,0!", "#c9a15e", 4) + Brim(84, Bark), Crimson),
    ];

    /// <summary>A foot soldier's lacquered hat, with a cloth to keep the sun off his neck.</summary>
    public static Hat Soldier => new(() =>
    [
        Shape("-50,-2! -12,4! -24,34 -26,64! -46,58 -72,56! -60,28",
            SlateBlue + Textiles.Stripes(5, 12, Clear, Clear, Night.Thin(.5)), 2.2, Ink("-36,8 -44,34 -48,58", 1.8)),
        Shape("-80,0! -38,-20 0,-50! 38,-20 80,0! 44,8 0,11 -44,8", Bokashi(Sumi, "#55566a", Lacquer).Across, 2.8,
            Ellipse(18, -14, 10, 12, Clear, 5, Gold) + Steps(-66, 66, 12, x => Dot(x, 5 - x * x / 640, 1.4, Steel))),
        Brim(80, Crimson),
        Finial(Gold).At(0, -48),
    ], Shell);

    /// <summary>Sedge laid from the peak to the brim and stitched down in rings. The profile runs from brim to brim.</summary>
    private static Drawing Plaited(Outline profile, Pigment straw, int rings, Drawing? dye = null)
    {
        var slope = profile.Trace()[(profile.Trace().Length / 2)..];
        Outline Stalk(double side) => [.. slope.Where((_, i) => i % 4 == 0).Append(slope[^1]).Select(at => OnRing(at, side))];
        Outline outline = [.. profile, .. Ring(profile[^1]).Reverse().Skip(1).SkipLast(1)];
        return Shape(outline, Bokashi(straw.Darker(.3), straw, straw.Lighter(.35), straw).Across, 2.6,
        [
            dye ?? [],
            Steps(-.96, .96, .06, side => Ink(Stalk(side + Spread(.015)), Between(.5, 1.2), Bark.Thin(.8))),
            Times(rings, i => Line(Ring(slope[slope.Length * (i + 1) / (rings + 1)]), 1.6, Bark, (4, 2))),
        ]);
    }

    private static Drawing Cone() => Plaited("-88,0! -44,-24 0,-54! 44,-24 88,0!", OldStraw, 2) + Finial(Bark).At(0, -52);

    /// <summary>A deep hat of fine straw with a band dyed into it.</summary>
    private static Drawing Basket() =>
    [
        Plaited("-86,0! -66,-26 -36,-50 0,-64! 36,-50 66,-26 86,0!", NewStraw, 5,
            Line("-80,-22 -40,-13 0,-10 40,-13 80,-22", 13, Indigo)
                + Steps(-60, 60, 15, x => Polygon("-5,0 0,-4 5,0 0,4", Shell, 0).At(x, -10 - x * x / 540))),
        Brim(86, Night),
        Shape("-20,-55! 0,-67! 20,-55! 0,-51", Night, 1.6),
        Finial(Steel).At(0, -65),
    ];

    private static Drawing Tattered() =>
    [
        Steps(-72, 72, 4.5, x => Ink([(x * .9, -4), (x * 1.1 + Spread(3), 13 - x * x / 620 + Between(0, 6))], 2.2,
            OldStraw.Darker(Between(.1, .5)))),
        Plaited("-74,0! -40,-26 0,-58! 40,-26 74,0!", OldStraw.Lighter(.15), 1,
            Polygon("-40,-16 -22,-24 -14,-6 -34,0", SlateBlue, 1.2) + Flat("34,10! 38,-14! 46,9!", Sumi)),
        Ink("0,-54 -7,-70|0,-54 1,-73|0,-54 8,-68", 3, Bark),
    ];

    /// <summary>The near half of the ring that runs round a hat through a point of its profile.</summary>
    private static Outline Ring(Point profile) => [.. Enumerable.Range(-2, 5).Select(i => OnRing(profile, i / 2.0))];

    private static Point OnRing(Point profile, double side) =>
        (profile.X * side, profile.Y + profile.X * .13 * (1 - side * side));

    private static Drawing Brim(double reach, Pigment binding) => Cord(Ring((reach, 0)), 3, binding);

    private static Drawing Finial(Pigment colour) => Shape("-7,3! -3,-5 3,-5 7,3! 0,5", colour, 1.4);
}
