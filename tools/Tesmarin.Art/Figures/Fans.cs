namespace Tesmarin.Art.Figures;

/// <summary>Open fans with the rising sun on them, about the pin that the hand closes on.</summary>
internal static class Fans
{
    /// <summary>Wide open, as a commander raises it.</summary>
    public static Drawing Open()
    {
        Outline leaf = [.. Contours.Arc(150, -148, -32).Angular, .. Contours.Arc(58, -32, -148).Angular];
        return
        [
            Steps(-148, -32, 11.6, rib => Line([(0, 0), Point.Polar(64, rib)], 3.4, Lacquer)),
            Flat(leaf, Bokashi(Shell, PaleGold, Gold)),
            Dot(0, -104, 33, Vermilion),
            Rim(leaf, 2.6, Sumi),
            Steps(-148, -32, 11.6, rib => Line([Point.Polar(58, rib), Point.Polar(150, rib)], .9, Bark.Thin(.6))),
            Cord("0,16 4,44", 2.4, Vermilion),
            Motifs.Tassel(Vermilion).Scaled(1.3).At(4, 44),
        ];
    }

    /// <summary>Still showing its pleats, as one points with it.</summary>
    public static Drawing HalfOpen()
    {
        const int Ribs = 9;
        const double Step = 6.4, First = -96;
        Point Rib(int i, double reach) => Point.Polar(reach, First + i * Step);
        Outline Pleat(int i) => [Rib(i, 110), Rib(i, 250), Rib(i + 1, 250), Rib(i + 1, 110)];
        return Drawing.Layers(
        [
            Times(Ribs + 1, i => Line([(0, 0), Rib(i, 120)], 5, Bark)),
            Times(Ribs, i =>
                Polygon(Pleat(i), i % 2 == 0 ? PaleGold : Gold, 1.6, Dot(72, -180, 42, Vermilion.Darker(i % 2 * .15)))),
            Each([0, Ribs], i => Line([Rib(i, -20), Rib(i, 250)], 8, Lacquer)),
            Motifs.Tassel(Violet).Scaled(1.6, 2.2).Turned(14).At(0, 20),
        ]);
    }
}
