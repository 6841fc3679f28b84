namespace Tesmarin.Art.Figures;

/// <summary>Hair that stands clear of the skull, measured from the neck like the head under it.</summary>
internal static class Topknots
{
    public static readonly Pigment Gloss = "#5d6478";

    /// <summary>A young man's tail, tied high, and the locks that have slipped out of it.</summary>
    public static Drawing Ponytail() =>
    [
        Shape("-17,-102! -22,-120 -38,-131 -58,-124 -69,-100 -72,-76 -84,-54! -69,-62! -70,-42! -57,-62! -53,-54! -49,-80 "
            + "-45,-102 -36,-108 -28,-96!",
            Sumi, 1.5, Ink("-26,-116 -42,-124 -58,-112 -66,-78|-32,-114 -46,-114 -55,-92 -60,-64", 1.3, Gloss)),
        Tie(Vermilion).Turned(-36).At(-25, -104),
        Ink("-28,-103 -38,-96 -42,-82|-28,-103 -42,-102 -50,-92", 3, Vermilion),
        Ink("22,-98 36,-93 44,-82 45,-68|18,-92 26,-85 28,-75", 2.8),
    ];

    /// <summary>A masterless man's stiff brush over a pate that has not been shaved for months.</summary>
    public static Drawing Whisk() =>
    [
        Bristles("-18,-100 -25,-112", -122, 34, 30),
        Shape("-16,-100! -22,-116! -33,-112! -27,-94!", Sumi, 1),
        Tie(Silk).Turned(-26).At(-25, -107),
        Bristles("-12,-100 4,-102 20,-97 31,-88", -66, 12, 20),
        Ink("-34,-76 -43,-66 -45,-52|-33,-52 -39,-42 -38,-30|32,-90 42,-82 45,-70", 1.8),
    ];

    /// <summary>The oiled queue, folded forward over the shaved pate.</summary>
    public static Drawing Queue() =>
    [
        Shape("-33,-86! -45,-98 -43,-112 -26,-118 -4,-117 12,-113! 10,-104! -8,-108 -24,-106 -25,-97!", Faces.Grizzled, 1.8,
            Ink("-38,-96 -37,-109 -18,-114 8,-110", 1.1, Steel)),
        Tie(Shell).Turned(80).At(-28, -111),
        Ink("-34,-62 -42,-52 -42,-38|-30,-46 -35,-36 -33,-26", 1.4, Ash),
    ];

    public static Drawing Courtly() =>
    [
        Shape("-13,-100! -18,-124 -12,-142! -24,-146 -38,-138! -29,-122 -25,-97!", Faces.Hoary, 1.8,
            Ink("-22,-122 -19,-142|-25,-122 -30,-140", 1, Ash)),
        Each([-104, -113], y => Tie(Violet).Turned(-16).At(-19 + (y + 104) * .3, y)),
        Ink("-14,-108 -24,-106", 2, Gold),
    ];

    /// <summary>The lion's mane of a stage hero, tied with gold.</summary>
    public static Drawing Mane() =>
    [
        Shape("-8,-104! -12,-128 -28,-146 -52,-148! -43,-141! -68,-138 -88,-120! -73,-123! -88,-100 -104,-88! -84,-90! -90,-62 "
            + "-102,-44! -80,-54! -74,-30! "
            + "-62,-54! -50,-36! -44,-64 -30,-90!", Sumi, 1.5,
            Ink("-18,-120 -36,-136 -62,-132|-26,-116 -50,-124 -72,-108 -84,-66|-36,-110 -56,-104 -70,-52", 1.3, Gloss)),
        Tie(Gold).Scaled(1.3).Turned(-26).At(-19, -109),
    ];

    /// <summary>Hair that has seen neither comb nor razor.</summary>
    public static Drawing Thicket() =>
    [
        Bristles("-30,-50 -34,-70 -32,-86", 150, 30, 22),
        Bristles("-32,-82 -24,-96 -8,-102", -146, 32, 26),
        Bristles("-10,-100 8,-102 22,-96 30,-88", -100, 24, 30),
    ];

    /// <summary>Stiff hairs that spring from a line, all about one direction and length.</summary>
    private static Drawing Bristles(Outline roots, double direction, double length, double scatter) =>
        Times(60, _ =>
            Ribbon("0,0 10,-1 20,1", t => 4.2 * (1 - t), Sumi)
                .Scaled(length / 20 * Between(.65, 1.1), 1).Turned(direction + Spread(scatter)).At(OneOf<Point>(roots.Trace())));

    private static Drawing Tie(Pigment cord) =>
        Rect(-8, -4.5, 16, 9, cord, 2.5, 1.3) + Line("-7,-1.5 7,-1.5|-7,1.5 7,1.5", .6, Sumi.Thin(.6));
}
