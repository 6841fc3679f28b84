namespace Tesmarin.Art.Figures;

/// <summary>What is hung, slung and tucked about a fighter.</summary>
internal static class Trappings
{
    /// <summary>Beads, or anything else, threaded along a line so far apart.</summary>
    public static Drawing Threaded(Outline line, double pitch, Drawing bead)
    {
        List<Point> places = [line[0]];
        foreach (var point in line.Trace().Where(point => (point - places[^1]).Length >= pitch))
            places.Add(point);
        return Each(places, bead.At);
    }

    public static Drawing Rosary(double radius, Pigment wood, Pigment tassel, double drop = -72) =>
    [
        Motifs.Tassel(tassel).Scaled(radius / 7).At(0, drop + radius),
        Threaded([(0, drop), (26, drop - 16), (38, -130), (34, -168)], radius * 1.7,
            Dot(0, 0, radius, wood, 1.5) + Dot(radius * .25, -radius * .3, radius * .3, wood.Lighter(.6))).Paired(),
    ];

    /// <summary>A foot soldier's days of rice, knotted one by one into a cloth tube.</summary>
    public static Drawing Rations() =>
        Threaded("46,-160 26,-112 -14,-66 -62,-36", 21,
            Shape("-13,0! -6,-9 6,-9 13,0! 6,9 -6,9", Washi + Cloth.Shade, 1.8, Ink("-11,0 0,3 8,2", 1)).Turned(-48));

    public static Drawing Gourd() =>
    [
        Shape("-3,12! 3,12! 9,22 6,32! 16,44 12,60 0,64 -12,60 -16,44 -6,32! -9,22", Sheen(Ochre), 2.2),
        Cord("0,-4 0,12|-6,32 0,34 6,32 12,40", 2, Vermilion),
    ];

    /// <summary>Inro: a lacquered medicine case on a cord.</summary>
    public static Drawing PillCase(Pigment lacquer, Pigment cord) =>
    [
        Cord("0,0 -7,26|0,0 7,26", 1.6, cord) + Dot(0, 13, 3.4, Vermilion, 1),
        Rect(-10, 24, 20, 27, Sheen(lacquer), 5, 1.8) + Line("-10,32 10,32|-10,43 10,43", 1, Gold) + Motifs.Rivet(5).At(0, 38),
    ];

    public static Drawing FoldedFan(Fill paper) =>
        Polygon("-3,12 -8,-44 8,-44 3,12", paper, 1.8, Line("-1,10 -3,-44|1,10 3,-44", .9));

    public static Drawing Spike() =>
        Polygon("0,27 5.5,7 2,2 2,-11 -2,-11 -2,2 -5.5,7", Steel, 1.3, Flat("0,0! 0,28! -7,7!", BlackIron.Lighter(.25)))
        + Dot(0, -14, 3.2, Clear, 1.6, Steel);

    public static Drawing Muffler(Pigment silk) =>
        Shape("-30,-178! -14,-160 14,-160 30,-178! 42,-162 32,-136 0,-120! -32,-136 -42,-162", silk + Cloth.Shade, 2.6,
            Cloth.Folds("-36,-164 -18,-142 14,-136|36,-164 22,-146 -4,-146|-26,-140 -8,-128 18,-130", 1.8));

    /// <summary>Sashimono: the banner of a lord's man, standing on its socket in the small of his back.</summary>
    public static Drawing Banner() =>
    [
        Cloth.Strip("0,10 -1,-180 -4,-372|2,-358 -50,-360 -106,-356", 4.5, Ochre),
        Shape("-9,-352! -56,-354 -104,-350! -109,-290 -103,-226 -114,-150! -84,-156 -50,-146 -7,-152! -7,-250",
            Shell + Cloth.Shade, 2.8,
        [
            Flat("-120,-360! 0,-360! 0,-318! -56,-321 -120,-315!", Vermilion),
            Flat("-120,-180! -56,-176 0,-182! 0,-140! -120,-140!", Vermilion),
            Dot(-56, -250, 37, Clear, 6, Sumi),
            Each((Outline)"-56,-264 -69,-241 -43,-241", scale => Flat("0,-13! 13,10! -13,10!", Sumi).At(scale)),
            Flat("-86,-350! -80,-260 -88,-150! -76,-150! -72,-260", Cloth.FoldShadow.Thin(.6)),
        ]),
        Steps(-340, -160, 36, y => Rect(-11, y - 4, 14, 8, Lacquer, 2)),
    ];

    /// <summary>The end of a scarf, streaming back from the nape.</summary>
    public static Drawing Streamer(Fill silk, double length) => Shape(
        "0,-8! -30,-14 -62,-2 -94,4 -126,-8 -156,-2! -142,6! -152,18! -124,12 -94,24 -60,18 -30,6 0,10!", silk, 2.4,
        Flat("-60,18! -66,-4! -96,2! -92,26!", Cloth.FoldShadow)
            + Ink("-6,0 -32,-4 -62,8|-80,14 -102,12 -128,2", 1.6)).Scaled(length / 150, 1);
}
