/*
 * Draws a cloth cowl either worn about the neck or empty from the front. Helmet decides the path
 * in both views: when it is set, its own drawing replaces the band, and Cap and Badge go unused.
 * Band still colours the line along the cloth's hem in either case.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The warrior monk's stole, wound round his head and throat, and whatever he wears over it.</summary>
/// <param name="Weave">A pattern printed over the cloth.</param>
internal sealed record Cowl(Pigment Cloth, Func<Fill> Weave, Pigment Band) : IHeadgear
{
    /// <summary>An iron cap, drawn about the middle of its rim.</summary>
    public Func<Drawing> Cap { get; init; } = () => [];

    /// <summary>What is fixed to the front of the cap, drawn about its middle.</summary>
    public Func<Drawing> Badge { get; init; } = () => [];

    /// <summary>A whole helmet, which takes the place of the band.</summary>
    public Kabuto? Helmet { get; init; }

    private Pigment Shadow => Cloth.Mix(Night, .5).Thin(.38);

    public Drawing Worn() => [FarSide(), WornCloth(), Helmet?.Crown() ?? WornBand()];

    /// <summary>
    /// Without a helmet the shift and scale centre the picture: a ribbed cap's top at about y -132
    /// ends near -122, and the cloth's foot at 38 ends near 125. With one, the helmet's front goes
    /// over the cloth and Fitted sets the size.
    /// </summary>
    public Drawing Shown() => Helmet is null
        ? (ShownCloth() + ShownBand()).At(0, 48).Scaled(1.45)
        : Helmet.Fitted((ShownCloth() + Helmet.Front()).At(0, -22));

    private Drawing FarSide() =>
        Shape("40,-80! 47,-78! 52,-50 52,-24 48,-4! 39,-24! 40,-32! 46,-36 40,-50", Cloth.Darker(.25) + Weave(), 2.4);

    /// <summary>
    /// One outline runs round the head and back along the face opening, so the head drawn beneath
    /// stays visible. The last Line repeats the hem's points about 2 higher, so a change to the hem
    /// has to be made in both.
    /// </summary>
    private Drawing WornCloth() =>
        Shape("-44,-80 -29,-107 0,-117! 27,-107 42,-90 46,-74! 20,-78 -2,-75 -9,-64! -7,-42 0,-22 11,-8 24,-2 35,-8 41,-28! "
            + "48,-10 51,12 40,32! 10,41 -28,34 -58,20! -80,24! -68,-6 -52,-40",
            Cloth + Weave(), 3,
        [
            Flat("-100,-120! -10,-120! -32,-80 -30,-36 -10,4 28,22 60,4! 60,60! -100,60!", Shadow),
            Ink("0,-116 -22,-94 -30,-62|-15,-62 -18,-30 -2,2 26,12|-34,-60 -39,-22! -20,12 16,28|-50,-26 -53,-2! -42,22|"
                + "46,-2 35,18 14,23|-60,-6 -68,12 -76,21|4,-114 16,-102 20,-90", 2.2),
            Line("51,10 40,30! 10,39 -28,32 -58,18! -80,22", 6, Band),
        ]);

    /// <summary>
    /// The strip covers the cap's rim, and the knot covers the root of the tails. The badge is
    /// narrowed to .8 and set at x 23 to suit the three-quarter view.
    /// </summary>
    private Drawing WornBand() =>
    [
        Cap().Scaled(.98, .8).At(0, -88),
        Headband.Tails(Band, 62).At(-44, -80),
        Shape("-44,-89! 0,-95 42,-92! 47,-76! 10,-79 -46,-72!", Band, 2.2, Ink("-40,-81 0,-87 44,-84", 1.2)),
        Headband.Knot(Band).At(-46, -80),
        Badge().Scaled(.8, 1).At(23, -98),
    ];

    /// <summary>
    /// No head lies under this view, so the face opening is a dark shape painted over the cloth,
    /// not a gap in it.
    /// </summary>
    private Drawing ShownCloth() =>
    [
        Shape("0,-122! 30,-111 47,-84 52,-44 62,-12 78,14! 52,18! 30,32 0,38 -32,31 -54,18! -80,12! -63,-14 -52,-44 -47,-84 "
            + "-30,-111", Cloth + Weave(), 3,
        [
            Flat("-90,-130! -8,-130! -34,-90 -38,-40 -20,2 20,14 60,-16 90,-10! 90,50! -90,50!", Shadow),
            Ink("0,-120 -16,-106 -22,-90|2,-120 18,-106 22,-90|-39,-66 -38,-28! -14,0 22,4|40,-64 40,-28! 22,-2 -6,14 -34,10|"
                + "-48,-30 -50,-2! -28,22 10,27|50,-28 50,0! 30,20|-60,-10 -70,10|60,-8 68,12", 2.2),
            Line("78,12! 52,16! 30,30 0,36 -32,29 -54,16! -80,10", 6, Band),
        ]),
        Shape("-30,-78! 30,-78! 29,-50 17,-24 0,-15! -17,-24 -29,-50", Bokashi(Sumi, Cloth.Darker(.78)), 2.4),
    ];

    /// <summary>
    /// Tails blow toward -x, so they are mirrored to stream away from the knot on the right.
    /// </summary>
    private Drawing ShownBand() =>
    [
        Cap().Scaled(1.06, .86).At(0, -88),
        Headband.Tails(Band, 44).Turned(-40).Mirrored().At(47, -82),
        Shape("-47,-92! 0,-95 47,-92! 50,-75! 0,-76 -50,-75!", Band, 2.2, Ink("-46,-84 0,-87 46,-83", 1.2)),
        Headband.Knot(Band).At(50, -83),
        Badge().At(0, -100),
    ];
}
