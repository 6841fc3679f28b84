namespace Tesmarin.Art.Figures;

/// <summary>
/// A sword about the leading hand. Its parts follow its measures, so that an icon can show it shorter and bolder.
/// </summary>
/// <param name="Hilt">Drawn back to the butt that it is given.</param>
internal sealed record Sword(
    Blade Blade, double Butt, Func<Blade, Drawing> Finish, Func<double, Drawing> Hilt, Func<Drawing> Guard)
{
    public Drawing Draw() => [Finish(Blade), Hilt(Butt), Guard()];

    public Sword Shortened(double tip, double butt) =>
        this with { Blade = Blade with { Tip = tip, Rise = Blade.Rise * tip / Blade.Tip }, Butt = butt };
}
