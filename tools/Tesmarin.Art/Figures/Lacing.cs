namespace Tesmarin.Art.Figures;

/// <summary>How plates are laced: the colour of the cords in each row from the top, and the finish of the plates.</summary>
internal sealed record Lacing(params Pigment[] Rows)
{
    public static Lacing Hemp =>
        new(Silk, Silk, Silk, Silk, Silk) { Plate = "#7a4c34", Trim = "#a97a55", Knots = Silk, IsSparse = true };

    public static Lacing Green => new(Washi, Leaf, "#7fa05c", Moss, "#3c6a48") { Trim = Ochre, Knots = Ochre };

    public static Lacing Blue => new(Shell, Asagi, Hanada, "#35629a", Indigo) { Trim = Steel };

    public static Lacing Red => new(Shell, "#e58a4a", Vermilion, Vermilion, "#b53222");

    public Pigment Plate { get; init; } = Lacquer;

    public Pigment Trim { get; init; } = Gold;

    /// <summary>The cross-knots along the hem.</summary>
    public Pigment Knots { get; init; } = Vermilion;

    /// <summary>Cheap lacing: pairs of cords far apart, which leave the plate bare.</summary>
    public bool IsSparse { get; init; }

    public Lacing this[Range rows] => this with { Rows = Rows[rows] };
}
