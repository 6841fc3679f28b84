namespace Tesmarin.Art.Figures;

/// <summary>A scabbard as it hangs at the hip: its mouth ahead of the pivot, its end far back along -x.</summary>
/// <param name="Ornament">The lacquer work, given the scabbard's length; it is cut to the outline.</param>
internal sealed record Scabbard(Pigment Lacquer, Fill Metal, Pigment Cord, Func<Blade, Drawing> Ornament)
{
    private const double Mouth = 40;

    /// <param name="tiedAt">Where its cord is knotted, as a share of the way from the mouth.</param>
    public Drawing Draw(double length, double tiedAt = .42)
    {
        var bore = new Blade(Blade.Root + length, length * .06, 15, .94);
        Outline body =
            [.. bore.Run(0, Blade.Root, bore.Tip - 4), bore.At(bore.Tip, .5), .. bore.Run(1, bore.Tip - 4, Blade.Root)];
        Drawing Band(double from, double to) =>
            Polygon([bore.At(from, -.05), bore.At(to, -.05), bore.At(to, 1.05), bore.At(from, 1.05)], Metal, 1.2);
        Drawing scabbard =
        [
            Shape(body, Lacquer, 2.2,
                [Ornament(bore), Ink(bore.Run(.22, Blade.Root, bore.Tip), 2.4, Shell.Thin(.3)), Band(bore.Tip - 20, bore.Tip + 2),
                    Band(Blade.Root, Blade.Root + 9)]),
            Tie().At(bore.At(Blade.Root + length * tiedAt, .5)),
        ];
        return scabbard.At(-Blade.Root, 0).Mirrored().At(Mouth, 0);
    }

    private Drawing Tie() =>
        Brush.Cord("-2,6 -14,20 -4,27 0,8 8,25 18,19 2,6", 2.6, Cord) + Trimmings.Winding(-7, 8, Cord, 7.5);
}
