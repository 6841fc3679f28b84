namespace Tesmarin.Art.Figures;

/// <summary>The warrior monk's glaive, about the leading hand.</summary>
/// <param name="Ornament">Repeated along the shaft, <paramref name="Spacing"/> apart.</param>
/// <param name="Head">Drawn about its guard.</param>
internal sealed record Naginata(Pigment Shaft, Fill Ferrule, Func<Drawing> Ornament, double Spacing, Func<Drawing> Head)
{
    /// <summary>The rosary that hangs from it on its card, where it has no tassel of its own.</summary>
    public Pigment? Beads { get; init; }

    public Drawing Draw(double butt = -394, double guard = 216) =>
    [
        Box(butt + 10, -5.5, guard - butt - 10, 11, Bokashi(Shaft.Lighter(.2), Shaft, Shaft.Darker(.35)), 2,
            Steps(butt + 44, guard - 60, Spacing, x => Ornament().At(x, 0))),
        Shape("26,-6.5! 26,6.5! 8,7 0,0! 8,-7", Ferrule, 1.7, Line("20,-7 20,7", 1)).At(butt, 0),
        Head().At(guard, 0),
    ];
}
