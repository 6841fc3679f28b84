namespace Tesmarin.Art.Figures;

/// <summary>The dyes, metals, cords and rosettes that helmets, weapons and flasks have in common.</summary>
internal static class Trimmings
{
    public static readonly Pigment
        Violet = "#5b3a7e", Teal = "#2f7f80", Slate = "#56708c", Jade = "#2f5f47", Hemp = "#c9b58a", Oak = "#c79c62";

    public static Gradation WroughtIron => Bokashi("#77788a", "#3d3c47", Lacquer);

    public static Gradation Silver => Bokashi(Shell, Steel, "#7f95a6");

    public static Gradation Copper => Bokashi(Peach, "#b8693c", Bark);

    /// <summary>Cord wound round something that lies along x.</summary>
    public static Drawing Winding(double from, double to, Pigment cord, double reach = 8) =>
        Steps(from, to, 4.6, x =>
            Line([(x + 1.5, -reach), (x - 1.5, reach)], 5.4) + Line([(x + 1.5, -reach), (x - 1.5, reach)], 3.8, cord));

    /// <summary>A rosette with so many petals.</summary>
    public static Outline Lobed(double radius, int lobes, double depth = .2) =>
    [
        .. from lobe in Enumerable.Range(0, lobes)
           from knot in new[] { (Turn: -.5, Reach: 1 - depth), (Turn: -.26, Reach: .97), (Turn: 0, Reach: 1.02),
               (Turn: .26, Reach: .97) }
           select Point.Polar(radius * knot.Reach, (lobe + knot.Turn) * 360 / lobes) with { IsCorner = knot.Turn == -.5 },
    ];

    public static Outline Disc(double radius) => Contours.Oval(0, 0, radius, radius);

    /// <summary>Two tassels on a looped cord, hanging from the origin.</summary>
    public static Drawing Knot(Pigment silk) =>
    [
        Cord("0,0 -5,10 -9,20|0,0 4,12 5,26|0,6 -12,3 -13,10 0,6 11,2 13,9 0,6", 2.2, silk),
        Motifs.Tassel(silk).Scaled(.8).Turned(16).At(-9, 20),
        Motifs.Tassel(silk).Scaled(.8).Turned(-4).At(5, 26),
    ];
}
