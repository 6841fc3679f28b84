using SkiaSharp;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places.Splash;

/// <summary>The house crest in the pieces from which the splash puts it together, and what goes with the title.</summary>
internal static class Logo
{
    private const double Radius = 268;

    /// <summary>A tile, whose fibres run on into its neighbours.</summary>
    public static Drawing Paper()
    {
        const double Repeat = 312;
        var fibres = Each(Scatter.Over(0, 0, Repeat, Repeat, 130), start =>
            Ink([(0, 0), (Between(6, 14), Spread(5)), (Between(18, 40), Spread(7))], Between(.6, 1.4), OneOf(Shell, Silk).Thin(.6))
                .Turned(Between(0, 360)).At(start));
        return Rect(0, 0, 360, 360, Washi) + Steps(-Repeat, Repeat, Repeat, x => Steps(-Repeat, Repeat, Repeat, y => fibres.At(x, y)));
    }

    /// <summary>Begins at the bottom left and goes clockwise.</summary>
    public static Drawing Ring()
    {
        Outline circle = [.. Enumerable.Range(0, 37).Select(i => Point.Polar(Radius + 5 * Sin(i * .4) + (i - 18) * .3, 118 + i * 9.8))];
        return DryBrush.Stroke(circle, share => 70 - 26 * share + 9 * Sin(share * 11 + 1), .55, Sumi)
            + DryBrush.Spatter(60, 26, Sumi).At(Point.Polar(Radius + 50, 140))
            + DryBrush.Spatter(44, 12, Sumi).At(Point.Polar(Radius + 56, 320));
    }

    /// <summary>Gold leaf, laid square by square.</summary>
    public static Drawing Disc() => Shape(Contours.Oval(0, 0, Radius - 8, Radius - 8), Bokashi(PaleGold, "#ecc768", Gold), 0,
        Steps(-290, 290, 74, y => Steps(-330 + Spread(30), 290, 74, x =>
            Rect(x, y, 76, 76, OneOf(Shell, Ochre).Thin(Between(0, .16)), 0, .8, Ochre.Thin(.3)))));

    public static Drawing Leaf()
    {
        var veins = Ink("8,-20 -28,-70 -26,-130 30,-172 110,-160 168,-114", 5, PaleGold)
            + Ink("-8,-30 -48,-76 -48,-136 0,-182 54,-200|16,-40 -2,-84 8,-126 56,-148 140,-126", 2.2, Gold.Thin(.8));
        return Shape([.. Motifs.CrestLeaf.Select(knot => knot * 13.6)],
            Bokashi("#e2603a", Vermilion, Crimson).Along((1, 0), (.2, 1)), 6, veins);
    }

    /// <summary>Cut in stone, and never quite evenly inked.</summary>
    public static Drawing Seal()
    {
        var edge = Contours.Rough("-56,-62! 56,-62! 62,-56! 62,56! 56,62! -56,62! -62,56! -62,-56! -56,-62!", 1.1, 9);
        var wear = Each(Scatter.Over(-64, -64, 128, 128, 190), fleck => Dot(fleck.X, fleck.Y, Between(.3, 1.3), Sumi));
        Drawing face = [Flat(edge, Bokashi(Vermilion, "#b8321f")), Rect(-52, -52, 104, 104, Clear, 4, 3, Shell), Calligraphy.Column("侍", 88, Shell)];
        return face + wear.Blended(SKBlendMode.DstOut);
    }

    /// <summary>Reaches in from the top right corner.</summary>
    public static Drawing Bough() =>
    [
        Mist.Band(760, 84, PaleGold, Gold.Lighter(.45)).Mirrored().At(900, 330),
        Boughs.Laden("880,250 760,270 680,350 580,380", 22, 80, 5, () => Broadleaves.Blossom(40, 26, 15)),
        Boughs.Laden("880,50 720,110 560,90 400,150 220,140", 44, 105, 10, () => Broadleaves.Blossom(46, 28, 16)),
    ];

    /// <summary>The reeds of the crest, as they grow in the bottom left corner.</summary>
    public static Drawing Reeds() =>
    [
        Mist.Band(760, 84, PaleGold, Gold.Lighter(.45)).At(-120, 250),
        Water.Ripples(0, 500, 640, 90, 26, Indigo.Thin(.6), 120),
        Each([20, 130, 230, 330], x => Grasses.Reeds(470 - x * .7, Asagi.Darker(.1)).At(x, 580)),
        Each([-10, 70, 170], x => Grasses.Susuki(460 - x, Indigo, Gold).At(x, 620)),
    ];

    /// <summary>The sweep of ink on which the game's name is written.</summary>
    public static Drawing Stroke() =>
        DryBrush.Stroke("-560,22 -280,4 60,-2 340,-10 596,-34", share => 236 - 50 * share + 12 * Sin(share * 9), .74, Sumi.Mix(Night, .45))
        + DryBrush.Spatter(56, 22, Sumi).At(-500, 104)
        + DryBrush.Spatter(50, 14, Sumi).At(440, -120);
}
