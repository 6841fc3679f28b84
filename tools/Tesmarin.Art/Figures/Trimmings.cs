namespace Tesmarin.Art.Figures;

/// <summary>The cords that helmets, weapons and flasks are bound and hung with.</summary>
internal static class Trimmings
{
    /// <summary>Cord wound round something that lies along x.</summary>
    public static Drawing Winding(double from, double to, Pigment cord, double reach = 8) =>
        Steps(from, to, 4.6, x =>
            Line([(x + 1.5, -reach), (x - 1.5, reach)], 5.4) + Line([(x + 1.5, -reach), (x - 1.5, reach)], 3.8, cord));

    /// <summary>Two tassels on a looped cord, hanging from the origin.</summary>
    public static Drawing Knot(Pigment silk) =>
    [
        Cord("0,0 -5,10 -9,20|0,0 4,12 5,26|0,6 -12,3 -13,10 0,6 11,2 13,9 0,6", 2.2, silk),
        Motifs.Tassel(silk).Scaled(.8).Turned(16).At(-9, 20),
        Motifs.Tassel(silk).Scaled(.8).Turned(-4).At(5, 26),
    ];
}
