namespace Tesmarin.Art.Figures.Heads;

/// <summary>Hair that stands clear of the skull, measured from the neck like the head under it.</summary>
internal static class Topknots
{
    private static readonly Pigment Gloss = "#5d6478";

    /// <summary>A young man's tail, tied high, and the locks that have slipped out of it.</summary>
    public static Drawing Ponytail() =>
    [
        Shape("-17,-102! -22,-120 -38,-131 -58,-124 -69,-100 -72,-76 -84,-54! -69,-62! -70,-42! -57,-62! -53,-54! -49,-80 -45,-102 -36,-108 -28,-96!",
            Sumi, 1.5, Ink("-26,-116 -42,-124 -58,-112 -66,-78|-32,-114 -46,-114 -55,-92 -60,-64", 1.3, Gloss)),
        Tie(Vermilion).Turned(-36).At(-25, -104),
        Ink("-28,-103 -38,-96 -42,-82|-28,-103 -42,-102 -50,-92", 3, Vermilion),
        Ink("22,-98 36,-92 43,-80 43,-66|18,-92 27,-84 28,-73|4,-88 -2,-76 -3,-64", 3.2),
    ];

    /// <summary>A masterless man's stiff brush over a pate that has not been shaved for months.</summary>
    public static Drawing Whisk() =>
    [
        Polygon("-16,-100 -20,-118 -18,-140 -26,-130 -31,-147 -35,-131 -48,-141 -43,-126 -57,-127 -36,-112 -27,-94", Sumi, 1.2,
            Ink("-26,-116 -29,-136|-31,-116 -43,-132", 1.1, Gloss)),
        Tie(Silk).Turned(-26).At(-25, -107),
        Polygon("-14,-100 -10,-112 -4,-105 2,-115 7,-105 16,-113 17,-102 29,-106 27,-97 39,-95 33,-87 10,-96", Sumi, 1),
        Ink("-34,-76 -43,-66 -45,-52|-33,-52 -39,-42 -38,-30|32,-90 42,-82 45,-70", 1.8),
    ];

    /// <summary>The oiled queue, folded forward over the shaved pate.</summary>
    public static Drawing Queue() =>
    [
        Shape("-33,-86! -45,-98 -43,-112 -26,-118 -4,-117 12,-113! 10,-104! -8,-108 -24,-106 -25,-97!", "#45434a", 1.8,
            Ink("-38,-96 -37,-109 -18,-114 8,-110", 1.1, Steel)),
        Tie(Shell).Turned(80).At(-28, -111),
        Ink("-34,-62 -42,-52 -42,-38|-30,-46 -35,-36 -33,-26", 1.4, Ash),
    ];

    public static Drawing Courtly() =>
    [
        Shape("-13,-100! -18,-124 -12,-142! -24,-146 -38,-138! -29,-122 -25,-97!", "#d4d2cc", 1.8, Ink("-22,-122 -19,-142|-25,-122 -30,-140", 1, Ash)),
        Each([-104, -113], y => Tie("#5b3a7e").Turned(-16).At(-19 + (y + 104) * .3, y)),
        Ink("-14,-108 -24,-106", 2, Gold),
    ];

    /// <summary>The lion's mane of a stage hero, tied with gold.</summary>
    public static Drawing Mane() =>
    [
        Shape("-8,-104! -12,-128 -28,-146 -52,-148! -43,-141! -68,-138 -88,-120! -73,-123! -88,-100 -104,-88! -84,-90! -90,-62 -102,-44! -80,-54! -74,-30! "
            + "-62,-54! -50,-36! -46,-70 -42,-100 -28,-98!", Sumi, 1.5,
            Ink("-18,-120 -36,-136 -62,-132|-26,-116 -50,-124 -72,-108 -84,-66|-36,-110 -56,-104 -70,-52", 1.3, Gloss)),
        Tie(Gold).Scaled(1.3).Turned(-26).At(-19, -109),
    ];

    /// <summary>Hair that has seen neither comb nor razor.</summary>
    public static Drawing Thicket() =>
        Polygon("36,-88 46,-102 32,-102 36,-120 20,-111 16,-131 4,-116 -8,-134 -14,-116 -34,-128 -32,-110 -54,-113 -44,-98 -62,-90 -46,-82 -56,-56 -44,-60 -46,-36 -34,-50 -30,-84",
            Sumi, 1.4, Ink("10,-106 14,-122|-8,-108 -8,-124|-24,-104 -30,-120|-34,-96 -46,-106", 1.1, Gloss));

    private static Drawing Tie(Pigment cord) => Rect(-8, -4.5, 16, 9, cord, 2.5, 1.3) + Line("-7,-1.5 7,-1.5|-7,1.5 7,1.5", .6, Sumi.Thin(.6));
}
